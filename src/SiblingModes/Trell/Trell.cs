using System.Collections;
using static OrvelSoft.E_Tile;

namespace OrvelSoft;

/// <summary>
/// The road-walk mode. Soles matched in a turn give the walker steps; once the board is still it spends them along the
/// road, stopping at a live fence or an obstacle, and then the belts and moving roads run. The round is won when the
/// walker reaches the treasure at the road's end.
/// </summary>
public sealed class Trell : GameModeMakeProbability<TrellConfig>
{
    private const float StepPauseSeconds = 0.2f;

    private TrellView? trellView;
    private Routine? _routineRoadGuide;

    private static TrellModel Road => TrellModel.Instance;

    /// <summary>The walk of this turn is under way.</summary>
    public bool isWalking { get; private set; }

    /// <summary>The eggs forget the last turn before this turn's removals go off.</summary>
    public override void CleanUpCurrentTurn()
    {
        BlockSpriteTrellEgg.ClearTrellEggInfoList();
        base.CleanUpCurrentTurn();
    }

    /// <summary>The explosion is over: the soles of the eggs that broke fly out before the board refills.</summary>
    protected override void OnExplodeAllBlockRemoveList() =>
        BlockSpriteTrellEgg.ExecuteTrellEggInfoList(OnExecuteTrellEggInfoList);

    /// <summary>Soles that landed may match: a new pass looks first. Without any the board refills.</summary>
    public void OnExecuteTrellEggInfoList(bool bExecuteTrellEgg)
    {
        if (bExecuteTrellEgg)
            CollectAndFillByAutoMatchAll();
        else
            base.OnExplodeAllBlockRemoveList();
    }

    internal static Trell Build(SceneObject parent) => Build<Trell, TrellView>(parent);

    public override void Clear()
    {
        base.Clear();
        StopRoadGuide();
        BlockSpriteTrellEgg.ForgetBrokenEggs();
    }

    protected override void PrepareSection()
    {
        trellView = currentView as TrellView;
        Road.SetEscapeRoad(_nCurrentSection);
        base.PrepareSection();
        trellView?.StartRoad();
        Hud.background.SetTileEdge();
    }

    protected override void ShowGameHighlight()
    {
        var end = Model
            .AllTiles()
            .FirstOrDefault(tile => tile.IsRange(TRELL_ROAD_POSITION_END_MIN, TRELL_ROAD_POSITION_END_MAX));
        if (end is not null && currentView.GetTileSprite(end.row, end.column) is { } sprite)
            AddHighlightTarget(sprite.Object, bBackEffect: true);
        base.ShowGameHighlight();
    }

    protected override void GameStart()
    {
        base.GameStart();
        StopRoadGuideLoop();
        _routineRoadGuide = StartRoutine(ShowRoadGuideRoutine());
    }

    protected override void OnSwapBlockCorrectMatch(BlockInfo first, BlockInfo second, E_Direction eDirection)
    {
        Road.CleanUpData();
        base.OnSwapBlockCorrectMatch(first, second, eDirection);
    }

    /// <summary>A booster's turn starts afresh too, so that a fire sole of the turn before burns nothing in it.</summary>
    public override void ResetDataAtCleanUpCurrentTurnByItem()
    {
        Road.CleanUpData();
        base.ResetDataAtCleanUpCurrentTurnByItem();
    }

    /// <summary>The board is still: new matches go first, then the walk, then the belts.</summary>
    protected override void OnComplateFallTheBlockSprite()
    {
        // Only a look: the base asks again, and a match that it finds counts once toward the combo.
        if (!Model.IsMatchCurrentTurn() && Road.IsTakeEscapeTool())
        {
            if (IsPlaying && trellView is { } view)
            {
                _bPossibleCreateToolBlock = false;
                StartRoutine(WalkRoutine(view));
                return;
            }
            // Steps gained after the stage has ended are dropped.
            Road.ResetTakeEscapeToolCount();
        }
        base.OnComplateFallTheBlockSprite();
    }

    protected override void ExecuteByPlayingState()
    {
        base.ExecuteByPlayingState();
        if (IsPlaying)
            ExecutePaintPot();
        else if (IsSucceeding)
            RemoveRemainSpecialBlock();
    }

    /// <summary>The walker stands on the road's end.</summary>
    protected override bool IsCompleteMission() =>
        trellView is { } view
        && Road.roadToGoList.Count > 1
        && view.walkerCell == Road.roadToGoList[^1]
        && view.IsCompleteMission(view.walkerCell.row, view.walkerCell.column);

    protected override void CompleteMission() => StartRoutine(ShowTreasureBoxAni());

    protected override void StopGame()
    {
        base.StopGame();
        StopRoadGuide();
    }

    public void StopRoadGuide()
    {
        trellView?.HideGuide();
        StopRoadGuideLoop();
    }

    /// <summary>Runs the guide along the road again and again while the level runs; it chimes on its first run only.</summary>
    public IEnumerator ShowRoadGuideRoutine()
    {
        OVSound.Instance.effect.Play(ExtraSoundFileName.trell_guide);
        while (true)
        {
            trellView?.ShowRoadGuide();
            yield return Wait.Seconds(GameConfig.Instance.trellRoadGuideLoopSeConds);
        }
    }

