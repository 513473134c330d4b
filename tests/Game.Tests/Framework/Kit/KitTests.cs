/*
 * Draws the interface kit on a headless host and judges it by its texts, its pixels and its
 * pressable buttons. Each test makes its own host because the language differs between cases.
 */
namespace Game.Tests;

public sealed class KitTests
{
    [Theory]
    [InlineData("en")]
    [InlineData("ko")]
    [InlineData("de")]
    public void Each_language_draws_with_every_glyph_and_within_its_boxes(string language)
    {
        using var host = new HeadlessHost(new() { Language = language });
        Dev.KitGallery.Show(host);

        host.DrawFrame().Dispose();

        var texts = SceneObject.FindAll<Text>();
        Assert.NotEmpty(texts);
        // Selecting the values makes a failure print the offending texts themselves.
        Assert.Empty(texts.Where(text => text.HasMissingGlyph || text.Overflows).Select(text => text.Value));
    }

    [Theory]
    [InlineData(301, 207)]
    [InlineData(60, 200)]
    [InlineData(200, 40)]
    public void A_panel_of_any_size_is_whole_and_stays_in_its_rect(int width, int height)
    {
        using var host = new HeadlessHost();
        // The background has no red, so any pixel with red above 60 on the scanned row belongs to
        // the panel.
        SceneObject.Create("Camera").Add(new Camera { Background = new(0, 0, 1) });
        // The fractional x puts the panel's edges off the pixel grid, where gaps between its
        // pieces would show.
        Kit.Panel(host.World.Root, at: (0.3f, 0), (width, height));

        using var frame = host.DrawFrame();

        var across = Enumerable
            .Range(0, Screen.Width)
            .Where(x => frame.GetPixel(x, Screen.Height / 2).Red > 60)
            .ToList();
        Assert.InRange(across.Count, width - 16, width + 1);
        // The span from first to last pixel equals the count only when no column is missing:
        // columns 10, 11 and 13 span 4 but count 3.
        Assert.Equal(across.Count, across[^1] - across[0] + 1);
    }

    [Fact]
    public void A_dialog_pops_in_while_paused_and_shuts_out_what_is_behind_it()
    {
        using var host = new HeadlessHost();
        SceneObject.Create("Camera").Add<Camera>();
        var behind = Kit.Button(host.World.Root, Kit.Green, "Play", at: (0, -450));
        var popup = SceneObject.Create("Popup").Add<DisplayBehaviour>();
        // With the game's time stopped, the dialog must still animate: it first grows past full
        // size and then settles at exactly one.
        Time.Scale = 0;

        var inner = Kit.Dialog(popup, size: (520, 340), "Title", onClose: popup.Hide);
        host.RunUntil(() => inner.LocalScale.X > 1, limitSeconds: 1);
        host.Run(0.5);
        Assert.Equal(Vector3.One, inner.LocalScale);
        // Single proves that only the close button can be pressed, though Play is still there
        // behind the dialog.
        host.Click(Assert.Single(host.PressableButtons()));

        Assert.Equal([behind], host.PressableButtons());
    }
}
