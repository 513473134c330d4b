/*
 * Checks curves on their own and then clips played by an Animator: how tracks combine with the
 * rest pose, when calls are made and how missing targets are reported. Adding the Animator applies
 * the clip at time 0 at once, so several checks need no frame before them. HeadlessHost then
 * advances time by frames whose length a test can set.
 */
namespace Host.Tests;

public sealed class ClipTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_curve_meets_its_keys_flows_through_them_and_never_overshoots()
    {
        Curve curve = [(1, 0), (2, 1), (3, 10), (4, 10), (4, 2), (5, 4, Ease.Linear)];

        // Before the first key and after the last the curve holds their values. Where two keys
        // share time 4 the later one counts, so it reads 2 there, and the linear stretch gives 2 +
        // 0.25 * 2 = 2.5 at 4.25.
        Assert.Equal([0, 0, 1, 10, 10, 2, 2.5f, 4], new[] { 0, 1, 2, 3, 3.5f, 4, 4.25f, 9 }.Select(curve.At));
        var rise = Enumerable.Range(0, 101).Select(i => curve.At(1 + i / 50f)).ToList();
        Assert.Equal(rise.Order(), rise);
        // The curve must pass through the key at 2 without pausing: over 0.02 seconds it climbs at
        // a slope between 1 and 10, where easing to a stop at each key would give nearly 0.
        Assert.InRange(curve.At(2.01f) - curve.At(1.99f), 0.02f, 0.2f);
        Assert.Throws<ArgumentException>(() => Curve.Of((1, 0), (0, 1)));
    }

    [Fact]
    public void Pose_tracks_are_relative_to_rest_and_combine_while_the_others_are_absolute()
    {
        var owner = SceneObject.Create("owner");
        var body = owner.Child("Arm").SpriteChild("Body", "fx/dot", 10, 20, 5);
        (body.Object.LocalAngle, body.Object.LocalScale, body.Alpha) = (90, new(2, 2, 1), 0);
        var clip = Clip.Once("all", 1)
            .Move("Arm/Body", (0, 1, 2))
            .Wave("Arm/Body", Channel.Y, 100, phase: 0.25)
            .Turn("Arm/Body", (0, -100))
            .Scale("Arm/Body", (0, 2))
            .Stretch("Arm/Body", (0, 1, 0.5))
            .Alpha("Arm/Body", (0, 0.5))
            .Tint("Arm/Body", (0, 0xFF0000))
            .Frames("Arm/Body", "fx/star", "fx/ring")
            .Alpha("Arm", (0, 0.25))
            .Hide("Arm", from: 0.5);

        owner.Add(new Animator(clip));

        // Rest plus tracks: x is 10 + 1, y is 20 + 2 + 100 as the wave starts at its crest, the
        // angle is 90 - 100 = -10, read as 350, and the scale is 2 * 2 * 1 by 2 * 2 * 0.5. Alpha
        // simply becomes 0.5, although it rests at 0.
        Assert.Equal(
            (new(11, 122, 5), 350, new(4, 2, 1)),
            (body.Object.LocalPosition, body.Object.LocalAngle, body.Object.LocalScale)
        );
        Assert.Equal((new Color(1, 0, 0, 0.5f), "fx/star", true), (body.Color, body.Sprite?.Name, body.IsRunning));
        Assert.Equal(0.25f, owner.FindChild("Arm")?.Get<FadeGroup>()?.Alpha);

        host.Run(0.6);
        Assert.Equal(("fx/ring", false), (body.Sprite?.Name, body.IsRunning));

        // Deactivation must undo every track, including the picture, the colour and the hiding of
        // the arm.
        owner.SetActive(false);
        Assert.Equal(
            (new(10, 20, 5), 90, new(2, 2, 1)),
            (body.Object.LocalPosition, body.Object.LocalAngle, body.Object.LocalScale)
        );
        Assert.Equal(
            (Color.White.WithAlpha(0), "fx/dot", true),
            (body.Color, body.Sprite?.Name, body.Object.Parent?.IsActiveSelf)
        );
    }

    [Theory]
    [InlineData(false, 1 / 60.0, "start end")]
    [InlineData(true, 1 / 60.0, "start end start end start")]
    [InlineData(true, 0.25, "start end start end start")]
    public void Calls_are_made_once_a_cycle_however_long_the_frames(bool loop, double frameSeconds, string expected)
    {
        List<string> journal = [];
        // "end" is registered first, yet "start" comes first in the journal, because calls are
        // made in order of time. In 0.25 seconds a loop of 0.1 starts three times and ends twice,
        // even when one frame covers it all.
        var clip = (loop ? Clip.Loop("tick", 0.1) : Clip.Once("tick", 0.1))
            .Call<Blank>(0.1, _ => journal.Add("end"))
            .Call(0, () => journal.Add("start"));
        SceneObject.Create("owner").Add<Blank>().Object.Child("below").Add(new Animator(clip));

        host.FrameSeconds = frameSeconds;
        host.Run(0.25);

        Assert.Equal(expected, journal.Take());
    }

    [Fact]
    public void What_a_clip_cannot_find_is_an_error_and_the_rest_plays()
    {
        var owner = SceneObject.Create("owner");
        var clip = Clip.Once("odd", 1).MoveX("Nobody", (0, 1)).Swap("", (0, "fx/dot")).Emit("Sparks").MoveX("", (0, 7));

        var errors = host.CollectErrors(() =>
        {
            owner.Add(new Animator(clip));
            // Three frames still give three errors, so a missing target is reported once and not
            // on each frame.
            host.Step(3);
        });

        Assert.Collection(
            errors,
            error => Assert.Contains("Nobody", error),
            error => Assert.Contains("Sprite", error),
            error => Assert.Contains("Sparks", error)
        );
        Assert.Equal(7, owner.LocalPosition.X);
    }
}
