using ContentBuild;

namespace Dev;

/// <summary>A stage to play: one of the game's, a sample, or one that was compiled in memory.</summary>
public sealed class StageChoice
{
    private readonly int number;
    private readonly CompiledStage? compiled;

    private StageChoice(int number, CompiledStage? compiled) => (this.number, this.compiled) = (number, compiled);

    /// <summary>The stage's number as a text, or a sample's name.</summary>
    public string Name => compiled?.Name ?? $"{number}";

    public static implicit operator StageChoice(int number) => new(number, null);

    public static implicit operator StageChoice(CompiledStage stage) => new(stage.Number, stage);

    /// <summary>Reads a stage's number or a sample's name.</summary>
    /// <exception cref="ArgumentException">It is neither.</exception>
    public static StageChoice Parse(string name)
    {
        if (int.TryParse(name, out int number) && number is >= 1 and <= TableData.MAX_STAGE)
            return number;

        var samples = GameDriving.Samples;
        return samples.FirstOrDefault(sample => sample.Name == name || sample.Number == number)
            ?? throw new ArgumentException(
                $"There is no stage \"{name}\". Give a number from 1 to {TableData.MAX_STAGE}, or one of the samples: "
                    + $"{string.Join(", ", samples.Select(sample => sample.Name))}."
            );
    }

    /// <summary>Reads a list such as "1-30,77,kemble-1".</summary>
    /// <exception cref="ArgumentException">An entry names no stage.</exception>
    public static List<StageChoice> ParseList(string list) =>
        [.. list.Split(',', StringSplitOptions.TrimEntries).SelectMany(Expand).Select(Parse)];

    /// <summary>Makes sure that the booted game of this thread has the stage, and answers its number there.</summary>
    /// <exception cref="ArgumentException">The game has no stage of that number.</exception>
    public int Install()
    {
        if (compiled is not null)
            return GameDriving.AddStage(compiled);

        return TableData.Instance.stageZav.Exists(row => row.id == number)
            ? number
            : throw new ArgumentException($"The game has no stage {number}.");
    }

    private static IEnumerable<string> Expand(string entry) =>
        entry.Split('-') is [var from, var to]
        && int.TryParse(from, out int first)
        && int.TryParse(to, out int last)
        && first <= last
            ? Enumerable.Range(first, last - first + 1).Select(number => $"{number}")
            : [entry];
}
