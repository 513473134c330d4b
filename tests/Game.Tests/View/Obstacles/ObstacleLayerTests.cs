/*
 * Checks the layers that draw obstacles over blocks: how hits wear them down, and how they are
 * lent, reused and destroyed. The wear tests take their cases from the kinds' descriptions through
 * Breakable, lay each code on a small board and hit it; Hit answers whether the whole sprite
 * reported its end, which tells an obstacle that fills its cell from a cover over a block. The
 * other tests follow single layers through BlockObstaclePool and ObstacleLayerTable, which are
 * reached through shared instances, not through the board.
 */
using static OrvelSoft.E_ObstacleBlock;

namespace Game.Tests;

public sealed class ObstacleLayerTests : IDisposable
{
    private readonly ViewedBoard board = new("P R V / R V P / V P R");

    public void Dispose() => board.Dispose();

    /// <summary>
    /// The common kinds that hits wear down, as their descriptions give them: each at its highest level with the hits
    /// that it takes, or, if one hit clears it at any level, at each of its codes. Covers stand over a block.
    /// </summary>
    public static TheoryData<E_ObstacleBlock, int> Breakable(bool covers)
    {
        // The hits are the code's distance from Min, so Min must lie just below the first level
        // and the levels must follow without gaps: STONE_3 takes three hits. Covers that one hit
        // clears are left out.
        var cases =
            from kind in BoardKinds.Obstacles
            where kind.Mode == E_GameMode.COMMON && kind.Rules.HasFlag(ObstacleRules.Remove)
            where kind.Rules.HasFlag(ObstacleRules.IncludeNormalBlock) == covers
            let isOneHit = kind.Rules.HasFlag(ObstacleRules.ResolveAll)
            where !(covers && isOneHit)
            let members = new Band<E_ObstacleBlock>(kind.Name, kind.Min, kind.Max).Members
            from code in isOneHit ? members : [members.Max()]
            select (code, isOneHit ? 1 : code - kind.Min);
        var data = new TheoryData<E_ObstacleBlock, int>();
        foreach (var (code, hits) in cases)
            data.Add(code, hits);
        return data;
    }

    [Theory]
    [MemberData(nameof(Breakable), false)]
    public void Every_breakable_obstacle_looks_different_at_each_level_and_ends_its_sprite_at_the_last_hit(
        E_ObstacleBlock code,
        int hits
    )
    {
        var sprite = board.Lay(1, 1, code);
        sprite.GetObstacleAtUse<BlockSpriteGuardBox>()?.PlayGuardAni();
        // Add answers false for a picture already seen, so two levels that look alike fail at the
        // later one. The picture is read before each hit, while its level still shows.
        HashSet<Sprite?> looks = [];
        for (var hit = 1; hit <= hits; hit++)
        {
            Assert.True(
                looks.Add(sprite.transObstacleParent.GetInChildren<SpriteRenderer>()!.Sprite),
                $"{code}, hit {hit}"
            );
            Assert.Equal(hit == hits, board.Hit(1, 1));
        }
    }

    /// <summary>
    /// Even the last hit answers false, since the block below survives and its sprite must not
    /// report an end. What proves the removal is the block showing again and nothing being left
    /// under the obstacle's parent.
    /// </summary>
    [Theory]
    [MemberData(nameof(Breakable), true)]
    public void A_cover_comes_off_and_leaves_its_block(E_ObstacleBlock code, int hits)
    {
        var sprite = board.Lay(1, 1, code);
        for (var hit = 0; hit < hits; hit++)
            Assert.False(board.Hit(1, 1));

        Assert.True(sprite.goBlock.IsActive);
        Assert.Empty(sprite.transObstacleParent.Descendants());
    }

    [Fact]
    public void A_plain_layer_shows_each_level_s_picture_and_bursts_with_its_sound_at_the_last_hit()
    {
        // The stones, drawn as a kind without a class of its own would be.
        var plain = ObstacleLayer.Plain(new("stone", 0xD8D4DC, "wooden_box"));
        // Must come before Lay, which then finds the plain layer for the stones' band instead of
        // their own.
        ObstacleLayerTable.Instance.Add([BoardKinds.ObstacleOf(STONE_MIN)! with { Layer = plain }], []);
        var sprite = board.Lay(1, 1, STONE_3);
        // Looks the renderer up anew at each call, as a hit may change what hangs under the
        // parent.
        string Picture() => sprite.transObstacleParent.GetInChildren<SpriteRenderer>()!.Sprite!.Name;

        Assert.NotNull(sprite.GetObstacleAtUse<BlockSpritePlain>());
        var pictures = new List<string> { Picture() };
        Assert.False(board.Hit(1, 1));
        pictures.Add(Picture());
        Assert.False(board.Hit(1, 1));
        pictures.Add(Picture());
        // Checked before the third hit, to show that the sound belongs to the last level alone.
        Assert.DoesNotContain("wooden_box", board.Host.PlayedClips);

        Assert.True(board.Hit(1, 1));
        Assert.Equal(["obstacles/stone_3", "obstacles/stone_2", "obstacles/stone_1"], pictures);
        Assert.Contains("wooden_box", board.Host.PlayedClips);
    }

