/*
 * Opens, fills and slides the mini map's panel. Open shows the inner object, creates the cards
 * once, redraws them from the saved player, scrolls to the map on show and starts the slide; Close
 * slides back and hides the inner object only when that has ended. Both go through Slide, which
 * keeps one routine at a time in movingRoutine. A card or the position button closes the panel and
 * has Lobby load the chosen map.
 */
namespace Zav;

/// <summary>A panel that slides in from the left and lists every map as a card, the first at the bottom.</summary>
public sealed partial class Lobby_MiniMap : Component
{
    internal const float CardSpacing = 260;

    private const float OpenX = 144,
        ClosedX = -400;
    private const float SlideDelay = 0.2f;
    private const float CardX = 17.4f,
        TopCardY = -400;
    private const float LineSpacing = 90,
        EdgeLength = 1600;

    /// <summary>The content's position that shows the first map.</summary>
    private const float FirstMapScroll = 3370;
    private const int StarsPerMap = 3 * TableData.STAGES_PER_MAP;

    private static readonly WorldLocal<Lobby_MiniMap> instance = new();

    /// <summary>By map number.</summary>
    public readonly List<Lobby_MiniMap_Item> listMinimapItem = [];

    public float moveSpeed = 14;
    public SceneObject inner = null!;
    public SceneObject miniMapButton = null!;
    public SceneObject blackPanel = null!;
    public SceneObject rightPanel = null!;
    public UiRect rtPanel = null!;
    public UiRect rtContent = null!;
    public Image topImage = null!;

    private SceneObject rtHoLineParent = null!;
    private SceneObject rtBaseLineParent = null!;
    private SceneObject roadParent = null!;
    /// <summary>
    /// The cards and planks are made once and kept; later openings only redraw the cards.
    /// </summary>
    private bool isCreated;
    private Routine? movingRoutine;

    public static Lobby_MiniMap Instance => instance.Value;

    public void Open()
    {
        AnalyticsManager.EventLog("menu", "menu", "미니맵");
        // Close hands the same method to RemoveStackEsc, so the two calls must name the same one.
        Container.Instance.AddStackEsc(Close);
        inner.SetActive(true);
        ShowSurroundings(isOpen: true);
        topImage.Sprite = ResourceLoader.Instance.GetMinimapComingSoonText();

        if (!isCreated)
            CreateList();
        DrawCards();
        // The first map is the lowest card, and each further map lies 260 higher: for map 2 the
        // content goes to 3370 - 520 = 2850.
        rtContent.AnchoredPosition = rtContent.AnchoredPosition with
        {
            Y = FirstMapScroll - CardSpacing * Container.Instance.nowMapNum,
        };
        Slide(OpenX, SlideDelay, onEnd: null);
    }

    public void Close()
    {
        Container.Instance.RemoveStackEsc(Close);
        ShowSurroundings(isOpen: false);
        Slide(ClosedX, delay: 0, OnCloseEnd);
    }

    public void OnCloseEnd() => inner.SetActive(false);

    /// <summary>Goes to the player's current map, unless that is the one on show.</summary>
    public void OnClickOnMyPosition()
    {
        // This is the map that the player has reached, while nowMapNum is the one being looked at.
        var current = UserInfoManager.Instance.GetNowMapNum();
        if (current == Container.Instance.nowMapNum)
            return;

        Lobby.Instance.LoadMap(current, isShowLoading: true);
        Close();
    }

    protected override void OnWake() => instance.Value = this;

    /// <summary>The lobby is left; it is not to come back with the panel half way out.</summary>
    protected override void OnDisable()
    {
        ShowSurroundings(isOpen: false);
        rtPanel.AnchoredPosition = rtPanel.AnchoredPosition with { X = ClosedX };
        OnCloseEnd();
    }

    private void ShowSurroundings(bool isOpen)
    {
        blackPanel.SetActive(isOpen);
        rightPanel.SetActive(isOpen);
        miniMapButton.SetActive(!isOpen);
    }

    private void CreateList()
    {
        var maps = TableData.Instance.GetThemeCount();
        // Five maps give 5 * 260 + 300 = 1600, where the 300 leaves room for the picture above the
        // top card.
        var height = rtContent.Height = CardSpacing * maps + 300;
        var template = ResourceLoader.Instance.GetMinimapItemTemplate();
        for (var map = 0; map < maps; map++)
            listMinimapItem.Add(template.Copy(rtContent.Object).Get<Lobby_MiniMap_Item>()!);

        // The planks run on beyond both ends, which a drag can pull into view.
        for (var y = 3 * LineSpacing; y > -height - 6 * LineSpacing; y -= LineSpacing)
            AddLine(rtHoLineParent, y);
        // One edge covers a height of up to 1600; six maps make 1860 and so take a second one.
        for (var y = 0f; y > -height; y -= EdgeLength)
            AddEdge(rtBaseLineParent, y);
        isCreated = true;
    }

    private void DrawCards()
    {
        var user = UserInfoManager.Instance;
        // The list runs by map number but is laid out from the bottom: of five cards, map 4 stands
        // at -400 and map 0 at -400 - 4 * 260 = -1440. With thirty stages to a map, map 1 covers
        // 31 to 60.
        foreach (var (map, card) in listMinimapItem.Index())
        {
            card.Show(
                CardX,
                TopCardY - CardSpacing * (listMinimapItem.Count - 1 - map),
                map,
                isOn: user.IsThemeOpen(map),
                minStage: map * TableData.STAGES_PER_MAP + 1,
                maxStage: (map + 1) * TableData.STAGES_PER_MAP,
                user.GetCollectedStarCountByTheme(map),
                StarsPerMap,
                isNow: map == user.GetNowMapNum()
            );
            // The road leaves its card only after Show has pinned the card, since until then it is
            // placed along with it.
            card.roadGo.SetParent(roadParent);
        }
    }

    private void Slide(float x, float delay, Action? onEnd)
    {
        // Without this, opening during a close would leave two slides pulling against each other,
        // and the older would hide the panel at its end.
        movingRoutine?.Stop();
        movingRoutine = StartRoutine(Steps());

        IEnumerator Steps()
        {
            if (delay > 0)
                yield return YieldInstructionCache.WaitForSeconds(delay);
            // Each frame covers a share of what is left, so the panel slows as it arrives and
            // stops within 1 of the goal. At 60 frames a second the share is 14 / 60, and the
            // first step from -400 towards 144 covers about 127. The clamp keeps a long frame from
            // overshooting.
            while (rtPanel.AnchoredPosition is var at && MathF.Abs(at.X - x) > 1)
            {
                rtPanel.AnchoredPosition = at with { X = float.Lerp(at.X, x, Maths.Clamp01(moveSpeed * Time.Delta)) };
                yield return null;
            }
            // Reached only by a slide that ran to its end, not by one that was stopped.
            onEnd?.Invoke();
        }
    }
}
