namespace OrvelSoft;

/// <summary>
/// The laser mode: matches turn mirrors, lenses, prisms and orbs so that every crystal is lit by a beam of its colour.
/// The beams are traced anew whenever the board may have changed them, and a breaking stone holds the turn.
/// </summary>
public sealed class Sabbo : GameModeMakeProbability<SabboConfig>
{
    private const float SuccessBeatSeconds = 0.5f;

    private SabboView? sabboView;

    public SabboView? view => sabboView;

    internal static Sabbo Build(SceneObject parent) => Build<Sabbo, SabboView>(parent);

    public override void SelectInGameItem()
    {
        sabboView?.HideAllLaser();
        base.SelectInGameItem();
    }

    public override void CancelInGameItem()
    {
        base.CancelInGameItem();
        sabboView?.RefreshAndDrawAllLaser();
    }

    protected override void PrepareSection()
    {
        sabboView = currentView as SabboView;
        base.PrepareSection();
        sabboView?.SetLaserMachineList();
        Hud.background.SetTileEdge();
    }

    /// <summary>The preview shows the solved board: every object at its correct angle, and the beams that gives.</summary>
    protected override void ShowGameHighlight()
    {
        if (sabboView is { } view)
        {
            view.SetPreviewCorrectAngle();
            view.RefreshAndDrawAllLaser();
            AddHighlightReflectors(withBackdrop: false);
        }
        base.ShowGameHighlight();
    }

    protected override void ShowBetweenReadyAndGo()
    {
        base.ShowBetweenReadyAndGo();
        sabboView?.ShowInitEffect();
    }

    protected override void GameStart()
    {
        HighlightManager.Instance.UnregistAll();
        if (!_bContinueGame)
            sabboView?.SetInitAngle();
        base.GameStart();
        sabboView?.RefreshAndDrawAllLaser();
        SabboLaserSequence.Instance.ShowLaserEffect();
    }

    protected override void OnSwapBlockCorrectMatch(BlockInfo first, BlockInfo second, E_Direction eDirection)
    {
        base.OnSwapBlockCorrectMatch(first, second, eDirection);
        SabboLaserSequence.Instance.HideLaserEffect();
    }

    protected override void OnExplodeAllBlockRemoveList()
    {
        if (sabboView is not { } view || !view.Exists())
            return;
        view.RefreshAndDrawAllLaser();
        StartRoutine(RefreshAndDrawAllLaserRoutine(base.OnExplodeAllBlockRemoveList));
    }

    protected override void ExecuteByPlayingState()
    {
        base.ExecuteByPlayingState();
        if (IsPlaying)
        {
            sabboView?.RefreshAndDrawAllLaser();
            StartRoutine(RefreshAndDrawAllLaserRoutine(base.ExecutePaintPot));
        }
        else if (IsSucceeding)
        {
            RemoveRemainSpecialBlock();
        }
    }

    protected override void OnExecuteObstacleBlockSkill()
    {
        if (_bExecuteBlockAndTile)
            return;
        _bExecuteBlockAndTile = true;
        sabboView?.RefreshAndDrawAllLaser();
        StartRoutine(RefreshAndDrawAllLaserRoutine(CollectAndFillByAutoMatch));
    }

    protected override void OnCleanUpCurrentTurn()
    {
        SabboLaserSequence.Instance.ShowLaserEffect();
        base.OnCleanUpCurrentTurn();
    }

    protected override bool IsCompleteMission() => sabboView?.IsCompleteMission() == true;

    protected override void CompleteMission() => StartRoutine(SuccessRoutine());

    private void StartShowSuccessEffect() =>
        HighlightManager.Instance.Regist(CollectMissionEffectManager.Instance.Object);

    private void OnShowSuccessEffect()
    {
        HighlightManager.Instance.UnregistAll();
        SuccessLevel();
    }

    /// <summary>Waits, frame by frame, while a stone breaks; then traces and draws anew and goes on.</summary>
    private IEnumerator RefreshAndDrawAllLaserRoutine(Action action)
    {
        while (sabboView?.IsNowExplodeMixReflector() == true)
            yield return null;
        sabboView?.RefreshAndDrawAllLaser();
        action();
    }

    private IEnumerator SuccessRoutine()
    {
        var beat = Wait.Seconds(SuccessBeatSeconds);
        yield return beat;
        AddHighlightReflectors(withBackdrop: true);
        yield return beat;
        if (sabboView is not { } view)
        {
            SuccessLevel();
            yield break;
        }
        view.ShowSuccessEffect(StartShowSuccessEffect, OnShowSuccessEffect);
        HighlightManager.Instance.RegistWithBlackBg(Hud.transTextCollectMissionParent);
    }

    /// <summary>The machines, the objects, the crystals and the beams stand out of the dark.</summary>
    private void AddHighlightReflectors(bool withBackdrop)
    {
        if (sabboView is not { } view)
            return;

        var targets = view
            .laserMachineList.Select(machine => machine.blockSpriteParent.Object)
            .Concat(view.sabboObjectList.Select(GetHighlightReflectorObject).OfType<SceneObject>())
            .Concat(view.goalCrystalList.Select(crystal => crystal.blockSpriteParent.Object))
            .Concat(OVSceneObjectPool<SabboLaser>.Instance.use.Select(laser => laser.Object));
        foreach (var target in targets)
        {
            if (!withBackdrop)
                AddHighlightTarget(target, bBackEffect: false);
            else
                HighlightManager.Instance.RegistWithBlackBg(target);
        }
    }

    /// <summary>A stone stays in the dark; any other object stands out with its block.</summary>
    private static SceneObject? GetHighlightReflectorObject(BlockSpriteSabboObjectBase thing) =>
        thing is BlockSpriteSabboMixExplode ? null : thing.trans.Parent;
}
