/*
 * Holds the laser mode's pictures and hands out the right one for an obstacle code, a laser colour
 * and a lit state. The inspector owns one item for each kind, and an item builds its sprite arrays
 * from names through SabboSprites.Lazy when they are first asked for. A picture is found by its
 * position: angles run in steps of 45 degrees and colours in the order of SabboSprites.Colors, so
 * the lists of names and the index sums must change together. The small item classes at the end of
 * each family only supply a code range, name parts and an animator builder.
 */
using static OrvelSoft.E_ObstacleBlock;

namespace OrvelSoft;

/// <summary>The looks of the laser mode's things: their animators, pictures, beams and the spark that runs along them.</summary>
public sealed class BlockSabboResourceInspector()
    : BlockBaseResourceInspector<BlockSabboResourceInspector>(E_GameMode.SABBO)
{
    public readonly Template templateFlyEffect = new("SabboFlyEffect", BuildFlyEffect);

    public readonly BlockResourceInspectorItemSabboLaserMachine SABBO_LASER_MACHINE = new();
    public readonly BlockResourceInspectorItemSabboReflectorFixed SABBO_REFLECTOR_FIXED = new();
    public readonly BlockResourceInspectorItemSabboReflectorUnfixed SABBO_REFLECTOR_UNFIXED = new();
    public readonly BlockResourceInspectorItemSabboReflectorLocked SABBO_REFLECTOR_LOCKED = new();
    public readonly BlockResourceInspectorItemSabboReflector1WayFixed SABBO_REFLECTOR_1WAY_FIXED = new();
    public readonly BlockResourceInspectorItemSabboReflector1WayUnfixed SABBO_REFLECTOR_1WAY_UNFIXED = new();
    public readonly BlockResourceInspectorItemSabboReflector1WayLocked SABBO_REFLECTOR_1WAY_LOCKED = new();
    public readonly BlockResourceInspectorItemSabboReflectorPrismFixed SABBO_REFLECTOR_PRISM_FIXED = new();
    public readonly BlockResourceInspectorItemSabboReflectorPrismUnfixed SABBO_REFLECTOR_PRISM_UNFIXED = new();
    public readonly BlockResourceInspectorItemSabboReflectorPrismLocked SABBO_REFLECTOR_PRISM_LOCKED = new();
    public readonly BlockResourceInspectorItemSabboGoalCrystal SABBO_GOAL_CRYSTAL = new();
    public readonly BlockResourceInspectorItemSabboMixExplode SABBO_MIX_EXPLODE = new();
    public readonly BlockResourceInspectorItemSabboChangeColorUnfixed SABBO_CHANGE_COLOR_UNFIXED = new();
    public readonly BlockResourceInspectorItemSabboChangeColorLocked SABBO_CHANGE_COLOR_LOCKED = new();
    public readonly BlockResourceInspectorItemSabboObstruct SABBO_OBSTRUCT = new();

    /// <summary>
    /// Filled by the properties below on first use and kept from then on.
    /// </summary>
    private Sprite? _spriteReflectorBack4,
        _spriteReflectorBack8,
        _spriteBackWhiteLine4,
        _spriteBackWhiteLine8;

    public Sprite spriteReflectorBack4 =>
        _spriteReflectorBack4 ??= Sprite.Named(SpriteName.Sabbo.mirror_back_unfixed_4);
    public Sprite spriteReflectorBack8 =>
        _spriteReflectorBack8 ??= Sprite.Named(SpriteName.Sabbo.mirror_back_unfixed_8);
    public Sprite spriteBackWhiteLine4 => _spriteBackWhiteLine4 ??= Sprite.Named(SpriteName.Sabbo.mirror_line_4);
    public Sprite spriteBackWhiteLine8 => _spriteBackWhiteLine8 ??= Sprite.Named(SpriteName.Sabbo.mirror_line_8);

    /// <summary>The mode is SABBO.</summary>
    public E_GameMode eGameMode { get; private set; } = E_GameMode.SABBO;

    public void SetGameMode() => eGameMode = E_GameMode.SABBO;

    [Template("board")]
    internal static BlockSabboResourceInspector Build(SceneObject parent) => BuildIn(parent);

    /// <summary>A small comet, hidden until the beams are shown.</summary>
    private static SceneObject BuildFlyEffect(SceneObject parent)
    {
        var effect = parent.Child("SabboFlyEffect");
        effect.SpriteChild("Spark", SpriteName.Sabbo.beam_spark);
        effect.SetActive(false);
        return effect;
    }
}

