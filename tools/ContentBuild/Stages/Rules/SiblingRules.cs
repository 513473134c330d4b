/*
 * Checks rounds of Kemble, Sabbo, Garro and Trell, each through its own entry method. Kemble and
 * Garro rules compare the board with the monster and wave rows in the round's Extras, which Read
 * turns into small structs. Sabbo and Trell rules look at the board, and also at the goals or at
 * what can spawn. Extent serves both the monster bodies and the tracks, where it tells whether
 * cells form a full rectangle or line.
 */
using System.Text.Json;
using OrvelSoft;
using static OrvelSoft.E_ObstacleBlock;
using static OrvelSoft.E_Tile;

namespace ContentBuild;

/// <summary>What the modes that only samples play take for granted.</summary>
internal static class SiblingRules
{
    /// <summary>
    /// Monster rows number their kinds from GARRO_MIN, so the offset of the goal code is the index
    /// of the kind.
    /// </summary>
    private const int PartsMonster = E_CollectMissionType.GARRO_MONSTER_PARTS - E_CollectMissionType.GARRO_MIN;

    public static void CheckKemble(CompiledRound round)
    {
        var monsters = Monsters(round);
        // Only the first value of the list is looked at; a row without the key has an empty list
        // and fails. A round without monsters passes here, and fails below if its board has a
        // body.
        round
            .PlaceOf("config")
            .Require(
                monsters.TrueForAll(monster => monster.condition_value is [>= 1, ..]),
                "Every monster needs a condition_value of at least 1."
            );
        round
            .PlaceOf("config")
            .Require(
                monsters.TrueForAll(monster =>
                    Enum.IsDefined((KembleMonster.E_Index)monster.index)
                    && monster.index != (int)KembleMonster.E_Index.NONE
                ),
                "Every monster needs an index from 1 to 9, the kind of its body."
            );
        string[] skills = ["near_block", "random_block", "swap_move", "near_move", "random_move", "match_avoid"];
        round
            .PlaceOf("config")
            .Require(
                monsters.TrueForAll(monster => monster.skill_id_arr.All(skill => skills.Contains(skill.skill_type))),
                $"A skill_type is one of {string.Join(", ", skills)}; any other is no skill at all."
            );

        foreach (var board in round.Boards)
        {
            var bodies = board
                .CellsWith(KEMBLE_MONSTER_POSITION_MIN, KEMBLE_MONSTER_POSITION_MAX)
                .GroupBy(cell =>
                    cell.Obstacles.Find(layer =>
                        layer.Code.IsRange(KEMBLE_MONSTER_POSITION_MIN, KEMBLE_MONSTER_POSITION_MAX)
                    )!.Code
                );
            foreach (var body in bodies)
            {
                // Width counts lanes and height the cells up a lane, in the same order as row_size
                // and column_size below. Three cells in an L span 2 by 2, and as 3 is not 4 they
                // are refused.
                var (width, height) = Extent(body);
                body.First()
                    .Require(body.Count() == width * height, "the cells of one monster code must form a rectangle.");
                // The round takes the first row of a code, whatever rows follow it.
                var first = monsters.Find(monster => monster.obstacle == body.Key);
                // If no row has the obstacle, Find gives a zeroed Monster. Its sizes of 0 can't
                // equal a body's, which are at least 1, so a missing row fails here like a wrong
                // size.
                body.First()
                    .Require(
                        (first.obstacle, first.row_size, first.column_size) == (body.Key, width, height),
                        $"the config has no monster of {width}x{height} cells with the obstacle {body.Key:D} in the first row of that obstacle."
                    );
            }
        }
    }

