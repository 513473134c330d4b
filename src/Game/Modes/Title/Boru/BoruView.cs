using static OrvelSoft.E_CollectMissionType;

namespace OrvelSoft;

/// <summary>A board view that counts colours and ice toward the goals, and keeps the pieces under the ice.</summary>
public sealed partial class BoruView : GameViewBase
{
    private static E_CollectMissionType MainGoal => BoruModel.Instance.currentCollectMissionType;

    private static CollectMission Goals => GameRoomUI.Instance.mission.collectMission;

    public override void Create(
        int nCurrentSection,
        LevelMapSection blockSectionCurrent,
        int nSectionCount,
        E_Direction eDirectionScroll
    )
    {
        base.Create(nCurrentSection, blockSectionCurrent, nSectionCount, eDirectionScroll);
        foreach (var (row, column) in AllCells())
        {
            if (GetBlockSprite(row, column)?.GetObstacleAtUse<BlockSpriteBoruGemTree>() is { } tree)
                GemTreeSequence.Instance.Add(tree);
        }
    }

    public override void StartSection(DelegateFailLevel? delegateFailLevel)
    {
        base.StartSection(delegateFailLevel);
        _bMissionComplete = false;
    }

    public override void ExplodeBlockStart(ExplodeBlockInfo explodeBlockInfo) => CollectBlockMission(explodeBlockInfo);

    /// <summary>Idols are dug out before the controller hears of the pass: if nothing falls, it tests the goal at once.</summary>
    public override IEnumerator WaitForAllBlockExplodeRoutine()
    {
        delegateCompleteRemoveAni = CheckGoldNubbMission + delegateCompleteRemoveAni;
        return base.WaitForAllBlockExplodeRoutine();
    }

    /// <summary>Ice is counted as it is used up, so that each cell counts once, whatever stood on it.</summary>
    public override bool ResolveTile(BlockInfo blockInfo)
    {
        bool hadIce = BoruModel.HasIce(blockInfo.coordinate);
        bool isUsedUp = base.ResolveTile(blockInfo);
        if (MainGoal == BORU_ICE && hadIce && isUsedUp)
            FlyToGoal(blockInfo.coordinate, BORU_ICE);
        return isUsedUp;
    }

    /// <summary>In a round that is played for colours, counts the blocks that an explosion is about to remove.</summary>
    public void CollectBlockMission(ExplodeBlockInfo explodeBlockInfo)
    {
        if (MainGoal != BORU_NORMAL_BLOCK)
            return;

        foreach (var block in explodeBlockInfo.removeList.Where(IsUncoveredFruit))
            FlyToGoal(block.coordinate, BoruModel.GoalOf(CountedColorOf(block)));
    }

    /// <summary>Counts one ice on the spot, with nothing flying.</summary>
    public void CollectIceMission()
    {
        if (MainGoal != BORU_ICE)
            return;

        OVSound.Instance.effect.Play(SoundFileName.ice_remove);
        Goals.AddCollectCount(BORU_ICE, 1);
        Goals.AddDisplayCount(BORU_ICE, 1);
        Goals.CollectScaleUp(BORU_ICE);
    }

    /// <summary>This title's character does not react to what is collected.</summary>
    public void PlayCharacterStisfactionAni(bool bPlay) { }

    /// <summary>Counts one piece and flies it from its cell, if a goal still wants it.</summary>
    internal void FlyToGoal(Coordinate cell, E_CollectMissionType goal) =>
        CollectMissionEffectManager.Instance.Fly(GetPosition(cell.row, cell.column), Goals.GetPosition(goal), goal);

    /// <summary>The layer of a count bomb or a random box is part of its block, and covers nothing.</summary>
    private static bool IsUncoveredFruit(BlockInfo block)
    {
        int ownLayers = block.eSpecialBlock is E_SpecialBlock.RANDOM_BOX or E_SpecialBlock.COUNT_BOMB ? 1 : 0;
        return ThreeMatchModel.Instance.IsInArea(block)
            && block.listObstacleBlock.Count <= ownLayers
            && block.eBlock.IsColorOrColorBomb();
    }

    /// <summary>A colour bomb counts as the fruit that it was made of.</summary>
    private static E_Block CountedColorOf(BlockInfo block) =>
        block.eBlock == E_Block.SPECIAL_5 ? block.eBlockBeforeByNew : block.eBlock;
}
