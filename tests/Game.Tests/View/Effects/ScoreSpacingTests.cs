using System.Numerics;
using static Dev.EffectStage;

namespace Game.Tests;

public sealed class ScoreSpacingTests
{
    /// <summary>A colour bomb on four colours: a burst of scores, then cascades of larger ones.</summary>
    private const string CascadeBoard = """
        colors: R G B Y
        opening: rolled
        . . . . . . . . .
        . . . . . . . . .
        . . . . . . . . .
        . . . . . . . . .
        . . . . @ R . . .
        . . . . . . . . .
        . . . . . . . . .
        . . . . . . . . .
        . . . . . . . . .
        """;

    private static BlockEffectManager Effects => BlockEffectManager.Instance;

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Scores_in_a_cascade_never_cover_one_another(int seed)
    {
        using var game = TestGame.OnBoard(CascadeBoard, seed);
        HashSet<(BlockEffectScore, double)> rises = [];

        game.Drag((4, 4), (5, 4));
        for (var frame = 0; frame < 600 && !GameDriving.IsPlayersTurn; frame++)
        {
            game.Host.Step();
            var shown = Shown();
            rises.UnionWith(shown.Select(effect => (effect, Math.Round(effect.Flight.Start, 3))));
            AssertApart(shown);
        }

        Assert.True(rises.Count > 40, $"{rises.Count} scores rose");
    }

    [Fact]
    public void A_score_rises_from_its_block_if_it_can_and_the_largest_of_a_moment_keeps_its_block()
    {
        using var host = GameDriving.NewHost();
        Open(host);

        Effects.PlayScore(At(4, 4), 60, E_Block.KEMBLE);
        Assert.Equal([(60, At(4, 4).XY())], Shown().Select(Placed));

        // A blast in a line: its own worth is counted last, on its middle block.
        host.Run(1);
        foreach (var x in (int[])[2, 3, 5, 6, 4])
            Effects.PlayScore(At(x, 4), x == 4 ? 400 : 100, E_Block.OXLEY);

        var shown = Shown();
        AssertApart(shown);
        Assert.Equal([100, 100, 100, 100, 400], shown.Select(ValueOf).Order());
        Assert.Equal(At(4, 4).XY(), shown.Single(effect => ValueOf(effect) == 400).Object.Position.XY());
        Assert.All(
            shown,
            effect => Assert.InRange(Vector2.Distance(effect.Object.Position.XY(), At(4, 4).XY()), 0, 3 * 68)
        );
    }

    [Fact]
    public void Scores_that_wait_for_room_are_forgotten_with_the_board()
    {
        using var host = GameDriving.NewHost();
        Open(host);

        for (var i = 0; i < 6; i++)
            Effects.PlayScore(At(4, 4), 100, E_Block.GARRO);
        var risen = Shown().Count;
        Assert.InRange(risen, 1, 5);

        Effects.Reset();
        host.Run(0.5);
        Assert.Empty(Shown());
    }

    /// <summary>The scores that can be seen: those that are shown and not yet faded out.</summary>
    private static List<BlockEffectScore> Shown() =>
        [
            .. Effects
                .Object.GetAllInChildren<BlockEffectScore>()
                .Where(effect => effect.spriteRendererNumber.Object.Get<FadeGroup>() is not { Alpha: <= 0 }),
        ];

    private static void AssertApart(List<BlockEffectScore> shown)
    {
        var boxes = shown.Select(effect => (effect, Box: BoxOf(effect))).ToList();
        foreach (var (i, a) in boxes.Index())
        {
            foreach (var b in boxes.Skip(i + 1))
                Assert.False(Overlap(a.Box, b.Box), $"{Describe(a)} and {Describe(b)} overlap at {Time.Now:F3} s");
        }
    }

    /// <summary>Where the digits of a score are drawn now.</summary>
    private static Rect BoxOf(BlockEffectScore effect)
    {
        var corners = effect
            .spriteRendererNumber.arrGoNumber.Where(slot => slot.IsActive)
            .SelectMany(slot =>
            {
                var bounds = slot.Get<SpriteRenderer>()!.Sprite!.Bounds;
                return new[]
                {
                    bounds.Min,
                    bounds.Max,
                    new(bounds.Left, bounds.Top),
                    new(bounds.Right, bounds.Bottom),
                }.Select(corner => Vector2.Transform(corner, slot.ToWorld));
            })
            .ToList();
        var (min, max) = (corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
        return new(min, max - min);
    }

    private static (int, Vector2) Placed(BlockEffectScore effect) => (ValueOf(effect), effect.Object.Position.XY());

    /// <summary>The number that the digits show.</summary>
    private static int ValueOf(BlockEffectScore effect) =>
        int.Parse(
            string.Concat(
                effect
                    .spriteRendererNumber.arrGoNumber.Where(slot => slot.IsActive)
                    .Reverse()
                    .Select(slot => slot.Get<SpriteRenderer>()!.Sprite!.Name[^1])
            )
        );

    private static string Describe((BlockEffectScore Effect, Rect Box) score) =>
        $"{ValueOf(score.Effect)} at {score.Box.Center} of {score.Box.Size}";

    private static bool Overlap(Rect a, Rect b) =>
        a.Left < b.Right && b.Left < a.Right && a.Bottom < b.Top && b.Bottom < a.Top;
}
