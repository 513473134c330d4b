/*
 * Recognises a swapped pair of specials by their kinds and turns it into the explosion records of
 * the combined blast. GetMix does the classifying for both entry points, so the test for a
 * possible mix and the real move agree on what counts as one. IsPossibleMixSpecialBlock, which the
 * hint search also uses, adds the board, swap and remove checks;
 * CheckSpecialMatchAndAddRemoveBlockInfos looks at the kinds alone, counts the mix for the
 * missions and hands the pair to the combining method for it. Several of those methods clear
 * eSpecialBlock, so a pair has to be classified before it is combined.
 */
using static OrvelSoft.E_Direction;
using static OrvelSoft.E_SpecialBlock;
using static OrvelSoft.E_SpecialBlockMix;
using static OrvelSoft.IngameMission.E_Type;

namespace OrvelSoft;

// Swapping two specials. "Selected" is the dragged block in the cell it was dragged to, "swapped" the other one.
public partial class ThreeMatchModel
{
    /// <summary>Whether the two blocks are of these two kinds, in either order.</summary>
    public bool IsMixedCheckBothSides(BlockInfo b0, BlockInfo b1, E_SpecialBlock kind0, E_SpecialBlock kind1) =>
        (b0.eSpecialBlock == kind0 && b1.eSpecialBlock == kind1)
        || (b0.eSpecialBlock == kind1 && b1.eSpecialBlock == kind0);

    /// <summary>
    /// The two directions need not differ: two horizontal lines mix just as a horizontal and a
    /// vertical one do.
    /// </summary>
    public bool IsMix4_4(BlockInfo b0, BlockInfo b1) => b0.eSpecialBlock.IsLine() && b1.eSpecialBlock.IsLine();

    public bool IsMix5_4(BlockInfo b0, BlockInfo b1) => IsMixWithLine(b0, b1, SPECIAL_5);

    public bool IsMix5_5(BlockInfo b0, BlockInfo b1) => IsMixedCheckBothSides(b0, b1, SPECIAL_5, SPECIAL_5);

    public bool IsMix5_Bomb(BlockInfo b0, BlockInfo b1) => IsMixedCheckBothSides(b0, b1, SPECIAL_5, SPECIAL_BOMB);

    public bool IsMixBomb_4(BlockInfo b0, BlockInfo b1) => IsMixWithLine(b0, b1, SPECIAL_BOMB);

    public bool IsMixBomb_Bomb(BlockInfo b0, BlockInfo b1) => IsMixedCheckBothSides(b0, b1, SPECIAL_BOMB, SPECIAL_BOMB);

    /// <summary>Whether both blocks can be swapped and removed.</summary>
    public bool IsSwapBetweenTwoBlocks(BlockInfo b0, BlockInfo b1) =>
        b0.IsSwap() && b1.IsSwap() && b0.IsRemove() && b1.IsRemove();

    /// <summary>Whether swapping the two makes a mix, as any two of line, bomb and colour bomb do.</summary>
    public bool IsPossibleMixSpecialBlock(BlockInfo? selected, BlockInfo? swapped) =>
        IsInArea(selected)
        && IsInArea(swapped)
        && IsSwapBetweenTwoBlocks(selected, swapped)
        && GetMix(selected, swapped) != E_SpecialBlockMix.NONE;

    /// <summary>
    /// Performs and counts the mix of a swapped pair. NONE when they do not mix, and nothing changes.
    /// </summary>
    public E_SpecialBlockMix CheckSpecialMatchAndAddRemoveBlockInfos(BlockInfo selected, BlockInfo swapped)
    {
        // Taken once, up front: the combining methods below change the kinds that GetMix reads,
        // and the caller still needs the result. NONE matches no case, so nothing is counted or
        // changed.
        var mix = GetMix(selected, swapped);
        var counters = IngameMission.Instance;
        switch (mix)
        {
            case SPECIAL_4x4:
                counters.Add(USE_SPECIAL_4_HORIZONTAL_VERTICAL_MIX);
                CombineSpecialBlock4_4(selected, swapped);
                break;
            case SPECIAL_BOMBx4:
                // GetMix has already established a bomb with a line, so when the line is not
                // vertical it must be horizontal.
                bool isVertical = IsMixedCheckBothSides(selected, swapped, SPECIAL_BOMB, SPECIAL_4_VERTICAL);
                counters.Add(isVertical ? USE_SPECIAL_4_VERTICAL_BOMB_MIX : USE_SPECIAL_4_HORIZONTAL_BOMB_MIX);
                CombineSpecialBlockBomb_4(selected, swapped);
                break;
            case SPECIAL_5x4_VERTICAL:
                counters.Add(USE_SPECIAL_4_VERTICAL_5_MIX);
                // The swapped line's own kind goes first, and the kinds alternate from there:
                // three target blocks become vertical, horizontal, vertical.
                CombineSpecialBlock5_4(selected, swapped, SPECIAL_4_VERTICAL, SPECIAL_4_HORIZONTAL);
                break;
            case SPECIAL_5x4_HORIZONTAL:
                counters.Add(USE_SPECIAL_4_HORIZONTAL_5_MIX);
                CombineSpecialBlock5_4(selected, swapped, SPECIAL_4_HORIZONTAL, SPECIAL_4_VERTICAL);
                break;
            case SPECIAL_5xBOMB:
                counters.Add(USE_SPECIAL_BOMB_5_MIX);
                CombineSpecialBlock5_Bomb(selected, swapped);
                break;
            case SPECIAL_BOMBxBOMB:
                counters.Add(USE_SPECIAL_BOMB_BOMB_MIX);
                CombineSpecialBlockBomb_Bomb(selected, swapped);
                break;
            case SPECIAL_5x5:
                counters.Add(USE_SPECIAL_5_5_MIX);
                CombineSpecialBlock5_5(selected, swapped);
                break;
        }
        return mix;
    }

