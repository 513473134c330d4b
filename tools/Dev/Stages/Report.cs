/*
 * Turns the records of played stages into one row of figures per stage, keeps those rows as CSV
 * text, and draws them as a PNG or SVG curve. Measure builds the rows from fresh plays and ReadCsv
 * from saved text; the drawing and the means by map work on either list. CurvePng and CurveSvg
 * differ in the canvas they set up, but both take its size from CurveSize and leave the drawing to
 * DrawCurve. Stages are placed by their position in the list, so it should be in stage order, as
 * Measure leaves it.
 */
using System.Globalization;
using SkiaSharp;

namespace Dev;

/// <summary>What the bot made of each stage, drawn as a curve against the target, with each map's mean.</summary>
public static partial class Report
{
    /// <summary>
    /// Target, Cleared and ThreeStars are shares from 0 to 1, but of different wholes: Cleared
    /// counts wins among all plays, ThreeStars counts three-star wins among the wins. With 5 plays,
    /// 4 wins and one of those at three stars, they are 0.8 and 0.25.
    /// </summary>
    public sealed record Line(int Stage, double Target, double Cleared, double Moves, double ThreeStars);

    /// <summary>
    /// Top, PlotHeight and Bottom fix the picture's height at 540; its width depends on the number
    /// of stages.
    /// </summary>
    private const float PlotHeight = 420,
        Left = 64,
        Right = 24,
        Top = 64,
        Bottom = 56,
        MinStep = 2;

    private static readonly SKColor Paper = SKColors.White,
        Ink = new(0x40, 0x40, 0x40),
        Faint = new(0xE4, 0xE4, 0xE4),
        Band = new(0xEE, 0xF6, 0xE8),
        TargetInk = new(0xA0, 0xA0, 0xA0),
        StageInk = new(0x33, 0x66, 0xCC),
        LowInk = new(0xE0, 0x80, 0x00),
        MapInk = new(0xCC, 0x33, 0x33);

    /// <summary>
    /// Plays of one stage fall into one group even if they come scattered, and the sort puts the
    /// rows in number order. A stage name that is not a whole number makes int.Parse throw.
    /// </summary>
    public static List<Line> Measure(IEnumerable<PlayRecord> records) =>
        [
            .. records
                .GroupBy(record => int.Parse(record.Stage))
                .OrderBy(stage => stage.Key)
                .Select(stage =>
                {
                    var wins = stage.Where(record => record.Result == PlayResult.Cleared).ToList();
                    // A group holds at least one record, so the clear rate can't divide by zero.
                    // Wins can be none, and then moves and three stars are 0, since Average would
                    // throw on an empty list.
                    return new Line(
                        stage.Key,
                        Difficulty.ClearRate(stage.Key),
                        wins.Count / (double)stage.Count(),
                        wins.Count == 0 ? 0 : wins.Average(win => win.Moves),
                        wins.Count == 0 ? 0 : wins.Count(win => win.Stars == 3) / (double)wins.Count
                    );
                }),
        ];

    /// <summary>
    /// The invariant culture keeps the decimal point: a decimal comma would split a number into two
    /// fields, and ReadCsv would refuse the row. Rates are rounded, 2 wins of 3 to 0.67, so a curve
    /// drawn from the text can differ slightly from the first.
    /// </summary>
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

    /// <summary>Reads what <see cref="Csv"/> wrote, so that the pictures can be drawn again without playing.</summary>
    /// <exception cref="InvalidDataException">A line is not of that form.</exception>
    public static List<Line> ReadCsv(string text) =>
        [
            .. text.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
                .Skip(1)
                .Select(
                    (row, i) =>
                        row.Split(',') is [var stage, var target, var cleared, var moves, var stars]
                        && int.TryParse(stage, CultureInfo.InvariantCulture, out int number)
                        && double.TryParse(target, CultureInfo.InvariantCulture, out double aim)
                        && double.TryParse(cleared, CultureInfo.InvariantCulture, out double rate)
                        && double.TryParse(moves, CultureInfo.InvariantCulture, out double made)
                        && double.TryParse(stars, CultureInfo.InvariantCulture, out double three)
                            ? new Line(number, aim, rate, made, three)
                            : throw new InvalidDataException(
                                $"Line {i + 2} is not \"stage,target,cleared,moves,three_stars\": {row}"
                            )
                ),
        ];