/// <summary>Sprite names by angle and colour, so that a kind's pictures are listed in one place.</summary>
internal static class SabboSprites
{
    /// <summary>
    /// The order is the index: AngleIndex divides by 45 to find a place in lists built from this
    /// one, so 135 must stay at place 3.
    /// </summary>
    public static readonly int[] Angles = [0, 45, 90, 135, 180, 225, 270, 315];
    /// <summary>
    /// Indexed by the number of an E_LaserColor, so the order must match that enum. NONE has no
    /// entry here, which is why callers sort it out before they cast.
    /// </summary>
    public static readonly string[] Colors = ["red", "blue", "purple"];

    /// <summary>Looks the names up on first use.</summary>
    public static Func<Sprite[]> Lazy(Func<IEnumerable<string>> names)
    {
        // Captured by the returned function, so each call to Lazy has its own cache, and later
        // calls of that function give the same array.
        Sprite[]? sprites = null;
        return () => sprites ??= [.. names().Select(Sprite.Named)];
    }

    /// <summary>The index of a code's angle in a family: the angle over 45, 0 for a code off the grid.</summary>
    public static int AngleIndex(E_ObstacleBlock code, E_ObstacleBlock min) =>
        IsOnGrid(code, min) ? (code - (min + 1)) / 45 : 0;

    /// <summary>Whether the code stands at one of the eight angles of the family.</summary>
    public static bool IsOnGrid(E_ObstacleBlock code, E_ObstacleBlock min) =>
        code - (min + 1) is >= 0 and <= 315 and var angle && angle % 45 == 0;
}

/// <summary>
/// A laser machine's pictures by colour and angle, its outlines, and the templates for its beams.
/// </summary>
public sealed class BlockResourceInspectorItemSabboLaserMachine()
    : BlockResourceInspectorItemAnimated(
        SABBO_LASER_MACHINE_MIN,
        SABBO_LASER_MACHINE_MAX,
        BlockSpriteSabboLaserMachine.BuildLook
    )
{
    public readonly Template<SabboLaserPoint> sabboLaserPoint = Template.Of(SabboLaserPoint.Build);
    public readonly Template<SabboLaser> sabboLaser = Template.Of(SabboLaser.Build);

    /// <summary>
    /// The colour is the outer loop, so the eight red pictures come first and the eight blue ones
    /// after them, as SpriteIndex expects.
    /// </summary>
    private readonly Func<Sprite[]> sprites = SabboSprites.Lazy(() =>
        from color in (string[])["red", "blue"]
        from angle in SabboSprites.Angles
        select $"sabbo/laser_{color}_{angle}"
    );
    private readonly Func<Sprite[]> outlines = SabboSprites.Lazy(() =>
        SabboSprites.Angles.Select(angle => $"sabbo/laser_outline_{angle}")
    );

    public Sprite[] arrSprite => sprites();
    public Sprite[] arrOutlineSprite => outlines();

    /// <summary>
    /// The two limits are only markers and have no picture. A code between them that is on neither
    /// colour's grid gets picture 0, red at angle 0.
    /// </summary>
    public override Sprite? GetSprite(E_ObstacleBlock code) =>
        code is <= SABBO_LASER_MACHINE_MIN or >= SABBO_LASER_MACHINE_MAX ? null : arrSprite[SpriteIndex(code)];

    /// <summary>
    /// Outlines have no colour, so the remainder drops it: a blue machine at 90 has index 8 + 2 =
    /// 10, and 10 % 8 = 2 is the outline for 90.
    /// </summary>
    public Sprite GetOutlineSprite(E_ObstacleBlock code) => arrOutlineSprite[SpriteIndex(code) % 8];

    /// <summary>Red machines at their eight angles are 0 to 7, blue ones 8 to 15; any other code is 0.</summary>
    private static int SpriteIndex(E_ObstacleBlock code) =>
        SabboSprites.IsOnGrid(code, SABBO_LASER_MACHINE_RED_MIN)
            ? SabboSprites.AngleIndex(code, SABBO_LASER_MACHINE_RED_MIN)
        : SabboSprites.IsOnGrid(code, SABBO_LASER_MACHINE_BLUE_MIN)
            ? 8 + SabboSprites.AngleIndex(code, SABBO_LASER_MACHINE_BLUE_MIN)
        : 0;
}

