using System.Diagnostics.CodeAnalysis;
using static OrvelSoft.E_Direction;

namespace OrvelSoft;

// The shapes that count as a match. Each test is given the direction in which the block moved, and looks only across
// that move and ahead of it: behind the block stands the one it was swapped with. A test adds its cells to a list and
// never takes any out, so all the shapes around one block add up to one group.
public partial class ThreeMatchModel
{
    /// <summary>Whether a run of that many blocks of one colour starts at the block and goes that way.</summary>
    public bool IsMatch([NotNullWhen(true)] BlockInfo? blockInfo, E_Direction eDirection, int nNumber)
    {
        if (!IsNormalBlockExclude5Bomb(blockInfo) || blockInfo.IsInfluencedObstacle())
            return false;

        for (int step = 1; step < nNumber && eDirection.IsStraight(); step++)
        {
            if (!IsCorrectMatchCondition(blockInfo, Neighbor(blockInfo, eDirection, step)))
                return false;
        }
        return true;
    }

    /// <summary>Whether the block, having moved that way, is part of a line of three or a square.</summary>
    public bool IsMatch3Way(BlockInfo blockInfo, E_Direction eDirection)
    {
        var (first, second) = eDirection.Across();
        return eDirection.IsStraight()
            && (
                IsMatch(blockInfo, eDirection, 3)
                || IsMatch(blockInfo, first, 3)
                || IsMatch(blockInfo, second, 3)
                || IsMiddleOfLine(blockInfo, eDirection)
                || IsCornerOfSquare(blockInfo, eDirection, first)
                || IsCornerOfSquare(blockInfo, eDirection, second)
            );
    }

    /// <summary>Whether the block is part of any line of three or any square.</summary>
    public bool IsMatchForAround(BlockInfo blockInfo) =>
        IsMatch3Way(blockInfo, TOP)
        || IsMatch3Way(blockInfo, RIGHT)
        || IsMatch3Way(blockInfo, BOTTOM)
        || IsMatch3Way(blockInfo, LEFT);

    /// <summary>Whether the board holds a match.</summary>
    public bool IsMatchCurrentTurn() => AllBlocks().Any(IsMatchForAround);

    /// <summary>Whether two blocks that were just swapped mix, or either is part of a match.</summary>
    public bool IsMatchCurrentTurn(BlockInfo blockInfoSelected, BlockInfo blockInfoSwapped) =>
        IsPossibleMixSpecialBlock(blockInfoSelected, blockInfoSwapped)
        || IsMatchForAround(blockInfoSelected)
        || IsMatchForAround(blockInfoSwapped);

    /// <summary>Whether the settled board holds a match, which then counts as a cascade.</summary>
    public bool IsAutoMatch()
    {
        if (!IsMatchCurrentTurn())
            return false;

        autoMatchCount++;
        return true;
    }

    /// <summary>The block, and those of its colour within that many steps, whether or not they touch it.</summary>
    public List<BlockInfo> GetBlockInfoByNumberAndDirection(BlockInfo blockInfo, E_Direction eDirection, int nNumber) =>
        [
            blockInfo,
            .. Enumerable
                .Range(1, nNumber)
                .Select(step => Neighbor(blockInfo, eDirection, step))
                .OfType<BlockInfo>()
                .Where(cell => cell.eBlock == blockInfo.eBlock),
        ];

    /// <summary>
    /// Adds the five of which the block is the middle. Answers the block, or null while the list is empty.
    /// </summary>
    /// <param name="bAuto">After a fall, the middle may also be the block's neighbour.</param>
    public BlockInfo? CheckMatch5Bomb(BlockInfo blockInfo, List<BlockInfo> cells, E_Direction eDirection, bool bAuto)
    {
        var (first, second) = eDirection.Across();
        if (!AddBlockInfoRemoveListAt5Line(blockInfo, eDirection, cells) && bAuto)
        {
            // Along the direction, so that the five includes this block.
            var (before, after) = first.Across();
            foreach (var side in (ReadOnlySpan<E_Direction>)[before, after])
            {
                if (Neighbor(blockInfo, side) is { } middle && middle.IsMove())
                    AddBlockInfoRemoveListAt5Line(middle, second, cells);
            }
        }
        return cells.Count > 0 ? blockInfo : null;
    }

    /// <summary>
    /// Adds an L or a T and answers its centre. Without one: the block, or null while the list is empty.
    /// </summary>
    /// <param name="bAuto">After a fall, the centre may also be the next block in the direction.</param>
    public BlockInfo? CheckMatchBomb(BlockInfo blockInfo, List<BlockInfo> cells, E_Direction eDirection, bool bAuto) =>
        AddBlockInfoRemoveListAtSpecialBomb(blockInfo, eDirection, cells, bAuto)
        ?? (cells.Count > 0 ? blockInfo : null);

