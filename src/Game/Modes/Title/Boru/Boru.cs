namespace OrvelSoft;

/// <summary>The mode that is played on ice: for the ice itself, for the idols under it, or for colours and coconuts.</summary>
public sealed class Boru : GameModeMakeProbability<BoruConfig>
{
    /// <summary>The last ice is pointed out once no more than so many cells have any.</summary>
    private const int MostHintedCells = 3;
    private const float HintSeconds = 4;

    private readonly List<Coordinate> listWaffleHintTile = [];
    private BoruView boruView = null!;
    private Routine? _routineWaffleHint;

    /// <summary>The blocks already aimed at, so that slates which come free together choose different ones.</summary>
    public static List<BlockInfo> blockInfoSlateTargetList => TurnState.Current.Shared<Boru, BlockInfo>();

    public override void Clear()
    {
        _routineWaffleHint?.Stop();
        blockInfoSlateTargetList.Clear();
        base.Clear();
    }

    internal static Boru Build(SceneObject parent) => Build<Boru, BoruView>(parent);

    protected override void InitializeStage()
    {
        listWaffleHintTile.Clear();
        blockInfoSlateTargetList.Clear();
        base.InitializeStage();
    }

    protected override void PrepareSection()
    {
        boruView = (BoruView)currentView;
        base.PrepareSection();
        BoruModel.Instance.Initialize();
        boruView.CreateSkillTile(_nCurrentSection);
        Hud.background.SetTileEdge();
    }

    protected override void ExecuteByPlayingState()
    {
        base.ExecuteByPlayingState();
        if (IsSucceeding)
        {
            RemoveRemainSpecialBlock();
        }
        else if (IsPlaying)
        {
            ExecutePaintPot();
            RefreshWaffleHint();
        }
    }

    /// <summary>Slates that have come free act before the machines do.</summary>
    protected override void ExecutePaintPot()
    {
        if (boruView.IsSlateNubbExcavate() || boruView.IsSlateDolgarruExcavate())
            FireAndExplode(ExcavateSlates);
        else
            base.ExecutePaintPot();
    }

    /// <summary>Palms throw their coconuts before the goal is tested.</summary>
    protected override void ExecuteBlockAndTileAfterTurn()
    {
        var trees = GemTreeSequence.Instance;
        if (trees.IsExistFire())
            FireAndExplode(trees.Fire);
        else
            base.ExecuteBlockAndTileAfterTurn();
    }

    protected override bool IsCompleteMission() => Hud.mission.collectMission.IsComplete();

    /// <summary>The win waits for the idols that are still on their way to the HUD.</summary>
    protected override void CompleteMission()
    {
        if (BoruModel.Instance.currentCollectMissionType == E_CollectMissionType.BORU_GOLD_NUBB)
            StartRoutine(CheckGoldNubbEffectRoutine());
        else
            ShowCompleteMissionAni();
    }

    private void ShowCompleteMissionAni() => SuccessLevel();

    private IEnumerator CheckGoldNubbEffectRoutine()
    {
        yield return Wait.Until(boruView.IsCompleteGoldNubbEffect);
        ShowCompleteMissionAni();
    }

    /// <summary>The lucky slates choose first, so that no stone is wasted on a block that is about to go.</summary>
    private void ExcavateSlates(Action onComplete)
    {
        blockInfoSlateTargetList.Clear();
        boruView.ShowSlateNubbExcavateAni();
        boruView.ShowSlateDolgarruExcavateAni();
        StartRoutine(CheckSlateEffectRoutine(onComplete));
    }

    private IEnumerator CheckSlateEffectRoutine(Action onComplete)
    {
        yield return Wait.Until(boruView.IsCompleteSlateEffect);
        onComplete();
    }

    private void RefreshWaffleHint()
    {
        if (!Hud.mission.collectMission.IsIceMission())
            return;

        listWaffleHintTile.Clear();
        listWaffleHintTile.AddRange(Model.GetCoordinateList(E_Tile.BORU_ICE_MIN, E_Tile.BORU_ICE_MAX));
        if (listWaffleHintTile.Count > MostHintedCells)
            return;

        Hud.isWafflePosHint = true;
        if (_routineWaffleHint is not { IsDone: false })
            _routineWaffleHint = StartRoutine(PlayWaffleHint());
    }

    private IEnumerator PlayWaffleHint()
    {
        while (true)
        {
            yield return Wait.Seconds(HintSeconds);
            foreach (var (row, column) in listWaffleHintTile.Where(BoruModel.HasIce))
                boruView.GetTileSprite(row, column)?.GetChild<TileSpriteBoruIce>()?.Wobble();
        }
    }
}
