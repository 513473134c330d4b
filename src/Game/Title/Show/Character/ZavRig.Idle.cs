/*
 * Builds the moves made on the spot, as functions from t, the share of a move that has passed, to
 * a pose. Standing and Facing are the two rest poses, seen from the side and from the front, and
 * the other poses are altered copies of them. A move that leads into side_idle or front_idle ends
 * on a whole breath of the matching rest pose, which is where that loop begins, so changes to the
 * rest poses reach nearly everything here.
 */
using static Zav.E_ZavAnimationState;
using static Zav.ZavPose;

namespace Zav;

// Standing about: breathing, turning to the player, looking round, and resting after a meal.
public static partial class ZavRig
{
    /// <summary>
    /// The side_idle loop takes two breaths in 3.2 s, or 1.6 s each, with one blink of 0.04 * 3.2 =
    /// 0.13 s. Full runs as a loop of its own, and Hiccup starts from Full(0) to lead back to
    /// standing.
    /// </summary>
    private static IEnumerable<ZavMove> IdleMoves() =>
        [
            Loop(side_idle, 3.2, t => Blinking(Standing(2 * t), t, 0.62, 0.66)),
            Loop(front_idle, 3.6, FrontIdle),
            Once(side_front, 0.45, front_idle, TurnToPlayer),
            Once(side_look_around, 2.4, side_idle, LookBehind),
            Once(front_look_around, 2.2, front_idle, LookBothWays),
            Loop(side_full, 1.6, Full),
            Once(side_full_C, 1, side_idle, Hiccup),
        ];

    /// <param name="breaths">Whole numbers give the pose that other moves start from and end in.</param>
    private static ZavPose Standing(double breaths) =>
        new()
        {
            Y = 1.2 * Sin(breaths),
            Stretch = 0.014 * Sin(breaths),
            Belly = 0.02 * Sin(breaths + 0.1),
            Nod = -3 + 2 * Sin(breaths - 0.2),
            Ears = 6 * Sin(breaths - 0.25),
            NearArm = 14 + 5 * Sin(breaths - 0.15),
            FarArm = 34 + 5 * Sin(breaths - 0.2),
            TailWave = Wave(6, breaths),
            ScarfWave = Wave(9, breaths),
            Wind = 0.6,
        };

    /// <inheritdoc cref="Standing"/>
    private static ZavPose Facing(double breaths) =>
        Standing(breaths) with
        {
            Turn = FrontView,
            Face = FrontView,
            Nod = 0,
            NearArm = -32 - 5 * Sin(breaths - 0.15),
            FarArm = 32 + 5 * Sin(breaths - 0.15),
            NearFoot = new(-18),
            FarFoot = new(18),
        };

    private static ZavPose FrontIdle(double t)
    {
        // Two breaths go with one sway, and both close at t = 1. Nod replaces the 0 set by Facing.
        var swaying = Facing(2 * t) with { X = 2 * Sin(t), Lean = 2 * Sin(t), Nod = 5 * Sin(t) };
        // The nested calls give a double blink: at 3.6 s a loop, the eyes open again for 0.065 *
        // 3.6 = 0.23 s between the two.
        return Blinking(Blinking(swaying, t, 0.4, 0.435), t, 0.5, 0.53);
    }

    // The head leads, and the feet change place in a little hop.
    private static ZavPose TurnToPlayer(double t) =>
        Through(
            t,
            (0, Standing(0)),
            (0.22, Standing(0) with { Stretch = -0.08, Face = 0.8, Eyes = EyeShape.Shut }),
            (0.5, Facing(0) with { Lift = 10, Stretch = 0.06, Turn = 1.4, NearArm = -50, FarArm = 56 }, Ease.OutQuad),
            (0.75, Facing(0) with { Stretch = -0.07 }, Ease.InQuad),
            (1, Facing(0))
        );

