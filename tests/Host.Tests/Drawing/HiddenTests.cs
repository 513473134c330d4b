using SkiaSharp;

namespace Host.Tests;

/// <summary>What a full-screen opaque sprite leaves out behind it, and what it must not.</summary>
public sealed class HiddenTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly Behind behind;

    public HiddenTests()
    {
        SceneObject.Create("camera").Add(new Camera { Mask = Layer.Default, Background = new(1, 0, 0) });
        behind = host.World.Root.Child("behind", z: 10).Add(new Behind { Color = new(0, 1, 0) });
        behind.Drawing += () => behind.Announced++;
    }

    public enum Gap
    {
        OneSeeThroughPixel,
        ShortOfTheLeftEdge,
        Turned,
        Faded,
        InAFadingGroup,
        Added,
    }

    public void Dispose() => host.Dispose();

    [Fact]
    public void What_an_opaque_sprite_hides_is_not_drawn_but_still_hears_that_it_would_be()
    {
        Cover(hole: false);

        var seen = host.PixelAt(-319, 567);
        Assert.Equal((0, 1, SKColors.Blue), (behind.Drawn, behind.Announced, seen));
    }

    [Theory]
    [InlineData(Gap.OneSeeThroughPixel)]
    [InlineData(Gap.ShortOfTheLeftEdge)]
    [InlineData(Gap.Turned)]
    [InlineData(Gap.Faded)]
    [InlineData(Gap.InAFadingGroup)]
    [InlineData(Gap.Added)]
    public void A_sprite_that_lets_anything_through_hides_nothing(Gap gap)
    {
        var cover = Cover(hole: gap == Gap.OneSeeThroughPixel);
        switch (gap)
        {
            case Gap.ShortOfTheLeftEdge:
                cover.Object.LocalPosition = new(2, 0, 0);
                break;
            case Gap.Turned:
                cover.Object.LocalAngle = 0.5f;
                break;
            case Gap.Faded:
                cover.Alpha = 0.5f;
                break;
            case Gap.InAFadingGroup:
                cover.Object.Add(new FadeGroup { Alpha = 0.5f });
                break;
            case Gap.Added:
                cover.Blend = Blend.Additive;
                break;
        }

        // The top-left corner: the see-through pixel, the uncovered strip and a corner left by the turn all lie there.
        var corner = host.PixelAt(-319, 567);
        Assert.True(corner.Green > 0, $"{gap}: {corner}");
        Assert.Equal(1, behind.Drawn);
    }

    /// <summary>
    /// 4 x 4 blue pixels stretched over the whole screen, each a cell of 160 x 284 units; the top-left one a little see-through if
    /// asked.
    /// </summary>
    private SpriteRenderer Cover(bool hole)
    {
        using var bitmap = new SKBitmap(4, 4);
        bitmap.Erase(SKColors.Blue);
        if (hole)
            bitmap.SetPixel(0, 0, SKColors.Blue.WithAlpha(250));
        using var png = SKImage.FromBitmap(bitmap).Encode(SKEncodedImageFormat.Png, 100);
        var cover = host
            .World.Root.Child("cover")
            .Add(new SpriteRenderer { Sprite = Sprite.FromPicture("cover", png.ToArray()) });
        cover.Object.LocalScale = new(160, 284, 1);
        return cover;
    }

    /// <summary>Fills the screen, and counts how often it does.</summary>
    private sealed class Behind : Renderer
    {
        public int Drawn { get; private set; }

        public int Announced { get; set; }

        protected internal override void Draw(Painter painter)
        {
            Drawn++;
            painter.FillRect(Screen.Bounds, Color);
        }
    }
}