    /// <summary>The mean clear rate of each map among the lines, by map number from 1.</summary>
    public static IEnumerable<(int Map, double Cleared)> MapMeans(List<Line> lines) =>
        lines.GroupBy(MapOf).Select(map => (map.Key, map.Average(line => line.Cleared)));

    public static int MapOf(Line line) => MapOf(line.Stage);

    /// <summary>
    /// Stages count from 1, so one is taken off before the whole-number division: stages 1 to
    /// MapSize give map 1, and MapSize + 1 gives map 2.
    /// </summary>
    public static int MapOf(int stage) => (stage - 1) / Difficulty.MapSize + 1;

    /// <summary>The curve as a picture.</summary>
    public static byte[] CurvePng(List<Line> lines)
    {
        var size = CurveSize(lines);
        using var surface = SKSurface.Create(new SKImageInfo((int)size.Width, (int)size.Height))!;
        DrawCurve(surface.Canvas, lines);
        using var image = surface.Snapshot();
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }

    /// <summary>The same curve as a drawing that scales.</summary>
    public static byte[] CurveSvg(List<Line> lines)
    {
        using var stream = new MemoryStream();
        // The canvas writes the end of the SVG when it is disposed, so its block must close before
        // the stream is read; otherwise the drawing would be cut short.
        using (var canvas = SKSvgCanvas.Create(SKRect.Create(CurveSize(lines)), stream))
            DrawCurve(canvas, lines);
        return stream.ToArray();
    }

    /// <summary>
    /// Shares 1900 units among the stages, but gives each at least MinStep: 100 stages get 19
    /// apiece, while 990 would get 1.92, so they get 2 and the picture grows wider. The inner Max
    /// keeps an empty list from making the step infinite.
    /// </summary>
    private static float StepOf(List<Line> lines) => Math.Max(MinStep, 1900f / Math.Max(1, lines.Count));

    private static SKSize CurveSize(List<Line> lines) =>
        new(Left + Right + StepOf(lines) * Math.Max(1, lines.Count), Top + PlotHeight + Bottom);

