using ContentBuild;

namespace Dev;

/// <summary>
/// Every obstacle and floor kind as its description's sample shows it, level by level, on sheets of its mode: a stage
/// with the looks of every mode, whose rows hold one kind after another among fruit that makes no match.
/// </summary>
internal sealed class KindShots : IShotList
{
    private const int Width = 9;
    private const int Height = 9;
    private const string Fruit = "RGBYV";

    /// <summary>A last row, which has a move, so that the stage goes on.</summary>
    private const string Move = "R R B R G V Y G V";

    /// <summary>The modes whose sheets are played in the mode itself, whose view draws what its kinds leave to it.</summary>
    private static readonly E_GameMode[] playedInTheirMode = [E_GameMode.TINDLE, E_GameMode.BORU, E_GameMode.SABBO];

    public IEnumerable<Shot> Shots =>
        Sheets().Select(sheet => new Shot($"kinds/{sheet.Name}", shoot => Show(shoot, sheet)));

    /// <summary>The samples of each mode's kinds, packed into rows and onto as many sheets as they need.</summary>
    internal static IEnumerable<(string Name, E_GameMode Mode, string[][] Rows)> Sheets()
    {
        var samples =
            from kind in BoardKinds
                .Obstacles.Select(kind => (kind.Mode, kind.Sample))
                .Concat(BoardKinds.Floors.Select(kind => (kind.Mode, kind.Sample)))
            where kind.Sample is not null
            group kind.Sample!.Split(' ') by kind.Mode;
        foreach (var mode in samples.OrderBy(mode => mode.Key))
        {
            var pages = Pack(mode).Chunk(Height - 1).ToList();
            foreach (var (page, rows) in pages.Index())
                yield return (
                    $"{mode.Key.ToString().ToLowerInvariant()}{(pages.Count > 1 ? $"-{page + 1}" : "")}",
                    mode.Key,
                    rows
                );
        }
    }

    /// <summary>Rows of kinds, each kind whole, one cell of fruit between two kinds of a row.</summary>
    private static IEnumerable<string[]> Pack(IEnumerable<string[]> samples)
    {
        List<string> row = [];
        foreach (var sample in samples)
        {
            if (row.Count > 0 && row.Count + 1 + sample.Length > Width)
            {
                yield return [.. row];
                row.Clear();
            }
            if (row.Count > 0)
                row.Add(".");
            row.AddRange(sample);
        }
        if (row.Count > 0)
            yield return [.. row];
    }

    /// <summary>The stage of a sheet: in plain fruit where no sample stands, in a pattern that makes no match.</summary>
    internal static string Sketch(E_GameMode mode, string[][] rows) =>
        (playedInTheirMode.Contains(mode) ? $"mode: {mode}\n" : "")
        + string.Join(
            "\n",
            rows.Select(
                (row, y) =>
                    string.Join(
                        ' ',
                        Enumerable
                            .Range(0, Width)
                            .Select(x =>
                                row.ElementAtOrDefault(x) is { } cell and not "." ? cell : $"{Fruit[(x + 2 * y) % 5]}"
                            )
                    )
            )
        )
        + $"\n{Move}";

    private static void Show(Shoot shoot, (string Name, E_GameMode Mode, string[][] Rows) sheet)
    {
        var host = shoot.Host.Boot();
        var looks = SceneResources.OfEveryMode;
        int loaded = 0;
        foreach (var each in looks)
            each.Create(() => loaded++);
        host.RunUntil(() => loaded == looks.Length);

        host.StartStage(GameDriving.AddStage(StageCompiler.Sketch(Sketch(sheet.Mode, sheet.Rows))));
        host.Run(1);
    }
}
