using static OrvelSoft.E_SpecialBlock;
using static OrvelSoft.E_SpecialBlockMix;

namespace OrvelSoft;

// Swapping a colour bomb: with a plain block, a line, a bomb or another colour bomb.
public partial class ThreeMatchModel
{
    /// <summary>Whether one of the two is a colour bomb and the other has a colour.</summary>
    public bool Is5BombMatch(BlockInfo selected, BlockInfo swapped) =>
        FindColorBomb(selected, swapped) is var (_, other) && IsNormalBlock(other);

    /// <summary>
    /// Removes every block of the colour that a colour bomb was swapped with. A five, an L, a T or a four that the
    /// other block completes still makes its special. False when this is no such swap.
    /// </summary>
    /// <param name="eDirection">The direction of the drag.</param>
    public bool CheckMatch5BombToNormalBlock(BlockInfo selected, BlockInfo swapped, E_Direction eDirection)
    {
        if (FindColorBomb(selected, swapped) is not var (bomb, block) || !IsNormalBlock(block))
            return false;

        var (special, shape) = FindShapeBesideColorBomb(
            block,
            eDirection,
            block == selected ? eDirection : eDirection.Opposite()
        );

        var record = AddToOwnRecord(bomb, NONE);
        AddInfluenceAround(record, bomb);
        foreach (var cell in BlocksOfColor(block.eBlock).Where(cell => cell != bomb && !cell.IsInfluencedObstacle()))
        {
            SendBeam(bomb, cell, NONE_SPECIAL);
            record.AddNotContainsRemoveList(cell);
            if (!cell.eSpecialBlock.IsLineOrBomb())
                AddInfluenceAround(record, cell);
        }
        SendBeam(bomb, swapped, NONE_SPECIAL);
        bomb.eSpecialBlock = NONE_SPECIAL;

        if (special != NONE_SPECIAL)
        {
            OVUtility.ExceptList(record.removeList, shape);
            SetRandomCreatePosition(AddExplodeBlockInfo(block, special, NONE, shape, bMatchPosition: true)!);
        }
        return true;
    }

    /// <summary>
    /// Turns the blocks of the line's colour into lines of the two kinds by turns; they fire as caught specials. False
    /// when neither block is a colour bomb.
    /// </summary>
    public bool CombineSpecialBlock5_4(
        BlockInfo selected,
        BlockInfo swapped,
        E_SpecialBlock first,
        E_SpecialBlock second
    )
    {
        if (FindColorBomb(selected, swapped) is not var (bomb, line))
            return false;

        var color = line.eBlock;
        foreach (var (i, cell) in BlocksOfColor(color).Where(cell => !cell.IsInfluencedObstacle()).Index())
        {
            var kind = i % 2 == 0 ? first : second;
            var mix = kind == SPECIAL_4_HORIZONTAL ? SPECIAL_5x4_HORIZONTAL : SPECIAL_5x4_VERTICAL;
            SendBeam(bomb, cell, kind);
            AddExplodeBlockInfo(bomb.row, bomb.column, color, kind, NONE_SPECIAL, mix, cell, bMatchPosition: true);
        }

        AddToOwnRecord(bomb, NONE);
        bomb.eSpecialBlock = NONE_SPECIAL;
        return true;
    }

    /// <summary>
    /// Turns the blocks of the bomb's colour into bombs, even covered ones; they fire as caught specials. False when
    /// neither block is a colour bomb.
    /// </summary>
    public bool CombineSpecialBlock5_Bomb(BlockInfo selected, BlockInfo swapped)
    {
        if (FindColorBomb(selected, swapped) is not var (bomb, other))
            return false;

        foreach (var cell in BlocksOfColor(other.eBlock))
        {
            SendBeam(bomb, cell, SPECIAL_BOMB);
            cell.eBombState = E_BombState.BOMB;
            AddExplodeBlockInfo(bomb, NONE_SPECIAL, SPECIAL_5xBOMB, cell, bMatchPosition: true);
        }

        AddToOwnRecord(bomb, SPECIAL_5xBOMB);
        bomb.eSpecialBlock = NONE_SPECIAL;
        return true;
    }

    /// <summary>Records the blast of two colour bombs, which takes every cell of the board.</summary>
    public void AddInfluence5x5(BlockInfo selected) => Blast(selected, [.. AllBlocks()], SPECIAL_5x5, isRoot: true);

    /// <summary>
    /// Describes a beam to a cell. A beam that brings a special turns the block into it and strips its layers, unless
    /// the block is a line, a bomb or a sole.
    /// </summary>
    public Special5MixInfo CreateSpecial5MixInfo(
        int nRow,
        int nColumn,
        E_Block eBlock,
        E_SpecialBlock eSpecialBlock,
        int nOccurRow,
        int nOccurColumn
    )
    {
        var block = currentTotalBlockInfo[nRow, nColumn];
        var hit = new Special5MixInfo
        {
            row = nRow,
            column = nColumn,
            eBlock = eBlock,
            eSpecialBlock = eSpecialBlock,
            isTrellSoleBlock = block.IsRange(TRELL_SOLE_MIN, TRELL_SOLE_MAX),
            isSpecialBlock = block.eSpecialBlock.IsLineOrBomb(),
            occurRow = nOccurRow,
            occurColumn = nOccurColumn,
        };

        if (eSpecialBlock != NONE_SPECIAL && !hit.isSpecialBlock && !hit.isTrellSoleBlock)
            block.Renewal(eBlock, eSpecialBlock);
        return hit;
    }

    private static (BlockInfo Bomb, BlockInfo Other)? FindColorBomb(BlockInfo selected, BlockInfo swapped) =>
        selected.eSpecialBlock == SPECIAL_5 ? (selected, swapped)
        : swapped.eSpecialBlock == SPECIAL_5 ? (swapped, selected)
        : null;

    private void CombineSpecialBlock5_5(BlockInfo selected, BlockInfo swapped)
    {
        AddInfluence5x5(selected);
        SendBeam(selected, selected, NONE_SPECIAL);
        SendBeam(selected, swapped, NONE_SPECIAL);
    }

    private (E_SpecialBlock Special, List<BlockInfo> Cells) FindShapeBesideColorBomb(
        BlockInfo block,
        E_Direction drag,
        E_Direction move
    )
    {
        List<BlockInfo> cells = [];
        var special =
            CheckMatch5Bomb(block, cells, drag, bAuto: false) is not null ? SPECIAL_5
            : CheckMatchBomb(block, cells, move, bAuto: false) is not null ? SPECIAL_BOMB
            : CheckMatch4Bomb(block, cells, drag) is not null ? GetLineMadeBy(drag)
            : NONE_SPECIAL;
        CheckMatchSquere(block, cells, drag);
        return (special, cells);
    }

    private ExplodeBlockInfo AddToOwnRecord(BlockInfo bomb, E_SpecialBlockMix mix) =>
        AddExplodeBlockInfo(bomb, NONE_SPECIAL, mix, bomb, bMatchPosition: true);

    private void SendBeam(BlockInfo bomb, BlockInfo cell, E_SpecialBlock brings) =>
        special5MixInfoList.Add(
            CreateSpecial5MixInfo(cell.row, cell.column, cell.eBlock, brings, bomb.row, bomb.column)
        );
}
