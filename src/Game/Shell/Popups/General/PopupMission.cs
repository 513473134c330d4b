/*
 * Lists the account's missions for one tab at a time, in a scroll view of reused rows. Choosing a
 * tab goes through ChangeTab, which repaints the tabs and locks them, then a request to the
 * server, whose answer runs OnPostMissionList to rebuild the list and unlock them. The rows read
 * their missions from the shared static list by index, so it has to be filled before the scroll
 * view is set up. OnHide drops that list, and the next OnPostMissionList makes a new one.
 */
namespace OrvelSoft;

/// <summary>
/// The framework's mission list, in four tabs by difficulty. A badge marks a tab with a reward to take. Nothing in this
/// title opens it.
/// </summary>
public sealed class PopupMission : AnimatorPopup
{
    private const int TitleId = 32630;
    private const int FirstTabCaption = 32631;
    private const float RowHeight = MissionItemBase.Height;

    /// <summary>
    /// Static, so that the rows can reach it without a reference to the popup. Null while the popup
    /// is hidden.
    /// </summary>
    private static readonly WorldLocal<List<MissionData>?> _listMissionData = new();

    public Button buttonClose = null!;
    public SceneObject goEasyNew = null!;
    public SceneObject goNormalNew = null!;
    public SceneObject goHardNew = null!;
    public SceneObject goEventNew = null!;
    public Button buttonEasy = null!;
    public Button buttonNormal = null!;
    public Button buttonHard = null!;
    public Button buttonEvent = null!;

    /// <summary>Each tab's two faces: the first while another tab is chosen, the second while it is.</summary>
    public SceneObject[] goEasyTab = null!;
    public SceneObject[] goNormalTab = null!;
    public SceneObject[] goHardTab = null!;
    public SceneObject[] goEventTab = null!;
    public RecyclingScrollView listScrollView = null!;

    private E_Type _eType = E_Type.NONE;

    /// <summary>
    /// A value serves as the index into the tab arrays and as the mission's level, so the order
    /// here, in those arrays and in the data must agree. NONE matches no tab.
    /// </summary>
    public enum E_Type : byte
    {
        EASY,
        NORMAL,
        HARD,
        EVENT,
        NONE = 255,
    }

    /// <summary>The missions of the chosen tab, which the rows show.</summary>
    public static List<MissionData>? missionDataList => _listMissionData.Value;

    private Button[] TabButtons => [buttonEasy, buttonNormal, buttonHard, buttonEvent];

    private SceneObject[][] TabFaces => [goEasyTab, goNormalTab, goHardTab, goEventTab];

    private SceneObject[] Badges => [goEasyNew, goNormalNew, goHardNew, goEventNew];

    public override void Show()
    {
        // Without this, ChangeTab would return early when EASY was the tab last open, and its
        // faces would not be set.
        _eType = E_Type.NONE;
        ChangeTab(E_Type.EASY);
        base.Show();
        // Fills the list at once from the missions already in the account, with no request, and
        // unlocks the tabs that ChangeTab has just locked.
        OnPostMissionList();
    }

    /// <summary>The tabs stay locked until the list has come.</summary>
    public void ChangeTab(E_Type type)
    {
        if (type == _eType)
            return;

        // Only OnPostMissionList unlocks them, so whoever calls ChangeTab must see that it runs
        // afterwards.
        foreach (var button in TabButtons)
            button.Interactable = false;
        _eType = type;
        foreach (var (tab, faces) in TabFaces.Index())
        {
            faces[0].SetActive(tab != (int)type);
            faces[1].SetActive(tab == (int)type);
        }
    }

    public void OnClick(E_Type type)
    {
        ChangeTab(type);
        // Sent even when the chosen tab is pressed again: ChangeTab then does nothing, and the
        // click acts as a refresh.
        HttpPostPackets.PostMissionList(OnPostMissionList);
        OVSound.Instance.effect.Play(SoundFileName.menu_select);
    }

