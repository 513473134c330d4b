using OrvelSoft;

namespace ContentBuild;

/// <summary>The standard legend: each short sign, and the code names or other signs that it stands for.</summary>
public static class Signs
{
    /// <summary>The colours' letters in the order of <see cref="E_Block"/>: pink, red, violet, yellow, blue, green, orange.</summary>
    public const string Colors = "PRVYBGO";

    private static readonly string[] Sides = ["LEFT", "RIGHT", "TOP", "BOTTOM"];
    private static readonly string[] PieceSizes = ["1x1", "2x1", "1x2", "2x2", "3x2", "2x3", "3x3"];

    private static readonly int[] Angles = [0, 45, 90, 135, 180, 225, 270, 315];

    /// <summary>The beams' colours, by the letter of the fruit colour nearest to each.</summary>
    public static readonly (char Letter, string Name)[] LaserColors = [('R', "RED"), ('B', "BLUE"), ('V', "PURPLE")];

    public static IReadOnlyDictionary<string, string> Standard { get; } =
        new Dictionary<string, string>(
            Blocks()
                .Concat(Obstacles())
                .Concat(Floors())
                .Concat(Tindle())
                .Concat(Oxley())
                .Concat(Boru())
                .Concat(Kemble())
                .Concat(Ruins())
                .Concat(Sabbo())
                .Concat(Trell())
                .Concat(Garro())
                .Select(entry => KeyValuePair.Create(entry.Sign, entry.Meaning))
        );

    private static IEnumerable<(string Sign, string Meaning)> Blocks() =>
        [
            (".", ""),
            ("empty", "EMPTY"),
            ("-", "SPECIAL_4_HORIZONTAL"),
            ("|", "SPECIAL_4_VERTICAL"),
            ("*", "SPECIAL_BOMB"),
            ("@", "SPECIAL_5"),
            .. Colored("", ""),
            .. from color in Colors from special in "-|*" select ($"{color}{special}", $"{color}+{special}"),
        ];

    private static IEnumerable<(string Sign, string Meaning)> Obstacles() =>
        [
            ("_", "BASE_TILE_EMPTY_OUT+EMPTY_THROUGH_MASK"),
            ("#", "BASE_TILE_EMPTY_OUT+EMPTY_BLOCKING_MASK"),
            ("iron", "UNCRUSHABLE_BLOCKING_IRON"),
            ("fz", "ICE"),
            ("fos", "WHEEL"),
            ("gas", "OIL"),
            ("vent", "OIL_MACHINE"),
            ("icer", "ICE_MACHINE"),
            ("tick", "COUNT_BOMB"),
            ("?", "RANDOM_BOX"),
            ("gen", "BLOCK_GENERATOR_RANDOM"),
            ("spr<", "SPRING_LEFTWARD"),
            ("spr>", "SPRING_RIGHTWARD"),
            ("spr^", "SPRING_UPWARD"),
            ("tnt", "GUARD_BOX_4_DIRECTION"),
            .. Levels("c", 5, level => $"BOX_{level}"),
            .. Levels("s", 5, level => $"STONE_{level}"),
            .. Levels("j", 2, level => $"JAIL_{level}"),
            .. Levels("d", 6, level => $"BRONZE_DICE_{level}"),
            .. Colored("pot", "BLOCK_PAINT_POT_"),
            .. Colored("zav", "NUBB_MACHINE_"),
            .. Sided<E_ObstacleBlock>("g", "GUARD_BOX_"),
        ];

    private static IEnumerable<(string Sign, string Meaning)> Floors() =>
        [
            ("drop", "TOOL_BLOCK_APPEAR_POSITION"),
            .. Sided<E_Tile>("w", "BARRICADE_"),
            .. Levels("in", 20, pair => $"TELEPORT_ENTRY_{pair - 1}"),
            .. Levels("out", 20, pair => $"TELEPORT_EXIT_{pair - 1}"),
            .. Levels("bin", 11, pair => $"CONVEYER_BELT_BLOCK_TELEPORT_ENTRY_{pair - 1}"),
            .. Levels("bout", 11, pair => $"CONVEYER_BELT_BLOCK_TELEPORT_EXIT_{pair - 1}"),
        ];

