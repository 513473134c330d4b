namespace Zav;

/// <summary>The show above the board: Zav crosses the map's planet, the faster the better the player does.</summary>
public sealed partial class InGame_Background : Background
{
    /// <summary>The first map's planet, which stands in for one that can't be had, so that the stage is not kept waiting.</summary>
    private const string StandInPlanet = "earth_ingame_jungle";

    private static readonly WorldLocal<InGame_Background?> instance = new();

    public SceneObject goFeverBackground = null!;

    private Routine? themeRoutine;

    /// <summary>The first copy to wake.</summary>
    public static InGame_Background Instance => instance.Value!;

    /// <summary>Resets the show if it has that map's planet already, and otherwise loads it and calls back.</summary>
    public void Show(int mapNum, Action? onLoaded = null)
    {
        if (earth.OrNull()?.mapNum == mapNum)
            OnReset();
        else
            Replace(ref themeRoutine, ChangeTheme(mapNum, onLoaded));
    }

    /// <summary>Zav stands, and nothing is on its way. The planet's pieces stay where they are.</summary>
    public new void OnReset()
    {
        zavSpeedLevel = E_ZavSpeedLevel.IDLE;
        (fNowRotationZ, _fSurfaceVelocity) = (0, 0);
        aniZav.Object.SetActive(true);
        aniZav.OnReset();
        InGame_Fever.Instance.OrNull()?.OnReset();
        InGame_SpawnManager.Instance.OnReset();
        InGame_SpawnCalculator.Instance.OnReset();
        InGame_ScoreSignBoard.Instance.OnReset();
    }

    /// <summary>
    /// Has the window ready the pictures of fever time while its last letter is awaited, so that the fever does not stall
    /// on them when it comes. Not sooner: a stage without a fever would hold them for nothing.
    /// </summary>
    public void PrepareFever()
    {
        Screen.Prepare(goFeverBackground);
        Screen.Prepare(aniZav.feverEffect);
        // Only what a fever shows: the other banners may never show in this stage.
        SceneObject?[] alsoLit =
        [
            InGame_Fever.Instance.OrNull()?.Object,
            InGame_PraiseText.Instance.OrNull()?.ani.Object,
        ];
        foreach (var shown in alsoLit.OfType<SceneObject>())
            Screen.Prepare(shown);
        GameRoomUI.Registered?.background.OrNull()?.PrepareFever();
    }

    public void FeverOn()
    {
        OVSound.Instance.bgm.Play(BGMFileName.bx_bgm_fever);
        SetSpeedLevel(E_ZavSpeedLevel.FLY, isForce: false);
        InGame_PraiseText.Instance.Show(E_PraiseAnimation.fever);
        ShowFever(true);
    }

    public void FeverOff()
    {
        Container.Registered?.PlayRandomBGM(bLobby: false);
        ShowFever(false);
    }

    public string? GetWorldMapName(int mapNum) => TableData.Instance.GetThemeInGameTemplateName(mapNum);

    public void UpdateRotation(float deltaRotationZ) => TurnPlanet(deltaRotationZ);

    protected override void OnWake()
    {
        if (!Instance.Exists())
            instance.Value = this;
    }

    protected override void OnUpdate()
    {
        if (earth.Exists())
            TurnPlanet(_fSurfaceVelocity * Time.Delta);
    }

    /// <summary>Runs a routine in place of an earlier one. While the show is hidden, none runs.</summary>
    private void Replace(ref Routine? running, IEnumerator steps)
    {
        running?.Stop();
        running = Object.IsActive ? StartRoutine(steps) : null;
    }

    private IEnumerator ChangeTheme(int mapNum, Action? onLoaded)
    {
        yield return UnloadEarth();
        ResourceLoader.Instance.LoadBrl(TableData.Instance.GetBaseTheme(mapNum));
        yield return LoadEarth(GetWorldMapName(mapNum), mapNum, StandInPlanet);
        Container.Instance.UnloadMainTitle();
        onLoaded?.Invoke();
    }

    private void ShowFever(bool isOn)
    {
        aniZav.feverEffect.SetActive(isOn);
        GameRoomUI.Registered?.background.OrNull()?.SetFever(isOn);
        FadeFeverSky(isOn);
    }
}
