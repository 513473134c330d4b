/*
 * Checks a compiled round against the rules that hold in each mode, then passes it on to the rules
 * of its own mode. Check goes from the title's limits, which samples skip, to the settings, then
 * to every board, and last to the mode. That order matters, because the mode's rules take goals of
 * the right mode and number for granted. Breaches are reported through the SourcePlace of the
 * setting, cell or lane table at fault, so that the message points to a line of the source.
 */
using OrvelSoft;
using static OrvelSoft.E_ObstacleBlock;
using static OrvelSoft.E_Tile;

namespace ContentBuild;

/// <summary>What the game takes for granted of every round. A breach would hang a turn, or make the round unwinnable.</summary>
internal static class RoundRules
{
    private const int MaxGoals = 4;
    private const int MinColors = 3;
    /// <summary>
    /// The span of goal codes that belongs to one mode; ModeOf divides by it.
    /// </summary>
    private const int GoalsPerMode = 100_000;

    private static readonly TileDataInspector FloorKinds = new();

    /// <param name="isSample">A sample may show what the title does not use: sections, openings and sibling modes.</param>
    public static void Check(CompiledRound round, bool isSample)
    {
        if (!isSample)
            CheckTitleLimits(round);
        CheckSettings(round);
        foreach (var board in round.Boards)
        {
            CheckBoard(board);
            CheckTeleports(board);
            CheckBelts(board);
            CheckMachines(board);
            CheckSprings(board);
        }

        // A mode without rules of its own gives null, and the round then has only the shared
        // checks to pass.
        Action<CompiledRound>? checkMode = round.Mode switch
        {
            E_GameMode.TINDLE => TindleRules.Check,
            E_GameMode.OXLEY => OxleyRules.Check,
            E_GameMode.BORU => BoruRules.Check,
            E_GameMode.KEMBLE => SiblingRules.CheckKemble,
            E_GameMode.GARRO => SiblingRules.CheckGarro,
            E_GameMode.TRELL => SiblingRules.CheckTrell,
            E_GameMode.SABBO => SiblingRules.CheckSabbo,
            _ => null,
        };
        checkMode?.Invoke(round);
    }

    /// <summary>The line of a setting, or else of the round.</summary>
    public static SourcePlace PlaceOf(this CompiledRound round, string key) =>
        round.Source.Find(key)?.Place ?? round.Source.Place;

    private static void CheckTitleLimits(CompiledRound round)
    {
        round
            .PlaceOf("mode")
            .Require(
                round.Mode is E_GameMode.TINDLE or E_GameMode.OXLEY or E_GameMode.BORU,
                "A stage of the game is played in Tindle, Oxley or Boru."
            );
        // Picks the section to blame: with two or more boards the index is 1, the first section
        // too many, and with one board it is 0, so that ElementAt stays in range. This relies on
        // Compile making one board of each section, in order.
        round
            .Source.Split(SourceLevel.Section)
            .ElementAt(Math.Min(1, round.Boards.Count - 1))
            .Place.Require(round.Boards.Count == 1, "A round of the game has one section.");
        round
            .PlaceOf("opening")
            .Require(round.Boards[0].Opening == E_InitType.MOTIONLESS_RANDOM, "A round of the game opens rolled.");
    }

