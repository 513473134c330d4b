using static OrvelSoft.E_Direction;
using static OrvelSoft.E_SpecialBlock;

namespace OrvelSoft;

// Firing the specials that a removal catches.
public partial class ThreeMatchModel
{
    /// <summary>The cells that colour bombs send beams to in this turn step.</summary>
    public List<Special5MixInfo> special5MixInfoList { get; } = [];

    /// <summary>
    /// Fires every caught special, and those that it catches in turn, in the order in which they were caught.
    /// </summary>
    public void CheckSpecialBlockInRemoveList()
    {
        // Two colour bombs have already taken the whole board.
        if (explodeBlockInfoList.Exists(record => record.eSpecialBlockMix == E_SpecialBlockMix.SPECIAL_5x5))
            return;

        while (ExplodeBlockInfo.explodeBlockInfoRemoveList.Find(IsReadyToFire) is { } special)
        {
            Fire(special);
            special.eSpecialBlock = NONE_SPECIAL;
        }
    }

    /// <summary>Records a line blast from the block.</summary>
    public void AddExplodeBlockInfoByBomb4(
        BlockInfo blockInfo,
        E_Alignment eAlignment,
        E_SpecialBlockMix eSpecialBlockMix,
        bool bMatchPosition
    ) => Blast(blockInfo, GetBlockInfoListBy4Bomb(blockInfo, eAlignment), eSpecialBlockMix, bMatchPosition);

    private static bool IsReadyToFire(BlockInfo block) =>
        block.eSpecialBlock.IsExplosive() && (!block.hasObstacle || block.eSpecialBlock == SPECIAL_FEVER);

    private void Fire(BlockInfo block)
    {
        switch (block.eSpecialBlock)
        {
            case SPECIAL_4_HORIZONTAL:
                Blast(block, GetBlockInfoListBy4Bomb(block, E_Alignment.HORIZONTAL));
                break;
            case SPECIAL_4_VERTICAL:
                Blast(block, GetBlockInfoListBy4Bomb(block, E_Alignment.VERTICAL));
                break;
            case SPECIAL_BOMB when block.eBombState == E_BombState.BOMB_MIX:
                // As a root, it joins the record that the swap of the two bombs made.
                var square = GetBlockInfoAroundExcludeBomb(block, E_BombState.BOMB_MIX);
                Blast(block, square, E_SpecialBlockMix.SPECIAL_BOMBxBOMB, isRoot: true);
                break;
            case SPECIAL_BOMB:
                Blast(block, GetBlockInfoAroundExcludeBomb(block, E_BombState.BOMB));
                break;
            case SPECIAL_5:
                Pop(block, block);
                PopRandomColor(block);
                break;
            case SPECIAL_PHARAOH:
                Blast(block, GetBlockInfoListByPharaoh(block));
                break;
            case SPECIAL_FEVER:
                Blast(block, GetBlockInfoListByFever(block));
                break;
            case SPECIAL_FEVER_5:
                Pop(block, block);
                Blast(block, [.. Neighbors(block, [RIGHT, LEFT, TOP, BOTTOM])]);
                PopRandomColor(block);
                break;
            case SPECIAL_FEVER_4_HORIZONTAL:
                Blast(
                    block,
                    [.. GetBlockInfoListBy4Bomb(block, E_Alignment.HORIZONTAL), .. Neighbors(block, [TOP, BOTTOM])]
                );
                break;
            case SPECIAL_FEVER_4_VERTICAL:
                Blast(
                    block,
                    [.. GetBlockInfoListBy4Bomb(block, E_Alignment.VERTICAL), .. Neighbors(block, [RIGHT, LEFT])]
                );
                break;
        }
    }

    /// <summary>Removes the cells by force: each takes a side hit itself, and its neighbours feel nothing.</summary>
    private void Blast(
        BlockInfo origin,
        List<BlockInfo> cells,
        E_SpecialBlockMix mix = E_SpecialBlockMix.NONE,
        bool isRoot = false
    )
    {
        if (AddExplodeBlockInfo(origin, NONE_SPECIAL, mix, cells, isRoot) is { } record)
            AddInfluenceSelf(record, cells);
    }

    /// <summary>Removes a cell as a match would: its neighbours take the side hits.</summary>
    private void Pop(BlockInfo origin, BlockInfo cell) =>
        AddInfluenceAround(AddExplodeBlockInfo(origin, NONE_SPECIAL, E_SpecialBlockMix.NONE, cell, false), cell);

    private void PopRandomColor(BlockInfo colorBomb)
    {
        var color = GetRandomBlockInMap();
        if (color == E_Block.NONE_BLOCK)
            return;

        foreach (var cell in BlocksOfColor(color))
        {
            Pop(colorBomb, cell);
            SendBeam(colorBomb, cell, NONE_SPECIAL);
        }
    }
}
