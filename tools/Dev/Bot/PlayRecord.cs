using System.Text.Json;

namespace Dev;

public enum PlayResult
{
    Cleared,
    Failed,

    /// <summary>The game stopped taking moves, and yet the stage did not end.</summary>
    Stuck,

    /// <summary>An error was logged, an exception thrown, or the sprites and the model disagreed.</summary>
    Error,
}

/// <summary>How one play of a stage went.</summary>
/// <param name="MovesByRound">The moves made in each round that was begun.</param>
/// <param name="Stars">0 unless the stage was cleared.</param>
/// <param name="GameSeconds">How long a player would have sat there, from entering the stage.</param>
/// <param name="Fault">What went wrong in a play that is stuck or an error.</param>
public sealed record PlayRecord(
    string Stage,
    int Seed,
    PlayResult Result,
    IReadOnlyList<int> MovesByRound,
    int Score,
    int Stars,
    double GameSeconds,
    string? Fault
)
{
    public int Moves => MovesByRound.Sum();

    public string ReplayCommand => $"./dev bot --stages {Stage} --seed {Seed}";

    /// <summary>One line. The stage is a number, or a sample's name.</summary>
    public string ToJson() =>
        JsonSerializer.Serialize(
            new
            {
                stage = int.TryParse(Stage, out int number) ? number : (object)Stage,
                seed = Seed,
                result = Result.ToString().ToLowerInvariant(),
                moves = Moves,
                score = Score,
                stars = Stars,
                gameSeconds = Math.Round(GameSeconds, 1),
            }
        );
}
