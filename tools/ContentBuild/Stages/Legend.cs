using System.Text;
using System.Text.RegularExpressions;
using OrvelSoft;

namespace ContentBuild;

/// <summary>
/// The table of every stage sign, made from the kinds' descriptions (<see cref="ObstacleKind.Signs"/>,
/// <see cref="FloorKind.Signs"/>) and the standard signs of the fruit and the specials, so that a new kind's signs are
/// shown without anyone writing them down. <c>./dev stages legend</c> prints it.
/// </summary>
public static partial class Legend
{
    /// <summary>The caption of the first column of the table's rows that are no kind's.</summary>
    public const string Blocks = "blocks";

    /// <summary>The table's header, as its first line.</summary>
    public const string Header = "| mode | kind | signs | values | to know |";

    /// <summary>
    /// One row of the table: a kind (or the blocks), its signs and what each stands for, its values' keys, and what one
    /// who writes a stage must know of it besides.
    /// </summary>
    public sealed record Row(
        string Mode,
        string Kind,
        IReadOnlyList<StageSign> Signs,
        IReadOnlyList<string> Values,
        string Note
    );

    /// <summary>
    /// The blocks' signs first, then the kinds of each mode, the common ones first: obstacles, then floors, each in the
    /// order of their codes.
    /// </summary>
    public static IEnumerable<Row> Rows()
    {
        var kinds = BoardKinds
            .Obstacles.Select(kind => (kind.Mode, Kind: kind.Name, kind.Signs, kind.Values, kind.Note, Floor: false))
            .Concat(
                BoardKinds.Floors.Select(kind =>
                    (
                        kind.Mode,
                        Kind: kind.Name,
                        Signs: (IReadOnlyList<StageSign>)[.. kind.Signs, .. ArrowsOf(kind)],
                        Values: (IReadOnlyList<string>)[],
                        kind.Note,
                        Floor: true
                    )
                )
            )
            .OrderBy(kind => kind.Mode != E_GameMode.COMMON)
            .ThenBy(kind => kind.Mode)
            .ThenBy(kind => kind.Floor);
        HashSet<string> ofKinds = [.. kinds.SelectMany(kind => kind.Signs).Select(sign => sign.Sign)];
        yield return new(
            Blocks,
            "",
            [
                .. Signs
                    .Standard.Where(sign => !ofKinds.Contains(sign.Key))
                    .Select(sign => new StageSign(sign.Key, sign.Value)),
            ],
            [],
            ""
        );
        foreach (var kind in kinds)
            yield return new(
                $"{kind.Mode}",
                (kind.Floor ? "floor " : "") + kind.Kind,
                kind.Signs,
                kind.Values,
                kind.Note
            );
    }

    /// <summary>The arrows that draw belts of this kind, which the stage compiler reads apart from the signs.</summary>
    private static IEnumerable<StageSign> ArrowsOf(FloorKind kind) =>
        from arrow in Belts.Arrows
        where kind.Holds(Belts.StraightOf(arrow.Value))
        select new StageSign(arrow.Key, $"a belt {Ways[arrow.Value.Way]}");

    private static readonly Dictionary<E_Direction, string> Ways = new()
    {
        [E_Direction.RIGHT] = "to the right",
        [E_Direction.LEFT] = "to the left",
        [E_Direction.TOP] = "upwards",
        [E_Direction.BOTTOM] = "downwards",
    };

    /// <summary>The table in markdown, with a line on how to read it.</summary>
    public static string Markdown()
    {
        var text = new StringBuilder(
            """
            Every stage sign, made from the kinds' descriptions. A cell is signs joined by `+`, lower layers first; a
            kind's values follow its sign in brackets, in this order or by key; any code name is a sign as well.


            """
        );
        text.Append(Header).Append('\n').Append("|---|---|---|---|---|\n");
        foreach (var row in Rows())
        {
            var signs = row.Signs.Count == 0 ? "none but its code names" : string.Join(", ", Runs(row.Signs));
            var values = string.Join(" ", row.Values.Select(key => $"`{key}`"));
            text.Append($"| {row.Mode} | {row.Kind} | {Escape(signs)} | {values} | {Escape(row.Note)} |\n");
        }
        return text.ToString();
    }

    /// <summary>
    /// Each sign with what it stands for, and a run of numbered signs that stand for numbered codes in one piece:
    /// "`c1`-`c5` BOX_1-BOX_5".
    /// </summary>
    private static IEnumerable<string> Runs(IReadOnlyList<StageSign> signs)
    {
        for (int first = 0; first < signs.Count; )
        {
            int last = first;
            while (last + 1 < signs.Count && Follows(signs[last], signs[last + 1]))
                last++;
            var (from, to) = (signs[first], signs[last]);
            string meaning = Meaning(from.Meaning);
            yield return last == first
                ? $"`{from.Sign}`" + (meaning.Length > 0 ? $" {meaning}" : "")
                : $"`{from.Sign}`-`{to.Sign}` {meaning}-{Meaning(to.Meaning)}";
            first = last + 1;
        }
    }

    /// <summary>Whether the second sign is the first's next number, and stands for the next code.</summary>
    private static bool Follows(StageSign one, StageSign next) =>
        NumberedSign().Match(one.Sign) is { Success: true } a
        && NumberedSign().Match(next.Sign) is { Success: true } b
        && Numbered().Match(one.Meaning) is { Success: true } c
        && Numbered().Match(next.Meaning) is { Success: true } d
        && a.Groups[1].Value == b.Groups[1].Value
        && c.Groups[1].Value == d.Groups[1].Value
        && long.Parse(b.Groups[2].Value) == long.Parse(a.Groups[2].Value) + 1
        && long.Parse(d.Groups[2].Value) == long.Parse(c.Groups[2].Value) + 1;

    /// <summary>What a sign stands for, as it is written beside it; the sign "." stands for any fruit.</summary>
    private static string Meaning(string meaning) => meaning.Length == 0 ? "any fruit" : meaning;

    private static string Escape(string cell) => cell.Replace("|", "\\|");

    [GeneratedRegex(@"^(\D+)(\d+)$")]
    private static partial Regex NumberedSign();

    [GeneratedRegex(@"^(.*?)(\d+)$")]
    private static partial Regex Numbered();
}
