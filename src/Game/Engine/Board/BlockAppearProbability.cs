namespace OrvelSoft;

/// <summary>Keeps one scripted spawn kind within its limits for the round, the board and the turn.</summary>
public sealed class BlockAppearProbability
{
    /// <summary>Whether a kind is placed as a special or as an obstacle layer.</summary>
    public enum E_AppearBlock
    {
        SPECIAL = 0,
        OBSTACLE = 1,
    }

    private static readonly WorldLocal<List<int>> appearPositions = new(() => []);

    private int _nMaxTotalMakeCount;
    private int _nMaxTotalCountInBoard;
    private int _nMaxCountInTurn;
    private int _nCurrentMakeCount;
    private int _nMakeCountInTurn;

    /// <summary>The lanes in which scripted kinds may enter.</summary>
    public static List<int> appearPositionList => appearPositions.Value;

    public ProbabilityBlockType.E_Type blockType { get; private set; }

    public E_AppearBlock appearBlock =>
        eObstacleBlock == E_ObstacleBlock.NONE_OBSTACLE ? E_AppearBlock.SPECIAL : E_AppearBlock.OBSTACLE;

    public E_ObstacleBlock eObstacleBlock { get; private set; } = E_ObstacleBlock.NONE_OBSTACLE;

    public E_SpecialBlock eSpecialBlock { get; private set; } = E_SpecialBlock.NONE_SPECIAL;

    /// <summary>The kind is done for this turn.</summary>
    public bool isCheckedCurrentTurn { get; private set; }

    /// <summary>How many cells of the section in play hold that obstacle or are of that special kind.</summary>
    public static int GetBlockCountInBoard(E_ObstacleBlock eObstacleBlock, E_SpecialBlock eSpecialBlock) =>
        ThreeMatchModel
            .Instance.AllBlocks()
            .Count(block =>
                block.IsExist(eObstacleBlock)
                || (eSpecialBlock != E_SpecialBlock.NONE_SPECIAL && block.eSpecialBlock == eSpecialBlock)
            );

    /// <summary>Takes the kind and its limits. Those already on the board count as made.</summary>
    public void Initialize(
        ProbabilityBlockType.E_Type blockType,
        E_ObstacleBlock eObstacleBlock,
        E_SpecialBlock eSpecialBlock,
        int maxTotalMakeCount,
        int maxTotalCountInBoard,
        int maxCountInTurn
    )
    {
        this.blockType = blockType;
        this.eObstacleBlock = eObstacleBlock;
        this.eSpecialBlock = eSpecialBlock;
        _nMaxTotalMakeCount = maxTotalMakeCount;
        _nMaxTotalCountInBoard = maxTotalCountInBoard;
        _nMaxCountInTurn = maxCountInTurn;
        _nCurrentMakeCount = GetBlockCountInBoard(eObstacleBlock, eSpecialBlock);
    }

    /// <summary>Whether any of the three limits is reached.</summary>
    public bool IsOverCount() => IsOverMakeTotalCount() || IsOverCountInTurn() || IsOverTotalCountInBoard();

    public bool IsOverMakeTotalCount() => _nCurrentMakeCount >= _nMaxTotalMakeCount;

    public bool IsOverCountInTurn() => _nMakeCountInTurn >= _nMaxCountInTurn;

    public bool IsOverTotalCountInBoard() =>
        GetBlockCountInBoard(eObstacleBlock, eSpecialBlock) >= _nMaxTotalCountInBoard;

    /// <summary>Whether the pair names this kind. A pair of nones names no kind.</summary>
    public bool IsSame(E_ObstacleBlock obstacle, E_SpecialBlock special) =>
        (obstacle, special) != (E_ObstacleBlock.NONE_OBSTACLE, E_SpecialBlock.NONE_SPECIAL)
        && (obstacle, special) == (eObstacleBlock, eSpecialBlock);

    public void AddMakeCount()
    {
        _nCurrentMakeCount++;
        _nMakeCountInTurn++;
    }

    public void SetCompleteCheckCurrentTurn() => isCheckedCurrentTurn = true;

    /// <summary>Begins a turn.</summary>
    public void ResetData()
    {
        _nMakeCountInTurn = 0;
        isCheckedCurrentTurn = false;
    }
}
