/*
 * Makes the bouncing ball used as a loading sign, a small rig of its own, and the moves that take
 * Zav from a run into a roll and back. Tucked is the tightest pose of the jointed figure and
 * Rolling is the ball that replaces it. CurlUp and Uncurl change from one to the other at a single
 * moment, hidden in a small hop.
 */
using static Zav.E_ZavAnimationState;
using static Zav.ZavPose;

namespace Zav;

// Curled into a ball: rolling through acorns, and as the sign that something is loading.
public static partial class ZavRig
{
    /// <summary>The ball bouncing on the spot, about 110 across, above its origin: skin "default", clip "loading".</summary>
    public static Rig Spinner { get; } =
        Rig.Of(Sprites)
            .Bone("shadow", sprite: "shadow")
            .Bone("hop")
            .Bone("hop/ball", 0, 50, "ball", scale: 0.8)
            .Skin("default")
            .Playing(
                Clip.Loop("loading", 0.8)
                    .Spin("ball", -360)
                    .MoveY("hop", (0, 0), (0.08, 0), (0.4, 30, Ease.OutQuad), (0.72, 0, Ease.InQuad), (0.8, 0))
                    .Stretch(
                        "hop",
                        (0, 1.14, 0.85),
                        (0.14, 0.94, 1.07),
                        (0.4, 1, 1),
                        (0.7, 0.96, 1.05),
                        (0.8, 1.14, 0.85)
                    )
                    .Scale("shadow", (0, 1), (0.4, 0.65), (0.8, 1))
            );

    /// <summary>
    /// Curling up starts from Run.At(0) and uncurling ends on Run.At(1), so both meet side_run_fast
    /// at the start of a cycle.
    /// </summary>
    private static IEnumerable<ZavMove> RollMoves() =>
        [
            Once(side_roll_C, 0.2, side_roll, CurlUp),
            Loop(side_roll, 0.32, Rolling),
            Once(side_roll_C2, 0.36, side_run_fast, Uncurl),
        ];

    /// <summary>As round as Zav gets before the ball takes over.</summary>
    private static ZavPose Tucked =>
        new()
        {
            X = -12,
            Y = -4,
            Lean = 62,
            Reach = -12,
            Nod = 72,
            NearArm = 70,
            FarArm = 70,
            NearFoot = new(-26, 12, -50),
            FarFoot = new(-14, 8, -40),
            Tail = -26,
            Wind = 1.1,
            Eyes = EyeShape.Squeezed,
        };

    /// <summary>
    /// One turn is one low bounce: at whole turns Lift is 0 and the ball is flattest, and at half a
    /// turn Lift is 3 and Stretch 0.04.
    /// </summary>
    private static ZavPose Rolling(double turns) =>
        Tucked with
        {
            IsBall = true,
            Spin = 360 * turns,
            Lift = 3 * Math.Abs(double.SinPi(turns)),
            Stretch = -0.04 * Cos(turns),
            ScarfWave = Wave(20, turns),
            Rush = 1,
            Dust = turns % 1,
        };

    /// <summary>
    /// Split at 0.6 so that neither blend mixes the figure with the ball, as IsBall is either on or
    /// off. The spin then covers 100 degrees in 0.4 * 0.2 = 0.08 s, or 1250 a second, close to the
    /// 360 / 0.32 = 1125 of the loop that follows.
    /// </summary>
    private static ZavPose CurlUp(double t) =>
        t < 0.6
            ? Through(
                t,
                (0, Run.At(0)),
                (0.2, Run.At(0.1) with { Lift = 8, Stretch = 0.08, Nod = -8 }),
                (0.6, Tucked with { Lift = 16 })
            )
            : Through(
                t,
                (0.6, Rolling(0) with { Lift = 14, Spin = -100, Stretch = 0.06 }),
                (1, Rolling(0), Ease.Linear)
            );

    private static ZavPose Uncurl(double t)
    {
        var springing = Run.At(t) with
        {
            Lift = 22,
            Stretch = 0.1,
            Lean = 4,
            Nod = -14,
            NearArm = -95,
            FarArm = 115,
            Eyes = EyeShape.Happy,
        };
        // The ball lasts until 0.2, then the tucked figure takes over at nearly the same height,
        // 18 after 16. The linear spin carries on at about the loop's pace.
        return t < 0.2
            ? Through(t, (0, Rolling(0)), (0.2, Rolling(0) with { Lift = 16, Spin = 75, Stretch = 0.08 }, Ease.Linear))
            : Through(
                t,
                (0.2, Tucked with { Lift = 18 }),
                (0.55, springing, Ease.OutQuad),
                (1, Run.At(t), Ease.InSine)
            );
    }
}
