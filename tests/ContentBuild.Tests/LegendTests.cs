using System.Text.RegularExpressions;
using OrvelSoft;

namespace ContentBuild.Tests;

/// <summary>
/// The README's table of the signs that are no kind's is written for people, and every sign that it shows must lay
/// something. The kinds' signs are shown in the legend that is made from their descriptions, which must show each
/// of them as what it lays.
/// </summary>
public sealed partial class LegendTests
{
    /// <summary>The rows of the README's table of signs, by their captions.</summary>
    private static readonly Lazy<IReadOnlyList<(string Caption, string Text)>> rows = new(ReadRows);

    [Fact]
    public void Every_sign_in_the_readme_lays_something()
    {
        // Besides signs, a row may name the keys of a kind's values and of the settings.
        var words = BoardKinds.Obstacles.SelectMany(kind => kind.Values).Concat(Settings()).ToHashSet();
        var unknown =
            from row in rows.Value
            from sign in Shown(row.Text)
            where !words.Contains(sign.TrimEnd(':')) && !Lays(sign)
            select $"{row.Caption}: `{sign}`";

        Assert.Empty(unknown);
    }

    /// <summary>
    /// The legend that the README points to shows each sign once, in the row of the kind that it lays: so the runs of
    /// numbered signs that it writes in one piece stand for exactly the signs that they replace.
    /// </summary>
    [Fact]
    public void The_legend_shows_every_sign_once_in_the_row_of_the_kind_that_it_lays()
    {
        var lines = Legend.Markdown().Split('\n');
        var table = lines.SkipWhile(line => line != Legend.Header).Skip(2).TakeWhile(line => line.StartsWith('|'));
        var shown = new List<string>();
        var wrong = new List<string>();
        foreach (var cells in table.Select(line => Cell().Split(line.Trim('|')).Select(cell => cell.Trim()).ToArray()))
        {
            var (mode, kind, signs) = (cells[0], cells[1], Shown(cells[2]).ToList());
            shown.AddRange(signs);
            Func<StageCell, bool> lays =
                mode == Legend.Blocks ? _ => true
                : kind.StartsWith("floor ")
                    ? Of(
                        BoardKinds.Floors.Single(floor => floor.Name == kind[6..]),
                        floor => floor.Mode,
                        floor => cell => cell.Floors.Any(floor.Holds)
                    )
                : Of(
                    BoardKinds.Obstacles.Single(obstacle => obstacle.Name == kind),
                    obstacle => obstacle.Mode,
                    obstacle => cell => cell.Obstacles.Any(layer => obstacle.Holds(layer.Code))
                );
            wrong.AddRange(
                signs
                    .Where(sign => !Lays(sign) || !lays(StageCompiler.Sketch(sign).Rounds[0].Boards[0].Cells[0]))
                    .Select(sign => $"{mode} {kind}: `{sign}`")
            );

            Func<StageCell, bool> Of<T>(T described, Func<T, E_GameMode> modeOf, Func<T, Func<StageCell, bool>> holds)
            {
                if ($"{modeOf(described)}" != mode)
                    wrong.Add($"{kind} is shown under {mode}, not {modeOf(described)}");
                return holds(described);
            }
        }

        Assert.Empty(wrong);
        Assert.Equal(Signs.Standard.Keys.Concat(Belts.Arrows.Keys).Order(), shown.Order());
    }

    [Theory]
    [InlineData("`c1`-`c3` cookie, `tick(count)`", "c1 c2 c3 tick")]
    [InlineData("`spr<` `spr>` `(power, turns)`, `R\\|`", "spr< spr> R|")]
    public void A_row_shows_its_signs_ranges_and_all(string text, string signs) =>
        Assert.Equal(signs.Split(' '), Shown(text));

    /// <summary>
    /// The signs that a row's text shows: each between backquotes, without the values after it, and a range written
    /// `x1`-`x5` with all the signs in it.
    /// </summary>
    private static IEnumerable<string> Shown(string text)
    {
        foreach (Match match in Quoted().Matches(text))
        {
            string first = Bare(match.Groups["first"].Value);
            if (first.Length == 0)
                continue;
            if (!match.Groups["last"].Success)
            {
                yield return first;
                continue;
            }

            var (from, to) = (Numbered().Match(first), Numbered().Match(Bare(match.Groups["last"].Value)));
            Assert.True(from.Success && to.Success && from.Groups[1].Value == to.Groups[1].Value, match.Value);
            for (int n = int.Parse(from.Groups[2].Value); n <= int.Parse(to.Groups[2].Value); n++)
                yield return $"{from.Groups[1].Value}{n}";
        }
    }

    /// <summary>A sign without the values that follow it and without the markdown's escapes; nothing for values alone.</summary>
    private static string Bare(string quoted) => quoted.StartsWith('(') ? "" : quoted.Replace("\\|", "|").Split('(')[0];

    /// <summary>Whether a sign alone is a cell that compiles.</summary>
    private static bool Lays(string sign)
    {
        try
        {
            StageCompiler.Sketch(sign);
            return true;
        }
        catch (ContentException)
        {
            return false;
        }
    }

    private static IReadOnlyList<(string Caption, string Text)> ReadRows() => Table("| | signs |");

    /// <summary>The keys that the README's table of settings gives: "moves" for `moves: 18`.</summary>
    private static IEnumerable<string> Settings() =>
        from row in Table("| of a | setting | |")
        from match in Quoted().Matches(row.Text.Split(" | ")[0])
        select match.Groups["first"].Value.Split(':')[0];

    /// <summary>The rows under a header of the README, each as its first cell and the rest.</summary>
    private static IReadOnlyList<(string Caption, string Text)> Table(string header)
    {
        string readme = Path.Combine(new StageBook().Folder, "README.md");
        var lines = File.ReadAllLines(readme);
        int at = Array.IndexOf(lines, header);
        Assert.True(at >= 0, $"{readme} has no table under \"{header}\"");
        return
        [
            .. lines
                .Skip(at + 2)
                .TakeWhile(line => line.StartsWith('|'))
                .Select(line => line.Trim('|').Split(" | ", 2))
                .Select(cells => (cells[0].Trim(), cells[1].Trim())),
        ];
    }

    [GeneratedRegex(@"`(?<first>[^`]+)`(-`(?<last>[^`]+)`)?")]
    private static partial Regex Quoted();

    /// <summary>A bar between two cells of a table's row; "\\|" is a bar in a cell.</summary>
    [GeneratedRegex(@"(?<!\\)\|")]
    private static partial Regex Cell();

    [GeneratedRegex(@"^(\D+)(\d+)$")]
    private static partial Regex Numbered();
}
