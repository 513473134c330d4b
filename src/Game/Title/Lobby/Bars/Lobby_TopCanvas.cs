namespace Zav;

/// <summary>The lobby's top bar: hearts, rubies, the star box, the settings, and the offers that hang below them.</summary>
public sealed partial class Lobby_TopCanvas : Component
{
    public const string TempCanvasName = "CanvasForTemp";

    private const float BarY = -125;

    private static readonly WorldLocal<Lobby_TopCanvas> instance = new();
    private static readonly WorldLocal<bool> heartPanelTempOn = new();

    public UiRect inner = null!;
    public UiRect heartPanel = null!;
    public UiRect rubyPanel = null!;
    public Text rubyText = null!;
    public SceneObject vipButton = null!;
    public SceneObject starBoxBtn = null!;
    public SceneObject luckyBoxBtn = null!;
    public SceneObject settingBtn = null!;
    public Image imgStarFilled = null!;
    public Text textStarBtn = null!;

    private Animator starBoxAni = null!;

    /// <summary>How many open shops want the panels above them.</summary>
    private int count;

    public static Lobby_TopCanvas Instance => instance.Value;

    /// <summary>Whether the heart and ruby panels stand above a shop.</summary>
    public static ref bool isHeartPanelTempOn => ref heartPanelTempOn.Value;

    private static UserInfoManager User => UserInfoManager.Instance;

    /// <summary>Brings everything up to date with the saved player.</summary>
    public void Init()
    {
        SetOffers();
        inner.AnchoredPosition = inner.AnchoredPosition with { Y = BarY };
        SetRuby();
        StartHeartCharging();
        SetStarBox();
    }

    public void SetRuby() => rubyText.Value = $"{User.GetRubyCount()}";

    public void SetStarBox()
    {
        var (now, goal) = (User.GetStarNowCount(), User.GetStarGoalCount());
        imgStarFilled.FillAmount = (float)now / goal;
        textStarBtn.Value = now >= goal ? TableData.Instance.GetLocalString(StringId.StarBoxOpen) : $"{now}/{goal}";
        starBoxAni.Play(now >= goal ? Wiggle.Name : Rest.Name);
    }

    /// <summary>A shop has opened or closed. The hearts and rubies stand above the shops for as long as any is open.</summary>
    public void ChangeSortingOrder(bool isHighlight)
    {
        count = isHighlight ? count + 1 : Math.Max(count - 1, 0);
        isHeartPanelTempOn = count > 0;
        PlacePanels(isHeartPanelTempOn ? SceneObject.Find(TempCanvasName)!.Children[0] : inner.Object);

        // In a stage nobody has kept them up to date.
        if (isHighlight)
        {
            SetRuby();
            ShowHeartUI(doCalc: true);
        }
    }

    /// <summary>Leaves only the hearts and the rubies.</summary>
    public void HideSettingBtn() => ShowButtons(false);

    public void ShowSettingBtn() => ShowButtons(true);

    public void OnClickHeartPlusBtn()
    {
        AnalyticsManager.EventLog("menu", "menu", "하트(상단메뉴)");
        Store_Heart.Instance.Show();
    }

    public void OnClickRubyBtn()
    {
        AnalyticsManager.EventLog("menu", "menu", "루비(상단메뉴)");
        Store_Package.Instance.Show();
    }

    public void OnClickStarBoxBtn()
    {
        var goal = User.GetStarGoalCount();
        if (User.GetStarNowCount() < goal)
        {
            var text = TableData.Instance.GetLocalString(StringId.StarBoxNotFull);
            Popup_Alert.Instance.Show(null, null, text.Replace("@", $"{goal}"));
            return;
        }

        Popup_StarReward.Instance.Show();
        User.SpendStar(goal);
        SetStarBox();
    }

    public void OnClickSettingBtn()
    {
        AnalyticsManager.EventLog("menu", "menu", "설정");
        Lobby_Setting_Popup.Instance.OnClickSettingBtn();
    }

    protected override void OnWake() => instance.Value = this;

    private void ShowButtons(bool areShown)
    {
        settingBtn.SetActive(areShown);
        starBoxBtn.SetActive(areShown);
        SetOffers();
        SetStarBox();
    }

    /// <summary>The offers come and go with the other buttons, also when a reward refreshes the bar meanwhile.</summary>
    private void SetOffers()
    {
        vipButton.SetActive(settingBtn.IsActiveSelf && !User.IsAdRemoved());
        luckyBoxBtn.SetActive(settingBtn.IsActiveSelf && IsLuckyBoxDue);
    }

    private void PlacePanels(SceneObject holder)
    {
        Place(heartPanel, x: 30.85f);
        Place(rubyPanel, x: 250.7f);

        void Place(UiRect panel, float x)
        {
            panel.Object.SetParent(holder, keepWorldPose: false);
            panel.Object.SetLocalScale(1);
            panel.Pin(Anchor.Left, (x, 0));
        }
    }
}
