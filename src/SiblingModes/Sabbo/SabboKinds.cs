using static OrvelSoft.E_ObstacleBlock;

[assembly: OrvelSoft.KindTable(typeof(OrvelSoft.SabboKinds))]

namespace OrvelSoft;

/// <summary>The Sabbo mode's obstacle and floor kinds, one description each, in the order of their codes.</summary>
internal static class SabboKinds
{
    /// <summary>A machine that shoots a beam.</summary>
    public static readonly ObstacleKind LaserMachine = new(
        E_ObstacleBlock.SABBO_LASER_MACHINE_MIN,
        E_ObstacleBlock.SABBO_LASER_MACHINE_MAX,
        ObstacleRules.None
    )
    {
        Note = "by the colour of its beam and its angle, counted counter-clockwise from the right",
        Mode = E_GameMode.SABBO,
        Layer = ObstacleLayer.Of<BlockSpriteSabboLaserMachine>(),
        Signs =
        [
            .. from angle in SabboSprites.Angles
            from color in SabboSigns.LaserColors.Take(2)
            select new StageSign($"laser{color.Letter}{angle}", $"SABBO_LASER_MACHINE_{color.Name}_{angle}"),
        ],
        Sounds = [SoundFileName.sabbo_complete],
        Sample = "laserR0 laserB90 laserR225",
        Worth = 0,
        Lacks = [(KindPart.Price, SiblingKinds.Unpriced)],
    };

    /// <summary>A mirror that turns at each hit beside it, and holds once a beam lights it at its angle.</summary>
    public static readonly ObstacleKind ReflectorFixed = new(
        E_ObstacleBlock.SABBO_REFLECTOR_FIXED_MIN,
        E_ObstacleBlock.SABBO_REFLECTOR_FIXED_MAX,
        ObstacleRules.Influenced
    )
    {
        Note = "a mirror that turns at each hit beside it, and holds once a beam lights it at its angle",
        Mode = E_GameMode.SABBO,
        Layer = ObstacleLayer.Of<BlockSpriteSabboReflectorFixed>(),
        Signs = [.. SabboSigns.Reflectors("mir", "SABBO_REFLECTOR", "F")],
        Values =
        [
            BlockSpriteSabboReflectorSetValue.KEY_DIRECTION_NUMBER,
            BlockSpriteSabboReflectorSetValue.KEY_CORRECT_ANGLE,
        ],
        Sounds = [SoundFileName.sabboreflect_hold, SoundFileName.sabboreflect_error, SoundFileName.sabboobject_arrival],
        Sample = "mirF45(4,135) mirF90(8,315)",
        Worth = 1,
        Lacks = [(KindPart.Price, SiblingKinds.Unpriced)],
    };

    /// <summary>A mirror that turns at each hit beside it.</summary>
    public static readonly ObstacleKind ReflectorUnfixed = new(
        E_ObstacleBlock.SABBO_REFLECTOR_UNFIXED_MIN,
        E_ObstacleBlock.SABBO_REFLECTOR_UNFIXED_MAX,
        ObstacleRules.Influenced
    )
    {
        Note = "a mirror that turns at each hit beside it",
        Mode = E_GameMode.SABBO,
        Layer = ObstacleLayer.Of<BlockSpriteSabboReflectorUnfixed>(),
        Signs = [.. SabboSigns.Reflectors("mir", "SABBO_REFLECTOR", "")],
        Values =
        [
            BlockSpriteSabboReflectorSetValue.KEY_DIRECTION_NUMBER,
            BlockSpriteSabboReflectorSetValue.KEY_CORRECT_ANGLE,
        ],
        Sounds = [SoundFileName.sabboreflect_hold, SoundFileName.sabboreflect_error, SoundFileName.sabboobject_arrival],
        Sample = "mir0(4,90) mir135(8,45)",
        Worth = 1,
        Lacks = [(KindPart.Price, SiblingKinds.Unpriced)],
    };

