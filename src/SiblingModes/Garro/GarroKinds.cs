/*
 * Describes the road mode's obstacles and floor pieces as static values, each spanning the codes
 * from a MIN to a MAX member, and registers the class as a kind table through the assembly
 * attribute. Signs pair a short stage text with an enum member's name. The teleport query makes 5
 * × 2 × 2 = 20 of them: pair 0, BLUE and EXIT give "blue0x" for
 * GARRO_MONSTER_TELEPORT_BLUE_EXIT_0. Samples are written in those signs, with "+" joining two on
 * one cell. What a kind does not have is listed in Lacks with a reason, such as the price, which
 * none here has.
 */
using static OrvelSoft.E_Tile;

[assembly: OrvelSoft.KindTable(typeof(OrvelSoft.GarroKinds))]

namespace OrvelSoft;

/// <summary>The Garro mode's obstacle and floor kinds, one description each, in the order of their codes.</summary>
internal static class GarroKinds
{
    /// <summary>A lever that sets spikes on the road.</summary>
    public static readonly ObstacleKind LeverThorn = new(
        E_ObstacleBlock.GARRO_LEVER_THORN_MIN,
        E_ObstacleBlock.GARRO_LEVER_THORN_MAX,
        ObstacleRules.Influenced
    )
    {
        Note = "a lever beside the road, which sets spikes on it",
        Mode = E_GameMode.GARRO,
        Layer = ObstacleLayer.Of<BlockSpriteGarroLeverThorn>(),
        Signs = [new("spikes", nameof(E_ObstacleBlock.GARRO_LEVER_THORN))],
        Sounds = [SoundFileName.garrulever_move],
        Sample = "spikes",
        Worth = 1,
        Lacks = [(KindPart.Price, SiblingKinds.Unpriced)],
    };

    /// <summary>A lever that sets a fan on the road.</summary>
    public static readonly ObstacleKind LeverWindFan = new(
        E_ObstacleBlock.GARRO_LEVER_WIND_FAN_MIN,
        E_ObstacleBlock.GARRO_LEVER_WIND_FAN_MAX,
        ObstacleRules.Influenced
    )
    {
        Note = "a lever beside the road, which sets a fan on it",
        Mode = E_GameMode.GARRO,
        Layer = ObstacleLayer.Of<BlockSpriteGarroLeverWindFan>(),
        Signs = [new("fan", nameof(E_ObstacleBlock.GARRO_LEVER_WIND_FAN))],
        Sounds = [SoundFileName.garrulever_move],
        Sample = "fan",
        Worth = 1,
        Lacks = [(KindPart.Price, SiblingKinds.Unpriced)],
    };

    /// <summary>A lamp that stops the monsters at a crosswalk.</summary>
    public static readonly ObstacleKind SignalLamp = new(
        E_ObstacleBlock.GARRO_SIGNAL_LAMP_MIN,
        E_ObstacleBlock.GARRO_SIGNAL_LAMP_MAX,
        ObstacleRules.Influenced
    )
    {
        Note = "a lamp beside the road, which stops the monsters at a crosswalk",
        Mode = E_GameMode.GARRO,
        Layer = ObstacleLayer.Of<BlockSpriteGarroSignalLamp>(),
        Signs = [new("lamp", nameof(E_ObstacleBlock.GARRO_SIGNAL_LAMP))],
        Sounds = [SoundFileName.garrulight_green, SoundFileName.garrulight_red],
        Sample = "lamp",
        Worth = 1,
        Lacks = [(KindPart.Price, SiblingKinds.Unpriced)],
    };

    /// <summary>A tower that shoots at the monsters.</summary>
    public static readonly ObstacleKind AttackTower = new(
        E_ObstacleBlock.GARRO_ATTACK_TOWER_MIN,
        E_ObstacleBlock.GARRO_ATTACK_TOWER_MAX,
        ObstacleRules.Influenced
    )
    {
        Note = "a tower beside the road, which shoots at the monsters",
        Mode = E_GameMode.GARRO,
        Layer = ObstacleLayer.Of<BlockSpriteGarroAttackTower>(),
        Signs = [new("tower", nameof(E_ObstacleBlock.GARRO_ATTACK_TOWER))],
        Sounds = [],
        Sample = "tower",
        Worth = 1,
        Lacks = [(KindPart.Price, SiblingKinds.Unpriced)],
    };

    /// <summary>A piece of the monsters' road, named by the sides it opens to.</summary>
    public static readonly FloorKind Road = new(GARRO_ROAD_MIN, GARRO_ROAD_MAX, FloorRules.None)
    {
        Note = "a piece of the monsters' road, named by the sides it opens to",
        Mode = E_GameMode.GARRO,
        Layer = FloorLayer.Of<TileSpriteGarroRoad>(),
        Signs =
        [
            .. from piece in (string[])["L", "R", "T", "B", "LR", "TB", "LB", "LT", "RT", "RB"]
            select new StageSign($"gr{piece}", $"GARRO_ROAD_{GarroSigns.RoadPiece(piece)}_0"),
        ],
        Sample = "grLR grTB grLB grRT",
        Look = KindLook.Tone with { Alone = KeptClear, LevelsByShape = SiblingKinds.PiecesRun },
        Worth = 0,
        Lacks = [(KindPart.Price, SiblingKinds.Unpriced)],
    };

