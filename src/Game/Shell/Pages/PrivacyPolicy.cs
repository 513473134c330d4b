/*
 * Shows two terms, each with a checkbox, and moves on through TitlePage.NextStep when both are
 * ticked. No separate flags are kept: whether a tick's object is active is the agreement itself,
 * which IsAgreed reads and Flip toggles.
 */
namespace OrvelSoft;

/// <summary>A page with two terms, which goes on once both are ticked.</summary>
public sealed class PrivacyPolicy : TitlePage
{
    private const int FirstTermText = 32031;
    private const int SecondTermText = 32032;

    public Image _imageCheckAgree1 = null!;
    public Image _imageCheckAgree2 = null!;

    public void OnAgree1() => Flip(_imageCheckAgree1);

    public void OnAgree2() => Flip(_imageCheckAgree2);

    internal static PrivacyPolicy Build(SceneObject parent)
    {
        var page = parent.Child(nameof(PrivacyPolicy)).Add<PrivacyPolicy>();
        var inner = Kit.Dialog(page, size: (560, 400));
        page._imageCheckAgree1 = BuildTerm(inner, FirstTermText, y: 75, page.OnAgree1);
        page._imageCheckAgree2 = BuildTerm(inner, SecondTermText, y: -75, page.OnAgree2);
        return page;
    }

    private static Image BuildTerm(SceneObject panel, int textId, float y, Action onClick)
    {
        Kit.Body(panel, textId, at: (40, y), width: 400);
        var box = Kit.PictureButton(panel, SpriteName.Ui.checkbox, at: (-210, y), onClick);
        var tick = Kit.Picture(box.Object, SpriteName.Ui.check, at: (4, 4));
        // Hidden at the start, which means not agreed.
        tick.Object.SetActive(false);
        return tick;
    }

    private static bool IsAgreed(Image tick) => tick.Object.IsActiveSelf;

    private void Flip(Image tick)
    {
        tick.Object.SetActive(!IsAgreed(tick));
        // Checked after each flip, so the terms can be ticked in either order. Without a next step
        // set, ticking both leaves the page open, so SetNextStep has to come before the second
        // tick.
        if (HasNextStep && IsAgreed(_imageCheckAgree1) && IsAgreed(_imageCheckAgree2))
            NextStep();
    }
}