    private bool IsMixWithLine(BlockInfo b0, BlockInfo b1, E_SpecialBlock kind) =>
        IsMixedCheckBothSides(b0, b1, kind, SPECIAL_4_HORIZONTAL)
        || IsMixedCheckBothSides(b0, b1, kind, SPECIAL_4_VERTICAL);

    /// <summary>
    /// The vertical test has to stand before IsMix5_4, which accepts either line; behind it, a
    /// colour bomb with a vertical line would come out as SPECIAL_5x4_HORIZONTAL.
    /// </summary>
    private E_SpecialBlockMix GetMix(BlockInfo b0, BlockInfo b1) =>
        IsMix4_4(b0, b1) ? SPECIAL_4x4
        : IsMixBomb_4(b0, b1) ? SPECIAL_BOMBx4
        : IsMixedCheckBothSides(b0, b1, SPECIAL_5, SPECIAL_4_VERTICAL) ? SPECIAL_5x4_VERTICAL
        : IsMix5_4(b0, b1) ? SPECIAL_5x4_HORIZONTAL
        : IsMix5_Bomb(b0, b1) ? SPECIAL_5xBOMB
        : IsMixBomb_Bomb(b0, b1) ? SPECIAL_BOMBxBOMB
        : IsMix5_5(b0, b1) ? SPECIAL_5x5
        : E_SpecialBlockMix.NONE;

    /// <summary>A cross through the selected cell.</summary>
    private void CombineSpecialBlock4_4(BlockInfo selected, BlockInfo swapped)
    {
        // Neither line's direction is used below, so both kinds can go before the two blasts are
        // recorded.
        selected.eSpecialBlock = swapped.eSpecialBlock = NONE_SPECIAL;
        AddExplodeBlockInfoByBomb4(selected, E_Alignment.HORIZONTAL, SPECIAL_4x4, bMatchPosition: true);
        AddExplodeBlockInfoByBomb4(selected, E_Alignment.VERTICAL, SPECIAL_4x4, bMatchPosition: true);
    }

    /// <summary>A cross three cells wide.</summary>
    private void CombineSpecialBlockBomb_4(BlockInfo selected, BlockInfo swapped)
    {
        // Each lane starts from its own cell and is stopped by guard box walls and wheels on its
        // own, so one may end early while its neighbours run on. A start cell off the board yields
        // an empty lane, which leaves the cross two wide at an edge.
        var lanes = Neighbors(selected, [LEFT, CENTER, RIGHT])
            .SelectMany(cell => GetBlockInfoListBy4Bomb(cell, E_Alignment.VERTICAL));
        var lines = Neighbors(selected, [BOTTOM, CENTER, TOP])
            .SelectMany(cell => GetBlockInfoListBy4Bomb(cell, E_Alignment.HORIZONTAL));
        // On an open board the 3x3 centre is in both sets, so its nine cells are listed twice
        // here.
        Blast(selected, [.. lanes, .. lines], SPECIAL_BOMBx4, isRoot: true);
        selected.eSpecialBlock = swapped.eSpecialBlock = NONE_SPECIAL;
    }

    /// <summary>
    /// The selected bomb swallows the other, and adds its wider square when the caught specials fire.
    /// </summary>
    private void CombineSpecialBlockBomb_Bomb(BlockInfo selected, BlockInfo swapped)
    {
        // BOMB_MIX widens the radius from 1 to 2 in GetBlockInfoAroundExcludeBomb: 24 cells around
        // the bomb instead of 12.
        selected.eBombState = E_BombState.BOMB_MIX;
        // Only the other bomb loses its kind. The selected one keeps SPECIAL_BOMB because its
        // square is still to come; the record below holds just the pair.
        swapped.eSpecialBlock = NONE_SPECIAL;
        AddExplodeBlockInfo(selected, NONE_SPECIAL, SPECIAL_BOMBxBOMB, [selected, swapped], bMatchPosition: true);
    }
}
