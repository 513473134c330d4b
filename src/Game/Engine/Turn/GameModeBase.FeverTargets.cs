/*
 * Chooses the block that the fever bomb's letter flies to. FindFeverTarget, called from
 * ExecuteCharacter2x2Skill, runs the search for the current mode and falls back on a random block
 * when that finds nothing with a sprite. The searches walk ShuffledBlocks, whose index lists
 * GameStart fills and the skill reshuffles beforehand, so taking the first match is what makes the
 * choice random. SetFeverBlock then marks the chosen block and launches the letter.
 */
using static OrvelSoft.E_Direction;
using static OrvelSoft.E_ObstacleBlock;

namespace OrvelSoft;

// Where a fever bomb helps most. Each search answers a block, or none when it finds no good one.
public abstract partial class GameModeBase
{
    private const int FeverGoalsTried = 3;

    private static bool IsFire(BlockInfo block) => block.IsRange(TINDLE_FIRE_MIN, TINDLE_FIRE_MAX);

    private static bool IsJewel(BlockInfo block) => block.IsRange(OXLEY_JEWEL_MIN, OXLEY_JEWEL_MAX);

    /// <summary>
    /// A cell with no tile info counts as a hole too, so once this is false the tile can be used
    /// without a null check.
    /// </summary>
    private static bool IsHole(Coordinate cell) =>
        Model.GetTileInfo(cell)?.IsRange(E_Tile.BASE_TILE_EMPTY_MIN, E_Tile.BASE_TILE_EMPTY_MAX) ?? true;

    private static bool IsNotUseForFever(BlockInfo block) =>
        block.IsRange(SPRING_MIN, SPRING_MAX)
        || block.IsRange(GUARD_BOX_MIN, GUARD_BOX_MAX)
        || block.IsRange(OIL_MACHINE_MIN, OIL_MACHINE_MAX)
        || block.IsRange(NUBB_MACHINE_MIN, NUBB_MACHINE_MAX);

    /// <summary>The shortest way over ground from a cell to the water: its last dry cell, and the wet one after it.</summary>
    private static (Coordinate Shore, Coordinate Water)? FeverTindleTileSearch(Coordinate start)
    {
        Queue<Coordinate> queue = new([start]);
        HashSet<Coordinate> seen = [start];
        while (queue.TryDequeue(out var cell))
        {
            foreach (var direction in (E_Direction[])[TOP, RIGHT, BOTTOM, LEFT])
            {
                var next = cell.Step(direction);
                // Refused cells are marked as seen as well, so none is examined twice and the loop
                // ends even where the ground runs in circles.
                if (!seen.Add(next) || IsHole(next))
                    continue;

                var floor = Model.GetTileInfo(next)!;
                // Tested before the water check, so a tile in this range is neither crossed nor
                // taken as the goal.
                if (floor.IsRange(E_Tile.TINDLE_WATERROAD_UNCRUSHABLE_MIN, E_Tile.TINDLE_WATERROAD_MAX))
                    continue;
                // Cells leave the queue in order of distance, so the first water met is a nearest
                // one. If it borders the start, the shore is the start itself.
                if (TindleModel.Instance.IsWarterBlock(floor))
                    return (cell, next);
                queue.Enqueue(next);
            }
        }
        return null;
    }

    /// <summary>The block two cells under a jewel, whose blast also takes the one between; failing that, that one.</summary>
    private static BlockInfo? BlockUnderJewel(BlockInfo jewel)
    {
        var (nearCell, farCell) = (jewel.coordinate.Step(BOTTOM), jewel.coordinate.Step(BOTTOM, 2));
        if (IsHole(nearCell))
            return null;

        // The near cell is tried only when the far one is a hole, holds no block or is of a kind
        // barred from fever. A jewel in the far cell gives null without that fallback.
        if (
            !IsHole(farCell)
            && Model.GetBlockInfo(farCell) is { eBlock: not E_Block.NONE_BLOCK } far
            && !IsNotUseForFever(far)
        )
            return IsJewel(far) ? null : far;

        var near = Model.GetBlockInfo(nearCell)!;
        return IsJewel(near) || IsNotUseForFever(near) ? null : near;
    }

    /// <summary>The cells of the gold piece whose code this cell carries, taking it for the lower left one.</summary>
    private static IEnumerable<BlockInfo> BlocksOverGold(BlockInfo corner)
    {
        var piece = Model.GetTileInfo(corner)!.GetTileInRange(E_Tile.BORU_GOLD_NUBB_MIN, E_Tile.BORU_GOLD_NUBB_MAX);
        if (piece == E_Tile.NONE_TILE)
            yield break;

        // The last two digits of the tile's code are the piece's size: a code ending in 23 gives
        // width 2 and height 3, which covers two rows and three columns from the corner, six cells
        // in all.
        var (width, height) = Math.DivRem((int)piece % 100, 10);
        for (int y = 0; y < height; y++)
        {
            for (int x = 0; x < width; x++)
            {
                if (Model.GetBlockInfo(corner.row + x, corner.column + y) is { } block)
                    yield return block;
            }
        }
    }

