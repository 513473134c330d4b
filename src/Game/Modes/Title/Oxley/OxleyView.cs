namespace OrvelSoft;

/// <summary>A board view that collects the jewels which the model has dropped through an exit.</summary>
public sealed class OxleyView : GameViewBase
{
    public override void StartSection(DelegateFailLevel? delegateFailLevel)
    {
        base.StartSection(delegateFailLevel);
        _bMissionComplete = false;
    }

    /// <summary>Its path, not its landing cell, tells whether a jewel has left: it may slide out, or stop under an exit.</summary>
    public override bool IsRefreshBlockSpritePosition(BlockSprite blockSprite)
    {
        if (
            ThreeMatchModel.Instance.movePathBlocksDic.GetValueOrDefault(blockSprite.index)
            is not { isThroughExit: true }
        )
            return base.IsRefreshBlockSpritePosition(blockSprite);

        blockSprite.delegateCompleteFallSelf = OnCompleteFallSelf;
        return false;
    }

    public override bool IsCompleteMission() => _bMissionComplete;

    /// <summary>Notes whether every goal is met by now.</summary>
    public void CheckFallMission() => _bMissionComplete = GameRoomUI.Instance.mission.collectMission.IsComplete();

    private static E_CollectMissionType GoalOf(E_ObstacleBlock jewel) =>
        E_CollectMissionType.OXLEY_JEWEL_CROWN + (jewel - E_ObstacleBlock.OXLEY_JEWEL_CROWN);

    /// <summary>The jewel has sunk into its exit, and flies on to its goal.</summary>
    private void OnCompleteFallSelf(BlockSprite blockSprite)
    {
        OVSound.Instance.effect.Play(ExtraSoundFileName.honey_get);
        blockSprite.Hide();
        if (blockSprite.GetObstacleAtUse<BlockSpriteOxleyJewel>() is not { } jewel)
            return;

        var goal = GoalOf(jewel.eObstacleBlock);
        var icon = GameRoomUI.Instance.mission.collectMission.GetPosition(goal);
        CollectMissionEffectManager.Instance.Fly(GetPosition(blockSprite.row, blockSprite.column), icon, goal);
    }
}
