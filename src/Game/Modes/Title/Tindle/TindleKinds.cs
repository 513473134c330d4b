/*
 * Describes the Tindle mode's obstacles and floors to the kind table that the assembly attribute
 * registers. Each entry joins a range of codes to its rules, and most add the layer class that
 * draws it, the signs that stand for it, its scoring and its sounds. The obstacles' signs begin
 * with "~+", which lays them on the water's road. Most signs take their codes through nameof and
 * so follow a rename, but the pipes are found by a name prefix in plain text, which must be
 * changed by hand. Where Lacks is given, it pairs a part left out with the reason.
 */
using static OrvelSoft.E_ObstacleBlock;

[assembly: OrvelSoft.KindTable(typeof(OrvelSoft.TindleKinds))]

namespace OrvelSoft;

/// <summary>The Tindle mode's obstacle and floor kinds, one description each, in the order of their codes.</summary>
internal static class TindleKinds
{
    /// <summary>A stranded fish, which the water saves.</summary>
    public static readonly ObstacleKind Fire = new(TINDLE_FIRE_MIN, TINDLE_FIRE_MAX, ObstacleRules.Through)
    {
        Note = "a stranded fish, on road, which the water must reach",
        Mode = E_GameMode.TINDLE,
        Layer = ObstacleLayer.Of<BlockSpriteTindleFire>(),
        Signs = [new("fish", $"~+{nameof(TINDLE_FIRE)}")],
        Score = KindScore.Added("its goal, as the water reaches it", E_ScoreType.CollectMissionFish),
        Sounds = [SoundFileName.tindle_fire_off],
        Sample = "fish",
        Worth = 0,
    };

    /// <summary>A pipe that turns at each hit beside it.</summary>
    public static readonly ObstacleKind Pipe = new(
        TINDLE_PIPE_MIN,
        TINDLE_PIPE_MAX,
        ObstacleRules.Influenced | ObstacleRules.Through
    )
    {
        Mode = E_GameMode.TINDLE,
        Layer = ObstacleLayer.Of<BlockSpriteTindlePipe>(),
        Signs =
        [
            .. StageSigns
                .Sided<E_ObstacleBlock>("p", "TINDLE_PIPE_")
                .Select(pipe => pipe with { Meaning = "~+" + pipe.Meaning }),
        ],
        Sample = "pLR pTB pLT pLB pRT pRB",
        Worth = 1,
        Lacks = [(KindPart.Price, "nothing breaks it: it turns")],
    };

    /// <summary>A beaver's dam across the water's road.</summary>
    public static readonly ObstacleKind BeaverDam = new(
        E_ObstacleBlock.TINDLE_BEAVER_DAM_MIN,
        E_ObstacleBlock.TINDLE_BEAVER_DAM_MAX,
        ObstacleRules.Crumbling | ObstacleRules.Through
    )
    {
        Mode = E_GameMode.TINDLE,
        Layer = ObstacleLayer.Of<BlockSpriteTindleBeaverDam>(),
        Signs = [new("dam", $"~+{nameof(E_ObstacleBlock.TINDLE_BEAVER_DAM)}")],
        Sounds = [SoundFileName.wooden_box],
        Sample = "dam",
        Worth = 3,
        Lacks = [(KindPart.Price, "the score table has no row for dams")],
    };

    /// <summary>The floodgate, a water wheel that opens and shuts at each hit beside it.</summary>
    public static readonly ObstacleKind HydraulicSet = new(
        TINDLE_HYDRAULIC_SET_MIN,
        TINDLE_HYDRAULIC_SET_MAX,
        ObstacleRules.Influenced | ObstacleRules.Through
    )
    {
        Mode = E_GameMode.TINDLE,
        Layer = ObstacleLayer.Of<BlockSpriteTindleHydraulicSet>(),
        Signs =
        [
            new("gate", $"~+{nameof(TINDLE_HYDRAULIC_SET_CLOSE)}"),
            new("open", $"~+{nameof(TINDLE_HYDRAULIC_SET_OPEN)}"),
        ],
        Sounds = [SoundFileName.tindle_canal_on, SoundFileName.tindle_canal_off],
        Sample = "gate open",
        Worth = 1,
        Lacks = [(KindPart.Price, "nothing breaks it: it opens and shuts")],
    };

