using static OrvelSoft.E_Direction;

namespace OrvelSoft;

// Which swaps the player may make, and whether any of them matches.
public partial class ThreeMatchModel
{
    private static readonly E_Direction[] SWAP_ORDER = [LEFT, RIGHT, BOTTOM, TOP];

    /// <summary>Whether a barricade, on either cell, or the board's edge stops a drag that way.</summary>
    public bool IsFailDragByBarricade(BlockInfo? blockInfo, E_Direction eDirection)
    {
        if (GetTileInfo(blockInfo) is not { } floor)
            return true;

        return GetTileInfo(floor.coordinate.Step(eDirection)) is { } next
            ? floor.IsBarricade(eDirection) || next.IsBarricade(eDirection.Opposite())
            : eDirection.IsStraight();
    }

    /// <summary>The block's neighbour in one of the four straight directions; null beyond the edge.</summary>
    public BlockInfo? GetBlockBeingSwapped(BlockInfo blockInfo, E_Direction eDirection) =>
        eDirection.IsStraight() ? Neighbor(blockInfo, eDirection) : null;

    /// <summary>The way from the first block to the second, the horizontal one if both apply.</summary>
    public E_Direction GetSwapDirection(BlockInfo selected, BlockInfo swapped) =>
        (swapped.row - selected.row, swapped.column - selected.column) switch
        {
            (< 0, _) => LEFT,
            (> 0, _) => RIGHT,
            (_, < 0) => BOTTOM,
            (_, > 0) => TOP,
            _ => NONE,
        };

    public E_Direction GetOppositeDirection(E_Direction eDirection) => eDirection.Opposite();

    /// <summary>Whether the player has a move.</summary>
    public bool IsPossibleMatchNextTurn() =>
        AllBlocks()
            .Any(block =>
                GetSwapPartners(block, SWAP_ORDER)
                    .Any(partner => CanSpendColorBomb(block, partner) || IsMatch3WayForAroundAfterSwap(block, partner))
            );

    /// <summary>Whether swapping the two would mix them, or make a match in the first one's cell.</summary>
    public bool IsMatch3WayForAroundAfterSwap(BlockInfo? blockInfo0, BlockInfo? blockInfo1)
    {
        if (blockInfo0?.IsSwap() != true || blockInfo1?.IsSwap() != true)
            return false;

        return IsPossibleMixSpecialBlock(blockInfo0, blockInfo1)
            || WhileSwapped(blockInfo0, blockInfo1, () => IsMatchForAround(blockInfo0));
    }

    private static T WhileSwapped<T>(BlockInfo a, BlockInfo b, Func<T> look)
    {
        BlockInfo.SwapInfo(a, b);
        var seen = look();
        BlockInfo.SwapInfo(a, b);
        return seen;
    }

    /// <summary>The neighbours in these directions that no barricade keeps from the block.</summary>
    private IEnumerable<BlockInfo> GetSwapPartners(BlockInfo block, E_Direction[] directions) =>
        Neighbors(block, directions).Where(other => !IsFailDragByBarricade(block, GetSwapDirection(block, other)));

    /// <summary>The neighbour on that side, unless there is none or a barricade keeps it from the block.</summary>
    private BlockInfo? SwapPartner(BlockInfo block, E_Direction direction) =>
        Neighbor(block, direction) is { } other && !IsFailDragByBarricade(block, GetSwapDirection(block, other))
            ? other
            : null;

    private bool CanSpendColorBomb(BlockInfo block, BlockInfo partner) =>
        block.eSpecialBlock == E_SpecialBlock.SPECIAL_5
        && block.IsSwap()
        && IsConsiderNormalBlock(partner)
        && partner.IsSwap();
}