    /// <summary>
    /// The walker cheers as the chest opens over its head; then, with the walker and the chest lit over a dark board, the
    /// treasure flies to its goal and the round is won.
    /// </summary>
    public IEnumerator ShowTreasureBoxAni()
    {
        if (trellView is { } view)
            yield return view.CelebrateTreasure();
        trellView?.PlayTreasureAni();
        OVSound.Instance.effect.Play(SoundFileName.sdp_treasurebox);
        var highlight = HighlightManager.Instance;
        highlight.RegistWithBlackBg(Hud.mission.collectMission.Object);
        highlight.RegistWithBlackBg(Hud.transTextCollectMissionParent);
        highlight.RegistWithBlackBg(CollectMissionEffectManager.Instance.Object);
        highlight.RegistWithBlackBg(trellView?.walker?.Object);
        highlight.RegistWithBlackBg(trellView?.treasure?.Object);
        // The treasure's flight to its goal and the goal's count are over before the round is won.
        yield return Wait.Seconds(GameConfig.Instance.missionEffectTotalSeconds);
        highlight.UnregistAll();
        trellView?.PackTreasure();
        SuccessLevel();
    }

    /// <summary>Whether a live fence stands between the two cells, on either cell's side, whatever other fences they have.</summary>
    public bool IsBlockingByCutRoad(TileInfo current, TileInfo next)
    {
        var direction = Road.GetNextRoadDirection(current, next);
        bool Live(TileInfo tile, E_Direction side) =>
            currentView
                .GetTileSprite(tile.row, tile.column)
                ?.GetChildren<TileSpriteTrellCutRoad>()
                .Any(fence => fence.isOn && fence.eDirection == side) == true;
        return Live(current, direction) || Live(next, direction.Opposite());
    }

    /// <summary>The walker stops: its steps are gone and its arrows are put away.</summary>
    public void CantMoveNextTile()
    {
        Road.ResetTakeEscapeToolCount();
        trellView?.ResetTrellMoveInfo();
        BlockEffectManager.Instance.RemoveAllTrellMoveInfo();
    }

    public IEnumerator CantMoveNextTileSound()
    {
        yield return Wait.Seconds(0.1f);
        OVSound.Instance.effect.Play(SoundFileName.garru_nubb_move);
    }

    /// <summary>
    /// Spends the turn's steps one by one along the road. What the walker steps onto goes whole; it stops at the road's
    /// end, off the road, at a live fence or at an obstacle it cannot pass without fire. Then the board refills if
    /// it took anything, and the turn goes on to the belts.
    /// </summary>
    private IEnumerator WalkRoutine(TrellView view)
    {
        isWalking = true;
        bool took = false;
        int nStep = 0;
        view.ShowTrellMoveInfo();
        while (Road.IsTakeEscapeTool() && IsPlaying && !IsCompleteMission())
        {
            var current = Model.GetTileInfo(view.walkerCell);
            if (current is null || Road.GetNextRoad(current) is not { } next)
                break;

            var block = Model.GetBlockInfo(next.coordinate);
            if (IsBlockingByCutRoad(current, next) || (block is not null && Road.IsBlockByObstacle(block)))
            {
                CantMoveNextTile();
                view.BumpWalker();
                StartRoutine(CantMoveNextTileSound());
                yield return Wait.Seconds(StepPauseSeconds);
                break;
            }

            Road.DecreaseTakeEscapeToolCount();
            if (block is not null && !block.IsNone() && !block.IsEmpty())
            {
                bool isEgg = block.IsRange(E_ObstacleBlock.TRELL_EGG_MIN, E_ObstacleBlock.TRELL_EGG_MAX);
                bool burns = Road.ResolveAll(block);
                if (burns)
                    OVSound.Instance.effect.Play(ExtraSoundFileName.trell_fire_burn);
                // Whatever the walker may step onto goes whole, even a layer that only a side hit would break.
                took |=
                    view.ResolveBlock(block, null, E_SpecialBlockMix.NONE, bResolveAll: true)
                    != BlockInfo.E_Resolve.NONE;
                if (isEgg)
                {
                    // An egg that the walker breaks hatches its soles before it walks on.
                    bool hatched = false;
                    BlockSpriteTrellEgg.ExecuteTrellEggInfoList(_ => hatched = true);
                    while (!hatched)
                        yield return null;
                }
            }
            view.RemoveTrellMoveInfo(current.row, current.column);
            yield return view.StepWalker(next.coordinate, nStep++);
        }

        Road.ResetTakeEscapeToolCount();
        view.ResetTrellMoveInfo();
        BlockEffectManager.Instance.RemoveAllTrellMoveInfo();
        isWalking = false;
        if (took)
            CollectAndFillByAutoMatchAll();
        else
            OperateConveyerBelt();
    }

    private void StopRoadGuideLoop()
    {
        _routineRoadGuide?.Stop();
        _routineRoadGuide = null;
    }
}
