using ContentBuild;
using SkiaSharp;

namespace Dev;

/// <summary>
/// One look of a board cell, in the stage notation, and the cells that a player must tell it from at a glance: its
/// ground (the same cell without it) and its kin (its other levels, or the other kinds of its family).
/// </summary>
public sealed record Specimen(string Name, string Signs, string Ground, params string[] Kin)
{
    /// <summary>How the eye picks the thing out: by its shape and its own contrasts, or as a field of colour.</summary>
    public Reading ReadsAs { get; init; } = Reading.Figure;

    /// <summary>How far past its cell the thing is drawn, in cells, on each side: a fence on an edge, an exit below.</summary>
    public (float Left, float Top, float Right, float Bottom) Reach { get; init; }

    /// <summary>Why its kin are told apart by something that a colour measure does not see, such as a count of pips.</summary>
    public string? KinByShape { get; init; }

    /// <summary>
    /// What stands in front of the thing, which hides the part of the cell where it cannot be seen. By default its ground:
    /// a floor is measured around what stands on it; a thing in front of all is measured over the whole cell.
    /// </summary>
    public string Cover
    {
        get => field ?? Ground;
        init;
    }
}

/// <summary>A board of specimens in named rows, in a stage of one mode.</summary>
/// <param name="Settings">The stage's settings, one a line, such as "mode: Boru" and "goals: idol 99".</param>
/// <param name="Columns">A caption over each column, where the columns have something in common.</param>
/// <param name="Cells">Rows from the top of the board; a null cell is left as a plain floor without fruit.</param>
public sealed record ReadabilityPage(
    string Name,
    string Settings,
    IReadOnlyList<string> Columns,
    IReadOnlyList<string> Rows,
    Specimen?[][] Cells
)
{
    /// <summary>The board has a row of fruit at its foot, so that it has a move and the stage goes on.</summary>
    public const string Move = "R R B R G V Y G V";

    /// <summary>
    /// The rows at the foot of every board of the page, from the top, for a board of the given width; by default the row
    /// of fruit. A road mode opens only with its whole road laid, start to end, so its pages lay one there as well.
    /// </summary>
    public Func<int, IReadOnlyList<string>> Foot { get; init; } = width => [MoveOf(width)];

    /// <summary>The row of fruit for a board of the given width.</summary>
    public static string MoveOf(int width) => string.Join(' ', Move.Split(' ').Take(width));

    public int Width => Math.Max(4, Cells.Max(row => row.Length));

    /// <summary>The rows of specimens; the board has those of its foot too.</summary>
    public int Height => Cells.Length;

    /// <summary>How many rows lie under the specimens.</summary>
    public int FootHeight => Foot(Width).Count;

    /// <summary>How many boards it takes: the specimens, their grounds, their covers, a bare one, and one for each of the most kin.</summary>
    public int Boards => Readability.FirstKin + Cells.SelectMany(row => row).Max(cell => cell?.Kin.Length ?? 0);

    /// <summary>The board whose cells are the specimens, their grounds, bare, or their first, second ... kin.</summary>
    /// <remarks>
    /// The covers and the bare board keep the settings but the goals, since a goal may want something on the board, as
    /// idols want ice.
    /// </remarks>
    public string Sketch(int board) =>
        (
            board is Readability.Covers or Readability.Bares
                ? string.Concat(
                    Settings.Split('\n').Where(line => !line.StartsWith("goals:")).Select(line => $"{line}\n")
                )
                : $"{Settings}\n"
        )
        + string.Join(
            "\n",
            Cells.Select(row =>
                string.Join(
                    ' ',
                    Enumerable
                        .Range(0, Width)
                        .Select(x =>
                            row.ElementAtOrDefault(x) is { } cell
                                ? board switch
                                {
                                    Readability.Specimens => cell.Signs,
                                    Readability.Grounds => cell.Ground,
                                    Readability.Covers => cell.Cover,
                                    Readability.Bares => Readability.Bare,
                                    _ => cell.Kin.ElementAtOrDefault(board - Readability.FirstKin) ?? cell.Signs,
                                }
                                : Readability.Bare
                        )
                )
            )
        )
        + string.Concat(Foot(Width).Select(row => $"\n{row}"));
}

/// <summary>
/// Whether every floor, floor layer and obstacle can be told from its ground and from its other levels, on every
/// world's board. A page is drawn by the real game as boards that differ only in the cells under test. A cell is
/// measured where what stands on it leaves the floor in view: by the mean colour difference of those pixels between
/// the specimen's board and its ground's, or its kin's.
/// </summary>
public static class Readability
{
    /// <summary>A plain floor without fruit.</summary>
    public const string Bare = "empty";

