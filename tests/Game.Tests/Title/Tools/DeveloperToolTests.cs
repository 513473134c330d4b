/*
 * Checks the developer tools: the log of stage scores, the switch that feeds it, the bundle test
 * and the ad banner. The log keeps its entries in dicInfo and in stageloginfo.json, so the tests
 * look at both sides. Clears reach it through UserInfoManager, and only while doUseStageScoreLog
 * is set on the container.
 */
namespace Game.Tests;

public sealed class DeveloperToolTests : IDisposable
{
    private readonly HeadlessHost host = GameDriving.NewHost();

    public void Dispose() => host.Dispose();

    [Fact]
    public void The_score_log_counts_and_averages_each_stage_in_a_file_of_its_own()
    {
        var log = StageLogInfoManager.Build(SceneObject.Create("tools"));
        log.Init();
        foreach (var score in (int[])[1000, 1500, 2001])
            log.SetLog(7, score);

        // Emptying the dictionary makes Load rebuild it from the file. The average drops its
        // fraction: 4501 / 3 gives 1500, and a stage without scores reads 0.
        log.dicInfo = [];
        Assert.True(log.Load());
        Assert.Equal(
            (3, 1500, 0, 0),
            (log.GetCount(7), log.GetStageAverage(7), log.GetCount(8), log.GetStageAverage(8))
        );
        Assert.Equal(
            """{"7":{"stageNum":7,"scores":[1000,1500,2001]}}""",
            DataFolder.Current.ReadText("stageloginfo.json")
        );
    }

    [Fact]
    public void Clears_are_logged_only_with_the_developer_switch_on()
    {
        host.Boot().Run(1);
        UserInfoManager.Instance.SetStageClearInfo(3, new(2, 1000));
        // The file does not even exist yet, so the first clear left no trace.
        Assert.Null(DataFolder.Current.ReadText("stageloginfo.json"));

        Container.Instance.doUseStageScoreLog = true;
        UserInfoManager.Instance.SetStageClearInfo(3, new(1, 500));
        Assert.Equal(
            (1, 500),
            (StageLogInfoManager.Instance.GetCount(3), StageLogInfoManager.Instance.GetStageAverage(3))
        );
    }

    [Fact]
    public void The_bundle_test_without_its_bundle_shows_nothing_and_the_banner_switches()
    {
        var tools = SceneObject.Create("tools");
        tools.Add<TestAssetBundle>();
        var ads = tools.Add(new Zav.AdManager { topBanner = SceneObject.Create("banner") });
        // One step lets the bundle test run; with no bundle to load, it must not have added a
        // renderer.
        host.Step();

        ads.HideBanner();
        Assert.Equal((null, false), (tools.Get<SpriteRenderer>(), ads.topBanner!.IsActiveSelf));
        Zav.AdManager.Instance!.ShowBanner();
        Assert.True(ads.topBanner.IsActiveSelf);
    }
}
