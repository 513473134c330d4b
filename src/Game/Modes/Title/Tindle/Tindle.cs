namespace OrvelSoft;

/// <summary>
/// The mode in which water must be led to every fire, drawn as a stranded fish. Whenever the board is still, the monsters
/// act, the water flows, and the turn waits until the fires that it reaches are out.
/// </summary>
public sealed class Tindle : GameModeMakeProbability<TindleConfig>
{
    public Water waterManager = null!;
    public Bubble bubbleManager = null!;

    private TindleView tindleView = null!;

    /// <summary>Only a swap rouses the monsters again; a booster does not.</summary>
    private bool _bExecuteMonsterSkillCurrentTurn;

    private static TindleModel Flow => TindleModel.Instance;

    public override void Clear()
    {
        base.Clear();
        Flow.Clear();
    }

    internal static Tindle Build(SceneObject parent)
    {
        var mode = Build<Tindle, TindleView>(parent);
        mode.waterManager = Water.Build(mode.Object);
        mode.bubbleManager = mode.waterManager.bubble;
        return mode;
    }

    protected override void PrepareSection()
    {
        tindleView = (TindleView)currentView;
        Hud.background.SetTileEdge();
        Flow.Initialize();
        tindleView.Initialize(waterManager, bubbleManager);
        tindleView.SetMonster(_configFile.monster);
        tindleView.ChangeTileSprite();
        InitFlowWater();
        base.PrepareSection();
    }

    protected override void ShowGameHighlight()
    {
        foreach (var fire in Flow.fireTileInfoList)
        {
            if (tindleView.GetBlockSprite(fire.row, fire.column) is { } sprite)
                AddHighlightTarget(sprite.Object, bBackEffect: false);
        }
        base.ShowGameHighlight();
    }

    protected override void GameStart()
    {
        base.GameStart();
        tindleView.FlowWater(bFlowWater: true);
    }

    protected override void OnSwapBlockCorrectMatch(BlockInfo first, BlockInfo second, E_Direction eDirection)
    {
        base.OnSwapBlockCorrectMatch(first, second, eDirection);
        _bExecuteMonsterSkillCurrentTurn = false;
    }

    protected override void ExecuteByPlayingState()
    {
        base.ExecuteByPlayingState();
        if (IsSucceeding)
        {
            FlowWater(bCheckWaterReachFire: false);
            RemoveRemainSpecialBlock();
        }
        else if (IsPlaying && tindleView.aliveMonsterCount > 0 && !_bExecuteMonsterSkillCurrentTurn)
        {
            _bExecuteMonsterSkillCurrentTurn = true;
            tindleView.ExecuteMonsterSkill(FlowWater);
        }
        else if (IsPlaying)
        {
            FlowWater(bCheckWaterReachFire: true);
        }
    }

    protected override bool IsCompleteMission() => tindleView.IsCompleteMission();

    protected override void CompleteMission() => StartRoutine(WaitMissionEffectRoutine());

    protected override void AddCountBombCount()
    {
        base.AddCountBombCount();
        tindleView.AddVocanoCount(GameConfig.Instance.continueGameVolcano);
    }

    /// <summary>Opens the way of the first water, which starts to run only when play begins.</summary>
    private void InitFlowWater()
    {
        Flow.FlowWater();
        foreach (var source in Flow.characterStartCoordinateList)
            Flow.SetWaterWaveStartPosition(Model.GetTileInfo(source)!);
        tindleView.FlowWater(bFlowWater: false);
    }

    private void FlowWater(bool bCheckWaterReachFire)
    {
        Flow.FlowWater();
        tindleView.FlowWater(bFlowWater: true);
        tindleView.ObstructWater();
        if (bCheckWaterReachFire)
            CheckWaterReachFire();
    }

    private void CheckWaterReachFire()
    {
        if (Flow.CheckWaterReachFire() is [_, ..] reached)
            tindleView.CheckWaterReachFire(reached, OnWaterReachFire);
        else
            ExecutePaintPot();
    }

    private void OnWaterReachFire() => FillBlocksAgain();

    /// <summary>The round is won once the last fish has landed on its goal.</summary>
    private IEnumerator WaitMissionEffectRoutine()
    {
        CollectMissionEffectItem[] items = [.. CollectMissionEffectManager.Instance.collectMissionEffectItemList];
        while (items.Any(item => item.IsShowInHierachy()))
            yield return Wait.Seconds(0.2f);
        SuccessLevel();
    }
}
