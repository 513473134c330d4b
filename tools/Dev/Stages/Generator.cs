using System.Text;
using ContentBuild;
using OrvelSoft;
using Zav;

namespace Dev;

/// <summary>
/// Makes the maps after the first from a seed: each stage is an outline from the outline file, a motif of its mode laid on
/// it, and the obstacles of the maps so far set in mirrored pairs or whole rows. A stage that breaks a rule of the stage
/// compiler, or repeats a layout, is drawn again. The same seed always gives the same files.
/// </summary>
public sealed class Generator
{
    public const int FirstMap = 2;
    public const int LastMap = 33;
    private const int Tries = 200;

    private static readonly string[] Modes = ["Oxley", "Tindle", "Boru"];

    /// <summary>The obstacles that each map brings in, from the second on; later maps mix those that came before.</summary>
    private static readonly string[][] Arrivals =
    [
        ["c2", "j1", "wB"],
        ["s1", "fz", "wT"],
        ["c3", "tnt", "vent"],
        ["d1", "gLR", "icer(4)"],
        ["j2", "iron", Belt],
        ["s2", "tick(20)", Teleport],
        ["?", "fos", "spr^(2,2)"],
        ["potR", "gas", "d3"],
        ["zavB(12)", "d2", "s3"],
    ];

    /// <summary>A belt along a whole row, to the right.</summary>
    private const string Belt = "belt";

    /// <summary>A teleport from the foot of a column on the left to the head of its mirror on the right.</summary>
    private const string Teleport = "teleport";

    /// <summary>The lessons of boosters, one a stage at the start of the second map.</summary>
    private static readonly E_TutorialType[] BoosterLessons =
    [
        E_TutorialType.Ready_Move,
        E_TutorialType.InGame_RemoveBlock,
        E_TutorialType.Ready_LineBlock,
        E_TutorialType.InGame_ChangeBlock,
        E_TutorialType.Ready_BombBlock,
        E_TutorialType.InGame_RemoveByCross,
        E_TutorialType.Ready_ColorBlock,
        E_TutorialType.InGame_SwapBlock,
    ];

    private static readonly string[] Gifts = ["hammer 1", "line 1", "bomb 1", "moves 1", "swap 1", "lightning 1"];

    private readonly Random random;
    private readonly int seed;
    private readonly List<Outline> outlines;
    private readonly int[] pieces;
    private readonly HashSet<string> layouts = [];
    private readonly List<string> modes = ["Oxley", "Boru", "Tindle"];

    /// <param name="pieces">The number of pieces of each collection, the first first.</param>
    public Generator(int seed, List<Outline> outlines, int[] pieces)
    {
        (this.seed, this.outlines, this.pieces) = (seed, outlines, pieces);
        random = new Random(seed);
    }

    /// <summary>The text of each map's file, by map number.</summary>
    public IEnumerable<(int Map, string Text)> Generate(int lastMap = LastMap)
    {
        for (int map = FirstMap; map <= lastMap; map++)
            yield return (map, GenerateMap(map));
    }

    private string GenerateMap(int map)
    {
        var text = new StringBuilder();
        text.AppendLine($"// Map {map}, made by ./dev stages generate --seed {seed}, and free to edit by hand.");
        text.AppendLine("colors: R G B Y V");
        text.AppendLine("rubies: 5 10 15");
        var file = StageSource.Parse(text.ToString());

        int length = pieces[map - 1];
        var pieceAt = Enumerable
            .Range(1, length)
            .ToDictionary(k => (int)Math.Round(k * 30.0 / (length + 1)) + 1, k => k);
        for (int place = 1; place <= Difficulty.MapSize; place++)
        {
            int number = (map - 1) * Difficulty.MapSize + place;
            string gift =
                pieceAt.TryGetValue(place, out int piece) ? $"piece {piece} of {map}"
                : place % 6 == 3 ? Gifts[(number / 6) % Gifts.Length]
                : "";
            file.Add(MakeStage(map, number, gift));
        }
        return file.ToString();
    }

