namespace Zav;

/// <summary>One of Zav's animations, as a pose for every moment of it.</summary>
/// <param name="PoseAt">Takes the share of the move that has passed, from 0 to 1.</param>
internal sealed record ZavMove(E_ZavAnimationState State, double Seconds, Func<double, ZavPose> PoseAt)
{
    private const int FramesPerSecond = 60;

    public bool IsLoop { get; init; }

    /// <summary>The clip's name, when it isn't <see cref="State"/>'s.</summary>
    public string? Name { get; init; }

    /// <summary>The move whose first pose this one ends in, so that it follows without blending.</summary>
    public E_ZavAnimationState LeadsInto { get; init; } = E_ZavAnimationState.NONE;

    /// <summary>Samples the move into a clip, with a track for whatever differs from the rig's set-up pose.</summary>
    public Clip ToClip(ZavFigure.Joint[] setup)
    {
        var steps = (int)Math.Ceiling(Seconds * FramesPerSecond);
        var poses = Enumerable.Range(0, steps + 1).Select(i => PoseAt((double)i / steps)).ToArray();
        var frames = poses.Select((pose, i) => new ZavFigure(pose, ago => Rising(poses, i, ago)).Joints()).ToArray();
        var name = Name ?? $"{State}";
        var clip = IsLoop ? Clip.Loop(name, Seconds) : Clip.Once(name, Seconds);
        return clip.Each(
            setup.Length,
            (each, bone) => AddBone(each, setup[bone], [.. frames.Select(frame => frame[bone])])
        );
    }

    private Clip AddBone(Clip clip, ZavFigure.Joint setup, ZavFigure.Joint[] frames)
    {
        Add(Channel.X, joint => joint.X - setup.X, neutral: 0);
        Add(Channel.Y, joint => joint.Y - setup.Y, neutral: 0);
        Add(Channel.Angle, joint => joint.Angle - setup.Angle, neutral: 0);
        // A bone is set up with one scale for both axes.
        Add(Channel.ScaleX, joint => joint.ScaleX / setup.ScaleY, neutral: 1);
        Add(Channel.ScaleY, joint => joint.ScaleY / setup.ScaleY, neutral: 1);
        Add(Channel.Alpha, joint => joint.Alpha, setup.Alpha);
        Add(Channel.Active, joint => joint.IsShown ? 1 : 0, setup.IsShown ? 1 : 0);

        var swaps = frames
            .Select((joint, i) => (Time: Seconds * (i - 0.5) / (frames.Length - 1), joint.Sprite))
            .Where((key, i) => i == 0 || key.Sprite != frames[i - 1].Sprite);
        return frames.All(joint => joint.Sprite == setup.Sprite) ? clip : clip.Swap(setup.Name, [.. swaps]);

        void Add(Channel channel, Func<ZavFigure.Joint, double> read, double neutral)
        {
            var values = Array.ConvertAll(frames, joint => (float)read(joint));
            if (Array.Exists(values, value => value != (float)neutral))
                clip = clip.Drive(setup.Name, channel, Through(values, IsSwitch(values, channel)));
        }
    }

    /// <summary>A part that is switched or mirrored does so at once, with nothing in between.</summary>
    private static bool IsSwitch(float[] values, Channel channel) =>
        channel == Channel.Active || (channel == Channel.ScaleX && values.All(value => value is 1 or -1));

    private Func<float, double> Through(float[] values, bool isSwitch) =>
        time =>
        {
            var at = Math.Clamp(time / Seconds, 0, 1) * (values.Length - 1);
            var before = Math.Min((int)at, values.Length - 2);
            return isSwitch
                ? values[(int)Math.Round(at)]
                : double.Lerp(values[before], values[before + 1], at - before);
        };

    // Loops set their own waves. Elsewhere the drag dies away towards both ends, which have to match other moves.
    private double Rising(ZavPose[] poses, int frame, double secondsAgo)
    {
        var then = frame - (int)Math.Round(secondsAgo * FramesPerSecond);
        if (IsLoop || then < 1)
            return 0;

        var weight = Math.Min(1, Math.Min(frame, poses.Length - 1 - frame) / 8.0);
        return (Height(poses[then]) - Height(poses[then - 1])) * FramesPerSecond * weight;

        static double Height(ZavPose pose) => pose.Lift + pose.Y + pose.Stretch * 60;
    }
}
