using System.Text.Json.Nodes;
using OrvelSoft;
using Zav;

namespace ContentBuild;

/// <summary>The stage files of a content folder.</summary>
public sealed class StageBook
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
        var sources = Read(samples: false).OrderBy(stage => int.Parse(stage.Title)).ToList();
        foreach (var (i, stage) in sources.Index())
        {
            int number = int.Parse(stage.Title);
            stage.Place.Require(
                number == i + 1,
                number > i ? $"Stage {i + 1} is missing." : $"The number {number} is not free."
            );
        }
        return [.. sources.Select(stage => StageCompiler.Compile(stage))];
    }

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
