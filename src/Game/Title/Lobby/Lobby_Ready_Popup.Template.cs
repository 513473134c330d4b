/*
 * Builds the two copies of the ready popup from code. Both go through BuildDialog, which makes the
 * panel, the booster slots and the two buttons, and sets the fields that Show relies on in either
 * copy. Build then adds the scenery and the goals, while BuildFailPanel adds a verdict and leaves
 * those fields null. That difference carries meaning: OnStart takes a popup without a round sign
 * for the fail panel and registers it as such.
 */
namespace Zav;

public sealed partial class Lobby_Ready_Popup
{
    /// <summary>
    /// These ids and the ones below are looked up as captions, so each needs its text in the string
    /// table.
    /// </summary>
    private const int RetryId = 32202;
    private const int FreeBoosterId = 32203;
    private const int ChooseId = 32204;
    private const int RoundsId = 32205;
    private const int FailedId = 32206;
    private const int ComfortId = 32207;
    private const float StartFontSize = 34;

    /// <summary>Wide enough, with the caption's size, that "Nochmal" beside the heart keeps most of its size.</summary>
    private static readonly Xy ButtonSize = (240, 92);

    /// <summary>
    /// Hiding ends after 0.35 seconds, within the HideSeconds of 0.5 after which the popup is
    /// dismissed; a longer clip than that would be cut off. The show clip also puts Inner back to
    /// 0, since hiding leaves it at -220.
    /// </summary>
    private static readonly StateMachine states = StateMachine
        .Of(
            Clip.Once("show", 0.1).Alpha("", (0, 0), (0.1, 1)).MoveY("Inner", (0, 0)),
            Clip.Once("hide", 0.35).Alpha("", (0.15, 1), (0.35, 0)).MoveY("Inner", (0, 0), (0.35, -220, Ease.InBack))
        )
        .On("Show", to: "show")
        .On("Hide", to: "hide");

    private static readonly Clip floating = Clip.Loop("float", 2.4)
        .Wave("", Channel.Y, 4)
        .Wave("", Channel.Angle, 3, phase: 0.25);

    internal static Lobby_Ready_Popup Build(SceneObject parent)
    {
        var popup = new Lobby_Ready_Popup();
        // The shared part comes first, because it returns the panel that everything below is
        // placed on.
        var panel = popup.BuildDialog(parent, height: 800, StringId.Start);
        popup.title = new(panel, captionX: -12, digitsX: 39, digitsShift: 24);
        popup.BuildScenery(panel, at: (0, 228));

        var goals = Kit.Inset(panel, at: (0, 44), size: (480, 148)).Object;
        // This caption and the rounds text below share the inset: ShowStage shows this one for a
        // single round and the other for several.
        popup.missionTextUp = Kit.Body(goals, at: (0, 46), width: 440, height: 38, fontSize: 27);
        popup.missionTextMid = Kit.Body(goals, RoundsId, fontSize: 30);
        popup.mission = Lobby_Ready_Mission.Build(goals, at: (0, -20));
        return popup;
    }

    internal static Lobby_Ready_Popup BuildFailPanel(SceneObject parent)
    {
        var popup = new Lobby_Ready_Popup();
        var panel = popup.BuildDialog(parent, height: 700, RetryId);
        popup.Object.Name = "FailPanel";
        popup.title = new(panel, captionX: -15, digitsX: 30, digitsShift: 12);

        var verdict = Kit.Inset(panel, at: (0, 148), size: (480, 256)).Object;
        // It floats with the same clip as the reward balloon of the other copy.
        Kit.Picture(verdict, SpriteName.Icons.heart_broken, at: (0, 52), size: (132, 132))
            .Object.Add(new Animator(floating));
        Kit.Label(verdict, FailedId, at: (0, -42), width: 440, fontSize: 42, Kit.Red.Outline);
        Kit.Body(verdict, ComfortId, at: (0, -94), width: 450, height: 36, fontSize: 23);
        return popup;
    }

    /// <summary>Builds the panel with what both copies have along its foot: the boosters and the two buttons.</summary>
    private SceneObject BuildDialog(SceneObject parent, float height, Caption start)
    {
        // The close button fades the popup out, and inside a stage it then changes to the lobby.
        var panel = Kit.Dialog(AddTo(parent), size: (560, height), onClose: CloseLobbyOrInGame);
        ani = inner.Add(new Animator(states));

        // The foot hangs from the panel's lower edge, at -400 for a height of 800 and -350 for
        // 700, so the offsets below suit both copies.
        var foot = panel.Child("Foot", y: -height / 2);
        Kit.Body(foot, ChooseId, at: (0, 340), height: 36, fontSize: 26);
        // Slot i holds the booster whose E_Item value is i. The free booster is handed out by that
        // index, so the order must not change.
        arrayItem = [.. Enumerable.Range(0, UserInfo.BoostersPerGroup).Select(BuildSlot)];
        textItemDescription = Kit.Body(foot, at: (0, 170), width: 480, height: 56, fontSize: 23);

        var free = Kit.Button(
            foot,
            Kit.Blue,
            FreeBoosterId,
            at: (-ButtonX, 88),
            OnClickFreeBooster,
            ButtonSize,
            SpriteName.Icons.ad
        );
        (free.Label.FontSize, free.Label.Rect.Size) = (25, new(106, 66));
        // SetBtnPos hides this button once the free booster has been taken, and moves the start
        // button from ButtonX to the middle.
        rtBoosterBtn = free;
        var go = Kit.Button(
            foot,
            Kit.Green,
            start,
            at: (ButtonX, 88),
            OnClickStartBtn,
            ButtonSize,
            SpriteName.Icons.heart
        );
        go.Label.FontSize = StartFontSize;
        rtStartBtn = go;
        return panel;

        // The slots stand 120 apart: the first four at -180, -60, 60 and 180, which is centred for
        // four.
        Lobby_Ready_Item BuildSlot(int i) => Lobby_Ready_Item.Build(foot, (E_Item)i, at: (-180 + 120 * i, 260));
    }

    private void BuildScenery(SceneObject panel, Xy at)
    {
        // The picture stays empty until ShowStage sets the one for the stage's theme.
        imageBackground = Kit.Picture(panel, null, at, size: (480, 200));
        var scenery = imageBackground.Object;
        aniZav = ZavAnimationReady.Build(scenery, at: (0, -80));
        aniZav.Object.SetLocalScale(0.92f);

        // Setting this field is also what marks the popup as the ordinary copy when it starts.
        roundSign = Kit.Picture(scenery, SpriteName.Show.round_flag, at: (-150, -6)).Object;
        textRoundCount = Kit.Label(roundSign, "", at: (4, 36), width: 50, fontSize: 34, Kit.Red.Outline);

        rewardBalloon = scenery.Child("Balloon", 160, 14).Add(new Animator(floating)).Object;
        Kit.Picture(rewardBalloon, SpriteName.Ui.bubble, size: (96, 88)).KeepAspect = false;
        // The order is fixed by ShowStage, which shows the content whose index plus 1 equals the
        // stage's gift: 1 is the gift, 2 the piece.
        arrayBalloonContent = [Gift(SpriteName.Icons.gift), Gift(SpriteName.Icons.piece)];

        SceneObject Gift(string sprite) => Kit.Picture(rewardBalloon, sprite, at: (0, 2), size: (64, 64)).Object;
    }
}
