using static OrvelSoft.E_Direction;
using static OrvelSoft.E_SpecialBlock;

namespace OrvelSoft;

// From shapes to explosion records: finding a step's matches, merging those that overlap, and making their specials.
public partial class ThreeMatchModel
{
    private readonly List<Coordinate> _listMovedBlockCoordi = [];

    /// <summary>Records the match that a moved block makes, if it makes one.</summary>
    /// <param name="bAuto">The block fell rather than being swapped.</param>
    public void CheckMatchAndAddRemoveBlockInfoList(BlockInfo blockInfo, E_Direction eDirection, bool bAuto)
    {
        if (!blockInfo.eBlock.IsPlainColor())
            return;

        List<BlockInfo> cells = [];
        bool isFive = CheckMatch5Bomb(blockInfo, cells, eDirection, bAuto) is not null;
        var center = AddBlockInfoRemoveListAtSpecialBomb(blockInfo, eDirection, cells, bAuto);
        bool isFour = CheckMatch4Bomb(blockInfo, cells, eDirection) is not null;
        bool isSquare = CheckMatchSquere(blockInfo, cells, eDirection) is not null;

        var (special, origin) =
            isFive ? (SPECIAL_5, blockInfo)
            : center is not null ? (SPECIAL_BOMB, center)
            : isFour ? (GetLineMadeBy(eDirection), blockInfo)
            : isSquare ? (SPECIAL_SQUARE, blockInfo)
            : (NONE_SPECIAL, blockInfo);
        cells.ForEach(cell => cell.isEffectOn = true);

        AddBlockInfoRemoveList3Line(blockInfo, eDirection, cells);
        if (cells.Count > 0)
            ExistMatchedBlock(origin, cells, special);
    }

    /// <summary>Records the matches at the cells that <see cref="CollectBlockAutoMatch"/> collected.</summary>
    public void CheckMatchAndAddRemoveBlockInfoList()
    {
        // A jewel's path ends below the board.
        foreach (var block in _listMovedBlockCoordi.Select(GetBlockInfo).OfType<BlockInfo>())
        {
            foreach (var direction in (ReadOnlySpan<E_Direction>)[TOP, RIGHT, BOTTOM, LEFT])
                CheckMatchAndAddRemoveBlockInfoList(block, direction, bAuto: true);
        }
    }

    /// <summary>
    /// Collects the cells in which a cascade can start: where blocks landed and beside those, or everywhere when
    /// nothing fell. It reads the fall paths, so it comes before <see cref="CleanUpData"/>.
    /// </summary>
    public void CollectBlockAutoMatch()
    {
        _listMovedBlockCoordi.Clear();
        if (movePathBlocksDic.Count == 0)
        {
            _listMovedBlockCoordi.AddRange(AllBlocks().Select(block => block.coordinate));
            return;
        }

        List<Coordinate> landings = [.. movePathBlocksDic.Values.Select(path => path.pathList[^1])];
        _listMovedBlockCoordi.AddRange(landings);
        foreach (var landing in landings)
        {
            foreach (var side in (ReadOnlySpan<E_Direction>)[RIGHT, LEFT, TOP, BOTTOM])
                AddCheckAroundBlock(landing.Step(side));
        }
    }

    /// <summary>Adds a cell to those that the cascade search looks at, if it holds a block that can match.</summary>
    public void AddCheckAroundBlock(Coordinate coodi)
    {
        if (IsNormalBlockExclude5Bomb(GetBlockInfo(coodi)))
            OVUtility.AddListNotContains(_listMovedBlockCoordi, coodi);
    }

    /// <summary>Records one match with its side hits. Its special, if any, will stand at the origin.</summary>
    public void ExistMatchedBlock(BlockInfo origin, List<BlockInfo> cells, E_SpecialBlock eSpecialBlockNew)
    {
        var record = AddExplodeBlockInfo(
            origin.row,
            origin.column,
            origin.eBlock,
            NONE_SPECIAL,
            eSpecialBlockNew,
            E_SpecialBlockMix.NONE,
            cells,
            bMatchPosition: true
        );
        if (record is null)
            return;

        AddInfluenceAround(record, cells);
        if (eSpecialBlockNew != NONE_SPECIAL)
            SetRandomCreatePosition(record);
        if (eSpecialBlockNew == SPECIAL_SQUARE)
            record.SaveSquareRemoveList();
    }

