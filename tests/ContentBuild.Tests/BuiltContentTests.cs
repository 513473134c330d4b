/*
 * Checks what a running world reads back from built content: sprites, templates and text. The
 * constructor builds a rules file, a red sprite and the templates of Lamp, and NewHost opens a
 * world on that output. A test may damage the bundle file, as xUnit makes a new instance, with its
 * own workshop, for each test.
 */
using System.Collections;

namespace ContentBuild.Tests;

/// <summary>What a world gets from a folder that the build has written.</summary>
public sealed class BuiltContentTests : IDisposable
{
    private readonly Workshop shop = new();
    private readonly string artBundle;

    public BuiltContentTests()
    {
        shop.Write("config/Rules.json", "{}");
        shop.Draw(
            "ui/a.svg",
            """
            <symbol id="red" viewBox="0 0 40 20" data-pivot="10 20" data-border="1 2 3 4"><rect width="40" height="20" fill="red"/></symbol>
            """
        );
        shop.Build(JsonStep.Run, ArtStep.Run, plan => TemplateStep.Run(plan, typeof(Lamp).Assembly));
        artBundle = shop.Built("AssetBundles/Android/art_ui");
    }

    public void Dispose() => shop.Dispose();

    [Fact]
    public void A_sprite_is_measured_without_its_bundle_and_decoded_only_to_be_drawn()
    {
        using var host = NewHost();
        var intact = File.ReadAllBytes(artBundle);
        // Without its last 30 bytes the bundle no longer opens, so the sprite's measures below
        // have to come from elsewhere in the output.
        File.WriteAllBytes(artBundle, intact[..^30]);
        Assert.Null(Bundle.Open(artBundle));

        var sprite = Sprite.Named("ui/red");
        // The pivot (10, 20) becomes the origin: the left edge is at 0 - 10 = -10, and the bottom
        // is at 0 because the pivot lies on it.
        Assert.Equal((new Rect(-10, 0, 40, 20), new Vector4(1, 2, 3, 4)), (sprite.Bounds, sprite.Border));
        Assert.Same(sprite, Sprite.Named(Assert.Single(Assets.SpriteNames)));

        host.World.Root.Child("camera").Add<Camera>();
        host.World.Root.Child("picture").Add<SpriteRenderer>().Sprite = sprite;
        // Frames that nobody draws decode nothing, so they find nothing wrong.
        host.Step(3);
        // The first ShowsRed is false, so the second runs as well: two failed drawings, one error.
        var errors = host.CollectErrors(() => Assert.False(ShowsRed() || ShowsRed()));
        Assert.Contains("ui/red", Assert.Single(errors));

        File.WriteAllBytes(artBundle, intact);
        // The failure is not final: with the file whole again, the same sprite is decoded and
        // drawn.
        Assert.True(ShowsRed());

        bool ShowsRed()
        {
            using var frame = host.DrawFrame();
            // Ten rows above the middle of the frame, inside a sprite that stands 20 high on the
            // origin.
            return frame.GetPixel(frame.Width / 2, frame.Height / 2 - 10) == SkiaSharp.SKColors.Red;
        }
    }

    [Fact]
    public void An_unknown_sprite_is_an_error_by_name_and_empty()
    {
        using var host = NewHost();

        var errors = host.CollectErrors(() => Assert.Equal(Vector2.Zero, Sprite.Named("ui/ghost").Size));

        Assert.Contains("ui/ghost", Assert.Single(errors));
    }

    [Fact]
    public void A_bundle_gives_templates_by_name_and_type_until_it_is_unloaded()
    {
        using var host = NewHost();
        var path = shop.Built("AssetBundles/Android/props");
        var bundle = Bundle.Open(path)!;

        var lamp = bundle.Load<Template<Lamp>>("Lamp")!;
        Assert.Equal("shade", bundle.Load<Template>("LampShade")!.Copy().Name);
        Assert.Null(bundle.Load<TextAsset>("Lamp"));
        Assert.Null(bundle.Load<Template>("Ghost"));

        // Unloading ends this bundle object alone: lamp, loaded earlier, can still be copied, and
        // the same file's bytes give a working bundle again.
        bundle.Unload();
        Assert.Null(bundle.Load<Template>("Lamp"));
        Assert.Equal("lamp", lamp.Copy().Object.Name);
        Assert.NotNull(Bundle.FromBytes(File.ReadAllBytes(path))!.Load<Template>("Lamp"));
        Assert.Null(Bundle.Open(path + "-missing"));
    }

    [Fact]
    public void Requests_and_file_reads_end_on_the_next_frame()
    {
        using var host = NewHost();
        List<string?> seen = [];

        host.World.Root.Child("reader").Add<Lamp>().StartRoutine(Read());

        // The count is checked before each step, and the third step follows the last check, so
        // seen has its three entries when the loop ends.
        for (var frame = 0; frame < 3; frame++, host.Step())
            Assert.Equal(frame, seen.Count);
        Assert.Equal("{}", seen[0]);
        Assert.Contains("Rules.json", seen[1]);
        Assert.Contains("ghost.json", seen[2]);

        IEnumerator Read()
        {
            var request = Bundle.Open(shop.Built("JsonData/Android/jsoncommon"))!.LoadLater<TextAsset>("Rules");
            Assert.False(request.IsDone);
            yield return request;
            seen.Add(request.Asset?.Text);

            foreach (var path in new[] { shop.Built("JsonData/Android/jsoncommon.manifest"), "json/ghost.json" })
            {
                var read = Assets.ReadFile(path);
                yield return read;
                seen.Add(read.Error ?? read.Text);
            }
        }
    }

    private HeadlessHost NewHost() => new(new() { ContentFolder = shop.Output });

    private sealed class Lamp : Component
    {
        /// <summary>
        /// With no name given, this template is found as Lamp. The one below is found by its
        /// attribute's name, LampShade, though its copy is called shade.
        /// </summary>
        [Template("props")]
        internal static Lamp Build(SceneObject parent) => parent.Child("lamp").Add<Lamp>();

        [Template("props", Name = "LampShade")]
        internal static SceneObject BuildShade(SceneObject parent) => parent.Child("shade");
    }
}
