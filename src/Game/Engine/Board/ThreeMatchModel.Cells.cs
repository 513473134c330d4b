using System.Diagnostics.CodeAnalysis;

namespace OrvelSoft;

// Reaching, testing and searching cells. Everything is about the section in play unless it takes a section's number.
public partial class ThreeMatchModel
{
    /// <summary>Every cell's block in scan order: the bottom line first, each line from the left.</summary>
    public IEnumerable<BlockInfo> AllBlocks() => Scan(currentTotalBlockInfo);

    /// <summary>Every cell's floor in scan order.</summary>
    public IEnumerable<TileInfo> AllTiles() => Scan(currentTotalTileInfo);

    /// <summary>Null outside the board.</summary>
    public BlockInfo? GetBlockInfo(int nRow, int nColumn) =>
        IsInArea(nRow, nColumn) ? currentTotalBlockInfo[nRow, nColumn] : null;

    /// <summary>Null outside the board.</summary>
    public BlockInfo? GetBlockInfo(Coordinate cell) => GetBlockInfo(cell.row, cell.column);

    /// <summary>The block that stands on this floor.</summary>
    public BlockInfo? GetBlockInfo(TileInfo? tileInfo) => tileInfo is null ? null : GetBlockInfo(tileInfo.coordinate);

    /// <summary>Null outside the board.</summary>
    public TileInfo? GetTileInfo(int nRow, int nColumn) =>
        IsInArea(nRow, nColumn) ? currentTotalTileInfo[nRow, nColumn] : null;

    /// <summary>Null outside the board.</summary>
    public TileInfo? GetTileInfo(Coordinate cell) => GetTileInfo(cell.row, cell.column);

    /// <summary>The floor under this block.</summary>
    public TileInfo? GetTileInfo(BlockInfo? blockInfo) => blockInfo is null ? null : GetTileInfo(blockInfo.coordinate);

    /// <summary>Null outside that section.</summary>
    public BlockInfo? GetBlockInfoBySection(int nRow, int nColumn, int nSection) =>
        GetBySection(_listTotalBlockInfo, nRow, nColumn, nSection, "은 _listTotalBlockInfo의 영역을 벗어났습니다.");

    /// <summary>Null outside that section.</summary>
    public TileInfo? GetTileInfoBySection(int nRow, int nColumn, int nSection) =>
        GetBySection(_listTotalTileInfo, nRow, nColumn, nSection, "은 _listTotalTileInfo 영역을 벗어났습니다.");

    /// <summary>Puts a whole record into a cell and tells it its new position, as belts and springs do.</summary>
    public void SetBlockInfo(int nRow, int nColumn, BlockInfo blockInfo)
    {
        currentTotalBlockInfo[nRow, nColumn] = blockInfo;
        blockInfo.coordinate = new(nRow, nColumn);
    }

    /// <inheritdoc cref="SetBlockInfo"/>
    public void SetTileInfo(int nRow, int nColumn, TileInfo tileInfo)
    {
        currentTotalTileInfo[nRow, nColumn] = tileInfo;
        tileInfo.coordinate = new(nRow, nColumn);
    }

    public bool IsInAreaRow(int nRow) => nRow >= 0 && nRow < row;

    public bool IsInAreaColumn(int nColumn) => nColumn >= 0 && nColumn < column;

    public bool IsInArea(int nRow, int nColumn) => IsInAreaRow(nRow) && IsInAreaColumn(nColumn);

    public bool IsInArea([NotNullWhen(true)] BlockInfo? blockInfo) =>
        blockInfo is not null && IsInArea(blockInfo.row, blockInfo.column);

    public bool IsInArea([NotNullWhen(true)] TileInfo? tileInfo) =>
        tileInfo is not null && IsInArea(tileInfo.row, tileInfo.column);

    /// <summary>A plain colour or the colour bomb's.</summary>
    public bool IsNormalBlock(E_Block eBlock) => eBlock.IsColorOrColorBomb();

    /// <summary>A block on the board with a plain colour or the colour bomb's, whatever covers it.</summary>
    public bool IsNormalBlock([NotNullWhen(true)] BlockInfo? blockInfo) =>
        IsInArea(blockInfo) && IsNormalBlock(blockInfo.eBlock);

    public bool IsNormalBlockExclude5Bomb(E_Block eBlock) => eBlock.IsPlainColor();

    public bool IsNormalBlockExclude5Bomb([NotNullWhen(true)] BlockInfo? blockInfo) =>
        blockInfo is not null && blockInfo.eBlock.IsPlainColor();

    /// <summary>A coloured block that one hit removes: bare, or under a layer that goes with it.</summary>
    public bool IsConsiderNormalBlock([NotNullWhen(true)] BlockInfo? blockInfo) =>
        blockInfo is not null
        && IsNormalBlock(blockInfo.eBlock)
        && (!blockInfo.hasObstacle || (blockInfo.IsRemove() && blockInfo.IsResolveAll()));

