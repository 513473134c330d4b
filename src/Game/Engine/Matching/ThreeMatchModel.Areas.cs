using static OrvelSoft.E_Direction;
using static OrvelSoft.E_ObstacleBlock;

namespace OrvelSoft;

// The cells that each kind of blast reaches.
public partial class ThreeMatchModel
{
    /// <summary>The block, then its line outward both ways. Empty when the block is not on the board.</summary>
    public List<BlockInfo> GetBlockInfoListBy4Bomb(BlockInfo? blockInfo, E_Alignment eAlignment)
    {
        if (!IsInArea(blockInfo))
            return [];

        List<BlockInfo> cells = [blockInfo];
        E_Direction[] ways = eAlignment switch
        {
            E_Alignment.VERTICAL => [TOP, BOTTOM],
            E_Alignment.HORIZONTAL => [RIGHT, LEFT],
            _ => [],
        };
        foreach (var way in ways)
            AddBomb4List(cells, Neighbor(blockInfo, way), way);
        return cells;
    }

    /// <summary>Walks a line blast from that cell on. It ends before a guard box's wall, and on a wheel.</summary>
    public void AddBomb4List(List<BlockInfo> listBlockInfo, BlockInfo? blockInfo, E_Direction eDirection)
    {
        for (
            var cell = blockInfo;
            IsInArea(cell) && !IsBlockByGuardBox(cell, eDirection);
            cell = GetBlockBeingSwapped(cell, eDirection)
        )
        {
            AddBombBlock(listBlockInfo, cell);
            if (cell.IsRangeLast(WHEEL_MIN, WHEEL_MAX))
                return;
        }
    }

    /// <summary>Whether the cell is a guard box with a wall that faces a blast travelling that way.</summary>
    public bool IsBlockByGuardBox(BlockInfo blockInfo, E_Direction eDirection) =>
        blockInfo.eObstacleBlock == GUARD_BOX_4_DIRECTION
        || GetGuardBoxWalls(blockInfo.eObstacleBlock).Contains(eDirection.Opposite());

    /// <summary>The sides on which a guard box has a wall; none for any other code.</summary>
    public static E_Direction[] GetGuardBoxWalls(E_ObstacleBlock code) =>
        code switch
        {
            GUARD_BOX_LEFT => [LEFT],
            GUARD_BOX_RIGHT => [RIGHT],
            GUARD_BOX_TOP => [TOP],
            GUARD_BOX_BOTTOM => [BOTTOM],
            GUARD_BOX_LEFT_BOTTOM => [LEFT, BOTTOM],
            GUARD_BOX_RIGHT_BOTTOM => [RIGHT, BOTTOM],
            GUARD_BOX_RIGHT_TOP => [RIGHT, TOP],
            GUARD_BOX_LEFT_TOP => [LEFT, TOP],
            GUARD_BOX_LEFT_TOP_BOTTOM => [LEFT, TOP, BOTTOM],
            GUARD_BOX_RIGHT_TOP_BOTTOM => [RIGHT, TOP, BOTTOM],
            GUARD_BOX_LEFT_RIGHT_TOP => [LEFT, RIGHT, TOP],
            GUARD_BOX_LEFT_RIGHT_BOTTOM => [LEFT, RIGHT, BOTTOM],
            GUARD_BOX_LEFT_RIGHT => [LEFT, RIGHT],
            GUARD_BOX_TOP_BOTTOM => [TOP, BOTTOM],
            GUARD_BOX_4_DIRECTION => [LEFT, RIGHT, TOP, BOTTOM],
            _ => [],
        };

    /// <summary>The vertical line, then the horizontal one. The block stands in both.</summary>
    public List<BlockInfo> GetBlockInfoListByCrossBomb(BlockInfo? blockInfo) =>
        [
            .. GetBlockInfoListBy4Bomb(blockInfo, E_Alignment.VERTICAL),
            .. GetBlockInfoListBy4Bomb(blockInfo, E_Alignment.HORIZONTAL),
        ];

    /// <summary>A bomb's diamond of twelve cells, or a mixed bomb's 5x5 square, without the bomb's own cell.</summary>
    public List<BlockInfo> GetBlockInfoAroundExcludeBomb(BlockInfo? blockInfo, E_BombState eBombState)
    {
        if (blockInfo is null)
            return [];

        List<BlockInfo> cells = [];
        int radius = eBombState == E_BombState.BOMB_MIX ? 2 : 1;
        for (int x = blockInfo.row - radius; x <= blockInfo.row + radius; x++)
        {
            for (int y = blockInfo.column - radius; y <= blockInfo.column + radius; y++)
                AddBombBlock(cells, GetBlockInfo(x, y));
        }
        cells.Remove(blockInfo);

        if (eBombState == E_BombState.BOMB)
            cells.AddRange(Neighbors(blockInfo, [RIGHT, LEFT, TOP, BOTTOM], steps: 2));
        return cells;
    }

    /// <summary>The block and its four diagonal neighbours.</summary>
    public List<BlockInfo> GetBlockInfoListByPharaoh(BlockInfo? blockInfo) =>
        blockInfo is null ? [] : [blockInfo, .. Neighbors(blockInfo, [TOP_RIGHT, BOTTOM_RIGHT, BOTTOM_LEFT, TOP_LEFT])];

    /// <summary>The block and its four straight neighbours.</summary>
    public List<BlockInfo> GetBlockInfoListByFever(BlockInfo? blockInfo) =>
        blockInfo is null ? [] : [blockInfo, .. Neighbors(blockInfo, [RIGHT, BOTTOM, LEFT, TOP])];

    /// <summary>Appends the block if it is on the board and not yet listed.</summary>
    public void AddBombBlock(List<BlockInfo> listBlockInfo, BlockInfo? blockInfo)
    {
        if (IsInArea(blockInfo))
            OVUtility.AddListNotContains(listBlockInfo, blockInfo);
    }
}
