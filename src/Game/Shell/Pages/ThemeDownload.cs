/*
 * Shows a download's progress as a count, a bar and a percentage. The page is built hidden, and
 * each call to UpdateProgress refreshes all three and shows it; hiding it again is left to the
 * caller.
 */
namespace OrvelSoft;

/// <summary>The progress of a theme's download.</summary>
public sealed class ThemeDownload : DisplayBehaviour
{
    public Slider sliderProgress = null!;
    public Text textProgress = null!;
    public Text textCount = null!;

    public void UpdateProgress(int current, int max)
    {
        // A max of zero gives an empty bar instead of a division by zero.
        var share = max > 0 ? (float)current / max : 0;
        textCount.Value = $"({current}/{max})";
        sliderProgress.Value = share;
        // The cast cuts the fraction off, so 2 of 3 reads 66% and 199 of 200 reads 99%.
        textProgress.Value = $"Download...{(int)(share * 100)}%";
        Show();
    }

    internal static ThemeDownload Build(SceneObject parent)
    {
        var page = parent.Child(nameof(ThemeDownload)).Add<ThemeDownload>();
        var inner = Kit.Dialog(page, size: (520, 240));
        page.textProgress = Kit.Body(inner, at: (0, 55), height: 44);
        page.sliderProgress = Kit.Progress(inner, at: default, width: 420);
        page.textCount = Kit.Body(inner, at: (0, -52), height: 44);
        page.Hide();
        return page;
    }
}
