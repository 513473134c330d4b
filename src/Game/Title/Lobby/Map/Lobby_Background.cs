namespace Zav;

/// <summary>The planet of the world map: it loads one map at a time, and turns it under Zav's feet.</summary>
public sealed class Lobby_Background : Background
{
    private const float LoadingPageSeconds = 1.5f;
    private const float DegreesPerStage = 5.15f;

    /// <summary>A map's first stages are in view without any turn.</summary>
    private const int StagesBeforeTurning = 4;
    private const float LargestOpeningAngle = 123;
    private const float PacePerDegree = 5;

    /// <summary>From the marker's tip at its button's centre to the middle of its round head.</summary>
    private const float MarkerHeadHeight = 27 + 49;

    /// <summary>The head's radius and the half-width of a stage's number, with some room between them.</summary>
    private const float MarkerClearance = 29 + 21 + 10;

    private static readonly float[] MarkerLeans = [0, 30, -30, 55, -55, 80, -80];

    private static readonly WorldLocal<Lobby_Background> instance = new();

    private static readonly Clip Beckon = Clip.Loop("beckon", 1.1)
        .Wave("Pin", Channel.Y, 5)
        .Wave("Halo", Channel.Scale, 0.07);

    public TestTouchRotation touch = null!;

    /// <summary>The marker of the current stage.</summary>
    public SceneObject nowPoint = null!;

    /// <summary>Runs once, after the next reset.</summary>
    public Action? onAfterReset;

    private Routine? changing;
    private bool isLoadingPageUp;

    public static Lobby_Background Instance => instance.Value;

    public SceneObject? transformRoadParent => (earth.OrNull() as Lobby_Earth)?.transRoadParent;

    public static string? GetWorldMapName(int mapNum) => TableData.Instance.GetThemeLobbyTemplateName(mapNum);

    /// <summary>Changes to a map. One that is already shown, or that does not exist, only aims the planet anew.</summary>
    public void Show(int mapNum, bool isShowLoading, Action? onLoaded)
    {
        var isShown = changing is null && earth.OrNull()?.mapNum == mapNum;
        if (!isShown && TableData.Instance.GetThemeData(mapNum) is not null)
        {
            changing?.Stop();
            changing = StartRoutine(ChangeTheme(mapNum, isShowLoading, onLoaded));
            return;
        }

        // A stage of another map may have been played meanwhile, and the buttons count from the current map.
        if (earth.OrNull() is { mapNum: >= 0 } shown)
            MakeCurrent(shown.mapNum);
        SetStageAngle();
        onLoaded?.Invoke();
    }

    /// <summary>Turns to where the player left off, if that is on this map.</summary>
    public void SetStageAngle()
    {
        var (map, stage) = Lobby.Destination;
        if (earth.OrNull()?.mapNum != map)
            return;

        var place = (stage - 1) % TableData.STAGES_PER_MAP + 1;
        // The stage after a map's last is not its first.
        if (stage > (map + 1) * TableData.STAGES_PER_MAP)
            place = TableData.STAGES_PER_MAP;
        SetRotation(Math.Clamp((place - StagesBeforeTurning) * DegreesPerStage, 0, LargestOpeningAngle));
    }

    public void SetRotation(float z)
    {
        OnReset();
        fNowRotationZ = 0;
        touch.SetRotation(z);
        UpdateRotation(z, isForce: true);
    }

    /// <param name="isForce">A jump, which Zav does not walk.</param>
    public void UpdateRotation(float deltaRotationZ, bool isForce)
    {
        TurnPlanet(deltaRotationZ);
        transformRoadParent?.LocalAngle += deltaRotationZ;
        if (isForce)
            SetAnimation(0);
        else if (aniZav.GetNowAnimationState() != E_ZavAnimationState.side_look_around)
            SetAnimation(deltaRotationZ * PacePerDegree);
    }

    /// <summary>Turns back to the start. The road is painted on the ground, so that and the buttons must start together.</summary>
    public override void OnReset()
    {
        base.OnReset();
        Init();
        transformRoadParent?.LocalAngle = 0;
        Once.Take(ref onAfterReset)?.Invoke();
    }

