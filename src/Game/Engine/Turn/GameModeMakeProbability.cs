namespace OrvelSoft;

/// <summary>
/// The base of every mode: a controller that turns some of the blocks of a turn's first refill into the kinds that the
/// config scripts, such as jewels and count bombs. The kinds take turns, each within its own limits.
/// </summary>
public abstract class GameModeMakeProbability<TConfig> : GameModeBase<TConfig>
    where TConfig : MakeProbabilityConfig<TConfig>, new()
{
    private readonly List<BlockAppearProbability> _listBlockAppearProbability = [];

    /// <summary>For each lane, the height at which this refill's last scripted block lands.</summary>
    private readonly Dictionary<int, int> _dicSetLatestColumnByRow = [];

    private bool _bUseConditionProbability;
    private int _nIndexBlockAppearProbability;

    protected override void PrepareSection()
    {
        if (_configFile.makeBlockType is { } kinds)
        {
            _nIndexBlockAppearProbability = -1;
            _listBlockAppearProbability.Clear();
            _listBlockAppearProbability.AddRange(kinds.OfType<ProbabilityBlockType>().Select(CreateRecord));

            BlockAppearProbability.appearPositionList.Clear();
            if (kinds.Length > 0)
                BlockAppearProbability.appearPositionList.AddRange(FindSpawnLanes());
        }
        SetUseProbability(_nCurrentSection);
        base.PrepareSection();
    }

    protected override void RefillModel()
    {
        base.RefillModel();
        if (_configFile.makeBlockType is null || !_bPossibleCreateToolBlock || !_bUseConditionProbability)
            return;

        _listBlockAppearProbability.ForEach(record => record.ResetData());
        _dicSetLatestColumnByRow.Clear();
        AppearProbabilityBlock(GetToolBlock());
    }

    /// <summary>A kind is the obstacle of its name, or else the special of its name.</summary>
    private static BlockAppearProbability CreateRecord(ProbabilityBlockType kind)
    {
        var special = E_SpecialBlock.NONE_SPECIAL;
        if (!OVUtility.TryConvertEnumToEnum(kind.blockType, out E_ObstacleBlock obstacle))
        {
            obstacle = E_ObstacleBlock.NONE_OBSTACLE;
            if (OVUtility.TryConvertEnumToEnum(kind.blockType, out E_SpecialBlock named))
                special = named;
        }
        else if (obstacle.IsRange(E_ObstacleBlock.COUNT_BOMB_MIN, E_ObstacleBlock.COUNT_BOMB_MAX))
        {
            special = E_SpecialBlock.COUNT_BOMB;
        }
        else if (obstacle.IsRange(E_ObstacleBlock.TIMEATTACK_TIME_BLOCK_MIN, E_ObstacleBlock.TIMEATTACK_TIME_BLOCK_MAX))
        {
            special = E_SpecialBlock.TIMEATTACK_TIME_BLOCK;
        }

        var record = new BlockAppearProbability();
        record.Initialize(
            kind.blockType,
            obstacle,
            special,
            kind.maxTotalMakeCount,
            kind.maxTotalCountInBoard,
            kind.maxCountInTurn
        );
        return record;
    }

    /// <summary>The lanes that the layout marks; without any mark, all.</summary>
    private static IEnumerable<int> FindSpawnLanes()
    {
        var marks = Model.GetCoordinateList(
            E_Tile.TOOL_BLOCK_APPEAR_POSITION_MIN,
            E_Tile.TOOL_BLOCK_APPEAR_POSITION_MAX
        );
        return marks.Count > 0 ? marks.Select(cell => cell.row).Distinct() : Enumerable.Range(0, Model.row);
    }

    /// <summary>The falls that may carry a scripted kind: the highest landing first, equal ones in random order.</summary>
    private static List<MovePathInfo> GetToolBlock()
    {
        List<MovePathInfo> paths =
        [
            .. BlockAppearProbability.appearPositionList.SelectMany(lane =>
                Model.movePathBlocksDic.Values.Where(path => IsNewBlockInLane(path, lane))
            ),
        ];
        OVUtility.ShuffleList(paths);
        return [.. paths.OrderByDescending(path => path.pathList[^1].column)];
    }

    /// <summary>A jewel that landed on an exit would be a goal for nothing.</summary>
    private static bool IsNewBlockInLane(MovePathInfo path, int lane) =>
        path.pathList is [var start, .., var landing]
        && start.row == lane
        && start.column >= Model.column
        && !path.isThroughExit
        && Model.GetTileInfo(landing)?.IsRange(E_Tile.OXLEY_EXIT_MIN, E_Tile.OXLEY_EXIT_MAX) == false;

    private static void MakeSpecial(BlockInfo block, MovePathInfo path, E_SpecialBlock special)
    {
        block.ClearObstacle();
        path.eObstacleBlock = E_ObstacleBlock.NONE_OBSTACLE;
        path.eSpecialBlock = block.eSpecialBlock = special;
        if (!block.eBlock.IsColorOrColorBomb())
            path.eBlock = block.eBlock = Model.GetRandomBlock();
    }

    private static void MakeObstacle(BlockInfo block, MovePathInfo path, BlockAppearProbability record)
    {
        block.AddObstacle(record.eObstacleBlock);
        if (!block.IsIncludeNormalBlock())
            path.eBlock = E_Block.OBSTACLE;
        path.eObstacleBlock = record.eObstacleBlock;
        if (record.eSpecialBlock != E_SpecialBlock.NONE_SPECIAL)
            path.eSpecialBlock = record.eSpecialBlock;
    }

    /// <summary>A section whose lane tables name one of the kinds is left to them altogether.</summary>
    private void SetUseProbability(int nSection) =>
        _bUseConditionProbability = !LevelMap
            .Instance.sections[nSection]
            .blockAppearList.Values.SelectMany(table => table)
            .Any(entry => IsUseProbabilityBlock(entry.obstacle, entry.special));

    private bool IsUseProbabilityBlock(E_ObstacleBlock obstacle, E_SpecialBlock special) =>
        _listBlockAppearProbability.Exists(record => record.IsSame(obstacle, special));

    /// <summary>A kind spends its turn also on a fall that can't take it.</summary>
    private void AppearProbabilityBlock(List<MovePathInfo> paths)
    {
        foreach (var path in paths)
        {
            if (TakeNextRecord() is not { } record)
                return;

            var cell = path.pathList[^1];
            if (path.isReserved || IsSettingPrevColumn(cell))
                continue;

            var block = Model.GetBlockInfo(cell)!;
            if (record.appearBlock == BlockAppearProbability.E_AppearBlock.SPECIAL)
                MakeSpecial(block, path, record.eSpecialBlock);
            else
                MakeObstacle(block, path, record);
            SucceedSetting(cell, record);
        }
    }

    /// <summary>The next kind in rotation that is within its limits, if any.</summary>
    private BlockAppearProbability? TakeNextRecord()
    {
        var records = _listBlockAppearProbability;
        while (!records.TrueForAll(record => record.isCheckedCurrentTurn))
        {
            _nIndexBlockAppearProbability = (_nIndexBlockAppearProbability + 1) % records.Count;
            var record = records[_nIndexBlockAppearProbability];
            if (!record.isCheckedCurrentTurn && !record.IsOverCount())
                return record;
            record.SetCompleteCheckCurrentTurn();
        }
        return null;
    }

    /// <summary>Whether a scripted block lands right on top of this cell.</summary>
    private bool IsSettingPrevColumn(Coordinate cell) =>
        _dicSetLatestColumnByRow.TryGetValue(cell.row, out int column) && column == cell.column + 1;

    private void SucceedSetting(Coordinate cell, BlockAppearProbability record)
    {
        record.AddMakeCount();
        if (record.IsOverCountInTurn())
            record.SetCompleteCheckCurrentTurn();
        _dicSetLatestColumnByRow[cell.row] = cell.column;
    }
}
