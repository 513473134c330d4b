/*
 * Drives scene changes on a headless host and checks where the stage and its frame stand, which
 * pages show, and what is logged or played. A test boots the host or enters a stage directly, uses
 * a BoardlessStage whose TimesShown tells when the new scene has appeared, and asks Container for
 * the change. The host is run for a set time or until a condition holds, so each assertion belongs
 * to one moment of the movement. Host, Container and GameRoomUI carry the state from step to step,
 * and Dispose ends the host after each test.
 */
using System.Text.RegularExpressions;
using static OrvelSoft.SceneLoader;

namespace Game.Tests;

public sealed class SceneChangeTests : IDisposable
{
    private const int StageOfRounds = 6;

    private readonly HeadlessHost host = GameDriving.NewHost();

    private static Container App => Container.Instance;

    private static bool IsLoading => App.sceneLoading.IsShowInHierachy();

    public void Dispose() => host.Dispose();

    [Fact]
    public void Play_on_a_first_launch_slides_stage_1_in_without_a_loading_page()
    {
        host.Boot();
        var stage = BoardlessStage.Install();

        host.PressPlay();
        host.RunUntil(() => stage.TimesShown == 1);
        host.Run(1.4);
        // The stage is still waiting at x 1280 when 1.4 has passed since it was shown, and stands
        // at 0 when 2.9 has passed, so the slide must end between these two checks.
        Assert.Equal((1280, false), (stage.Object.Position.X, IsLoading));
        host.Run(1.5);

        Assert.Equal(0, stage.Object.Position.X);
        Assert.Null(SpecialDungeonLoading.Instance);
        Assert.True(GameRoomUI.Instance.score.IsShowInHierachy());
    }

    [Fact]
    public void The_next_round_slides_board_and_frame_out_and_in_under_the_same_HUD()
    {
        var stage = BoardlessStage.Enter(host, moves: 9);
        var frame = GameRoomUI.Instance.background.trsBGO;
        host.Run(3);
        App.currentLevel = StageOfRounds;
        MyInfo.Instance.stage.roundCurrent = 2;

        App.ChangeScene(E_Scene.Oxley, true, false);
        App.ChangeScene(E_Scene.Lobby, false, true);
        // Passing -600 shows that the old board leaves to the left. Entering the stage was the
        // first showing, so the count of 2 below marks the new round, which starts from 1280 on
        // the right.
        host.RunUntil(() => stage.Object.Position.X < -600);
        Assert.True(GameRoomUI.Instance.score.IsShowInHierachy());
        host.RunUntil(() => stage.TimesShown == 2);
        host.Step();
        Assert.Equal((1280, 1280), (stage.Object.Position.X, frame.LocalPosition.X));
        host.Run(2.4);

        Assert.Equal((0, 0, false), (stage.Object.Position.X, frame.LocalPosition.X, IsLoading));
    }

    [Fact]
    public void The_way_back_hides_the_stage_and_plays_the_maps_music()
    {
        var stage = BoardlessStage.Enter(host, moves: 9);

        GameRoomUI.Instance.OnLobby();
        host.Run(3);

        Assert.Equal((E_Scene.Lobby, false, false), (App.GetCurrentSceneType(), stage.IsShowSelf(), IsLoading));
        Assert.False(GameRoomUI.Instance.score.IsShowInHierachy());
        // Only names that begin with "_bgm" are compared, so a sound effect played after the map's
        // music does not upset the check.
        Assert.Equal("_bgm_Worldmap_01", host.PlayedClips.Last(clip => clip.StartsWith("_bgm")));
    }

    [Fact]
    public void Only_the_first_map_of_a_run_asks_for_the_banner_and_counts_a_new_player()
    {
        host.OpenLobby(cleared: 1);
        host.Run(2);
        Assert.True(App.IsAdType3Loaded);
        var stage = BoardlessStage.Install();

        App.currentLevel = 2;
        App.ChangeScene(E_Scene.Oxley, false, false);
        // The way back starts only when the stage is up and the loading page has gone, so the
        // second map follows a finished change.
        host.RunUntil(() => stage.IsShowSelf() && !IsLoading);
        GameRoomUI.Instance.OnLobby();
        host.AwaitMap();

        // Asked again, the banners would be loaded afresh and the medium rectangle would be missing meanwhile.
        Assert.True(App.IsAdType3Loaded);
        var log = DataFolder.Current.ReadText(LocalServices.LocalAnalytics.FileName)!;
        // The map has opened twice by now, yet its word must stand in the log exactly once.
        Assert.Single(Regex.Matches(log, "월드맵"));
    }

    [Fact]
    public void A_load_begun_while_the_screen_closes_keeps_it_up()
    {
        host.Boot();
        var stage = BoardlessStage.Install();
        App.currentLevel = 1;

        // The planet stands already, and holds up none of the steps by which the first change closes.
        GameRoomUI.Instance.Show();
        InGame_Background.Instance.Show(App.nowMapNum);
        host.RunUntil(() => InGame_Background.Instance.earth.Exists());
        App.ChangeScene(E_Scene.Oxley, false, false);
        host.RunUntil(() => stage.TimesShown == 1);

        // The second load asks for the loading page from within the callback of its own closing.
        // If the end of that closing still took the page down, IsLoading would be false after the
        // run.
        App.sceneLoading.HideWithCallBack(() =>
        {
            GameRoomUI.Instance.Show();
            App.ChangeScene(E_Scene.Container, false, false);
        });
        host.Run(3);

        Assert.True(IsLoading);
    }

    [Fact]
    public void An_unknown_scene_is_reported_and_the_old_one_stays()
    {
        host.Boot();

        var errors = host.CollectErrors(() => App.Show(E_Scene.NONE));

        Assert.Single(errors);
        Assert.Equal(E_Scene.Lobby, App.GetCurrentSceneType());
    }

    [Fact]
    public void The_fade_page_moves_on_a_stage_at_full_cover()
    {
        host.Boot();
        App.currentLevel = 1;
        var page = Template.Of(PopupFadeInOutLoading.Build).Copy();

        page.Show();
        host.Run(0.9);
        Assert.Equal(1, App.currentLevel);
        host.Run(1.3);

        // The page raises the level by itself: it is still 1 after 0.9 and must be 2 after 2.2 in
        // all, when the page has also removed itself.
        Assert.Equal((2, false), (App.currentLevel, page.Exists()));
    }

    [Fact]
    public void The_consent_page_goes_on_only_with_both_ticks()
    {
        host.Boot();
        var (page, steps) = (Template.Of(PrivacyPolicy.Build).Copy(), 0);
        page.SetNextStep(() => steps++);

        // Each press turns its tick over. Two presses leave the first tick off, so with the second
        // tick alone no step follows; the third press sets it again and completes the pair.
        page.OnAgree1();
        page.OnAgree1();
        page.OnAgree2();
        host.Run(2);
        Assert.Equal(0, steps);
        page.OnAgree1();
        host.Run(2);

        Assert.Equal((1, false), (steps, page.Exists()));
    }
}
