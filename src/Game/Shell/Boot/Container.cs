namespace OrvelSoft;

/// <summary>
/// The root of the app. It boots the game, and afterwards everything reaches through it the current stage, the scene that
/// is running, the cameras, the overlays, the back-key stack and the system popup.
/// </summary>
public sealed partial class Container : OVSceneSingleton<Container>
{
    /// <summary>The name of the root scene, and of the object that carries this.</summary>
    public const string SceneName = "Container";

    public const int StagesPerMap = TableData.STAGES_PER_MAP;

    private const float TallestDesiredRatio = 1.79275f;

    // Wired by the root scene.
    public bool doUseStageScoreLog;
    public Camera planetCamera = null!;
    public Camera uiCamera = null!;
    public SceneObject _goHighlightCamera = null!;
    public SceneObject _goBlockCamera = null!;
    public SceneBehaviour los = null!;
    public SceneBehaviour tis = null!;
    public SceneBehaviour oxs = null!;
    public SceneBehaviour bos = null!;
    public NetworkLoading networkLoading = null!;
    public SceneLoading sceneLoading = null!;

    /// <summary>The title screen, for as long as it is up.</summary>
    public MainTitle? mainTitle;

    /// <summary>The last stage started from the ready popup.</summary>
    public int lastStageNum;

    /// <summary>Whether <see cref="lastStageNum"/> was cleared.</summary>
    public bool isLastStageClear;

    /// <summary>The world map on show, from 0.</summary>
    public int nowMapNum;

    public E_Theme nowThemeType;

    private readonly List<RankingData> _listRankingData = [];
    private int _lastPlayLevel;

    public static float fScreenRatio => (float)Screen.Width / Screen.Height;

    /// <summary>The screen's height in design units, which the window's letterbox keeps the same everywhere.</summary>
    public static float _gfScreenHeight => Screen.Height;

    public static float _gfScreenHeightHalf => _gfScreenHeight / 2;

    public float widthRatio => Screen.Width / GameConfig.DESIRED_WIDTH;

    public float heightRatio => Screen.Height / GameConfig.DESIRED_HEIGHT;

    /// <summary>The board's camera, through which screen points become cells.</summary>
    public Camera mainCamera { get; private set; } = null!;

    /// <summary>Made on first use, and destroyed once the bundles have loaded.</summary>
    public SystemPopup? systemPopup { get; private set; }

    /// <summary>Whether the medium-rectangle banner has loaded.</summary>
    public bool IsAdType3Loaded { get; set; }

    /// <summary>Whether the line banner has loaded.</summary>
    public bool IsBannerLoad { get; set; }

    /// <summary>The current stage number. Setting it looks up the stage's game mode and type for the play state.</summary>
    public int currentLevel
    {
        get;
        set
        {
            field = value;
            var stage = MyInfo.Instance.stage;
            stage.SetGameMode(value);
            stage.SetStageType(value >= 1 ? E_StageType.SPECIAL_DUNGEON : E_StageType.NORMAL);
        }
    }

    /// <summary>The stage last played, as the server knows it; until there is one, the highest stage cleared.</summary>
    public int lastPlayLevel
    {
        get => _lastPlayLevel != 0 ? _lastPlayLevel : MyInfo.Instance.stage.stageHighLevel;
        set => _lastPlayLevel = value;
    }

    /// <summary>A stage numbered beyond the last map, as a sample is, goes round the maps again.</summary>
    public void SetMapNumByStageNum() => nowMapNum = (currentLevel - 1) / StagesPerMap % (TableData.MAX_MAP + 1);

    public float GetHeightRatio() => heightRatio;

    public bool IsDesiredRadio() => 1 / fScreenRatio < TallestDesiredRatio;

    public RankingData? GetRankingData(int index) => _listRankingData.ElementAtOrDefault(index);

    /// <summary>Shows a message that needs no bundle or table to be seen.</summary>
    public void ShowSystemPopup(string message, Action? onConfirm)
    {
        if (!systemPopup.Exists())
        {
            systemPopup = Template.Of(SystemPopup.Build).Copy(uiCamera.Object);
            systemPopup.SetRenderCamera(uiCamera);
        }
        systemPopup.Show(message, onConfirm);
    }

    /// <summary>
    /// Tells the player that the data folder takes no more writes, or that something there is in their way. Confirming
    /// tries them again.
    /// </summary>
    public void ShowSaveFault(string message, bool isInTheWay, Action onRetry)
    {
        ShowSystemPopup(message, onRetry);
        systemPopup!.SetSaveAdvice(isInTheWay);
    }

    /// <summary>Tells the player of save files that would not load.</summary>
    public void ShowDamagedSaves(IEnumerable<DamagedFile> files, Action onConfirm)
    {
        ShowSystemPopup("", null);
        systemPopup!.ShowDamage(files, onConfirm);
    }

    /// <summary>As the shorter form, but once the framework's tables are loaded it confirms at once, unseen.</summary>
    public void ShowSystemPopup(string message, int stringTableId, Action? onConfirm)
    {
        if (OVDataManager.Instance.isLoadComplete)
            onConfirm?.Invoke();
        else
            ShowSystemPopup(message, onConfirm);
    }

    /// <summary>Destroys the title screen, if it is still up.</summary>
    public void UnloadMainTitle()
    {
        mainTitle.OrNull()?.Hide();
        mainTitle = null;
    }

    /// <summary>A row of the leaderboard.</summary>
    public sealed record RankingData(PlayerProfile userProfile, int iSpot, int iStar, int iRank);
}