    /// <summary>A mirror that never turns.</summary>
    public static readonly ObstacleKind ReflectorLocked = new(
        E_ObstacleBlock.SABBO_REFLECTOR_LOCKED_MIN,
        E_ObstacleBlock.SABBO_REFLECTOR_LOCKED_MAX,
        ObstacleRules.None
    )
    {
        Note = "a mirror that never turns",
        Mode = E_GameMode.SABBO,
        Layer = ObstacleLayer.Of<BlockSpriteSabboReflectorLocked>(),
        Signs = [.. SabboSigns.Reflectors("mir", "SABBO_REFLECTOR", "L")],
        Values =
        [
            BlockSpriteSabboReflectorSetValue.KEY_DIRECTION_NUMBER,
            BlockSpriteSabboReflectorSetValue.KEY_CORRECT_ANGLE,
        ],
        Sounds = [SoundFileName.sabboreflect_hold, SoundFileName.sabboreflect_error, SoundFileName.sabboobject_arrival],
        Sample = "mirL45 mirL135",
        Worth = 0,
        Lacks = [(KindPart.Price, SiblingKinds.Unpriced)],
    };

    /// <summary>A lens that sends every beam along its facing; it turns, and holds once lit.</summary>
    public static readonly ObstacleKind Reflector1WayFixed = new(
        E_ObstacleBlock.SABBO_REFLECTOR_1WAY_FIXED_MIN,
        E_ObstacleBlock.SABBO_REFLECTOR_1WAY_FIXED_MAX,
        ObstacleRules.Influenced
    )
    {
        Note = "a lens that sends every beam along its facing; it turns, and holds once lit",
        Mode = E_GameMode.SABBO,
        Layer = ObstacleLayer.Of<BlockSpriteSabboReflector1WayFixed>(),
        Signs = [.. SabboSigns.Reflectors("one", "SABBO_REFLECTOR_1WAY", "F")],
        Values =
        [
            BlockSpriteSabboReflectorSetValue.KEY_DIRECTION_NUMBER,
            BlockSpriteSabboReflectorSetValue.KEY_CORRECT_ANGLE,
        ],
        Sounds = [SoundFileName.sabboreflect_hold, SoundFileName.sabboreflect_error, SoundFileName.sabboobject_arrival],
        Sample = "oneF0(4,90) oneF225(8,45)",
        Worth = 1,
        Lacks = [(KindPart.Price, SiblingKinds.Unpriced)],
    };

    /// <summary>A lens that sends every beam along its facing, and turns at each hit beside it.</summary>
    public static readonly ObstacleKind Reflector1WayUnfixed = new(
        E_ObstacleBlock.SABBO_REFLECTOR_1WAY_UNFIXED_MIN,
        E_ObstacleBlock.SABBO_REFLECTOR_1WAY_UNFIXED_MAX,
        ObstacleRules.Influenced
    )
    {
        Note = "a lens that sends every beam along its facing, and turns at each hit beside it",
        Mode = E_GameMode.SABBO,
        Layer = ObstacleLayer.Of<BlockSpriteSabboReflector1WayUnfixed>(),
        Signs = [.. SabboSigns.Reflectors("one", "SABBO_REFLECTOR_1WAY", "")],
        Values =
        [
            BlockSpriteSabboReflectorSetValue.KEY_DIRECTION_NUMBER,
            BlockSpriteSabboReflectorSetValue.KEY_CORRECT_ANGLE,
        ],
        Sounds = [SoundFileName.sabboreflect_hold, SoundFileName.sabboreflect_error, SoundFileName.sabboobject_arrival],
        Sample = "one270(4,0) one45(8,90)",
        Worth = 1,
        Lacks = [(KindPart.Price, SiblingKinds.Unpriced)],
    };

    /// <summary>A lens that sends every beam along its facing, and never turns.</summary>
    public static readonly ObstacleKind Reflector1WayLocked = new(
        E_ObstacleBlock.SABBO_REFLECTOR_1WAY_LOCKED_MIN,
        E_ObstacleBlock.SABBO_REFLECTOR_1WAY_LOCKED_MAX,
        ObstacleRules.None
    )
    {
        Note = "a lens that sends every beam along its facing, and never turns",
        Mode = E_GameMode.SABBO,
        Layer = ObstacleLayer.Of<BlockSpriteSabboReflector1WayLocked>(),
        Signs = [.. SabboSigns.Reflectors("one", "SABBO_REFLECTOR_1WAY", "L")],
        Values =
        [
            BlockSpriteSabboReflectorSetValue.KEY_DIRECTION_NUMBER,
            BlockSpriteSabboReflectorSetValue.KEY_CORRECT_ANGLE,
        ],
        Sounds = [SoundFileName.sabboreflect_hold, SoundFileName.sabboreflect_error, SoundFileName.sabboobject_arrival],
        Sample = "oneL90 oneL315",
        Worth = 0,
        Lacks = [(KindPart.Price, SiblingKinds.Unpriced)],
    };

