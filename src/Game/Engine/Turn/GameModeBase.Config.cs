namespace OrvelSoft;

/// <summary>A controller together with the type of its mode's config.</summary>
public abstract class GameModeBase<TConfig> : GameModeBase
    where TConfig : CollectMissionConfig<TConfig>, new()
{
    protected TConfig _configFile = null!;

    protected sealed override float[] StarScores => _configFile.score;

    public override RandomBoxItemDef[]? GetRandomBoxItemDefArray() => _configFile.arrRandomBoxItemDef;

    public override int GetCountBombDef() => _configFile.bombTurnCountDef;

    /// <summary>Opening the mode loads its config and the round's layout.</summary>
    public override void Show()
    {
        base.Show();
        LoadConfig(Config<TConfig>.Instance);
    }

    /// <summary>Loads the round's mode config, then its layout; once the loading screen has gone, the round is set up.</summary>
    protected void LoadConfig(TConfig config)
    {
        _configFile = config;
        config.Object.SetActive(true);
        config.delegateLoadComplete = OnLoadModeConfig;
        config.Load(AssetName("mode"));
    }

    protected sealed override void ApplyMission()
    {
        SetLevelMission(_configFile.mission, _configFile.collectMission ?? [], _configFile.countForMission);

        // A restart must not add the moves again.
        _configFile.countForMission = 0;
    }

    private static string AssetName(string kind) => $"lv{MyInfo.Instance.stage.getStageStringCurrent}_{kind}";

    private void OnLoadModeConfig() => MainThreadQueue.Instance.AddThread(WaitForMainThread);

    private void WaitForMainThread()
    {
        LevelMap.Instance.delegateLoadComplete = OnLoadMapConfig;
        LevelMap.Instance.Load(AssetName("map"));
    }

    private void OnLoadMapConfig() => MainThreadQueue.Instance.AddThread(OnLoadAllConfig);

    private void OnLoadAllConfig()
    {
        _eGameModeCurrent = _configFile.mode;
        Container.Instance.sceneLoading.HideWithCallBack(() =>
        {
            _bRestart = false;
            InitializeStage();
        });
    }
}
