/*
 * Plays board effects on a prepared stage and checks their timing, callbacks, size and reuse. A
 * test starts an effect through BlockEffectManager, steps the host and then looks at the manager's
 * object tree. Shown finds the effects that are active there, while ObjectCount includes inactive
 * objects too, so the first can fall to zero while the second stays as it was. An unchanged
 * ObjectCount after another play therefore means that finished copies were used again. Where
 * crowding matters, a test also compares scales, active renderers and drawn pixels with those of
 * an effect played alone.
 */
using System.Numerics;
using SkiaSharp;
using static Dev.EffectStage;
using static OrvelSoft.BlockEffectTrellMoveInfo;

namespace Game.Tests;

public sealed class BlockEffectTests : IDisposable
{
    private readonly HeadlessHost host = GameDriving.NewHost();
    private readonly EffectStage stage;

    /// <summary>
    /// Field initialisers run before the constructor body, so the host exists when the stage is
    /// opened on it.
    /// </summary>
    public BlockEffectTests() => stage = Open(host);

    private static BlockEffectManager Effects => BlockEffectManager.Instance;

    private static List<BlockEffectBase> Shown => Effects.Object.GetAllInChildren<BlockEffectBase>();

    private static int ObjectCount => Effects.Object.Descendants(includeInactive: true).Count();

    public void Dispose() => host.Dispose();

    [Fact]
    public void Every_effect_ends_by_itself_arrives_once_on_time_and_is_used_again()
    {
        foreach (var cue in Cues)
        {
            // The first play may create objects; the second has to manage with those.
            PlayThrough(cue);
            var objects = ObjectCount;
            PlayThrough(cue);
            Assert.Equal((cue.Name, objects), (cue.Name, ObjectCount));
        }

        void PlayThrough(EffectCue cue)
        {
            // The callback reads frame at the moment it fires, so an arrival inside Play is noted
            // at 0 and one during step 30 at 30 times FrameSeconds.
            var (frame, arrivals) = (0, new List<double>());
            cue.Play(stage, () => arrivals.Add(frame * host.FrameSeconds));
            var wasSeen = false;
            for (frame = 1; frame * host.FrameSeconds < cue.Seconds + 0.6; frame++)
            {
                host.Step();
                wasSeen = wasSeen || Shown.Count > 0;
            }

            Assert.True(wasSeen && Shown.Count == 0, cue.Name);
            // Comparing whole lists catches a missing, doubled or unexpected arrival; times count
            // to a tenth of a second.
            Assert.Equal(cue.Arrival is { } due ? [due] : [], arrivals.Select(time => Math.Round(time, 1)));
        }
    }

    [Fact]
    public void A_volley_without_targets_arrives_at_once()
    {
        var arrivals = 0;
        Effects.PlaySlateNubb(Middle, [], Comets.Frost, () => arrivals++, isIce: true);
        Effects.PlaySlateDolgarru(Middle, [], () => arrivals++);
        Assert.Equal(2, arrivals);
        Assert.Empty(Shown);

        // A lone null target leaves nothing to see after 0.3 seconds, yet two sounds have played.
        // Order sorts them by name, so their sequence in time is not tested.
        Effects.Play5(Middle, [null]);
        host.Run(0.3);
        Assert.Equal(
            ["nubb_used_remove", "unlucky_light"],
            host.PlayedClips.Where(clip => !clip.StartsWith("_bgm")).Order()
        );
        Assert.Empty(Shown);
    }

    [Fact]
    public void A_colour_bomb_throws_the_comets_of_the_last_one_again_from_where_it_stands_with_no_hit_before_it_lands()
    {
        var targets = new[] { stage[0, 0], stage[8, 8], stage[0, 8] };
        Effects.Play5(At(8, 0), targets);
        host.Run(1.2);
        Assert.Empty(Shown);
        var objects = ObjectCount;

        // Another origin and another order of targets make a reused comet stand out if it kept its
        // old start.
        Effects.Play5(Middle, [.. targets.Reverse()]);
        host.Step();

        var comets = Effects.Object.Descendants().Where(each => each.Name == "Comet").ToList();
        Assert.Equal(objects, ObjectCount);
        Assert.Equal(3, comets.Count);
        // One frame into the flight, a comet may be at most 8 units from its new origin.
        Assert.All(comets, comet => Assert.InRange(Vector2.Distance(comet.Position.XY(), Middle.XY()), 0, 8));
        Assert.DoesNotContain(comets, comet => comet.FindChild("Hit") is { IsActive: true });
        host.Run(GameConfig.Instance.bomb5EffectDelay);
        Assert.All(comets, comet => Assert.True(comet.FindChild("Hit") is { IsActive: true }));
    }

