using ContentBuild;

namespace Game.Tests;

/// <summary>
/// Every kind of obstacle and floor must be whole: its rules, a class that draws it, a picture, a break that ends, a
/// sound, a price or a reason to score nothing, a stage sign, and a sample that the shots draw. The test walks the bands
/// of the codes, so that a new kind is found before anyone lists it, and names whatever each kind lacks.
/// </summary>
public sealed class KindTests
{
    private const string Rules = "its rules in the data inspector";
    private const string Layer = "a layer class that draws it";
    private const string Picture = "a picture";
    private const string Break = "a break that ends";
    private const string Sound = "a sound when it is hit";
    private const string Price = "a price";
    private const string Sign = "a stage sign";
    private const string Sample = "a sample that the shots draw";

    /// <summary>What kinds lack by design, and why. A reason that no kind needs any more fails the test too.</summary>
    private static readonly Dictionary<(string Kind, string Part), string> granted = (
        (IEnumerable<(string Kind, string Part, string Why)>)
            [
                ("EMPTY_BLOCKING", Picture, "a hole: the floor's edge shows, not a thing"),
                ("EMPTY_BLOCKING", Price, "a hole, which nothing breaks"),
                ("EMPTY_THROUGH", Picture, "a hole: the floor's edge shows, not a thing"),
                ("EMPTY_THROUGH", Price, "a hole, which nothing breaks"),
                ("STONE", Price, "the score table has no row for stones"),
                ("UNCRUSHABLE_BLOCKING", Price, "nothing breaks it"),
                ("UNCRUSHABLE_THROUGH", Price, "nothing breaks it"),
                ("UNCRUSHABLE_THROUGH", Sign, "no stage uses it; its code names place it"),
                ("COUNT_BOMB", Price, "it wraps a fruit, which scores as a fruit"),
                ("SPRING", Price, "nothing breaks it"),
                ("OIL_MACHINE", Price, "nothing breaks it"),
                ("RANDOM_BOX", Price, "it wraps a fruit, which scores as a fruit"),
                ("BLOCK_GENERATOR", Price, "nothing breaks it"),
                ("NUBB_MACHINE", Price, "it adds its own price (ObjectNubbNubbBox) when it fires"),
                ("BLOCK_PAINT_POT", Price, "nothing breaks it: it fills and fires"),
                ("ICE_MACHINE", Price, "nothing breaks it"),
                ("TINDLE_FIRE", Price, "a goal, priced as the goal's (CollectMissionFish)"),
                ("TINDLE_PIPE", Price, "nothing breaks it: it turns"),
                ("TINDLE_BEAVER_DAM", Price, "the score table has no row for dams"),
                ("TINDLE_HYDRAULIC_SET", Price, "nothing breaks it: it opens and shuts"),
                ("TINDLE_VOLCANO", Price, "it adds its own price (ObjectVolcano) when the water puts it out"),
                ("OXLEY_JEWEL", Price, "a goal, priced as the goal's (CollectMissionBeeHive)"),
                ("BORU_GEM_TREE", Price, "nothing breaks it: it drops coconuts"),
                ("BORU_GEM", Price, "a goal, priced as the goal's (CollectMissionCoconut)"),
                ("BORU_GEM", Break, "the Boru view flies it to its goal, and the bench has a plain view"),
                ("BORU_GEM", Sound, "its flight to the goal sounds, which the Boru view plays"),
                ("RANDOM_BOX", Picture, "the block under it wears the box as its special"),
                ("RANDOM_BOX", Sound, "it opens as a special, and the board's explosions sound it"),
                (
                    "BLOCK_GENERATOR",
                    Picture,
                    "hidden unless the stage sets showImage, as the first in the samples does not"
                ),
                ("KEMBLE_MONSTER_POSITION", Picture, "it marks a monster's cells; the mode draws the monster"),
                ("KEMBLE_DARK_CLOUD", Sample, "the puffball of kemble-2 lays clouds in play"),
                ("KEMBLE_PYRAMID", Sound, "it crumbles without a sound of its own"),
                ("TRELL_BOX", Sound, "it goes with the fruit it wraps, whose match sounds"),
                ("TRELL_EGG", Break, "it hatches after the turn's explosion, when the mode flies its soles out"),
                ("BASE_TILE", Sign, "every cell has it, in the theme's chequer; a colour is written by its number"),
                ("BASE_TILE_EMPTY", Layer, "a hole shows no floor"),
                ("CONVEYER_BELT_BLOCK_TILE", Layer, "the board's belts draw it, as they draw the belts under blocks"),
                ("CONVEYER_BELT_BLOCK_TILE", Sign, "doubled arrows draw it, and the belts work out its code"),
                ("TOOL_BLOCK_APPEAR_POSITION", Layer, "a marker that nobody sees"),
                ("TOOL_BLOCK_APPEAR_POSITION", Sample, "a marker that nobody sees"),
                ("TINDLE_WATERROAD", Price, "the Tindle view's covers add the ground's price (ObjectGround)"),
                ("TINDLE_WATERROAD", Sound, "the Tindle view's covers sound as the ground breaks"),
                ("TINDLE_WATERROAD_DIRECTION", Layer, WaterFlow),
                ("TINDLE_WATERROAD_DIRECTION", Sign, WaterFlow),
                ("TINDLE_WATERROAD_DIRECTION", Sample, WaterFlow),
                ("TINDLE_ROAD_POSITION", Layer, "the Tindle view draws the source over it"),
                ("GARRO_THORN", Sign, "the spikes lever lays it on the road in play"),
                ("GARRO_THORN", Sample, "the spikes lever lays it on the road in play"),
                ("GARRO_WIND_FAN", Sign, "the fan lever lays it on the road in play"),
                ("GARRO_WIND_FAN", Sample, "the fan lever lays it on the road in play"),
                ("GARRO_CROSSWALK", Sign, "the lamp lays it on the road in play"),
                ("GARRO_CROSSWALK", Sample, "the lamp lays it on the road in play"),
                ("GARRO_CROSSWALK", Picture, "it shows only beside a road, on which it is laid in play"),
                ("TRELL_MOVING_ROAD_PACKAGE", Picture, "the Trell view lays the rails and their platform"),
                ("BORU_ICE", Price, "its layer adds its own price (ObjectIceTile) as it breaks"),
                ("BORU_GOLD_NUBB", Layer, BoruPiece),
                ("BORU_SLATE_NUBB", Layer, BoruPiece),
                ("BORU_SLATE_DOLGARRU", Layer, BoruPiece),
                ("BORU_RANDOM_AREA", Layer, RandomArea),
                ("BORU_RANDOM_AREA", Sign, RandomArea),
                ("BORU_RANDOM_AREA", Sample, RandomArea),
                .. new[]
                {
                    "1WAY_FIXED",
                    "1WAY_UNFIXED",
                    "1WAY_LOCKED",
                    "PRISM_FIXED",
                    "PRISM_UNFIXED",
                    "PRISM_LOCKED",
                }.Select(kind =>
                    (
                        $"SABBO_REFLECTOR_{kind}",
                        Picture,
                        "the beams of the Sabbo mode draw its body, and the bench has none"
                    )
                ),
                .. Siblings.Select(kind =>
                    (kind, Price, "a sibling mode's kind: the title's score table prices none of them")
                ),
                ("TIMEATTACK_TIME_BLOCK", Layer, TimeAttack),
                ("TIMEATTACK_TIME_BLOCK", Sign, TimeAttack),
                ("TIMEATTACK_TIME_BLOCK", Sample, TimeAttack),
                ("TIMEATTACK_TIME_BLOCK", Price, TimeAttack),
            ]
    ).ToDictionary(grant => (grant.Kind, grant.Part), grant => grant.Why);

