using SkiaSharp;

namespace Host.Tests;

/// <summary>Runs of still sprites under a <see cref="Cacheable"/>, drawn from a texture, and what must bring them back.</summary>
public sealed class CachingTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly FrameRenderer cached = new() { CachesStillRuns = true };
    private readonly Camera camera;
    private readonly SceneObject floor;
    private readonly List<SpriteRenderer> tiles = [];

    /// <summary>A floor of 4 x 4 tiles of 40 units, each of its own colour, with its right half darker.</summary>
    public CachingTests()
    {
        camera = SceneObject.Create("camera").Add(new Camera { Mask = Layer.Default, Background = Color.White });
        floor = host.World.Root.Child("floor", z: 100);
        floor.Add<Cacheable>();
        for (var i = 0; i < 16; i++)
        {
            var tile = floor.Child($"tile {i}", x: i % 4 * 40 - 60, y: i / 4 * 40 - 60);
            tiles.Add(
                tile.Add(
                    new SpriteRenderer { Sprite = Tile(new((byte)(i * 15), (byte)(255 - i * 15), (byte)(i % 2 * 200))) }
                )
            );
        }
    }

    public enum Change
    {
        SpriteSwapped,
        Moved,
        MovedByAPart,
        Recoloured,
        Flipped,
        Hidden,
        FadedByAGroup,
        Added,
        MadeAdditive,
        Watched,
        CameraMovedFar,
        CameraZoomed,
    }

    public void Dispose()
    {
        cached.Dispose();
        host.Dispose();
    }

    [Fact]
    public void A_floor_that_stands_still_is_drawn_into_its_texture_once_and_then_from_it()
    {
        for (var frame = 0; frame < 6; frame++)
            AssertSameAsUncached($"frame {frame}");

        // The first frame meets the tiles, the second sees them still, the third draws them into the texture.
        Assert.Equal((1, 4), (cached.Bakes, cached.CachedDraws));
    }

    [Theory]
    [InlineData(Change.SpriteSwapped)]
    [InlineData(Change.Moved)]
    [InlineData(Change.MovedByAPart)]
    [InlineData(Change.Recoloured)]
    [InlineData(Change.Flipped)]
    [InlineData(Change.Hidden)]
    [InlineData(Change.FadedByAGroup)]
    [InlineData(Change.Added)]
    [InlineData(Change.MadeAdditive)]
    [InlineData(Change.Watched)]
    [InlineData(Change.CameraMovedFar)]
    [InlineData(Change.CameraZoomed)]
    public void A_change_shows_in_the_frame_in_which_it_is_made_and_the_floor_is_cached_again(Change change)
    {
        Settle();
        var tile = tiles[5];
        switch (change)
        {
            case Change.SpriteSwapped:
                tile.Sprite = tiles[10].Sprite;
                break;
            case Change.Moved:
                tile.Object.LocalPosition += new Vector3(-7, 3, 0);
                break;
            case Change.MovedByAPart:
                tile.Object.LocalPosition += new Vector3(0.5f, 0, 0);
                break;
            case Change.Recoloured:
                tile.Color = new(1, 0.5f, 0.5f);
                break;
            case Change.Flipped:
                tile.FlipX = true;
                break;
            case Change.Hidden:
                tile.Object.SetActive(false);
                break;
            case Change.FadedByAGroup:
                tile.Object.Add(new FadeGroup { Alpha = 0.5f });
                break;
            case Change.Added:
                floor.Child("late", x: 100).Add(new SpriteRenderer { Sprite = tiles[0].Sprite });
                break;
            case Change.MadeAdditive:
                tile.Blend = Blend.Additive;
                break;
            case Change.Watched:
                tile.Drawing += () => tile.Color = new(0, 0, 1);
                break;
            case Change.CameraMovedFar:
                camera.Object.LocalPosition = new(130, -9, 0);
                break;
            case Change.CameraZoomed:
                camera.Zoom = 1.25f;
                break;
        }

        AssertSameAsUncached("the frame of the change");
        var bakes = cached.Bakes;
        Settle();
        Assert.True(cached.Bakes > bakes, "drawn into the texture again");
    }

    /// <summary>Also where the floor crosses an edge or a corner of the screen, and the shake brings more of it in or out.</summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(-320, 0)]
    [InlineData(300, 568)]
    public void A_camera_that_shakes_keeps_drawing_the_floor_from_its_texture_moved_with_it(int floorX, int floorY)
    {
        floor.LocalPosition = new(floorX, floorY, 100);
        Settle();
        var bakes = cached.Bakes;

        foreach (var (x, y) in ((int, int)[])[(3, -2), (-6, 4), (0, 7), (12, 0), (0, 0)])
        {
            camera.Object.LocalPosition = new(x, y, 0);
            AssertSameAsUncached($"shaken to ({x}, {y})");
        }

        Assert.True(cached.Bakes <= bakes + 1, $"drawn into its texture {cached.Bakes - bakes} times in the shake");
        var (draws, bakesBefore) = (cached.CachedDraws, cached.Bakes);
        foreach (var (x, y) in ((int, int)[])[(5, 5), (-4, -9), (0, 0)])
        {
            camera.Object.LocalPosition = new(x, y, 0);
            AssertSameAsUncached($"shaken again to ({x}, {y})");
        }
        Assert.Equal((bakesBefore, draws + 3), (cached.Bakes, cached.CachedDraws));
    }

    [Fact]
    public void A_floor_that_comes_in_while_the_camera_shakes_settles_into_its_texture()
    {
        floor.SetActive(false);
        Settle();
        floor.SetActive(true);

        foreach (var (x, y) in ((int, int)[])[(3, -2), (-6, 4), (0, 7), (12, 0), (5, 5), (-4, -9)])
        {
            camera.Object.LocalPosition = new(x, y, 0);
            AssertSameAsUncached($"shaken to ({x}, {y})");
        }

        Assert.Equal(1, cached.Bakes);
        Assert.True(cached.CachedDraws >= 3, $"drawn from its texture {cached.CachedDraws} times");
    }

    /// <summary>A cached run of lids in front, and a black tile of another kind between them and the floor.</summary>
    private void LidsOverABlackTile()
    {
        var front = host.World.Root.Child("front", z: 0);
        front.Add<Cacheable>();
        for (var i = 0; i < 8; i++)
            front.Child($"lid {i}", x: i * 40 - 140, y: 100).Add(new SpriteRenderer { Sprite = Tile(SKColors.Orange) });
        host.World.Root.Child("between", y: 80, z: 50).Add(new SpriteRenderer { Sprite = Tile(SKColors.Black) });
    }

    [Fact]
    public void A_sprite_of_another_kind_between_cached_ones_keeps_its_place()
    {
        LidsOverABlackTile();

        Settle();

        AssertSameAsUncached("settled");
        Assert.True(cached.CachedDraws >= 2, "both runs come from textures");
        using var frame = Draw(cached);
        // A lid over the black tile, the black tile over the floor.
        Assert.Equal((SKColors.Orange, SKColors.Black), (frame.GetPixel(330, 460), frame.GetPixel(330, 500)));
    }

    /// <summary>
    /// A tile that starts to move splits the floor's run in two, and the runs drawn after the floor keep their textures:
    /// only the part of the floor after the tile, which is worth one, is drawn into a texture again.
    /// </summary>
    [Fact]
    public void A_run_split_by_a_moving_sprite_leaves_the_runs_after_it_drawn_from_their_textures()
    {
        LidsOverABlackTile();
        Settle();
        var (bakes, draws) = (cached.Bakes, cached.CachedDraws);

        for (var frame = 0; frame < 3; frame++)
        {
            tiles[5].Object.LocalPosition += new Vector3(1, 0, 0);
            using (Draw(cached)) { }
        }

        // The lids in all three frames, the floor's last ten tiles in the last two.
        Assert.Equal((1, 5), (cached.Bakes - bakes, cached.CachedDraws - draws));
        AssertSameAsUncached("while the tile moves");
    }

    [Fact]
    public void A_mask_that_widens_over_a_still_floor_shows_what_it_uncovers()
    {
        var window = floor.Add(new SpriteMask { Sprite = Tile(SKColors.White, size: 100) });
        Settle();
        Assert.Equal(1, cached.Bakes);

        window.Sprite = Tile(SKColors.White, size: 160);

        AssertSameAsUncached("the frame in which it widens");
    }

    /// <summary>
    /// A frame of tiles around an empty middle, as a board's frame is, is still drawn from one texture, but only where
    /// the texture is painted, and the texture keeps only those parts: also while the camera shakes.
    /// </summary>
    [Fact]
    public void A_thin_frame_is_drawn_from_the_painted_parts_of_its_texture_alone()
    {
        floor.SetActive(false);
        var frame = host.World.Root.Child("frame", z: 100);
        frame.Add<Cacheable>();
        for (var i = 0; i < 6; i++)
        {
            foreach (var (x, y) in ((int, int)[])[(i, 0), (6, i), (6 - i, 6), (0, 6 - i)])
                frame
                    .Child($"piece {x} {y}", x: x * 40 - 120, y: y * 40 - 120)
                    .Add(new SpriteRenderer { Sprite = Tile(SKColors.Teal) });
        }
        Settle();

        AssertSameAsUncached("settled");
        foreach (var (x, y) in ((int, int)[])[(5, -3), (-7, 4), (0, 0)])
        {
            camera.Object.LocalPosition = new(x, y, 0);
            AssertSameAsUncached($"shaken to ({x}, {y})");
        }
        var (pieces, box) = (24 * 40 * 40, 280 * 280);
        Assert.Equal(1, cached.Bakes);
        Assert.InRange(cached.TextureBytes, 4 * pieces, 4 * box * 3 / 4);

        // What the frame adds to the pixels filled, the screen's background being counted too.
        cached.Fill = new();
        using (Draw(cached)) { }
        var withFrame = cached.Fill.Pixels;
        frame.SetActive(false);
        using (Draw(cached)) { }
        Assert.InRange(withFrame - cached.Fill.Pixels, pieces, pieces * 1.5);
    }

    /// <summary>A square sprite of a colour, with the right half at half its brightness.</summary>
    private static Sprite Tile(SKColor color, int size = 40)
    {
        using var bitmap = new SKBitmap(size, size);
        bitmap.Erase(color);
        using (var canvas = new SKCanvas(bitmap))
        {
            using var paint = new SKPaint { Color = new((byte)(color.Red / 2), (byte)(color.Green / 2), color.Blue) };
            canvas.DrawRect(size / 2, 0, size / 2, size, paint);
        }
        using var png = SKImage.FromBitmap(bitmap).Encode(SKEncodedImageFormat.Png, 100);
        return Sprite.FromPicture("tile", png.ToArray())!;
    }

    private void Settle()
    {
        for (var frame = 0; frame < 4; frame++)
            Draw(cached).Dispose();
    }

    private SKBitmap Draw(FrameRenderer renderer)
    {
        var bitmap = new SKBitmap(640, 1136);
        using var canvas = new SKCanvas(bitmap);
        renderer.Draw(host.World, canvas, new(bitmap.Width, bitmap.Height));
        return bitmap;
    }

    /// <summary>The cached renderer's frame is the one that a renderer without a cache draws, to a level of rounding.</summary>
    private void AssertSameAsUncached(string when)
    {
        using var plain = new FrameRenderer();
        using var expected = Draw(plain);
        using var seen = Draw(cached);
        for (var y = 0; y < seen.Height; y++)
        {
            for (var x = 0; x < seen.Width; x++)
            {
                var (a, b) = (expected.GetPixel(x, y), seen.GetPixel(x, y));
                var difference = Math.Max(
                    Math.Max(Math.Abs(a.Red - b.Red), Math.Abs(a.Green - b.Green)),
                    Math.Max(Math.Abs(a.Blue - b.Blue), Math.Abs(a.Alpha - b.Alpha))
                );
                Assert.True(difference <= 2, $"{when}: at ({x}, {y}) {b} in place of {a}");
            }
        }
    }
}