    private static IEnumerable<(string Sign, string Meaning)> Tindle() =>
        [
            ("~", "TINDLE_WATERROAD_WATER_ROAD"),
            ("~1", "TINDLE_WATERROAD_GROUND"),
            ("~2", "TINDLE_WATERROAD_GROUND_2"),
            ("rock", "TINDLE_WATERROAD_UNCRUSHABLE"),
            ("src", "~+TINDLE_ROAD_POSITION_START_0"),
            ("fish", "~+TINDLE_FIRE"),
            ("dam", "~+TINDLE_BEAVER_DAM"),
            ("gate", "~+TINDLE_HYDRAULIC_SET_CLOSE"),
            ("open", "~+TINDLE_HYDRAULIC_SET_OPEN"),
            ("volc", "~+TINDLE_VOLCANO"),
            .. Sided<E_ObstacleBlock>("p", "TINDLE_PIPE_").Select(pipe => (pipe.Sign, "~+" + pipe.Meaning)),
        ];

    private static IEnumerable<(string Sign, string Meaning)> Oxley() =>
        [("E", "OXLEY_EXIT_NORMAL"), .. Levels("h", 4, kind => $"{E_ObstacleBlock.OXLEY_JEWEL_CROWN + (kind - 1)}")];

    private static IEnumerable<(string Sign, string Meaning)> Boru() =>
        [
            ("palm", "BORU_GEM_TREE"),
            ("nut", "BORU_GEM"),
            .. Levels("i", 2, level => $"BORU_ICE_{level - 1}"),
            .. PieceSizes.Select(size => ($"idol{size}", $"BORU_GOLD_NUBB_{size}")),
            .. PieceSizes.Select(size => ($"slate{size}", $"BORU_SLATE_NUBB_{size}")),
            .. PieceSizes.Select(size => ($"slab{size}", $"BORU_SLATE_DOLGARRU_{size}")),
        ];

    private static IEnumerable<(string Sign, string Meaning)> Kemble() =>
        [
            ("mine", "KEMBLE_MINE"),
            ("bone", "KEMBLE_BOMB"),
            ("bone3", "KEMBLE_BOMB_3"),
            ("puff", "KEMBLE_PURI_PURI"),
            ("cloud", "KEMBLE_DARK_CLOUD"),
            ("pyr", "KEMBLE_PYRAMID"),
            .. Levels("barrel", 3, level => $"KEMBLE_BOMB_BOX_{level}"),
            .. Enumerable.Range(0, 30).Select(monster => ($"m{monster}", $"KEMBLE_MONSTER_POSITION_{monster}")),
        ];

    /// <summary>
    /// The road is drawn by the sides through which it leaves a cell: "rLR" goes left and right, "rR" is a dead end
    /// open to the right. "start" and "end" lie on a road piece, as do the teleports "tin1" and "tout1" and the fences
    /// "fenceL" (live) and "fenceL0" (dead) on that side. "track1" is a moving road's rails, "plat1" a platform on them.
    /// </summary>
    private static IEnumerable<(string Sign, string Meaning)> Trell() =>
        [
            ("rR", "TRELL_ROAD_RIGHT_0"),
            ("rB", "TRELL_ROAD_BOTTOM_0"),
            ("rL", "TRELL_ROAD_LEFT_0"),
            ("rT", "TRELL_ROAD_TOP_0"),
            ("rLR", "TRELL_ROAD_LEFT_RIGHT_0"),
            ("rTB", "TRELL_ROAD_TOP_BOTTOM_0"),
            ("rLB", "TRELL_ROAD_LEFT_BOTTOM_0"),
            ("rLT", "TRELL_ROAD_LEFT_TOP_0"),
            ("rRT", "TRELL_ROAD_RIGHT_TOP_0"),
            ("rRB", "TRELL_ROAD_RIGHT_BOTTOM_0"),
            ("start", "TRELL_ROAD_POSITION_START_0"),
            ("end", "TRELL_ROAD_POSITION_END_0"),
            .. Enumerable.Range(1, 10).Select(pair => ($"tin{pair}", $"TRELL_NUBB_TELEPORT_ENTRY_{pair - 1}")),
            .. Enumerable.Range(1, 10).Select(pair => ($"tout{pair}", $"TRELL_NUBB_TELEPORT_EXIT_{pair - 1}")),
            .. Sides.Select(side => ($"fence{side[0]}", $"TRELL_CUT_ROAD_{side}_ON")),
            .. Sides.Select(side => ($"fence{side[0]}0", $"TRELL_CUT_ROAD_{side}_OFF")),
            .. Enumerable.Range(1, 10).Select(track => ($"track{track}", $"TRELL_MOVING_ROAD_BACK_{track - 1}")),
            .. Enumerable
                .Range(1, 10)
                .Select(track => ($"plat{track}", $"TRELL_MOVING_ROAD_BACK_{track - 1}+TRELL_MOVING_ROAD")),
            ("tbox", "TRELL_BOX"),
            .. Levels("egg", 4, level => $"TRELL_EGG_{level}"),
            .. Enumerable.Range(1, 3).Select(steps => ($"sole{steps}", $"TRELL_SOLE{steps}")),
            .. Enumerable.Range(1, 3).Select(steps => ($"fire{steps}", $"TRELL_SOLE_FIRE{steps}")),
        ];

