namespace OrvelSoft;

/// <summary>The requests to the game server. These are answered locally, inside the call, and never fail.</summary>
public static partial class HttpPostPackets
{
    /// <summary>Asks for what the world map shows of events, scores and friends.</summary>
    public static void PostMap(Action? onComplete, Action? onFail)
    {
        var me = MyInfo.Instance;
        me.stage.SetStageItemEventDataList([]);
        me.stage.roundCurrent = 1;
        me.stage.SetStageScoreData([]);
        me.buddy.SetFriendStageScoreDataList([]);
        me.account.shop_event_id_list = [9, 5];
        me.account.ingame_notice_list = [];
        me.account.SetAchieveNewMission(-999);
        onComplete?.Invoke();
    }

    public static void PostGameStart(E_StageType stageType, int stageNum, Action? onComplete)
    {
        var reply = new KD_GAME_START_Res
        {
            result = 100,
            play_idx = "1536113388641",
            heart = 10,
            server_time = "1536113388",
            friend_char = new(),
            wing_count = 22,
        };
        var me = MyInfo.Instance;
        me.game.SetGameProperties(reply);
        me.account.gauge_skill_count = 0;
        PreferenceStore.SetString("playIdx", reply.play_idx);
        me.item.SetItemCount(reply.user_item_list);
        GamePlayTimeChecker.Instance.StartTimer();
        onComplete?.Invoke();
    }
}
