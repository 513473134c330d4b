/*
 * Turns the text of a stage file into a tree of blocks under a given root. Read loops over
 * ReadLine, which tries each line as a block heading, grid heading, setting or legend entry, and
 * takes it for grid rows if none fits. The current block and grid are state that the methods
 * share: headings move the block, and a heading, setting or legend entry closes the grid. Comments
 * wait in a list until the next block or value takes them.
 */
using System.Text.RegularExpressions;

namespace ContentBuild;

/// <summary>Sorts the lines of a stage file into blocks. What they mean is the compiler's business.</summary>
internal sealed partial class SourceReader
{
    private readonly List<string> comments = [];
    private readonly string[] lines;
    private readonly string file;
    private StageSource block;
    private SourceGrid? grid;
    /// <summary>
    /// Index of the next line to read, and so also the number, counted from 1, of the line just
    /// read.
    /// </summary>
    private int linesRead;

    private SourceReader(string text, StageSource root)
    {
        lines = text.Replace('\t', ' ').Split('\n');
        file = root.Place.File;
        block = root;
    }

    public static StageSource Read(string text, StageSource root)
    {
        var reader = new SourceReader(text, root);
        // One call can use up several lines, as a value in braces runs on to its closing brace.
        while (reader.linesRead < reader.lines.Length)
            reader.ReadLine();
        return root;
    }

    private void ReadLine()
    {
        string line = NextLine();
        // A blank or comment-only line does not close the grid, and its comment stays waiting.
        if (line == "")
            return;

        var place = new SourcePlace(file, linesRead);
        // The order matters: "board:" also fits the pattern of a setting, so grid headings must be
        // tried first. A row such as "a b / c d" becomes two rows with one place, and the first
        // takes the waiting comments.
        if (Heading().Match(line) is { Success: true } heading)
            OpenBlock(heading.Groups[1].Value, heading.Groups[2].Value, place);
        else if (GridHeading().Match(line) is { Success: true } gridHeading)
            OpenGrid(Enum.Parse<GridKind>(gridHeading.Groups[1].Value, ignoreCase: true), place);
        else if (Setting().Match(line) is { Success: true } setting)
            Define(block.Settings, setting, place);
        else if (LegendEntry().Match(line) is { Success: true } entry)
            Define(block.Legend, entry, place);
        else
            (grid ?? OpenGrid(GridKind.Board, place)).Rows.AddRange(line.Split(" / ").Select(row => Value(row, place)));
    }

    private string NextLine()
    {
        string[] parts = lines[linesRead++].Split("//", 2, StringSplitOptions.TrimEntries);
        comments.AddRange(parts.Skip(1));
        return parts[0];
    }

    private void OpenBlock(string word, string title, SourcePlace place)
    {
        var level = word == "sample" ? SourceLevel.Stage : Enum.Parse<SourceLevel>(word, ignoreCase: true);
        place.Require(word != "stage" || int.TryParse(title, out _), "A stage needs its number.");
        place.Require(word != "sample" || SampleName().IsMatch(title), "A sample needs a name such as \"kemble-1\".");

        // Climbs until the block can hold the new one. After a section, "round" leaves the section
        // and its round and stops at the stage. Running out of parents means that the root is
        // itself a stage or something deeper.
        while (block.Level >= level)
            block = block.Parent ?? throw place.Fault("This text is one stage, and can't hold another.");
        place.Require(level == SourceLevel.Stage || block.Level != SourceLevel.File, $"This {word} is in no stage.");
        // A block holds either grids or children, and its children share one level, so rounds and
        // sections can't be mixed side by side.
        place.Require(
            block.Grids.Count == 0 && block.Children.All(sibling => sibling.Level == level),
            $"The board above is in no {word}."
        );
        if (level != SourceLevel.Stage)
        {
            // Numbers are optional but must fit the order: "round 3" as the second round is a
            // fault.
            int next = block.Children.Count + 1;
            place.Require(title == "" || title == $"{next}", $"This is {word} {next}, not {title}.");
        }

        block = block.Add(new(level, title) { Place = place });
        block.Comments.AddRange(TakeComments());
        grid = null;
    }

    private SourceGrid OpenGrid(GridKind kind, SourcePlace place)
    {
        place.Require(block.Level != SourceLevel.File, "Expected a setting, \"stage NUMBER\" or \"sample NAME\".");
        place.Require(
            kind == GridKind.Overlay || block.Grids.TrueForAll(other => other.Kind != kind),
            $"A second {kind} grid; is a \"round\" or an \"overlay:\" missing?"
        );
        // Comments above a grid heading are not taken here; they go to the first row.
        block.Grids.Add(grid = new(kind, []) { Place = place });
        return grid;
    }

    private void Define(OrderedDictionary<string, SourceValue> entries, Match line, SourcePlace place)
    {
        var (key, text) = (line.Groups[1].Value, line.Groups[2].Value);
        // Lines are joined until the braces balance, and comments among them go to this value. The
        // place stays that of the first line.
        while (text.Count('{') > text.Count('}'))
        {
            place.Require(linesRead < lines.Length, "This \"{\" is never closed.");
            text += "\n" + NextLine();
        }
        place.Require(entries.TryAdd(key, Value(text, place)), $"\"{key}\" is set twice.");
        grid = null;
    }

    private SourceValue Value(string text, SourcePlace place) => new(text, place) { Comments = TakeComments() };

    private string[] TakeComments()
    {
        string[] taken = [.. comments];
        comments.Clear();
        return taken;
    }

    [GeneratedRegex(@"^(stage|sample|round|section)(?: +(.*))?$")]
    private static partial Regex Heading();

    [GeneratedRegex(@"^(board|overlay|reserved):$")]
    private static partial Regex GridHeading();

    [GeneratedRegex(@"^([a-z][a-z0-9 ]*): *(.*)$")]
    private static partial Regex Setting();

    [GeneratedRegex(@"^(\S+) += +(.+)$")]
    private static partial Regex LegendEntry();

    /// <summary>
    /// The leading letter keeps a name from parsing as a number, which is how the writer tells a
    /// sample from a stage.
    /// </summary>
    [GeneratedRegex(@"^[a-z][a-z0-9-]*$")]
    private static partial Regex SampleName();
}
