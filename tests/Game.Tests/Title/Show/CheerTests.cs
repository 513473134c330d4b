using static Zav.E_PraiseAnimation;
using static Zav.E_ZavSpeedLevel;

namespace Game.Tests;

/// <summary>
/// The sounds, words and looks of the cheers are named from the speed level, the banner and the language as they play,
/// so no check of the names in the code finds them: each is played here, and a missing one is a logged error.
/// </summary>
public sealed class CheerTests
{
    [Theory]
    [InlineData("en")]
    [InlineData("ko")]
    [InlineData("de")]
    public void Every_speed_up_and_every_banner_has_its_sound_words_and_look(string language)
    {
        using var host = GameDriving.NewHost(new() { Language = language });
        var show = host.OpenShow();
        var praise = InGame_PraiseText.Instance;

        List<string> shown = [];
        foreach (var level in new[] { RUN1, RUN2, RUN3, FLY })
        {
            show.SetSpeedLevel(IDLE, isForce: true);
            show.SetSpeedLevel(level, isForce: true);
            if (level >= RUN2)
                shown.Add(praise.arrayNewAni[level - RUN2] is { State: not "hidden" } banner ? banner.Object.Name : "");
            host.Run(0.6);
        }
        foreach (var banner in new[] { fever, zavtime, shuffle })
        {
            praise.Show(banner);
            host.Run(3);
        }

        var cheers = host.PlayedClips.Where(clip => clip.StartsWith("zav_speed") || clip.StartsWith("praise"));
        Assert.Equal(["zav_speed1", "praise1", "zav_speed2", "praise3", "zav_speed3", "praise5", "zav_speed4"], cheers);
        Assert.Equal(["bam", "boom", "zaaaav"], shown);
        Assert.Equal(language, praise.ani.Skin);
    }
}
