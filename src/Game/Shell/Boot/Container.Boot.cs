namespace OrvelSoft;

// The boot is a chain: each step moves the title's bar and starts the next from its completion. A step that fails shows
// the system popup, whose button re-enters the chain at that step.
public sealed partial class Container
{
    /// <summary>What the log says once the title offers Play, which a tool that times the start waits for.</summary>
    public const string ReadyToPlay = "The title offers Play.";

    private const int BootFrameRate = 40;

    private int checkCount;

    private static AssetBundleLoaderJsonData DataLoader => ResourceManager.Instance.assetBundleLoaderJsonData;

    private static AssetBundleLoaderResource ArtLoader => ResourceManager.Instance.assetBundleLoaderResource;

    public void CheckAssetBundleJsonData() =>
        StartRoutine(DataLoader.CheckVersionAssetBundle(At(2, DownloadAssetBundleJsonData)));

    /// <summary>The loader itself moves the bar from 3 to 7.</summary>
    public void DownloadAssetBundleJsonData() => StartRoutine(DataLoader.DownloadAssetBundle(At(8, LoadGameConfig)));

    public void CheckAssetBundle()
    {
        mainTitle?.SetBarNum(13);
        StartRoutine(ArtLoader.CheckVersionAssetBundle(At(14, DownloadAssetBundle)));
    }

    public void DownloadAssetBundle() => StartRoutine(ArtLoader.DownloadAssetBundle(At(15, Preload)));

    protected override void OrvelAwake()
    {
        // Outside the root scene, as in a tool, there is nothing to boot.
        mainTitle = SceneObject.Find<MainTitle>();
        if (mainTitle is null)
            return;

        OVGameServices.GameServicesStart();
        if (doUseStageScoreLog)
            StageLogInfoManager.Instance.Init();

        NativePluginConnector.Instance.ClearIconBadgeNumber();
        CommonInspector.Instance.SetInitializeFont();
        World.Current.TargetFrameRate = BootFrameRate;
        OVUtility.SetDeviceQuality();
        Time.FixedStep = GameConfig.fixedDeltaTime;
        CrashReportHook.LogContentViewOnce(FunnelCategoryCheckFile.CATEGORY_CHECK_FILE, FunnelCategoryCheckFile.START);
        OVDate.Instance.SetCurrentTime(Time.LocalNow);

        AnalyticsManager.Init(onComplete: null);
        if (PreferenceStore.GetInt(OVGameServices.LoginKey) == 1)
            OVGameServices.GameServicesLogin(null, null);
        ShowTitle(mainTitle);
        StartRoutine(UnloadSplash());
    }

    private static IEnumerator UnloadSplash()
    {
        yield return null;
        Scenes.Unload(Splash.SceneName);
    }

    /// <summary>A completion that moves the bar to a step and goes on.</summary>
    private Action At(int step, Action next) =>
        () =>
        {
            mainTitle?.SetBarNum(step);
            next();
        };

    private void ShowTitle(MainTitle title)
    {
        title.LoadingEnd(Lobby);
        title.SetBarNum(1);
        title.Show(onReadyToStartLoading: () =>
        {
            ResourceManager.Instance.Initialize();
            CheckAssetBundleJsonData();
        });
    }

    private void LoadGameConfig() => LoadConfig(GameConfig.Instance, "GameConfig", At(9, LoadStageCatalogue));

    private void LoadStageCatalogue() => LoadConfig(OVUIConfig.Instance, "UIConfig", At(10, LoadSoundInfo));

    private void LoadSoundInfo() => LoadConfig(OVSound.Instance, "SoundInfo", At(11, ApplyConfigs));

    private static void LoadConfig<T>(T config, string strName, Action next)
        where T : Config<T>, new()
    {
        config.delegateLoadComplete = () => next();
        config.Load(strName);
    }

    private void ApplyConfigs()
    {
        OVSound.Instance.ParseSoundInfo();
        var config = GameConfig.Instance;
        config.delegateLoadComplete = null;
        config.qualityConfig = config.GetQualityPreset(OVUtility.GetDeviceQuality());
        MainThreadQueue.Instance.AddThread(At(12, RegisterScenes));
    }

    private void RegisterScenes()
    {
        mainCamera = _goBlockCamera.Get<Camera>()!;
        World.Current.TargetFrameRate = GameConfig.Instance.qualityConfig.targetFrameRate;
        RegisterScene(SceneLoader.E_Scene.Lobby, los);
        RegisterScene(SceneLoader.E_Scene.Tindle, tis);
        RegisterScene(SceneLoader.E_Scene.Oxley, oxs);
        RegisterScene(SceneLoader.E_Scene.Boru, bos);

        // The lobby wakes now, while the title hides it.
        los.Object.SetActive(true);
        los.Object.SetActive(false);
        CheckAssetBundle();
    }

    private void Preload()
    {
        systemPopup.OrNull()?.Object.Destroy();
        systemPopup = null;

        var boardSingletons = SceneResources.Board;
        foreach (var singleton in boardSingletons)
            singleton.Create(() => checkCount++);
        StartRoutine(FinishBoot(boardSingletons.Length));
    }

    private IEnumerator FinishBoot(int singletonCount)
    {
        yield return Wait.Until(() => checkCount >= singletonCount);
        yield return AwaitTables();

        CrashReportHook.LogContentViewOnce(
            FunnelCategoryCheckData.CATEGORY_CHECK_DATA,
            FunnelCategoryCheckData.CHECK_DATA_GSMAP
        );
        var user = UserInfoManager.Instance.userInfo;
        OVSound.Instance.bgm.mute = user.isBgmMute;
        OVSound.Instance.effect.mute = user.isEffectMute;
        _currentScene = SceneLoader.E_Scene.Lobby;
        mainTitle?.LoadingEnd();
        Log.Info(ReadyToPlay);
    }

    /// <summary>The tables load on their own meanwhile; there is no Play without all of them.</summary>
    private IEnumerator AwaitTables()
    {
        for (var tables = TableDataManager.Instance; !tables.IsLoadedAll; )
        {
            if (tables.FailedTable is { } name && systemPopup?.IsShow() != true)
                ShowSystemPopup($"{name}.json fail", tables.Retry);
            yield return null;
        }
    }
}