    private const string WaterFlow = "the water's way, which the Tindle mode writes as it flows";
    private const string BoruPiece = "its cells show nothing: the Boru view draws the piece over them";
    private const string RandomArea =
        "a marker: the board puts a piece on one of the cells that share it, as it is made";

    private const string TimeAttack = "the time-attack mode places it, and no stage opens that mode";

    private static IEnumerable<string> Siblings =>
        Band<E_ObstacleBlock>
            .All.Select(band => band.Name)
            .Where(name => name.Split('_')[0] is "KEMBLE" or "GARRO" or "SABBO" or "TRELL" or "RUINS");

    private static readonly IReadOnlyList<CompiledStage> samples = GameDriving.Samples;

    private static readonly HashSet<string> shots = [.. Dev.Shot.All().Select(shot => shot.Name)];

    [Fact]
    public void Every_obstacle_kind_is_whole()
    {
        using var bench = new KindBench();
        var rules = BlockDataInspector.Instance.tileInspectorItemList;
        var lacks = new Lacks();
        foreach (var band in Band<E_ObstacleBlock>.All)
        {
            var kind = rules.Find(item => (item.eObstacleMin, item.eObstacleMax) == (band.Min, band.Max));
            lacks.Check(band.Name, Rules, kind is not null);
            lacks.Check(band.Name, Layer, band.Members.Any(ObstacleLayerTable.Instance.Draws));
            lacks.Check(band.Name, Sign, SignsOf(band).Any());
            lacks.Check(band.Name, Sample, SampleShot(cell => cell.Obstacles.Exists(layer => band.Holds(layer.Code))));
            lacks.Check(
                band.Name,
                Price,
                band.Members.Prepend(band.Min).Any(code => Zav.ScoreConfig.GetScoreType(code) is not null)
            );
            if (kind is null || !band.Members.Any(ObstacleLayerTable.Instance.Draws))
                continue;

            var (board, cell) = CellOf(band);
            var errors = Attempt(bench, () => bench.Lay(board, cell));
            lacks.Check(band.Name, Picture, errors.Count == 0 && bench.ObstaclePictures().Any(), errors);
            if (!kind.isRemove)
                continue;

            (bool Gone, IReadOnlyList<string> Sounds) broken = (false, []);
            errors = Attempt(bench, () => broken = bench.BreakObstacle(band));
            lacks.Check(band.Name, Break, errors.Count == 0 && broken.Gone, errors);
            lacks.Check(band.Name, Sound, broken.Sounds.Count > 0);
        }

        lacks.AssertNone();
    }

