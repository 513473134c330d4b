/*
 * Checks that score numbers stay legible when many rise at once: they never overlap, they start
 * soon and near their blocks, and those held back for want of room go when the effects are reset.
 * One test plays a real cascade on a board; the others open an effect stage and play scores
 * directly. Shown collects the visible scores, BoxOf and ValueOf read place and number off the
 * digit sprites, and AssertApart compares the boxes. Rises follows the scores over many frames, so
 * it must look once after each step.
 */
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
        var rises = new Rises();
        // The counter belongs to a shared manager, so only its growth from here on is compared
        // with the rises seen.
        int playedBefore = Effects.ScoresPlayed;

        game.Drag((4, 4), (5, 4));
        // The drag must end the player's turn at once, or the loop would stop before its first
        // step and the count below would fail. The cap of 900 frames is 15 s.
        for (var frame = 0; frame < 900 && !(GameDriving.IsPlayersTurn && rises.AllDown); frame++)
        {
            game.Host.Step();
            rises.Look();
            AssertApart(Shown());
        }

        // Without a crowd of scores the overlap check would pass while proving nothing.
        Assert.True(rises.Count > 40, $"{rises.Count} scores rose");
        Assert.True(GameDriving.IsPlayersTurn && rises.AllDown, "the scores were still rising 15 s on");
        // Equal counts show that no score was dropped while it waited, and that none rose twice.
        Assert.Equal(Effects.ScoresPlayed - playedBefore, rises.Count);
    }

    [Fact]
    public void Every_score_of_a_crowd_rises_soon_and_near_its_block()
    {
        using var host = GameDriving.NewHost();
        Open(host);

        // Three rows blown up at once, then the rows on either side as fruit falls in; each score tells whose it is.
        Dictionary<int, (Vector2 Block, double Played)> played = [];
        Dictionary<int, (Vector2 At, double Rose)> rose = [];
        for (var frame = 0; frame < 300; frame++)
        {
            // The second wave comes 18 frames after the first, while scores of the first are still
            // about.
            if (frame is 0 or 18)
            {
                foreach (var x in Enumerable.Range(0, 9))
                {
                    foreach (var y in frame == 0 ? [3, 4, 5] : (int[])[1, 2, 6, 7])
                    {
                        // The value doubles as a key, so no two may be alike: the first wave gives
                        // 127 to 153, the second 209 to 226 and 254 to 271. For example, x = 2, y
                        // = 6 in the second wave is 100 + 100 + 54 + 2 = 256.
                        int score = 100 + 100 * (frame / 18) + 9 * y + x;
                        played[score] = (At(x, y).XY(), Time.Now);
                        Effects.PlayScore(At(x, y), score, (E_Block)((x + y) % 7));
                    }
                }
            }

            // The look comes before the step, so a score that need not wait is recorded at the
            // very time it was played, with a wait of zero.
            var shown = Shown();
            AssertApart(shown);
            // TryAdd keeps the first sighting only, which is the place where the score began to
            // rise.
            foreach (var effect in shown)
                rose.TryAdd(ValueOf(effect), (effect.Object.Position.XY(), Time.Now));
            host.Step();
        }

        // Each rises while those of its moment that did not wait are still bright, and within a cell and a half or so.
        Assert.Equal(played.Keys.Order(), rose.Keys.Order());
        foreach (var (score, (block, time)) in played)
        {
            Assert.True(rose[score].Rose - time < 0.55, $"{score} waited {rose[score].Rose - time:F2} s");
            var off = Vector2.Abs(rose[score].At - block);
            // A cell is 68 units, so a score may start up to 102 to the side and 136 up or down.
            Assert.True(off.X <= 1.5 * 68 && off.Y <= 2 * 68, $"{score} rose {off} away from its block");
        }
    }

    [Fact]
    public void A_score_rises_from_its_block_if_it_can_and_the_largest_of_a_moment_keeps_its_block()
    {
        using var host = GameDriving.NewHost();
        Open(host);

        Effects.PlayScore(At(4, 4), 60, E_Block.KEMBLE);
        // With nothing in its way, a score stands exactly on its block.
        Assert.Equal([(60, At(4, 4).XY())], Shown().Select(Placed));

        // A blast in a line: its own worth is counted last, on its middle block.
        host.Run(1);
        // The 400 is played last, when its neighbours have already been asked for, and must still
        // get its own block. Placing in order of play alone would not ensure that.
        foreach (var x in (int[])[2, 3, 5, 6, 4])
            Effects.PlayScore(At(x, 4), x == 4 ? 400 : 100, E_Block.OXLEY);

        // No frame runs between the plays and this look, so all five must have found room without
        // waiting.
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

        // Six equal scores on one block are more than there is room for: at least one rises and at
        // least one has to wait.
        for (var i = 0; i < 6; i++)
            Effects.PlayScore(At(4, 4), 100, E_Block.GARRO);
        var risen = Shown().Count;
        Assert.InRange(risen, 1, 5);

        Effects.Reset();
        // These frames would let a score that outlived the reset rise and be seen.
        host.Run(0.5);
        Assert.Empty(Shown());
    }

    /// <summary>Every rise of a score seen, one frame after another.</summary>
    private sealed class Rises
    {
        /// <summary>
        /// The scores now on show, each with the start of its flight as last seen.
        /// </summary>
        private readonly Dictionary<BlockEffectScore, double> up = [];

        public int Count { get; private set; }

        public bool AllDown => up.Count == 0;

        public void Look()
        {
            var shown = Effects
                .Object.GetAllInChildren<BlockEffectScore>()
                .Where(effect => effect.IsShowInHierachy())
                .ToList();
            // A score that is gone must be forgotten, so that its next showing counts as a new
            // rise. The list is made first because the loop removes from the dictionary it is
            // drawn from.
            foreach (var gone in up.Keys.Except(shown).ToList())
                up.Remove(gone);

            foreach (var effect in shown)
            {
                // One that ends and begins again between two looks has begun long after its last start.
                double start = effect.Flight.Start;
                if (!up.TryGetValue(effect, out var seen) || start - seen > BlockEffectScore.Seconds / 2)
                    Count++;
                // Stored at each look, so that a new start is measured against the latest one and
                // not the first.
                up[effect] = start;
            }
        }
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
            // Skipping the first i + 1 boxes compares each pair once and no box with itself.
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
                // All four corners are transformed, since two would not bound a digit that is
                // turned.
                return new[]
                {
                    bounds.Min,
                    bounds.Max,
                    new(bounds.Left, bounds.Top),
                    new(bounds.Right, bounds.Bottom),
                }.Select(corner => Vector2.Transform(corner, slot.ToWorld));
            })
            .ToList();
        // Min and max are taken for each axis on its own. Aggregate throws on an empty list, so a
        // score must have at least one active digit.
        var (min, max) = (corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
        return new(min, max - min);
    }

    /// <summary>
    /// Pairs number and place so that they compare as one value. ValueOf reads the slots in
    /// reverse, because the first slot holds the last digit.
    /// </summary>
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

    /// <summary>
    /// The comparisons are strict, so boxes that only touch, one ending at 10 where the next
    /// begins, count as apart.
    /// </summary>
    private static bool Overlap(Rect a, Rect b) =>
        a.Left < b.Right && b.Left < a.Right && a.Bottom < b.Top && b.Bottom < a.Top;
}
