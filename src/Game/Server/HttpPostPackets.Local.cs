/*
 * Answers six kinds of request on the spot by writing fixed values into the play state under
 * MyInfo, some directly and some through the Apply methods of HttpLoader. Nothing passes through
 * Send, so no loader is registered and a repeated call runs again instead of being dropped. State
 * is written first and onComplete is invoked last, so a callback finds the new values and has
 * finished before the method returns.
 */
namespace OrvelSoft;

// These six never reach the server: each applies a fixed reply, completes inside the call, and never fails.
public static partial class HttpPostPackets
{
    /// <summary>
    /// The record carries user_id, multi_check_time and d_id, the account values that Send copies
    /// into requests, so this belongs before the first request that is really sent.
    /// </summary>
    public static void PostVersion(Action? onComplete, Action? onFail)
    {
        VemmPreferences.ClearIngameItem();
        Account.SetAccountProperties(
            new()
            {
                result = E_Packet_Result.SUCCESS,
                user_id = "100000000001",
                nubb = 10060,
                gem_stone = 100005,
                regen_heart_time = 1800,
                max_open_stage = 800,
                server_time = "1536113325",
                option_info =
                {
                    is_bgm = 1,
                    is_sound = 1,
                    is_push = 1,
                    is_autosave = 1,
                    is_showcoupon = 1,
                },
                tuto_no = [0, 3, 5],
                multi_check_time = "20180905110845",
                cut_scenes = [1],
                is_guide = true,
                is_review = true,
                is_today_login = 1,
                max_char_set = 137,
                is_showmenu = 1,
                unlimited_heart_info = { timer = "0" },
                d_id = "1",
            }
        );
        MyInfo.Instance.stage.stageClearCountForReview = 0;
        onComplete?.Invoke();
    }

    /// <summary>Asks for what the world map shows of events, scores and friends.</summary>
    public static void PostMap(Action? onComplete, Action? onFail)
    {
        // The empty reply goes in first, so the assignments after it have the last word on events,
        // notices and the mission mark.
        HttpLoader.ApplyMap(new());
        Buddy.SetFriendStageScoreDataList([]);
        Account.shop_event_id_list = [(int)E_EventType.EVENT_GACHADISCOUNT, (int)E_EventType.EVENT_NUBBDISCOUNT];
        Account.ingame_notice_list = [];
        Account.SetAchieveNewMission(MyInfo.NO_ID);
        onComplete?.Invoke();
    }

    /// <summary>
    /// Whatever the stage, the ranking is a blank record with an empty list. The shop's event info
    /// and dates are emptied before the three discount ids are passed on.
    /// </summary>
    public static void PostStageRanking(int stageNum, Action? onComplete)
    {
        (Account.shop_event_info, Account.shop_event_date) = ([], []);
        Account.UpdateShopEventIdList(
            E_EventType.EVENT_LOBBYITEMDISCOUNT,
            E_EventType.EVENT_INAGMEITEMDISCOUNT,
            E_EventType.EVENT_CONTINUEDISCOUNT
        );
        MyInfo.Instance.stage.SetRankData(new(), []);
        onComplete?.Invoke();
    }

    /// <summary>
    /// The skill gauge is zeroed before the reply is applied. The reply is the same for every
    /// stage, down to its play_idx.
    /// </summary>
    public static void PostGameStart(E_StageType stageType, int stageNum, Action? onComplete)
    {
        Account.gauge_skill_count = 0;
        HttpLoader.ApplyGameStart(
            new()
            {
                result = E_Packet_Result.SUCCESS,
                play_idx = "1536113388641",
                heart = 10,
                server_time = "1536113388",
                wing_count = 22,
            }
        );
        onComplete?.Invoke();
    }

    public static void PostGameEnd(
        E_StageType stageType,
        int stageNum,
        E_MissionClearState missionClearState,
        int score,
        int star_score,
        int ruin_open_id,
        int left_wing_count,
        int gain_gem_stone,
        int tolvane_mode_flag,
        Action? onComplete,
        Action? onFail
    )
    {
        // Stage type, stage number, clear state and gem count echo the call; the other values set
        // here are constants. A field left out, such as nubb, keeps its record's default and is
        // copied to the account as such.
        var reply = new KD_GAME_END_Res
        {
            result = E_Packet_Result.SUCCESS,
            heart = 10,
            server_time = "1539311179",
            my_rank_info =
            {
                rank = 1,
                score = 25655,
                star_score = 3,
            },
            stage_type = (int)stageType,
            play_stage = stageNum,
            mission_clear_state = (int)missionClearState,
            star_nubb = 60,
            gem_stone = gain_gem_stone,
            is_first_clear = 1,
        };
        (Account.nubb, Account.gem_stone, Account.seasonal_gain_cnt) = (
            reply.nubb,
            reply.gem_stone,
            reply.seasonal_gain_cnt
        );
        (Account.boss_reward, Account.ruin_reward) = (reply.boss_reward, reply.ruin_reward);
        (Buddy.stage_up_info, Buddy.stage_up_list) = (reply.stage_up_info, reply.stage_up_list);
        (Buddy.rank_up_info, Buddy.rank_up_list) = (reply.rank_up_info, reply.rank_up_list);
        // The argument is evaluated before the call begins, so ApplyGameEnd receives the
        // max_open_stage that stood before it ran.
        HttpLoader.ApplyGameEnd(reply, Account.max_open_stage);
        onComplete?.Invoke();
    }

    /// <summary>
    /// The goods are the same for any shopId. Amounts are set, not added, so ruby and nubb stand at
    /// 99999 however often this is called.
    /// </summary>
    public static void PostBuyItem(int shopId, Action? onComplete)
    {
        Account.ruby = Account.nubb = 99999;
        VemmPreferences.ClearIngameItem();
        // Range takes a start and a count, so the ids run from 101 to 108, with one of each.
        MyInfo.Instance.item.SetItemCount([
            .. Enumerable.Range(101, 8).Select(id => new ItemData { itemsub_id = id, item_cnt = 1 }),
        ]);
        onComplete?.Invoke();
    }
}