    private static ZavPose LookBehind(double t)
    {
        // Two breaths pass during the move, so the last key is Standing(2), the same pose as the
        // Standing(0) that side_idle starts from.
        var rest = Standing(2 * t);
        var ahead = rest with
        {
            Lean = 12,
            X = 4,
            Reach = 5,
            Nod = -12,
            Gaze = new(0.4f, 0.7f),
            Mouth = MouthShape.Oh,
            NearArm = -24,
            Tail = 12,
        };
        // Face goes much further than Turn, so the head does most of the turning while the body
        // barely follows. The tail wags seven times over the whole move, but shows fully only near
        // this pose's keys.
        var behind = rest with
        {
            Face = 4,
            Turn = 0.45,
            Lean = -6,
            X = -3,
            Nod = -4,
            NearArm = 30,
            Tail = 28,
            TailWave = Wave(13, 7 * t),
        };
        var pose = Through(
            t,
            (0, rest),
            (0.12, ahead),
            (0.34, ahead with { Nod = -16 }),
            (0.5, behind),
            (0.76, behind with { Nod = -11, Mouth = MouthShape.Grin }),
            (0.92, rest with { Nod = 3 }),
            (1, rest)
        );
        // The blinks are laid over the finished blend and timed to the head's turns: the first
        // falls between the keys at 0.34 and 0.5, the second between those at 0.76 and 0.92.
        return Blinking(Blinking(pose, t, 0.38, 0.44), t, 0.81, 0.86);
    }

    private static ZavPose LookBothWays(double t)
    {
        var rest = Facing(2 * t);
        // Passed through between the two looks, so the head changes sides low and with shut eyes.
        var dip = rest with { Y = -4, Stretch = -0.03, Eyes = EyeShape.Shut };
        var glad = rest with
        {
            Stretch = 0.05,
            Nod = 7,
            Eyes = EyeShape.Happy,
            Mouth = MouthShape.Grin,
            NearArm = -55,
            FarArm = 55,
        };
        // Each look is held by two keys that differ slightly, 1 and then 1.1, so that the pose
        // keeps drifting instead of freezing: X goes from 5 to 5.5 and Lean from 8 to 8.8.
        return Through(
            t,
            (0, rest),
            (0.06, rest with { Gaze = new(1, 0) }),
            (0.16, Peering(1)),
            (0.34, Peering(1.1)),
            (0.41, dip, Ease.InSine),
            (0.48, Peering(-1), Ease.OutSine),
            (0.68, Peering(-1.1)),
            (0.8, glad),
            (0.88, glad with { Stretch = 0, Nod = -4 }),
            (1, rest)
        );

        // The sign of way picks the side and its size the strength. Both arms shift by the same
        // amount: 1 gives -46 and 14, and -1 gives -14 and 46. It builds on rest, so breathing
        // goes on during the look.
        ZavPose Peering(double way) =>
            rest with
            {
                Face = FrontView - 1.8 * way,
                X = 5 * way,
                Lean = 8 * way,
                Nod = -6 * way,
                Mouth = MouthShape.Oh,
                Ears = -14,
                NearArm = -30 - 16 * way,
                FarArm = 30 - 16 * way,
            };
    }

    // Leaning back behind a round belly, and patting it.
    private static ZavPose Full(double t) =>
        Standing(t) with
        {
            Belly = 0.22 + 0.025 * Sin(2 * t),
            Y = -2 + Sin(t),
            Lean = -9,
            Nod = -12 + 3 * Sin(t - 0.15),
            NearArm = 58 + 16 * Sin(2 * t + 0.2),
            FarArm = 50,
            Tail = 14,
            Cheeks = 0.4,
            Eyes = EyeShape.Happy,
        };

    private static ZavPose Hiccup(double t)
    {
        var rest = Standing(t);
        // Built on Full(t), so the patting arm keeps moving while the belly swells from about 0.22
        // to 0.3.
        var swelling = Full(t) with
        {
            Belly = 0.3,
            Cheeks = 1,
            Stretch = -0.1,
            Eyes = EyeShape.Squeezed,
            Mouth = MouthShape.Gulp,
        };
        var startled = rest with
        {
            Lift = 16,
            Stretch = 0.12,
            Nod = -16,
            Eyes = EyeShape.Wide,
            Mouth = MouthShape.Oh,
            NearArm = -70,
            FarArm = 95,
            Tail = 30,
        };
        // The jump takes 0.14 s of this one-second move. The next key reuses the startled pose
        // with Lift 0 and a squash, so he lands still wide-eyed and only then relaxes.
        return Through(
            t,
            (0, Full(0)),
            (0.3, swelling),
            (0.44, startled, Ease.OutCubic),
            (0.6, startled with { Lift = 0, Stretch = -0.09, Nod = 4 }, Ease.InQuad),
            (0.78, rest with { Stretch = 0.03, Eyes = EyeShape.Happy, Mouth = MouthShape.Grin }),
            (1, rest)
        );
    }
}
