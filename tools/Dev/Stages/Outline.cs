namespace Dev;

/// <summary>A hand-drawn board shape: which cells are played on, and which are holes.</summary>
public sealed record Outline(string Name, bool[,] Cells)
{
    /// <summary>The outline file, beside the stage files.</summary>
    public const string FileName = "outlines.txt";

    public int Height => Cells.GetLength(0);
    public int Width => Cells.GetLength(1);

    /// <summary>Reads blocks of a name and rows of <c>o</c> and <c>-</c>, between blank lines; <c>//</c> starts a comment.</summary>
    public static List<Outline> ReadAll(string text)
    {
        List<Outline> outlines = [];
        var blocks = text.ReplaceLineEndings("\n").Split("\n\n", StringSplitOptions.RemoveEmptyEntries);
        foreach (var block in blocks)
        {
            var lines = block
                .Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
                .Where(line => !line.StartsWith("//"))
                .ToList();
            if (lines.Count == 0)
                continue;
            var rows = lines[1..];
            if (rows.Count == 0 || rows.Exists(row => row.Length != rows[0].Length || row.Trim('o', '-').Length > 0))
                throw new FormatException($"The outline {lines[0]} needs rows of o and - of one length.");
            var cells = new bool[rows.Count, rows[0].Length];
            for (int r = 0; r < rows.Count; r++)
            for (int c = 0; c < rows[0].Length; c++)
                cells[r, c] = rows[r][c] == 'o';
            outlines.Add(new(lines[0], cells));
        }
        return outlines;
    }
}
