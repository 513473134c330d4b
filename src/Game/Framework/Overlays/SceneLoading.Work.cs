/*
 * Loads what the target scene needs, has it shown, and closes the screen. DoLoading counts
 * outstanding loads in _nWorkCount and sets _bLoadComplete; DelayHide waits for that and for
 * _bHideReady, which HideWithCallBack sets. The two run side by side for a scene change, but in
 * sequence from Stage1Routine.
 */
using static OrvelSoft.SceneLoader;

namespace OrvelSoft;

// The work behind the screen. There is no time-out: a load that never completes keeps the screen up.
public sealed partial class SceneLoading
{
    /// <summary>The loads that have started and not yet completed.</summary>
    private int _nWorkCount;

    private static Wait Poll => YieldInstructionCache.WaitForSeconds(0.1f);

    private IEnumerator Stage1Routine()
    {
        PlaceAt(OffScreenY);
        yield return DoLoading();
        yield return DelayHide();
    }

    private IEnumerator DoLoading()
    {
        yield return YieldInstructionCache.WaitForSeconds(0.01f);
        _nWorkCount = 0;
        // With MINIMAP nothing is counted, so the wait below ends at once.
        if (eShowType != E_ShowType.MINIMAP)
            StartWork();

        yield return null;
        while (_nWorkCount > 0)
            yield return Poll;

        if (_scene != E_Scene.Container)
            Container.Instance.Show(_scene);
        _bLoadComplete = true;
    }

    private void StartWork()
    {
        if (_scene == E_Scene.Lobby)
        {
            // The container still reports the scene being left, because Show comes only after the
            // loads.
            foreach (var inspector in SceneResources.OfMode(Container.Instance.GetCurrentSceneType()))
                inspector.Release();
            // Counted here, not in PostMap, which a failure runs again for the same single
            // completion.
            _nWorkCount++;
            PostMap();
            return;
        }

        InGame_Background.Instance.OrNull()?.aniZav.Object.LocalPosition = ZavAnimation.HomePosition;
        SceneResources.Entry[] loads =
        [
            SceneResources.Of<ScoreEffectManager>(),
            .. SceneResources.Board,
            .. SceneResources.OfMode(_scene),
        ];
        // For Tindle this adds 1 + 6 + 2 = 9.
        _nWorkCount += loads.Length;
        foreach (var load in loads)
            load.Create(OnInspectorLoadComplete);
    }

    /// <summary>A failed request is posted again.</summary>
    private void PostMap() => HttpPostPackets.PostMap(OnInspectorLoadComplete, PostMap);

    private void OnInspectorLoadComplete() => _nWorkCount--;

    private IEnumerator DelayHide()
    {
        do yield return Poll;
        while (!(_bHideReady && _bLoadComplete));

        // Cleared before the callback, so that ShowLoading called from there is not turned away.
        _isLoadingState = false;
        Once.Take(ref _OnComplete)?.Invoke();
        while (IsPlanetAwaited())
            yield return null;

        // A pause for the collector is least felt now.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Optimized, blocking: false);
        yield return null;
        Close();
    }

    private bool IsPlanetAwaited()
    {
        var planet = _bGotoLobby ? (Zav.Background?)Lobby_Background.Instance : InGame_Background.Instance;
        var earth = planet.OrNull()?.earth;
        // A missing planet or earth gives null, which matches no map number, so the wait goes on.
        return earth.OrNull()?.mapNum != Container.Instance.nowMapNum;
    }
}
