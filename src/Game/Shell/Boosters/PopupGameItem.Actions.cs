/*
 * Carries out the pick that OnPress or OnDrag passes on. Hammer, lightning and egg go through
 * Strike, which spends the booster and starts the show, and change the board in a delayed call;
 * the swap spends and moves its blocks at once. Each path ends in Finish, which closes the popup.
 * Between Spend and Finish _bPlaying is set, so OnUpdate takes no further pick and Hide does
 * nothing.
 */
using static OrvelSoft.E_SpecialBlock;

namespace OrvelSoft;

// What each booster does. It is spent at the pick, and a turn that it begins costs no move.
public sealed partial class PopupGameItem
{
    /// <summary>
    /// These match the lengths of the clips in BoosterRigs. Finish switches the skeleton off, so a
    /// shorter time here would cut its animation short.
    /// </summary>
    private const float HammerSeconds = 1;
    private const float LightningSeconds = 2;
    private const float EggSeconds = 0.5f;

    /// <summary>The preferences that count each booster's uses.</summary>
    private static readonly string[] UseCountKeys = ["useItemHammer", "useItemUFO", "useItemCross", "useItemSwap"];

    /// <summary>The special that lightning makes for a roll of 0 to 100.</summary>
    public static E_SpecialBlock GetUfoSpecial(int roll)
    {
        // The shares are laid end to end, and SPECIAL_5 takes what is left. With shares of 30, 30
        // and 20, rolls 0 to 29 give a horizontal, 30 to 59 a vertical, 60 to 79 a bomb and 80 to
        // 100 a SPECIAL_5.
        var config = GameConfig.Instance;
        var lines = config.ufoItemPercentageToHorizontal + config.ufoItemPercentageToVertical;
        return roll < config.ufoItemPercentageToHorizontal ? SPECIAL_4_HORIZONTAL
            : roll < lines ? SPECIAL_4_VERTICAL
            : roll < lines + config.ufoItemPercentageToBomb ? SPECIAL_BOMB
            : SPECIAL_5;
    }

    private static void PlaySound(string name) => OVSound.Instance.effect.Play(name);

    private void OnClickBlock_Hammer(BlockInfo block)
    {
        PlaySound(SoundFileName.nubb_hammer);
        Strike(block, BoosterRigs.Hammer, ExtraSoundFileName.item_hammer);
        CallAfter(HammerSeconds, () => RemoveBlock(block));
    }

    private void RemoveBlock(BlockInfo block)
    {
        // The explosion has to be registered between this reset and CleanUpCurrentTurn, as in
        // Cross4Bomb.
        Scene.ResetDataAtCleanUpCurrentTurnByItem();
        var explosion = Model.AddExplodeBlockInfo(
            block,
            NONE_SPECIAL,
            E_SpecialBlockMix.NONE,
            block,
            bMatchPosition: false
        );
        if (block.IsInfluencedObstacle())
            explosion.AddNotContainsInfluenceList(block);
        if (!block.eSpecialBlock.IsExplosive())
            Model.AddInfluenceAround(explosion, block);
        Scene.CleanUpCurrentTurn();
        Finish(hasBegunTurn: true);
    }

    private void OnClickBlock_Ufo(BlockInfo block)
    {
        PlaySound(ExtraSoundFileName.item_lightening);
        Strike(block, BoosterRigs.Lightning, SoundFileName.in_ufo);
        // The block changes as the bolt lands, at 0.94 seconds, but the popup stays until the
        // cloud has gone. No clean-up runs, so no turn has begun and OnHide does not lock dragging
        // again.
        CallAfter((float)BoosterRigs.LightningHit, () => ChangeBlock(block));
        CallAfter(LightningSeconds, () => Finish(hasBegunTurn: false));
    }

    private static void ChangeBlock(BlockInfo block)
    {
        var special = GetUfoSpecial(Rng.Game.Range(0, 101));
        var sprite = View.GetBlockSprite(block)!;
        sprite.HideAllChild();
        // A SPECIAL_5 gives up its colour, while the other specials keep the block's own. The
        // sprite is set after this, because it reads the renewed eBlock.
        block.Renewal(special == SPECIAL_5 ? E_Block.SPECIAL_5 : block.eBlock, special);
        sprite.SetSpecialBlock(block.eBlock, special, true);
        HighlightManager.Instance.Regist(sprite.Object);
    }

