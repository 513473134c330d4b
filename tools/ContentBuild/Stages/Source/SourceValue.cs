namespace ContentBuild;

/// <summary>The text of a setting, of a legend entry or of a grid's row; or one word of it.</summary>
public sealed record SourceValue(string Text, SourcePlace Place)
{
    public IReadOnlyList<string> Comments { get; init; } = [];

    public SourceValue[] Words => Split(' ');

    /// <summary>The items of a list with commas.</summary>
    public SourceValue[] Items => Split(',');

    public int Number(int min = 1, int max = int.MaxValue) =>
        int.TryParse(Text, out int number) && number >= min && number <= max
            ? number
            : throw Place.Fault(
                $"\"{Text}\" should be a number {(max == int.MaxValue ? $"of at least {min}" : $"from {min} to {max}")}."
            );

    public int[] Numbers(int count, int min) =>
        Words.Length == count
            ? [.. Words.Select(word => word.Number(min))]
            : throw Place.Fault($"\"{Text}\" should be {count} numbers.");

    /// <summary>The member of that name, in any case.</summary>
    public T Member<T>()
        where T : struct, Enum =>
        Text is [var first, ..] && char.IsLetter(first) && Enum.TryParse(Text, ignoreCase: true, out T member)
            ? member
            : throw Place.Fault($"\"{Text}\" is no {typeof(T).Name}.");

    /// <summary>What a short name stands for, or else the member of that name.</summary>
    public T Member<T>(IReadOnlyDictionary<string, T> shortNames)
        where T : struct, Enum => shortNames.TryGetValue(Text, out var member) ? member : Member<T>();

    /// <summary>Splits "name 12", as a list of shares or of counts has its items.</summary>
    public (SourceValue Name, int Number) Counted() =>
        Words is [var name, var number]
            ? (name, number.Number())
            : throw Place.Fault($"\"{Text}\" should be a name and a number.");

    public SourceValue[] Split(char separator) =>
        [
            .. Text.Split(separator, StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
                .Select(piece => new SourceValue(piece, Place)),
        ];
}