    /// <summary>No record, or one without a block in it.</summary>
    public bool IsEmptyBlock([NotNullWhen(false)] BlockInfo? blockInfo) =>
        blockInfo is null or { eBlock: E_Block.NONE_BLOCK, eSpecialBlock: not E_SpecialBlock.SPECIAL_5 };

    /// <summary>Whether the block is a special that fires when it is removed.</summary>
    public bool IsDefaultSpecailBlock(BlockInfo blockInfo) => blockInfo.eSpecialBlock.IsExplosive();

    /// <summary>Whether the kind is a line blast or a bomb.</summary>
    public bool IsDefaultMatchSpecialBlock(E_SpecialBlock eSpecialBlock) => eSpecialBlock.IsLineOrBomb();

    public bool IsBlockGenerator([NotNullWhen(true)] BlockInfo? blockInfo) =>
        blockInfo is not null
        && blockInfo.IsRange(E_ObstacleBlock.BLOCK_GENERATOR_MIN, E_ObstacleBlock.BLOCK_GENERATOR_MAX);

    /// <summary>Whether some block has a layer strictly between the two codes.</summary>
    public bool IsExistBlock(E_ObstacleBlock min, E_ObstacleBlock max) =>
        AllBlocks().Any(block => block.IsRange(min, max));

    /// <summary>The first cell with a floor layer strictly between the two codes; (0, 0) when there is none.</summary>
    public Coordinate GetCoordinate(E_Tile min, E_Tile max) => GetCoordinateBySection(min, max, currentSection);

    /// <inheritdoc cref="GetCoordinate"/>
    public Coordinate GetCoordinateBySection(E_Tile min, E_Tile max, int nSection) =>
        FindTiles(min, max, nSection).FirstOrDefault();

    /// <summary>
    /// The first cell with an obstacle layer strictly between the two codes; (0, 0) when there is none.
    /// </summary>
    public Coordinate GetCoordinateBySection(E_ObstacleBlock min, E_ObstacleBlock max, int nSection) =>
        GetCoordinateListBySection(min, max, nSection).FirstOrDefault();

    /// <summary>The cells with a floor layer strictly between the two codes, in scan order.</summary>
    public List<Coordinate> GetCoordinateList(E_Tile min, E_Tile max) => [.. FindTiles(min, max, currentSection)];

    /// <summary>The cells with an obstacle layer strictly between the two codes, in scan order.</summary>
    public List<Coordinate> GetCoordinateListBySection(E_ObstacleBlock min, E_ObstacleBlock max, int nSection) =>
        [
            .. Scan(_listTotalBlockInfo[nSection])
                .Where(block => block.IsRange(min, max))
                .Select(block => block.coordinate),
        ];

    /// <summary>How many blocks are of exactly this special kind.</summary>
    public int GetSpecialBlockCountInRange(E_SpecialBlock eSpecialBlock) =>
        AllBlocks().Count(block => block.eSpecialBlock == eSpecialBlock);

    /// <summary>How many cells hold a layer with exactly this code.</summary>
    public int GetObstacleBlockCountInRange(E_ObstacleBlock code) => AllBlocks().Count(block => block.IsExist(code));

    private static IEnumerable<T> Scan<T>(T[,] grid)
    {
        for (int y = 0; y < grid.GetLength(1); y++)
        {
            for (int x = 0; x < grid.GetLength(0); x++)
                yield return grid[x, y];
        }
    }

    private static T? GetBySection<T>(List<T[,]> grids, int nRow, int nColumn, int nSection, string noSuchSection)
        where T : class
    {
        if (nSection < 0 || nSection >= grids.Count)
        {
            OVDebug.LogError(nSection + noSuchSection);
            return null;
        }

        var grid = grids[nSection];
        bool isInside = nRow >= 0 && nRow < grid.GetLength(0) && nColumn >= 0 && nColumn < grid.GetLength(1);
        return isInside ? grid[nRow, nColumn] : null;
    }

    private IEnumerable<Coordinate> FindTiles(E_Tile min, E_Tile max, int nSection) =>
        Scan(_listTotalTileInfo[nSection]).Where(tile => tile.IsRange(min, max)).Select(tile => tile.coordinate);

    private TileInfo TileUnder(BlockInfo block) => currentTotalTileInfo[block.row, block.column];

    private BlockInfo? Neighbor(BlockInfo block, E_Direction direction, int steps = 1) =>
        GetBlockInfo(block.coordinate.Step(direction, steps));

    /// <summary>The blocks that many steps away in these directions, in that order, where the board has them.</summary>
    private IEnumerable<BlockInfo> Neighbors(BlockInfo block, E_Direction[] directions, int steps = 1) =>
        directions.Select(direction => Neighbor(block, direction, steps)).OfType<BlockInfo>();
}
