/*
 * Checks the popup base that shows a list of records in reused rows, through a small friends popup
 * defined at the end. Tests put records into the shared MyInfo data, from which the popup reads
 * them by GetListT, then open it and read back the ids on its active rows. The popup counts the
 * calls to HaveList and NoneList, which tells which way it went for a filled or an empty list.
 */
namespace Game.Tests;

public sealed class ScrollingListTests : IDisposable
{
    private readonly HeadlessHost host = GameDriving.NewHost().Boot();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Set this before opening the popup, since the rows are filled from the list when it shows.
    /// </summary>
    private static List<FriendSimpleData> Friends
    {
        set => MyInfo.Instance.buddy.friend_simple_list = value;
    }

    [Fact]
    public void Rows_show_their_share_of_the_records_and_hide_the_items_left_over()
    {
        // The letters become five records in descending order, the same order that GetSortLogic
        // gives.
        Friends = [.. "edcba".Select(name => new FriendSimpleData { user_id = $"{name}" })];
        var popup = Open(sort: true);

        // Two items fit in a row, so five records fill two rows and half of a third. The last two
        // rows stay active but have no visible item.
        Assert.Equal(
            [
                ["e", "d"],
                ["c", "b"],
                ["a"],
                [],
                [],
            ],
            Shown(popup)
        );
        Assert.Equal((1, 0, 5), (popup.haveCount, popup.noneCount, popup.totalListCount));

        popup.RemoveItem(MyInfo.Instance.buddy.friend_simple_list[0]);
        // Removing a record does not change the rows by itself; ResetUI shares out the remaining
        // four records and leaves one row fewer.
        Assert.Equal(5, Shown(popup).Count);
        popup.ResetUI();
        Assert.Equal(
            [
                ["d", "c"],
                ["b", "a"],
                [],
                [],
            ],
            Shown(popup)
        );
    }

    [Fact]
    public void An_empty_list_switches_the_views_off_and_the_close_button_hides_the_popup()
    {
        Friends = [];
        var popup = Open(sort: false);

        Assert.Equal((0, 1, false), (popup.haveCount, popup.noneCount, popup.arrScrollView![0].Object.IsActiveSelf));
        // Sounds from opening the popup are dropped, so that the last check sees only the one from
        // the close button.
        host.PlayedClips.Clear();
        host.Click(popup.buttonClose!);
        host.Run(0.5);
        Assert.True(popup.IsHide());
        Assert.Equal(["menu_select"], host.PlayedClips);
    }

    [Fact]
    public void A_popup_without_its_view_says_so_and_shows_no_list()
    {
        Friends = [new() { user_id = "a" }];
        var errors = host.CollectErrors(() =>
        {
            // This template is built without BuildDialog, a close button or a view. HaveList is
            // still called and the popup stays up, with one logged error in place of the list.
            var popup = Template
                .Of(parent => parent.Child(nameof(FriendsPopup)).Add<FriendsPopup>())
                .Copy(PopupSingleton.Instance.Object);
            popup.Show();
            host.Run(0.5);
            Assert.Equal((1, false), (popup.haveCount, popup.IsHide()));
        });

        Assert.Equal(["무한스크롤뷰 바인딩 해주세요"], errors);
    }

    [Fact]
    public void An_item_without_a_record_hides()
    {
        var item = Template.Of(ScrollItemSample.Build).Copy();

        // A null record makes SetData return false and switch the item's own object off, which is
        // how the unused places in a row disappear.
        Assert.False(item.SetData(null, []));
        Assert.False(item.Object.IsActiveSelf);
    }

    private FriendsPopup Open(bool sort)
    {
        var popup = Template.Of(FriendsPopup.Build).Copy(PopupSingleton.Instance.Object);
        // The flag must be set before Show, because showing the popup is what sorts and fills the
        // list.
        popup.sort = sort;
        popup.Show();
        host.Run(0.5);
        return popup;
    }

    /// <summary>The ids shown by each row, in the order of the rows' places in the list.</summary>
    private static List<string[]> Shown(FriendsPopup popup) =>
        [
            .. popup
                .arrScrollView![0]
                .Content.Object.GetAllInChildren<ScrollItemGroupSample>()
                .Where(row => row.Object.IsActive)
                .OrderBy(row => row.Index)
                .Select(row =>
                    row.Object.GetAllInChildren<ScrollItemSample>()
                        .Where(item => item.Object.IsActiveSelf)
                        .Select(item => item.textUserId.Value)
                        .ToArray()
                ),
        ];

    private sealed class FriendsPopup : PopupInfinityScrollBase<FriendSimpleData>
    {
        public int haveCount;
        public int noneCount;
        public bool sort;

        public override List<FriendSimpleData>? GetListT() => MyInfo.Instance.buddy.friend_simple_list;

        public override bool IsSort() => sort;

        public override Comparison<FriendSimpleData> GetSortLogic() =>
            (a, b) => string.CompareOrdinal(b.user_id, a.user_id);

        public override void HaveList() => haveCount++;

        public override void NoneList() => noneCount++;

        protected override void SetPopupShowType() => _ePopupShowType = E_PopupShowType.NONE_HIDE;

        public static FriendsPopup Build(SceneObject parent)
        {
            var popup = parent.Child(nameof(FriendsPopup)).Add<FriendsPopup>();
            var panel = popup.BuildDialog(size: (520, 700));
            popup.buttonClose = Kit.CloseButton(panel);
            var frame = panel.RectChild("List", size: (480, 500)).Object;
            // The base reads its views from this array, so it has to be filled while the template
            // is built.
            popup.arrScrollView = [ScrollItemGroupSample.ListIn(frame)];
            return popup;
        }
    }
}
