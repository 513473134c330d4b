namespace OrvelSoft;

// Picking blocks and colours for the obstacles, items and bonuses that change or remove them.
public partial class ThreeMatchModel
{
    /// <summary>
    /// A random colour of the set that is on the board; NONE_BLOCK when none is. Leaves the set shuffled.
    /// </summary>
    public E_Block GetRandomBlockInMap()
    {
        OVUtility.ShuffleArray(appearBlocks);
        return GetRandomBlock(0);
    }

    /// <summary>
    /// The first colour of the set, from that position on, that is on the board; NONE_BLOCK when none is.
    /// </summary>
    public E_Block GetRandomBlock(int nIndex) =>
        appearBlocks.Skip(nIndex).FirstOrDefault(color => BlocksOfColor(color).Any(), E_Block.NONE_BLOCK);

    /// <summary>
    /// A block to turn into something else: a random plain one, or failing that the least special. May be null.
    /// </summary>
    /// <param name="listBlockInfoExcept">Blocks that must not be picked.</param>
    /// <param name="eBlock">A colour that must not be picked.</param>
    public BlockInfo? GetChangeTargetEverywhere(
        List<BlockInfo>? listBlockInfoExcept,
        E_Block eBlock = E_Block.NONE_BLOCK
    ) =>
        ShuffleByPriority([
            .. AllBlocks()
                .Except(listBlockInfoExcept ?? [])
                .Where(block => IsConsiderNormalBlock(block) && block.eBlock != eBlock),
        ]);

    /// <summary>A block to lay an obstacle on. May be null.</summary>
    public BlockInfo? GetChangeObstacleTargetEverywhere() => GetChangeTargetEverywhere(null);

    /// <summary>
    /// Orders the list by special kind, the plain blocks first and shuffled, and answers its first block.
    /// </summary>
    public BlockInfo? ShuffleByPriority(List<BlockInfo> listBlockInfo)
    {
        if (listBlockInfo.Count > 1)
        {
            listBlockInfo.Sort(SortBySpecialBlockOrder);
            ShuffleByPriorityRange(listBlockInfo);
        }
        return listBlockInfo.FirstOrDefault();
    }

    /// <summary>Shuffles the blocks without a special that lead the list.</summary>
    public void ShuffleByPriorityRange(List<BlockInfo> listBlockInfo) =>
        OVUtility.ShuffleList(
            listBlockInfo,
            listBlockInfo.TakeWhile(block => block.eSpecialBlock == E_SpecialBlock.NONE_SPECIAL).Count()
        );

    public int SortBySpecialBlockOrder(BlockInfo blockInfo0, BlockInfo blockInfo1) =>
        Comparer<E_SpecialBlock>.Default.Compare(blockInfo0.eSpecialBlock, blockInfo1.eSpecialBlock);

    /// <summary>The coloured blocks that do not explode, covered or not, in random order.</summary>
    public List<BlockInfo> GetAllNormalBlock()
    {
        List<BlockInfo> blocks = [.. NonExplosiveBlocks()];
        OVUtility.ShuffleList(blocks);
        return blocks;
    }

    /// <summary>That many of <see cref="GetAllNormalBlock"/>, or all when there are fewer.</summary>
    public List<BlockInfo> GetRandomNormalBlockList(int nCount) => [.. GetAllNormalBlock().Take(nCount)];

    /// <summary>One of <see cref="GetAllNormalBlock"/>; null when there is none.</summary>
    public BlockInfo? GetRandomNormalBlock() => GetAllNormalBlock().FirstOrDefault();

    /// <summary>The coloured blocks that do not explode, the top line first and each line from the left.</summary>
    public List<BlockInfo> GetBrixTimeAllNormalBlock() =>
        [.. NonExplosiveBlocks().OrderByDescending(block => block.column)];

    /// <summary>As <see cref="GetBrixTimeAllNormalBlock"/>, but null in place of an empty list.</summary>
    public List<BlockInfo>? GetBrixTimeNormalBlock() =>
        GetBrixTimeAllNormalBlock() is { Count: > 0 } blocks ? blocks : null;

    private IEnumerable<BlockInfo> NonExplosiveBlocks() =>
        AllBlocks().Where(block => IsNormalBlock(block.eBlock) && !IsDefaultSpecailBlock(block));

    private IEnumerable<BlockInfo> BlocksOfColor(E_Block color) => AllBlocks().Where(block => block.eBlock == color);
}