    /// <summary>The boards of a page, by number.</summary>
    public const int Specimens = 0,
        Grounds = 1,
        Covers = 2,
        Bares = 3,
        FirstKin = 4;

    /// <summary>The least difference from its ground at which a thing reads at a glance, by how it is read.</summary>
    public static double LeastFromGround(Reading reading) =>
        reading switch
        {
            Reading.Tone => 20,
            Reading.Through => 6,
            _ => 12,
        };

    /// <summary>The least difference between two levels or two kin.</summary>
    public static double LeastFromKin(Reading reading) => reading == Reading.Through ? 6 : 12;

    /// <summary>The least share of the measured area that must tell a figure apart.</summary>
    public const double LeastFigure = 0.04;

    /// <summary>Two pixels that differ less than this are taken as alike, also by a figure's measure.</summary>
    private const double Alike = 5;

    /// <summary>Where less of a cell than this is in view, what lies under its top is not asked to show.</summary>
    public const double LeastInView = 0.07;

    /// <summary>Pixels of the covers' board that differ less than this from the bare board's show the floor.</summary>
    private const double FloorShows = 1;

    private const int Cell = 68;

    /// <summary>Long enough for every opening animation to have ended.</summary>
    private const double SettleSeconds = 0.7;

    /// <summary>A measured pair of cells.</summary>
    /// <param name="Against">"ground", or the signs of the kin.</param>
    /// <param name="InView">The share of the measured area in which the floor shows past what stands on it.</param>
    /// <param name="Excuse">Why the pair is not held to the least difference, if it is not.</param>
    public sealed record Measure(
        string Page,
        E_Theme World,
        string Row,
        string Specimen,
        string Against,
        Reading ReadsAs,
        double Difference,
        double InView,
        double Apart,
        string? Excuse
    )
    {
        public bool IsGround => Against == "ground";

        public double Least => IsGround ? LeastFromGround(ReadsAs) : LeastFromKin(ReadsAs);

        public bool Fails => Excuse is null && (Difference < Least || ReadsAs != Reading.Tone && Apart < LeastFigure);

        public override string ToString() =>
            $"{Difference, 5:0.0}  {Page} on {World}: {Specimen} against {Against}; {InView:0%} in view"
            + (ReadsAs == Reading.Tone ? ", as a tone" : $", {Apart:0%} apart")
            + (
                Fails ? "   TOO ALIKE"
                : Excuse is null ? ""
                : $"   (not held: {Excuse})"
            );
    }

    /// <summary>A page drawn on one world: its boards, and where each of its cells lies in their pictures.</summary>
    public sealed class Drawn(ReadabilityPage page, E_Theme world, SKBitmap[] boards, SKRectI[][] cells) : IDisposable
    {
        public ReadabilityPage Page => page;

        public E_Theme World => world;

        /// <summary>The specimens' board, the whole screen as the game draws it.</summary>
        public SKBitmap Picture => boards[Specimens];

        /// <summary>A cell in the pictures, by its place on the page (rows from the top).</summary>
        public SKRectI CellAt(int column, int row) => cells[row][column];

        public IEnumerable<Measure> Measures()
        {
            foreach (var (y, row) in page.Cells.Index())
            foreach (var (x, specimen) in row.Index())
            {
                if (specimen is null)
                    continue;

                var cell = CellAt(x, y);
                var (left, top, right, bottom) = specimen.Reach;
                var area = SKRectI.Round(
                    new SKRect(
                        cell.Left - left * Cell,
                        cell.Top - top * Cell,
                        cell.Right + right * Cell,
                        cell.Bottom + bottom * Cell
                    )
                );
                var inView = Pixels(area)
                    .Where(pixel => Difference(boards[Covers], boards[Bares], pixel) < FloorShows)
                    .ToList();
                double share = (double)inView.Count / (area.Width * area.Height);
                string? hidden = share < LeastInView ? "what stands on it hides the floor" : null;

                Measure Against(int board, string name, string? excuse)
                {
                    var differences = inView
                        .Select(pixel => Difference(boards[Specimens], boards[board], pixel))
                        .ToList();
                    var apart = differences.Where(difference => difference >= Alike).ToList();
                    double measured =
                        specimen.ReadsAs == Reading.Tone && inView.Count > 0
                            ? ColourDifference.Of(
                                MeanColour(boards[Specimens], inView),
                                MeanColour(boards[board], inView)
                            )
                        : apart.Count > 0 ? apart.Average()
                        : 0;
                    return new(
                        page.Name,
                        world,
                        page.Rows[y],
                        specimen.Name,
                        name,
                        specimen.ReadsAs,
                        measured,
                        share,
                        inView.Count == 0 ? 0 : (double)apart.Count / (area.Width * area.Height),
                        excuse
                    );
                }

                yield return Against(Grounds, "ground", hidden);
                foreach (var (i, kin) in specimen.Kin.Index())
                    yield return Against(FirstKin + i, kin, hidden ?? specimen.KinByShape);
            }
        }