/// <summary>A mirror's pictures: dark, and lit or not in each colour, at each angle.</summary>
public class BlockResourceInspectorItemSabboReflectorBase(E_ObstacleBlock min, E_ObstacleBlock max, string kind)
    : BlockResourceInspectorItemAnimated(min, max, BlockSpriteSabboReflectorBase.BuildLook)
{
    /// <summary>
    /// Eight dark pictures without a colour, so the angle alone is their index.
    /// </summary>
    private readonly Func<Sprite[]> inactive = SabboSprites.Lazy(() =>
        SabboSprites.Angles.Select(angle => $"sabbo/mirror_{angle}_off")
    );
    private readonly Func<Sprite[]> incorrect = SabboSprites.Lazy(() => ByColor("_dim"));
    private readonly Func<Sprite[]> correct = SabboSprites.Lazy(() => ByColor(""));
    /// <summary>
    /// The only names here that depend on the kind; fixed, unfixed and locked mirrors share all the
    /// other pictures.
    /// </summary>
    private readonly Func<Sprite[]> backs = SabboSprites.Lazy(() =>
        [$"sabbo/mirror_back_{kind}_4", $"sabbo/mirror_back_{kind}_8"]
    );

    /// <summary>The stand that shows the kind, with 4 or 8 notches.</summary>
    public Sprite GetBackSprite(int directions) => backs()[directions == 8 ? 1 : 0];

    public Sprite[] arrInactivSprite => inactive();
    public Sprite[] arrIncorrectSprite => incorrect();
    public Sprite[] arrCorrectSprite => correct();

    /// <summary>
    /// With no colour to go by, the angle alone falls within the first eight entries, so this is
    /// the lit red mirror.
    /// </summary>
    public override Sprite? GetSprite(E_ObstacleBlock code) =>
        arrCorrectSprite[SabboSprites.AngleIndex(code, eObstacleMin)];

    public Sprite GetSprite(E_ObstacleBlock code, E_LaserColor color, bool bCorrect, int segments)
    {
        int index = SabboSprites.AngleIndex(code, eObstacleMin);
        // A mirror that no beam reaches, or whose beam has no colour, is dark. This must come
        // before the cast below, since NONE has no place in the coloured arrays.
        if (segments == 0 || color == E_LaserColor.NONE)
            return arrInactivSprite[index];
        // At 90 degrees the index is 2; a colour with the value 1 adds 8, and entry 10 is blue at
        // 90.
        return (bCorrect ? arrCorrectSprite : arrIncorrectSprite)[index + (int)color * 8];
    }

    /// <summary>
    /// Gives 24 names, colour by colour with eight angles each, which is what makes colour * 8 +
    /// angle the right index. An empty state gives the lit names.
    /// </summary>
    private static IEnumerable<string> ByColor(string state) =>
        from color in SabboSprites.Colors
        from angle in SabboSprites.Angles
        select $"sabbo/mirror_{angle}_{color}{state}";
}

/// <summary>
/// A mirror that stands on the "fixed" stand; the mirror pictures come from the base class.
/// </summary>
public sealed class BlockResourceInspectorItemSabboReflectorFixed()
    : BlockResourceInspectorItemSabboReflectorBase(SABBO_REFLECTOR_FIXED_MIN, SABBO_REFLECTOR_FIXED_MAX, "fixed");

public sealed class BlockResourceInspectorItemSabboReflectorUnfixed()
    : BlockResourceInspectorItemSabboReflectorBase(SABBO_REFLECTOR_UNFIXED_MIN, SABBO_REFLECTOR_UNFIXED_MAX, "unfixed");

public sealed class BlockResourceInspectorItemSabboReflectorLocked()
    : BlockResourceInspectorItemSabboReflectorBase(SABBO_REFLECTOR_LOCKED_MIN, SABBO_REFLECTOR_LOCKED_MAX, "locked");

