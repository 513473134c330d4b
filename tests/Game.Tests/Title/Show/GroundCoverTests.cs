namespace Game.Tests;

/// <summary>The stage's ground hides the sky and hills behind it, so they are drawn only above its rim.</summary>
public sealed class GroundCoverTests
{
    /// <summary>Turned anywhere, even in fever with its rays, the ground leaves nothing of what it covers to be seen.</summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(23.25f, false)]
    [InlineData(-61, false)]
    [InlineData(140, true)]
    public void What_the_ground_covers_is_never_seen(float turned, bool isFever)
    {
        using var game = TestGame.InStage("1");
        var show = InGame_Background.Instance;
        if (isFever)
        {
            for (var letter = 0; letter < 3; letter++)
                InGame_Fever.Instance.ArriveEffect(letter);
            game.Host.Run(2);
        }
        show.UpdateSurface(turned);
        show.UpdateBack(turned / 5);
        var cover = show.transformEarth!.FindChild("Cover")!.Get<OpaqueDisc>()!;

        using var covered = game.Host.DrawFrame(0.5f);
        cover.Enabled = false;
        using var whole = game.Host.DrawFrame(0.5f);

        Assert.True(covered.Bytes.AsSpan().SequenceEqual(whole.Bytes), $"turned {turned}");
    }
}
