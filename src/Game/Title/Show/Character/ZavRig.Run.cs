/*
 * Builds the moves on foot, and the eating and butting that flight shares through Pace. A Gait
 * turns a count of cycles into a running pose, with feet that stay put on the moving ground. Pace
 * plays that pose on underneath while Eating and Butting lay the upper body's action over it,
 * timed in seconds around ContactTime. Skid leaves the run at the start of a cycle and ends in the
 * standing pose.
 */
using static Zav.E_ZavAnimationState;
using static Zav.ZavPose;

namespace Zav;

// On foot: the walk, the three paces of running with their eating and butting, and the skid to a halt.
public static partial class ZavRig
{
    /// <summary>
    /// Contact above 0.5 means that the feet's times on the ground overlap, so a walk never leaves
    /// the ground. The three gaits below stay under 0.5 and have a moment of flight in each step.
    /// </summary>
    private static Gait Walk => new(Seconds: 0.56, Speed: 85, Contact: 0.55, Effort: 0);
    private static Gait Jog => new(Seconds: 0.44, Speed: 200, Contact: 0.42, Effort: 0.35);
    private static Gait Run => new(Seconds: 0.36, Speed: 330, Contact: 0.34, Effort: 0.68);
    /// <summary>
    /// The only gait above the 0.9 mark in At, which gives it keen eyes and a scarf that waves
    /// twice a cycle.
    /// </summary>
    private static Gait Sprint => new(Seconds: 0.28, Speed: 500, Contact: 0.3, Effort: 1);

    private static IEnumerable<ZavMove> RunMoves() =>
        [
            Loop(side_walk, Walk.Seconds, Waddling),
            .. Pace(side_run_slowly, side_run_slowly_eat, side_run_slowly_butt, Jog.Seconds, Jog.At),
            .. Pace(side_run_fast, side_run_fast_eat, side_run_fast_butt, Run.Seconds, Run.At),
            .. Pace(side_run_very_fast, side_run_very_fast_eat, side_run_very_fast_butt, Sprint.Seconds, Sprint.At),
            Once(stop, 1.1, side_idle, Skid),
        ];

    /// <summary>A loop, and eating and butting over whole cycles of it, so that the legs never miss a step.</summary>
    private static IEnumerable<ZavMove> Pace(
        E_ZavAnimationState loop,
        E_ZavAnimationState eat,
        E_ZavAnimationState butt,
        double cycle,
        Func<double, ZavPose> going
    )
    {
        // The whole number of cycles that comes nearest to 0.78 s. Sprint gives 0.78 / 0.28 = 2.8,
        // so 3 cycles and 0.84 s; Run gives 2 and 0.72 s. A cycle of 1.56 s or more would round to
        // 0 and leave a move of no length.
        var cycles = Math.Round(0.78 / cycle);
        var seconds = cycles * cycle;
        yield return Loop(loop, cycle, going);
        // The share t is turned into cycles for the legs and into seconds for the action, so a
        // bite meets its food at the same time whatever the pace.
        yield return Once(eat, seconds, loop, t => Eating(going(t * cycles), t * seconds, seconds));
        yield return Once(butt, seconds, loop, t => Butting(going(t * cycles), t * seconds, seconds));
    }

    /// <summary>
    /// None of the poses here sets the feet, so the legs run on as in going. The keys count from
    /// both ends of the move and stay in order only while seconds is above 0.33 + 0.24 = 0.57; the
    /// shortest in use is 0.72.
    /// </summary>
    private static ZavPose Eating(ZavPose going, double time, double seconds)
    {
        var gaping = going with
        {
            Lean = going.Lean - 7,
            Nod = -22,
            Stretch = going.Stretch + 0.06,
            Eyes = EyeShape.Wide,
            Mouth = MouthShape.Open,
            Ears = -12,
        };
        var biting = going with
        {
            X = going.X + 6,
            Lean = going.Lean + 10,
            Reach = going.Reach + 7,
            Nod = 10,
            Cheeks = 1,
            Eyes = EyeShape.Squeezed,
            Mouth = MouthShape.Gulp,
        };
        // Seven chews a second, as time is in seconds, with the cheeks going between 0.6 and 1.
        var chewing = going with
        {
            Cheeks = 0.8 + 0.2 * Sin(7 * time),
            Nod = 3 * Sin(7 * time),
            Eyes = EyeShape.Happy,
            Mouth = MouthShape.Gulp,
        };
        var swallowing = going with { Nod = -15, Belly = 0.13, Eyes = EyeShape.Happy, Mouth = MouthShape.Grin };
        // The mouth is already at the bite's X and Reach 0.03 s before contact, still open, so
        // that it closes around the food instead of lunging at it. Longer moves only lengthen the
        // chewing.
        return Through(
            time,
            (0, going),
            (0.08, gaping, Ease.OutQuad),
            (ContactTime - 0.03, gaping with { X = biting.X, Reach = biting.Reach, Nod = -14 }),
            (ContactTime + 0.03, biting),
            (0.33, chewing),
            (seconds - 0.24, chewing),
            (seconds - 0.12, swallowing),
            (seconds, going)
        );
    }