    /// <summary>Lists the chosen tab's missions, those with a reward to take first, and marks the tabs that have one.</summary>
    public void OnPostMissionList()
    {
        // OnHide leaves null here, so the list is made again when needed.
        var rows = _listMissionData.Value ??= [];
        rows.Clear();
        foreach (var button in TabButtons)
            button.Interactable = true;

        var badges = new bool[Badges.Length];
        foreach (var mission in MyInfo.Instance.account.mission_list ?? [])
        {
            // Looks at missions of every tab, not just the chosen one. The range check keeps a
            // level outside 0 to 3 from overrunning the four badges.
            if (mission.is_get_reward == 0 && IsDone(mission) && mission.level is >= 0 and < 4)
                badges[mission.level] = true;
            if (mission.level == (int)_eType)
                rows.Add(mission);
        }
        // Gives three groups: reward ready, still in progress, reward taken. The first key puts
        // false before true, so missions not yet taken lead; the second swaps its operands, so
        // finished ones come before unfinished. Sort is not stable, so missions equal on both keys
        // may come in any order.
        rows.Sort(
            (one, other) =>
                (one.is_get_reward != 0).CompareTo(other.is_get_reward != 0) is var taken and not 0
                    ? taken
                    : IsDone(other).CompareTo(IsDone(one))
        );

        foreach (var (tab, badge) in Badges.Index())
            badge.SetActive(badges[tab]);
        listScrollView.Object.SetActive(true);
        // Comes after the sort, because the rows look up their missions by index as they load.
        listScrollView.Setup(rows.Count);
    }

    public void OnClickClose()
    {
        OVSound.Instance.effect.Play(SoundFileName.menu_select);
        PopupSingleton.Instance.Hide(nameof(PopupMission));
    }

    [Template("popup")]
    internal static PopupMission Build(SceneObject parent)
    {
        var popup = parent.Child(nameof(PopupMission)).Add<PopupMission>();
        var panel = popup.BuildDialog(size: (580, 860), TitleId);
        popup.buttonClose = Kit.CloseButton(panel);

        (popup.buttonEasy, popup.goEasyTab, popup.goEasyNew) = Tab(0);
        (popup.buttonNormal, popup.goNormalTab, popup.goNormalNew) = Tab(1);
        (popup.buttonHard, popup.goHardTab, popup.goHardNew) = Tab(2);
        (popup.buttonEvent, popup.goEventTab, popup.goEventNew) = Tab(3);

        var frame = panel.RectChild("List", at: (0, -70), size: (520, 640)).Object;
        Kit.Inset(frame, at: default, size: (520, 640));
        popup.listScrollView = frame.Add(
            new RecyclingScrollView
            {
                Content = frame.RectChild("Content").Pin(Anchor.Top),
                RowTemplate = Template.Of(MissionItemBase.Build),
                RowHeight = RowHeight,
                Vertical = true,
                Horizontal = false,
            }
        );
        return popup;

        (Button, SceneObject[], SceneObject) Tab(int tab)
        {
            // Centres four tabs, 128 apart: x is -192, -64, 64 and 192.
            var button = Kit.PictureButton(panel, null, at: ((tab - 1.5f) * 128, 290), size: (122, 58));
            // White comes first, for a tab that is not chosen, and green second; ChangeTab relies
            // on this order.
            SceneObject[] faces = [Face(Color.White), Face(Color.Hex(0x62C232))];
            // Captions run from 32631 for the first tab to 32634 for the fourth.
            Kit.Label(button.Object, FirstTabCaption + tab, width: 110, fontSize: 24, outline: Kit.Brown);
            var badge = Kit.Picture(button.Object, SpriteName.Ui.badge, at: (52, 24), size: (30, 30)).Object;
            return (button, faces, badge);

            SceneObject Face(Color color)
            {
                var face = button.Object.ImageChild("Face", SpriteName.Ui.inset, size: (122, 58));
                face.Color = color;
                return face.Object;
            }
        }
    }

    protected override void OrvelAwake()
    {
        _listMissionData.Value = [];
        buttonClose.Clicked += OnClickClose;
        // The loop variable is new on each pass, so each handler keeps its own tab.
        foreach (var (tab, button) in TabButtons.Index())
            button.Clicked += () => OnClick((E_Type)tab);
        // Hidden until OnPostMissionList knows which tabs have a reward waiting.
        foreach (var badge in Badges)
            badge.SetActive(false);
    }

    protected override void SetPopupShowType() => _ePopupShowType = E_PopupShowType.SEMI_HIDE;

    protected override void OnHide()
    {
        base.OnHide();
        // Emptied as well as dropped, so that anything still holding the list sees no missions.
        _listMissionData.Value?.Clear();
        _listMissionData.Value = null;
    }

    /// <summary>
    /// True also when the target has been passed. It tells nothing of whether the reward was taken,
    /// which is_get_reward holds.
    /// </summary>
    private static bool IsDone(MissionData mission) => mission.done_cnt >= mission.type_value;
}
