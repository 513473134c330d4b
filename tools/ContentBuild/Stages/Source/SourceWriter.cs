/*
 * Turns a tree of blocks back into text that the reader can parse. Each block lists its settings,
 * legend, grids and children in that order, whatever their order in the source, with comments
 * above what they belong to. Children are written by recursion, and each level below the file
 * indents its body once more.
 */
namespace ContentBuild;

/// <summary>Writes blocks as <see cref="SourceReader"/> reads them.</summary>
internal static class SourceWriter
{
    /// <summary>
    /// Blocks and grids begin with a blank line, so the ends are trimmed to leave no blank first
    /// line and one final line break.
    /// </summary>
    public static string Write(StageSource block) => string.Join('\n', Lines(block)).Trim('\n') + "\n";

    private static IEnumerable<string> Lines(StageSource block)
    {
        IEnumerable<string> body =
        [
            .. block.Settings.SelectMany(setting => Entry($"{setting.Key}: ", setting.Value)),
            .. block.Legend.SelectMany(sign => Entry($"{sign.Key} = ", sign.Value)),
            .. block.Grids.SelectMany(grid => Lines(grid, isFirst: grid == block.Grids[0])),
            .. block.Children.SelectMany(Lines),
        ];
        return block.Level == SourceLevel.File
            ? [.. Commented(block.Comments), .. body]
            : ["", .. Commented(block.Comments), Heading(block), .. body.Select(line => line == "" ? "" : "  " + line)];
    }

    private static string Heading(StageSource block) =>
        block.Level switch
        {
            SourceLevel.Stage => $"{(int.TryParse(block.Title, out _) ? "stage" : "sample")} {block.Title}",
            SourceLevel.Round => $"round {block.Title}".TrimEnd(),
            _ => $"section {block.Title}".TrimEnd(),
        };

    private static IEnumerable<string> Lines(SourceGrid grid, bool isFirst)
    {
        // The widest word of each lane, over rows that may differ in length. Rows "a bbb c" and
        // "dd e f" give 2, 3 and 1. Groups come in order of first appearance, which is lane order
        // because each row counts up from 0.
        var widths = grid
            .Rows.SelectMany(row => row.Words.Index())
            .GroupBy(cell => cell.Index, cell => cell.Item.Text.Length)
            .Select(lane => lane.Max())
            .ToList();

        yield return "";
        // Only a board that comes first can go without a heading, since the reader opens a board
        // for bare rows.
        if (!isFirst || grid.Kind != GridKind.Board)
            yield return $"{grid.Kind}:".ToLowerInvariant();
        foreach (var row in grid.Rows)
        {
            foreach (string comment in Commented(row.Comments))
                yield return comment;
            yield return string.Join(' ', row.Words.Select((cell, x) => cell.Text.PadRight(widths[x]))).TrimEnd();
        }
    }

    /// <summary>
    /// A value of several lines is split so that the caller can indent each line.
    /// </summary>
    private static IEnumerable<string> Entry(string lead, SourceValue value) =>
        [.. Commented(value.Comments), .. (lead + value.Text).Split('\n')];

    private static IEnumerable<string> Commented(IEnumerable<string> comments) =>
        comments.Select(comment => $"// {comment}".TrimEnd());
}
