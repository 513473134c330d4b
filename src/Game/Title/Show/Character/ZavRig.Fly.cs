/*
 * Builds the moves of low flight: the cruising loop with its eating and butting, a quicker loop
 * for leaving, and the take-offs and landings that join flight to standing and running. FlyMoves
 * pairs each state with a function from t, the share of the move that has passed, to a pose.
 * Flying is the base that the other poses alter, and a transition starts or ends on a whole cycle
 * of it so that the next loop picks up without a jump.
 */
using static Zav.E_ZavAnimationState;
using static Zav.ZavPose;

namespace Zav;

// In the air. The flight is low, so that food and acorns meet the head where they do on foot.
public static partial class ZavRig
{
    /// <summary>
    /// Take-offs get a start pose frozen at cycle 0. Landings get one evaluated at t, so breath or
    /// legs already move under the blend and complete a whole cycle at t = 1, just where side_idle
    /// or side_run_fast begins.
    /// </summary>
    private static IEnumerable<ZavMove> FlyMoves() =>
        [
            .. Pace(side_fly, side_fly_eat, side_fly_butt, cycle: 0.8, Flying),
            Loop(side_fly2, 0.5, Soaring),
            Once(side_fly_C1, 0.6, side_fly, t => TakeOff(t, Standing(0), crouchUntil: 0.3)),
            Once(side_fly_C2, 0.45, side_fly, t => TakeOff(t, Run.At(0), crouchUntil: 0.2)),
            Once(side_fly_C3, 0.6, side_idle, t => Landing(t, Standing(t), squash: 0.17)),
            Once(side_fly_C4, 0.45, side_run_fast, t => Landing(t, Run.At(t), squash: 0.1)),
        ];

    /// <summary>
    /// The waves run a whole number of times per cycle, which closes the loop; a rate such as 1.5
    /// would make it jump. The feet take the same wave with opposite signs, so one rises as the
    /// other sinks.
    /// </summary>
    private static ZavPose Flying(double cycles) =>
        new()
        {
            Lift = 32 + 5 * Sin(cycles),
            X = -6,
            Lean = 66 - 4 * Cos(cycles),
            Reach = 15,
            Nod = -6 - 3 * Cos(cycles - 0.15),
            Ears = 30 + 9 * Sin(3 * cycles),
            NearArm = 22 + 10 * Sin(cycles - 0.2),
            FarArm = 150 + 6 * Sin(cycles - 0.1),
            NearFoot = new(-50, 22 + 5 * Sin(2 * cycles), -115 - 12 * Sin(2 * cycles - 0.15)),
            FarFoot = new(-38, 9 - 5 * Sin(2 * cycles), -100 + 12 * Sin(2 * cycles - 0.15)),
            Tail = 6,
            TailWave = Wave(10, cycles),
            Wind = 1.1,
            ScarfWave = Wave(19, 3 * cycles),
            Rush = 1,
            Mouth = MouthShape.Grin,
        };

    // Off and away, climbing, and paddling with glee.
    private static ZavPose Soaring(double t) =>
        Flying(t) with
        {
            IsLeaving = true,
            Lift = 36 + 2 * Sin(t),
            Lean = 46,
            Reach = 9,
            Nod = -18,
            Face = HalfView,
            NearArm = 10 + 34 * Sin(2 * t),
            NearFoot = new(-48, 10 + 5 * Sin(2 * t), -100),
            FarFoot = new(-30, 1 - 5 * Sin(2 * t), -85),
            Tail = 3,
            Wind = 1.05,
            ScarfWave = Wave(20, 2 * t),
            Eyes = EyeShape.Happy,
        };

    /// <summary>
    /// Keep crouchUntil below 0.7, because the leap peaks 0.3 after it and must come before the
    /// last key at 1. With 0.3 the keys fall at 0, 0.3, 0.6 and 1.
    /// </summary>
    private static ZavPose TakeOff(double t, ZavPose start, double crouchUntil)
    {
        var crouching = start with
        {
            Lift = 0,
            Y = -8,
            Stretch = -0.16,
            Lean = start.Lean + 14,
            Nod = 8,
            NearArm = -60,
            FarArm = -20,
            Eyes = EyeShape.Keen,
            Mouth = MouthShape.Smile,
        };
        var leaping = Flying(t) with
        {
            Lift = 44,
            Stretch = 0.14,
            Lean = 26,
            Reach = 4,
            Nod = -20,
            NearArm = -30,
            NearFoot = new(-32, 0, -70),
            FarFoot = new(-10, 0, -65),
            Rush = 0,
        };
        var pose = Through(
            t,
            (0, start),
            (crouchUntil, crouching),
            (crouchUntil + 0.3, leaping, Ease.OutCubic),
            (1, Flying(t))
        );
        return pose with { Dust = Progress(t, crouchUntil, 0.95) };
    }

    private static ZavPose Landing(double t, ZavPose onto, double squash)
    {
        // Shared by the landing key and the dust, so that the dust starts as the feet touch the
        // ground.
        const double Touchdown = 0.52;
        var flaring = Flying(t) with
        {
            Lift = 38,
            Lean = -8,
            Reach = 0,
            Nod = 2,
            NearArm = -95,
            FarArm = 105,
            NearFoot = new(4, 5, 30),
            FarFoot = new(26, 8, 38),
            Tail = 18,
            Rush = 0,
            Gaze = new(0, -1),
            Mouth = MouthShape.Oh,
        };
        var touching = onto with { Lift = 0, Stretch = 0.08, NearArm = -105, FarArm = 115, Wind = 1.1 };
        // Lean is added to that of the pose landed in, so a landing into a run keeps the run's
        // tilt.
        var sinking = onto with
        {
            Lift = 0,
            Y = -6,
            Stretch = -squash,
            Lean = onto.Lean + 10,
            Nod = 10,
            Eyes = EyeShape.Shut,
        };
        var pose = Through(
            t,
            (0, Flying(0)),
            (0.3, flaring),
            (Touchdown, touching, Ease.InQuad),
            (0.68, sinking, Ease.OutQuad),
            (1, onto)
        );
        return pose with { Dust = Progress(t, Touchdown, 1) };
    }
}