    /// <summary>A prism that passes a beam and reflects it; it turns, and holds once lit.</summary>
    public static readonly ObstacleKind ReflectorPrismFixed = new(
        E_ObstacleBlock.SABBO_REFLECTOR_PRISM_FIXED_MIN,
        E_ObstacleBlock.SABBO_REFLECTOR_PRISM_FIXED_MAX,
        ObstacleRules.Influenced
    )
    {
        Note = "a prism that passes a beam and reflects it; it turns, and holds once lit",
        Mode = E_GameMode.SABBO,
        Layer = ObstacleLayer.Of<BlockSpriteSabboReflectorPrismFixed>(),
        Signs = [.. SabboSigns.Reflectors("pri", "SABBO_REFLECTOR_PRISM", "F")],
        Values =
        [
            BlockSpriteSabboReflectorSetValue.KEY_DIRECTION_NUMBER,
            BlockSpriteSabboReflectorSetValue.KEY_CORRECT_ANGLE,
        ],
        Sounds = [SoundFileName.sabboreflect_hold, SoundFileName.sabboreflect_error, SoundFileName.sabboobject_arrival],
        Sample = "priF315(4,45) priF90(8,0)",
        Worth = 1,
        Lacks = [(KindPart.Price, SiblingKinds.Unpriced)],
    };

    /// <summary>A prism that passes a beam and reflects it, and turns at each hit beside it.</summary>
    public static readonly ObstacleKind ReflectorPrismUnfixed = new(
        E_ObstacleBlock.SABBO_REFLECTOR_PRISM_UNFIXED_MIN,
        E_ObstacleBlock.SABBO_REFLECTOR_PRISM_UNFIXED_MAX,
        ObstacleRules.Influenced
    )
    {
        Note = "a prism that passes a beam and reflects it, and turns at each hit beside it",
        Mode = E_GameMode.SABBO,
        Layer = ObstacleLayer.Of<BlockSpriteSabboReflectorPrismUnfixed>(),
        Signs = [.. SabboSigns.Reflectors("pri", "SABBO_REFLECTOR_PRISM", "")],
        Values =
        [
            BlockSpriteSabboReflectorSetValue.KEY_DIRECTION_NUMBER,
            BlockSpriteSabboReflectorSetValue.KEY_CORRECT_ANGLE,
        ],
        Sounds = [SoundFileName.sabboreflect_hold, SoundFileName.sabboreflect_error, SoundFileName.sabboobject_arrival],
        Sample = "pri0(8,45) pri180(4,90)",
        Worth = 1,
        Lacks = [(KindPart.Price, SiblingKinds.Unpriced)],
    };

    /// <summary>A prism that passes a beam and reflects it, and never turns.</summary>
    public static readonly ObstacleKind ReflectorPrismLocked = new(
        E_ObstacleBlock.SABBO_REFLECTOR_PRISM_LOCKED_MIN,
        E_ObstacleBlock.SABBO_REFLECTOR_PRISM_LOCKED_MAX,
        ObstacleRules.None
    )
    {
        Note = "a prism that passes a beam and reflects it, and never turns",
        Mode = E_GameMode.SABBO,
        Layer = ObstacleLayer.Of<BlockSpriteSabboReflectorPrismLocked>(),
        Signs = [.. SabboSigns.Reflectors("pri", "SABBO_REFLECTOR_PRISM", "L")],
        Values =
        [
            BlockSpriteSabboReflectorSetValue.KEY_DIRECTION_NUMBER,
            BlockSpriteSabboReflectorSetValue.KEY_CORRECT_ANGLE,
        ],
        Sounds = [SoundFileName.sabboreflect_hold, SoundFileName.sabboreflect_error, SoundFileName.sabboobject_arrival],
        Sample = "priL45 priL270",
        Worth = 0,
        Lacks = [(KindPart.Price, SiblingKinds.Unpriced)],
    };

    /// <summary>A crystal that a beam of its colour lights.</summary>
    public static readonly ObstacleKind GoalCrystal = new(
        SABBO_GOAL_CRYSTAL_MIN,
        SABBO_GOAL_CRYSTAL_MAX,
        ObstacleRules.None
    )
    {
        Note = "a crystal that a beam of its colour lights",
        Mode = E_GameMode.SABBO,
        Layer = ObstacleLayer.Of<BlockSpriteSabboGoalCrystal>(),
        Signs = [.. SabboSigns.Colored("cr", "SABBO_GOAL_CRYSTAL_")],
        Score = KindScore.Added("its goal, at the crystal's price in the mode's config"),
        Sounds = [SoundFileName.sabbocrystal_arrival, SoundFileName.sabbotreasure_move],
        Sample = "crR crB crV",
        Worth = 0,
    };

