/*
 * Checks the player state behind MyInfo.Instance: language, stage records, ruins, events and
 * friends. Each test fills the singleton through the same setters that take server data, then
 * reads the result back through the lookups. Info is a shorthand that fetches the instance on each
 * use, and the host made for each test sets the device language to German. Several lookups depend
 * on earlier calls, such as the account's user id, which tells the player's own rows from those of
 * others.
 */
using static OrvelSoft.E_EventType;
using static OrvelSoft.MyInfo.LocalizationProperties;
using static OrvelSoft.StageScoreData.E_NewState;

namespace Game.Tests;

public sealed class MyInfoTests : IDisposable
{
    private readonly HeadlessHost host = new(new() { Language = "de" });

    private static MyInfo Info => MyInfo.Instance;

    public void Dispose() => host.Dispose();

    [Fact]
    public void The_device_chooses_the_language_and_a_change_is_noticed_once()
    {
        Info.localization.SetLanguage();
        Assert.True(Info.localization._isLangaugeChange);

        // The flag tells whether the latest call changed the language, so a second call with the
        // same device language clears it.
        Info.localization.SetLanguage();
        Assert.False(Info.localization._isLangaugeChange);
        // The language string is "kr" although the index is DE, so one cannot be derived from the
        // other.
        Assert.Equal((E_LanguageIndex.DE, "kr"), (currentLanguage, Info.localization.GetLanguageString()));
    }

    [Theory]
    [InlineData(0, 3, NEW_STAGE)]
    [InlineData(2, 3, NEW_SCORE)]
    [InlineData(2, 2, NONE)]
    public void More_stars_mark_the_record_as_new(int before, int after, StageScoreData.E_NewState expected)
    {
        Info.stage.SetStageScoreData([new() { star_score = before }]);

        // The new stars are compared with the stored ones: from 0 the stage counts as new, from 2
        // to 3 as a better score, and 2 to 2 as nothing new. With null for the ranking, the list
        // still holds the player's own row.
        Info.stage.SetRankData(new() { star_score = after }, null);

        Assert.Equal((expected, after), (Info.stage.GetStageScoreData(0)!.newState, Info.stage.GetTotalStar()));
        Assert.Single(Info.stage.currentStageInfo.top_rank_list!);
    }

    [Fact]
    public void The_ranking_starts_with_the_player()
    {
        Info.account.user_id = "me";

        // The player's row leads whatever its rank, and the rest follow by rank. The list's own
        // "me" row is dropped, or rank 2 would appear twice.
        Info.stage.SetRankData(
            new() { rank = 2 },
            [new() { rank = 3 }, new() { rank = 2, user_id = "me" }, new() { rank = 1 }]
        );

        Assert.Equal([2, 1, 3], Info.stage.currentStageInfo.top_rank_list!.Select(row => row.rank));
    }

    [Theory]
    [InlineData(1, 1, 1)]
    [InlineData(10, 1, 1)]
    [InlineData(11, 1, 2)]
    [InlineData(20, 1, 2)]
    [InlineData(21, 2, 1)]
    public void Stages_lie_in_sections_of_ten(int stage, int theme, int section)
    {
        // A theme is two sections of ten stages: 20 closes section 2 of theme 1, and 21 opens
        // section 1 of theme 2.
        Info.stage.UpdateStageScoreData(new() { stage = stage, star_score = 3 });

        Assert.Equal((theme, section), (Info.account.GetTheme(stage), Info.account.GetSection(stage)));
        Assert.Equal(3, Info.stage.GetStageStarCount(theme, section));
    }

    /// <summary>
    /// Normal chapters hold thirty stages, so 31 opens the second, while ruins stage 5 already lies
    /// in the second. The round passed as 2 shows in the dungeon's name alone.
    /// </summary>
    [Theory]
    [InlineData(E_StageType.SPECIAL_DUNGEON, 12, "12_r2", "theme_index_1")]
    [InlineData(E_StageType.NORMAL, 30, "30", "theme_index_1")]
    [InlineData(E_StageType.NORMAL, 31, "31", "theme_index_2")]
    [InlineData(E_StageType.RUINS, 5, "5_h", "theme_index_2")]
    [InlineData(E_StageType.TIME_ATTACK, 5, "5_t", "theme_index_1")]
    public void A_stage_is_named_by_its_type_and_lies_in_a_chapter(
        E_StageType type,
        int stage,
        string name,
        string chapter
    ) =>
        Assert.Equal(
            (name, chapter),
            (Info.stage.GetStageString(type, stage, 2), Info.stage.GetChapterString(stage, type))
        );

    [Fact]
    public void Ruins_are_replaced_by_id_and_freed_of_their_explorers()
    {
        var stage = Info.stage;
        stage.SetRuinsDataState(8, E_RuinsState.WAIT, isNew_: true);
        // The entry with id 8 takes the place of the waiting one instead of joining it, which the
        // Assert.Single further down confirms. Its start_date also sets the clock, hence
        // 2030-01-01.
        stage.SetRuinsDataList([
            Json.Read<RuinsData>(
                """{"ruin_id": 8, "state": 2, "char_idx2": 4, "start_date": "20300101000000", "end_date": "20300102000000"}"""
            ),
        ]);
        Assert.Equal((2, "2030-01-01"), (stage.GetCharacterExploreThemeId(4), OVDate.Instance.GetFullDateString()));
        Assert.Equal([2], new[] { 1, 2, 3 }.Where(stage.IsOpenAnyRuins));

        // Going back to waiting removes character 4 from the ruin, after which the lookup gives 1
        // instead of theme 2.
        stage.SetRuinsDataWait(8, isIncreaseDoneCount_: true);
        Assert.Equal((1, 1), (stage.GetCharacterExploreThemeId(4), Assert.Single(stage.GetRuinsDataList()).done_cnt));
    }

