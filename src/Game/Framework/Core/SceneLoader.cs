namespace OrvelSoft;

/// <summary>Loads play scenes additively, one at a time and each at most once, and hands them over hidden.</summary>
public sealed class SceneLoader : OVSceneSingleton<SceneLoader>
{
    /// <summary>A scene's name is also that of its top object. The modes 0 to 6 have the numbers of <see cref="E_GameMode"/>.</summary>
    public enum E_Scene
    {
        NONE = -2,
        Container = -1,
        Tindle,
        Kemble,
        Oxley,
        Garro,
        Sabbo,
        Trell,
        Boru,
        Ruins,
        Lobby,
    }

    public delegate void DelegateLoadComplete(E_Scene eScene_, SceneBehaviour gameScene_);

    public delegate void DelegateLoadProgress(float nProgress_);

    public DelegateLoadComplete? delegateOnComplete;
    public DelegateLoadProgress? delegateOnProgress;

    private readonly HashSet<E_Scene> _dicSceneLoaded = [];
    private E_Scene _eSceneCurrentLoading = E_Scene.Container;

    /// <returns>False, changing nothing, for the scene that is loading or one that is loaded.</returns>
    public bool LoadAsync(string strSceneName_, E_Scene eScene_, DelegateLoadComplete? onLoadComplete_)
    {
        if (eScene_ == _eSceneCurrentLoading || _dicSceneLoaded.Contains(eScene_))
            return false;

        _eSceneCurrentLoading = eScene_;
        delegateOnComplete = onLoadComplete_;
        StartRoutine(StartLoadScene(strSceneName_));
        return true;
    }

    public IEnumerator StartLoadScene(string strSceneName_)
    {
        if (!_dicSceneLoaded.Contains(_eSceneCurrentLoading))
        {
            // A scene is built in one go, so there is no progress between none and done.
            for (var load = Scenes.Load(strSceneName_, additive: true); !load.IsDone; )
            {
                delegateOnProgress?.Invoke(0);
                yield return null;
            }
            _dicSceneLoaded.Add(_eSceneCurrentLoading);
        }
        OnCompleteLoadScene(strSceneName_);
    }

    public void OnCompleteLoadScene(string strSceneName_)
    {
        if (SceneObject.Find(strSceneName_)?.Get<SceneBehaviour>() is not { } scene)
            return;

        scene.Hide();
        delegateOnComplete?.Invoke(_eSceneCurrentLoading, scene);
    }
}
