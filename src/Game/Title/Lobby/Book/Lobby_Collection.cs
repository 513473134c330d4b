namespace Zav;

/// <summary>The collection book: a strip of pages, one for each picture, over a gauge of the one in the middle.</summary>
public sealed partial class Lobby_Collection : TitlePopup
{
    /// <summary>The share of its way that the bottom panel covers in a second, and how far a drag pushes it.</summary>
    public const float bottomSpeed = 10;

    private const float moveSpeed = 10;
    private const float MIN_Y_OF_BOTTOM = -420;
    private const float MAX_Y_OF_BOTTOM = -380;
    private const float LAST_Y_OF_BOTTOM = -800;
    private const float TallScreenRatio = 0.6f;

    private const float StripMargin = 200;
    private const float CentreTolerance = 5;

    private static readonly WorldLocal<Lobby_Collection> instance = new();

    public readonly List<Lobby_Collection_Item> listCollectionItem = [];

    public SceneObject bottomPanel = null!;
    public Text textGaugeDescription = null!;
    public Image imageGaugeFill = null!;

    private UiRect rectContents = null!;
    private Routine? collectionRoutine;

    public static Lobby_Collection Instance => instance.Value;

    /// <summary>The page that is shown, or is being moved to.</summary>
    public int numToMove { get; private set; }

    public float BottomY
    {
        get => bottomPanel.LocalPosition.Y;
        set => bottomPanel.LocalPosition = new(0, value, 0);
    }

    private float StripX
    {
        get => rectContents.Object.LocalPosition.X;
        set => rectContents.Object.LocalPosition = new(value, 0, 0);
    }

    /// <summary>Where the bottom panel rests.</summary>
    public static float GetBottomYPos() => Container.fScreenRatio < TallScreenRatio ? MIN_Y_OF_BOTTOM : MAX_Y_OF_BOTTOM;

    /// <summary>Opens on the highest collection of which the player owns a piece.</summary>
    public void Open()
    {
        AnalyticsManager.EventLog("menu", "menu", "컬렉션");
        Lobby_TopCanvas.Instance.HideSettingBtn();
        Open(Close);
        if (listCollectionItem.Count == 0)
            CreatePanel();
        Refresh();

        GetCenterItem()?.OnCenter();
        SetTreasureGauge();
        BottomY = GetBottomYPos();
        MoveScroll(UserInfoManager.Instance.GetNowCollectionNum());
    }

    public void Close()
    {
        if (!inner.IsActiveSelf)
            return;

        StopMoving();
        Lobby_TopCanvas.Instance.ShowSettingBtn();
        Dismiss(Close);
    }

    public void MoveScroll(int numToMove, Action? onEnd = null)
    {
        this.numToMove = Math.Clamp(numToMove, 0, listCollectionItem.Count - 1);
        StopMoving();
        collectionRoutine = StartRoutine(MoveToPage(listCollectionItem[this.numToMove], onEnd));
    }

    /// <summary>Turns so many pages on, or back.</summary>
    public void OnEndDrag2(int value, Action? onEnd = null) => MoveScroll(numToMove + value, onEnd);

    /// <summary>Leaves the strip and the bottom panel where they are.</summary>
    public void StopMoving() => collectionRoutine?.Stop();

    public Lobby_Collection_Item? GetCenterItem() => listCollectionItem.Find(page => OffCentre(page) < CentreTolerance);

    /// <summary>Shows how much of the page's picture has been found. A complete one needs no gauge.</summary>
    public void SetTreasureGauge()
    {
        var length = TableData.Instance.GetCollectionLength(numToMove);
        var owned = Enumerable
            .Range(0, length)
            .Count(part => UserInfoManager.Instance.DoHaveCollectionPart(numToMove, part));
        bottomPanel.SetActive(owned < length);
        textGaugeDescription.Value = $"{TableData.Instance.GetLocalString(StringId.PiecesFound)} ({owned}/{length})";
        imageGaugeFill.FillAmount = (float)owned / length;
    }

    /// <summary>No button calls it: the piece that completes a picture brings its reward.</summary>
    public void OnClickTreasureBox() => GetCenterItem()?.OnClickRewardCollectionBtn();

    /// <summary>Plays the ad that doubles the reward popup's reward.</summary>
    public void OnAdPlay() => Popup_Reward.Instance.OnAdPlay();

    protected override void OnWake() => instance.Value = this;

    private static float Approach(float from, float to, float rate) =>
        float.Lerp(from, to, Maths.Clamp01(rate * Time.Delta));

    private float OffCentre(Lobby_Collection_Item page) => Math.Abs(StripX + page.Object.LocalPosition.X);

    private void CreatePanel()
    {
        var count = TableData.Instance.GetCollectionAllCount();
        rectContents.Width = count * Lobby_Collection_Item.Step + StripMargin;
        var template = Template.Of(Lobby_Collection_Item.Build);
        for (var num = 0; num < count; num++)
            listCollectionItem.Add(template.Copy(rectContents.Object));
    }

    private void Refresh()
    {
        foreach (var (num, page) in listCollectionItem.Index())
            page.Show(num);
        HideDistantPages();
    }

    /// <summary>A picture that is never drawn is never decoded.</summary>
    private void HideDistantPages()
    {
        foreach (var page in listCollectionItem)
            page.Object.SetActive(OffCentre(page) < Screen.Width);
    }

    /// <summary>The bottom panel sinks while the pages move, and comes back with the new page's gauge.</summary>
    private IEnumerator MoveToPage(Lobby_Collection_Item page, Action? onEnd)
    {
        var target = -page.Object.LocalPosition.X;
        while (true)
        {
            StripX = Approach(StripX, target, moveSpeed);
            BottomY = Approach(BottomY, LAST_Y_OF_BOTTOM, bottomSpeed);
            if (OffCentre(page) * OffCentre(page) < CentreTolerance)
                break;
            yield return Wait.Frame;
        }

        SetTreasureGauge();
        StripX = target;
        onEnd?.Invoke();
        page.OnCenter();

        var rest = GetBottomYPos();
        while (Math.Abs(BottomY - rest) >= 1)
        {
            yield return Wait.Frame;
            BottomY = Approach(BottomY, rest, bottomSpeed);
        }
        BottomY = rest;
    }
}
