/*
 * Checks that a renderer leaves out what an opaque disc hides, and draws everything when the disc
 * can't be relied on to hide it. The constructor builds one scene, from the sky at the back
 * through a witness, the planet and its disc to a second witness in front. Each test changes that
 * scene, draws a frame and reads from the witness behind which pixels it was allowed to draw on. A
 * larger z lies further back.
 */
using SkiaSharp;

namespace Host.Tests;

/// <summary>What lies under an <see cref="OpaqueDisc"/> is drawn only where the disc leaves it to be seen.</summary>
public sealed class CoveringTests : IDisposable
{
    // Screen and picture agree, a pixel a unit: the disc's centre lies at 1168, its rim at the sides at 545.4.
    private const int BandTop = 547;

    private readonly HeadlessHost host = new();
    private readonly SceneObject planet;
    private readonly SpriteRenderer piece;
    private readonly OpaqueDisc disc;
    private readonly Witness behind;
    private readonly Witness inFront;

    /// <summary>
    /// A disc of 700 around (0, -600) in one opaque square piece that holds it, with a sky behind: the band under the
    /// rim at the screen's sides, from y 547 in pixels down, is covered.
    /// </summary>
    public CoveringTests()
    {
        SceneObject.Create("camera").Add(new Camera { Mask = Layer.Default, Background = Color.Hex(0x203040) });
        // 40 units scaled by 30 make 1200, enough to fill the screen's 640 x 1136.
        host.World.Root.Child("sky", z: 30)
            .Add(new SpriteRenderer { Sprite = Picture(SKColors.SkyBlue, 40) })
            .Object.SetLocalScale(30);
        behind = host.World.Root.Child("behind", z: 20).Add(new Witness());
        planet = host.World.Root.Child("planet", y: -600, z: 10);
        piece = planet.Child("ground").Add(new SpriteRenderer { Sprite = Picture(SKColors.SaddleBrown, 40) });
        // 40 units scaled by 35 make 1400, the disc's diameter, so the square just holds the disc.
        piece.Object.SetLocalScale(35);
        // At the screen's sides, 320 from the middle, the rim stands sqrt(700² - 320²) = 622.6
        // above the centre, and 1168 - 622.6 gives the 545.4. Rows below that lie within the disc
        // over the screen's whole width; higher up, the disc leaves the corners free.
        disc = planet.Child("cover").Add(new OpaqueDisc(700, [piece]));
        inFront = host.World.Root.Child("in front", z: 0).Add(new Witness());
    }

    public enum Gap
    {
        PieceSeeThrough,
        PieceHidden,
        PieceInAFadingGroup,
        PieceAdditive,
        PieceSeenByAnotherCamera,
        DiscSquashed,
        DiscNarrowerThanTheScreen,
        DiscHidden,
    }

    public void Dispose() => host.Dispose();

    [Fact]
    public void What_lies_under_the_disc_is_drawn_only_above_the_band_that_it_covers()
    {
        using var covered = Drawn();
        // Kept now, because the next frame overwrites the witness's clip.
        var cut = behind.Clip;
        disc.Enabled = false;
        using var whole = Drawn();

        Assert.Equal(new SKRectI(0, 0, 640, BandTop), cut);
        Assert.Equal(new SKRectI(0, 0, 640, 1136), inFront.Clip);
        Assert.Equal(new SKRectI(0, 0, 640, 1136), behind.Clip);
        // Leaving things out must not change a single pixel of the frame.
        Assert.Equal(whole.Bytes, covered.Bytes);
        Assert.Equal((SKColors.SkyBlue, SKColors.SaddleBrown), (covered.GetPixel(5, 5), covered.GetPixel(5, 600)));
    }

    [Fact]
    public void A_turned_disc_covers_the_same_band()
    {
        planet.LocalAngle = 37;
        // The piece turns with the planet. At 40 x 50 = 2000 units wide it reaches 1000 from the
        // centre, well past the radius of 700 at any angle.
        piece.Object.LocalScale = new(50, 50, 1);

        using var _ = Drawn();

        Assert.Equal(new SKRectI(0, 0, 640, BandTop), behind.Clip);
    }

    [Theory]
    [InlineData(Gap.PieceSeeThrough)]
    [InlineData(Gap.PieceHidden)]
    [InlineData(Gap.PieceInAFadingGroup)]
    [InlineData(Gap.PieceAdditive)]
    [InlineData(Gap.PieceSeenByAnotherCamera)]
    [InlineData(Gap.DiscSquashed)]
    [InlineData(Gap.DiscNarrowerThanTheScreen)]
    [InlineData(Gap.DiscHidden)]
    public void Nothing_is_left_undrawn_where_the_disc_may_not_cover_it(Gap gap)
    {
        switch (gap)
        {
            case Gap.PieceSeeThrough:
                // Even a slightly see-through piece lets what is behind it show.
                piece.Alpha = 0.98f;
                break;
            case Gap.PieceHidden:
                piece.Object.SetActive(false);
                break;
            case Gap.PieceInAFadingGroup:
                planet.Add<FadeGroup>().Alpha = 0.5f;
                break;
            case Gap.PieceAdditive:
                piece.Blend = Blend.Additive;
                break;
            case Gap.PieceSeenByAnotherCamera:
                // The camera's mask takes in only Layer.Default, so this piece is not in its
                // picture, though the disc still is.
                piece.Object.Layer = Layer.UI;
                break;
            case Gap.DiscSquashed:
                planet.LocalScale = new(1, 0.9f, 1);
                break;
            case Gap.DiscNarrowerThanTheScreen:
                // The radius shrinks to 700 x 0.4 = 280, less than the 320 from the middle to a
                // side, so no row is covered from edge to edge.
                planet.LocalScale = new(0.4f, 0.4f, 1);
                break;
            case Gap.DiscHidden:
                disc.Object.SetActive(false);
                break;
        }

        using var _ = Drawn();

        // The full screen also proves that the witness was drawn, as its clip is empty until then.
        Assert.Equal(new SKRectI(0, 0, 640, 1136), behind.Clip);
    }

    private SKBitmap Drawn()
    {
        // The option is on for every frame here, so only the state of the scene decides whether
        // anything is left out.
        using var renderer = new FrameRenderer { LeavesOutWhatDiscsCover = true };
        var bitmap = new SKBitmap((int)Screen.Width, (int)Screen.Height);
        using var surface = new SKCanvas(bitmap);
        renderer.Draw(host.World, surface, new(bitmap.Width, bitmap.Height));
        return bitmap;
    }

    private static Sprite Picture(SKColor color, int size)
    {
        using var bitmap = new SKBitmap(size, size);
        bitmap.Erase(color);
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return Sprite.FromPicture(color.ToString(), png.ToArray())!;
    }

    /// <summary>Notes the pixels that it may draw on.</summary>
    private sealed class Witness : Renderer
    {
        public SKRectI Clip { get; private set; }

        /// <summary>
        /// It paints nothing, so that the witnesses don't alter the frames compared.
        /// </summary>
        protected internal override void Draw(Painter painter) => Clip = painter.Surface.DeviceClipBounds;
    }
}
