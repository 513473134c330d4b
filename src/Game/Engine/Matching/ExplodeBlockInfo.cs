namespace OrvelSoft;

/// <summary>
/// One explosion of a turn step: a match, a mix or a fired special. Its origin, colour, special kind and
/// <see cref="isMatchPosition"/> identify it. It is pooled, and good only until the model's next clean-up.
/// </summary>
public sealed partial class ExplodeBlockInfo
{
    private static readonly WorldLocal<List<BlockInfo>> explodeList = new(() => []);

    public int row;
    public int column;

    /// <summary>The origin's colour when the record was made.</summary>
    public E_Block eBlock;

    /// <summary>The origin's special kind when the record was made; NONE_SPECIAL for a match.</summary>
    public E_SpecialBlock eSpecialBlock;

    public E_SpecialBlockMix eSpecialBlockMix;

    /// <summary>The cells that this explosion removes, each once.</summary>
    public readonly List<BlockInfo> removeList = [];

    /// <summary>The cells of a square match, kept for its effect.</summary>
    public readonly List<BlockInfo> removeListSquare = [];

    /// <summary>The cells that it hits from the side, each once.</summary>
    public readonly List<BlockInfo> influenceList = [];

    /// <summary>The record is a root: made by the swap, a match or a mix, not set off by another explosion.</summary>
    public bool isMatchPosition;

    /// <summary>The special that this match makes.</summary>
    public E_SpecialBlock eSpecialBlockNew = E_SpecialBlock.NONE_SPECIAL;

    public int newSpecialBlockRow = -1;
    public int newSpecialBlockColumn = -1;

    /// <summary>
    /// Every block that some record of this turn step removes, each once, in the order of their addition.
    /// </summary>
    public static List<BlockInfo> explodeBlockInfoRemoveList => explodeList.Value;

    /// <summary>The origin.</summary>
    public Coordinate coordinate => new(row, column);

    public static void ClearExplodeList() => explodeBlockInfoRemoveList.Clear();

    /// <summary>Lists the block among this turn step's removals.</summary>
    public static void AddExplodeBlockInfoList(BlockInfo blockInfo) =>
        AddAndUnmark(explodeBlockInfoRemoveList, blockInfo);

    /// <summary>Takes away the mark that lets a newly made special survive a removal.</summary>
    public static void ResetNewSpecialBlock(BlockInfo blockInfo) => blockInfo.isNewSpecialBlock = false;

    /// <summary>Whether the two records remove a common cell.</summary>
    public static bool IsExistOverlapCoordinate(ExplodeBlockInfo info0, ExplodeBlockInfo info1)
    {
        // Asked of every pair of records after each match, so it makes no closures.
        foreach (var a in info0.removeList)
        {
            foreach (var b in info1.removeList)
            {
                if (a.coordinate == b.coordinate)
                    return true;
            }
        }
        return false;
    }

    public void AddNotContainsRemoveList(BlockInfo blockInfo)
    {
        OVUtility.AddListNotContains(removeList, blockInfo);
        AddExplodeBlockInfoList(blockInfo);
    }

    public void AddNotContainsInfluenceList(BlockInfo blockInfo) => AddAndUnmark(influenceList, blockInfo);

    /// <summary>Makes the explosion remove the block at its own origin too.</summary>
    public void AddRemoveListMine()
    {
        if (ThreeMatchModel.Instance.GetBlockInfo(coordinate) is { } origin)
            AddNotContainsRemoveList(origin);
    }

    public void SaveSquareRemoveList() => OVUtility.AddRangeListNotContains(removeListSquare, removeList);

    /// <summary>Forgets everything but the record's origin, colour, special kind and mix.</summary>
    public void Reset()
    {
        removeList.Clear();
        removeListSquare.Clear();
        influenceList.Clear();
        delay = 0;
        isMatchPosition = isSetting = false;
        eSpecialBlockNew = E_SpecialBlock.NONE_SPECIAL;
        newSpecialBlockRow = newSpecialBlockColumn = -1;
    }

    private static void AddAndUnmark(List<BlockInfo> list, BlockInfo blockInfo)
    {
        if (OVUtility.AddListNotContains(list, blockInfo))
            ResetNewSpecialBlock(blockInfo);
    }
}
