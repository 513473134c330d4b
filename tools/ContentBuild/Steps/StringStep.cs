using System.Text.RegularExpressions;

namespace ContentBuild;

/// <summary>Joins the files of content/strings into the string table. Their form is described in the README there.</summary>
internal static partial class StringStep
{
    private const string TableName = nameof(Zav.TableData.stringZav);

    private static readonly string[] Languages = ["en", "ko", "de"];

    public static void Run(ContentPlan plan)
    {
        var blocks = new SortedDictionary<int, Block>();
        foreach (var block in plan.SourceFiles("strings", "*.strings").SelectMany(ReadBlocks))
        {
            Check(block);
            if (!blocks.TryAdd(block.Id, block))
                throw block.Fault($"The id {block.Id} is taken by {blocks[block.Id].File}({blocks[block.Id].Line}).");
        }

        if (blocks.Count == 0)
            return;

        var table = new Dictionary<string, Zav.StringData[]> { [TableName] = [.. blocks.Values.Select(ToRow)] };
        plan.AddTable(TableName, Json.Write(table), plan.SourceFolder("strings"));
    }

    private static List<Block> ReadBlocks(string file)
    {
        List<Block> blocks = [];
        foreach (var (line, number) in File.ReadLines(file).Select((line, index) => (line.Trim(), index + 1)))
        {
            if (line is "" or ['#', ..])
                continue;

            if (Heading().Match(line) is { Success: true } heading)
                blocks.Add(new Block(int.Parse(heading.Groups[1].Value), file, number));
            else if (
                blocks.Count == 0
                || line.Split(':', 2) is not [var language, var text]
                || !Languages.Contains(language)
            )
                throw new ContentException(
                    file,
                    number,
                    "Expected \"[id]\", or \"en:\", \"ko:\" or \"de:\" below one."
                );
            else if (!blocks[^1].Texts.TryAdd(language, (text.Trim().Replace(@"\n", "\n"), number)))
                throw new ContentException(file, number, $"String {blocks[^1].Id} has two \"{language}\" texts.");
        }
        return blocks;
    }

    private static void Check(Block block)
    {
        foreach (var language in Languages)
        {
            if (!block.Texts.TryGetValue(language, out var entry) || entry.Text == "")
                throw block.Fault($"String {block.Id} has no \"{language}\" text.");
            if (!PlaceholdersOf(entry.Text).SetEquals(PlaceholdersOf(block.Texts["en"].Text)))
                throw new ContentException(
                    block.File,
                    entry.Line,
                    $"The placeholders of string {block.Id} differ from the English ones."
                );
            if (!MarkupOf(entry.Text).SequenceEqual(MarkupOf(block.Texts["en"].Text)))
                throw new ContentException(
                    block.File,
                    entry.Line,
                    $"The <size> and <color> tags of string {block.Id} differ from the English ones."
                );
        }
    }

    private static HashSet<string> PlaceholdersOf(string text) =>
        [.. Placeholder().Matches(text).Select(match => match.Value)];

    /// <summary>The tags in their order, with their values: a translation sets its words as the English does.</summary>
    private static IEnumerable<string> MarkupOf(string text) => Markup().Matches(text).Select(match => match.Value);

    private static Zav.StringData ToRow(Block block) =>
        new()
        {
            id = block.Id,
            kor = block.Texts["ko"].Text,
            en = block.Texts["en"].Text,
            de = block.Texts["de"].Text,
        };

    [GeneratedRegex(@"^\[([0-9]{1,9})\]")]
    private static partial Regex Heading();

    /// <summary>A format item, or the "@" that some texts use for one.</summary>
    [GeneratedRegex(@"\{[0-9]+[^{}]*\}|@")]
    private static partial Regex Placeholder();

    [GeneratedRegex(@"</?(?:size|color)\b[^>]*>")]
    private static partial Regex Markup();

    private sealed record Block(int Id, string File, int Line)
    {
        public Dictionary<string, (string Text, int Line)> Texts { get; } = [];

        public ContentException Fault(string reason) => new(File, Line, reason);
    }
}
