namespace OrvelSoft;

/// <summary>
/// The board and its rules. It holds every section of the level and works on the one in play. It decides what a turn
/// removes, makes and moves, at once and without touching a sprite; the view then plays that out.
/// <para>
/// A turn step is: find the matches (or the mix), <see cref="CheckConnectNewSpecialBlock"/>,
/// <see cref="CheckSpecialBlockInRemoveList"/>, <see cref="CreateNewSpecialBlock"/>, let the view resolve the
/// <see cref="explodeBlockInfoList"/>, <see cref="FillRandomBlockAtEmptyLocation"/>, and <see cref="CleanUpData"/>.
/// </para>
/// </summary>
public partial class ThreeMatchModel : OVSingleton<ThreeMatchModel>
{
    private static readonly E_Block[] FULL_BLOCKS =
    [
        E_Block.TINDLE,
        E_Block.KEMBLE,
        E_Block.OXLEY,
        E_Block.GARRO,
        E_Block.SABBO,
        E_Block.BORU,
        E_Block.TRELL,
    ];

    // One entry for each section.
    private readonly List<BlockInfo[,]> _listTotalBlockInfo = [];
    private readonly List<TileInfo[,]> _listTotalTileInfo = [];
    private readonly List<Dictionary<int, List<BlockInfo>>> _listTotalReservedBlockInfo = [];
    private readonly List<List<TileInfo>> _listTileInfoTeleport = [];
    private readonly List<bool> _listIsExistBlockGenerator = [];

    private Dictionary<int, List<BlockAppearType>> _dicBlockAppear = [];
    private E_GameMode _eGameMode;
    private int _nCurrentIndex;
    private bool _bGameClear;

    /// <summary>The width of the section in play.</summary>
    public int row { get; private set; }

    /// <summary>The height of the section in play.</summary>
    public int column { get; private set; }

    public int currentSection { get; private set; }

    public int totalSectionCount { get; private set; }

    /// <summary>The colours from which new blocks are drawn.</summary>
    public E_Block[] appearBlocks { get; private set; } = [];

    /// <summary>The cascades of this turn so far.</summary>
    public int autoMatchCount { get; private set; }

    /// <summary>What the cascades so far add to the score of each removed block.</summary>
    public int defaultComboScore => Zav.ScoreConfig.Instance.GetScore(E_ScoreType.DefaultComboScore) * autoMatchCount;

    public bool isExistBlockGenerator => _listIsExistBlockGenerator[currentSection];

    /// <summary>The blocks of the section in play, indexed [row, column].</summary>
    public BlockInfo[,] currentTotalBlockInfo
    {
        get => _listTotalBlockInfo[currentSection];
        set => _listTotalBlockInfo[currentSection] = value;
    }

    /// <summary>The blocks of one section, indexed [row, column].</summary>
    public BlockInfo[,] GetSectionBlockInfo(int nSection) => _listTotalBlockInfo[nSection];

    /// <summary>The floors of the section in play, indexed [row, column].</summary>
    public TileInfo[,] currentTotalTileInfo => _listTotalTileInfo[currentSection];

    /// <summary>For each lane of the section in play, the reserved blocks, the next to drop first.</summary>
    public Dictionary<int, List<BlockInfo>> currentTotalReservedBlockInfo
    {
        get => _listTotalReservedBlockInfo[currentSection];
        set => _listTotalReservedBlockInfo[currentSection] = value;
    }

    /// <summary>Puts a section in play. The others keep their state.</summary>
    public void SetSection(LevelMapSection section, int nSection)
    {
        currentSection = nSection;
        row = section.row;
        column = section.column;
        appearBlocks = section.GetColorSet();
        _dicBlockAppear = section.blockAppearList;
        SetHintList();
    }

    public (int row, int column) GetSizeBySection(int nSection) =>
        (_listTotalBlockInfo[nSection].GetLength(0), _listTotalBlockInfo[nSection].GetLength(1));

    /// <summary>
    /// Which way the next section lies, given both sections' positions. The first stands at the origin.
    /// </summary>
    public E_Direction GetDirectionNextSection(int curRow, int curColumn, int nextRow, int nextColumn) =>
        (curColumn + nextColumn, curRow + nextRow) switch
        {
            (> 0, _) => E_Direction.TOP,
            (< 0, _) => E_Direction.BOTTOM,
            (_, > 0) => E_Direction.RIGHT,
            (_, < 0) => E_Direction.LEFT,
            _ => E_Direction.NONE,
        };

    /// <summary>
    /// The level is cleared: from now on refills ignore tables and queues and draw from all seven colours.
    /// </summary>
    public void SetStageBlocksAllType()
    {
        appearBlocks = [.. FULL_BLOCKS];
        _bGameClear = true;
    }

    public void ResetAutoMatchCount() => autoMatchCount = 0;

    /// <summary>Hands out a block identity that is not in use.</summary>
    public int IncreaseBlockInfoIndex() => ++_nCurrentIndex;

    /// <summary>
    /// Ends a turn step. Its explosion records and fall paths go back to their pools and must not be kept.
    /// </summary>
    public virtual void CleanUpData()
    {
        ExplodeBlockInfo.ClearExplodeList();
        special5MixInfoList.Clear();
        _nNewBlockNormalCount = 0;

        explodeBlockInfoList.ForEach(record => record.Reset());
        explodeBlockInfoList.Clear();
        movePathBlocksDic.Clear();

        OVObjectPool<ExplodeBlockInfo>.Instance.ReleaseAll();
        OVObjectPool<MovePathInfo>.Instance.ReleaseAll();
        OVObjectPool<List<MovePathInfo>>.Instance.ReleaseAll();
    }
}
