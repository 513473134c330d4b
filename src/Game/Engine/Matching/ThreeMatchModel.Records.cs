using static OrvelSoft.E_Direction;

namespace OrvelSoft;

// Keeping the turn step's explosion records, and their side hits.
public partial class ThreeMatchModel
{
    /// <summary>The explosions of this turn step, in the order of their making until the view sorts them.</summary>
    public List<ExplodeBlockInfo> explodeBlockInfoList { get; } = [];

    /// <summary>The record with that identity, or null.</summary>
    public ExplodeBlockInfo? GetExplodeBlockInfo(
        int nRow,
        int nColumn,
        E_Block eBlock,
        E_SpecialBlock eSpecialBlock,
        bool bMatchPosition
    ) =>
        explodeBlockInfoList.Find(record =>
            (record.row, record.column, record.eBlock, record.eSpecialBlock, record.isMatchPosition)
            == (nRow, nColumn, eBlock, eSpecialBlock, bMatchPosition)
        );

    /// <summary>
    /// Adds a cell to the record with that identity, making the record if there is none. A record keeps its first mix,
    /// and the best new special that it was offered.
    /// </summary>
    public ExplodeBlockInfo AddExplodeBlockInfo(
        int nRow,
        int nColumn,
        E_Block eBlock,
        E_SpecialBlock eSpecialBlock,
        E_SpecialBlock eSpecialBlockNew,
        E_SpecialBlockMix eSpecialBlockMix,
        BlockInfo blockInfoRemove,
        bool bMatchPosition
    )
    {
        if (GetExplodeBlockInfo(nRow, nColumn, eBlock, eSpecialBlock, bMatchPosition) is not { } record)
        {
            record = OVObjectPool<ExplodeBlockInfo>.Instance.Get();
            record.Reset();
            record.row = nRow;
            record.column = nColumn;
            record.eBlock = eBlock;
            record.eSpecialBlock = eSpecialBlock;
            record.eSpecialBlockMix = eSpecialBlockMix;
            record.isMatchPosition = bMatchPosition;
            explodeBlockInfoList.Add(record);
        }

        if (GetNumNewSpecialBlock(eSpecialBlockNew) > GetNumNewSpecialBlock(record.eSpecialBlockNew))
            record.eSpecialBlockNew = eSpecialBlockNew;
        record.AddNotContainsRemoveList(blockInfoRemove);
        return record;
    }

    /// <summary>
    /// Adds several cells to the record with that identity. No cells make no record, and answer null.
    /// </summary>
    public ExplodeBlockInfo? AddExplodeBlockInfo(
        int nRow,
        int nColumn,
        E_Block eBlock,
        E_SpecialBlock eSpecialBlock,
        E_SpecialBlock eSpecialBlockNew,
        E_SpecialBlockMix eSpecialBlockMix,
        IEnumerable<BlockInfo> cells,
        bool bMatchPosition
    )
    {
        ExplodeBlockInfo? record = null;
        foreach (var cell in cells)
            record = AddExplodeBlockInfo(
                nRow,
                nColumn,
                eBlock,
                eSpecialBlock,
                eSpecialBlockNew,
                eSpecialBlockMix,
                cell,
                bMatchPosition
            );
        return record;
    }

    /// <summary>Adds a cell to the record of the origin block as it is now.</summary>
    public ExplodeBlockInfo AddExplodeBlockInfo(
        BlockInfo origin,
        E_SpecialBlock eSpecialBlockNew,
        E_SpecialBlockMix eSpecialBlockMix,
        BlockInfo blockInfoRemove,
        bool bMatchPosition
    ) => AddExplodeBlockInfo(origin, eSpecialBlockNew, eSpecialBlockMix, [blockInfoRemove], bMatchPosition)!;

    /// <summary>Adds several cells to the record of the origin block as it is now. No cells answer null.</summary>
    public ExplodeBlockInfo? AddExplodeBlockInfo(
        BlockInfo origin,
        E_SpecialBlock eSpecialBlockNew,
        E_SpecialBlockMix eSpecialBlockMix,
        IEnumerable<BlockInfo> cells,
        bool bMatchPosition
    ) =>
        AddExplodeBlockInfo(
            origin.row,
            origin.column,
            origin.eBlock,
            origin.eSpecialBlock,
            eSpecialBlockNew,
            eSpecialBlockMix,
            cells,
            bMatchPosition
        );

    /// <summary>Hits the neighbours of a removed cell, unless a layer on that cell absorbs the removal.</summary>
    public void AddInfluenceAround(ExplodeBlockInfo record, BlockInfo blockInfo)
    {
        if (blockInfo.hasObstacle && !blockInfo.IsResolveAll())
            return;

        // Asked of every matched block after each match, so it walks the four sides without making a sequence.
        foreach (var direction in sides)
        {
            if (Neighbor(blockInfo, direction, 1) is { } side && IsInfluenceAround(side))
                AddInfluenceSelf(record, side);
        }
    }

    private static readonly E_Direction[] sides = [LEFT, RIGHT, BOTTOM, TOP];

    public void AddInfluenceAround(ExplodeBlockInfo record, IEnumerable<BlockInfo> cells)
    {
        foreach (var cell in cells)
            AddInfluenceAround(record, cell);
    }

    /// <summary>
    /// Hits the cell itself from the side, which is how a blast reaches an obstacle that only side hits break.
    /// </summary>
    public void AddInfluenceSelf(ExplodeBlockInfo record, BlockInfo blockInfo) =>
        record.AddNotContainsInfluenceList(blockInfo);

    public void AddInfluenceSelf(ExplodeBlockInfo record, IEnumerable<BlockInfo> cells)
    {
        foreach (var cell in cells)
            AddInfluenceSelf(record, cell);
    }

    /// <summary>Whether an explosion beside the cell counts as a hit on it. A plain block never feels one.</summary>
    public bool IsInfluenceAround(BlockInfo blockInfo) =>
        blockInfo.IsInfluencedObstacle() || !blockInfo.eBlock.IsPlainColor();

    /// <summary>Whether the record is the blast of a line or a bomb, or of a mix of those.</summary>
    public bool IsInfluenceBySpecial(ExplodeBlockInfo record) =>
        record.eSpecialBlock.IsLineOrBomb()
        || record.eSpecialBlockMix
            is E_SpecialBlockMix.SPECIAL_4x4
                or E_SpecialBlockMix.SPECIAL_BOMBx4
                or E_SpecialBlockMix.SPECIAL_BOMBxBOMB;

    /// <summary>
    /// Appends those of a removed cell's eight neighbours that are not yet listed, and the way to each.
    /// </summary>
    public void AddSpecialEffect(
        List<BlockInfo> listBlockInfoEffect,
        List<E_Direction> listDirectionEffect,
        BlockInfo blockInfoRemove
    )
    {
        E_Direction[] around = [LEFT, RIGHT, BOTTOM, TOP, BOTTOM_LEFT, TOP_LEFT, TOP_RIGHT, BOTTOM_RIGHT];
        foreach (var direction in around)
        {
            if (
                Neighbor(blockInfoRemove, direction) is { } cell
                && OVUtility.AddListNotContains(listBlockInfoEffect, cell)
            )
                listDirectionEffect.Add(direction);
        }
    }
}
