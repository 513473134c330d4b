/*
 * Checks how a Skeleton plays, queues and blends the clips of a rig and how it draws its bones.
 * The rig is shared by all tests, while each test gets its own skeleton, whose Completed event
 * fills the list of completions. Play takes effect at once, Enqueue waits for the running clip,
 * and host frames move time on.
 */
using SkiaSharp;

namespace Host.Tests;

public sealed class SkeletonTests : IDisposable
{
    /// <summary>
    /// The arm points up from x = 100, so hand and glove both lie at (100, 50) in the world. The
    /// glove has the greater z and is covered by the hand.
    /// </summary>
    private static readonly Rig rig = Rig.Of("fx/")
        .Bone("arm", 100, 0, angle: 90)
        .Bone("arm/hand", 50, 0, "dot", color: new(1, 0, 0))
        .Bone("arm/glove", 50, 0, "dot", color: new(0, 0, 1), z: 1)
        .Skin("handless", ("dot", null))
        .Playing(
            Clip.Loop("idle", 1),
            Clip.Once("reach", 0.5).MoveX("arm", (0, 100)),
            Clip.Once("roll", 0.5).Turn("arm", (0, 350)),
            Clip.Once("hide", 0.5).Hide("hand"),
            Clip.Once("broken", 1).Spin("leg", 360)
        );

    private readonly HeadlessHost host = new();
    private readonly Skeleton skeleton = SceneObject.Create("rig").Add(new Skeleton(rig));
    private readonly List<string> completions = [];

    public SkeletonTests() => skeleton.Completed += completions.Add;

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Without a delay the loop finishes the cycle it is in, so a clip queued at 1.2 starts at 2. A
    /// delay counts from the start of the loop and not from the call: 1.5, not 2.7, which cuts the
    /// second cycle short.
    /// </summary>
    [Theory]
    [InlineData(0, 2, "idle idle reach")]
    [InlineData(1.5f, 1.5, "idle reach")]
    public void A_loop_yields_after_its_cycle_or_after_the_delay(float delay, double takeOver, string completed)
    {
        skeleton.Play("idle", loop: true);
        host.Run(1.2);
        skeleton.Enqueue("reach", delay: delay);

        host.RunUntil(() => skeleton.Current == "reach");
        Assert.Equal(takeOver, Time.Now, tolerance: 0.02);

        host.Run(3);
        Assert.Equal((completed, "reach"), (completions.Take(), skeleton.Current));

        // "reach" has ended and stays current, so a newly queued clip has nothing to wait for.
        skeleton.Enqueue("roll");
        host.Step();
        Assert.Equal("roll", skeleton.Current);
    }

    [Fact]
    public void Playing_drops_the_queue_even_from_a_listener_and_speed_scales_time()
    {
        skeleton.Play("reach");
        skeleton.Enqueue("idle");
        // The listener plays "roll" at the moment the queue would move on to "idle"; "idle" must
        // then never run.
        skeleton.Completed += clip =>
        {
            if (clip == "reach")
                skeleton.Play("roll");
        };
        skeleton.Speed = 0;
        host.Run(1);
        Assert.Empty(completions);

        skeleton.Speed = 2;
        // At double speed 0.6 seconds are 1.2 seconds of clip, enough for two clips of 0.5.
        host.Run(0.6);
        Assert.Equal(("reach roll", "roll"), (completions.Take(), skeleton.Current));
    }

    [Fact]
    public void A_mixed_pair_blends_the_shorter_way_and_other_pairs_cut()
    {
        skeleton.SetMix("reach", "roll", 0.2f);
        skeleton.Play("reach");
        host.Step();
        skeleton.Play("roll");
        host.Run(0.1);
        // Halfway through the mix the arm is between x = 200 and 100. Its angle goes from 90 to
        // 440, the same as 80, and the shorter way passes 85; the long way would pass 265.
        Assert.Equal(150, skeleton.Pose()[1].Position.X, tolerance: 0.1);
        Assert.Equal(85, Maths.WrapDegrees(skeleton.Pose()[1].Angle), tolerance: 0.1);

        // Only the pair from "reach" to "roll" was given a mix, so going back shows the new pose
        // at once.
        skeleton.Play("reach");
        Assert.Equal((200, 90), (skeleton.Pose()[1].Position.X, skeleton.Pose()[1].Angle));
    }

    [Fact]
    public void Bones_are_drawn_on_their_parents_by_depth_mirrored_and_in_their_skin()
    {
        SceneObject.Create("camera").Add(new Camera { Background = Color.White });
        Assert.Equal(SKColors.Red, host.PixelAt(100, 50));

        // Mirroring moves the hand to x = -100, and hiding it uncovers the glove. The skin then
        // removes the picture that both bones use, and the background shows.
        skeleton.FlipX = true;
        skeleton.Play("hide");
        Assert.Equal(SKColors.Blue, host.PixelAt(-100, 50));

        skeleton.Skin = "handless";
        Assert.Equal(SKColors.White, host.PixelAt(-100, 50));
    }

    [Fact]
    public void An_unknown_clip_skin_or_bone_is_an_error()
    {
        var errors = host.CollectErrors(() =>
        {
            skeleton.Play("broken");
            skeleton.Play("dance");
            skeleton.Skin = "gold";
        });

        // A clip with an unknown bone still plays, whereas an unknown clip or skin leaves the
        // current one in place.
        Assert.Equal((3, "broken", null), (errors.Count, skeleton.Current, skeleton.Skin));
    }
}
