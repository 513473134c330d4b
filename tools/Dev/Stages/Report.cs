using System.Globalization;
using System.Text;

namespace Dev;

/// <summary>What the bot made of each stage, drawn as a curve against the target, with each map's mean.</summary>
public static class Report
{
    public sealed record Line(int Stage, double Target, double Cleared, double Moves, double ThreeStars);

    public static List<Line> Measure(IEnumerable<PlayRecord> records) =>
        [
            .. records
                .GroupBy(record => int.Parse(record.Stage))
                .Select(stage =>
                {
                    var wins = stage.Where(record => record.Result == PlayResult.Cleared).ToList();
                    return new Line(
                        stage.Key,
                        Difficulty.ClearRate(stage.Key),
                        wins.Count / (double)stage.Count(),
                        wins.Count == 0 ? 0 : wins.Average(win => win.Moves),
                        wins.Count == 0 ? 0 : wins.Count(win => win.Stars == 3) / (double)wins.Count
                    );
                }),
        ];

    public static string Csv(List<Line> lines) =>
        "stage,target,cleared,moves,three_stars\n"
        + string.Concat(
            lines.Select(line =>
                string.Create(
                    CultureInfo.InvariantCulture,
                    $"{line.Stage},{line.Target:0.00},{line.Cleared:0.00},{line.Moves:0.0},{line.ThreeStars:0.00}\n"
                )
            )
        );

    /// <summary>The target as a grey line, the bot's clear rate as a blue one, and each map's mean as a red step.</summary>
    public static string Svg(List<Line> lines)
    {
        const int Height = 300,
            Step = 3;
        int width = Math.Max(1, lines.Count) * Step + 40;
        string Path(IEnumerable<double> values) =>
            string.Join(
                ' ',
                values.Select(
                    (value, i) =>
                        string.Create(CultureInfo.InvariantCulture, $"{20 + i * Step},{10 + (1 - value) * Height:0.0}")
                )
            );
        var maps = lines.Select(line =>
            lines.Where(other => (other.Stage - 1) / 30 == (line.Stage - 1) / 30).Average(o => o.Cleared)
        );
        var svg = new StringBuilder();
        svg.AppendLine(
            $"<svg xmlns=\"http://www.w3.org/2000/svg\" width=\"{width}\" height=\"{Height + 20}\">"
                + "<rect width=\"100%\" height=\"100%\" fill=\"white\"/>"
        );
        foreach (double level in new[] { 0.25, 0.45, 0.85 })
            svg.AppendLine(
                string.Create(
                    CultureInfo.InvariantCulture,
                    $"<line x1=\"20\" x2=\"{width - 20}\" y1=\"{10 + (1 - level) * Height:0}\" y2=\"{10 + (1 - level) * Height:0}\" stroke=\"#ddd\"/>"
                )
            );
        svg.AppendLine($"<polyline fill=\"none\" stroke=\"#999\" points=\"{Path(lines.Select(l => l.Target))}\"/>");
        svg.AppendLine($"<polyline fill=\"none\" stroke=\"#36c\" points=\"{Path(lines.Select(l => l.Cleared))}\"/>");
        svg.AppendLine($"<polyline fill=\"none\" stroke=\"#c33\" points=\"{Path(maps)}\"/>");
        svg.AppendLine("</svg>");
        return svg.ToString();
    }
}
