/*
 * Shows a tip at the top edge of the screen, as a thin strip or a larger card, on a canvas of its
 * own. The canvas exists from construction, so IsVisible and Dispose work before the posted load
 * has filled it. Once filled, ShowNextTip keeps itself going by scheduling its next call.
 */
namespace LocalServices;

/// <summary>A quiet strip or card with a tip that changes now and then.</summary>
internal sealed class LocalBanner : IBanner
{
    private const float SecondsPerTip = 45;

    private readonly SceneObject canvas = Overlay.NewCanvas(nameof(LocalBanner), Overlay.BannerOrder);

    public LocalBanner(BannerSize size, Action<bool> answer)
    {
        World.Current.Post(() =>
        {
            var loads = !Settings.Current.Fails(ServiceKind.Ads);
            // The banner may have been disposed of before this runs, and then there is no canvas
            // to build on. The answer still reports the load as a success.
            if (loads && canvas.IsAlive)
                ShowNextTip(size == BannerSize.Line ? BuildStrip() : BuildCard(), isStrip: size == BannerSize.Line);
            answer(loads);
        });
    }

    public bool IsVisible
    {
        get => canvas.IsActiveSelf;
        set => canvas.SetActive(value);
    }

    public void Dispose() => canvas.Destroy();

    private (Image Picture, Text Text) BuildStrip()
    {
        // The centre lies half the strip's height of 75 below the top edge, so the strip touches
        // it: at a height of 1280, 640 - 37.5 = 602.5.
        var strip = canvas.ImageChild(
            "Strip",
            sprite: null,
            at: (0, Screen.Height / 2f - 37.5f),
            size: (Screen.Width, 75)
        );
        (strip.Color, strip.BlocksPointer) = (Overlay.Night.WithAlpha(0.55f), true);
        strip.Object.Write(LocalAds.StandIn, at: (30, -22), size: (520, 20), fontSize: 14, Color.White.WithAlpha(0.6f));
        // The star and the empty text are only there to be filled; ShowNextTip replaces both in
        // the same delivery.
        return (
            strip.Object.Draw("icons/star", at: (-274, 0), size: 54),
            strip.Object.Write("", at: (30, 8), size: (530, 36), fontSize: 23, Color.White)
        );
    }

    private (Image Picture, Text Text) BuildCard()
    {
        // Half the height is 125 and the centre is 135 below the top edge, which leaves a gap of
        // 10.
        var card = canvas.ImageChild("Card", "ui/panel", at: (0, Screen.Height / 2f - 135), size: (500, 250)).Object;
        card.Write(LocalAds.StandIn, at: (0, -80), size: (420, 26), fontSize: 18, Overlay.Ink.WithAlpha(0.6f));
        return (
            card.Draw("icons/star", at: (-150, 18), size: 110),
            card.Write("", at: (66, 18), size: (290, 140), fontSize: 28)
        );
    }

    /// <param name="isStrip">The strip has room for one line, so the lines of a tip are joined.</param>
    private static void ShowNextTip((Image Picture, Text Text) view, bool isStrip)
    {
        var (picture, words) = LocalAds.AnyTip();
        string text = words;
        (view.Picture.Sprite, view.Text.Value) = (Sprite.Named(picture), isStrip ? text.Replace('\n', ' ') : text);
        view.Text.CallAfter(SecondsPerTip, () => ShowNextTip(view, isStrip));
    }
}