    /// <summary>A rune stone that stops a beam until one of another colour meets it.</summary>
    public static readonly ObstacleKind MixExplode = new(
        E_ObstacleBlock.SABBO_MIX_EXPLODE_MIN,
        E_ObstacleBlock.SABBO_MIX_EXPLODE_MAX,
        ObstacleRules.None
    )
    {
        Note = "a rune stone that stops a beam until one of another colour meets it",
        Mode = E_GameMode.SABBO,
        Layer = ObstacleLayer.Of<BlockSpriteSabboMixExplode>(),
        Signs = [new("mix", nameof(E_ObstacleBlock.SABBO_MIX_EXPLODE))],
        Sounds = [SoundFileName.sabboreflect_hold, SoundFileName.sabboreflect_error, SoundFileName.sabboobject_arrival],
        Sample = "mix",
        Worth = 0,
        Lacks = [(KindPart.Price, SiblingKinds.Unpriced)],
    };

    /// <summary>An orb that turns and recolours the beams through it.</summary>
    public static readonly ObstacleKind ChangeColorUnfixed = new(
        E_ObstacleBlock.SABBO_CHANGE_COLOR_UNFIXED_MIN,
        E_ObstacleBlock.SABBO_CHANGE_COLOR_UNFIXED_MAX,
        ObstacleRules.Influenced
    )
    {
        Note = "an orb that turns and recolours the beams through it",
        Mode = E_GameMode.SABBO,
        Layer = ObstacleLayer.Of<BlockSpriteSabboChangeColorUnfixed>(),
        Signs = [new("orb", nameof(SABBO_CHANGE_COLOR_UNFIXED))],
        Values =
        [
            BlockSpriteSabboChangeColorBase.KEY_RED_SEQUENCE,
            BlockSpriteSabboChangeColorBase.KEY_BLUE_SEQUENCE,
            BlockSpriteSabboChangeColorBase.KEY_PURPLE_SEQUENCE,
            BlockSpriteSabboChangeColorBase.KEY_CORRECT_COLOR,
        ],
        Sounds = [SoundFileName.sabboreflect_hold, SoundFileName.sabboreflect_error, SoundFileName.sabboobject_arrival],
        Sample = "orb(1,0,-1,0)",
        Worth = 1,
        Lacks = [(KindPart.Price, SiblingKinds.Unpriced)],
    };

    /// <summary>An orb that recolours the beams through it, and never turns.</summary>
    public static readonly ObstacleKind ChangeColorLocked = new(
        E_ObstacleBlock.SABBO_CHANGE_COLOR_LOCKED_MIN,
        E_ObstacleBlock.SABBO_CHANGE_COLOR_LOCKED_MAX,
        ObstacleRules.None
    )
    {
        Note = "an orb that recolours the beams through it, and never turns",
        Mode = E_GameMode.SABBO,
        Layer = ObstacleLayer.Of<BlockSpriteSabboChangeColorLocked>(),
        Signs = [.. SabboSigns.Colored("orb", "SABBO_CHANGE_COLOR_LOCKED_")],
        Sounds = [SoundFileName.sabboreflect_hold, SoundFileName.sabboreflect_error, SoundFileName.sabboobject_arrival],
        Sample = "orbR orbB orbV",
        Worth = 0,
        Lacks = [(KindPart.Price, SiblingKinds.Unpriced)],
    };

    /// <summary>A pillar that stops beams for good.</summary>
    public static readonly ObstacleKind Obstruct = new(
        E_ObstacleBlock.SABBO_OBSTRUCT_MIN,
        E_ObstacleBlock.SABBO_OBSTRUCT_MAX,
        ObstacleRules.None
    )
    {
        Note = "a pillar that stops beams for good",
        Mode = E_GameMode.SABBO,
        Layer = ObstacleLayer.Of<BlockSpriteSabboObstruct>(),
        Signs = [new("pillar", nameof(SABBO_OBSTRUCT))],
        Sounds = [SoundFileName.sabboreflect_hold, SoundFileName.sabboreflect_error, SoundFileName.sabboobject_arrival],
        Sample = "pillar",
        Worth = 0,
        Lacks = [(KindPart.Price, SiblingKinds.Unpriced)],
    };
}
