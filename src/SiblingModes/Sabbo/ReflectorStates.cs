/*
 * Turns a reflector's number of directions, beam colour and correctness into the name of an
 * animation state, and defines the clips that go by those names. BuildMirrorLook and BuildBodyLook
 * make the sprites and the Animator; Mirror and Body then name the state to play on it. Those
 * names are spelled out both there and in Turns, so a change to one must be made in the other.
 * Animators of the same family share one static StateMachine.
 */
namespace OrvelSoft;

/// <summary>The animation states of mirrors, 1-way reflectors and prisms, and the templates that play them.</summary>
internal static class ReflectorStates
{
    /// <summary>
    /// Clips reach their parts by these names, so the builders must give the children the same
    /// ones.
    /// </summary>
    public const string Current = "Current";
    public const string Next = "Next";
    public const string Back = "Back";
    public const string Line = "Line";
    public const string BodyPart = "Body";
    public const string Halo = "Halo";
    private const double TurnSeconds = 0.25;

    /// <summary>
    /// Keeps the order of E_LaserColor, which Name uses as an index. It must stay above the state
    /// machines: static fields initialise in textual order, and their clips read it.
    /// </summary>
    private static readonly string[] Colors = ["red", "blue", "purple"];

    private static readonly StateMachine mirrorStates = StateMachine.Of([
        Clip.Still(BlockSpriteSabboReflectorBase.IdleState).Hide(Next),
        .. Turns("block_mirror_rotation", "correct", "wrong", ""),
        .. Colors.Select(color => Success($"block_mirror_rotation_correct_{color}_end", Current)),
    ]);

    private static readonly StateMachine bodyStates = StateMachine.Of([
        Clip.Still(BlockSpriteSabboReflectorBodyBase.IdleState).Hide(Next),
        Clip.Still("block_oneway_nolight_idle").Hide(Next),
        .. Turns("block_oneway", "correct_active", "wrong_active", "rotation"),
        .. Colors.Select(color => Success($"block_oneway_correct_active_{color}_end", BodyPart)),
    ]);

    /// <summary>
    /// Mirror(8, RED, true) gives block_mirror_rotation_correct_red_45. The NONE arm comes first
    /// because Name can't take NONE; isCorrect has no effect there.
    /// </summary>
    public static string Mirror(int directions, E_LaserColor color, bool isCorrect) =>
        directions switch
        {
            4 or 8 when color == E_LaserColor.NONE => $"block_mirror_rotation_{Step(directions)}",
            4 or 8 => $"block_mirror_rotation_{(isCorrect ? "correct" : "wrong")}_{Name(color)}_{Step(directions)}",
            _ => BlockSpriteSabboReflectorBase.IdleState,
        };

    /// <summary>
    /// A locked prism gets the unlit idle state, as its SetObstacleValue reads no number of
    /// directions and leaves it at 0.
    /// </summary>
    public static string Body(int directions, E_LaserColor color, bool isCorrect) =>
        directions switch
        {
            4 or 8 when color == E_LaserColor.NONE => $"block_oneway_rotation_{Step(directions)}",
            4 or 8 => $"block_oneway_{(isCorrect ? "correct" : "wrong")}_active_{Name(color)}_{Step(directions)}",
            _ => "block_oneway_nolight_idle",
        };

    public static string MirrorEnd(E_LaserColor color) =>
        color == E_LaserColor.NONE ? "" : $"block_mirror_rotation_correct_{Name(color)}_end";

    public static string BodyEnd(E_LaserColor color) =>
        color == E_LaserColor.NONE ? "" : $"block_oneway_correct_active_{Name(color)}_end";

    /// <summary>
    /// NONE is -1 and would throw here, so callers must rule it out first.
    /// </summary>
    public static string Name(E_LaserColor color) => Colors[(int)color];