    [Fact]
    public void What_a_colour_bomb_shows_is_made_while_the_stage_opens()
    {
        Effects.PrepareBursts();
        var made = ObjectCount;
        // Walks the nine-by-nine board row by row: i = 13 is column 4, row 1.
        BlockSprite[] targets =
        [
            .. Enumerable.Range(0, 81).Select(i => stage[i % 9, i / 9]).Where(its => its.eBlock == E_Block.KEMBLE),
        ];

        Effects.Play5(Middle, [.. targets]);
        host.Run(GameConfig.Instance.bomb5EffectDelay + 0.1);

        Assert.Equal(made, ObjectCount);
        Assert.Equal(targets.Length, Effects.Object.GetAllInChildren<BlockEffectBlock>().Count);
    }

    [Fact]
    public void What_a_reset_cuts_short_does_not_disturb_the_next_play()
    {
        var arrivals = new List<string>();
        Effects.PlayBomb(Middle, E_Block.KEMBLE);
        Fly(Vector3.Zero, "old");
        Effects.PlaySlateDolgarru(Middle, [new()], () => arrivals.Add("slate"));
        host.Run(0.5);

        Effects.Reset();
        Assert.Empty(Shown);
        Effects.PlayBomb(Middle, E_Block.KEMBLE);
        Fly(At(8, 8), "new");
        host.Run(0.7);

        // Now 1.2 seconds after the old flight began and 0.7 after the new one. The old callback
        // has come once although Reset cut its flight short; that of the slate has not come at
        // all.
        Assert.Equal(["old"], arrivals);
        // The new bomb and the new flight are still on screen: what was cut short must not end
        // them early.
        Assert.Equal(2, Shown.Count);
        host.Run(0.4);
        Assert.Equal(["old", "new"], arrivals);

        void Fly(Vector3 to, string name) =>
            Effects.PlayFlyParticle(BlockEffectFlyParticle.E_Type.LINEAR, 1, Middle, to, () => arrivals.Add(name));
    }

    [Theory]
    [InlineData(E_Block.NONE_BLOCK, E_SpecialBlock.NONE_SPECIAL)]
    [InlineData(E_Block.SPECIAL_5, E_SpecialBlock.SPECIAL_5)]
    [InlineData(E_Block.KEMBLE, E_SpecialBlock.SPECIAL_SQUARE)]
    public void Only_a_fruit_outside_a_square_bursts(E_Block color, E_SpecialBlock special)
    {
        Effects.PlayExplode(Middle, color, special);
        Assert.Empty(Shown);
    }

    [Fact]
    public void Past_its_budget_a_burst_splashes_smaller_and_a_burst_alone_splashes_full_size_again()
    {
        const int Bursts = BlockEffectManager.FullSizeBursts + 5;
        const float CrowdedBurstScale = BlockEffectManager.CrowdedBurstScale;
        // The second wave can run on used copies, so a scale left over from the first would upset
        // the counts.
        for (var wave = 0; wave < 2; wave++)
        {
            for (var i = 0; i < Bursts; i++)
                Effects.PlayExplode(At(i / 9, i % 9), E_Block.KEMBLE, E_SpecialBlock.NONE_SPECIAL);
            var scales = Shown.Select(burst => burst.Object.LocalScale.X).ToList();
            Assert.Equal(
                (Bursts, BlockEffectManager.FullSizeBursts, 5),
                (scales.Count, scales.Count(scale => scale == 1), scales.Count(scale => scale == CrowdedBurstScale))
            );

            // The budget has to be free again once the bursts are gone.
            host.RunUntil(() => Shown.Count == 0);
            Effects.PlayExplode(Middle, E_Block.KEMBLE, E_SpecialBlock.NONE_SPECIAL);
            Assert.Equal(1, Assert.Single(Shown).Object.LocalScale.X);
            host.RunUntil(() => Shown.Count == 0);
        }
    }