    /// <summary>A beam to light every crystal with, and goals that the crystals on the board can meet.</summary>
    public static void CheckSabbo(CompiledRound round)
    {
        foreach (var board in round.Boards)
        {
            board.Place.Require(
                board.CellsWith(SABBO_LASER_MACHINE_MIN, SABBO_LASER_MACHINE_MAX).Any(),
                "A laser board needs a laser machine."
            );
            board.Place.Require(
                board.CellsWith(SABBO_GOAL_CRYSTAL_MIN, SABBO_GOAL_CRYSTAL_MAX).Any(),
                "A laser board needs a crystal, or its goal is never met."
            );
            // One layer must have both the turning code and a sequence of 0 or more. A negative
            // sequence counts as none, so an orb with only such values fails.
            foreach (var orb in board.CellsWith(SABBO_CHANGE_COLOR_UNFIXED_MIN, SABBO_CHANGE_COLOR_UNFIXED_MAX))
                orb.Require(
                    orb.Obstacles.Exists(layer =>
                        layer.Code == SABBO_CHANGE_COLOR_UNFIXED
                        && layer.Values.Any(value => value.key.EndsWith("Sequence") && value.value >= 0)
                    ),
                    "an orb that turns needs a colour with a place in its cycle: a redSequence, blueSequence or purpleSequence of 0 or more."
                );
        }
        foreach (var goal in round.Goals)
        {
            // Only crystals laid out count, summed over all boards: two boards with one each can
            // meet a goal of 2 but not of 3. The bounds of the goal's type are exclusive, as MIN
            // and MAX are only markers.
            int laid = round.Boards.Sum(board => Goals.CountLaid(goal.type, board));
            round
                .PlaceOf("goals")
                .Require(
                    goal.type is > E_CollectMissionType.SABBO_MIN and < E_CollectMissionType.SABBO_MAX
                        && goal.count <= laid,
                    $"A laser round's goals are its crystals, and the board has {laid} for {goal.type}."
                );
        }
    }

    public static void CheckGarro(CompiledRound round)
    {
        var monsters = Monsters(round);
        var waves = Read<List<Wave>>(round, "wave", "waves");
        // A row without a speed reads as 0 and fails.
        round
            .PlaceOf("config")
            .Require(monsters.TrueForAll(monster => monster.speed > 0), "Every monster needs a speed.");
        round.PlaceOf("config").Require(waves.Count > 0, "A road round needs a wave, or no monster ever comes.");
        round
            .PlaceOf("config")
            .Require(
                waves.TrueForAll(wave => monsters.Exists(monster => monster.monster_index == wave.monster_index)),
                "Every wave needs the monster_index of a monster row."
            );
        foreach (var board in round.Boards)
        {
            board.Place.Require(
                board.CellsOn(GARRO_ROAD_START_POSITION_MIN, GARRO_ROAD_START_POSITION_MAX).Any(),
                "The road has no start."
            );
            // One neighbouring road cell is enough.
            foreach (var lever in board.CellsWith(GARRO_LEVER_THORN_MIN, GARRO_SIGNAL_LAMP_MAX))
                lever.Require(
                    board.Around(lever).Any(cell => cell.Has(GARRO_ROAD_MIN, GARRO_ROAD_MAX)),
                    "a lever or lamp stands beside the road."
                );
        }
    }

    /// <summary>With any other hit points, a monster that comes apart stops for good at its first hit.</summary>
    public static void CheckPartsMonsters(CompiledRound round, int matchDamage) =>
        round
            .PlaceOf("config")
            .Require(
                Monsters(round)
                    .TrueForAll(monster =>
                        monster.index != PartsMonster
                        || Enumerable.Range(2, 4).Any(hits => monster.hp == hits * matchDamage)
                    ),
                $"The hp of a PARTS monster is 2 to 5 times {matchDamage}."
            );

    public static void CheckTrell(CompiledRound round)
    {
        foreach (var board in round.Boards)
        {
            // Walks from all starts at once, over neighbouring cells and through teleports, so one
            // start that reaches one end is enough.
            var walked = StageBoard.Flood(
                board.CellsOn(TRELL_ROAD_POSITION_START_MIN, TRELL_ROAD_POSITION_START_MAX),
                cell =>
                    board
                        .Around(cell)
                        .Where(IsWalkable)
                        .Concat(board.ExitsOf(cell, TRELL_NUBB_TELEPORT_MIN, TRELL_NUBB_TELEPORT_MAX))
            );
            board.Place.Require(
                walked.Any(cell => cell.Has(TRELL_ROAD_POSITION_END_MIN, TRELL_ROAD_POSITION_END_MAX)),
                "No road leads from a start to an end."
            );
            board.Place.Require(
                HasSoles(round, board),
                "Nothing gives soles: add a spawn, a lane table, a generator or eggs."
            );
            CheckTracks(board);
        }
    }

