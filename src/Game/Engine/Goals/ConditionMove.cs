/*
 * Counts down the moves or lives left in a round and counts up those spent, showing what is left.
 * SetRemainCount starts both counts; Decrease then changes them through Spend, which redraws
 * through WriteCount. ConditionLife overrides Decrease and WriteCount to add its red digits but
 * still uses Spend, so a rule about spending belongs there.
 */
namespace OrvelSoft;

/// <summary>The move counter.</summary>
public class ConditionMove : DisplayBehaviour, IConditionMission
{
    /// <summary>The word "moves", or "lives" in a round played with lives.</summary>
    public Image imageMoveInner = null!;
    public SetSpriteForNums ssfn = null!;
    public ImageNumber imageNumberRemainMove = null!;
    public ImageNumber imageNumberRemainRed = null!;

    private int _nFinalRemainCount;

    public int remainCount { get; private set; }

    /// <summary>The count is of lives, not moves: the label says so.</summary>
    public bool isLifeCount { get; set; }

    /// <summary>The moves spent since the count was set.</summary>
    public int accrueCount { get; private set; }

    public override void Show()
    {
        base.Show();
        // The label is chosen only here, so isLifeCount must be set before the counter is shown.
        imageMoveInner.Sprite = isLifeCount
            ? ResourceLoader.Instance.GetLifeInnerTextSprite()
            : ResourceLoader.Instance.GetMoveInnerTextSprite();
        // Comes after base.Show because WriteCount draws nothing while the counter is not shown; a
        // count changed in the meantime appears now.
        WriteCount();
    }

    public void SaveFinalRemainCount() => _nFinalRemainCount = remainCount;

    public int GetFinalRemainCount() => _nFinalRemainCount;

    public bool IsRemainCount() => remainCount > 0;

    public int GetRemainCount() => remainCount;

    public int GetAcqureCount() => accrueCount;

    /// <summary>
    /// A negative total becomes 0, and the tally of spent moves starts again.
    /// </summary>
    public void SetRemainCount(int nTotalRemainCount)
    {
        (remainCount, accrueCount) = (Math.Max(nTotalRemainCount, 0), 0);
        WriteCount();
    }

    /// <summary>Spends a move; true if none is left then.</summary>
    public virtual bool Decrease()
    {
        HudClips.Pulse(imageNumberRemainMove.Object);
        return Spend();
    }

    public virtual void WriteCount()
    {
        if (IsShowInHierachy())
            ssfn.Show(remainCount);
    }

    /// <summary>Starts an endless throb of the count.</summary>
    public void PlayMove5UnderEffect1() => ssfn.Object.TweenScale(1.5f, 0.15f).Then(PlayMove5UnderEffect2);

    /// <summary>The second half of the throb.</summary>
    public void PlayMove5UnderEffect2() => ssfn.Object.TweenScale(1, 0.15f).After(0.5f).Then(PlayMove5UnderEffect1);

    internal static T Build<T>(SceneObject parent)
        where T : ConditionMove, new()
    {
        var counter = parent.ImageChild(typeof(T).Name, SpriteName.Hud.moves).Object.Add<T>();
        counter.imageMoveInner = Kit.Picture(counter.Object, sprite: null, at: (0, 26));
        var digits = counter.Object.Child("Digits", y: -8);
        // This scale multiplies that of the throb on the white digits below it: at its peak of 1.5
        // they reach 1.15 × 1.5 = 1.725.
        digits.SetLocalScale(1.15f);
        counter.imageNumberRemainMove = Kit.Number(digits, "white", digits: 2);
        counter.imageNumberRemainRed = Kit.Number(digits, "kemble", digits: 2);
        counter.imageNumberRemainRed.Object.SetActive(false);

        var white = counter.imageNumberRemainMove;
        // Sits on the object of the white digits, so the throb, which scales ssfn.Object, leaves
        // the red ones alone.
        counter.ssfn = white.Object.Add(
            new SetSpriteForNums { srs = Array.ConvertAll(white.arrGoNumber, slot => slot.Get<Image>()!) }
        );
        counter.ssfn.srs[1].Rect.AnchoredPosition = new(-14, 0);
        return counter;
    }

    /// <summary>
    /// Going from 1 to 0 returns true. A further call keeps 0 and returns true again, but still
    /// raises accrueCount.
    /// </summary>
    protected bool Spend()
    {
        accrueCount++;
        remainCount = Math.Max(remainCount - 1, 0);
        WriteCount();
        return remainCount == 0;
    }
}
