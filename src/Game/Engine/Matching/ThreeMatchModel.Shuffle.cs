namespace OrvelSoft;

// Dealing the plain blocks' colours anew when no move is left.
public partial class ThreeMatchModel
{
    private const int MAX_SHUFFLE_COUNT = 200;

    /// <summary>
    /// Shuffles, if that can bring a move at all. Answers the blocks that took part, or null when it failed.
    /// </summary>
    public List<BlockInfo>? ShuffleBlock()
    {
        List<BlockInfo> candidates = [.. AllBlocks().Where(IsPossibleSwapBlock)];
        bool hasThreeOfAColor = candidates
            .Where(IsNormalBlock)
            .CountBy(block => block.eBlock)
            .Any(color => color.Value >= 3);
        return hasThreeOfAColor && candidates.Exists(IsPossibleSwapBlockArea) ? ShuffleBlocks() : null;
    }

    /// <summary>
    /// Permutes the colours of the bare, plain blocks until the board has a move and no match, and answers those
    /// blocks. Null when it gives up; the board then keeps the last attempt.
    /// </summary>
    public List<BlockInfo>? ShuffleBlocks()
    {
        List<BlockInfo> blocks = [.. AllBlocks().Where(IsBarePlainBlock)];
        if (blocks.Count == 0)
            return null;

        var colors = blocks.ConvertAll(block => block.eBlock);
        for (int attempt = 0; attempt < MAX_SHUFFLE_COUNT; attempt++)
        {
            OVUtility.ShuffleList(colors);
            foreach (var (block, color) in blocks.Zip(colors))
                block.eBlock = color;

            if (!IsMatchCurrentTurn() && IsPossibleMatchNextTurn())
                return blocks;
        }
        return null;
    }

    /// <summary>Whether the cell counts when deciding if a shuffle is worth trying.</summary>
    public bool IsPossibleSwapBlock(BlockInfo? blockInfo) => blockInfo?.IsSwap() == true;

    /// <summary>Whether the block and both line cells count, and at least one of the side cells.</summary>
    public bool IsPossibleSwapBlock(
        BlockInfo? blockInfo,
        BlockInfo? each0,
        BlockInfo? each1,
        BlockInfo? side0,
        BlockInfo? side1,
        BlockInfo? side2
    ) =>
        IsPossibleSwapBlock(blockInfo)
        && IsPossibleSwapBlock(each0)
        && IsPossibleSwapBlock(each1)
        && (IsPossibleSwapBlock(side0) || IsPossibleSwapBlock(side1) || IsPossibleSwapBlock(side2));

    /// <summary>
    /// Whether there is room, whatever the colours, for a swap into this cell to complete a line of three.
    /// </summary>
    public bool IsPossibleSwapBlockArea(BlockInfo blockInfo)
    {
        bool isMiddleOfCross =
            IsPossibleSwapBlock(blockInfo) && SWAP_ORDER.All(side => IsPossibleSwapBlock(Neighbor(blockInfo, side)));
        return isMiddleOfCross || SWAP_ORDER.Any(way => CanEndLine(blockInfo, way));
    }

    private static bool IsBarePlainBlock(BlockInfo block) =>
        block.eBlock.IsPlainColor() && block is { eSpecialBlock: E_SpecialBlock.NONE_SPECIAL, hasObstacle: false };

    private bool CanEndLine(BlockInfo block, E_Direction way)
    {
        var (first, second) = way.Across();
        return IsPossibleSwapBlock(
            block,
            Neighbor(block, way),
            Neighbor(block, way, steps: 2),
            Neighbor(block, way.Opposite()),
            Neighbor(block, first),
            Neighbor(block, second)
        );
    }
}
