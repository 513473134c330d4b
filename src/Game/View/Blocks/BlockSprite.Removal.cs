/*
 * Plays what a hit does to the sprite. A removal bursts a coloured block, hands the hit to the top
 * layer, or has nothing to show; each way leads to OnResolveAniAtNormal, which clears the flags
 * and then calls the stored delegate. A hit that the block survives goes to the top layer alone.
 * While _bNowExplode is set, the teleport steps and the creation of a special leave the sprite as
 * it is.
 */
namespace OrvelSoft;

// Being hit: leaving the board, losing a layer, or turning into a special.
public sealed partial class BlockSprite
{
    private const float NewSpecialScale = 1.2f;
    private const float NewSpecialSettleSeconds = 0.1f;

    private bool _bNowExplode;
    private AnimationPlayer.DelegateEndAnimation<BlockSprite>? _delegateEndAnimation;

    /// <summary>Plays the block's removal and then calls back, which may be inside this call.</summary>
    /// <param name="explodeBlockInfo_">The explosion that removes it, if any.</param>
    public void Resolve(
        BlockInfo blockInfo_,
        E_SpecialBlockMix eSpecialBlockMix_,
        AnimationPlayer.DelegateEndAnimation<BlockSprite>? delegateEndAnimation_,
        ExplodeBlockInfo? explodeBlockInfo_ = null
    )
    {
        isTweening = true;
        // Stored before the branches, because a block with no layer calls it before this method
        // returns.
        _delegateEndAnimation = delegateEndAnimation_;
        if (Model.IsNormalBlock(blockInfo_))
            RemoveColoredBlock(eSpecialBlockMix_, explodeBlockInfo_);
        else if (topLayer is { } layer)
            layer.Resolve(blockInfo_.eObstacleBlock, OnResolveAniAtNormal);
        else
            OnResolveAniAtNormal(bEnd: true);
    }

    /// <summary>Shows a hit that the block survives: only its top layer changes.</summary>
    public void Resolve(BlockInfo blockInfo_, BlockInfo.E_Resolve eResolve_)
    {
        if (topLayer is not { } layer)
            return;

        if (eResolve_ == BlockInfo.E_Resolve.REMOVE_OBSTACLE)
        {
            // Off the stack at once, so the layer below takes the next hit; _listObstaclePool
            // still holds it for HideAllChild to release.
            _listObstacleUse.Remove(layer);
            layer.Resolve(E_ObstacleBlock.NONE_OBSTACLE);
            return;
        }

        layer.Resolve(blockInfo_.eObstacleBlock);
        if (eResolve_ == BlockInfo.E_Resolve.NORMAL_CHANGE_TO_SPECIAL && isTimeBlock)
        {
            BlockEffectManager.Instance.PlayExplodeRuinsTime(trans.Position);
            GetObstacleAtUse<BlockSpriteTimeAttackTimeBlock>()?.AddTime();
        }
    }

    public void ResetTweenState() => isTweening = _bNowExplode = false;

    /// <summary>Turns into a newly made special, once the matched blocks have had time to gather.</summary>
    public void CreateSpecialBlock(BlockInfo blockInfo_)
    {
        isTweening = true;
        StartRoutine(CreateSpecialBlockRoutine(blockInfo_));
    }

    private IEnumerator CreateSpecialBlockRoutine(BlockInfo special)
    {
        yield return YieldInstructionCache.WaitForSeconds(Config.specialBlockCreateSeconds);
        // A removal may have begun during the wait, and must not have its block redrawn as a
        // special.
        if (!_bNowExplode)
        {
            SetInfo(special);
            trans.SetLocalScale(NewSpecialScale);
            trans.TweenScale(1, NewSpecialSettleSeconds);
        }
        isTweening = false;
    }

    private void RemoveColoredBlock(E_SpecialBlockMix mix, ExplodeBlockInfo? explosion)
    {
        goTrellSole.SetActive(false);
        goCountBomb.SetActive(false);
        transObstacleParent.SetActive(false);
        _bNowExplode = true;
        if (isCountBomb)
            OVSound.Instance.effect.Play(SoundFileName.bomb_remove);

        // A mix winds up first, 0.3 seconds for a line or bomb and 0.24 otherwise. It passes null,
        // so the burst stays in place instead of heading for a new special's cell.
        if (mix == E_SpecialBlockMix.NONE || isSole)
            Burst(explosion);
        else
            WindUp(eSpecialBlock.IsLineOrBomb() ? SpecialWindUpState : WindUpState, () => Burst(null));
    }

    private void Burst(ExplodeBlockInfo? explosion)
    {
        var (effects, here) = (BlockEffectManager.Instance, trans.Position.WithZ(0));
        // Fails on a null explosion too, which then gets the plain burst.
        if (explosion is { eSpecialBlockNew: not E_SpecialBlock.NONE_SPECIAL })
        {
            var view = Container.Instance.currentScene.currentView;
            var goal = view.GetPosition(explosion.newSpecialBlockRow, explosion.newSpecialBlockColumn);
            effects.PlayExplodeGround(here, goal, eBlock, E_SpecialBlock.NONE_SPECIAL);
        }
        else
        {
            effects.PlayExplode(here, eBlock, eSpecialBlock);
        }
        OnResolveAniAtNormal(bEnd: true);
    }

    private void OnResolveAniAtNormal(bool bEnd)
    {
        // Flags are cleared first, so the delegate meets a sprite that is no longer exploding.
        ResetTweenState();
        if (bEnd)
            _delegateEndAnimation?.Invoke(new(this));
    }
}
