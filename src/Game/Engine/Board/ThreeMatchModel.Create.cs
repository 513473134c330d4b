namespace OrvelSoft;

// Building the sections of a level from its layout.
public partial class ThreeMatchModel
{
    private const int MAX_OPENING_ROLLS = 5000;

    // With three or four colours a large board is almost never free of matches by sheer luck.
    private const int WHOLE_BOARD_ROLLS = 1000;

    private const string RANDOM_AREA_SUFFIX = "_RANDOM_AREA";

    /// <summary>
    /// Builds every section. The last one is left in play; choose another with <see cref="SetSection"/>.
    /// </summary>
    public void Create(LevelMapSection[] sections, E_GameMode mode)
    {
        DropLevel();
        _eGameMode = mode;
        totalSectionCount = sections.Length;

        for (int nSection = 0; nSection < sections.Length; nSection++)
        {
            SetSection(sections[nSection], nSection);
            CreateSection(sections[nSection]);
        }
    }

    /// <summary>Deals every block a new colour and identity, until the board has a move and no match.</summary>
    public void NewLocationForBlocks()
    {
        NewLocationForBlocks([.. Enumerable.Repeat(E_Block.NONE_BLOCK, row * column)], E_InitType.MOTIONLESS_RANDOM);
        foreach (var block in AllBlocks())
            block.index = IncreaseBlockInfoIndex();
    }

    /// <summary>Deals the layout's colours again, as at the opening.</summary>
    public void NewLocationForBlocks(List<E_Block> blockList, E_InitType initType)
    {
        SetInitBlocks(blockList);
        CheckAutoMatch(blockList, initType);
    }

    private void DropLevel()
    {
        _nCurrentIndex = 0;
        _bGameClear = false;
        _listTotalBlockInfo.Clear();
        _listTotalTileInfo.Clear();
        _listTotalReservedBlockInfo.Clear();
        _listTileInfoTeleport.Clear();
        _listIsExistBlockGenerator.Clear();

        // A floor that kept its layers until its next use would then release layers that another floor has taken.
        foreach (var tile in OVObjectPool<TileInfo>.Instance.use)
            tile.Reset();

        OVObjectPool<ObstacleBlock>.Instance.ReleaseAll();
        OVObjectPool<ChildTile>.Instance.ReleaseAll();
        OVObjectPool<BlockInfo>.Instance.ReleaseAll();
        OVObjectPool<TileInfo>.Instance.ReleaseAll();
    }

    private void CreateSection(LevelMapSection section)
    {
        CreateGrids();
        SetInitReservedBlocks(section);
        SetInitBlocks(section.blockList);

        foreach (var (i, block) in AllBlocks().Index())
        {
            section.tileList[i].ForEach(TileUnder(block).AddTile);
            block.eSpecialBlock = section.specialBlockList[i];
            block.AddObstacle(section.obstacleList[i]);
            block.obstacleValueList = section.obstacleValueList[i];
        }

        SetBlockToRandomArea(section.randomAreaList);
        CheckAutoMatch(section.blockList, section.initType);

        _listTileInfoTeleport.Add([.. AllTiles().Where(tile => tile.isTeleport)]);
        _listIsExistBlockGenerator.Add(AllBlocks().Any(IsBlockGenerator));
    }

    private void CreateGrids()
    {
        _listTotalBlockInfo.Add(new BlockInfo[row, column]);
        _listTotalTileInfo.Add(new TileInfo[row, column]);
        _listTotalReservedBlockInfo.Add([]);

        for (int y = 0; y < column; y++)
        {
            for (int x = 0; x < row; x++)
            {
                SetBlockInfo(x, y, TakeBlockInfo(new(x, y)));
                SetTileInfo(x, y, OVObjectPool<TileInfo>.Instance.Get());
            }
        }
    }

    private static BlockInfo TakeBlockInfo(Coordinate cell)
    {
        var block = OVObjectPool<BlockInfo>.Instance.Get();
        block.Reset();
        block.coordinate = cell;
        return block;
    }