    [Fact]
    public void A_reused_layer_does_not_end_the_sprite_that_it_once_removed()
    {
        var ends = 0;
        var sprite = board.Lay(0, 0, BOX_1);
        var layer = sprite.GetObstacleAtUse<BlockSpriteBox>()!;
        // Resolves model and sprite by hand instead of through Hit, so that the callback can count
        // its calls beyond the first removal.
        board[0, 0].Resolve(bResolveAll: false);
        sprite.Resolve(board[0, 0], E_SpecialBlockMix.NONE, _ => ends++);
        board.Host.Run(1);
        sprite.HideAllChild();

        // The test rests on getting the very same layer back. Removing it again at (1, 1) must not
        // reach the callback from (0, 0), so the count stays 1.
        Assert.Same(layer, board.Lay(1, 1, BOX_1).GetObstacleAtUse<BlockSpriteBox>());
        layer.Resolve(NONE_OBSTACLE);
        board.Host.Run(1);

        Assert.False(layer.IsShowSelf());
        Assert.Equal(1, ends);
    }

    [Fact]
    public void Leaving_a_stage_destroys_its_modes_layers_and_lends_the_common_ones_anew()
    {
        board.Await(BlockOxleyResourceInspector.Create);
        var hive = board.Lay(0, 0, OXLEY_JEWEL_CROWN).GetObstacleAtUse<BlockSpriteOxleyJewel>()!;
        var box = board.Lay(1, 0, BOX_1).GetObstacleAtUse<BlockSpriteBox>()!;
        Assert.Equal(1000, hive.trans.Position.Z, tolerance: 1);
        board.Host.Run(3);

        // The common box is free to be lent again although the sprite at (1, 0) still refers to
        // it, while the mode's own layer is destroyed by the time the host has stepped.
        BlockObstaclePool.Instance.ReleaseOrDestroy();
        board.Host.Step();
        Assert.Same(box, board.Lay(2, 0, BOX_2).GetObstacleAtUse<BlockSpriteBox>());
        // The former holder lets go only after the box has moved to (2, 0). This must not hide it
        // there, which the last assertion checks.
        board.SpriteAt(1, 0).HideAllChild();

        Assert.False(hive.IsAlive);
        Assert.True(box.IsShowInHierachy());
    }

    [Fact]
    public void Layers_are_lent_by_their_kinds_exact_bounds_and_each_lies_in_front_of_all_before_it()
    {
        var sprite = board.SpriteAt(0, 0);
        var blocking = sprite.AddObstacle(EMPTY_BLOCKING_MASK)!;
        sprite.HideAllChild();
        var through = sprite.AddObstacle(EMPTY_THROUGH_MASK)!;

        // One class draws both bands, but a layer of the one is never lent for the other.
        Assert.NotSame(blocking, through);
        // Each new layer lies 0.01 further forward, and hiding the first does not turn the depth
        // back, so the second stands at -0.03 and not again at -0.02.
        Assert.Equal([-0.02f, -0.03f], [blocking.trans.LocalPosition.Z, through.trans.LocalPosition.Z]);

        sprite.HideAllChild();
        Assert.IsType<BlockSpriteIceMachine>(sprite.AddObstacle(ICE_MACHINE));
        sprite.HideAllChild();
        board.Host.CollectErrors(() => Assert.Null(sprite.AddObstacle(BLOCK_PAINT_POT_MAX)));
    }

    /// <summary>
    /// Two different failures, each logged exactly once and answered with null: the first message
    /// says that no inspector item belongs to the code 5, the second that the obstacle is null.
    /// </summary>
    [Theory]
    [InlineData((E_ObstacleBlock)5, "5에 해당하는 BlockInspectorItemBase가 없습니다.")]
    [InlineData(TIMEATTACK_TIME_BLOCK_3, "obstacle이 null입니다.")]
    public void A_code_that_nothing_draws_is_logged(E_ObstacleBlock code, string message) =>
        Assert.Equal([message], board.Host.CollectErrors(() => Assert.Null(board.SpriteAt(0, 0).AddObstacle(code))));
}
