using ContentBuild;

namespace Game.Tests;

/// <summary>
/// Every kind of obstacle and floor must be whole: a description, its rules in the data inspector, a class that draws
/// it, a picture, a break that ends, its sounds, a price, a stage sign, a sample and what the bot must know of it. The
/// test walks the bands of the codes, so that a new kind is found before anyone lists it, and names whatever each kind
/// lacks, unless its description gives the reason (<see cref="ObstacleKind.Lacks"/>).
/// </summary>
public sealed class KindTests
{
    /// <summary>
    /// What the bench cannot show, as it has a plain board view and no mode in play, and why. The kinds' own gaps stand
    /// in their descriptions.
    /// </summary>
    private static readonly Dictionary<(string Kind, KindPart Part), string> beyondTheBench = (
        (IEnumerable<(string Kind, KindPart Part, string Why)>)
            [
                ("BORU_GEM", Break, "the Boru view flies it to its goal, and the bench's view is a plain one"),
                ("TRELL_EGG", Break, "it hatches after the turn's explosion, when the mode flies its soles out"),
                ("TRELL_EGG", KindPart.Sound, "its last tier sounds as it hatches, after the turn's explosion"),
                ("RANDOM_BOX", KindPart.Sound, "the view's hit opens it, which the bench leaves out"),
                ("TINDLE_WATERROAD", KindPart.Sound, "the Tindle view's covers sound as the ground breaks"),
                ("TRELL_MOVING_ROAD_PACKAGE", KindPart.Picture, "the Trell view lays the rails and their platform"),
            ]
    ).ToDictionary(grant => (grant.Kind, grant.Part), grant => grant.Why);

    /// <summary>The sheets of kinds that the shots draw, by the modes that they are named after.</summary>
    private static readonly HashSet<string> sheets =
    [
        .. Dev.Shot.All().Select(shot => shot.Name).Where(name => name.StartsWith("kinds/")).Select(Sheet),
    ];

    /// <summary>Not a part that a description may excuse: a break is the rules' and the layer's.</summary>
    private const KindPart Break = (KindPart)(-1);

    [Fact]
    public void Every_obstacle_kind_is_whole()
    {
        using var bench = new KindBench();
        var lacks = new List<string>();
        var rules = BlockDataInspector.Instance.tileInspectorItemList;
        foreach (var band in Band<E_ObstacleBlock>.All)
        {
            if (
                BoardKinds.Obstacles.SingleOrDefault(kind => (kind.Min, kind.Max) == (band.Min, band.Max))
                is not { } kind
            )
            {
                lacks.Add($"{band} lacks a description: an {nameof(ObstacleKind)} of its band");
                continue;
            }

            var parts = new Parts(band.Name, kind.Lacks, lacks);
            parts.Require(
                rules.Exists(item => (item.eObstacleMin, item.eObstacleMax) == (band.Min, band.Max)),
                "its rules in the block data inspector"
            );
            parts.Check(KindPart.Layer, kind.Layer is not null && band.Members.Any(ObstacleLayerTable.Instance.Draws));
            CheckSigns(parts, kind.Signs, band);
            CheckPrice(parts, kind.Score, band.Members.Prepend(band.Min).Select(code => kind.Score?.OfHit(code)));
            CheckSounds(parts, bench, kind.Sounds);
            parts.Require(kind.Worth is not null, "what a hit on it is worth to the bot");
            parts.Check(KindPart.Sample, kind.Sample is not null);
            parts.Require(kind.Sample is null || sheets.Contains($"{kind.Mode}"), "a sheet of its mode in the shots");

            var cells = kind.Layer is null ? [] : CellsOf(parts, kind.Sample, kind.Signs, band, Codes);
            foreach (var cell in cells)
            {
                var errors = bench.Try(() => bench.Lay(cell));
                parts.Check(KindPart.Picture, errors.Count == 0 && bench.ObstaclePictures().Any(), $"{cell}", errors);
                if (!kind.Rules.HasFlag(ObstacleRules.Remove) || errors.Count > 0)
                    continue;

                (bool Gone, IReadOnlyList<string> Sounds) broken = (false, []);
                errors = bench.Try(() => broken = bench.BreakObstacle(band));
                parts.Check(Break, errors.Count == 0 && broken.Gone, $"{cell}", errors);
                CheckHeard(parts, broken.Sounds, kind.Sounds, cell);
            }
            parts.Done();
        }
        lacks.AddRange(Undescribed(BoardKinds.Obstacles, Band<E_ObstacleBlock>.All, kind => (kind.Min, kind.Max)));

        Assert.True(lacks.Count == 0, string.Join('\n', lacks));
    }

