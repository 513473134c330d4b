namespace OrvelSoft;

/// <summary>
/// The monster mode: explosions hurt the monsters, mines beside them go off, and once in a turn, on the still board,
/// the monsters act before the obstacles do. The round is won when the goals are.
/// </summary>
public sealed class Kemble : GameModeMakeProbability<KembleConfig>
{
    private KembleView? kembleView;
    private bool _bExecuteMonsterSkillCurrentTurn;

    internal static Kemble Build(SceneObject parent) => Build<Kemble, KembleView>(parent);

    protected override void PrepareSection()
    {
        kembleView = currentView as KembleView;
        base.PrepareSection();
        Hud.background.SetTileEdge();
    }

    protected override void ShowGameHighlight()
    {
        foreach (var monster in kembleView?.monsterList ?? [])
            AddHighlightTarget(monster.Object, bBackEffect: true);
        base.ShowGameHighlight();
    }

    protected override void OnSwapBlockCorrectMatch(BlockInfo first, BlockInfo second, E_Direction eDirection)
    {
        kembleView?.ResetInfluenceCurrentTurn();
        KembleMonsterSkillBase.ClearDestinationList();
        _bExecuteMonsterSkillCurrentTurn = false;
        base.OnSwapBlockCorrectMatch(first, second, eDirection);
    }

    protected override void CollectAndFillByAutoMatch()
    {
        kembleView?.OnCompleteFill();
        base.CollectAndFillByAutoMatch();
    }

    protected override void OnComplateFallTheBlockSprite()
    {
        if (kembleView?.CheckMineState() == true)
            CollectBlock();
        else
            base.OnComplateFallTheBlockSprite();
    }

    protected override void OnOperateConveyerBelt()
    {
        if (kembleView?.CheckMineState() == true)
            CollectBlock();
        else
            base.OnOperateConveyerBelt();
    }

    /// <summary>The obstacles have acted: a mine that a monster now stands beside goes off once more.</summary>
    protected override void OnExecuteObstacleBlockSkill()
    {
        if (!_bExecuteBlockAndTile && kembleView?.CheckMineState() == true)
        {
            _bExecuteBlockAndTile = true;
            CollectBlock();
            return;
        }
        base.OnExecuteObstacleBlockSkill();
    }

    protected override void ExecuteByPlayingState()
    {
        base.ExecuteByPlayingState();
        if (kembleView?.isExistDieMonster == true)
        {
            kembleView.ClearDieMonster();
            FillBlocksAgain();
            return;
        }

        if (IsPlaying)
        {
            if (kembleView is { aliveMonsterCount: > 0 } && !_bExecuteMonsterSkillCurrentTurn)
            {
                _bExecuteMonsterSkillCurrentTurn = true;
                kembleView.ExecuteMonsterSkill(CollectAndFillByAutoMatch);
            }
            else
            {
                ExecutePaintPot();
            }
        }
        else if (IsSucceeding)
        {
            RemoveRemainSpecialBlock();
        }
    }

    protected override bool IsCompleteMission() => Hud.mission.collectMission.IsComplete();

    protected override void CompleteMission() => SuccessLevel();

    /// <summary>Removes what the mines have marked, in a round of its own.</summary>
    private void CollectBlock()
    {
        Model.CollectBlockAutoMatch();
        Model.CheckMatchAndAddRemoveBlockInfoList();
        CleanUpCurrentTurn();
    }
}