    private void SetInitReservedBlocks(LevelMapSection section)
    {
        foreach (var (i, color) in section.reservedBlockList.Index())
        {
            int lane = i % row;
            var block = TakeBlockInfo(new(lane, column + i / row));
            block.eBlock = color;
            block.eSpecialBlock = section.reservedSpecialBlockList[i];
            block.AddObstacle(section.reservedObstacleList[i]);
            block.obstacleValueList = section.reservedObstacleValueList[i];

            currentTotalReservedBlockInfo.TryAdd(lane, []);
            currentTotalReservedBlockInfo[lane].Add(block);
        }
    }

    /// <summary>Numbers the section's cells from 1 and gives them the layout's colours.</summary>
    private void SetInitBlocks(List<E_Block> blockList)
    {
        foreach (var (i, block) in AllBlocks().Index())
        {
            block.index = i + 1;
            SetInitColor(block, blockList[i]);
        }

        // Another section may be larger than this one, and new blocks must not share identities with its blocks.
        _nCurrentIndex = Math.Max(_nCurrentIndex, row * column);
    }

    private void SetInitColor(BlockInfo block, E_Block layoutColor)
    {
        block.eBlock = layoutColor == E_Block.NONE_BLOCK ? GetRandomBlock() : layoutColor;

        // No roll may hide a block under a stone, or give a colour bomb a colour that matches.
        if (block.listObstacleBlock.Exists(layer => !layer.isIncludeNormalBlock))
            block.eBlock = E_Block.OBSTACLE;
        else if (block.eSpecialBlock == E_SpecialBlock.SPECIAL_5)
            block.eBlock = E_Block.SPECIAL_5;
    }

    /// <summary>Of the cells that share a marker, gives one the piece that the marker is named after.</summary>
    private void SetBlockToRandomArea(List<RandomArea> randomAreaList)
    {
        foreach (var group in randomAreaList.GroupBy(area => area.eTile))
        {
            List<RandomArea> cells = [.. group];
            if (cells.Count > 1)
                OVUtility.ShuffleList(cells);

            string piece = group.Key.ToString().Split(RANDOM_AREA_SUFFIX)[0];
            PlacePiece(piece, currentTotalBlockInfo[cells[0].row, cells[0].column]);
        }
    }

    private void PlacePiece(string name, BlockInfo block)
    {
        if (OVUtility.TryConvertEnumToEnum(name, out E_Block color))
            block.eBlock = color;
        if (OVUtility.TryConvertEnumToEnum(name, out E_SpecialBlock special))
            block.eSpecialBlock = special;
        if (OVUtility.TryConvertEnumToEnum(name, out E_ObstacleBlock obstacle))
            block.AddObstacle(obstacle);
        if (OVUtility.TryConvertEnumToEnum(name, out E_Tile floor))
            TileUnder(block).AddTile(floor);
    }

    /// <summary>Rolls the layout's random colours again until the board has a move and no match.</summary>
    private void CheckAutoMatch(List<E_Block> blockList, E_InitType initType)
    {
        if (initType is not (E_InitType.MOTIONLESS_RANDOM or E_InitType.MOTION_RANDOM))
            return;

        for (int rolls = 0; IsMatchCurrentTurn() || !IsPossibleMatchNextTurn(); rolls++)
        {
            if (rolls == MAX_OPENING_ROLLS)
            {
                OVDebug.LogError(
                    $"Section {currentSection} of the layout has no opening with a move and without a match."
                );
                return;
            }

            if (rolls >= WHOLE_BOARD_ROLLS && IsMatchCurrentTurn())
                RollMatchedBlocks(blockList);
            else
                SetInitBlocks(blockList);
        }
    }

    private void RollMatchedBlocks(List<E_Block> blockList)
    {
        foreach (var (i, block) in AllBlocks().Index())
        {
            if (blockList[i] == E_Block.NONE_BLOCK && IsMatchForAround(block))
                SetInitColor(block, blockList[i]);
        }
    }
}
