using static OrvelSoft.E_ObstacleBlock;

namespace OrvelSoft;

/// <summary>Finds the monsters in the layout: every cell of one carries its code, and its anchor is the lower left.</summary>
public sealed class KembleModel : OVSingleton<KembleModel>
{
    private static ThreeMatchModel Model => ThreeMatchModel.Instance;

    /// <summary>Whether the block is the lower-left cell of a monster.</summary>
    public bool IsMonsterStartPosition(BlockInfo blockInfo)
    {
        var code = blockInfo.GetObstacleInRange(KEMBLE_MONSTER_POSITION_MIN, KEMBLE_MONSTER_POSITION_MAX);
        if (code == NONE_OBSTACLE)
            return false;

        var (row, column) = blockInfo.coordinate;
        return Model.GetBlockInfo(row - 1, column)?.IsExist(code) != true
            && Model.GetBlockInfo(row, column - 1)?.IsExist(code) != true;
    }

    /// <summary>The width and height of the cells that carry the code as laid out; (0, 0) when none does.</summary>
    public Coordinate GetMonsterSize(E_ObstacleBlock eObstacleBlock)
    {
        for (int section = 0; section < Model.totalSectionCount; section++)
        {
            var cells = Model.GetSectionBlockInfo(section);
            int rows = cells.GetLength(0),
                columns = cells.GetLength(1);
            for (int column = 0; column < columns; column++)
            for (int row = 0; row < rows; row++)
            {
                if (cells[row, column]?.IsExist(eObstacleBlock) != true)
                    continue;

                int width = Enumerable
                    .Range(row, rows - row)
                    .Count(r => cells[r, column]?.IsExist(eObstacleBlock) == true);
                int height = Enumerable
                    .Range(column, columns - column)
                    .Count(c => cells[row, c]?.IsExist(eObstacleBlock) == true);
                return new(width, height);
            }
        }
        return new(0, 0);
    }
}