/// <summary>The pictures of a 1-way reflector or a prism: a pointer for each angle over a body and a halo by colour.</summary>
public class BlockResourceInspectorItemSabboReflector1WayBase(
    E_ObstacleBlock min,
    E_ObstacleBlock max,
    string family,
    string kind,
    Func<SceneObject, Animator> buildLook
) : BlockResourceInspectorItemAnimated(min, max, buildLook)
{
    /// <summary>
    /// A single picture in an array, so that it can share the lazy lookup; arrInactivSprite takes
    /// it out again.
    /// </summary>
    private readonly Func<Sprite[]> inactive = SabboSprites.Lazy(() => [$"sabbo/{family}_core_off"]);
    /// <summary>
    /// The pointer carries the angle and the kind but no colour, so it stays the same while the
    /// body and the halo change with the light.
    /// </summary>
    private readonly Func<Sprite[]> directions = SabboSprites.Lazy(() =>
        SabboSprites.Angles.Select(angle => $"sabbo/{family}_{kind}_{angle}")
    );
    private readonly Func<Sprite[]> incorrect = SabboSprites.Lazy(() => ByColor($"{family}_core", "_dim"));
    private readonly Func<Sprite[]> correct = SabboSprites.Lazy(() => ByColor($"{family}_core", ""));
    /// <summary>
    /// The halo's names leave out the family, so 1-way reflectors and prisms use the same rings.
    /// </summary>
    private readonly Func<Sprite[]> incorrectOutline = SabboSprites.Lazy(() => ByColor("ring", "_dim"));
    private readonly Func<Sprite[]> correctOutline = SabboSprites.Lazy(() => ByColor("ring", ""));
    /// <summary>
    /// GetBackSprite picks by position: bare, 4 notches, 8 notches, then 4 slanted ones.
    /// </summary>
    private readonly Func<Sprite[]> backs = SabboSprites.Lazy(() =>
        [$"sabbo/stand_{kind}", $"sabbo/stand_{kind}_4", $"sabbo/stand_{kind}_8", $"sabbo/stand_{kind}_4_slanted"]
    );

    /// <summary>
    /// The stand that shows the kind, with a notch at each of the 4 or 8 places that it turns to, the 4 on the slants for
    /// one that starts slanted; bare for any other number, as on one that never turns.
    /// </summary>
    public Sprite GetBackSprite(int directions, bool isSlanted) =>
        backs()[
            directions switch
            {
                4 when isSlanted => 3,
                4 => 1,
                8 => 2,
                _ => 0,
            }
        ];

    public Sprite arrInactivSprite => inactive()[0];
    public Sprite[] arrDirectionSprite => directions();
    public Sprite[] arrIncorrectSprite => incorrect();
    public Sprite[] arrCorrectSprite => correct();
    public Sprite[] arrIncorrectOutlineSprite => incorrectOutline();
    public Sprite[] arrCorrectOutlineSprite => correctOutline();

    /// <summary>
    /// The pointer alone stands for the piece here; an off-grid code gets the one for angle 0.
    /// </summary>
    public override Sprite? GetSprite(E_ObstacleBlock code) =>
        arrDirectionSprite[SabboSprites.AngleIndex(code, eObstacleMin)];

    /// <summary>
    /// The order of the tests matters: no segments gives the dark body, even with NONE, while
    /// segments without a colour give no body at all. A mirror, by contrast, is dark in both cases.
    /// </summary>
    public Sprite? GetBodySprite(E_ObstacleBlock code, E_LaserColor color, bool bCorrect, int segments) =>
        segments == 0 ? arrInactivSprite
        : color == E_LaserColor.NONE ? null
        : (bCorrect ? arrCorrectSprite : arrIncorrectSprite)[(int)color];

    /// <summary>
    /// There is no dark halo, so an unlit piece has none, and neither has one without a colour.
    /// </summary>
    public Sprite? GetOutlineSprite(E_ObstacleBlock code, E_LaserColor color, bool bCorrect, int segments) =>
        color == E_LaserColor.NONE || segments == 0
            ? null
            : (bCorrect ? arrCorrectOutlineSprite : arrIncorrectOutlineSprite)[(int)color];

    /// <summary>
    /// Three names, one for each colour and with no angle, so the colour's number is the whole
    /// index.
    /// </summary>
    private static IEnumerable<string> ByColor(string part, string state) =>
        SabboSprites.Colors.Select(color => $"sabbo/{part}_{color}{state}");
}