    private StageSource MakeStage(int map, int number, string gift)
    {
        string mode = NextMode();
        for (int attempt = 0; attempt < Tries; attempt++)
        {
            var text = Draw(map, number, mode, gift, attempt);
            StageSource stage;
            try
            {
                var file = StageSource.Parse("colors: R G B Y V\nrubies: 5 10 15\n" + text);
                stage = file.Children[0];
                StageCompiler.Compile(stage);
            }
            catch (ContentBuild.ContentException)
            {
                continue;
            }
            string layout = text[text.IndexOf("\n\n", StringComparison.Ordinal)..];
            if (!layouts.Add(layout))
                continue;
            modes.Add(mode);
            return StageSource.Parse(text).Children[0];
        }
        throw new InvalidOperationException($"Stage {number} could not be made in {Tries} tries.");
    }

    /// <summary>Any mode but the one that would make four in a row.</summary>
    private string NextMode()
    {
        var allowed = Modes.Where(mode => !modes.TakeLast(3).All(last => last == mode)).ToList();
        return allowed[random.Next(allowed.Count)];
    }

    private string Draw(int map, int number, string mode, string gift, int attempt)
    {
        var outline = outlines[random.Next(outlines.Count)];
        var board = new Board(outline);
        var settings = new List<string>();
        string[,]? overlay = null;
        switch (mode)
        {
            case "Oxley":
                LayHives(board, settings, map);
                break;
            case "Tindle":
                LayRiver(board, settings, map);
                break;
            default:
                overlay = LayIce(board, settings, map);
                break;
        }
        LayObstacles(board, map, mode, withNewest: attempt < Tries / 2);

        if (board.Write().Contains(" ?", StringComparison.Ordinal))
            settings.Add("random box: * 40, - 30, c1 30");

        var text = new StringBuilder();
        text.AppendLine($"stage {number}");
        text.AppendLine($"  mode: {mode}");
        text.AppendLine("  stars: 5000 15000 25000");
        if (gift != "")
            text.AppendLine($"  gift: {gift}");
        if (number - 30 <= BoosterLessons.Length)
            text.AppendLine($"  tutorial: {BoosterLessons[number - 31]}");
        text.AppendLine($"  moves: {25 + Math.Min(map, 10)}");
        foreach (var line in settings)
            text.AppendLine($"  {line}");
        text.AppendLine();
        text.Append(board.Write());
        if (overlay is not null && overlay.Cast<string>().Any(sign => sign != "."))
        {
            text.AppendLine();
            text.AppendLine("  overlay:");
            text.Append(Board.Write(overlay));
        }
        return text.ToString();
    }

    /// <summary>Hives in mirrored pairs near the top, more falling in as the maps go on, and an exit under every lane.</summary>
    private void LayHives(Board board, List<string> settings, int map)
    {
        int kind = 1 + random.Next(Math.Min(4, 1 + map / 3));
        string hive = $"h{kind}";
        int row = 1 + random.Next(2);
        int laid = 0;
        foreach (int column in board.Pairs(row, random.Next(1, 3)))
        {
            board.Set(row, column, hive);
            laid++;
        }
        int total = laid + 4 + random.Next(3 + map / 3);
        settings.Add($"goals: {hive} {total}");
        settings.Add($"spawn: {hive} total={total} board={Math.Max(2, laid)} turn=1");
        board.AddExits();
    }

    /// <summary>One river down the middle, or two mirrored ones, with ground that grows harder.</summary>
    private void LayRiver(Board board, List<string> settings, int map)
    {
        var columns = board.StraightColumns();
        if (columns.Count == 0)
            return;
        int column = columns[random.Next(columns.Count)];
        List<int> rivers = column * 2 + 1 == board.Width ? [column] : [column, board.Width - 1 - column];
        // A wheel or a volcano slows every river down; from the fifth map on, both.
        bool both = map >= 5 && random.Next(2) == 0;
        string feature = random.Next(2) == 0 ? "gate" : "volc(18)";
        foreach (int c in rivers)
        {
            var (top, bottom) = board.Span(c);
            int middle = (top + bottom) / 2,
                third = top + 2;
            for (int r = top; r <= bottom; r++)
            {
                string sign =
                    r == top ? "src"
                    : r == bottom ? "fish"
                    : r == middle ? feature
                    : r == third && both && third < middle ? (feature == "gate" ? "volc(18)" : "gate")
                    : r == top + 1 ? "~"
                    : random.Next(10) < Math.Min(9, 3 + map) ? "~2"
                    : "~1";
                board.Set(r, c, sign);
            }
        }
        settings.Add($"goals: fish {rivers.Count}");
    }