    private void OnClickBlock_Cross(BlockInfo block)
    {
        Strike(block, BoosterRigs.Egg, ExtraSoundFileName.item_egg);
        CallAfter(EggSeconds, () => Cross4Bomb(block));
    }

    private void Cross4Bomb(BlockInfo target)
    {
        Scene.ResetDataAtCleanUpCurrentTurnByItem();
        // Read before the clean-up, so that the effect plays where the target stood, whatever
        // becomes of its sprite.
        var position = View.GetBlockSprite(target)!.Object.Position;
        var blocks = Model.GetBlockInfoListByCrossBomb(target);
        var explosion = Model.AddExplodeBlockInfo(
            target,
            NONE_SPECIAL,
            E_SpecialBlockMix.SPECIAL_4x4,
            blocks,
            bMatchPosition: true
        );
        foreach (var block in blocks.Where(block => block.IsInfluencedObstacle() || IsOnRoad(block)))
        {
            explosion!.AddNotContainsInfluenceList(block);
            View.SetStateWaotForDamageByItem(block.row, block.column);
        }
        Scene.CleanUpCurrentTurn();
        BlockEffectManager.Instance.PlayCrossItem(position);
        Finish(hasBegunTurn: true);

        static bool IsOnRoad(BlockInfo block) =>
            Model.GetTileInfo(block)?.IsRange(E_Tile.GARRO_ROAD_MIN, E_Tile.GARRO_ROAD_MAX) == true;
    }

    /// <summary>The blocks stay swapped, whether or not they match.</summary>
    private void OnClickBlock_Swap(BlockInfo first, BlockInfo second)
    {
        _vecStartPosition = null;
        PlaySound(SoundFileName.nubb_hammer);
        Spend();
        HighlightManager.Instance.UnregistAll();
        // The clean-up is left to OnCompleteSwap, while Finish closes the popup without waiting
        // for it. The drag lock that Finish asks for covers the time in between.
        Scene.SwapBlock(first, second, GameConfig.Instance.blockMoveSeconds, OnCompleteSwap);
        PlaySound(SoundFileName.bx_swap);
        Finish(hasBegunTurn: true);
    }

    private static void OnCompleteSwap()
    {
        Scene.ResetDataAtCleanUpCurrentTurnByItem();
        Scene.CleanUpCurrentTurn();
    }

    /// <summary>Spends the booster, and starts its animation and its sound on a block.</summary>
    private void Strike(BlockInfo block, string animation, string sound)
    {
        Spend();
        var position = View.GetBlockSprite(block)!.Object.Position;
        ItemInspector.Instance.PlayItemEffect(_nItemIndex, position);
        // Only x and y follow the block; the skeleton keeps its own depth.
        skeletonInGameItem.Object.Position = position.WithZ(skeletonInGameItem.Object.Position.Z);
        // Rows are counted across the board here. With 9 of them the half is 4, so a target in a
        // row above 4 gets the mirrored animation.
        AnimationPlayer.PlaySkeletonLate(skeletonInGameItem, animation, isFlip: block.row > Model.row / 2);
        PlaySound(sound);
    }

    private void Spend()
    {
        _bPlaying = true;
        Scene.SetUserDraggable(false);
        BoosterAnalytics.LogUse(_nItemIndex);
        UserInfoManager.Instance.SpendItem(_nItemIndex, 1);
        Bar.SetAllItemCount();
        // Keys go by distance from FirstItem, so the hammer is 0 and the swap 3. A further booster
        // needs a key of its own, or this index runs out of range.
        VemmPreferences.UseIngameItem(UseCountKeys[_nItemIndex - FirstItem]);
    }

    /// <summary>
    /// Both flags are set before OnClose: Hide does nothing while _bPlaying is true, and OnHide
    /// reads the drag lock. If the player has already closed the popup during the animation, only
    /// the cover went, and this call does the rest.
    /// </summary>
    private void Finish(bool hasBegunTurn)
    {
        skeletonInGameItem.Object.SetActive(false);
        (_bDragLockAfterUsingItem, _bPlaying) = (hasBegunTurn, false);
        OnClose();
    }
}
