/*
 * Checks single cells and floors through small hand-made values. The hit tests stack layers on a
 * BlockInfo or a TileInfo, call Resolve and compare what is reported or left. The others ask the
 * rule tables, the colour limiter and the depth formula directly. A BareBoard is made first where
 * rules are read, because its constructor creates the two inspectors behind the static Instance
 * properties.
 */
using static OrvelSoft.BlockInfo.E_Resolve;
using static OrvelSoft.E_ObstacleBlock;

namespace Game.Tests;

public sealed class BlockInfoTests
{
    [Theory]
    [InlineData(new[] { STONE_3 }, new[] { RESOLVE_OBSTACLE, RESOLVE_OBSTACLE, EXPLODE_BLOCK })]
    [InlineData(new[] { JAIL_2 }, new[] { RESOLVE_OBSTACLE, REMOVE_OBSTACLE, EXPLODE_BLOCK })]
    [InlineData(new[] { COUNT_BOMB }, new[] { EXPLODE_BLOCK })]
    [InlineData(new[] { GUARD_BOX_TOP, JAIL_1 }, new[] { REMOVE_OBSTACLE, EXPLODE_BLOCK })]
    [InlineData(new[] { UNCRUSHABLE_BLOCKING_IRON }, new[] { RESOLVE_OBSTACLE, RESOLVE_OBSTACLE })]
    public void Hits_wear_layers_down_from_the_top(E_ObstacleBlock[] layers, BlockInfo.E_Resolve[] results)
    {
        using var board = new BareBoard();
        var block = new BlockInfo { eBlock = E_Block.OXLEY };
        block.AddObstacle(layers);

        // The length of the expected list sets the number of hits, and each hit acts on what the
        // last one left. STONE_3 thus answers RESOLVE_OBSTACLE twice and EXPLODE_BLOCK on the
        // third.
        Assert.Equal(results, results.Select(_ => block.Resolve(false)).ToArray());
    }

    [Fact]
    public void Every_named_obstacle_and_floor_has_rules()
    {
        using var board = new BareBoard();
        // Names that start with NONE or end in a range word are skipped, so BORU_ICE_MIN needs no
        // entry under that name.
        static IEnumerable<T> Members<T>()
            where T : struct, Enum =>
            Enum.GetNames<T>()
                .Where(name =>
                    !name.StartsWith("NONE") && name.Split('_')[^1] is not ("MIN" or "MAX" or "MINIMUM" or "MAXIMUM")
                )
                .Select(Enum.Parse<T>);

        Assert.All(Members<E_ObstacleBlock>(), code => Assert.NotNull(BlockDataInspector.Instance.GetData(code)));
        Assert.All(Members<E_Tile>(), code => Assert.NotNull(TileDataInspector.Instance.GetData(code)));
    }

    [Theory]
    [InlineData(E_Tile.TINDLE_WATERROAD_GROUND, E_Tile.TINDLE_WATERROAD_WATER_ROAD)]
    [InlineData(E_Tile.TINDLE_WATERROAD_UNCRUSHABLE, E_Tile.TINDLE_WATERROAD_UNCRUSHABLE)]
    [InlineData(E_Tile.BORU_ICE_0, E_Tile.BORU_ICE_MIN)]
    public void A_hit_lowers_only_a_floor_that_can_break(E_Tile before, E_Tile after)
    {
        using var board = new BareBoard();
        var tile = new TileInfo();
        tile.AddTile(before);
        tile.AddTile(E_Tile.BARRICADE_TOP);

        tile.Resolve();

        Assert.Equal([after, E_Tile.BARRICADE_TOP], tile.childList.Select(layer => layer.eTile));
    }

    [Fact]
    public void A_place_refuses_the_third_colour_in_a_row_and_lets_any_other_through()
    {
        var limiter = new BlockTypeLimiter();
        E_Block[] fed = [E_Block.GARRO, E_Block.GARRO, E_Block.GARRO, E_Block.SABBO, E_Block.SABBO, E_Block.SPECIAL_5];

        // SPECIAL_5 passes without ending the run of SABBO: two come before it, so the SABBO after
        // it is the third and is refused.
        Assert.Equal(
            [true, true, false, true, true, true, false],
            [.. fed.Select(limiter.Check), limiter.Check(E_Block.SABBO)]
        );
    }

    [Theory]
    [InlineData(NONE_OBSTACLE, 4320)]
    [InlineData(STONE_1, 3320)]
    [InlineData(TINDLE_FIRE, 2320)]
    public void A_block_lies_in_front_of_those_above_and_right_of_it_and_an_obstacle_further_forward(
        E_ObstacleBlock layer,
        float depth
    )
    {
        using var board = new BareBoard();
        var block = new BlockInfo { coordinate = new(2, 3), eBlock = E_Block.OXLEY };
        block.AddObstacle(layer);

        // A smaller depth lies further forward. From 4320 for the bare block at (2, 3), STONE_1
        // takes off 1000 and TINDLE_FIRE 2000.
        Assert.Equal(depth, GameDepthZ.GetBlockDepth(block));
    }
}