    /// <summary>A mirrored field of ice, idols frozen in mirrored pairs, or palms along the top.</summary>
    private string[,] LayIce(Board board, List<string> settings, int map)
    {
        var overlay = board.Blank();
        int choice = random.Next(3);
        string thick = map >= 4 ? "i2" : "i1";
        if (choice == 1 && board.PlaceIdols(overlay, random, thick))
        {
            settings.Add("goals: idol");
            return overlay;
        }
        if (choice == 2 && board.PlacePalms(random))
        {
            settings.Add($"goals: nut {6 + map / 3}");
            return overlay;
        }
        int inset = random.Next(0, 2);
        for (int r = 1 + inset; r < board.Height - 1 - inset; r++)
        for (int c = inset; c < board.Width - inset; c++)
            if (board.IsFree(r, c) && (r + c + inset) % 3 != 0 || board.IsFree(r, c) && map >= 6)
                overlay[r, c] = (r + c) % 2 == 0 || map >= 8 ? thick : "i1";
        settings.Add("goals: ice");
        return overlay;
    }

    /// <summary>Two obstacles from the maps so far, as a whole row or as mirrored pairs; the newest map's first.</summary>
    private void LayObstacles(Board board, int map, string mode, bool withNewest)
    {
        var known = Arrivals.Take(Math.Min(map - 1, Arrivals.Length)).ToList();
        var chosen = new List<string>();
        if (withNewest && map <= Arrivals.Length + 1)
            chosen.Add(known[^1][random.Next(known[^1].Length)]);
        if (map > 3 || chosen.Count == 0)
            chosen.Add(known.SelectMany(x => x).ElementAt(random.Next(known.Sum(x => x.Length))));
        foreach (var sign in chosen.Distinct())
        {
            int row = 2 + random.Next(Math.Max(1, board.Height - 4));
            if (sign == Belt)
            {
                board.LayBelt(row);
                continue;
            }
            if (sign == Teleport)
            {
                board.LayTeleports(1 + random.Next(board.Width / 2 - 1));
                continue;
            }
            if (sign.StartsWith("zav", StringComparison.Ordinal))
            {
                // One Zav machine of a colour to a board: the mirror takes the next colour.
                foreach (int column in board.Pairs(row, 1))
                    board.Set(row, column, column < board.Width / 2 ? sign : sign.Replace("zavB", "zavY"));
                continue;
            }
            bool isRow = sign.StartsWith('c') || sign.StartsWith('s') || sign == "fz" || sign.StartsWith('j');
            if (isRow && mode != "Tindle")
                board.FillRow(row, sign);
            else
                foreach (int column in board.Pairs(row, 1 + random.Next(2)))
                    board.Set(row, column, sign);
        }
    }

    /// <summary>The grid being drawn: holes are <c>_</c>, plain cells <c>.</c>.</summary>
    private sealed class Board
    {
        private readonly string[,] cells;

        public Board(Outline outline)
        {
            cells = new string[outline.Height, outline.Width];
            for (int r = 0; r < Height; r++)
            for (int c = 0; c < Width; c++)
                cells[r, c] = outline.Cells[r, c] ? "." : "_";
        }

        public int Height => cells.GetLength(0);
        public int Width => cells.GetLength(1);

        public bool IsFree(int r, int c) => cells[r, c] == ".";

        public void Set(int r, int c, string sign)
        {
            if (IsFree(r, c))
                cells[r, c] = sign;
        }

        public string[,] Blank()
        {
            var blank = new string[Height, Width];
            for (int r = 0; r < Height; r++)
            for (int c = 0; c < Width; c++)
                blank[r, c] = ".";
            return blank;
        }

        /// <summary>Up to <paramref name="count"/> columns and their mirrors that are free in the row.</summary>
        public IEnumerable<int> Pairs(int row, int count)
        {
            var free = Enumerable
                .Range(0, (Width + 1) / 2)
                .Where(c => IsFree(row, c) && IsFree(row, Width - 1 - c) && !IsLowest(row, c))
                .ToList();
            foreach (int c in free.Where((_, i) => i % 2 == 1).Take(count))
            {
                yield return c;
                if (Width - 1 - c != c)
                    yield return Width - 1 - c;
            }
        }

