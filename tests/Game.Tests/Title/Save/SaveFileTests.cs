/*
 * Pins down the two JSON files that hold the player and the stages: their exact text, what is kept
 * when one is damaged or odd, and how progress is worked out from them. StartWith writes the given
 * texts into the phone's folder and starts the game on them. Tests then change the player and look
 * either at the file text or at a player from a further Start, which has only the files to go by.
 * The clock stands still unless moved, so times can be compared as text.
 */
namespace Game.Tests;

public sealed class SaveFileTests : IDisposable
{
    private const string UserFile = "userinfozav.json";
    private const string StageFile = "userstageinfozav.json";
    private const string RichUser = """{"rubyCount":77}""";
    private const string TwoStages = """{"1":{"clearStar":3,"maxScore":900},"2":{"clearStar":1,"maxScore":40}}""";

    private readonly Phone phone = new();

    /// <summary>
    /// Serves both files. A null means that no file is written at all, unlike the text "null". The
    /// last entry is valid JSON with wrong contents for either file: a stage that is null, and a
    /// time that is no time.
    /// </summary>
    public static TheoryData<string?> Damage =>
        [
            null!,
            "",
            "null",
            "[]",
            """{"1":{"clearStar":3,"maxSc""",
            "\0\0\0\0",
            """{"1":null,"lastHeartTime":"soon"}""",
        ];

    [Fact]
    public void A_first_start_writes_both_files_in_their_exact_form()
    {
        var player = phone.Start();

        Assert.Equal((1, 0), (player.GetNowStageNum(), player.GetNowMapNum()));
        Assert.Equal("{}"u8.ToArray(), phone.Files.ReadBytes(StageFile));
        Assert.Equal(
            """
            {"heartCount":5,"lastHeartTime":"0001-01-01T00:00:00","rubyCount":0,"readyBoosterCounts":[0,0,0,0],
            "ingameBoosterCounts":[0,0,0,0],"didGetConnectionReward":false,"todayRewardCount":0,
            "timeLastRewardInit":"2030-06-15T21:00:00+09:00","lastLuckyBoxTime":"0001-01-01T00:00:00","collectionInfos":{},
            "isRewardedByCollectAll":false,"didPurchaseStarterPackage":false,"isDoFirstCollectedStarOpen":false,
            "collectedStarNowCount":0,"collectedStarGoalCount":20,"isInfiniteHeart":false,"infiniteHeartTime":"0001-01-01T00:00:00",
            "isBgmMute":false,"isEffectMute":false,"hasAdRemover":false,"hasInfiniteHeart":false}
            """.ReplaceLineEndings(""),
            phone.Files.ReadText(UserFile)
        );
    }

    [Fact]
    public void Progress_is_written_at_once_and_is_there_after_a_restart()
    {
        var player = phone.Start();
        // A quarter of a second shows below as .25, so the written time keeps fractions and the
        // zone's offset.
        phone.Clock.Advance(TimeSpan.FromMilliseconds(250));

        player.SetStageClearInfo(1, new(3, 900));
        player.SetStageClearInfo(2, new(1, 40));
        player.SetCollectPiece(0, 1);
        player.SetLuckyBoxTimeNow();

        Assert.Equal(TwoStages, phone.Files.ReadText(StageFile));
        Assert.Contains(
            """
            "lastLuckyBoxTime":"2030-06-15T21:00:00.25+09:00","collectionInfos":{"0":{"idx":0,"arrayIsGetThisPiece":[false,true,false,false],"isRewarded":false}},
            """,
            phone.Files.ReadText(UserFile)
        );
        // Stages 1 and 2 are cleared with 3 + 1 = 4 stars, so stage 3 is next. Part 10102 is the
        // piece set above as collection 0, piece 1: both numbers in the id count from one.
        player = phone.Start();
        Assert.Equal(
            (3, 4, true),
            (player.GetNowStageNum(), player.GetStageStarTotal(), player.DoHaveCollectionPart(10102))
        );
    }

