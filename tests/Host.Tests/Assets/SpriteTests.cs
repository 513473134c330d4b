/*
 * Checks how decoded pictures are kept, forgotten and decoded again between sprites, their bundle
 * files and hosts on different threads. xUnit makes a new instance of the class for each test, so
 * each has its own host. Identity is the measure: the same instance means that a picture was kept,
 * another that it was decoded again.
 */
namespace Host.Tests;

public sealed class SpriteTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_picture_let_go_after_its_upload_is_read_again_whole_when_it_is_asked_for()
    {
        var sprite = Sprite.Named("fx/dot");
        // Copied before the picture is forgotten, to have its bytes to compare with those read
        // again.
        using var before = sprite.CopyPixels()!;
        var first = sprite.Image!;

        sprite.ForgetPicture();

        var again = sprite.Image!;
        Assert.NotSame(first, again);
        using var after = sprite.CopyPixels()!;
        Assert.Equal(before.Bytes, after.Bytes);
    }

    [Fact]
    public void A_bundle_forgets_only_the_asset_that_it_still_hands_out()
    {
        var sprite = Sprite.Named("fx/dot");
        var bundle = BundleFile.Open(Path.Combine(Assets.Folder, Assets.SpriteIndex["fx/dot"].Bundle))!;
        var first = bundle.Decode(sprite.Name)!;

        // Forget acts only when it is given the very picture that the bundle keeps: a stranger
        // gets false and changes nothing.
        Assert.False(bundle.Forget(sprite.Name, new object()));
        Assert.Same(first, bundle.Decode(sprite.Name));
        Assert.True(bundle.Forget(sprite.Name, first));
        Assert.NotSame(first, bundle.Decode(sprite.Name));
    }

    [Fact]
    public void A_picture_that_another_world_lets_go_stays_whole_in_this_one()
    {
        var mine = Sprite.Named("fx/dot").Image!;

        var shared = false;
        var other = new Thread(() =>
        {
            using var otherHost = new HeadlessHost();
            var theirs = Sprite.Named("fx/dot");
            // Only noted here and asserted after Join, as a failed assertion would go unhandled on
            // a bare thread.
            shared = theirs.Image == mine;
            theirs.ForgetPicture();
        });
        other.Start();
        other.Join();

        Assert.True(shared);
        Assert.NotEqual(IntPtr.Zero, mine.Handle);
        using var pixels = Sprite.Named("fx/dot").CopyPixels();
        Assert.NotNull(pixels);
    }

    [Fact]
    public void Pictures_decoded_ahead_on_another_thread_are_the_ones_that_a_world_then_draws()
    {
        const string name = "title/studio";
        var folder = Assets.Folder;
        var bundle = BundleFile.Open(Path.Combine(folder, Assets.SpriteIndex[name].Bundle))!;
        // Decoded and then forgotten, so that the test starts without the picture even if
        // something decoded it earlier.
        bundle.Forget(name, bundle.Decode(name)!);
        Assert.False(bundle.HasDecoded(name));

        // A name that no sprite has is passed over, as is a folder without content.
        var ahead = new Thread(() =>
        {
            Assets.DecodeAhead(folder, "no/such", name);
            Assets.DecodeAhead(Path.Combine(folder, "none"), name);
        });
        ahead.Start();
        ahead.Join();

        Assert.True(bundle.HasDecoded(name));
        Assert.Same(bundle.Decode(name), Sprite.Named(name).Image);
        using var pixels = Sprite.Named(name).CopyPixels()!;
        Assert.Contains(pixels.Pixels, pixel => pixel.Alpha == 255);
    }
}