        public void FillRow(int row, string sign)
        {
            for (int c = 0; c < Width; c++)
                if (!IsLowest(row, c))
                    Set(row, c, sign);
        }

        private bool IsLowest(int row, int c) =>
            Enumerable.Range(row + 1, Height - row - 1).All(r => cells[r, c] == "_");

        /// <summary>The top and bottom cells of a column, and whether no hole lies between them.</summary>
        public (int Top, int Bottom) Span(int c)
        {
            int top = Enumerable.Range(0, Height).First(r => cells[r, c] != "_");
            int bottom = Enumerable.Range(0, Height).Last(r => cells[r, c] != "_");
            return (top, bottom);
        }

        /// <summary>Columns of the left half, the middle too, that run without a hole for five cells or more.</summary>
        public List<int> StraightColumns() =>
            [
                .. Enumerable
                    .Range(1, Width / 2)
                    .Where(c => c < Width - 1)
                    .Where(c =>
                        Enumerable.Range(0, Height).Any(r => cells[r, c] != "_")
                        && Span(c) is var (top, bottom)
                        && bottom - top >= 4
                        && Enumerable.Range(top, bottom - top + 1).All(r => IsFree(r, c))
                    ),
            ];

        public void LayBelt(int row)
        {
            if (Enumerable.Range(0, Width).All(c => IsFree(row, c) && !IsLowest(row, c)))
            {
                for (int c = 0; c < Width; c++)
                    cells[row, c] = ">";
                (cells[row, 0], cells[row, Width - 1]) = (">+bout1", ">+bin1");
            }
        }

        public void LayTeleports(int column)
        {
            int other = Width - 1 - column;
            if (other == column)
                return;
            var (top, bottom) = Span(column);
            var (otherTop, otherBottom) = Span(other);
            if (
                !IsFree(bottom, column)
                || !IsFree(otherBottom, other)
                || !IsFree(top, column)
                || !IsFree(otherTop, other)
            )
                return;
            (cells[bottom, column], cells[otherTop, other]) = ("in1", "out1");
        }

        public void AddExits()
        {
            for (int c = 0; c < Width; c++)
            {
                var rows = Enumerable.Range(0, Height).Where(r => cells[r, c] != "_").ToList();
                if (rows.Count == 0)
                    continue;
                int r = rows[^1];
                cells[r, c] = cells[r, c] == "." ? "E" : cells[r, c] + "+E";
            }
        }

        /// <summary>Two mirrored idols of 2x2 in the lower half, wholly under ice, with a ring of thin ice round them.</summary>
        public bool PlaceIdols(string[,] overlay, Random random, string thick)
        {
            for (int attempt = 0; attempt < 10; attempt++)
            {
                int bottom = Height / 2 + random.Next(Height / 2 - 1);
                int left = random.Next(0, Width / 2 - 1);
                int right = Width - 2 - left;
                if (right <= left + 1)
                    continue;
                bool fits = new[] { left, right }.All(c =>
                    IsFree(bottom, c) && IsFree(bottom, c + 1) && IsFree(bottom - 1, c) && IsFree(bottom - 1, c + 1)
                );
                if (!fits)
                    continue;
                foreach (int c in new[] { left, right })
                {
                    cells[bottom, c] = "idol2x2";
                    for (int r = bottom - 1; r <= bottom; r++)
                    for (int k = c; k <= c + 1; k++)
                        overlay[r, k] = thick;
                }
                return true;
            }
            return false;
        }

        public bool PlacePalms(Random random)
        {
            var pairs = Pairs(0, 1 + random.Next(2)).ToList();
            foreach (int c in pairs)
                cells[0, c] = "palm";
            return pairs.Count > 0;
        }

        public string Write() => Write(cells);

        public static string Write(string[,] grid)
        {
            var text = new StringBuilder();
            for (int r = 0; r < grid.GetLength(0); r++)
            {
                text.Append("  ");
                text.AppendJoin(' ', Enumerable.Range(0, grid.GetLength(1)).Select(c => grid[r, c]));
                text.AppendLine();
            }
            return text.ToString();
        }
    }
}