    [Fact]
    public void Every_floor_kind_is_whole()
    {
        using var bench = new KindBench();
        var rules = TileDataInspector.Instance;
        var lacks = new Lacks();
        foreach (var band in Band<E_Tile>.All)
        {
            var kind = rules.tileInspectorItemList.Find(item => (item.eTileMin, item.eTileMax) == (band.Min, band.Max));
            bool isDrawn = band.Members.Any(code =>
                FloorLayerTable.Instance.Draws(code) || rules.GetSprite(code) is not null
            );
            lacks.Check(band.Name, Rules, kind is not null);
            lacks.Check(band.Name, Layer, isDrawn);
            lacks.Check(band.Name, Sign, SignsOf(band).Any());
            lacks.Check(band.Name, Sample, SampleShot(cell => cell.Floors.Exists(band.Holds)));
            if (kind is null || !isDrawn)
                continue;

            var (board, cell) = CellOf(band);
            var errors = Attempt(bench, () => bench.Lay(board, cell));
            lacks.Check(band.Name, Picture, errors.Count == 0 && bench.FloorPictures(band).Any(), errors);
            if (!kind.isPossibleResolve)
                continue;

            lacks.Check(band.Name, Price, false);
            (bool Gone, IReadOnlyList<string> Sounds) broken = (false, []);
            errors = Attempt(bench, () => broken = bench.BreakFloor(band));
            lacks.Check(band.Name, Break, errors.Count == 0 && broken.Gone, errors);
            lacks.Check(band.Name, Sound, broken.Sounds.Count > 0);
        }

        lacks.AssertNone();
    }

    /// <summary>The errors that something logs or throws.</summary>
    private static IReadOnlyList<string> Attempt(KindBench bench, Action action)
    {
        try
        {
            return bench.Host.CollectErrors(action);
        }
        catch (Exception exception)
        {
            return [$"{exception.GetType().Name}: {exception.Message}"];
        }
    }

    /// <summary>The standard signs whose codes include one of the kind.</summary>
    private static IEnumerable<string> SignsOf<T>(Band<T> band)
        where T : struct, Enum =>
        from sign in Signs.Standard
        where sign.Value.Split('+').Any(part => Enum.TryParse<T>(part, out var code) && band.Holds(code))
        select sign.Key;

    /// <summary>Whether a sample that the shots draw holds such a cell.</summary>
    private static bool SampleShot(Func<StageCell, bool> holds) =>
        samples.Any(sample =>
            shots.Contains(sample.Name.Replace('-', '/'))
            && sample.Rounds.Any(round => round.Boards.Any(board => board.Cells.Any(holds)))
        );

    private static (StageBoard Board, StageCell Cell) CellOf(Band<E_ObstacleBlock> band) =>
        CellOf(band, cell => cell.Obstacles.Exists(layer => band.Holds(layer.Code)));

    private static (StageBoard Board, StageCell Cell) CellOf(Band<E_Tile> band) =>
        CellOf(band, cell => cell.Floors.Exists(band.Holds));

    /// <summary>The first cell of a sample that holds a code of the kind, or else a board made of its first sign.</summary>
    private static (StageBoard Board, StageCell Cell) CellOf<T>(Band<T> band, Func<StageCell, bool> holds)
        where T : struct, Enum
    {
        var found = (
            from sample in samples
            from round in sample.Rounds
            from board in round.Boards
            from cell in board.Cells
            where holds(cell)
            select ((StageBoard, StageCell)?)(board, cell)
        ).FirstOrDefault();
        if (found is { } inSample)
            return inSample;

        var sign = SignsOf(band).FirstOrDefault() ?? $"{band.Members[0]}";
        var sketch = StageCompiler.Sketch($"P R V / R {sign} P / V P R").Rounds[0].Boards[0];
        return (sketch, sketch.Cells[4]);
    }

    /// <summary>What the kinds lack, less what they lack by design.</summary>
    private sealed class Lacks
    {
        private readonly HashSet<string> checkedKinds = [];

        private bool IsChecked(string kind) => checkedKinds.Contains(kind);

        private readonly List<string> found = [];
        private readonly HashSet<(string, string)> excused = [];

        public void Check(string kind, string part, bool holds, IReadOnlyList<string>? errors = null)
        {
            checkedKinds.Add(kind);
            if (holds)
                return;
            if (granted.ContainsKey((kind, part)))
                excused.Add((kind, part));
            else
                found.Add($"{kind} lacks {part}{(errors is [_, ..] ? ": " + string.Join(" | ", errors) : "")}");
        }

        public void AssertNone()
        {
            found.AddRange(
                from grant in granted.Keys
                where !excused.Contains(grant) && IsChecked(grant.Kind)
                select $"{grant.Kind} no longer lacks {grant.Part}: take out the reason"
            );
            Assert.True(found.Count == 0, string.Join('\n', found));
        }
    }
}