    /// <summary>Places the record's new special at its origin.</summary>
    public void SetRandomCreatePosition(ExplodeBlockInfo record) =>
        (record.newSpecialBlockRow, record.newSpecialBlockColumn) = record.coordinate;

    /// <summary>
    /// Merges the records of one colour that share a cell, so that each group makes one special at most.
    /// </summary>
    public void CheckConnectNewSpecialBlock()
    {
        while (FindOverlappingRecords() is var (a, b))
            explodeBlockInfoList.Remove(CombineNotContains(a, b) ? b : a);
    }

    /// <summary>Gives the winner of the two the loser's cells and side hits. True when the first wins.</summary>
    public bool CombineNotContains(ExplodeBlockInfo info0, ExplodeBlockInfo info1)
    {
        bool firstWins = IsHighPriorityByType(info0, info1);
        var (winner, loser) = firstWins ? (info0, info1) : (info1, info0);

        OVUtility.AddRangeListNotContains(winner.removeList, loser.removeList);
        OVUtility.AddRangeListNotContains(winner.influenceList, loser.influenceList);
        if (winner.eSpecialBlockNew == SPECIAL_SQUARE)
            winner.SaveSquareRemoveList();
        return firstWins;
    }

    /// <summary>
    /// Whether the first record wins a merge: the better new special does, and then the better origin.
    /// </summary>
    public bool IsHighPriorityByType(ExplodeBlockInfo info0, ExplodeBlockInfo info1)
    {
        int lead = GetNumNewSpecialBlock(info0.eSpecialBlockNew) - GetNumNewSpecialBlock(info1.eSpecialBlockNew);
        return lead == 0 ? IsHighPriorityByCoordi(info0, info1) : lead > 0;
    }

    /// <summary>Whether the first origin is the lower one, or on the same line and not further right.</summary>
    public bool IsHighPriorityByCoordi(ExplodeBlockInfo info0, ExplodeBlockInfo info1) =>
        info0.column == info1.column ? info0.row <= info1.row : info0.column < info1.column;

    /// <summary>
    /// Writes the matches' specials into their cells. It follows the firing, so that they do not fire at once.
    /// </summary>
    public void CreateNewSpecialBlock()
    {
        foreach (var record in explodeBlockInfoList.Where(record => record.eSpecialBlockNew.IsExplosive()))
        {
            if (GetBlockInfo(record.newSpecialBlockRow, record.newSpecialBlockColumn) is not { } block)
                continue;

            block.eBlockBeforeByNew = record.eBlock;
            block.eSpecialBlockBeforeByNew = block.eSpecialBlock;
            block.Renewal(record.eBlock, record.eSpecialBlockNew);
        }
    }

    /// <summary>A four lies across the move that completed it, and its special blasts along that move.</summary>
    private static E_SpecialBlock GetLineMadeBy(E_Direction move) =>
        move.IsVertical() ? SPECIAL_4_VERTICAL : SPECIAL_4_HORIZONTAL;

    /// <summary>
    /// The rank of a special to make: nothing, then a square, then the kinds in the order of their codes.
    /// </summary>
    private static int GetNumNewSpecialBlock(E_SpecialBlock special) =>
        special switch
        {
            NONE_SPECIAL => -2,
            SPECIAL_SQUARE => -1,
            _ => (int)special,
        };

    private (ExplodeBlockInfo, ExplodeBlockInfo)? FindOverlappingRecords()
    {
        foreach (var a in explodeBlockInfoList)
        {
            foreach (var b in explodeBlockInfoList)
            {
                if (a != b && a.eBlock == b.eBlock && ExplodeBlockInfo.IsExistOverlapCoordinate(a, b))
                    return (a, b);
            }
        }
        return null;
    }
}
