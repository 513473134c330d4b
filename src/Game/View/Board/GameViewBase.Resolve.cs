using static OrvelSoft.BlockInfo;
using static OrvelSoft.E_ObstacleBlock;

namespace OrvelSoft;

// What a hit does to a cell, in the model and on screen.
public partial class GameViewBase
{
    /// <summary>Hits a block directly.</summary>
    /// <param name="explodeBlockInfo">The explosion that hits it, if any.</param>
    /// <param name="bResolveAll">The hit clears every layer, even those that only side hits break.</param>
    public virtual E_Resolve ResolveBlock(
        BlockInfo blockInfo,
        ExplodeBlockInfo? explodeBlockInfo,
        E_SpecialBlockMix eSpecialBlockMix,
        bool bResolveAll
    )
    {
        if (!blockInfo.IsRemove() || (!bResolveAll && blockInfo.IsInfluencedObstacle()))
            return E_Resolve.NONE;

        Zav.ScoreConfig.Instance.ListenResolveScore(blockInfo);
        if (explodeBlockInfo is { eSpecialBlockNew: not E_SpecialBlock.SPECIAL_SQUARE })
            blockInfo.isNewSpecialBlock = blockInfo.coordinate == GetNewSpecialCell(explodeBlockInfo);

        var result = Hit(blockInfo, eSpecialBlockMix, bResolveAll);
        if (result == E_Resolve.EXPLODE_BLOCK)
        {
            if (GetShownSprite(blockInfo) is { } leaving)
                OVUtility.AddListNotContains(_listBlockSpritePlayingEffect, leaving);
            RemoveBlock(blockInfo, eSpecialBlockMix, explodeBlockInfo);
        }
        else if (result != E_Resolve.NONE)
        {
            GetShownSprite(blockInfo)?.Resolve(blockInfo, result);
        }
        return result;
    }

    /// <summary>Counts the explosion toward the combo, and hits the obstacles that feel it from the side.</summary>
    public virtual void ResolveInfluence(ExplodeBlockInfo explodeBlockInfo, bool bResolveAll)
    {
        InGame_Background.Instance.SetSpeedUpByCombo(score.CountExplosion());

        foreach (var block in explodeBlockInfo.influenceList.Where(block => block.IsInfluencedObstacle()))
        {
            if (block.IsRangeLast(GUARD_BOX_MIN, GUARD_BOX_MAX) && IsBlockByGuardBoxObstacle(block))
                GetShownSprite(block)?.GetObstacleAtUse<BlockSpriteGuardBox>()?.PlayGuardAni();
            else
                HitFromSide(block);
        }
    }

    /// <summary>Hits the floor under a block. True when that used a layer up.</summary>
    public virtual bool ResolveTile(BlockInfo blockInfo)
    {
        if (model.GetTileInfo(blockInfo) is not { } tile)
            return false;

        bool isUsedUp = tile.Resolve();
        GetTileSprite(tile.row, tile.column)?.Resolve(tile, isUsedUp);
        return isUsedUp;
    }

    /// <summary>A removed block's sprite has finished leaving.</summary>
    public void OnDisappearBlockAni(GenericParameter<BlockSprite> param) => HideAndReleaseBlockSprite(param.parameter);

    /// <summary>
    /// Whether a guard box fends off this turn step's side hits. It gives way to a direct hit, and to anything but a
    /// line blast on one of its open sides.
    /// </summary>
    public bool IsBlockByGuardBoxObstacle(BlockInfo blockInfo) =>
        !IsExistExplodeList(blockInfo, bSelf: true)
        && !GuardedSides
            .GetOpenSides(blockInfo.eObstacleBlock)
            .Any(side => IsExistExplodeList(model.GetBlockInfo(blockInfo.coordinate.Step(side)), bSelf: false));

    /// <summary>
    /// Whether some explosion removes the block. Line blasts count only with <paramref name="bSelf"/>.
    /// </summary>
    public bool IsExistExplodeList(BlockInfo? blockInfo, bool bSelf) =>
        blockInfo is not null
        && model.explodeBlockInfoList.Exists(record =>
            (bSelf || !record.eSpecialBlock.IsLine()) && record.removeList.Contains(blockInfo)
        );

    private static Coordinate GetNewSpecialCell(ExplodeBlockInfo record) =>
        new(record.newSpecialBlockRow, record.newSpecialBlockColumn);

    private BlockSprite? GetShownSprite(BlockInfo block) =>
        GetBlockSprite(block) is { } sprite && sprite.IsShowInHierachy() ? sprite : null;

    private E_Resolve Hit(BlockInfo block, E_SpecialBlockMix mix, bool bResolveAll)
    {
        if (block.IsRangeLast(RANDOM_BOX_MIN, RANDOM_BOX_MAX) && !block.isNewSpecialBlock)
        {
            SetRandomBoxBlock(block);
            return E_Resolve.RESOLVE_OBSTACLE;
        }

        // Two colour bombs take the specials on the board too, without setting them off.
        bool isSweptAway = mix == E_SpecialBlockMix.SPECIAL_5x5 && model.IsConsiderNormalBlock(block);
        return isSweptAway ? E_Resolve.EXPLODE_BLOCK : block.Resolve(bResolveAll);
    }

    private void HitFromSide(BlockInfo block)
    {
        bool hasSprite = GetBlockSprite(block) is not null;
        Zav.ScoreConfig.Instance.ListenResolveScore(block);

        var result = block.Resolve(bResolveAll: false);
        if (result == E_Resolve.EXPLODE_BLOCK)
            RemoveBlock(block, E_SpecialBlockMix.NONE, null);
        else
            GetShownSprite(block)?.Resolve(block, result);

        if (hasSprite)
            score.AddScoreDelayEffect(GetBlockScore(block));
    }

    /// <summary>
    /// Empties the cell at once. Its sprite plays its removal, if it can be seen, and then releases itself.
    /// </summary>
    private void RemoveBlock(BlockInfo block, E_SpecialBlockMix mix, ExplodeBlockInfo? record)
    {
        if (GetShownSprite(block) is { } sprite)
        {
            ExecuteBlockObserver.Instance.Detach(sprite);
            sprite.Resolve(block, mix, OnDisappearBlockAni, record);
        }
        else
        {
            HideAndReleaseBlockSprite(block);
        }

        _arrTotalBlockSprite[block.row, block.column] = null;
        block.Reset();
    }
}