    [Fact]
    public void Every_floor_kind_is_whole()
    {
        using var bench = new KindBench();
        var lacks = new List<string>();
        var inspector = TileDataInspector.Instance;
        foreach (var band in Band<E_Tile>.All)
        {
            if (BoardKinds.Floors.SingleOrDefault(kind => (kind.Min, kind.Max) == (band.Min, band.Max)) is not { } kind)
            {
                lacks.Add($"{band} lacks a description: a {nameof(FloorKind)} of its band");
                continue;
            }

            var parts = new Parts(band.Name, kind.Lacks, lacks);
            parts.Require(
                inspector.tileInspectorItemList.Exists(item => (item.eTileMin, item.eTileMax) == (band.Min, band.Max)),
                "its rules in the tile data inspector"
            );
            bool isDrawn = band.Members.Any(code =>
                kind.Layer is not null && FloorLayerTable.Instance.Draws(code) || inspector.GetSprite(code) is not null
            );
            parts.Check(KindPart.Layer, isDrawn);
            CheckSigns(parts, kind.Signs, band);
            CheckPrice(parts, kind.Score, []);
            CheckSounds(parts, bench, kind.Sounds);
            parts.Require(kind.Worth is not null, "what clearing it is worth to the bot");
            parts.Check(KindPart.Sample, kind.Sample is not null);
            parts.Require(kind.Sample is null || sheets.Contains($"{kind.Mode}"), "a sheet of its mode in the shots");

            foreach (var cell in CellsOf(parts, kind.Sample, kind.Signs, band, cell => cell.Floors))
            {
                var errors = bench.Try(() => bench.Lay(cell));
                parts.Check(
                    KindPart.Picture,
                    errors.Count == 0 && (!isDrawn || bench.FloorPictures(band).Any()),
                    $"{cell}",
                    errors
                );
                if (!kind.Rules.HasFlag(FloorRules.Resolve) || errors.Count > 0 || !bench.IsHit(band))
                    continue;

                (bool Gone, IReadOnlyList<string> Sounds) broken = (false, []);
                errors = bench.Try(() => broken = bench.BreakFloor(band));
                parts.Check(Break, errors.Count == 0 && broken.Gone, $"{cell}", errors);
                CheckHeard(parts, broken.Sounds, kind.Sounds, cell);
            }
            parts.Done();
        }
        lacks.AddRange(Undescribed(BoardKinds.Floors, Band<E_Tile>.All, kind => (kind.Min, kind.Max)));

        Assert.True(lacks.Count == 0, string.Join('\n', lacks));
    }

    [Fact]
    public void A_band_without_an_upper_bound_holds_no_code_that_a_stage_could_place()
    {
        Assert.Equal(["SABBO_CHANGE_COLOR_FIXED"], Band<E_ObstacleBlock>.Unbounded);
        Assert.Empty(Band<E_Tile>.Unbounded);
    }

    /// <summary>The mode of a sheet: "kinds/common-2" is one of COMMON.</summary>
    private static string Sheet(string shot) =>
        shot["kinds/".Length..].Split('-')[0].ToUpperInvariant().Replace("TIMEATTACK", "TIME_ATTACK");

    private static IEnumerable<E_ObstacleBlock> Codes(StageCell cell) => cell.Obstacles.Select(layer => layer.Code);

    /// <summary>Each sign stands for codes and signs that exist, and one of them is a code of the kind.</summary>
    private static void CheckSigns<T>(Parts parts, IReadOnlyList<StageSign> signs, Band<T> band)
        where T : struct, Enum
    {
        parts.Check(KindPart.Sign, signs.Count > 0);
        foreach (var (sign, meaning) in signs)
        {
            var codes = meaning.Split('+');
            parts.Require(
                codes.All(part => IsCodeName(part) || Signs.Standard.ContainsKey(part)),
                $"a sign \"{sign}\" whose \"{meaning}\" names only codes and signs"
            );
            parts.Require(
                codes.Any(part => Enum.TryParse<T>(part, out var code) && band.Holds(code)),
                $"a sign \"{sign}\" that stands for one of its codes"
            );
        }
    }

    private static bool IsCodeName(string part) =>
        Enum.IsDefined(typeof(E_Block), part)
        || Enum.IsDefined(typeof(E_SpecialBlock), part)
        || Enum.IsDefined(typeof(E_ObstacleBlock), part)
        || Enum.IsDefined(typeof(E_Tile), part);

