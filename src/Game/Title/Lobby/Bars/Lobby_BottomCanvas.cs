/*
 * Builds the lobby's menu shelf with five round buttons in a row, and opens the matching screen
 * when one is clicked. Build attaches the component to the shelf picture, then AddButton derives
 * each button's place and caption from its slot number. The click handlers hold no state: each
 * logs the click and hands over to the singleton of its screen.
 */
namespace Zav;

/// <summary>The lobby's bottom bar: the menu.</summary>
public sealed class Lobby_BottomCanvas : Component
{
    /// <summary>
    /// The captions have consecutive ids in slot order, so slot 3, the trophy, takes 33914. Moving
    /// a button to another slot changes its caption too.
    /// </summary>
    private const int FirstCaption = 33911;
    private const float ButtonSpacing = 122;

    private static readonly WorldLocal<Lobby_BottomCanvas> instance = new();

    public SceneObject miniMapButton = null!;

    public static Lobby_BottomCanvas Instance => instance.Value;

    /// <summary>Nothing on the bar depends on the saved player.</summary>
    public void Init() { }

    public void OnClickMiniMapBtn()
    {
        OVDebug.Log("미니맵 클릭됨");
        Lobby_MiniMap.Instance.Open();
    }

    public void OnClickCollectionBtn()
    {
        OVDebug.Log("콜렉숀 클릭됨");
        Lobby_Collection.Instance.Open();
    }

    public void OnClickShopBtn()
    {
        AnalyticsManager.EventLog("menu", "menu", "상점");
        Store_Package.Instance.Show();
    }

    public void OnClickLeaderboardBtn()
    {
        OVDebug.Log("리더보드 클릭됨");
        Lobby_Ranking.Instance.Open();
    }

    public void OnClickOtherGamesBtn()
    {
        OVDebug.Log("다른게임 클릭됨");
        Lobby_Share.Instance.Open();
    }

    internal static Lobby_BottomCanvas Build(SceneObject canvas)
    {
        var shelf = canvas.ImageChild("Menu", SpriteName.Lobby.shelf);
        shelf.Rect.Pin(Anchor.Bottom);
        shelf.BlocksPointer = true;

        var bar = shelf.Object.Add<Lobby_BottomCanvas>();
        // This button alone is kept in a field, so that other code can reach it.
        bar.miniMapButton = bar.AddButton(0, "map", bar.OnClickMiniMapBtn);
        bar.AddButton(1, "book", bar.OnClickCollectionBtn);
        bar.AddButton(2, "shop", bar.OnClickShopBtn, Kit.Orange);
        bar.AddButton(3, "trophy", bar.OnClickLeaderboardBtn);
        bar.AddButton(4, "share", bar.OnClickOtherGamesBtn);
        return bar;
    }

    protected override void OnWake() => instance.Value = this;

    private SceneObject AddButton(int slot, string icon, Action onClick, ButtonStyle? style = null)
    {
        // Slot 2 is the middle one: slot 0 lands at -244, slot 4 at 244. A sixth button would need
        // a new centre.
        var at = ((slot - 2) * ButtonSpacing, 88);
        var button = Kit.RoundButton(Object, style ?? Kit.Green, $"icons/{icon}", at, onClick, size: 92).Object;
        button.Name = icon;
        Kit.Label(button, FirstCaption + slot, at: (0, -60), width: ButtonSpacing - 6, fontSize: 22);
        return button;
    }
}