    [Theory]
    [MemberData(nameof(Damage))]
    public void A_lost_player_file_costs_neither_the_stages_nor_its_own_bytes(string? damaged)
    {
        var player = StartWith(damaged, TwoStages);

        Assert.Equal((5, 3), (player.GetHeartCount(), player.GetNowStageNum()));
        // The healthy file must stay as it was, byte for byte, while the lost one is begun anew.
        Assert.Equal(TwoStages, phone.Files.ReadText(StageFile));
        // For the null case this expects null on both sides: where no file was, no broken copy may
        // appear.
        Assert.Equal(damaged, phone.Files.ReadText(UserFile + ".broken-1"));
        Assert.StartsWith("""{"heartCount":5,""", phone.Files.ReadText(UserFile));
    }

    [Theory]
    [MemberData(nameof(Damage))]
    public void A_lost_stage_file_costs_neither_the_player_nor_its_own_bytes(string? damaged)
    {
        var player = StartWith(RichUser, damaged);

        Assert.Equal((77, 1), (player.GetRubyCount(), player.GetNowStageNum()));
        Assert.Equal(RichUser, phone.Files.ReadText(UserFile));
        Assert.Equal(damaged, phone.Files.ReadText(StageFile + ".broken-1"));
        Assert.Equal("{}", phone.Files.ReadText(StageFile));
    }

    [Fact]
    public void A_fresh_record_is_not_sent_over_the_clouds_copy()
    {
        phone.Start();
        PreferenceStore.SetInt(UserInfoManager.AutoSaveKey, 1);
        // With both files present a restart leaves the setting at 1. Only the start after the
        // stage file is deleted, which begins a fresh record, turns it to 0, so that the empty
        // stages do not replace the cloud's copy.
        phone.Start();
        Assert.Equal(1, PreferenceStore.GetInt(UserInfoManager.AutoSaveKey));

        phone.Files.Delete(StageFile);
        phone.Start();

        Assert.Equal(0, PreferenceStore.GetInt(UserInfoManager.AutoSaveKey));
    }

    [Theory]
    [InlineData("[7]", 7)]
    [InlineData("[7,0,0,0,9,9]", 7)]
    [InlineData("[]", 0)]
    [InlineData("null", 0)]
    public void Arrays_of_the_wrong_length_keep_what_fits(string counts, int first)
    {
        // The space before the last brace matters: in a raw string with three dollar signs, three
        // closing braces in a row would be read as the end of a hole.
        var player = StartWith(
            $$$"""
            {"rubyCount":77,"readyBoosterCounts":{{{counts}}},"ingameBoosterCounts":{{{counts}}},
            "collectionInfos":{"0":null,"1":{"arrayIsGetThisPiece":null},"2":{"arrayIsGetThisPiece":[true]}} }
            """,
            TwoStages
        );

        // These writes land in places the file did not have: the last of four counters, and piece
        // 3 of arrays that were null or one long. Too short arrays must have been filled up by
        // then, while the 9s beyond the fourth place are dropped.
        player.AddItem(E_Item.InGame_SwapBlock, 2);
        player.SetCollectPiece(1, 3);
        player.SetCollectPiece(2, 3);

        Assert.Equal(
            [first, 0, 0, 0, first, 0, 0, 2],
            Enumerable.Range(0, 8).Select(item => player.GetItemCount((E_Item)item))
        );
        Assert.Equal(
            (77, 2, true),
            (player.GetRubyCount(), player.GetNowCollectionNum(), player.DoHaveCollectionPart(1, 3))
        );
    }

    /// <summary>
    /// In UTC the first time would fall before year 1 and the second after year 9999, which no
    /// DateTime can hold, so the clock reading is kept without its offset. The third converts
    /// normally: 12:00 UTC is 21:00 at +9.
    /// </summary>
    [Theory]
    [InlineData("0001-01-01T00:00:00+09:00", "0001-01-01T00:00:00")]
    [InlineData("9999-12-31T23:00:00-05:00", "9999-12-31T23:00:00")]
    [InlineData("2030-06-15T12:00:00.5Z", "2030-06-15T21:00:00.5+09:00")]
    public void A_time_at_the_ends_of_the_calendar_keeps_the_rest_of_the_player(string written, string kept)
    {
        var player = StartWith($$"""{"rubyCount":77,"lastLuckyBoxTime":"{{written}}"}""", TwoStages);
        // Loading alone does not rewrite the file, so a change is needed before the kept time can
        // be read from it.
        player.AddRuby(1);

        Assert.Equal(78, player.GetRubyCount());
        Assert.Contains($"\"lastLuckyBoxTime\":\"{kept}\"", phone.Files.ReadText(UserFile));
    }