    /// <summary>A price is a row of the score table that pays something; what a hit scores is among its rows.</summary>
    private static void CheckPrice(Parts parts, KindScore? score, IEnumerable<E_ScoreType?> hits)
    {
        parts.Check(KindPart.Price, score is not null);
        if (score is null)
            return;

        var table = new Zav.ScoreConfig();
        foreach (var type in score.Types)
            parts.Require(table.GetScore(type) > 0, $"a row of the score table that prices {type}");
        foreach (var type in hits.OfType<E_ScoreType>().Distinct())
            parts.Require(score.Types.Contains(type), $"{type} among the rows that price it");
    }

    /// <summary>Each sound that the description lists is an effect of the game.</summary>
    private static void CheckSounds(Parts parts, KindBench bench, IReadOnlyList<string> sounds)
    {
        foreach (var sound in sounds)
            parts.Require(bench.Plays(sound), $"the sound \"{sound}\", which it lists");
    }

    /// <summary>What a break sounds is listed; a break that makes no sound lacks one.</summary>
    private static void CheckHeard(Parts parts, IReadOnlyList<string> heard, IReadOnlyList<string> listed, string cell)
    {
        parts.Check(KindPart.Sound, heard.Count > 0, cell);
        foreach (var sound in heard.Distinct().Where(sound => !listed.Contains(sound)))
            parts.Require(false, $"\"{sound}\" among its sounds, which its break at {cell} plays");
    }

    /// <summary>The cells of the sample, each of which holds one of the kind's codes; its first sign if it has none.</summary>
    private static IEnumerable<string> CellsOf<T>(
        Parts parts,
        string? sample,
        IReadOnlyList<StageSign> signs,
        Band<T> band,
        Func<StageCell, IEnumerable<T>> codes
    )
        where T : struct, Enum
    {
        string[] cells = sample?.Split(' ') ?? [signs.FirstOrDefault().Sign ?? $"{band.Members[0]}"];
        var sketch = StageCompiler.Sketch(string.Join(' ', cells)).Rounds[0].Boards[0];
        foreach (var (text, cell) in cells.Zip(sketch.Cells))
        {
            parts.Require(codes(cell).Any(band.Holds), $"a sample whose \"{text}\" holds one of its codes");
            yield return text;
        }
    }

    /// <summary>Descriptions whose codes are no band of the codes.</summary>
    private static IEnumerable<string> Undescribed<TKind, TCode>(
        IEnumerable<TKind> kinds,
        IReadOnlyList<Band<TCode>> bands,
        Func<TKind, (TCode Min, TCode Max)> boundsOf
    )
        where TCode : struct, Enum =>
        from kind in kinds
        let bounds = boundsOf(kind)
        where !bands.Any(band => (band.Min, band.Max).Equals(bounds))
        select $"{kind} describes {bounds.Min}..{bounds.Max}, which is no band of {typeof(TCode).Name}";

    /// <summary>What one kind lacks, less what its description or the bench excuses; and excuses that are no longer needed.</summary>
    private sealed class Parts(string kind, IReadOnlyList<(KindPart Part, string Why)> excused, List<string> lacks)
    {
        private readonly HashSet<KindPart> missing = [];

        /// <summary>A part that the description may excuse.</summary>
        public void Check(KindPart part, bool holds, string? where = null, IReadOnlyList<string>? errors = null)
        {
            if (holds)
                return;

            missing.Add(part);
            if (!excused.Any(excuse => excuse.Part == part) && !beyondTheBench.ContainsKey((kind, part)))
                Require(false, Name(part) + (where is null ? "" : $" at {where}") + Errors(errors));
        }

        /// <summary>A part that every kind must have.</summary>
        public void Require(bool holds, string part)
        {
            if (!holds)
                lacks.Add($"{kind} lacks {part}");
        }

        /// <summary>Reasons for what it has after all.</summary>
        public void Done()
        {
            foreach (var (part, _) in excused.Where(excuse => !missing.Contains(excuse.Part)))
                lacks.Add($"{kind} has {Name(part)}: take out the reason why it lacks it");
            foreach (var ((name, part), _) in beyondTheBench.Where(grant => grant.Key.Kind == kind))
            {
                if (!missing.Contains(part))
                    lacks.Add($"{kind} shows {Name(part)} on the bench now: take out the reason why it does not");
            }
        }

        private static string Name(KindPart part) =>
            part switch
            {
                KindPart.Layer => "a layer class that draws it",
                KindPart.Picture => "a picture",
                KindPart.Sound => "a sound when it is hit",
                KindPart.Price => "a price",
                KindPart.Sign => "a stage sign",
                KindPart.Sample => "a sample for the shots",
                Break => "a break that ends",
                _ => $"{part}",
            };

        private static string Errors(IReadOnlyList<string>? errors) =>
            errors is [_, ..] ? ": " + string.Join(" | ", errors) : "";
    }
}
