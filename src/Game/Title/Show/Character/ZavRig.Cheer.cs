/*
 * Defines the moves in which Zav shows off, each as a function from the share of time passed to a
 * pose. CheerMoves lists them with their lengths and the moves they lead into. The pose functions
 * build a few key poses from shared ones such as Squatting, Crouched and Spread, and Through
 * blends between them. Dust, stars and the ball are set on the blended result, at times that have
 * to agree with the keys.
 */
using static Zav.E_ZavAnimationState;
using static Zav.ZavPose;

namespace Zav;

// Showing off to the player: the wrestler's stamp, the somersault and the victory jump.
public static partial class ZavRig
{
    /// <summary>
    /// A move has to end in the first pose of the one it leads into. Stamp ends in Squatting(2) and
    /// HopBack starts from Squatting(0), so the breaths, like the waves of Triumphant, are counted
    /// in whole cycles over a move.
    /// </summary>
    private static IEnumerable<ZavMove> CheerMoves() =>
        [
            Once(half_side_sumo, 1.7, half_side_sumo_c, Stamp),
            Once(half_side_sumo_c, 0.6, front_idle, t => HopBack(t, Squatting(0))),
            Once(happy_zav_time, 1.8, front_idle, Somersault),
            Once(happy_clear, 1.5, happy_clear_c, VictoryJump),
            Once(happy_clear_c, 0.5, front_idle, t => HopBack(t, Triumphant(0))),
        ];

    /// <summary>
    /// Y lowers only the trunk. ZavFigure keeps the feet on the ground and shortens the legs to
    /// fit.
    /// </summary>
    private static ZavPose Squatting(double breaths) =>
        Facing(breaths) with
        {
            Turn = HalfView,
            Face = HalfView,
            Y = -8,
            Nod = 4,
            NearFoot = new(-29),
            FarFoot = new(31),
            NearArm = -38,
            FarArm = 46,
            Eyes = EyeShape.Keen,
            Mouth = MouthShape.Grin,
        };

    private static ZavPose Triumphant(double waves) =>
        Facing(0) with
        {
            Stretch = 0.03,
            Lean = -5 + 3 * Sin(waves),
            Nod = -9 + 4 * Sin(waves - 0.1),
            NearArm = -40,
            FarArm = 122 + 16 * Sin(waves),
            TailWave = Wave(11, waves),
            Eyes = EyeShape.Happy,
            Mouth = MouthShape.Grin,
        };

    /// <summary>Wound up for a jump, or cushioning one.</summary>
    private static ZavPose Crouched(ZavPose pose) =>
        pose with
        {
            Y = -7,
            Stretch = -0.16,
            NearArm = -12,
            FarArm = 12,
            Ears = 20,
            Eyes = EyeShape.Squeezed,
        };

    /// <summary>At the top of a jump with all four limbs flung out.</summary>
    private static ZavPose Spread(ZavPose pose, double lift) =>
        pose with
        {
            Lift = lift,
            Stretch = 0.05,
            NearArm = -128,
            FarArm = 128,
            NearFoot = new(-33, 8, -38),
            FarFoot = new(33, 8, 38),
            Wind = 0.8,
            Eyes = EyeShape.Happy,
            Mouth = MouthShape.Grin,
        };

    private static ZavPose Stamp(double t)
    {
        var squat = Squatting(2 * t);
        // The body shifts and leans towards the foot that stays down, as a counterweight to the
        // raised one; farUp does the same the other way.
        var nearUp = squat with
        {
            X = 14,
            Y = 2,
            Lean = 24,
            Nod = 14,
            NearFoot = new(-38, 32, -75),
            NearArm = -95,
            FarArm = 75,
            Cheeks = 0.7,
            Mouth = MouthShape.Gulp,
        };
        var farUp = squat with
        {
            X = -12,
            Y = 2,
            Lean = -24,
            Nod = -14,
            FarFoot = new(42, 34, 75),
            NearArm = -70,
            FarArm = 100,
            Cheeks = 0.7,
            Mouth = MouthShape.Gulp,
        };
        var stamped = squat with { Stretch = -0.15, Ears = 25, Eyes = EyeShape.Squeezed };
        // The feet hit the ground at 0.44 and 0.84, about 0.75 and 1.43 seconds into the move. The
        // dust below starts at the same shares, so move them together.
        var pose = Through(
            t,
            (0, Facing(0)),
            (0.06, Facing(0) with { Lift = 9, Turn = 1.4, Face = 1.4, Stretch = 0.05 }, Ease.OutQuad),
            (0.12, squat with { Stretch = -0.06 }, Ease.InQuad),
            (0.3, nearUp),
            (0.38, nearUp with { Lean = 28, NearFoot = new(-37, 38, -85) }),
            (0.44, stamped, Ease.InCubic),
            (0.53, squat),
            (0.7, farUp),
            (0.78, farUp with { Lean = -28, FarFoot = new(41, 40, 85) }),
            (0.84, stamped, Ease.InCubic),
            (0.93, squat with { Stretch = 0.03 }),
            (1, squat)
        );
        // One Dust value serves both stamps. The switch at 0.8 falls after the first puff has
        // ended and before the second begins, so it can't be seen.
        return pose with { Dust = t < 0.8 ? Progress(t, 0.44, 0.66) : Progress(t, 0.84, 1) };
    }