    /// <summary>
    /// Stars decide and the score only breaks a tie. A result is kept or replaced as a whole: 3
    /// stars with 100 points replace 2 stars with 5000, and the 5000 is not carried over.
    /// </summary>
    [Theory]
    [InlineData(2, 4000, 2, 5000)]
    [InlineData(1, 9000, 2, 5000)]
    [InlineData(2, 6000, 2, 6000)]
    [InlineData(3, 100, 3, 100)]
    public void The_better_result_is_kept(int stars, int score, int keptStars, int keptScore)
    {
        var player = StartWith(RichUser, """{"1":{"clearStar":2,"maxScore":5000}}""");

        player.SetStageClearInfo(1, new(stars, score));

        Assert.Equal(new(keptStars, keptScore), phone.Start().userStageInfo[1]);
    }

    /// <summary>
    /// The map follows the cleared stage in blocks of 30, (cleared - 1) / 30 rounded down: 30 gives
    /// 0, 31 gives 1 and 990 gives 32. The second map already opens when stage 30 is cleared. After
    /// 990 there is no further stage, so next stays 990.
    /// </summary>
    [Theory]
    [InlineData(29, 30, 0, false, 40)]
    [InlineData(30, 31, 0, true, 40)]
    [InlineData(31, 32, 1, true, 40)]
    [InlineData(990, 990, 32, true, 40)]
    [InlineData(7, 8, 0, false, 20)]
    [InlineData(8, 9, 0, false, 30)]
    [InlineData(17, 18, 0, false, 40)]
    public void The_last_stage_with_a_star_sets_the_progress(
        int cleared,
        int next,
        int map,
        bool isSecondMapOpen,
        int starGoal
    )
    {
        // The stage after the cleared one has an entry with no stars, which must not count as
        // cleared.
        var player = StartWith(RichUser, $$"""{"{{cleared}}":{"clearStar":1},"{{cleared + 1}}":{"clearStar":0} }""");

        player.SpendStar(0);

        player = phone.Start();
        Assert.Equal(
            (next, map, isSecondMapOpen, starGoal),
            (player.GetNowStageNum(), player.GetNowMapNum(), player.IsThemeOpen(1), player.GetStarGoalCount())
        );
    }

    [Fact]
    public void Missing_pieces_are_made_up_for_once()
    {
        var player = StartWith(
            """{"collectionInfos":{"16":{"arrayIsGetThisPiece":[false,false,false,false,false,false,false,true]}}}""",
            TwoStages
        );
        // Set after the start, because starting loads the tables and would put its own rows here.
        TableData.Instance.stageZav =
        [
            new()
            {
                id = 1,
                giftbox_type = GiftBox.Piece,
                puzzle_id = 10101,
            },
            new()
            {
                id = 2,
                giftbox_type = GiftBox.Piece,
                puzzle_id = 10102,
            },
        ];

        player.CheckStageAndCollectionPiece();
        // Stage 2 had one star at the first check and got no piece. Now it has three, but the
        // second check must not hand out 10102 any more: making up for missing pieces happens a
        // single time per player.
        player.SetStageClearInfo(2, new(3, 1));
        player.CheckStageAndCollectionPiece();

        Assert.Equal(
            (true, true, false),
            (player.DoHaveCollectionPart(16, 6), player.DoHaveCollectionPart(0, 0), player.DoHaveCollectionPart(0, 1))
        );
    }

    public void Dispose() => phone.Dispose();

    /// <summary>
    /// A null leaves that file out, so the game meets a missing file and not an empty one.
    /// </summary>
    private UserInfoManager StartWith(string? user, string? stages)
    {
        if (user is not null)
            phone.Files.Write(UserFile, user);
        if (stages is not null)
            phone.Files.Write(StageFile, stages);
        return phone.Start();
    }
}
