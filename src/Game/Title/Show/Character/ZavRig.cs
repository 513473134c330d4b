using static Zav.ZavPose;

namespace Zav;

/// <summary>
/// Zav as a skeleton, about 140 by 160, facing right, with the origin between the feet. It has a clip for each
/// <see cref="E_ZavAnimationState"/>. The clips are written as poses (<see cref="ZavPose"/>), one file for each family.
/// </summary>
public static partial class ZavRig
{
    /// <summary>The seconds into an eating or butting clip at which the mouth snaps shut or the head strikes.</summary>
    public const float ContactTime = 0.2f;

    private const string Sprites = "zav/";

    public static Rig Data { get; } = Assemble();

    private static IEnumerable<ZavMove> Moves =>
        [.. IdleMoves(), .. RunMoves(), .. FlyMoves(), .. RollMoves(), .. CheerMoves()];

    /// <summary>Adds a child that shows Zav standing, in the world or below a canvas.</summary>
    public static Skeleton Build(SceneObject parent)
    {
        var skeleton = parent.Child("Zav").Add(new Skeleton(Data));
        foreach (var move in Moves.Where(move => move.LeadsInto != E_ZavAnimationState.NONE))
            skeleton.SetMix($"{move.State}", $"{move.LeadsInto}", 0);
        skeleton.Play(nameof(E_ZavAnimationState.side_idle), loop: true);
        return skeleton;
    }

    private static Rig Assemble()
    {
        var setup = new ZavFigure(Standing(0), _ => 0).Joints();
        return setup
            .Aggregate(Rig.Of(Sprites), AddBone)
            .Playing([.. Moves.Select(move => move.ToClip(setup))])
            .Mixing(0.1);

        static Rig AddBone(Rig rig, ZavFigure.Joint joint) =>
            rig.Bone(
                joint.Path,
                joint.X,
                joint.Y,
                joint.Sprite,
                joint.Angle,
                joint.ScaleY,
                (int)joint.Depth,
                Color.White with
                {
                    A = (float)joint.Alpha,
                },
                hidden: !joint.IsShown
            );
    }

    private static ZavMove Loop(E_ZavAnimationState state, double seconds, Func<double, ZavPose> poseAt) =>
        new(state, seconds, poseAt) { IsLoop = true, LeadsInto = state };

    private static ZavMove Once(
        E_ZavAnimationState state,
        double seconds,
        E_ZavAnimationState into,
        Func<double, ZavPose> poseAt
    ) => new(state, seconds, poseAt) { LeadsInto = into };

    /// <summary>Goes from key pose to key pose.</summary>
    private static ZavPose Through(double t, params ReadOnlySpan<KeyPose> keys)
    {
        var next = 1;
        while (next < keys.Length - 1 && keys[next].At < t)
            next++;
        var (from, to) = (keys[next - 1], keys[next]);
        return from.Pose.Towards(to.Pose, to.Ease.At((float)Progress(t, from.At, to.At)));
    }

    /// <summary>0 until one moment, 1 from another on, and even in between.</summary>
    private static double Progress(double t, double from, double until) =>
        Math.Clamp((t - from) / (until - from), 0, 1);

    private static double Sin(double turns) => double.SinPi(2 * turns);

    private static double Cos(double turns) => double.CosPi(2 * turns);

    private static Complex Wave(double degrees, double turns) => degrees * new Complex(Cos(turns), Sin(turns));

    private static ZavPose Blinking(ZavPose pose, double t, double from, double until) =>
        t >= from && t < until ? pose with { Eyes = EyeShape.Shut } : pose;

    /// <param name="Ease">How Zav gets here from the key before.</param>
    private readonly record struct KeyPose(double At, ZavPose Pose, Ease Ease)
    {
        public static implicit operator KeyPose((double At, ZavPose Pose) key) => new(key.At, key.Pose, Ease.InOutSine);

        public static implicit operator KeyPose((double At, ZavPose Pose, Ease Ease) key) =>
            new(key.At, key.Pose, key.Ease);
    }
}