    /// <summary>A block that has a sprite. Only the title's own modes have fever.</summary>
    private BlockInfo? FindFeverTarget()
    {
        // The letter needs a sprite to fly to, and the Tindle and Oxley searches don't look for
        // one, so it is checked here.
        BlockInfo? OrRandom(BlockInfo? block) =>
            block is not null && HasSprite(block) ? block : FeverExplodeRandomBlock();

        return _eGameModeCurrent switch
        {
            E_GameMode.TINDLE => OrRandom(FeverTimeTindle()),
            E_GameMode.OXLEY => OrRandom(FeverTimeOxley()),
            E_GameMode.BORU => OrRandom(FeverTimeBoru()),
            _ => null,
        };
    }

    /// <summary>Digs from the water toward a fire.</summary>
    private BlockInfo? FeverTimeTindle()
    {
        // Only the first fire in shuffled order is tried. If no water can be reached from it, the
        // random fallback takes over, not another fire.
        if (
            ShuffledBlocks.FirstOrDefault(IsFire) is not { } fire
            || FeverTindleTileSearch(fire.coordinate) is not var (shore, water)
        )
            return null;

        var block = Model.GetBlockInfo(shore)!;
        // With water right beside the fire, the shore is the fire's own cell, so the block on the
        // water side is hit instead.
        return IsFire(block) || IsNotUseForFever(block) ? Model.GetBlockInfo(water) : block;
    }

    private BlockInfo? FeverTimeOxley() =>
        ShuffledBlocks.Where(IsJewel).Select(BlockUnderJewel).FirstOrDefault(block => block is not null);

    /// <summary>Works for one of the open goals, chosen at random.</summary>
    private BlockInfo? FeverTimeBoru()
    {
        List<int> order = [.. Enumerable.Range(0, FeverGoalsTried)];
        OVUtility.ShuffleList(order);
        // The chain is lazy: a goal is searched for only when those before it in the shuffled
        // order gave no block.
        return order
            .Select(Hud.mission.collectMission.GetMissionType)
            .Select(FindBlockForGoal)
            .FirstOrDefault(block => block is not null);
    }

    /// <summary>
    /// A colour goal becomes its offset from TINDLE_BLOCK: the goal one above it gives 1, which
    /// selects E_Block value 1 and the pot at BLOCK_PAINT_POT_TINDLE + 1. The three enums must
    /// therefore list the colours in the same order.
    /// </summary>
    private BlockInfo? FindBlockForGoal(E_CollectMissionType goal) =>
        goal switch
        {
            E_CollectMissionType.BORU_GOLD_NUBB => ShuffledBlocks
                .SelectMany(BlocksOverGold)
                .FirstOrDefault(IsBareOnIce),
            E_CollectMissionType.BORU_ICE => ShuffledBlocks.FirstOrDefault(IsBareOnIce),
            >= E_CollectMissionType.TINDLE_BLOCK and <= E_CollectMissionType.BORU_BLOCK => FindBlockOrPot(
                goal - E_CollectMissionType.TINDLE_BLOCK
            ),
            _ => null,
        };

    private BlockInfo? FindBlockOrPot(int color) =>
        FirstWithSprite(block => block.eBlock == (E_Block)color)
        ?? FirstWithSprite(block => block.eObstacleBlock == BLOCK_PAINT_POT_TINDLE + color);

    private bool IsBareOnIce(BlockInfo block) =>
        Model.GetTileInfo(block)!.IsRange(E_Tile.BORU_ICE_MIN, E_Tile.BORU_ICE_MAX)
        && !block.hasObstacle
        && Model.IsNormalBlock(block)
        && HasSprite(block);

    /// <summary>
    /// Obstacles come first. Null is left only when no open block has a sprite either, and then no
    /// letter flies.
    /// </summary>
    private BlockInfo? FeverExplodeRandomBlock() =>
        FeverExplodeRandomObstacle() ?? FirstWithSprite(block => !block.hasObstacle);

    /// <summary>
    /// A missing sprite fails the OBSTACLE comparison, so a block found here has one.
    /// </summary>
    private BlockInfo? FeverExplodeRandomObstacle() =>
        ShuffledBlocks.FirstOrDefault(block =>
            SpriteOf(block)?.eBlock == E_Block.OBSTACLE
            && (block.IsInfluencedObstacle() || block.IsRemove())
            && !IsNotUseForFever(block)
        );

    private BlockInfo? FirstWithSprite(Func<BlockInfo, bool> test) =>
        ShuffledBlocks.FirstOrDefault(block => test(block) && HasSprite(block));

    private bool HasSprite(BlockInfo block) => SpriteOf(block) is not null;
}