    private static void CheckSettings(CompiledRound round)
    {
        var goals = round.PlaceOf("goals");
        goals.Require(round.Goals.Length is >= 1 and <= MaxGoals, $"A round has 1 to {MaxGoals} goals.");
        goals.Require(
            round.Goals.DistinctBy(goal => goal.type).Count() == round.Goals.Length,
            "A goal is listed twice."
        );
        // Also protects the rules that follow: OxleyRules, for one, turns each goal into an
        // obstacle and throws if there is none.
        foreach (var goal in round.Goals)
            goals.Require(ModeOf(goal.type) == round.Mode, $"{goal.type} is no goal of {round.Mode}.");

        // Only a round that has a stage as parent and isn't its first child counts as later. It
        // may have a limit of 0, which Compile lets through; a round that stands alone needs a
        // limit above 0.
        bool isLaterRound =
            round.Source is { Level: SourceLevel.Round, Parent: { } stage } && stage.Children[0] != round.Source;
        string limit = RoundCompiler.KeyOf(round.Limit);
        round.PlaceOf(limit).Require(round.LimitCount > 0 || isLaterRound, $"The first round needs {limit}.");
        // The scores must rise strictly, so 100, 100, 200 fails. Compile has already read exactly
        // three.
        round
            .PlaceOf("stars")
            .Require(round.Stars[0] < round.Stars[1] && round.Stars[1] < round.Stars[2], "The star scores must rise.");

        // Shares are checked whenever they are given, even if no box is on a board. Without
        // shares, the first box found on a board, in its reserved rows or in its lane tables is
        // the fault.
        if (round.RandomBox.Length > 0)
        {
            round
                .PlaceOf("random box")
                .Require(
                    round.RandomBox.Sum(item => item.percentage) == 100,
                    "The shares of \"random box:\" must sum to 100."
                );
        }
        else if (
            round.Boards.SelectMany(board => board.PlacesOf(IsRandomBox)).Cast<SourcePlace?>().FirstOrDefault() is
            { } box
        )
        {
            throw box.Fault("A random box needs \"random box:\", with the shares of what it holds.");
        }
    }

    /// <summary>
    /// Goes by the member's name, so every obstacle whose name contains RANDOM_BOX counts,
    /// including members added later.
    /// </summary>
    private static bool IsRandomBox(E_ObstacleBlock code) => $"{code}".Contains(nameof(RANDOM_BOX));

    /// <summary>
    /// Integer division drops the place within the mode: goal 300,012 gives 3 - 1 = 2, the mode
    /// with the value 2. RUINS_COIN doesn't fit this scheme and is matched by itself.
    /// </summary>
    private static E_GameMode ModeOf(E_CollectMissionType goal) =>
        goal == E_CollectMissionType.RUINS_COIN ? E_GameMode.RUINS : (E_GameMode)((int)goal / GoalsPerMode - 1);

    private static void CheckBoard(StageBoard board)
    {
        // Cells run row by row from the top, so this index is the first cell below the last row
        // allowed. With a limit of 10 rows and a width of 7 it is cell 70, the start of row 11; on
        // a lower board it is null.
        if (board.Cells.ElementAtOrDefault(GameConfig.MAP_MAX_SIZE * board.Width) is { } firstTooMany)
            throw firstTooMany.Place.Fault($"A board is at most {GameConfig.MAP_MAX_SIZE} rows high.");
        board.ColorsPlace.Require(board.ColorSet.Length >= MinColors, $"A board needs {MinColors} colours or more.");
        foreach (var cell in board.Cells)
        {
            // A cell that looks like a hole in any way, by its floor or by an obstacle, must then
            // match the exact pair of one floor and one obstacle. One more layer on either list
            // breaks the pattern.
            bool isDrawnAsHole = cell.IsHole || cell.Has(EMPTY_BLOCKING_MIN, EMPTY_THROUGH_MAX);
            cell.Require(
                !isDrawnAsHole
                    || cell
                        is {
                            Floors: [BASE_TILE_EMPTY_OUT],
                            Obstacles: [{ Code: EMPTY_BLOCKING_MASK or EMPTY_THROUGH_MASK }]
                        },
                "a hole is \"_\" or \"#\", and nothing else."
            );
            cell.Require(
                cell.Floors.Count(code => FloorKinds.GetData(code) is { isPossibleResolve: true }) <= 1,
                "only one floor layer can be of a kind that breaks."
            );
        }
    }

