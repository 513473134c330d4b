using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using OrvelSoft;
using Zav;

namespace ContentBuild;

/// <summary>The stage files of a content folder.</summary>
public sealed partial class StageBook
{
    public const string Extension = ".stages";

    private readonly string content;

    /// <param name="content">The folder of the sources; by default this repository's.</param>
    public StageBook(string? content = null)
    {
        this.content = content ?? Path.GetFullPath("../../content", ContentFolder.InRepository);
        Folder = Path.Combine(this.content, "stages");
    }

    public string Folder { get; }

    /// <summary>Holds the samples, which no player's game gets.</summary>
    public string SampleFolder => Path.Combine(Folder, "samples");

    /// <summary>The game's stages, from the first on.</summary>
    public IReadOnlyList<CompiledStage> CompileStages()
    {
        var sources = Read(samples: false).ToList();
        CheckNumbers(sources);
        return [.. sources.OrderBy(NumberOf).Select(stage => StageCompiler.Compile(stage))];
    }

    /// <summary>The file of a map's stages, such as "map02.stages" for the second map.</summary>
    public static string MapFileName(int map) => $"map{map:00}{Extension}";

    /// <summary>The samples, numbered on from the last stage that the game can have.</summary>
    public IReadOnlyList<CompiledStage> CompileSamples()
    {
        List<CompiledStage> samples = [];
        foreach (var source in Read(samples: true))
        {
            source.Place.Require(
                samples.TrueForAll(other => other.Name != source.Title),
                $"The name {source.Title} is taken."
            );
            samples.Add(StageCompiler.Compile(source, TableData.MAX_STAGE + 1 + samples.Count));
        }

        foreach (
            var round in samples.SelectMany(sample => sample.Rounds).Where(round => round.Mode == E_GameMode.GARRO)
        )
            SiblingRules.CheckPartsMonsters(round, ReadMatchDamage());
        return samples;
    }

    /// <summary>
    /// Every number from 1 up is used once, and a map's file holds the stages of that map. A fault is blamed on the stage
    /// that is out of place, on the second of two with one number, or next to where a missing stage belongs.
    /// </summary>
    private static void CheckNumbers(IReadOnlyList<StageSource> sources)
    {
        foreach (var stage in sources)
        {
            int number = NumberOf(stage);
            stage.Place.Require(
                number is >= 1 and <= TableData.MAX_STAGE,
                $"Stages are numbered from 1 to {TableData.MAX_STAGE}."
            );
            if (MapOf(stage.Place.File) is { } map && MapOf(number) != map)
            {
                var (first, last) = ((map - 1) * TableData.STAGES_PER_MAP + 1, map * TableData.STAGES_PER_MAP);
                throw stage.Place.Fault(
                    $"Stage {number} belongs in {MapFileName(MapOf(number))}, and this file holds stages {first} to {last}."
                );
            }
        }

        var byNumber = sources.ToLookup(NumberOf);
        foreach (var twice in byNumber.Where(same => same.Count() > 1).OrderBy(same => same.Key))
        {
            var (first, second) = (twice.First().Place, twice.ElementAt(1).Place);
            throw second.Fault(
                $"Stage {twice.Key} is here and also on line {first.Line} of {Path.GetFileName(first.File)}."
            );
        }

        int highest = sources.Select(NumberOf).DefaultIfEmpty(0).Max();
        for (var number = 1; number <= highest; number++)
        {
            if (!byNumber.Contains(number))
                throw Missing(number, sources);
        }
    }

    /// <summary>Blames a missing stage on the next one in the file of its map, or else on the last one there.</summary>
    private static ContentException Missing(int missing, IReadOnlyList<StageSource> sources)
    {
        int map = MapOf(missing);
        var ofItsMap = sources.Where(stage => MapOf(stage.Place.File) == map).OrderBy(NumberOf).ToList();
        if ((ofItsMap.Find(stage => NumberOf(stage) > missing) ?? ofItsMap.LastOrDefault()) is { } beside)
            return beside.Place.Fault($"Stage {missing} is missing.");

        var later = sources.Where(stage => NumberOf(stage) > missing).MinBy(NumberOf)!;
        return later.Place.Fault(
            sources.Any(stage => MapOf(stage.Place.File) is not null)
                ? $"Stage {missing} is missing, and {MapFileName(map)} holds no stage."
                : $"Stage {missing} is missing."
        );
    }

    private static int NumberOf(StageSource stage) => int.Parse(stage.Title);

    private static int MapOf(int stage) => (stage - 1) / TableData.STAGES_PER_MAP + 1;

    /// <summary>The map whose stages a file holds, by its name; null for a file that is not named after a map.</summary>
    private static int? MapOf(string file) =>
        MapFile().Match(Path.GetFileName(file)) is { Success: true } name ? int.Parse(name.Groups[1].Value) : null;

    [GeneratedRegex(@"^map(\d+)\.stages$")]
    private static partial Regex MapFile();

    private IEnumerable<StageSource> Read(bool samples)
    {
        var files = ContentPlan
            .FilesIn(Folder, "*" + Extension)
            .Where(file => file.StartsWith(SampleFolder + Path.DirectorySeparatorChar) == samples);
        foreach (var stage in files.SelectMany(file => StageSource.Parse(File.ReadAllText(file), file).Children))
        {
            stage.Place.Require(
                int.TryParse(stage.Title, out _) != samples,
                "Samples stand in the folder \"samples\", and stages outside it."
            );
            yield return stage;
        }
    }

    private int ReadMatchDamage() =>
        (int)
            JsonNode.Parse(JsonStep.Read(Path.Combine(content, "config", "GameConfig.json")))![
                nameof(GameConfig.attackDamageToMonster)
            ]!;
}