    [Fact]
    public void Once_a_volley_of_line_blasts_fills_the_board_later_ones_and_their_bursts_fill_less_and_alone_they_are_full_again()
    {
        // Measures a lone blast on lane 4, where the last one of the volley will fall too, so that
        // both cover the same cells.
        var alone = Line(4, isAcross: true);
        var (fullParts, fullBurst) = (Parts(alone), Shown.OfType<BlockEffectExplode>().First());
        Assert.Equal((1f, 2), (fullBurst.Object.LocalScale.X, Parts(fullBurst)));
        host.Step(3);
        var (fullPixels, fullBurstsPixels) = (Pixels(alone), Pixels(Shown.OfType<BlockEffectExplode>()));
        host.RunUntil(() => Shown.Count == 0);

        // As bonus time fires its moves: a line a frame, each with its row of bursts, the last where the lone one was.
        var volley = new List<BlockEffect4>();
        for (var i = 0; i < 18; i++)
        {
            volley.Add(Line(i % 9, isAcross: i % 2 == 0));
            host.Step();
        }
        // Bursts already on screen are set aside, so that only those of the last line are
        // measured.
        var earlier = Shown.OfType<BlockEffectExplode>().ToHashSet();
        volley.Add(Line(4, isAcross: true));
        var lastBursts = Shown.OfType<BlockEffectExplode>().Where(burst => !earlier.Contains(burst)).ToList();
        host.Step(3);
        // The lower bound of 1 rules out a saving made by drawing nothing.
        Assert.InRange(Pixels(lastBursts), 1, fullBurstsPixels * 0.6);
        // The first blast keeps its full set of renderers; the last one has to do with fewer.
        Assert.Equal(fullParts, Parts(volley[0]));
        Assert.InRange(Parts(volley[^1]), 1, fullParts - 1);
        Assert.InRange(Pixels(volley[^1]), 1, fullPixels * 0.8);

        // Ten blasts at once, on the copies that were drawn light, fill less than the budget: each is whole again.
        host.RunUntil(() => Shown.Count == 0);
        for (var i = 0; i < 10; i++)
            Effects.Play4(At(4, i % 9), E_SpecialBlock.SPECIAL_4_HORIZONTAL, E_Block.SABBO);
        Assert.All(Shown, blast => Assert.Equal(fullParts, Parts(blast)));
        host.RunUntil(() => Shown.Count == 0);
        for (var i = 0; i < BlockEffectManager.FullSizeBursts; i++)
            Effects.PlayExplode(At(i % 9, i / 9), E_Block.SABBO, E_SpecialBlock.NONE_SPECIAL);
        Assert.All(Shown, burst => Assert.Equal((1f, 2), (burst.Object.LocalScale.X, Parts(burst))));

        BlockEffect4 Line(int lane, bool isAcross)
        {
            for (var cell = 0; cell < 9; cell++)
                Effects.PlayExplode(
                    isAcross ? At(cell, lane) : At(lane, cell),
                    E_Block.SABBO,
                    E_SpecialBlock.NONE_SPECIAL
                );
            // Noted before Play4, so that the blast it adds can be told from those still running.
            var blasts = Shown.OfType<BlockEffect4>().ToHashSet();
            var special = isAcross ? E_SpecialBlock.SPECIAL_4_HORIZONTAL : E_SpecialBlock.SPECIAL_4_VERTICAL;
            Effects.Play4(isAcross ? At(4, lane) : At(lane, 4), special, E_Block.SABBO);
            return Shown.OfType<BlockEffect4>().Single(blast => !blasts.Contains(blast));
        }
    }

    /// <summary>The renderers of an effect that are switched on.</summary>
    private static int Parts(BlockEffectBase effect) => effect.Object.GetAllInChildren<Renderer>().Count;

    private long Pixels(BlockEffectBase effect) => Pixels([effect]);

    /// <summary>The pixels that the effects' renderers cover in a drawing of the present frame.</summary>
    private long Pixels(IEnumerable<BlockEffectBase> effects)
    {
        // Drawing fills this table with the pixels of each renderer; a renderer without an entry
        // counts as 0 in the sum.
        using var renderer = new FrameRenderer { Fill = new() { ByRenderer = [] } };
        // The drawing has half the screen's width and height, so its counts serve only for
        // comparison with one another.
        using var bitmap = new SKBitmap(Maths.RoundToInt(Screen.Width / 2), Maths.RoundToInt(Screen.Height / 2));
        using var surface = new SKCanvas(bitmap);
        renderer.Draw(host.World, surface, new(bitmap.Width, bitmap.Height));
        var drawn = renderer.Fill!.ByRenderer!;
        return effects
            .SelectMany(effect => effect.Object.GetAllInChildren<Renderer>())
            .Sum(part => drawn.GetValueOrDefault(part));
    }

