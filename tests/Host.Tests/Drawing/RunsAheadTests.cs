/*
 * Draws one scene with two renderers that differ in a single switch, and asserts that their pixels
 * agree while witnesses in the scene record what the painter reports as hidden. The constructor
 * builds the scene; the tests that use it let it settle over several frames, may then change it,
 * and compare again. Both renderers draw the same world, so a witness keeps the value from
 * whichever drew it last. A separate theory checks the search for the largest opaque rectangle on
 * small alpha maps, without the scene.
 */
using SkiaSharp;

namespace Host.Tests;

/// <summary>What a still run that a later camera draws from its texture paints over is left out by the cameras before.</summary>
public sealed class RunsAheadTests : IDisposable
{
    // The floor's 4 x 4 tiles of 40 units lie on whole pixels, a pixel a unit, around the centre of the screen.
    private static readonly SKRectI floorPixels = new(240, 488, 400, 648);

    private readonly HeadlessHost host = new();
    private readonly FrameRenderer leavingOut = Renderer(leavesOut: true);
    private readonly FrameRenderer drawingAll = Renderer(leavesOut: false);
    private readonly Camera front;
    private readonly SceneObject floor;
    private readonly List<SpriteRenderer> tiles = [];
    private readonly Witness behind;
    private readonly Witness inFront;

    /// <summary>
    /// A ground turned over the whole screen, seen by the back camera, and an opaque floor seen by the front one, which
    /// draws after it.
    /// </summary>
    public RunsAheadTests()
    {
        SceneObject.Create("back").Add(new Camera { Mask = Layer.Backdrop, Background = Color.Hex(0x203040) });
        front = SceneObject.Create("front").Add(new Camera { Mask = Layer.Default, Order = 1 });
        var ground = host.World.Root.Child("ground", z: 10).Add(new SpriteRenderer { Sprite = Ground() });
        ground.Object.Layer = Layer.Backdrop;
        // At scale 25 the 64 texels span 1600 units, enough to cover a screen of 640 x 1136, some
        // 1304 along its diagonal, even when turned by 20 degrees.
        ground.Object.SetLocalScale(25);
        ground.Object.LocalAngle = 20;
        behind = host.World.Root.Child("behind", z: 5).Add(new Witness());
        behind.Object.Layer = Layer.Backdrop;
        inFront = host.World.Root.Child("in front").Add(new Witness());

        floor = host.World.Root.Child("floor");
        floor.Add<Cacheable>();
        for (var i = 0; i < 16; i++)
        {
            // Columns and rows have their centres at -60, -20, 20 and 60, so tiles of 40 cover -80
            // to 80 both ways without a gap.
            var tile = floor.Child($"tile {i}", x: i % 4 * 40 - 60, y: i / 4 * 40 - 60);
            // The colours run from (0, 200, 255) to (225, 200, 30), all opaque; the largest step,
            // 15 * 15, still fits in a byte.
            tiles.Add(tile.Add(new SpriteRenderer { Sprite = Tile(new((byte)(i * 15), 200, (byte)(255 - i * 15))) }));
        }
    }

    /// <summary>
    /// Public because a public test method takes it as a parameter.
    /// </summary>
    public enum Change
    {
        TileHidden,
        TileSeeThrough,
        TileMoved,
        FloorFaded,
        FrontCameraMovedFar,
    }

    public void Dispose()
    {
        leavingOut.Dispose();
        drawingAll.Dispose();
        host.Dispose();
    }

    [Fact]
    public void The_ground_is_drawn_around_a_still_floor_once_its_texture_is_drawn_and_the_screen_looks_the_same()
    {
        for (var frame = 0; frame < 6; frame++)
            AssertSameAsDrawingAll($"frame {frame}");

        // The third frame draws the floor into its texture; the fourth finds out where that is opaque.
        Assert.Equal(floorPixels, behind.Hidden);
        Assert.Equal(SKRectI.Empty, inFront.Hidden);
    }

    [Fact]
    public void A_floor_whose_camera_shakes_still_hides_the_ground_behind_it_where_it_now_lies()
    {
        for (var frame = 0; frame < 6; frame++)
            AssertSameAsDrawingAll($"settling, frame {frame}");

        // Moving the camera 13 right and 9 down shifts the floor 13 left and 9 up on the screen.
        // Pixel rows count downwards, so both offsets below are negative.
        front.Object.LocalPosition = new(13, -9, 0);

        // A single frame is drawn between the move and the check, so the hidden area has to follow
        // at once.
        AssertSameAsDrawingAll("shaken");
        var moved = floorPixels;
        moved.Offset(-13, -9);
        Assert.Equal(moved, behind.Hidden);
    }

