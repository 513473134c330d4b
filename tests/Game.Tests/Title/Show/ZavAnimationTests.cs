/*
 * Tests which clips ZavAnimation lets through when a request meets one already playing, and how
 * map dragging and taps move Zav. No show is opened: the figure is built directly under the host's
 * root with isInGame false. ClipsToCome then steps the host and lists the clips seen, which most
 * checks compare with an expected chain.
 */
using static Zav.E_ZavAnimationState;

namespace Game.Tests;

public sealed class ZavAnimationTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly ZavAnimation zav;

    public ZavAnimationTests() => zav = ZavAnimation.Build(host.World.Root, isInGame: false);

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Force does not always win: side_fly_C1 refuses even a forced side_fly_butt, and a butt
    /// refuses a forced eat, though a butt may cut an eat short. Going from side_idle to side_fly
    /// inserts side_fly_C1.
    /// </summary>
    [Theory]
    [InlineData(side_run_fast_eat, side_run_fast, false, "side_run_fast_eat")]
    [InlineData(side_run_slowly_eat, side_run_fast, false, "side_run_fast")]
    [InlineData(stop, side_idle, true, "stop")]
    [InlineData(side_fly2, side_run_fast, true, "side_fly2")]
    [InlineData(side_fly2, side_idle, false, "side_idle")]
    [InlineData(side_idle, side_fly, false, "side_fly_C1 side_fly")]
    [InlineData(side_run_fast, side_fly_eat, true, "side_fly_C2 side_fly")]
    [InlineData(side_fly, side_run_slowly, false, "side_fly_C3 side_run_slowly")]
    [InlineData(side_fly_eat, side_run_very_fast, false, "side_fly_C4 side_run_very_fast")]
    [InlineData(side_fly_C1, side_fly_butt, true, "side_fly_C1")]
    [InlineData(side_roll, side_run_fast_butt, true, "side_roll")]
    [InlineData(side_run_fast_butt, side_run_fast_eat, true, "side_run_fast_butt")]
    [InlineData(side_run_fast_eat, side_run_fast_butt, true, "side_run_fast_butt side_run_fast")]
    public void A_request_respects_what_is_playing(
        E_ZavAnimationState playing,
        E_ZavAnimationState wanted,
        bool isForced,
        string clips
    )
    {
        zav.aniZav.Play($"{playing}");

        zav.SetAnimation(wanted, isLoop: true, isForced);

        Assert.Equal(clips, ClipsToCome());
    }

    [Fact]
    public void On_the_map_Zav_walks_the_way_it_is_dragged_and_then_faces_the_player()
    {
        zav.SetSpeed(-6);
        // A small 0.07 still walks and keeps the flip of the earlier -6, whereas 0.04 below is
        // slow enough to stop.
        zav.SetSpeed(0.07f);
        Assert.Equal((side_walk, true), (zav.GetNowAnimationState(), zav.aniZav.FlipX));

        zav.SetSpeed(6);
        zav.SetSpeed(0.04f);
        Assert.Equal((false, 1), (zav.aniZav.FlipX, zav.aniZav.Speed));
        Assert.Equal("side_idle side_front front_idle", ClipsToCome());

        for (var tap = 0; tap < 10; tap++)
        {
            zav.ClickZav();
            // The leading space requires another clip before front_idle, so the tap must change
            // the clip at once and Zav must settle again afterwards.
            Assert.EndsWith(" front_idle", ClipsToCome());
        }
    }

    private string ClipsToCome()
    {
        List<string?> clips = [];
        for (var frame = 0; frame < 600; frame++, host.Step())
            clips.Add(zav.aniZav.Current);
        return string.Join(" ", clips.Distinct());
    }
}
