namespace ContentBuild;

public enum GridKind
{
    Board,

    /// <summary>More signs for the cells of the board, so that floor and content can be drawn apart.</summary>
    Overlay,

    /// <summary>The blocks that wait above the board.</summary>
    Reserved,
}

/// <summary>Rows of cells parted by blanks, the top row first.</summary>
public sealed record SourceGrid(GridKind Kind, List<SourceValue> Rows)
{
    /// <summary>The line of its heading, or of its first row if it has none.</summary>
    public SourcePlace Place { get; init; } = SourcePlace.Memory;

    public static SourceGrid Of(GridKind kind, IEnumerable<IEnumerable<string>> rows) =>
        new(kind, [.. rows.Select(cells => new SourceValue(string.Join(' ', cells), SourcePlace.Memory))]);
}