    /// <summary>
    /// As in Eating, the feet are left to going. The wind-up must end before ContactTime, and the
    /// last key needs seconds to be above 0.48.
    /// </summary>
    private static ZavPose Butting(ZavPose going, double time, double seconds)
    {
        var rearing = going with
        {
            X = going.X - 9,
            Lean = going.Lean - 16,
            Nod = -14,
            Stretch = going.Stretch + 0.05,
            NearArm = 50,
            FarArm = 80,
            Eyes = EyeShape.Keen,
            Mouth = MouthShape.Grit,
        };
        // Lean goes halfway to 70 instead of by a fixed amount, so that a flying Zav isn't tipped
        // too far: 20 becomes 45, but 62 only 66.
        var striking = going with
        {
            X = going.X + 8,
            Lean = double.Lerp(going.Lean, 70, 0.5),
            Reach = going.Reach + 5,
            Nod = 48,
            Stretch = -0.08,
            NearArm = -55,
            FarArm = -30,
            Tail = 2,
            Eyes = EyeShape.Squeezed,
            Mouth = MouthShape.Grit,
        };
        var proud = going with
        {
            Lean = going.Lean - 9,
            Nod = -16,
            Ears = -15,
            Eyes = EyeShape.Happy,
            Mouth = MouthShape.Grin,
        };
        var pose = Through(
            time,
            (0, going),
            (0.11, rearing, Ease.OutQuad),
            (ContactTime, striking, Ease.InQuad),
            (ContactTime + 0.08, striking with { Nod = 44, Stretch = 0 }),
            (0.48, proud),
            (seconds, going)
        );
        // Set after the blend, so the stars start exactly at contact and finish at 0.6 s, before
        // the shortest butt ends.
        return pose with { Stars = Progress(time, ContactTime, 0.6) };
    }

    /// <summary>
    /// Despite its name, steps counts cycles of two steps. Lean therefore rocks once for each pair
    /// of steps, one way and then the other, in place of the twice-a-cycle rocking from At.
    /// </summary>
    private static ZavPose Waddling(double steps) =>
        Walk.At(steps) with
        {
            Lean = 3 + 4 * Sin(steps),
            Nod = -3 + 3 * Sin(steps - 0.15),
            Mouth = MouthShape.Smile,
        };

    // Heels dug in and arms flailing, until the top half catches up and tips forwards.
    private static ZavPose Skid(double t)
    {
        var rest = Standing(t);
        // The waves make this held pose shake: twelve judders and five flails over the whole move,
        // of which the keys from 0.1 to 0.52 show a part.
        var braking = rest with
        {
            X = -9,
            Y = -6 + Sin(12 * t),
            Lean = -22,
            Nod = -10,
            NearFoot = new(12, 0, 35),
            FarFoot = new(30, 0, 42),
            NearArm = -60 + 40 * Sin(5 * t),
            FarArm = 85 + 30 * Cos(5 * t),
            Tail = 30,
            Wind = 1,
            ScarfWave = Wave(20, 5 * t),
            Eyes = EyeShape.Wide,
            Mouth = MouthShape.Grit,
        };
        var teetering = rest with
        {
            X = 8,
            Lift = 3,
            Lean = 20,
            Nod = 14,
            NearFoot = new(-20, 12, -45),
            NearArm = -75,
            FarArm = 100,
            Tail = 34,
            Wind = 1.1,
            Ears = -25,
            Eyes = EyeShape.Wide,
            Mouth = MouthShape.Oh,
        };
        var pose = Through(
            t,
            (0, Run.At(0)),
            (0.1, braking, Ease.OutQuad),
            (0.52, braking with { Lean = -15 }),
            (0.68, teetering),
            (0.84, rest with { Stretch = -0.07, Lean = -4, Eyes = EyeShape.Shut }),
            (1, rest)
        );
        // Three puffs, each rising from 0 to 1 in 0.2 of the move: at t = 0.32 progress is 0.5,
        // and 1.5 % 1 = 0.5. From 0.62 on, 3 % 1 = 0 turns the dust off.
        return pose with { Dust = Progress(t, 0.02, 0.62) * 3 % 1 };
    }

