namespace Host.Tests;

public sealed class SpriteTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_picture_let_go_after_its_upload_is_read_again_whole_when_it_is_asked_for()
    {
        var sprite = Sprite.Named("fx/dot");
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

        Assert.False(bundle.Forget(sprite.Name, new object()));
        Assert.Same(first, bundle.Decode(sprite.Name));
        Assert.True(bundle.Forget(sprite.Name, first));
        Assert.NotSame(first, bundle.Decode(sprite.Name));
    }
}
