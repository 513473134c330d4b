/*
 * Builds the object tree of the reward popup and the animations of its boxes. The Tap and Reward
 * panels are each filled by a method of their own, which also assigns the fields that Show and its
 * helpers switch on and off later. The clips find their targets by object name, so the names given
 * in AddTapPanel and the strings in the clips must change together.
 */
namespace Zav;

public sealed partial class Popup_Reward
{
    /// <summary>
    /// Half the distance between the two buttons: at 256 wide, centres at -136 and 136 leave a gap
    /// of 16. Without the ad button, SetButtonPos centres the other at 0.
    /// </summary>
    private const float ButtonsX = 136;
    private const float ButtonsY = -8;
    private const string Gift = "Box/gift";
    private const string Chest = "Box/chest";

    /// <summary>
    /// ShowBox and OpenBox play these states by name, the first two for a gift and the last two for
    /// the lucky box. Both boxes stand in the same place, so each clip hides the other one.
    /// </summary>
    private static readonly StateMachine BoxStates = StateMachine.Of(
        Waiting("tap_anim", Gift, other: Chest),
        Opening("tap_anim_2", Gift, other: Chest),
        Waiting("tresure_idle", Chest, other: Gift),
        Opening("tresure_open", Chest, other: Gift)
    );

    private static readonly Clip Floating = Clip.Loop("float", 2.4).Wave("", Channel.Y, 8);

    internal static Popup_Reward Build(SceneObject parent)
    {
        var popup = new Popup_Reward();
        var shown = popup.AddTo(parent);
        shown.Add(new Animator(Festive.FadingIn));
        Kit.Cover(shown, color: Festive.Night);
        popup.effectsToHide = [Festive.Rays(shown, at: (0, 50), size: 720)];
        popup.AddTapPanel(shown);
        popup.AddRewardPanel(shown);
        return popup;
    }

    private static Clip Waiting(string name, string box, string other) =>
        Clip.Loop(name, 1.4).Hide(other).Hide("Flash").Beckoning(box);

    /// <summary>
    /// OpenBox waits for the same OpeningSeconds, so the flash, which stays at zero until the box
    /// bursts at 0.7, reaches its full size just as Reveal swaps the panels.
    /// </summary>
    private static Clip Opening(string name, string box, string other) =>
        Clip.Once(name, OpeningSeconds)
            .Hide(other)
            .Bursting(box, time: 0.7)
            .Alpha("Hints", (0, 1), (0.2, 0))
            .Scale("Flash", (0, 0), (0.7, 0), (OpeningSeconds, 7, Ease.InQuad));

    private void AddTapPanel(SceneObject shown)
    {
        tapPanel = shown.Child("Tap");
        tapPanel.Add<PopIn>();
        Kit.Ribbon(tapPanel, RewardStrings.GiftTitle, at: (0, 340), width: 480);
        var box = Kit.PictureButton(tapPanel, sprite: null, at: (0, 40), OnClickTapImage, size: (560, 520)).Object;
        box.Name = "Box";
        Festive.Box(box, "gift").SetLocalScale(1.2f);
        Festive.Box(box, "chest").SetLocalScale(1.2f);
        tapPanel.ImageChild("Flash", SpriteName.Ui.glow, at: (0, 70));
        Festive.Sparks(tapPanel, "Sparks", at: (0, 90), scale: 1.8f);

        // The hints share a parent so that the opening clip can fade the texts and the close
        // button together.
        var hints = tapPanel.Child("Hints");
        tapInfoText = Kit.Label(hints, RewardStrings.TapToOpen, at: (0, -190), width: 540, fontSize: 42).Object;
        // Lies on the same spot as the tap hint; ShowBox turns on one of the two.
        adsInfoText = Kit.Label(
            hints,
            RewardStrings.WatchToOpen,
            at: (0, -190),
            width: 540,
            fontSize: 34,
            height: 100
        ).Object;
        textForInfHeart = Kit.Label(
            hints,
            RewardStrings.EndlessHeartsInside,
            at: (0, -280),
            width: 520,
            fontSize: 26,
            height: 80
        ).Object;
        adsCloseButton = Kit.PictureButton(hints, SpriteName.Ui.close, at: (266, 420), Close).Object;
        tapAni = tapPanel.Add(new Animator(BoxStates));
    }

    private void AddRewardPanel(SceneObject shown)
    {
        rewardPanel = shown.Child("Reward");
        rewardPanel.Add<PopIn>();
        Kit.Ribbon(rewardPanel, RewardStrings.RewardTitle, at: (0, 340), width: 480);
        var prize = rewardPanel.Child("Prize", 0, 60);
        // The animator sits on the parent of both the picture and the jigsaw piece, so whichever
        // ShowPicture leaves on floats.
        prize.Add(new Animator(Floating));
        imageReward = Kit.Picture(prize, sprite: null, size: (210, 210));
        piece = JigsawPiece.Build(prize);
        textCount = Kit.Label(rewardPanel, at: (0, -110), width: 400, fontSize: 64);

        var buttons = rewardPanel.Child("Buttons", 0, -270);
        adsButton = Kit.Button(
            buttons,
            Kit.Blue,
            RewardStrings.OneMore,
            at: (-ButtonsX, ButtonsY),
            OnClickAds,
            size: (256, 92),
            SpriteName.Icons.ad
        ).Object;
        closeButton = Kit.Button(buttons, Kit.Green, StringId.Ok, at: default, Close, size: (256, 92)).Object;
        Festive.Confetti(rewardPanel);
    }
}