    /// <param name="Seconds">The length of a cycle of two steps.</param>
    /// <param name="Speed">The speed of the ground, in units a second, at which a planted foot stays put on it.</param>
    /// <param name="Contact">The share of a cycle for which each foot is down.</param>
    /// <param name="Effort">From 0, a stroll, to 1, flat out.</param>
    private sealed record Gait(double Seconds, double Speed, double Contact, double Effort)
    {
        /// <summary>
        /// How far the ground moves while a foot is down, brought to the figure's own scale. Run
        /// gives 330 * 0.36 * 0.34 = 40.4 before the division. A change to Speed, Seconds or
        /// Contact changes the stride with it, which keeps the feet from sliding.
        /// </summary>
        private double Stride => Speed * Seconds * Contact / ZavFigure.Size;

        public ZavPose At(double cycles)
        {
            // Lowest as the body passes over the planted foot.
            var steps = 2 * cycles - Contact;
            // The near foot is at mid-stance when cycles is Contact / 2, which makes steps 0 and
            // the bounce -1. Half a cycle later steps is 1, and the same happens over the far
            // foot.
            var bounce = -Cos(steps);
            // Subtracted from one arm and added to the other, so that they swing against each
            // other. For Run it is 53 at cycle 0, as the near foot lands.
            var swing = (26 + 40 * Effort) * Cos(cycles);
            // The waves repeat over whole cycles, so cycles 0 and 1 give the same pose, on which
            // the loops and transitions rely. The far foot runs half a cycle behind the near one.
            return new()
            {
                X = 5 * Effort,
                Y = bounce * (2 + 2.5 * Effort) - 2 * Effort,
                Lift = 6 * Effort * Flight(cycles),
                Stretch = bounce * (0.015 + 0.025 * Effort),
                Lean = 4 + 28 * Effort + 1.5 * Sin(steps),
                Reach = 7 * Effort,
                Nod = -5 + 9 * Effort + 3 * Cos(steps - 0.2),
                Ears = 22 * Effort + 12 * Sin(steps),
                NearArm = 22 - swing,
                FarArm = 45 + 20 * Effort + swing * 0.8,
                NearFoot = Step(cycles, -9 - 6 * Effort),
                FarFoot = Step(cycles + 0.5, 11 - 12 * Effort),
                Tail = 22 - 13 * Effort,
                TailWave = Wave(6 + 3 * Effort, steps),
                Wind = 0.78 + 0.3 * Effort,
                ScarfWave = Wave(13 + 7 * Effort, Effort > 0.9 ? 2 * cycles : cycles),
                Rush = Progress(Effort, 0.5, 1),
                Dust = Effort > 0.5 ? cycles % 1 : 0,
                Eyes = Effort > 0.9 ? EyeShape.Keen : EyeShape.Open,
                Mouth = MouthShape.Grin,
            };
        }

        /// <summary>An arc from 0 to 1 and back while neither foot is down.</summary>
        private double Flight(double cycles) => Contact < 0.5 ? double.SinPi(Progress(cycles % 0.5, Contact, 0.5)) : 0;

        // A planted foot travels back evenly. A lifted one kicks up behind, swings through and reaches out heel first.
        private Foot Step(double cycles, double centre)
        {
            // Expects zero or more, as % keeps the sign of a negative number.
            var phase = cycles % 1;
            var pushOff = -25 - 25 * Effort;
            // The foot moves from half a stride ahead of centre to half a stride behind it, at an
            // even speed to match the ground. It stays flat for the first 60% of contact, then
            // rolls up to pushOff.
            if (phase < Contact)
                return new(centre + Stride * (0.5 - phase / Contact), 0, pushOff * Progress(phase / Contact, 0.6, 1));

            var air = (float)Progress(phase, Contact, 1);
            // The curves' ends match the planted foot: they start at -0.5, height 0 and pushOff,
            // and finish at 0.5, height 0 and flat. Change one without the other and the foot
            // jumps as it lifts or lands.
            Curve forwards = [(0, -0.5), (0.18, -0.55 - 0.2 * Effort), (0.82, 0.55 + 0.2 * Effort), (1, 0.5)];
            Curve height = [(0, 0), (0.28, 8 + 17 * Effort), (0.78, 5 + 12 * Effort), (1, 0)];
            Curve toes = [(0, pushOff), (0.22, pushOff - 50 * Effort), (0.8, 18 + 30 * Effort), (1, 0)];
            return new(centre + Stride * forwards.At(air), height.At(air), toes.At(air));
        }
    }
}