    private static IEnumerable<(string Sign, string Meaning)> Ruins() =>
        [("coin", "RUINS_NUBB_COIN"), ("cbox1", "RUINS_COIN_BOX_1"), ("cbox3", "RUINS_COIN_BOX_3")];

    /// <summary>
    /// Angles in degrees counter-clockwise from the right: "laserR90" is a red laser machine that shoots up, "mir45" a
    /// mirror that turns, "mirF45" one that holds once lit, "mirL45" one that never turns; "one" and "pri" are 1-way
    /// reflectors and prisms in the same three kinds. Crystals and locked orbs are red, blue or violet.
    /// </summary>
    private static IEnumerable<(string Sign, string Meaning)> Sabbo() =>
        [
            .. from angle in Angles
            from color in (string[])["R", "B"]
            select ($"laser{color}{angle}", $"SABBO_LASER_MACHINE_{(color == "R" ? "RED" : "BLUE")}_{angle}"),
            .. Reflectors("mir", "SABBO_REFLECTOR"),
            .. Reflectors("one", "SABBO_REFLECTOR_1WAY"),
            .. Reflectors("pri", "SABBO_REFLECTOR_PRISM"),
            .. LaserColors.Select(color => ($"cr{color.Letter}", $"SABBO_GOAL_CRYSTAL_{color.Name}")),
            .. LaserColors.Select(color => ($"orb{color.Letter}", $"SABBO_CHANGE_COLOR_LOCKED_{color.Name}")),
            ("orb", "SABBO_CHANGE_COLOR_UNFIXED"),
            ("mix", "SABBO_MIX_EXPLODE"),
            ("pillar", "SABBO_OBSTRUCT"),
        ];

    private static IEnumerable<(string Sign, string Meaning)> Reflectors(string sign, string kind) =>
        from angle in Angles
        from lockKind in (string[])["", "F", "L"]
        select (
            $"{sign}{lockKind}{angle}",
            $"{kind}_{lockKind switch { "F" => "FIXED", "L" => "LOCKED", _ => "UNFIXED" }}_{angle}"
        );

    private static IEnumerable<(string Sign, string Meaning)> Levels(string sign, int count, Func<int, string> name) =>
        Enumerable.Range(1, count).Select(level => ($"{sign}{level}", name(level)));

    private static IEnumerable<(string Sign, string Meaning)> Colored(string sign, string kind) =>
        Colors.Select((letter, color) => ($"{sign}{letter}", $"{kind}{(E_Block)color}"));

    /// <summary>The members that are named after sides, by the initials of those: "gLT" for GUARD_BOX_LEFT_TOP.</summary>
    private static IEnumerable<(string Sign, string Meaning)> Sided<T>(string sign, string kind)
        where T : struct, Enum =>
        from name in Enum.GetNames<T>()
        where name.StartsWith(kind)
        let sides = name[kind.Length..].Split('_')
        where sides.All(Sides.Contains)
        select (sign + string.Concat(sides.Select(side => side[0])), name);

    /// <summary>
    /// Road pieces are named by the sides they open to: "grLR" runs left to right, "grRT" turns from the right side to the
    /// top; the board lets blocks fall through them. "cave" is the start and "den" the end, laid on a piece; "blue0" is a
    /// teleport's entry and "blue0x" its exit.
    /// </summary>
    private static IEnumerable<(string Sign, string Meaning)> Garro() =>
        [
            .. from piece in (string[])["L", "R", "T", "B", "LR", "TB", "LB", "LT", "RT", "RB"]
            select ($"gr{piece}", $"GARRO_ROAD_{RoadPiece(piece)}_0"),
            ("cave", "GARRO_ROAD_START_POSITION_0"),
            ("den", "GARRO_ROAD_END_POSITION_0"),
            .. from pair in Enumerable.Range(0, 5)
            from color in (string[])["BLUE", "RED"]
            from end in (string[])["ENTRY", "EXIT"]
            select (
                $"{color.ToLowerInvariant()}{pair}{(end == "EXIT" ? "x" : "")}",
                $"GARRO_MONSTER_TELEPORT_{color}_{end}_{pair}"
            ),
            ("spikes", "GARRO_LEVER_THORN"),
            ("fan", "GARRO_LEVER_WIND_FAN"),
            ("lamp", "GARRO_SIGNAL_LAMP"),
            ("tower", "GARRO_ATTACK_TOWER"),
        ];

    private static string RoadPiece(string sides) =>
        string.Join('_', sides.Select(side => Sides.First(name => name[0] == side)));
}