    /// <summary>Adds a line of four across the move. Answers the block, or null while the list is empty.</summary>
    public BlockInfo? CheckMatch4Bomb(BlockInfo blockInfo, List<BlockInfo> cells, E_Direction eDirection)
    {
        var (first, second) = eDirection.Across();
        if (IsMiddleOfLine(blockInfo, eDirection) && (IsMatch(blockInfo, first, 3) || IsMatch(blockInfo, second, 3)))
            AddArms(cells, blockInfo, 2, first, second);
        return cells.Count > 0 ? blockInfo : null;
    }

    /// <summary>Adds a 2x2 square ahead of the block. Answers the block, or null while the list is empty.</summary>
    public BlockInfo? CheckMatchSquere(BlockInfo blockInfo, List<BlockInfo> cells, E_Direction eDirection)
    {
        var (first, second) = eDirection.Across();
        var side = IsCornerOfSquare(blockInfo, eDirection, first) ? first : second;
        if (IsCornerOfSquare(blockInfo, eDirection, side))
        {
            AddArms(cells, blockInfo, 1, eDirection, side);
            AddArms(cells, Neighbor(blockInfo, eDirection)!, 1, side);
        }
        return cells.Count > 0 ? blockInfo : null;
    }

    private static bool IsCorrectMatchCondition(BlockInfo block, BlockInfo? other) =>
        other is not null && other.eBlock == block.eBlock && !other.IsInfluencedObstacle() && other.IsRemove();

    /// <summary>Whether the block matches both of its neighbours across the move.</summary>
    private bool IsMiddleOfLine(BlockInfo block, E_Direction move)
    {
        var (first, second) = move.Across();
        return IsMatch(block, first, 2) && IsMatch(block, second, 2);
    }

    private bool IsCornerOfSquare(BlockInfo block, E_Direction ahead, E_Direction side) =>
        IsMatch(block, ahead, 2) && IsMatch(block, side, 2) && IsMatch(Neighbor(block, ahead), side, 2);

    private bool AddBlockInfoRemoveListAt5Line(BlockInfo middle, E_Direction move, List<BlockInfo> cells)
    {
        var (first, second) = move.Across();
        if (!IsMatch(middle, first, 3) || !IsMatch(middle, second, 3))
            return false;

        AddArms(cells, middle, 2, first, second);
        return true;
    }

    /// <summary>Answers the centre of the L or T that it added; null when there is none.</summary>
    private BlockInfo? AddBlockInfoRemoveListAtSpecialBomb(
        BlockInfo block,
        E_Direction move,
        List<BlockInfo> cells,
        bool bAuto
    )
    {
        if (AddCornerOrTee(block, move, cells))
            return block;

        return bAuto && Neighbor(block, move) is { } next && next.IsMove() && AddCornerOrTee(next, move, cells)
            ? next
            : null;
    }

    private bool AddCornerOrTee(BlockInfo center, E_Direction stem, List<BlockInfo> cells)
    {
        if (!IsMatch(center, stem, 3))
            return false;

        var (first, second) = stem.Across();
        if (IsMatch(center, second, 3))
        {
            AddArms(cells, center, 2, stem, second);
        }
        else if (IsMiddleOfLine(center, stem))
        {
            AddArms(cells, center, 2, stem);
            AddArms(cells, center, 1, first, second);
        }
        else if (IsMatch(center, first, 3))
        {
            AddArms(cells, center, 2, stem, first);
        }
        else
        {
            return false;
        }
        return true;
    }

    private void AddBlockInfoRemoveList3Line(BlockInfo block, E_Direction move, List<BlockInfo> cells)
    {
        var (first, second) = move.Across();
        if (IsMatch(block, move, 3))
            AddArms(cells, block, 2, move);
        else if (IsMatch(block, first, 3))
            AddArms(cells, block, 2, first);
        else if (IsMatch(block, second, 3))
            AddArms(cells, block, 2, second);
        else if (IsMiddleOfLine(block, move))
            AddArms(cells, block, 1, first, second);
    }

    private void AddArms(List<BlockInfo> cells, BlockInfo center, int length, params ReadOnlySpan<E_Direction> arms)
    {
        foreach (var arm in arms)
            OVUtility.AddRangeListNotContains(cells, GetBlockInfoByNumberAndDirection(center, arm, length));
    }
}
