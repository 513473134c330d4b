/*
 * Checks popups on a booted host outside a stage: missions, advice pages, the share sheet and the
 * row of friends to wake. Registered popups open through Show, which asks PopupSingleton, runs the
 * host and returns the instance, while the share sheet and the friend row are copied from their
 * templates. Data that a popup reads, such as the mission list or the current level, is put in
 * place before the popup needs it. The tests then read back pages, badges, rows and stored
 * preferences.
 */
namespace Game.Tests;

public sealed class FrameworkPopupTests : IDisposable
{
    private readonly HeadlessHost host = GameDriving.NewHost().Boot();

    private static PopupSingleton Registry => PopupSingleton.Instance;

    public void Dispose() => host.Dispose();

    [Fact]
    public void Missions_with_a_reward_to_take_come_first_and_light_their_tab_wherever_it_is()
    {
        MyInfo.Instance.account.mission_list =
        [
            Mission(1, level: 0, done: 2, of: 5),
            Mission(2, level: 0, done: 5, of: 5, taken: true),
            Mission(3, level: 3, done: 4, of: 3),
            Mission(4, level: 0, done: 9, of: 5),
            Mission(5, level: 1, done: 1, of: 5),
        ];
        var popup = Show<PopupMission>();

        // The first tab lists level 0 only: mission 4 has a reward waiting (9 of 5), mission 1 is
        // under way (2 of 5), and mission 2 comes last because its reward is taken.
        Assert.Equal([4, 1, 2], PopupMission.missionDataList!.Select(mission => mission.idx));
        // Mission 4 lights the easy badge and mission 3, at 4 of 3, the event badge, though its
        // tab is not open. Mission 5, at 1 of 5, lights none.
        Assert.Equal(
            [true, false, false, true],
            new[] { popup.goEasyNew, popup.goNormalNew, popup.goHardNew, popup.goEventNew }.Select(badge =>
                badge.IsActive
            )
        );
        var rows = popup.listScrollView.Content.Object.GetAllInChildren<MissionItemBase>().OrderBy(row => row.Index);
        Assert.Equal(
            ["Reward", "Progress", "Complete"],
            rows.Take(3)
                .Select(row =>
                    row.Object.Children.Last(face => face.IsActiveSelf && face.Get<MissionItem>() is not null).Name
                )
        );
        // The count shown stops at the goal: mission 4 has done 9, but reads 5/5.
        Assert.Equal("5/5", rows.First().missionItemReward.textMissionCount.Value);

        popup.ChangeTab(PopupMission.E_Type.EVENT);
        Assert.False(popup.buttonEasy.Interactable);
        // ChangeTab only begins the switch and locks the easy button. This call, made by hand
        // here, fills the list for the new tab and unlocks the button.
        popup.OnPostMissionList();
        Assert.Equal([3], PopupMission.missionDataList!.Select(mission => mission.idx));
        Assert.True(popup.goEventTab[1].IsActiveSelf);
        Assert.True(popup.buttonEasy.Interactable);

        host.Click(popup.buttonClose);
        host.Run(1);
        // The list is static, so closing the popup has to clear it.
        Assert.Null(PopupMission.missionDataList);
    }

    [Fact]
    public void The_advice_shows_the_page_asked_for_above_its_frame_and_notes_the_first_stages()
    {
        Container.Instance.currentLevel = 1;
        var (popup, hides) = (Show<PopupTutorialIngame>(), 0);

        popup.SetData(2, () => hides++);
        // Entry 0 is the frame and stays active under whichever page is asked for; asking for 0
        // shows it alone.
        Assert.Equal([true, false, true, false], popup.listTutorialPopup.Select(page => page.IsActiveSelf));
        popup.SetData(0, () => hides++);
        Assert.Equal([true, false, false, false], popup.listTutorialPopup.Select(page => page.IsActiveSelf));
        Assert.Equal((1, 0), (PreferenceStore.GetInt("newTuto1"), PreferenceStore.GetInt("newTuto2")));

        host.Click(popup.buttonClose);
        host.Run(1);
        // SetData was called twice but one close adds only 1, so the later callback replaces the
        // earlier one.
        Assert.Equal((1, false), (hides, Registry.IsShow<PopupTutorialIngame>()));
    }