    /// <summary>Spikes on the road.</summary>
    public static readonly FloorKind Thorn = new(GARRO_THORN_MIN, GARRO_THORN_MAX, FloorRules.None)
    {
        Mode = E_GameMode.GARRO,
        Layer = FloorLayer.Of<TileSpriteGarroThorn>(),
        Sounds = [SoundFileName.garrutrap_thorn],
        Worth = 0,
        Lacks =
        [
            (KindPart.Sign, LaidBySpikes),
            (KindPart.Sample, LaidBySpikes),
            (KindPart.Price, SiblingKinds.Unpriced),
        ],
    };

    /// <summary>The road's start, where monsters come out of a cave, and its end.</summary>
    public static readonly FloorKind RoadPosition = new(
        E_Tile.GARRO_ROAD_POSITION_MIN,
        E_Tile.GARRO_ROAD_POSITION_MAX,
        FloorRules.None
    )
    {
        Note = "on a road piece: `cave` its start, `den` its end",
        Mode = E_GameMode.GARRO,
        Layer = FloorLayer.Of<TileSpriteGarroRoadPosition>(),
        Signs =
        [
            new("cave", nameof(E_Tile.GARRO_ROAD_START_POSITION_0)),
            new("den", nameof(E_Tile.GARRO_ROAD_END_POSITION_0)),
        ],
        Sample = "grR+cave grL+den",
        Look = KindLook.Figure with { Alone = KeptClear },
        Worth = 0,
        Lacks = [(KindPart.Price, SiblingKinds.Unpriced)],
    };

    /// <summary>A teleport of the monsters' road.</summary>
    public static readonly FloorKind MonsterTeleport = new(
        GARRO_MONSTER_TELEPORT_MIN,
        GARRO_MONSTER_TELEPORT_MAX,
        FloorRules.None
    )
    {
        Note = "`blue0` an entry and `blue0x` its exit",
        Mode = E_GameMode.GARRO,
        Layer = FloorLayer.Of<TileSpriteGarroMonsterTeleport>(),
        Signs =
        [
            .. from pair in Enumerable.Range(0, 5)
            from color in (string[])["BLUE", "RED"]
            from end in (string[])["ENTRY", "EXIT"]
            select new StageSign(
                $"{color.ToLowerInvariant()}{pair}{(end == "EXIT" ? "x" : "")}",
                $"GARRO_MONSTER_TELEPORT_{color}_{end}_{pair}"
            ),
        ],
        Sample = "grLR+blue0 grLR+blue0x grLR+red1 grLR+red1x",
        Look = KindLook.Figure with { Alone = KeptClear },
        Worth = 0,
        Lacks = [(KindPart.Price, SiblingKinds.Unpriced)],
    };

    /// <summary>A fan on the road.</summary>
    public static readonly FloorKind WindFan = new(GARRO_WIND_FAN_MIN, GARRO_WIND_FAN_MAX, FloorRules.None)
    {
        Mode = E_GameMode.GARRO,
        Layer = FloorLayer.Of<TileSpriteGarroWindFan>(),
        Worth = 0,
        Lacks = [(KindPart.Sign, LaidByLever), (KindPart.Sample, LaidByLever), (KindPart.Price, SiblingKinds.Unpriced)],
    };

    /// <summary>A crosswalk on the road.</summary>
    public static readonly FloorKind Crosswalk = new(GARRO_CROSSWALK_MIN, GARRO_CROSSWALK_MAX, FloorRules.None)
    {
        Mode = E_GameMode.GARRO,
        Layer = FloorLayer.Of<TileSpriteGarroCrosswalk>(),
        Worth = 0,
        Lacks =
        [
            (KindPart.Sign, LaidByLamp),
            (KindPart.Sample, LaidByLamp),
            (KindPart.Picture, "its stripes follow the road beside it, on which it is laid in play"),
            (KindPart.Price, SiblingKinds.Unpriced),
        ],
    };

    /// <summary>Why nothing stands on the road and what lies on it.</summary>
    private const string KeptClear = "blocks pass through the road, which the view keeps clear for the monsters";

    /// <summary>
    /// The reason Thorn gives for having neither a sign nor a sample. One text serves both, since a
    /// sample is written in signs and a kind without a sign cannot appear in one. A stage names the
    /// lever instead, by the sign "spikes" of LeverThorn. This must stay a constant: static fields
    /// are initialized in the order they are written, so a static readonly text down here would
    /// still be null when Thorn, further up, reads it.
    /// </summary>
    private const string LaidBySpikes = "the spikes lever lays it on the road in play";

    /// <summary>
    /// The reason WindFan gives for its missing sign and sample; the sign "fan" belongs to the
    /// obstacle LeverWindFan, not to this floor piece. Each floor kind above either sets both Signs
    /// and Sample, as Road, RoadPosition and MonsterTeleport do, or explains both in Lacks, as the
    /// three pieces laid in play do. Whoever gives WindFan a sign should take its entry out of
    /// Lacks as well, or the description contradicts itself.
    /// </summary>
    private const string LaidByLever = "the fan lever lays it on the road in play";

    /// <summary>
    /// The reason Crosswalk gives for its missing sign and sample; a stage places the lamp, by the
    /// sign "lamp" of SignalLamp. Crosswalk also explains a missing picture, which Thorn and
    /// WindFan do not: its stripes depend on the road beside it, so it has no fixed look of its own
    /// to show. That reason applies to this kind alone and is therefore written in place, while the
    /// texts here are named because each is used twice.
    /// </summary>
    private const string LaidByLamp = "the lamp lays it on the road in play";
}