    [Fact]
    public void A_moving_block_takes_over_its_cell_and_the_sprite_there()
    {
        var sprite = stage[4, 4];
        // The block sets out from (0, 0) but is meant for cell (4, 4): the model there changes,
        // while the sprite object stays the same and takes the new colour.
        Effects.PlayCreateTrellSoleBlock(new(4, 4), At(0, 0), E_Block.BORU, E_SpecialBlock.SPECIAL_BOMB, null);
        host.RunUntil(() => Shown.Count == 0);

        var block = ThreeMatchModel.Instance.GetBlockInfo(4, 4)!;
        Assert.Equal((E_Block.BORU, E_SpecialBlock.SPECIAL_BOMB), (block.eBlock, block.eSpecialBlock));
        Assert.Equal((sprite, E_Block.BORU), (stage[4, 4], sprite.eBlock));
    }

    [Fact]
    public void A_fever_letter_is_counted_once_when_it_lands_and_calls_back_before_it_bursts()
    {
        var fever = InGame_Fever.Instance;
        int Charges() => host.PlayedClips.Count(clip => clip == "gauge_charge");
        // The flight lands between 0.5 and 1 second; before that, neither the sound nor the flag
        // may show.
        Effects.PlaySquare(At(6, 2), fever.GetItemPosition(1).WithZ(0), 0, 1);
        host.Run(0.5);
        Assert.Equal((0, false), (Charges(), fever.arrayIsCollected[1]));
        host.Run(0.5);
        Assert.Equal((1, true), (Charges(), fever.arrayIsCollected[1]));

        // Null would mean that no callback came, false that it came while the burst was still
        // inactive.
        bool? hadBurst = null;
        Effects.Play2x2Fly(fever.GetItemPosition(2).WithZ(0), 2, stage[5, 4], () => hadBurst = Burst().IsActive);
        var burst = Burst();
        host.Run(0.7);
        Assert.Equal((false, true), (hadBurst, burst.IsActive));

        SceneObject Burst() => Shown.OfType<BlockEffect2x2Skill>().Single().goExplode;
    }

    [Fact]
    public void An_arrow_stays_until_its_cell_is_cleared()
    {
        // The arrow on (2, 3) goes when its cell is cleared; the one from (5, 3) to (4, 3) points
        // left and outlasts two seconds.
        Effects.PlayTrellMoveInfo(2, 3, GetMoveInfoDirection(2, 3, 2, 4, isGrone: false));
        Effects.PlayTrellMoveInfo(5, 3, GetMoveInfoDirection(5, 3, 4, 3, isGrone: true));
        Effects.RemoveTrellMoveInfo(2, 3);
        host.Run(2);

        Assert.Equal("trell_moveinfo_left_idle_grone", Assert.Single(Shown).animator.State);
        // Start and end are the same cell, so there is no direction to name and one error is
        // reported.
        Assert.Single(host.CollectErrors(() => GetMoveInfoDirection(2, 3, 2, 3, isGrone: true)));
    }

    /// <summary>
    /// At x = 50, halfway along, the straight line would be at y = 25. The comet passes there at
    /// 150, the coconut at 15, a tenth of that, and the paint at 30, a fifth.
    /// </summary>
    [Theory]
    [InlineData("comet", 50, 150)]
    [InlineData("coconut", 50, 15)]
    [InlineData("paint", 50, 30)]
    public void A_thrown_particle_bends_through_the_point_of_its_kind(string kind, float x, float y)
    {
        // From (0, 0) to (100, 50): a comet arcs high above the higher end; the others keep a share of that height.
        host.FrameSeconds = 1 / 600.0;
        var (to, arrived) = (new Vector3(100, 50, 0), false);
        Action play = kind switch
        {
            "comet" => () =>
                Effects.PlayFlyParticle(BlockEffectFlyParticle.E_Type.PARABOLA, 0.6f, default, to, Land, false),
            "coconut" => () =>
                Effects.PlayFlyParticleGemTree(BlockEffectFlyParticleCandy.E_Type.PARABOLA, 0.6f, default, to, Land),
            _ => () => Effects.PlayFlyParticlePaint(E_Block.SABBO, default, to, Land),
        };
        play();
        var particle = Assert.Single(Shown).Object;

        // At 600 frames a second, a flight of 0.6 seconds gives some 360 samples, close enough
        // together for the nearest one to lie within 1 of the point.
        var closest = float.MaxValue;
        while (!arrived)
        {
            host.Step();
            closest = Math.Min(closest, Vector2.Distance(particle.Position.XY(), new(x, y)));
        }

        Assert.InRange(closest, 0, 1);
        Assert.Equal(to.XY(), particle.Position.XY());

        void Land() => arrived = true;
    }
}
