/*
 * Decides which blocks the chosen booster may be used on. SetMode lifts the blocks that IsTarget
 * accepts, and CheckInput asks it again at the press, so what is lifted and what can be picked
 * follow one rule. For the swap it judges only the first block; OnDrag leaves the pair to
 * IsSwappablePair.
 */
using static OrvelSoft.E_ObstacleBlock;

namespace OrvelSoft;

// What each booster can be used on.
public sealed partial class PopupGameItem
{
    private static bool IsCanUseHammer(BlockInfo block) =>
        View.GetBlockSprite(block)?.eBlock switch
        {
            E_Block.OBSTACLE => !block.IsRangeLast(KEMBLE_MONSTER_POSITION_MIN, KEMBLE_MONSTER_POSITION_MAX)
                && !block.IsRangeLast(RUINS_COIN_BOX_MIN, RUINS_COIN_BOX_MAX)
                && (block.IsInfluencedObstacle() || block.IsRemove()),
            { } color => color.IsColorOrColorBomb(),
            null => false,
        };

    private static bool IsCanUseUfo(BlockInfo block) =>
        block is { eSpecialBlock: E_SpecialBlock.NONE_SPECIAL, hasObstacle: false } && Model.IsNormalBlock(block);

    private static bool IsCanUseCross(BlockInfo block) =>
        block.hasObstacle ? block.IsRemove() : Model.IsNormalBlock(block);

    /// <summary>
    /// The distances must add up to 1: (2,3) and (2,4) pass, while the diagonal (2,3) and (3,4)
    /// gives 2 and one block with itself 0. One of the two may be empty, but not both.
    /// </summary>
    private static bool IsSwappablePair(BlockInfo first, BlockInfo second) =>
        Math.Abs(first.row - second.row) + Math.Abs(first.column - second.column) == 1
        && first.IsSwap()
        && second.IsSwap()
        && !(first.IsEmpty() && second.IsEmpty())
        && !Model.IsFailDragByBarricade(first, Model.GetSwapDirection(first, second));

    /// <summary>
    /// Strike and Cross4Bomb use the target's sprite without a null check and rely on this one.
    /// </summary>
    private bool IsTarget(BlockInfo block) =>
        View.GetBlockSprite(block) is not null
        && _nItemIndex switch
        {
            E_Item.InGame_RemoveBlock => IsCanUseHammer(block),
            E_Item.InGame_ChangeBlock => IsCanUseUfo(block),
            E_Item.InGame_RemoveByCross => IsCanUseCross(block),
            _ => block.IsSwap(),
        };
}