    /// <summary>Renderers: 0 current direction, 1 next direction, 2 back plate, 3 white back line.</summary>
    public static Animator BuildMirrorLook(SceneObject parent)
    {
        var look = parent.Child("Look");
        var back = look.SpriteChild(Back, null, z: 0.3f);
        var line = look.SpriteChild(Line, null, z: 0.2f);
        var current = look.SpriteChild(Current, null);
        var next = look.SpriteChild(Next, null, z: -0.1f);
        // Next stays off until a turn's clip shows it; the idle states hide it again.
        next.Object.SetActive(false);
        look.Add(new BlockSpriteRendererBindingItem { spriteRenderer = [current, next, back, line] });
        return look.Add(new Animator(mirrorStates));
    }

    /// <summary>Renderers: 0 current direction, 1 next direction, 2 body, 3 outline, 4 the stand under them.</summary>
    public static Animator BuildBodyLook(SceneObject parent)
    {
        var look = parent.Child("Look");
        var back = look.SpriteChild(Back, null, z: 0.3f);
        var current = look.SpriteChild(Current, null);
        var next = look.SpriteChild(Next, null, z: -0.01f);
        var halo = look.SpriteChild(Halo, null, z: -0.05f);
        var body = look.SpriteChild(BodyPart, null, z: -0.1f);
        next.Object.SetActive(false);
        // ShowBody and SetStand write to these by index, so the order must hold, though it differs
        // from the order in which the children are made.
        look.Add(new BlockSpriteRendererBindingItem { spriteRenderer = [current, next, body, halo, back] });
        return look.Add(new Animator(bodyStates));
    }

    /// <summary>
    /// A full circle over 4 or 8 directions; any other number also gives 45, so Mirror and Body let
    /// only those two through.
    /// </summary>
    private static int Step(int directions) => directions == 4 ? 90 : 45;

    /// <summary>
    /// The old pointer turns a step clockwise and fades as the new one turns in after it. A right angle under a beam
    /// settles with a bounce; a wrong one shudders.
    /// </summary>
    private static IEnumerable<Clip> Turns(string prefix, string correct, string wrong, string dark)
    {
        foreach (int step in (int[])[90, 45])
        {
            // An empty dark adds no second underscore: block_mirror_rotation_90, against
            // block_oneway_rotation_90.
            yield return Turn($"{prefix}_{(dark.Length > 0 ? dark + "_" : "")}{step}", step);
            foreach (var color in Colors)
            {
                // The bounce starts as the turn ends, at 0.25 s, and is back to scale 1 at 0.45 s,
                // when the clip ends.
                yield return Turn($"{prefix}_{correct}_{color}_{step}", step)
                    .Scale(Next, (TurnSeconds, 1), (TurnSeconds + 0.08, 1.12), (TurnSeconds + 0.2, 1));
                yield return Turn($"{prefix}_{wrong}_{color}_{step}", step)
                    .Shake(Next, Channel.Angle, 4, cycles: 2, from: TurnSeconds);
            }
        }
    }

    /// <summary>
    /// With a step of 90, the old pointer goes from 0 to -90 while the new one goes from 90 to 0.
    /// The new sprite already shows the new facing, so it must end unrotated; OnTurned can then
    /// hand it to the current renderer.
    /// </summary>
    private static Clip Turn(string name, int step) =>
        Clip.Once(name, TurnSeconds + 0.2)
            .Show(Next)
            .Turn(Current, (0, 0), (TurnSeconds, -step, Ease.OutQuad))
            .Alpha(Current, (0, 1), (TurnSeconds, 0))
            .Turn(Next, (0, step), (TurnSeconds, 0, Ease.OutQuad))
            .Alpha(Next, (0, 0), (TurnSeconds, 1));

    /// <summary>A glow that swells and settles, for the walk along a solved beam.</summary>
    private static Clip Success(string name, string part) =>
        Clip.Once(name, 0.5)
            .Scale(part, (0, 1), (0.15, 1.25, Ease.OutQuad), (0.5, 1))
            .Tint(part, (0, 0xFFFFFF), (0.15, 0xFFF2A0), (0.5, 0xFFFFFF));
}
