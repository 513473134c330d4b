using OrvelSoft;

namespace ContentBuild;

/// <summary>
/// The standard legend: each short sign, and the code names or other signs that it stands for. The signs of the fruit
/// and the specials are here; every obstacle and floor kind brings its own (<see cref="ObstacleKind.Signs"/>).
/// </summary>
public static class Signs
{
    /// <inheritdoc cref="StageSigns.Colors"/>
    public const string Colors = StageSigns.Colors;

    public static IReadOnlyDictionary<string, string> Standard { get; } =
        new Dictionary<string, string>(
            Blocks()
                .Concat(Soles())
                .Concat(BoardKinds.Obstacles.SelectMany(kind => kind.Signs).Select(sign => (sign.Sign, sign.Meaning)))
                .Concat(BoardKinds.Floors.SelectMany(kind => kind.Signs).Select(sign => (sign.Sign, sign.Meaning)))
                .Select(entry => KeyValuePair.Create(entry.Item1, entry.Item2))
        );

    private static IEnumerable<(string Sign, string Meaning)> Blocks() =>
        [
            (".", ""),
            ("empty", "EMPTY"),
            ("-", "SPECIAL_4_HORIZONTAL"),
            ("|", "SPECIAL_4_VERTICAL"),
            ("*", "SPECIAL_BOMB"),
            ("@", "SPECIAL_5"),
            .. Colors.Select((letter, color) => ($"{letter}", $"{(E_Block)color}")),
            .. from color in Colors from special in "-|*" select ($"{color}{special}", $"{color}+{special}"),
        ];

    /// <summary>The soles of the road-walk mode, on a fruit: "sole1" takes one step, "fire1" burns through a box too.</summary>
    private static IEnumerable<(string Sign, string Meaning)> Soles() =>
        [
            .. Enumerable.Range(1, 3).Select(steps => ($"sole{steps}", $"TRELL_SOLE{steps}")),
            .. Enumerable.Range(1, 3).Select(steps => ($"fire{steps}", $"TRELL_SOLE_FIRE{steps}")),
        ];
}