    // The feet come together in the air, so they never drag.
    private static ZavPose HopBack(double t, ZavPose start)
    {
        var rest = Facing(t);
        var hopping = rest with
        {
            Lift = 13,
            Stretch = 0.07,
            NearArm = -65,
            FarArm = 65,
            Eyes = EyeShape.Happy,
            Mouth = MouthShape.Grin,
        };
        // The second key keeps the feet of the starting pose, so they travel only from 0.2 to
        // 0.48, while Lift rises to 13.
        return Through(
            t,
            (0, start),
            (0.2, start with { Stretch = -0.08 }),
            (0.48, hopping, Ease.OutQuad),
            (0.72, hopping with { Lift = 0, Stretch = -0.08 }, Ease.InQuad),
            (1, rest)
        );
    }

    // A step to each side, then a turn in the air as a ball, which bursts open at the top.
    private static ZavPose Somersault(double t)
    {
        const double Curls = 0.47,
            Opens = 0.64,
            Lands = 0.8;
        var rest = Facing(3 * t);
        var glad = rest with { Eyes = EyeShape.Happy, Mouth = MouthShape.Grin };
        // Between Curls and Opens only the ball is visible, and it follows Lift and Stretch but
        // not the limbs or the lean. The crouched keys there matter for the pose in which Zav
        // reappears.
        var pose = Through(
            t,
            (0, rest),
            (0.1, glad with { X = -7, Lean = -12, Nod = -14, FarFoot = new(28, 12, 35), NearArm = -125, FarArm = 50 }),
            (0.18, glad with { Stretch = -0.08 }),
            (0.27, glad with { X = 7, Lean = 12, Nod = 14, NearFoot = new(-28, 12, -35), NearArm = -50, FarArm = 125 }),
            (0.4, Crouched(rest)),
            (Curls, glad with { Lift = 30, Stretch = 0.15, NearArm = -110, FarArm = 110 }, Ease.InSine),
            (0.56, Crouched(glad) with { Lift = 78, Stretch = 0 }, Ease.OutQuad),
            (Opens, Crouched(glad) with { Lift = 62, Stretch = -0.06 }, Ease.InQuad),
            (0.7, Spread(rest, 44), Ease.Linear),
            (Lands, glad with { Stretch = 0.08, NearArm = -135, FarArm = 135 }, Ease.InQuad),
            (0.86, Crouched(glad), Ease.OutQuad),
            (0.94, glad with { Stretch = 0.04 }),
            (1, rest)
        );
        // ZavPose.Towards doesn't blend IsBall, Stars or Dust but switches them half-way between
        // keys, so they are computed from the time instead. At 108 steps for 1.8 seconds, the ball
        // shows in frames 51 to 69, during which it makes one full turn.
        return pose with
        {
            IsBall = t is > Curls and < Opens,
            Spin = 360 * Progress(t, Curls, Opens),
            Stars = Progress(t, Opens, 0.92),
            Dust = Progress(t, Lands, 1),
        };
    }

    private static ZavPose VictoryJump(double t)
    {
        const double Lands = 0.52;
        var rest = Facing(2 * t);
        var waving = Triumphant(4 * t);
        // Take-off is at 0.21, the top at 0.36 and the landing at Lands. The last two keys are
        // both waving, which is worked out anew for each t, so the arm goes on swinging after 0.72
        // instead of freezing.
        var pose = Through(
            t,
            (0, rest),
            (0.15, Crouched(rest)),
            (0.21, waving with { Lift = 18, Stretch = 0.17, Lean = 0, NearArm = -100, FarArm = 100 }, Ease.InSine),
            (0.36, Spread(rest, 52), Ease.OutQuad),
            (Lands, waving with { Stretch = 0.09, NearArm = -135, FarArm = 135 }, Ease.InQuad),
            (0.59, Crouched(waving), Ease.OutQuad),
            (0.72, waving, Ease.OutBack),
            (1, waving)
        );
        return pose with { Stars = Progress(t, 0.27, 0.62), Dust = Progress(t, Lands, 0.8) };
    }
}