    /// <summary>
    /// Belts count as road, so a path may cross them.
    /// </summary>
    private static bool IsWalkable(StageCell cell) =>
        cell.Has(TRELL_ROAD_MIN, TRELL_ROAD_POSITION_MAX) || cell.Floors.Exists(Belts.IsBelt);

    /// <summary>
    /// One source is enough, and amounts aren't compared. Soles may be spawned, lie on the board or
    /// in reserved rows, come from lane tables or generators, or hatch from eggs.
    /// </summary>
    private static bool HasSoles(CompiledRound round, StageBoard board) =>
        round.Spawns.Any(spawn =>
            spawn.blockType is > ProbabilityBlockType.E_Type.TRELL_MIN and < ProbabilityBlockType.E_Type.TRELL_MAX
        )
        || board
            .Cells.Concat(board.Reserved)
            .Select(cell => cell.Special)
            .Concat(board.LaneEntries.Select(entry => entry.special))
            .Any(special => special is > E_SpecialBlock.TRELL_SOLE_MIN and < E_SpecialBlock.TRELL_SOLE_MAX)
        || board.CellsWith(TRELL_EGG_MIN, TRELL_EGG_MAX).Any()
        || board.CellsWith(BLOCK_GENERATOR_TRELL_SOLE1 - 1, BLOCK_GENERATOR_MAX).Any();

    private static void CheckTracks(StageBoard board)
    {
        // Cells are grouped by their exact track code, so two tracks that share a code are judged
        // as one and fail unless they form one line together.
        var tracks = board
            .CellsOn(TRELL_MOVING_ROAD_BACK_MIN, TRELL_MOVING_ROAD_BACK_MAX)
            .GroupBy(cell => cell.Floor(TRELL_MOVING_ROAD_BACK_MIN, TRELL_MOVING_ROAD_BACK_MAX));
        foreach (var track in tracks)
        {
            var (width, height) = Extent(track);
            track
                .First()
                .Require(
                    Math.Min(width, height) == 1 && track.Count() == width * height,
                    "a track is one straight line."
                );
            track
                .First()
                .Require(
                    track.Any(cell => !cell.Floors.Contains(TRELL_MOVING_ROAD)),
                    "a track is longer than its platform."
                );
        }
    }

    /// <summary>
    /// Both ends count, hence the + 1: lanes 2 to 4 are 3 wide. Max throws on an empty sequence, so
    /// callers pass groups, which have at least one cell.
    /// </summary>
    private static (int Width, int Height) Extent(IEnumerable<StageCell> cells) =>
        (
            cells.Max(cell => cell.At.row) - cells.Min(cell => cell.At.row) + 1,
            cells.Max(cell => cell.At.column) - cells.Min(cell => cell.At.column) + 1
        );

    private static List<Monster> Monsters(CompiledRound round) => Read<List<Monster>>(round, "monster", "monsters");

    private static T Read<T>(CompiledRound round, string key, string what)
    {
        try
        {
            // The key must be present in Extras, as ReadExtras ensures for the modes that use it.
            // Rows of the wrong shape raise a JsonException, which becomes a fault at the config
            // with the JSON path of the bad value.
            return Json.Read<T>(round.Extras[key]!.ToJsonString());
        }
        catch (JsonException e)
        {
            throw round.PlaceOf("config").Fault($"The {what} can't be read at {e.Path}.");
        }
    }

    /// <summary>The key of a Kemble skill that the rules look at.</summary>
    private struct Skill()
    {
        public string skill_type = "";
    }

    /// <summary>The key of a Garro wave row that the rules look at.</summary>
    private struct Wave()
    {
        public int monster_index = 0;
    }

    /// <summary>The keys of Kemble's and Garro's monster rows that the rules look at.</summary>
    private struct Monster()
    {
        /// <summary>
        /// The fields carry the names of the JSON keys, so renaming one cuts it off from its data.
        /// The initial values stand for keys a row leaves out, but they are set only by the
        /// constructor: a default Monster, as Find returns, has null arrays.
        /// </summary>
        public E_ObstacleBlock obstacle = NONE_OBSTACLE;
        public int index = 0;
        public int monster_index = 0;
        public int hp = 0;
        public int row_size = 0;
        public int column_size = 0;
        public int[] condition_value = [];
        public Skill[] skill_id_arr = [];
        public float speed = 0;
    }
}