    [Theory]
    [InlineData(Change.TileHidden)]
    [InlineData(Change.TileSeeThrough)]
    [InlineData(Change.TileMoved)]
    [InlineData(Change.FloorFaded)]
    [InlineData(Change.FrontCameraMovedFar)]
    public void What_shows_through_a_floor_that_changes_is_drawn_in_the_frame_of_the_change(Change change)
    {
        // Five frames go past the fourth, which finds the opaque area, so that there is something
        // hidden to give up.
        for (var frame = 0; frame < 5; frame++)
            AssertSameAsDrawingAll($"settling, frame {frame}");
        // Tile 5 is in the second column and second row, inside the floor, so changing it opens a
        // hole rather than trimming an edge.
        var tile = tiles[5];
        switch (change)
        {
            case Change.TileHidden:
                tile.Object.SetActive(false);
                break;
            case Change.TileSeeThrough:
                tile.Alpha = 0.5f;
                break;
            case Change.TileMoved:
                // The tile goes from x -40..0 to -47..-7 and from y -40..0 to -37..3, which bares
                // a strip 7 units wide on its right and one 3 high below it.
                tile.Object.LocalPosition += new Vector3(-7, 3, 0);
                break;
            case Change.FloorFaded:
                floor.Add(new FadeGroup { Alpha = 0.5f });
                break;
            case Change.FrontCameraMovedFar:
                // The floor shifts 130 pixels left, to x 110..270, and is still wholly on the
                // screen, yet nothing may be hidden in this frame.
                front.Object.LocalPosition = new(130, -9, 0);
                break;
        }

        AssertSameAsDrawingAll("the frame of the change");
        Assert.Equal(SKRectI.Empty, behind.Hidden);
    }

    /// <summary>
    /// Right and bottom are exclusive. In the third case the 3 x 3 block from (1, 1) holds 9 pixels
    /// and beats the full row of 5; in the fourth, the 254 in the corner does not count as opaque,
    /// which leaves 3 x 2 = 6 against 4 for the lower row.
    /// </summary>
    [Theory]
    [InlineData(new[] { "####", "####", "####" }, 0, 0, 4, 3)]
    [InlineData(new[] { "#.##", "####", "####", ".##." }, 0, 1, 4, 3)]
    [InlineData(new[] { "..#..", ".###.", "#####", ".###." }, 1, 1, 4, 4)]
    [InlineData(new[] { "+###", "####" }, 1, 0, 4, 2)]
    [InlineData(new[] { "..", ".." }, 0, 0, 0, 0)]
    public void The_opaque_area_is_the_largest_rectangle_of_opaque_pixels(
        string[] rows,
        int left,
        int top,
        int right,
        int bottom
    )
    {
        // '#' opaque, '+' all but opaque, '.' clear; rows are padded, as a bitmap's may be.
        const int rowBytes = 8;
        // Rows start 8 bytes apart though the widest has 5 pixels, so a search that took the width
        // for the stride would read the wrong pixels.
        var alphas = new byte[rows.Length * rowBytes];
        for (var y = 0; y < rows.Length; y++)
        {
            for (var x = 0; x < rows[y].Length; x++)
                alphas[y * rowBytes + x] = rows[y][x] switch
                {
                    '#' => 255,
                    '+' => 254,
                    _ => 0,
                };
        }

        var area = OpaqueArea.Largest(alphas, rows[0].Length, rows.Length, rowBytes);

        Assert.Equal(new SKRectI(left, top, right, bottom), area.IsEmpty ? default : area);
    }

    /// <summary>
    /// The two renderers differ in leavesOut alone, so a differing pixel comes down to what was
    /// left out.
    /// </summary>
    private static FrameRenderer Renderer(bool leavesOut) =>
        new()
        {
            CachesStillRuns = true,
            CutsTurnedPicturesOverCorners = true,
            LeavesOutWhatRunsAheadHide = leavesOut,
        };

    /// <summary>
    /// The caller owns the bitmap and has to dispose it.
    /// </summary>
    private SKBitmap Draw(FrameRenderer renderer)
    {
        var bitmap = new SKBitmap((int)Screen.Width, (int)Screen.Height);
        using var canvas = new SKCanvas(bitmap);
        renderer.Draw(host.World, canvas, new(bitmap.Width, bitmap.Height));
        return bitmap;
    }

    private void AssertSameAsDrawingAll(string when)
    {
        // The order matters: leavingOut draws last, so the witnesses end up with its hidden area
        // and not with that of drawingAll.
        using var expected = Draw(drawingAll);
        using var seen = Draw(leavingOut);
        for (var y = 0; y < seen.Height; y++)
        {
            for (var x = 0; x < seen.Width; x++)
                Assert.True(
                    expected.GetPixel(x, y) == seen.GetPixel(x, y),
                    $"{when}: at ({x}, {y}) {seen.GetPixel(x, y)} in place of {expected.GetPixel(x, y)}"
                );
        }
    }

    /// <summary>A picture of 64 texels in bands of colour both ways, so that whatever is missing of it shows.</summary>
    private static Sprite Ground()
    {
        using var bitmap = new SKBitmap(64, 64);
        for (var y = 0; y < 64; y++)
        {
            for (var x = 0; x < 64; x++)
                bitmap.SetPixel(x, y, new SKColor((byte)(x * 4), (byte)(255 - y * 4), (byte)((x + y) % 8 * 30)));
        }
        // PNG is lossless, so the bands keep their exact colours.
        using var png = SKImage.FromBitmap(bitmap).Encode(SKEncodedImageFormat.Png, 100);
        return Sprite.FromPicture("ground", png.ToArray())!;
    }

    private static Sprite Tile(SKColor color)
    {
        using var bitmap = new SKBitmap(40, 40);
        bitmap.Erase(color);
        using var png = SKImage.FromBitmap(bitmap).Encode(SKEncodedImageFormat.Png, 100);
        return Sprite.FromPicture("tile", png.ToArray())!;
    }

    /// <summary>Notes the pixels that the painter leaves out for a later camera.</summary>
    private sealed class Witness : Renderer
    {
        public SKRectI Hidden { get; private set; }

        protected internal override void Draw(Painter painter) => Hidden = painter.Hidden;
    }
}