    [Fact]
    public void The_booster_advice_shows_one_page_and_reports_an_item_it_does_not_know()
    {
        var popup = Show<PopupTutorialReadyItem>();
        SceneObject[] pages = [popup.goItemLine, popup.goItemBomb, popup.goItemNubb, popup.goItemMove];

        popup.SetData(51002);
        Assert.Equal([false, true, false, false], pages.Select(page => page.IsActiveSelf));

        var errors = host.CollectErrors(() => popup.SetData(51009));
        Assert.Contains(errors, error => error.Contains("인식할 수 없는 타입입니다."));
        // The bomb page from the call before must go as well, so an unknown item leaves no page
        // showing.
        Assert.DoesNotContain(pages, page => page.IsActiveSelf);
    }

    /// <summary>
    /// Ratio 0.55 changes nothing, 0.45 keeps the scale and lifts the sheet by 100, and 0.63 and
    /// 0.7 shrink it to 0.9 and 0.7 without moving it.
    /// </summary>
    [Theory]
    [InlineData(0.55f, 1, 0)]
    [InlineData(0.45f, 1, 100)]
    [InlineData(0.63f, 0.9f, 0)]
    [InlineData(0.7f, 0.7f, 0)]
    public void The_share_sheet_fits_a_screen_of_another_shape(float ratio, float scale, float y)
    {
        var sheet = Template
            .Of(PopupShare.Build)
            .Copy(RootScene.UiCanvas(World.Current.Root, "Sheet", CanvasOrder.Wallet));
        // Taken before FitTo, because the expected height is an offset from where the sheet stood.
        var was = sheet.transRoot.LocalPosition;

        sheet.FitTo(ratio);
        host.Click(sheet._buttonShareGame1);
        host.Click(sheet._buttonShareBrixhold);

        Assert.Equal((scale, was.Y + y), (sheet.transRoot.LocalScale.X, sheet.transRoot.LocalPosition.Y));
        Assert.NotNull(SceneObject.Find("Toast"));
    }

    [Fact]
    public void A_friend_to_wake_is_drawn_chosen_blocked_or_plain_in_a_row_of_four()
    {
        // This list alone makes "b" selected, since its message flag is the same as that of "a".
        // It must be filled before SetData reads it.
        MyInfo.Instance.buddy.listSelectEventUserId = ["b"];
        var row = Template.Of(EventDormantSendScrollItemGroup.Build).Copy();
        var friends = new FriendSimpleData?[]
        {
            new() { user_id = "a", msg_flag = E_FriendMsgState.OPEN },
            new() { user_id = "b", msg_flag = E_FriendMsgState.OPEN },
            new() { user_id = "c", msg_flag = E_FriendMsgState.BLOCK },
            null,
        };

        foreach (var (item, friend) in row.items.Zip(friends))
            item!.SetData(friend);

        // The marks stand for normal, select, complete and block icon in that order, so "1001" is
        // a blocked friend: the normal face with the block icon on it.
        Assert.Equal(
            [
                (EventDormantSendScrollItem.E_ItemState.NORMAL, "1000"),
                (EventDormantSendScrollItem.E_ItemState.SELECTED, "0100"),
                (EventDormantSendScrollItem.E_ItemState.BLOCK, "1001"),
            ],
            row.items.Take(3).Select(item => (item!.itemState, Marks(item)))
        );
        // The fourth friend is null, which hides the item's button and leaves a gap in the row.
        Assert.False(row.items.Last()!.itemButton.Object.IsActiveSelf);

        static string Marks(EventDormantSendScrollItem item) =>
            string.Concat(
                new[] { item.normalObject, item.selectObject, item.completeObject, item.blockIconObject }.Select(mark =>
                    mark.IsActiveSelf ? '1' : '0'
                )
            );
    }

    /// <summary>
    /// The run gives the popup time to open before a test reads or clicks it.
    /// </summary>
    private T Show<T>()
        where T : AbstractPopup
    {
        Registry.Show<T>();
        host.Run(1);
        return Registry.Get<T>()!;
    }

    /// <summary>
    /// The level picks the tab, with 0 for easy and 3 for event, and done may exceed the goal.
    /// </summary>
    private static MissionData Mission(int idx, int level, int done, int of, bool taken = false) =>
        new()
        {
            idx = idx,
            level = level,
            done_cnt = done,
            type_value = of,
            is_get_reward = taken ? 1 : 0,
        };
}