    /// <summary>
    /// Stages run from left to right, each map between two rules with its number below. A green band holds the rates
    /// that most stages should have; grey is the target, blue dots the bot's clear rate, and a red step each map's mean.
    /// </summary>
    private static void DrawCurve(SKCanvas canvas, List<Line> lines)
    {
        var size = CurveSize(lines);
        float step = StepOf(lines);
        // The middle of a stage's slot, by its index and not its number, so stages that were not
        // played leave no gap.
        float X(int i) => Left + step * (i + 0.5f);
        // Canvas heights grow downwards, so the rate is turned over: 1 lies at 64, the top of the
        // plot, and 0 at 484.
        float Y(double rate) => Top + (float)(1 - rate) * PlotHeight;

        using var font = new SKFont(SKTypeface.Default, 13);
        using var title = new SKFont(SKTypeface.Default, 17) { Embolden = true };
        using var ink = Fill(Ink);
        using var faint = Stroke(Faint, 1);
        canvas.Clear(Paper);

        // Later drawing covers earlier, so the band comes first and the grid, curve and dots stay
        // visible on it. It runs from 127 down to 295.
        using (var band = Fill(Band))
            canvas.DrawRect(SKRect.Create(Left, Y(0.85), size.Width - Left - Right, Y(0.45) - Y(0.85)), band);
        foreach (double rate in new[] { 0, 0.25, 0.45, 0.5, 0.75, 0.85, 1 })
        {
            canvas.DrawLine(Left, Y(rate), size.Width - Right, Y(rate), faint);
            canvas.DrawText($"{rate:0%}", Left - 8, Y(rate) + 4, SKTextAlign.Right, font, ink);
        }

        // Index is taken before grouping, so that each entry keeps its place in the whole list for
        // X. The edges below come from a map's first and last entries, which holds only while its
        // stages stand together.
        var maps = lines.Index().GroupBy(entry => MapOf(entry.Item)).ToList();
        using (var rule = Stroke(new(0xC8, 0xC8, 0xC8), 1))
            foreach (var map in maps)
            {
                float from = X(map.First().Index) - step / 2,
                    to = X(map.Last().Index) + step / 2;
                canvas.DrawLine(from, Top, from, Top + PlotHeight, rule);
                canvas.DrawText($"{map.Key}", (from + to) / 2, Top + PlotHeight + 18, SKTextAlign.Center, font, ink);
            }
        canvas.DrawText("map", Left - 8, Top + PlotHeight + 18, SKTextAlign.Right, font, ink);
        canvas.DrawText(
            $"stages {lines.FirstOrDefault()?.Stage}-{lines.LastOrDefault()?.Stage}, left to right",
            Left,
            Top + PlotHeight + 42,
            SKTextAlign.Left,
            font,
            ink
        );

        using (var target = Stroke(TargetInk.WithAlpha(150), 1))
            DrawPolyline(canvas, lines.Select((line, i) => new SKPoint(X(i), Y(line.Target))), target);
        // At the narrowest step of 2 the radius is 1.8; from a step of about 2.7 on it stays at
        // 2.4. A rate of exactly 0.25 still gets the ordinary colour.
        using (var dot = Fill(StageInk))
        using (var low = Fill(LowInk))
            foreach (var (i, line) in lines.Index())
                canvas.DrawCircle(X(i), Y(line.Cleared), Math.Min(2.4f, step * 0.9f), line.Cleared < 0.25 ? low : dot);

        using (var mean = Stroke(MapInk, 3))
        using (var meanInk = Fill(MapInk))
            foreach (var map in maps)
            {
                double rate = map.Average(entry => entry.Item.Cleared);
                float from = X(map.First().Index) - step / 2,
                    to = X(map.Last().Index) + step / 2;
                // One unit is left off at both ends, so that the steps of neighbouring maps with
                // like means don't run into one line.
                canvas.DrawLine(from + 1, Y(rate), to - 1, Y(rate), mean);
                canvas.DrawText($"{rate * 100:0}", (from + to) / 2, Top - 6, SKTextAlign.Center, font, meanInk);
            }

        canvas.DrawText("How often the bot clears each stage", Left, 24, SKTextAlign.Left, title, ink);
        // The legend starts after the measured width of the title, so this text must match the one
        // drawn above. Each entry then moves x on by its swatch, its label and a gap.
        float x = Left + title.MeasureText("How often the bot clears each stage") + 28;
        foreach (
            var (colour, label) in new[]
            {
                (TargetInk, "target"),
                (StageInk, "each stage"),
                (LowInk, "under 25%"),
                (MapInk, "map mean (%, also above)"),
                (new SKColor(0xB8, 0xDC, 0xA0), "45-85%: most stages"),
            }
        )
        {
            using var swatch = Fill(colour);
            canvas.DrawRect(SKRect.Create(x, 14, 18, 10), swatch);
            canvas.DrawText(label, x + 24, 24, SKTextAlign.Left, font, ink);
            x += 24 + font.MeasureText(label) + 22;
        }
    }

    private static void DrawPolyline(SKCanvas canvas, IEnumerable<SKPoint> points, SKPaint paint)
    {
        using var path = Polyline(points);
        canvas.DrawPath(path, paint);
    }

    private static SKPath Polyline(IEnumerable<SKPoint> points)
    {
        using var builder = new SKPathBuilder();
        // The first point only sets the start; without it the line would begin at the canvas
        // corner. No points, or a single one, draw no line.
        foreach (var (i, point) in points.Index())
            if (i == 0)
                builder.MoveTo(point.X, point.Y);
            else
                builder.LineTo(point.X, point.Y);
        // Detach hands the path over to the caller, who must dispose it, while the builder is
        // disposed here.
        return builder.Detach();
    }

    private static SKPaint Fill(SKColor colour) =>
        new()
        {
            Color = colour,
            IsAntialias = true,
            Style = SKPaintStyle.Fill,
        };

    private static SKPaint Stroke(SKColor colour, float width) =>
        new()
        {
            Color = colour,
            IsAntialias = true,
            Style = SKPaintStyle.Stroke,
            StrokeWidth = width,
        };
}