        public void Dispose()
        {
            foreach (var board in boards)
                board.Dispose();
        }

        /// <summary>The colour that an area reads as at a glance: the mean of its pixels' CIELAB colours.</summary>
        private static ColourDifference.Lab MeanColour(SKBitmap board, List<SKPointI> pixels)
        {
            var colours = pixels.Select(pixel => ColourDifference.ToLab(board.GetPixel(pixel.X, pixel.Y))).ToList();
            return new(colours.Average(lab => lab.L), colours.Average(lab => lab.A), colours.Average(lab => lab.B));
        }

        private static IEnumerable<SKPointI> Pixels(SKRectI area) =>
            from y in Enumerable.Range(area.Top, area.Height)
            from x in Enumerable.Range(area.Left, area.Width)
            select new SKPointI(x, y);

        private static double Difference(SKBitmap one, SKBitmap other, SKPointI pixel) =>
            ColourDifference.Of(
                ColourDifference.ToLab(one.GetPixel(pixel.X, pixel.Y)),
                ColourDifference.ToLab(other.GetPixel(pixel.X, pixel.Y))
            );
    }

    /// <summary>A stage of the map that shows a world at that hour.</summary>
    public static int StageOf(E_Theme world, PlanetLook.E_Hour hour) =>
        ((int)hour * 7 + (int)world) * Container.StagesPerMap + 2;

    /// <summary>Draws a page's boards on a world, each in a game of its own in the player's language given.</summary>
    /// <remarks>Boards that would come out alike, such as the covers and the grounds of most pages, are drawn once.</remarks>
    public static Drawn Draw(
        ReadabilityPage page,
        E_Theme world,
        PlanetLook.E_Hour hour = PlanetLook.E_Hour.Day,
        string language = "en"
    )
    {
        var boards = new SKBitmap[page.Boards];
        var sketches = Enumerable.Range(0, boards.Length).Select(page.Sketch).ToList();
        SKRectI[][] cells = [];
        for (int board = 0; board < boards.Length; board++)
        {
            int same = sketches.IndexOf(sketches[board]);
            if (same < board)
                boards[board] = boards[same].Copy();
            else
                (boards[board], cells) = DrawBoard(sketches[board], page, world, hour, language);
        }
        return new(page, world, boards, cells);
    }

    /// <summary>The screen with a board of a page's on a world at an hour, and where the page's cells lie on it.</summary>
    public static (SKBitmap Screen, SKRectI[][] Cells) DrawBoard(
        string sketch,
        ReadabilityPage page,
        E_Theme world,
        PlanetLook.E_Hour hour,
        string language = "en"
    )
    {
        using var host = GameDriving.NewHost(new() { Seed = 1, Language = language });
        host.Boot();

        // A sibling mode's kinds are drawn outside their mode, as the shots of the kinds draw them.
        var looks = SceneResources.OfEveryMode;
        int loaded = 0;
        foreach (var each in looks)
            each.Create(() => loaded++);
        host.RunUntil(() => loaded == looks.Length);
        host.StartStage(GameDriving.AddStage(StageCompiler.Sketch(sketch, StageOf(world, hour))));
        host.Run(SettleSeconds);
        if (!GameDriving.IsPlayersTurn)
            throw new InvalidOperationException($"The board of {page.Name} did not open for play:\n{sketch}");
        return (host.DrawFrame(), CellsOnScreen(page));
    }

    private static SKRectI[][] CellsOnScreen(ReadabilityPage page)
    {
        var view = Container.Instance.currentScene.currentView;
        SKRectI At(int column, int row)
        {
            var centre = view.GetScreenPoint(column, page.Height + page.FootHeight - 1 - row);
            return SKRectI.Create(
                (int)MathF.Round(centre.X + Screen.Width / 2f - Cell / 2f),
                (int)MathF.Round(Screen.Height / 2f - centre.Y - Cell / 2f),
                Cell,
                Cell
            );
        }

        return
        [
            .. Enumerable
                .Range(0, page.Height)
                .Select(row => Enumerable.Range(0, page.Width).Select(column => At(column, row)).ToArray()),
        ];
    }
}
