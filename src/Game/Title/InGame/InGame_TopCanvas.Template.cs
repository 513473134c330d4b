/*
 * Builds the title's part of the bar above a stage: a strip that holds the fever's letters, and a
 * separate offer button that starts hidden. ShowAd activates the offer and plays its slide in,
 * after which it beckons until CloseAdWithAni sends the "Close" trigger.
 */
namespace Zav;

public sealed partial class InGame_TopCanvas
{
    private const float BarY = -125;
    private const int MovesCaption = 32501;

    private static readonly Clip SlideIn = Clip.Once("in", 0.4).MoveX("", (0, -220), (0.4, 0, Ease.OutBack));

    /// <summary>
    /// The "out" clip lasts CloseSeconds, the same delay after which CloseAdWithAni has HideAd
    /// deactivate the button, so the slide ends just as the button goes.
    /// </summary>
    private static readonly StateMachine OfferStates = StateMachine
        .Of(
            SlideIn,
            Clip.Loop("beckon", 1.6).Scale("", (0, 1), (0.15, 1.08), (0.3, 1), (0.45, 1.06), (0.6, 1), (1.6, 1)),
            Clip.Once("out", CloseSeconds).MoveX("", (0, 0), (CloseSeconds, -220, Ease.InBack))
        )
        .On("Close", to: "out")
        .Then("in", "beckon");

    /// <summary>The title's share of the top bar: the fever's letters, and the hidden offer.</summary>
    internal static InGame_TopCanvas Build(SceneObject canvas)
    {
        var top = canvas.RectChild(nameof(InGame_TopCanvas), size: Screen.Size).Object.Add<InGame_TopCanvas>();
        top.inner = top.Object.RectChild("Inner", size: (Screen.Width, 100));
        top.inner.AnchorMin = top.inner.AnchorMax = Anchor.Top;
        top.inner.AnchoredPosition = new(0, BarY);
        // The letters hang from the strip, so its own position is subtracted from theirs; the
        // strip must therefore be placed first.
        var letters = InGame_Fever.Build(
            top.inner.Object,
            (Vector2)HudLayout.Letters - top.inner.Object.LocalPosition.XY()
        );
        letters.Object.SetLocalScale(HudLayout.LettersScale);

        var offer = top.Object.Child("Offer", HudLayout.Offer);
        offer.SetActive(false);
        Kit.Button(
            offer,
            Kit.Blue,
            MovesCaption,
            at: default,
            top.OnClickAdBtn,
            size: (200, 72),
            icon: SpriteName.Icons.ad
        );
        top.aniIngameAd = offer.Add(new Animator(OfferStates));
        return top;
    }
}