/// <summary>
/// "oneway" selects the body and pointer pictures, and "fixed" the pointer and the stand. The
/// animator builder is the one that prisms use too.
/// </summary>
public sealed class BlockResourceInspectorItemSabboReflector1WayFixed()
    : BlockResourceInspectorItemSabboReflector1WayBase(
        SABBO_REFLECTOR_1WAY_FIXED_MIN,
        SABBO_REFLECTOR_1WAY_FIXED_MAX,
        "oneway",
        "fixed",
        BlockSpriteSabboReflectorBodyBase.BuildLook
    );

public sealed class BlockResourceInspectorItemSabboReflector1WayUnfixed()
    : BlockResourceInspectorItemSabboReflector1WayBase(
        SABBO_REFLECTOR_1WAY_UNFIXED_MIN,
        SABBO_REFLECTOR_1WAY_UNFIXED_MAX,
        "oneway",
        "unfixed",
        BlockSpriteSabboReflectorBodyBase.BuildLook
    );

public sealed class BlockResourceInspectorItemSabboReflector1WayLocked()
    : BlockResourceInspectorItemSabboReflector1WayBase(
        SABBO_REFLECTOR_1WAY_LOCKED_MIN,
        SABBO_REFLECTOR_1WAY_LOCKED_MAX,
        "oneway",
        "locked",
        BlockSpriteSabboReflectorBodyBase.BuildLook
    );

/// <summary>
/// Differs from the 1-way kinds in its code range and in the "prism" pictures; the rules for
/// choosing among them are the same.
/// </summary>
public sealed class BlockResourceInspectorItemSabboReflectorPrismFixed()
    : BlockResourceInspectorItemSabboReflector1WayBase(
        SABBO_REFLECTOR_PRISM_FIXED_MIN,
        SABBO_REFLECTOR_PRISM_FIXED_MAX,
        "prism",
        "fixed",
        BlockSpriteSabboReflectorBodyBase.BuildLook
    );

public sealed class BlockResourceInspectorItemSabboReflectorPrismUnfixed()
    : BlockResourceInspectorItemSabboReflector1WayBase(
        SABBO_REFLECTOR_PRISM_UNFIXED_MIN,
        SABBO_REFLECTOR_PRISM_UNFIXED_MAX,
        "prism",
        "unfixed",
        BlockSpriteSabboReflectorBodyBase.BuildLook
    );

public sealed class BlockResourceInspectorItemSabboReflectorPrismLocked()
    : BlockResourceInspectorItemSabboReflector1WayBase(
        SABBO_REFLECTOR_PRISM_LOCKED_MIN,
        SABBO_REFLECTOR_PRISM_LOCKED_MAX,
        "prism",
        "locked",
        BlockSpriteSabboReflectorBodyBase.BuildLook
    );

/// <summary>
/// A goal crystal's unlit pictures, one for each colour.
/// </summary>
public sealed class BlockResourceInspectorItemSabboGoalCrystal()
    : BlockResourceInspectorItemAnimated(
        SABBO_GOAL_CRYSTAL_MIN,
        SABBO_GOAL_CRYSTAL_MAX,
        BlockSpriteSabboGoalCrystal.BuildLook
    )
{
    private readonly Func<Sprite[]> sprites = SabboSprites.Lazy(() =>
        SabboSprites.Colors.Select(color => $"sabbo/crystal_{color}_off")
    );

    public Sprite[] arrSprite => sprites();

    /// <summary>
    /// Codes count up from red, so the one after it has index 1, the blue crystal. A code before
    /// red fails the test, and an index past the three colours finds nothing; both give null.
    /// </summary>
    public override Sprite? GetSprite(E_ObstacleBlock code) =>
        code - SABBO_GOAL_CRYSTAL_RED is >= 0 and < 9998 and var index ? arrSprite.ElementAtOrDefault(index) : null;
}