    [Theory]
    [InlineData(2, false)]
    [InlineData(3, true)]
    [InlineData(-1, true)]
    [InlineData(null, false)]
    public void A_login_asks_for_a_review_only_after_some_quiet_days(int? daysAgo, bool expected)
    {
        // The subtraction binds tighter than ??, so a null daysAgo stores 20000, a number beyond
        // any day of a year, and no review is asked for. With -1 the stored day is one ahead of
        // today, and the review is still asked for.
        VemmPreferences.SetLastReviewPopupDay("77", Time.LocalNow.DayOfYear - daysAgo ?? 20000);

        Info.account.SetAccountProperties(Json.Read<KD_VERSION_Res>("""{"user_id": "77", "is_review": true}"""));

        Assert.Equal(expected, Info.account.is_review);
    }

    [Fact]
    public void Bad_event_entries_are_logged_and_the_rest_applied()
    {
        // Three of the five entries are refused with one error each: the invite without an end
        // date, the seasonal item whose event was never set up, and sub_index 3. The valid ones
        // still apply, so sub_index 2 sets the send count to 5 and the complete count keeps its
        // -999.
        var errors = host.CollectErrors(() =>
        {
            Info.account.SetUserEventData([
                new() { event_type = EVENT_INVITE },
                new UserEventInfoData { event_type = EVENT_INVITE, end_date = "29990101000000" },
            ]);
            Info.account.SetUserEventData([
                new() { event_type = EVENT_SEASONAL },
                new() { event_type = EVENT_INVITE, sub_index = 3 },
                new UserEventItemData
                {
                    event_type = EVENT_INVITE,
                    sub_index = 2,
                    count = 5,
                },
            ]);
        });

        var invite = Info.account.dicUserEventData![EVENT_INVITE];
        Assert.Equal(
            (3, true, 5, -999),
            (errors.Count, invite.IsOpen(), invite.send_reward_count, invite.complete_reward_count)
        );
    }

    [Fact]
    public void Only_shop_events_with_time_left_are_listed()
    {
        Info.account.shop_event_id_list = [9, 5];
        Info.account.shop_event_date = [new() { event_type = EVENT_RUBYBONUS, end_date = "29990101000000" }];

        Info.account.UpdateShopEventIdList(EVENT_RUBYBONUS, EVENT_NUBBDISCOUNT);

        // The ruby event has time left and is added as 3; the discount has no date and its 5 is
        // removed. The 9 was not named in the call and stays.
        Assert.Equal([9, 3], Info.account.shop_event_id_list);
    }

    [Fact]
    public void Friends_sort_by_recommendation_state_and_alphabet()
    {
        string[] expected = ["tip", "가", "a", "Z", "9", "_", "invited"];
        // Friends are added in reverse, so the expected order cannot come from insertion. Names
        // longer than one letter are recommended, which puts "tip" first, but "invited" goes last
        // because its state outweighs that. The rest run Hangul, Latin regardless of case, digits,
        // then other signs. The unknown id "stranger" adds nobody.
        foreach (var name in Enumerable.Reverse(expected))
            Info.buddy.AddInvitableFriendData(
                new()
                {
                    user_id = name,
                    user_name = name,
                    msg_flag = E_FriendMsgState.OPEN,
                    isRecommended = name.Length > 1,
                }
            );

        Info.buddy.UpdateInvitableFriendDataList(["invited", "stranger"]);
        Info.buddy.SortInvitableFriendDataList();

        Assert.Equal(expected, Info.buddy.GetInvitableFriendDataList().Select(friend => friend.user_name));
    }

    [Fact]
    public void Friends_stand_behind_the_player_and_no_further_than_the_last_open_stage()
    {
        SceneObject.Create("Player").Add<UserInfoManager>();
        (Info.account.user_id, Info.account.max_open_stage) = ("me", 120);

        Info.buddy.SetFriendStageScoreDataList([new() { stage = 150 }, new() { stage = 1, user_id = "near" }]);

        // Stage 150 lies beyond the player's 120, so the friend is filed under 120 and the entry's
        // own stage is lowered as well.
        Assert.Equal(120, Assert.Single(Info.buddy.stage_friend_dic![120]).stage);
        var onFirstStage = Info.buddy.stage_friend_dic[1];
        Assert.Equal(["me", "near"], onFirstStage.Select(entry => entry.user_id));

        Info.buddy.SetFriendStageScoreDataList([]);
        // Setting the friends anew leaves the player alone on stage 1 in a fresh list, while the
        // list handed out before is emptied.
        Assert.Equal([1], Info.buddy.stage_friend_dic.Keys);
        Assert.Empty(onFirstStage);
    }

    [Fact]
    public void A_record_carries_only_its_wire_keys()
    {
        var package = Json.Read<PackageInfoData>("""{"img": 2, "end_date": "20300101000000"}""");

        Assert.Equal(2030, package.endDateTime.Year);
        // endDateTime is worked out from end_date and must not be written, whereas unset numbers
        // are written as 0.
        Assert.Equal("""{"package_id":0,"img":2,"package_idx":0,"end_date":"20300101000000"}""", Json.Write(package));
    }
}