    public void SetNowPoint(Lobby_Btn_Stage button)
    {
        nowPoint.SetParent(button.Object, keepWorldPose: false);
        nowPoint.LocalPosition = new(0, 0.036f, 0);
        nowPoint.LocalAngle = MarkerLean(button);
        nowPoint.SetActive(true);
    }

    /// <summary>Where the marker's head would be, in its button's frame, leaning by an angle.</summary>
    private static Vector2 MarkerHead(float lean) => Maths.Direction(90 + lean) * MarkerHeadHeight;

    /// <summary>
    /// The marker stands upright unless its head would hide the number of a stage nearby, as where the road climbs
    /// straight up; then it leans the least that clears them all, or else as far from them as it can.
    /// </summary>
    private static float MarkerLean(Lobby_Btn_Stage button)
    {
        var others = (button.Object.Parent ?? button.Object)
            .GetAllInChildren<Lobby_Btn_Stage>()
            .Where(other => other != button)
            .Select(other => button.Object.WorldToLocal(other.Object.Position).XY())
            .ToList();
        if (others.Count == 0)
            return 0;

        var (best, bestRoom) = (0f, float.MinValue);
        foreach (var lean in MarkerLeans)
        {
            var room = others.Min(other => Vector2.Distance(MarkerHead(lean), other));
            if (room >= MarkerClearance)
                return lean;
            if (room > bestRoom)
                (best, bestRoom) = (lean, room);
        }
        return best;
    }

    public void SetNowPointInactive()
    {
        nowPoint.SetActive(false);
        nowPoint.SetParent(Object, keepWorldPose: false);
    }

    internal static Lobby_Background Build(SceneObject parent, TestTouchRotation touch)
    {
        var root = parent.Child(nameof(Lobby_Background));
        root.Layer = Layer.Backdrop;

        var marker = root.Child("NowPoint");
        marker.SetActive(false);
        marker.SpriteChild("Halo", SpriteName.Map.marker_halo, y: -4, z: 1);
        marker.SpriteChild("Pin", SpriteName.Map.marker, y: 27).Object.SortOnRim(RimOrder.Effects);
        marker.Add(new Animator(Beckon));

        return root.Add(
            new Lobby_Background
            {
                aniZav = ZavAnimation.Build(root, isInGame: false),
                touch = touch,
                nowPoint = marker,
            }
        );
    }

    protected override void OnWake() => instance.Value = Instance.OrNull() ?? this;

    protected override void OnStart() =>
        aniZav.SetAnimation(E_ZavAnimationState.front_idle, isLoop: true, isForceChanging: true);

    protected override void OnDisable()
    {
        // A change that was cut short is made again at the next showing.
        if (changing is not null)
            earth.OrNull()?.mapNum = -1;
        (changing, isLoadingPageUp) = (null, false);
    }

    private static void MakeCurrent(int mapNum)
    {
        var container = Container.Instance;
        (container.nowMapNum, container.nowThemeType) = (mapNum, TableData.Instance.GetBaseTheme(mapNum));
        ResourceLoader.Instance.LoadBrl(container.nowThemeType);
    }

    private IEnumerator ChangeTheme(int mapNum, bool isShowLoading, Action? onLoaded)
    {
        var (container, earliestEnd) = (Container.Instance, Time.Now + (isShowLoading ? LoadingPageSeconds : 0));
        if (isShowLoading)
        {
            isLoadingPageUp = true;
            container.sceneLoading.ShowPage();
        }

        SetNowPointInactive();
        yield return UnloadEarth();
        MakeCurrent(mapNum);
        // A map whose planet can't be had is shown on the first map's, so the loading page still closes.
        yield return LoadEarth(GetWorldMapName(mapNum), mapNum, GetWorldMapName(0));
        fNowRotationZ = 0;
        touch.OnReset();

        // Aimed at once, since without the page the new planet is already in view.
        SetStageAngle();
        yield return Wait.Until(() => Time.Now >= earliestEnd);

        if (isLoadingPageUp)
            container.sceneLoading.HidePage();
        (changing, isLoadingPageUp) = (null, false);
        onLoaded?.Invoke();
        container.UnloadMainTitle();
    }
}
