/*
 * Builds one stage button on the world map and draws it from the saved player's progress. Build
 * tags the place, gives it a round collider and adds the component with its renderers already set;
 * OnStart then calls Redraw, which settles canEnter before the Set methods that draw from it. A
 * tap comes in through TestTouchRotation, which finds the button by collider and tag and calls
 * Show. Nothing here listens for changes, so Redraw must run again when the progress or the map on
 * show has changed.
 */
namespace Zav;

/// <summary>A stage's button on the world map, with its number, its stars and the gift that it still holds.</summary>
public sealed class Lobby_Btn_Stage : Component
{
    /// <summary>
    /// TestTouchRotation.Tap compares this with the tag of the object whose collider was hit, and
    /// takes the component from that same object, so the three must stay together.
    /// </summary>
    public const string Tag = "StageBtn";

    private const int AllStars = 3;
    private const int MostDigits = 3;
    private const float DigitStep = 18;

    private static readonly Xy[] StarPlaces = [(-24, -31), (0, -36), (24, -31)];

    /// <summary>The ones come first.</summary>
    public SpriteRenderer[] arrayNumberSpriteRender = null!;
    public SpriteRenderer[] arrayStarSpriteRender = null!;

    /// <summary>Its place on its map, from 1.</summary>
    public int stageNum;
    public bool canEnter;
    public Lobby_Balloon? balloon;

    private SpriteRenderer face = null!;

    /// <summary>The stage's number across all maps.</summary>
    public int realStageNum => stageNum + Container.Instance.nowMapNum * TableData.STAGES_PER_MAP;

    private int Stars => UserInfoManager.Instance.GetStageStar(realStageNum);

    /// <summary>Opens the ready popup, unless the stage is locked.</summary>
    public void Show()
    {
        if (!canEnter)
            return;

        AnalyticsManager.EventLog("menu", "menu", "스테이지 선택");
        Lobby_Ready_Popup.Instance.Show(realStageNum);
    }

    /// <summary>Brings the button up to date with the saved player.</summary>
    public void Redraw()
    {
        // realStageNum follows the map now on show: with thirty stages to a map, stageNum 5 on map
        // 2 is 65, which opens once GetNowStageNum has reached 65.
        canEnter = UserInfoManager.Instance.GetNowStageNum() >= realStageNum;
        SetStageBtnSprite();
        SetStageNumSprite();
        SetStarSprite();
        SetBalloon();
    }

    public void SetStageBtnSprite() =>
        face.Sprite = ResourceLoader.Instance.GetStageBtnSprite(
            canEnter,
            isSpecial: MyInfo.Instance.ui.GetRoundCount(realStageNum) > 1
        );

    public void SetStageNumSprite()
    {
        var figures = $"{realStageNum}";
        foreach (var (power, digit) in arrayNumberSpriteRender.Index())
        {
            digit.Enabled = power < figures.Length;
            if (!digit.Enabled)
                continue;

            // Centres the number whatever its length: of 42, the 2 stands at (0.5 - 0) * 18 = 9
            // and the 4 at -9, while 125 takes 18, 0 and -18 from the ones up.
            digit.Object.LocalPosition = digit.Object.LocalPosition.WithX(
                ((figures.Length - 1) / 2f - power) * DigitStep
            );
            digit.Sprite = ResourceLoader.Instance.GetStageNumberSprite(figures[^(power + 1)] - '0');
        }
    }

    public void SetStarSprite()
    {
        // Stars stay hidden until the stage is cleared; with two earned, the left and middle ones
        // are lit.
        foreach (var (index, star) in arrayStarSpriteRender.Index())
        {
            star.Enabled = UserInfoManager.Instance.IsClearedStage(realStageNum);
            star.Sprite = ResourceLoader.Instance.GetStarSprite(index < Stars);
        }
    }

    /// <summary>A stage holds its gift until it is cleared with all stars.</summary>
    public void SetBalloon()
    {
        if (Stars == AllStars)
        {
            // The field is emptied along with the object, so a later call neither destroys it
            // twice nor takes it for a balloon still there.
            balloon?.Object.Destroy();
            balloon = null;
        }
        else if (balloon is null && TableData.Instance.GetBalloon(realStageNum) is > GiftBox.None and var gift)
        {
            balloon = ResourceLoader.Instance.GetBalloonTemplate().Copy(Object).Get<Lobby_Balloon>()!;
            // The distance from GiftBox.Item gives the 0 or 1 that the balloon's Show expects.
            balloon.Show(gift - GiftBox.Item);
        }
    }

    internal static void Build(SceneObject place, int stageNum)
    {
        place.Tag = Tag;
        place.Add(new CircleCollider { Radius = 44 });
        place.Add(
            new Lobby_Btn_Stage
            {
                stageNum = stageNum,
                face = place.Add<SpriteRenderer>(),
                arrayNumberSpriteRender = [.. Enumerable.Range(0, MostDigits).Select(_ => Digit())],
                arrayStarSpriteRender =
                [
                    .. StarPlaces.Select(at => place.SpriteChild("Star", null, at.X, at.Y, z: -2)),
                ],
            }
        );

        SpriteRenderer Digit()
        {
            var digit = place.SpriteChild("Digit", null, z: -1);
            digit.Object.SetLocalScale(0.75f);
            return digit;
        }
    }

    protected override void OnStart() => Redraw();
}