public sealed class BlockResourceInspectorItemSabboMixExplode()
    : BlockResourceInspectorItemAnimated(
        SABBO_MIX_EXPLODE_MIN,
        SABBO_MIX_EXPLODE_MAX,
        BlockSpriteSabboMixExplode.BuildLook
    )
{
    /// <summary>
    /// Looked up once and then kept in the property's own backing field.
    /// </summary>
    public Sprite sprite => field ??= Sprite.Named(SpriteName.Sabbo.laserstone_off);

    /// <summary>
    /// This kind has a single picture, so the code makes no difference.
    /// </summary>
    public override Sprite? GetSprite(E_ObstacleBlock code) => sprite;
}

/// <summary>An orb's pictures by colour, lit or not.</summary>
public class BlockResourceInspectorItemSabboChangeColorBase(
    E_ObstacleBlock min,
    E_ObstacleBlock max,
    Func<SceneObject, Animator> buildLook
) : BlockResourceInspectorItemAnimated(min, max, buildLook)
{
    private readonly Func<Sprite[]> incorrect = SabboSprites.Lazy(() =>
        SabboSprites.Colors.Select(color => $"sabbo/orb_{color}_dim")
    );
    private readonly Func<Sprite[]> correct = SabboSprites.Lazy(() =>
        SabboSprites.Colors.Select(color => $"sabbo/orb_{color}")
    );

    public Sprite[] arrIncorrectSprite => incorrect();
    public Sprite[] arrCorrectSprite => correct();

    /// <summary>
    /// The first code after the minimum is index 0, red, and the next is blue. The minimum itself
    /// gives -1, for which ElementAtOrDefault returns null, as it does past the last colour.
    /// </summary>
    public override Sprite? GetSprite(E_ObstacleBlock code) =>
        arrCorrectSprite.ElementAtOrDefault(code - (eObstacleMin + 1));

    /// <summary>
    /// NONE is taken out first, as the colour's number is used directly as the index.
    /// </summary>
    public Sprite? GetCurrentColorSprite(E_LaserColor color, bool bCorrectShine) =>
        color == E_LaserColor.NONE ? null : (bCorrectShine ? arrCorrectSprite : arrIncorrectSprite)[(int)color];

    /// <summary>
    /// The base has no pictures for a next colour, so it logs an error and returns null. A kind
    /// that shows one overrides this, as the unfixed orb does.
    /// </summary>
    public virtual Sprite? GetNextColorSprite(E_LaserColor color)
    {
        OVDebug.LogError("자식클래스에서 구현할 것");
        return null;
    }
}

public sealed class BlockResourceInspectorItemSabboChangeColorUnfixed()
    : BlockResourceInspectorItemSabboChangeColorBase(
        SABBO_CHANGE_COLOR_UNFIXED_MIN,
        SABBO_CHANGE_COLOR_UNFIXED_MAX,
        BlockSpriteSabboChangeColorBase.BuildUnfixedLook
    )
{
    /// <summary>
    /// The core shows the colour that comes next, separately from the orb's present colour, so it
    /// has its own three pictures.
    /// </summary>
    private readonly Func<Sprite[]> cores = SabboSprites.Lazy(() =>
        SabboSprites.Colors.Select(color => $"sabbo/orb_next_{color}")
    );

    public Sprite[] arrCoreSprite => cores();

    public override Sprite? GetNextColorSprite(E_LaserColor color) =>
        color == E_LaserColor.NONE ? null : arrCoreSprite[(int)color];
}

/// <summary>
/// Uses the locked animator and adds no core pictures, so it has no next colour to show.
/// </summary>
public sealed class BlockResourceInspectorItemSabboChangeColorLocked()
    : BlockResourceInspectorItemSabboChangeColorBase(
        SABBO_CHANGE_COLOR_LOCKED_MIN,
        SABBO_CHANGE_COLOR_LOCKED_MAX,
        BlockSpriteSabboChangeColorBase.BuildLockedLook
    );

/// <summary>
/// Built on the plain item base with no animator builder: an obstruction is one still picture,
/// whatever its code.
/// </summary>
public sealed class BlockResourceInspectorItemSabboObstruct()
    : BlockResourceInspectorItemBase(SABBO_OBSTRUCT_MIN, SABBO_OBSTRUCT_MAX)
{
    public Sprite sprite => field ??= Sprite.Named(SpriteName.Sabbo.obstruct);

    public override Sprite? GetSprite(E_ObstacleBlock code) => sprite;
}