    private static void CheckTeleports(StageBoard board)
    {
        foreach (var cell in board.Cells)
        {
            foreach (
                var code in cell.Floors.Where(code =>
                    code.IsRange(TELEPORT_MIN, TELEPORT_MAX) || Belts.IsTeleport(code)
                )
            )
            {
                // An entry's code is even, and its exit has the next.
                var otherEnd = (E_Tile)((int)code ^ 1);
                cell.Require(board.CellsOn(otherEnd).Count() == 1, "a teleport has one entry and one exit.");
                cell.Require(
                    !Belts.IsTeleport(code) || cell.Floors.Where(Belts.IsBelt).Any(BeltCodes.IsSegment),
                    "a belt's teleport lies on a belt that leaves its floor in place."
                );
            }
        }
    }

    private static void CheckBelts(StageBoard board)
    {
        // Every belt cell must lead to a belt cell, and none may be fed twice. On a finite board
        // this leaves only closed loops: in A to B to C to B, the second feed of B fails. Several
        // separate loops are fine.
        HashSet<StageCell> fed = [];
        foreach (var cell in board.Cells.Where(cell => cell.Floors.Exists(Belts.IsBelt)))
        {
            var next = Belts.Next(board, cell);
            cell.Require(
                next is not null && next.Floors.Exists(Belts.IsBelt) && fed.Add(next),
                "a belt must be a closed loop."
            );
        }
    }

    private static void CheckMachines(StageBoard board)
    {
        // Made anew for each board, so the same machine may stand on two boards but not twice on
        // one.
        HashSet<E_ObstacleBlock> seen = [];
        foreach (var cell in board.CellsWith(NUBB_MACHINE_MIN, NUBB_MACHINE_MAX))
            cell.Require(
                seen.Add(cell.Obstacles.Find(layer => layer.Code.IsRange(NUBB_MACHINE_MIN, NUBB_MACHINE_MAX))!.Code),
                "a colour has one Zav machine."
            );

        // Leaves out the board's own cells, so only reserved rows and lane tables are searched.
        if (board.PlacesOf(IsMachine, onBoard: false).Cast<SourcePlace?>().FirstOrDefault() is { } falling)
            throw falling.Fault("Pots and machines stand on the opening board; they can't fall in.");
    }

    /// <summary>The lines where the board, the rows that fall in first and the lane tables hold such an obstacle.</summary>
    private static IEnumerable<SourcePlace> PlacesOf(
        this StageBoard board,
        Func<E_ObstacleBlock, bool> kind,
        bool onBoard = true
    ) =>
        (onBoard ? board.Cells : [])
            .Concat(board.Reserved)
            .Where(cell => cell.Obstacles.Exists(layer => kind(layer.Code)))
            .Select(cell => cell.Place)
            .Concat(board.LanePlaces.Where((_, lane) => board.Lanes[lane].row.Any(entry => kind(entry.obstacle))));

    /// <summary>
    /// The range covers every code that lies between the two markers, so a member added there
    /// becomes a machine for CheckMachines.
    /// </summary>
    private static bool IsMachine(E_ObstacleBlock code) =>
        code.IsRange(NUBB_MACHINE_MIN, ICE_MACHINE_MAX) || code == OIL_MACHINE;

    private static void CheckSprings(StageBoard board)
    {
        foreach (var cell in board.CellsWith(SPRING_MIN, SPRING_MAX))
        {
            var spring = cell.Obstacles.Find(layer => layer.Code.IsRange(SPRING_MIN, SPRING_MAX))!;
            var way = spring.Code switch
            {
                SPRING_LEFTWARD => E_Direction.LEFT,
                SPRING_RIGHTWARD => E_Direction.RIGHT,
                _ => E_Direction.TOP,
            };
            // Without a flickPower the power is 1, and the two cells beyond the spring are
            // checked, as the ray leaves out the spring's own cell. Near the edge the ray is
            // shorter, and only the cells that exist count.
            int power = spring.Values.FirstOrDefault(pair => pair.key == "flickPower", new("", 1)).value;
            cell.Require(
                !board.Ray(cell, way).Take(power + 1).Any(passed => passed.IsFixed),
                "the spring's line holds a hole or a fixed obstacle."
            );
        }
    }
}
