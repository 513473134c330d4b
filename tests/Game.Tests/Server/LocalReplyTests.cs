/*
 * Checks the Post methods in a game for which the tests set no server address: the answer is made
 * locally, and callbacks and play state change as they would after a real reply. Each test boots a
 * host, calls the methods and reads the account, stage and preference values they leave behind.
 */
using static OrvelSoft.HttpPostPackets;

namespace Game.Tests;

public sealed class LocalReplyTests : IDisposable
{
    private readonly HeadlessHost host = GameDriving.NewHost().Boot();
    private int calls;

    public void Dispose() => host.Dispose();

    private static MyInfo.AccountProperties Account => MyInfo.Instance.account;

    private static MyInfo.StageProperties Stage => MyInfo.Instance.stage;

    [Fact]
    public void Each_load_of_the_map_resets_its_highest_stage_and_events_and_answers_at_once()
    {
        // Each round spoils the state before it loads the map, so the second load has to reset it
        // too. No step of the host lies between the call and the checks, so the answer cannot wait
        // for a frame.
        foreach (var _ in (int[])[1, 2])
        {
            Stage.SetStageScoreData([new() { stage = 3, star_score = 2 }]);
            (Account.shop_event_id_list, Account._nAchieveID) = ([1], 7);

            PostMap(() => calls++, () => Assert.Fail());

            Assert.Equal(0, Stage.stageHighLevel);
            Assert.Equal([9, 5], Account.shop_event_id_list);
            Assert.Equal(MyInfo.NO_ID, Account._nAchieveID);
        }

        Assert.Equal(2, calls);
        Assert.False(HttpLoader.Registered is { nowLoaderList.Count: > 0 });
    }

    [Fact]
    public void A_local_login_start_and_purchase_fill_the_play_state_as_replies_would()
    {
        // Without the framework's item table each count that is set reports the missing rows.
        host.CollectErrors(() => PostVersion(() => calls++, null));
        Assert.Equal(
            (12, 10060, "20180905110845", 800),
            (Account.user_id.Length, Account.nubb, Account.multi_check_time, Account.max_open_stage)
        );

        host.CollectErrors(() => PostGameStart(E_StageType.RUINS, 42, () => calls++));
        Assert.Equal(
            ("1536113388641", "1536113388641"),
            (PreferenceStore.GetString("playIdx"), MyInfo.Instance.game.play_idx)
        );

        host.CollectErrors(() => PostBuyItem(1, () => calls++));
        Assert.Equal((99999, 99999, 3), (Account.ruby, Account.nubb, calls));
    }

    [Fact]
    public void A_local_end_of_a_stage_compares_the_stage_with_the_highest_one_the_server_opened()
    {
        (Container.Instance.currentLevel, Account.max_open_stage) = (5, 5);

        host.CollectErrors(() =>
            PostGameEnd(E_StageType.NORMAL, 5, E_MissionClearState.CLEAR, 0, 0, 0, 0, 12, 0, () => calls++, null)
        );

        // Level 5 equals max_open_stage 5, so the clear counts as the first one. The 12 passed in
        // comes back as gem_stone.
        Assert.Equal((5, 12, 1, 1), (Container.Instance.lastPlayLevel, Account.gem_stone, Stage.is_first_clear, calls));
    }
}
