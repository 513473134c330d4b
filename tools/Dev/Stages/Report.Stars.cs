using System.Globalization;

namespace Dev;

// Stars against the moves that a win left: a quick win should earn no fewer stars than the typical one.
public static partial class Report
{
    /// <summary>The wins that left some number of moves (or more, on the last line), by the stars that they earned.</summary>
    public sealed record StarLine(int MovesLeft, int One, int Two, int Three)
    {
        public int Wins => One + Two + Three;

        public double Mean => Wins == 0 ? 0 : (One + 2.0 * Two + 3.0 * Three) / Wins;
    }

    /// <summary>
    /// The wins, over all stages, that left more moves than the median of their stage's wins (or, with ties, at least as
    /// many), and how many of those earned fewer stars than their stage's typical win: the middle one by score, the lower
    /// of two.
    /// </summary>
    public sealed record QuickWins(int Quick, int Fewer);

    /// <summary>The last line of <see cref="StarsByMovesLeft"/> holds the wins that left this many moves or more.</summary>
    public const int MostMovesLeft = 20;

    /// <param name="moves">The moves that each stage gives, over all its rounds, by its number.</param>
    /// <param name="ties">Counts the wins that left as many moves as the median too.</param>
    public static QuickWins CheckQuickWins(
        IEnumerable<PlayRecord> records,
        IReadOnlyDictionary<int, int> moves,
        bool ties = false
    )
    {
        int quick = 0,
            fewer = 0;
        foreach (var stage in WinsByStage(records))
        {
            var wins = stage.OrderBy(win => win.Score).ToList();
            int typical = wins[(wins.Count - 1) / 2].Stars;
            double[] left = [.. wins.Select(win => (double)moves[stage.Key] - win.Moves).Order()];
            double median = (left[(left.Length - 1) / 2] + left[left.Length / 2]) / 2;
            foreach (
                var win in wins.Where(win =>
                    moves[stage.Key] - win.Moves > median || ties && moves[stage.Key] - win.Moves == median
                )
            )
            {
                quick++;
                if (win.Stars < typical)
                    fewer++;
            }
        }
        return new(quick, fewer);
    }

    /// <param name="moves">The moves that each stage gives, over all its rounds, by its number.</param>
    public static List<StarLine> StarsByMovesLeft(IEnumerable<PlayRecord> records, IReadOnlyDictionary<int, int> moves)
    {
        var counts = new int[MostMovesLeft + 1, 4];
        foreach (var stage in WinsByStage(records))
        foreach (var win in stage)
            counts[Math.Clamp(moves[stage.Key] - win.Moves, 0, MostMovesLeft), Math.Clamp(win.Stars, 1, 3)]++;
        return
        [
            .. Enumerable
                .Range(0, MostMovesLeft + 1)
                .Select(left => new StarLine(left, counts[left, 1], counts[left, 2], counts[left, 3])),
        ];
    }

    public static string StarsCsv(List<StarLine> lines) =>
        "moves_left,wins,one_star,two_stars,three_stars,mean_stars\n"
        + string.Concat(
            lines.Select(line =>
                string.Create(
                    CultureInfo.InvariantCulture,
                    $"{line.MovesLeft}{(line.MovesLeft == MostMovesLeft ? "+" : "")},{line.Wins},{line.One},{line.Two},{line.Three},{line.Mean:0.00}\n"
                )
            )
        );

    private static IEnumerable<IGrouping<int, PlayRecord>> WinsByStage(IEnumerable<PlayRecord> records) =>
        records.Where(record => record.Result == PlayResult.Cleared).GroupBy(record => int.Parse(record.Stage));
}
