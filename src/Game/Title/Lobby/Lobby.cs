namespace Zav;

/// <summary>The root of the lobby's screen. It chooses the map to show, and keeps that map's stage buttons up to date.</summary>
public sealed class Lobby : Component
{
    /// <summary>The sorting orders of its canvases. A screen that leaves the hearts and rubies in view goes between the bars.</summary>
    public const int BottomBarOrder = CanvasOrder.Lobby,
        TopBarOrder = CanvasOrder.Lobby + 20,
        MiniMapOrder = CanvasOrder.Lobby + 40;

    private const float ButtonReach = 50;

    private static readonly WorldLocal<Lobby> instance = new();

    private List<Lobby_Btn_Stage> _arrayStageBtn = [];

    public static Lobby Instance => instance.Value;

    /// <summary>The map that the lobby opens on, and the stage that it turns to: where the player left off.</summary>
    internal static (int Map, int Stage) Destination
    {
        get
        {
            var (container, user) = (Container.Instance, UserInfoManager.Instance);
            var next = container.lastStageNum + (container.isLastStageClear ? 1 : 0);
            var (map, stage) =
                container.lastStageNum == 0
                    ? (user.GetNowMapNum(), user.GetNowStageNum())
                    : ((next - 1) / TableData.STAGES_PER_MAP, next);
            return (Math.Clamp(map, 0, TableData.Instance.GetThemeCount() - 1), stage);
        }
    }

    private static Lobby_Background Planet => Lobby_Background.Instance;

    private IEnumerable<Lobby_Btn_Stage> Buttons => _arrayStageBtn.Where(button => button.IsAlive);

    public void OnReset() => LoadMap(Destination.Map, isShowLoading: false);

    /// <summary>As <see cref="OnReset"/>, but builds the map anew even if it is the same one.</summary>
    public void ForceReset()
    {
        Planet.earth.OrNull()?.mapNum = -1;
        OnReset();
    }

    public void LoadMap(int mapNum, bool isShowLoading) => Planet.Show(mapNum, isShowLoading, SetStageBtn);

    /// <summary>Does nothing while the next map is closed.</summary>
    public void MoveNextMap()
    {
        var next = Container.Instance.nowMapNum + 1;
        if (next < TableData.Instance.GetThemeCount() && UserInfoManager.Instance.IsThemeOpen(next))
            LoadMap(next, isShowLoading: true);
    }

    public void MovePreviousMap() => LoadMap(Math.Max(Container.Instance.nowMapNum - 1, 0), isShowLoading: true);

    /// <summary>Takes over the buttons of the loaded map, redraws them, and marks the current stage.</summary>
    public void SetStageBtn()
    {
        _arrayStageBtn = Planet.Object.GetAllInChildren<Lobby_Btn_Stage>();
        foreach (var button in _arrayStageBtn)
            button.Redraw();
        SetNowPoint(UserInfoManager.Instance.GetNowStageNum());
    }

    /// <summary>Stands the marker on a stage, or hides it if that is on another map.</summary>
    public void SetNowPoint(int stageNum)
    {
        if (GetStageBtnByStageNum(stageNum) is { } button)
            Planet.SetNowPoint(button);
        else
            Planet.SetNowPointInactive();
    }

    /// <summary>Null unless the stage is on the map that is shown.</summary>
    public Lobby_Btn_Stage? GetStageBtnByStageNum(int stageNum) =>
        Buttons.LastOrDefault(button => button.realStageNum == stageNum);

    /// <summary>The button at a world point, if there is one.</summary>
    public Lobby_Btn_Stage? GetStageBtn(float x, float y) =>
        Buttons.FirstOrDefault(button => Vector2.Distance(button.Object.Position.XY(), new(x, y)) < ButtonReach);

    /// <summary>The map, the bars and the mini map.</summary>
    internal static Lobby Build(SceneObject parent)
    {
        var root = parent.Child("WorldMap");
        var bottom = RootScene.UiCanvas(root, "LobbyBottom", BottomBarOrder);
        Lobby_Background.Build(root, TestTouchRotation.Build(bottom));
        var bottomBar = Lobby_BottomCanvas.Build(bottom);
        Lobby_TopCanvas.Build(RootScene.UiCanvas(root, "LobbyTop", TopBarOrder));
        Lobby_MiniMap.Build(RootScene.UiCanvas(root, "MiniMap", MiniMapOrder), bottomBar.miniMapButton);
        return root.Add<Lobby>();
    }

    protected override void OnWake() => instance.Value = this;
}
