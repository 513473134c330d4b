/*
 * Draws Zav's rig and compares pixels to prove that its clips move and join without a visible
 * jump. OnStage sets up a white background and the skeleton, Picture renders a clip at a given
 * share of its length, and Difference counts the pixels whose red value differs by more than 40.
 * The first test wants over 100 such pixels within a clip, the second at most 10 where one clip
 * hands over to the next.
 */
using SkiaSharp;
using static Zav.E_ZavAnimationState;

namespace Game.Tests;

public sealed class ZavRigTests
{
    [Fact]
    public void Every_state_has_a_clip_that_moves()
    {
        using var host = new HeadlessHost();
        var zav = OnStage(host);

        Assert.All(
            Enum.GetValues<E_ZavAnimationState>().Where(state => state != NONE),
            state => Assert.True(Difference(Picture(host, zav, state, 0), Picture(host, zav, state, 0.4f)) > 100)
        );
    }

    [Fact]
    public void A_clip_ends_in_the_picture_that_the_next_one_starts_with()
    {
        // Neighbours in a row are compared, the end of one with the start of the next. A state
        // written twice in a row checks that its own loop closes.
        E_ZavAnimationState[][] chains =
        [
            [side_idle, side_idle, side_look_around, side_front, front_idle, front_idle, front_look_around, front_idle],
            [half_side_sumo, half_side_sumo_c, happy_clear, happy_clear_c, happy_zav_time, half_side_sumo],
            [
                side_full,
                side_full,
                side_full_C,
                side_fly_C1,
                side_fly,
                side_fly_eat,
                side_fly_butt,
                side_fly_C3,
                side_idle,
            ],
            [side_run_fast, side_fly_C2, side_fly_C4, side_roll_C, side_roll, side_roll, side_roll_C2, stop, side_idle],
            [side_run_slowly, side_run_slowly_eat, side_run_slowly_butt, side_run_slowly],
            [side_run_fast, side_run_fast_eat, side_run_fast_butt, side_run_fast],
            [side_run_very_fast, side_run_very_fast_eat, side_run_very_fast_butt, side_run_very_fast],
            [side_walk, side_walk],
            [side_fly2, side_fly2],
        ];
        using var host = new HeadlessHost();
        var zav = OnStage(host);

        Assert.All(
            chains.SelectMany(chain => chain.Zip(chain.Skip(1))),
            pair =>
                Assert.InRange(Difference(Picture(host, zav, pair.First, 1), Picture(host, zav, pair.Second, 0)), 0, 10)
        );
    }

    private static Skeleton OnStage(HeadlessHost host)
    {
        SceneObject.Create("Camera").Add(new Camera { Background = Color.White });
        return ZavRig.Build(host.World.Root);
    }

    /// <summary>What shows once a share of a clip has played.</summary>
    private static SKColor[] Picture(HeadlessHost host, Skeleton zav, E_ZavAnimationState state, float share)
    {
        // Clearing first keeps the clip drawn before from carrying over into this picture.
        zav.Clear();
        zav.Play($"{state}");
        // The speed is chosen so that one step covers the whole share: for a clip of 2 seconds, a
        // share of 0.4 and frames of 1/60 second, it is 0.8 × 60 = 48, which moves the clip on by
        // 0.8 seconds.
        zav.Speed = share * zav.Rig.Find($"{state}")!.Length / (float)host.FrameSeconds;
        host.Step();
        using var frame = host.DrawFrame(0.5f);
        return frame.Pixels;
    }

    /// <summary>The number of pixels that are plainly unlike.</summary>
    private static int Difference(SKColor[] a, SKColor[] b) =>
        a.Zip(b).Count(pair => Math.Abs(pair.First.Red - pair.Second.Red) > 40);
}
