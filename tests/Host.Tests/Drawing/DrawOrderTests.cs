/*
 * Draws small scenes through a HeadlessHost and reads single pixels back to learn which
 * overlapping patch ends up in front. The constructor adds a camera with a white background, so
 * white means that no patch shows there. Each test hangs patches under Root and calls PixelAt,
 * which counts from the middle of the screen.
 */
using SkiaSharp;

namespace Host.Tests;

public sealed class DrawOrderTests : IDisposable
{
    private static readonly Color red = new(1, 0, 0);
    private static readonly Color blue = new(0, 0, 1);

    private readonly HeadlessHost host = new();

    public DrawOrderTests() =>
        SceneObject.Create("camera").Add(new Camera { Mask = Layer.Default, Background = Color.White });

    private SceneObject Root => host.World.Root;

    public void Dispose() => host.Dispose();

    /// <summary>
    /// The two depths check that a gap of 0.01 still counts far from zero: at 20000, neighbouring
    /// floats lie about 0.002 apart. In the last row the layer must outweigh an order of -5.
    /// </summary>
    [Theory]
    [InlineData(-7000, 0, 0)]
    [InlineData(20000, 0, 0)]
    [InlineData(0, 1, 0)]
    [InlineData(0, -5, 1)]
    public void Layer_then_order_then_the_smaller_z_is_in_front(float depth, int order, int layer)
    {
        var parent = Root.Child("parent", z: depth);
        // Unless order and layer are both 0, front lies 100 farther away, so only they can bring
        // it forward.
        var offset = (order, layer) == (0, 0) ? -0.01f : 100;
        parent
            .Child("front", z: offset)
            .Add(
                new Patch
                {
                    Color = red,
                    SortingOrder = order,
                    SortingLayer = layer,
                }
            );
        parent.Child("back").Add(new Patch { Color = blue });

        Assert.Equal(SKColors.Red, host.PixelAt(0, 0));
    }

    [Fact]
    public void A_canvas_draws_in_sibling_order_and_one_inside_it_breaks_out()
    {
        var canvas = Root.Child("canvas").Add<Canvas>().Object;
        // Nearer by 100, yet the later sibling covers it.
        var first = canvas.Child("first", z: -100).Add(new Patch { Color = red }).Object;
        canvas.Child("second").Add(new Patch { Color = blue });
        Assert.Equal(SKColors.Blue, host.PixelAt(0, 0));

        first.Add(new Canvas { SortingOrder = 1 });
        Assert.Equal(SKColors.Red, host.PixelAt(0, 0));
    }

    [Fact]
    public void Cameras_see_their_own_layers_from_their_own_places_with_y_up()
    {
        var upper = SceneObject.Create("upper").Add(new Camera { Mask = Layer.UI, Order = 1 });
        Root.Child("world", z: -100).Add(new Patch { Color = blue });
        Root.Child("ui").Add(new Patch { Color = red }).Object.Layer = Layer.UI;
        Assert.Equal(SKColors.Red, host.PixelAt(0, 0));

        // A camera moved down by 300 shows its things 300 higher, which uncovers blue at the
        // centre.
        upper.Object.Position = new(0, -300, 0);
        Assert.Equal((SKColors.Blue, SKColors.Red), (host.PixelAt(0, 0), host.PixelAt(0, 300)));

        upper.Object.SetActive(false);
        Assert.Equal(SKColors.White, host.PixelAt(0, 300));
    }

    [Fact]
    public void A_cutout_hides_only_the_cuttable_things_behind_it()
    {
        Root.Child("floor", x: -60, z: 20).Add(new Patch { Color = red });
        Root.Child("behind", z: 10).Add(new Patch { Color = blue }).Object.Add<Cuttable>();
        // Spans y 0 to 100, so (0, -20) lies outside it. At (-30, 20) the floor shows because it
        // has no Cuttable; at (30, 20) front is nearer than the cutout.
        Root.Child("cutout").Add(new Cutout { Area = new(-100, 0, 200, 100) });
        Root.Child("front", x: 60, z: -10).Add(new Patch { Color = red }).Object.Add<Cuttable>();

        Assert.Equal(
            (SKColors.Blue, SKColors.White, SKColors.Red, SKColors.Red),
            (host.PixelAt(0, -20), host.PixelAt(0, 20), host.PixelAt(30, 20), host.PixelAt(-30, 20))
        );
    }

    private sealed class Patch : Renderer
    {
        protected internal override void Draw(Painter painter) =>
            painter.FillRect(Rect.Around(default, new(100)), Color);
    }
}
