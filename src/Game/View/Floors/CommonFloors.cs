using static OrvelSoft.E_Tile;

[assembly: OrvelSoft.KindTable(typeof(OrvelSoft.CommonFloors))]

namespace OrvelSoft;

/// <summary>The floor kinds that every mode has, one description each, in the order of their codes.</summary>
internal static class CommonFloors
{
    /// <summary>The plain floor, chequered or of one colour.</summary>
    public static readonly FloorKind Plain = new(BASE_TILE_MIN, BASE_TILE_MAX, FloorRules.None)
    {
        Sample = "10002 10004 10009",
        Look = new() { ReadsAs = Reading.Ground },
        Worth = 0,
        Lacks =
        [
            (
                KindPart.Sign,
                "every cell has it, chequered in the theme's colours; another colour is written by its number"
            ),
            (KindPart.Price, "nothing breaks it"),
        ],
    };

    /// <summary>The floor of a hole.</summary>
    public static readonly FloorKind Hole = new(BASE_TILE_EMPTY_MIN, BASE_TILE_EMPTY_MAX, FloorRules.None)
    {
        Sample = "_ #",
        Look = new() { ReadsAs = Reading.Ground },
        Worth = 0,
        Lacks =
        [
            (KindPart.Layer, "a hole shows no floor"),
            (KindPart.Sign, "the holes _ and # lay it, each with its obstacle"),
            (KindPart.Price, "a hole, which nothing breaks"),
        ],
    };

    /// <summary>A belt that carries blocks along, and the teleports on it. Arrows draw belts in a stage file.</summary>
    public static readonly FloorKind Belt = new(CONVEYER_BELT_BLOCK_MIN, CONVEYER_BELT_BLOCK_MAX, FloorRules.None)
    {
        Note =
            "arrows draw a belt, a closed loop, by the way that each cell hands its block on; corners are worked out from the arrows beside them; its teleports stand on single arrows only",
        Layer = FloorLayer.Of<TileSpriteConveyerBeltBlock>(),
        Signs =
        [
            .. StageSigns.Levels("bin", 11, pair => $"CONVEYER_BELT_BLOCK_TELEPORT_ENTRY_{pair - 1}"),
            .. StageSigns.Levels("bout", 11, pair => $"CONVEYER_BELT_BLOCK_TELEPORT_EXIT_{pair - 1}"),
        ],
        Sounds = [SoundFileName.conveyor_move, SoundFileName.teleport],
        Sample = "40100 41305 40400+43002",
        Look = KindLook.Figure with { LevelsByShape = WayOfBelt },
        Worth = 0,
        Lacks = [(KindPart.Price, "nothing breaks it")],
    };

    /// <summary>A belt whose floor moves with the blocks on it.</summary>
    public static readonly FloorKind MovingBelt = new(
        CONVEYER_BELT_BLOCK_TILE_MIN,
        CONVEYER_BELT_BLOCK_TILE_MAX,
        FloorRules.None
    )
    {
        Note = "doubled arrows draw a belt whose floor moves with the blocks on it",
        Sample = "50100 51305",
        Look = KindLook.Figure with { LevelsByShape = WayOfBelt },
        Worth = 0,
        Lacks =
        [
            (KindPart.Layer, "the board's belts draw it, as they draw the belts under blocks"),
            (KindPart.Sign, "doubled arrows draw it, and the belts work out its code"),
            (KindPart.Price, "nothing breaks it"),
        ],
    };

    /// <summary>A teleport's entry or exit: a block that falls into the entry comes out of the exit.</summary>
    public static readonly FloorKind Teleport = new(E_Tile.TELEPORT_MIN, E_Tile.TELEPORT_MAX, FloorRules.None)
    {
        Note = "a block that falls into `in1` comes out of `out1`",
        Layer = FloorLayer.Of<TileSpriteTeleport>(),
        Signs =
        [
            .. StageSigns.Levels("in", 20, pair => $"TELEPORT_ENTRY_{pair - 1}"),
            .. StageSigns.Levels("out", 20, pair => $"TELEPORT_EXIT_{pair - 1}"),
        ],
        Sounds = [SoundFileName.teleport],
        Sample = "in1 out1",
        Look = new() { Reach = (0, 0.5f, 0, 0.5f) },
        Worth = 0,
        Lacks = [(KindPart.Price, "nothing breaks it")],
    };

    /// <summary>Marks the lanes into which the round's spawned pieces fall.</summary>
    public static readonly FloorKind SpawnLane = new(
        TOOL_BLOCK_APPEAR_POSITION_MIN,
        TOOL_BLOCK_APPEAR_POSITION_MAX,
        FloorRules.None
    )
    {
        Note = "only the lanes with a `drop` get the round's `spawn`s",
        Signs = [new("drop", nameof(TOOL_BLOCK_APPEAR_POSITION))],
        Worth = 0,
        Lacks = [(KindPart.Layer, Marker), (KindPart.Sample, Marker), (KindPart.Price, "nothing breaks it")],
    };

    /// <summary>A fence on one side of a cell.</summary>
    public static readonly FloorKind Barricade = new(BARRICADE_MIN, BARRICADE_MAX, FloorRules.None)
    {
        Layer = FloorLayer.Of<TileSpriteBarricade>(),
        Signs = [.. StageSigns.Sided<E_Tile>("w", "BARRICADE_")],
        Sample = "wL wR wT wB",
        Look = new()
        {
            Reach = (0.5f, 0.5f, 0.5f, 0.5f),
            LevelsByShape = "a fence is told by the side on which it stands",
        },
        Worth = 0,
        Lacks = [(KindPart.Price, "nothing breaks it")],
    };

    private const string Marker = "a marker, which nobody sees";

    /// <summary>A belt is read by its arrows, which are its way.</summary>
    private const string WayOfBelt = "a belt's way is told by its arrows and bends";
}
