using System.Text.RegularExpressions;
using OrvelSoft;

namespace ContentBuild.Tests;

/// <summary>
/// The table of signs in the stages' README is written for people, so it is not generated; but it must say what the
/// kinds' descriptions say: every sign that it shows lays something, and every kind with signs is shown in its mode's row.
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

    [Fact]
    public void Every_kind_with_signs_is_in_the_readme_in_the_row_of_its_mode()
    {
        var modes = Enum.GetNames<E_GameMode>().ToHashSet(StringComparer.OrdinalIgnoreCase);
        var kinds = BoardKinds
            .Obstacles.Select(kind => (kind.Name, kind.Mode, kind.Signs))
            .Concat(BoardKinds.Floors.Select(kind => (kind.Name, kind.Mode, kind.Signs)))
            .Where(kind => kind.Signs.Count > 0);
        var missing =
            from kind in kinds
            let own = rows
                .Value.Where(row =>
                    kind.Mode == E_GameMode.COMMON
                        ? !modes.Contains(row.Caption)
                        : string.Equals(row.Caption, $"{kind.Mode}", StringComparison.OrdinalIgnoreCase)
                )
                .SelectMany(row => Shown(row.Text))
                .ToHashSet()
            where !kind.Signs.Any(sign => own.Contains(sign.Sign))
            select $"{kind.Name} ({kind.Mode}): none of {string.Join(' ', kind.Signs.Select(sign => sign.Sign))}";

        Assert.Empty(missing);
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

    [GeneratedRegex(@"^(\D+)(\d+)$")]
    private static partial Regex Numbered();
}
