/*
 * Builds a spring and its twelve clips, four poses for each of three sizes. StateName makes the
 * names both for the clips and for the code that plays them. Pose moves coil and pad by one curve,
 * so the pad stays on the coil's end. The poses join up: wound ends at length 0.72 where tight
 * begins, tight ends at 0.45 where the bounce begins, and the bounce ends at the slack length of
 * 1.
 */
namespace OrvelSoft;

public sealed partial class BlockSpriteSpring
{
    private const string Slack = "1tier";
    private const string Wound = "2tier";
    private const string Tight = "3tier";
    private const string Bounce = "bounce";

    private const int Sizes = 3;
    private const float CoilFoot = -20;
    /// <summary>
    /// The coil's height at length 1. The pad's drive is (length - 1) times this: 0 when slack, and
    /// 0.55 * 34 = 18.7 down when tight.
    /// </summary>
    private const float CoilHeight = 34;

    private static readonly StateMachine states = StateMachine.Of([.. Enumerable.Range(1, Sizes).SelectMany(Clips)]);

    // Built pointing up.
    internal static Animator BuildLook(SceneObject parent)
    {
        var look = parent.Child("Look");
        look.SpriteChild("Housing", SpriteName.Obstacles.spring_housing);
        look.SpriteChild("Coil", SpriteName.Obstacles.spring_coil, y: CoilFoot);
        look.SpriteChild("Foot", SpriteName.Obstacles.spring_foot);
        // Has no sprite yet, since every pose swaps in the pad of its size.
        look.SpriteChild("Pad", null, y: CoilFoot + CoilHeight + 5);
        // The badge becomes renderers[0], which SetInfo sets upright.
        look.Add(new BlockSpriteRendererBindingItem { spriteRenderer = [ObstacleLook.CounterBadge(look)] });
        return look.Add(new Animator(states));
    }

    /// <summary>
    /// Powers above 2 share the large look, so a spring that throws 5 cells still finds its clips.
    /// </summary>
    private static string SizeWord(int power) =>
        power switch
        {
            1 => "small",
            2 => "middle",
            _ => "large",
        };

    private static string StateName(int power, string pose) => $"block_spring_{SizeWord(power)}_{pose}";

    private static Clip[] Clips(int power) =>
        [
            Pose(power, Slack, 0.2, [(0, 1)]),
            Pose(power, Wound, 0.2, [(0, 1), (0.2, 0.72, Ease.OutBack)]),
            Pose(power, Tight, 0.5, [(0, 0.72), (0.2, 0.45, Ease.OutBack)]).Shake("Pad", Channel.Angle, 5, cycles: 4),
            Pose(power, Bounce, 0.45, [(0, 0.45), (0.07, 1.9, Ease.OutQuad), (0.2, 0.7), (0.32, 1.2), (0.45, 1)]),
        ];

    /// <summary>Stretches the coil, and carries the pad on its end.</summary>
    private static Clip Pose(int power, string pose, double seconds, Curve length) =>
        Clip.Once(StateName(power, pose), seconds)
            .Swap("Pad", (0, $"obstacles/spring_pad_{SizeWord(power)}"))
            .Drive("Coil", Channel.ScaleY, time => length.At(time))
            .Drive("Pad", Channel.Y, time => (length.At(time) - 1) * CoilHeight);
}
