/*
 * Covers the way from a cold start to the first stage or the map: the progress bar, the Play
 * button, missing or damaged content, and the back key. Tests that watch the boot itself call
 * GameApp.Start on a bare host, while the others use Boot to get to the title first. ContentCopy
 * supplies files that can be removed, cut short and restored, and a shared MemoryFolder carries
 * the saves from one start into the next.
 */
namespace Game.Tests;

public class BootTests
{
    /// <summary>
    /// French has no button picture of its own here and gets the English one.
    /// </summary>
    [Theory]
    [InlineData("en", "title/play_en")]
    [InlineData("ko", "title/play_ko")]
    [InlineData("de", "title/play_de")]
    [InlineData("fr", "title/play_en")]
    public void A_first_start_fills_the_bar_then_offers_Play_with_music_and_both_saves(
        string language,
        string playButton
    )
    {
        var folder = new MemoryFolder();
        using var host = GameDriving.NewHost(new() { Language = language, DataFolder = folder });
        List<float> bar = [];
        List<bool> toldWhilePlayIsOffered = [];
        // Notes at the moment of the message whether Play is offered. The single true expected
        // below means the line comes once, and not too early.
        Log.Written += entry =>
        {
            if (entry.Message == Container.ReadyToPlay)
                toldWhilePlayIsOffered.Add(GameDriving.IsPlayOffered);
        };

        GameApp.Start();
        host.RunUntil(() =>
        {
            // The container and its title do not exist in the first frames, which count as an
            // empty bar.
            bar.Add(Container.Registered?.mainTitle?.imgProgressBar.FillAmount ?? 0);
            return GameDriving.IsPlayOffered;
        });
        host.Run(1);

        // Equal to its own sorted copy, the bar never moves backwards.
        Assert.Equal(bar.Order(), bar);
        Assert.InRange(bar[^1], 13 / 15f, 1);
        Assert.Equal(playButton, Assert.Single(host.PressableButtons()).Face.Sprite?.Name);
        Assert.Equal(["_bgm_Worldmap_01"], host.PlayedClips);
        Assert.Superset(new HashSet<string> { "userinfozav.json", "userstageinfozav.json" }, folder.Names.ToHashSet());
        Assert.Null(SceneObject.Find(Splash.SceneName));
        // A tool that times the start waits for this line.
        Assert.Equal([true], toldWhilePlayIsOffered);
    }

    /// <summary>
    /// Each case names a file, whether it is cut short or removed, and a text the popup must
    /// contain. For the two main manifests that text is a message and not the file name.
    /// </summary>
    [Theory]
    [InlineData("JsonData/Android/Android", false, "manifest assetBundle is null")]
    [InlineData("JsonData/Android/jsoncommon", false, "jsoncommon")]
    [InlineData("JsonData/Android/jsoncommon", true, "jsoncommon")]
    [InlineData("JsonData/Android/jsoncommon.manifest", false, "jsoncommon.manifest")]
    [InlineData("JsonData/Android/jsoncommon.manifest", true, "jsoncommon.manifest")]
    [InlineData("AssetBundles/Android/Android", true, "manifest assetBundle is null")]
    [InlineData("AssetBundles/Android/popup", false, "popup")]
    [InlineData("AssetBundles/Android/art_blocks", true, "art_blocks")]
    [InlineData("AssetBundles/Android/sound_music", false, "sound_music")]
    [InlineData("AssetBundles/Android/_manifestTotalInfo.json", true, "_manifestTotalInfo.json")]
    [InlineData("json/shopZav.json", false, "shopZav")]
    [InlineData("json/stringZav.json", true, "stringZav")]
    public void A_missing_or_damaged_file_is_named_and_the_boot_goes_on_once_it_is_back(
        string file,
        bool cutShort,
        string named
    )
    {
        using var content = new ContentCopy();
        (cutShort ? content.CutShort : (Action<string>)content.Remove)(file);
        using var host = GameDriving.NewHost(new() { ContentFolder = content.Folder });

        var errors = host.CollectErrors(() =>
        {
            GameApp.Start();
            host.Run(4);
            // Confirming tries again while the file is still bad. That gives the second of the two
            // errors expected, one for each attempt.
            host.Click(Container.Instance.systemPopup!.confirmButtton);
            host.Run(1);
        });
        var popup = Container.Instance.systemPopup!;
        Assert.Equal(2, errors.Count);
        Assert.Contains(named, popup.descText.Value);
        Assert.False(GameDriving.IsPlayOffered);

        content.Restore(file);
        host.Click(popup.confirmButtton);
        // The same button now leads on, so the boot can recover without restarting the game.
        host.RunUntil(() => GameDriving.IsPlayOffered);
        host.Step();
        Assert.False(popup.IsShow());
    }

    [Fact]
    public void A_damaged_sprite_index_is_refused_by_name()
    {
        using var content = new ContentCopy();
        content.CutShort("sprites.json");
        using var host = GameDriving.NewHost(new() { ContentFolder = content.Folder });

        Assert.Contains("sprites.json", Assert.Throws<ContentException>(Assets.RequireSprites).Message);
    }

    [Theory]
    [InlineData(5, 4)]
    [InlineData(0, 0)]
    public void Only_the_first_Play_leads_into_stage_1_and_it_takes_a_heart_only_if_there_is_one(
        int hearts,
        int heartsLeft
    )
    {
        var folder = new MemoryFolder();
        using (var first = GameDriving.NewHost(new() { DataFolder = folder }).Boot())
        {
            var player = UserInfoManager.Instance;
            // UpdateHeart takes a difference, so the current count is subtracted to arrive at
            // exactly the wanted number.
            player.UpdateHeart(hearts - player.GetHeartCount());

            first.PressPlay();
            first.RunUntil(() => Container.Instance.IsInGame());

            // With no heart the stage still opens and the count stays at 0 instead of turning
            // negative.
            Assert.Equal((1, heartsLeft), (Container.Instance.currentLevel, player.GetHeartCount()));
        }

        // Stage 1 was left uncleared, and yet the next Play opens the map.
        using var second = GameDriving.NewHost(new() { DataFolder = folder }).Boot();
        second.PressPlay();
        second.Run(3);
        Assert.Equal((true, false), (Container.Instance.los.Object.IsActive, Container.Instance.IsInGame()));
    }

    [Fact]
    public void The_back_key_runs_the_top_entry_without_removing_it_unless_it_is_stopped()
    {
        using var host = GameDriving.NewHost().Boot();
        var (container, heard) = (Container.Instance, "");
        void Lower() => heard += "lower ";
        void Upper() => heard += "upper ";
        container.AddStackEsc(Lower);
        container.AddStackEsc(Upper);

        host.PressBack();
        host.PressBack();
        container.RemoveStackEsc(Upper);
        // While this is set a press runs nothing, and it is not kept for later: Lower is heard
        // once, from the last press.
        container.isStopEscape = true;
        host.PressBack();
        container.isStopEscape = false;
        host.PressBack();

        Assert.Equal("upper upper lower ", heard);
    }
}