    /// <summary>A volcano that erupts when its count runs out, until the water puts it out.</summary>
    public static readonly ObstacleKind Volcano = new(
        E_ObstacleBlock.TINDLE_VOLCANO_MIN,
        E_ObstacleBlock.TINDLE_VOLCANO_MAX,
        ObstacleRules.Execute | ObstacleRules.Through
    )
    {
        Mode = E_GameMode.TINDLE,
        Layer = ObstacleLayer.Of<BlockSpriteTindleVolcano>(),
        Signs = [new("volc", $"~+{nameof(E_ObstacleBlock.TINDLE_VOLCANO)}")],
        Values = [BlockSpriteTindleVolcano.KEY_VOLCANO_COUNT],
        Score = KindScore.Added("its layer, when the water puts it out", E_ScoreType.ObjectVolcano),
        Sounds = [ExtraSoundFileName.volcano_extinguish, ExtraSoundFileName.volcano_erupt, SoundFileName.count_volcano],
        Sample = "volc(3) volc(1)",
        Look = KindLook.Figure with { LevelsByShape = Counted },
        Worth = 0,
    };

    /// <summary>The water's channel, wet or dry, the ground over it, and rock.</summary>
    public static readonly FloorKind WaterRoad = new(
        E_Tile.TINDLE_WATERROAD_MIN,
        E_Tile.TINDLE_WATERROAD_MAX,
        FloorRules.Resolve
    )
    {
        Note = "the water's channel, wet or dry, the ground over it, and rock",
        Mode = E_GameMode.TINDLE,
        Layer = FloorLayer.Of<TileSpriteTindleWaterRoad>(),
        Signs =
        [
            new("~", nameof(E_Tile.TINDLE_WATERROAD_WATER_ROAD)),
            new("~1", nameof(E_Tile.TINDLE_WATERROAD_GROUND)),
            new("~2", nameof(E_Tile.TINDLE_WATERROAD_GROUND_2)),
            new("rock", nameof(E_Tile.TINDLE_WATERROAD_UNCRUSHABLE)),
        ],
        Score = KindScore.Added("the Tindle view, as the ground on it breaks", E_ScoreType.ObjectGround),
        Sounds = [SoundFileName.ice_remove, SoundFileName.tindle_water],
        Sample = "~ ~1 ~2 rock",
        Worth = 2,
    };

    /// <summary>Which way water runs through a cell.</summary>
    public static readonly FloorKind WaterWay = new(
        E_Tile.TINDLE_WATERROAD_DIRECTION_MIN,
        E_Tile.TINDLE_WATERROAD_DIRECTION_MAX,
        FloorRules.None
    )
    {
        Mode = E_GameMode.TINDLE,
        Worth = 0,
        Lacks =
        [
            (KindPart.Layer, Unlaid),
            (KindPart.Sign, Unlaid),
            (KindPart.Sample, Unlaid),
            (KindPart.Price, Unlaid),
        ],
    };

    /// <summary>Where the water springs.</summary>
    public static readonly FloorKind Source = new(
        E_Tile.TINDLE_ROAD_POSITION_MIN,
        E_Tile.TINDLE_ROAD_POSITION_MAX,
        FloorRules.None
    )
    {
        Note = "where the water springs; every fish must be joined to one through road or ground",
        Mode = E_GameMode.TINDLE,
        Signs = [new("src", $"~+{nameof(E_Tile.TINDLE_ROAD_POSITION_START_0)}")],
        Sample = "src",
        Look = new() { ReadsAs = Reading.Ground },
        Worth = 0,
        Lacks =
        [
            (KindPart.Layer, "it marks where the water springs; the water shows there"),
            (KindPart.Price, "nothing breaks it"),
        ],
    };

    /// <summary>
    /// Used by the volcano's look, to say that its levels are told apart by the number on the badge
    /// and not by its shape. It can stand below its use only because it is a constant: static
    /// fields are initialised from top to bottom, so a static readonly string here would still be
    /// null when Volcano is built.
    /// </summary>
    private const string Counted = "its count of turns is written on it";

    /// <summary>
    /// The one reason for all four parts that WaterWay lacks: layer, sign, sample and price. If a
    /// stage sign or a layer is ever added for those codes, this text no longer holds and the
    /// matching pair in Lacks has to go. Like the constant above, it must stay const to be readable
    /// from the fields declared before it.
    /// </summary>
    private const string Unlaid = "no stage and no rule lays it: the water finds its way along the road";
}
