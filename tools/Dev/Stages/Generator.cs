using System.Text;
using ContentBuild;
using OrvelSoft;
using Zav;

namespace Dev;

/// <summary>
/// Makes the maps after the first from a seed: each stage is one to three rounds, each an outline from the outline file, a
/// motif of its mode laid on it, and the obstacles of the maps so far set in mirrored pairs or whole rows. A stage that
/// breaks a rule of the stage compiler, or repeats a board, is drawn again. The same seed always gives the same files.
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
        ["c2", "j1", "wB", Walls],
        ["s1", "fz", "wT"],
        ["c3", "tnt", "vent", "gB"],
        ["d1", "gLR", "icer(4)"],
        ["j2", "iron", Belt],
        ["s2", "tick(20)", Teleport],
        ["?", "fos", "spr^(2,2)", Springs],
        ["potR", "gas", "d3", Loop],
        ["zavB(12)", "d2", "s3", "c4"],
    ];

    /// <summary>Harder kinds that the later maps add to the mix, by the map from which they come.</summary>
    private static readonly (int Map, string Sign)[] Later =
    [
        (12, "s4"),
        (12, "gLRT"),
        (14, "d4"),
        (16, "c5"),
        (18, "s5"),
        (20, "d5"),
        (22, "gTB"),
        (24, "d6"),
    ];

    /// <summary>A belt along a whole row, to the right, whose end sends its block back to the start.</summary>
    private const string Belt = "belt";

    /// <summary>A belt round two rows, the floor moving with it.</summary>
    private const string Loop = "loop";

    /// <summary>A teleport from the foot of a column on the left to the head of its mirror on the right.</summary>
    private const string Teleport = "teleport";

    /// <summary>Barricades on the inner sides of a mirrored pair of cells, so that the middle is walled off.</summary>
    private const string Walls = "walls";

    /// <summary>Springs in a mirrored pair that throw towards each other.</summary>
    private const string Springs = "springs";

    /// <summary>The maps from which the modes' own features come into use.</summary>
    private static class Since
    {
        public const int Bend = 2;
        public const int Dam = 3;
        public const int Colours = 3;
        public const int BarredHives = 4;
        public const int Slate = 4;
        public const int ThirdRiver = 4;
        public const int Pipe = 5;
        public const int Beaver = 6;
        public const int Slab = 7;
        public const int Drop = 8;
        public const int Rock = 9;
        public const int TwoRounds = 2;
        public const int ThreeRounds = 3;
    }

    /// <summary>What the stage says of a thing where it first appears, since the game has no lesson for it.</summary>
    private static readonly Dictionary<string, string> Firsts = new()
    {
        ["walls"] = "Barricades: no block passes a wall, nor swaps across it.",
        ["wB"] = "A barricade below: nothing falls through it.",
        ["wT"] = "A barricade on top holds back what falls in from above.",
        ["dam"] = "The first dam: logs hold the water back until a match beside them breaks them.",
        ["pipe"] = "The first pipe: each hit turns it a quarter; the water passes once both its ends meet the river.",
        ["beaver"] = "The first beaver: every few turns it dams a block that stands in the water.",
        ["rock"] = "Rock banks: the water never runs through them.",
        ["slate"] = "A lucky slate lies under the ice beside the idols; dug out, it strikes the board.",
        ["slab"] = "A stone slab lies under the ice; dug out, it strikes the board.",
        ["colours"] = "Fruit to collect, as many as the goal asks.",
        ["drop"] = "New hives come down the marked lanes only.",
        ["belt"] = "A belt carries the row along at every turn.",
        ["loop"] = "The floor itself turns round with the belt.",
        ["teleport"] = "What falls into the left column comes out at the top of the right one.",
        ["springs"] = "Springs throw the blocks in front of them.",
        ["rounds"] = "Two boards one after the other; the moves left carry over.",
        ["rounds3"] = "Three boards one after the other; the moves left carry over.",
    };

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

    private static readonly string[] Colours = ["R", "G", "B", "Y", "V"];

    private readonly Random random;
    private readonly int seed;
    private readonly List<Outline> outlines;
    private readonly int[] pieces;
    private readonly HashSet<string> boards = [];
    private readonly HashSet<string> introduced = [];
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

    /// <summary>How many rounds the stage at this place of its map has.</summary>
    public static int RoundsAt(int map, int place) =>
        place == 19 && map >= Since.ThreeRounds ? 3
        : (place is 4 or 14 or 24) && map >= Since.TwoRounds ? 2
        : 1;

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
            file.Add(MakeStage(map, place, number, gift));
        }
        return file.ToString();
    }

    private StageSource MakeStage(int map, int place, int number, string gift)
    {
        string mode = NextMode();
        for (int attempt = 0; attempt < Tries; attempt++)
        {
            var drawn = Draw(map, place, number, mode, gift, attempt);
            StageSource stage;
            try
            {
                var file = StageSource.Parse(Prelude + drawn.Text);
                stage = file.Children[0];
                StageCompiler.Compile(stage);
            }
            catch (ContentBuild.ContentException)
            {
                continue;
            }
            if (drawn.Boards.Exists(boards.Contains) || drawn.Boards.Distinct().Count() < drawn.Boards.Count)
                continue;
            boards.UnionWith(drawn.Boards);
            modes.Add(mode);
            var made = StageSource.Parse(drawn.Text).Children[0];
            foreach (var thing in drawn.Used.Where(introduced.Add))
                if (Firsts.TryGetValue(thing, out var note) && !made.Comments.Contains(note))
                    made.Comments.Add(note);
            return made;
        }
        throw new InvalidOperationException($"Stage {number} could not be made in {Tries} tries.");
    }

    /// <summary>
    /// Draws another stage in the place of one that can't be tuned: the same number, mode, gift and lesson, and boards
    /// that no stage in <paramref name="taken"/> has (see <see cref="LayoutsOf"/>). None for a stage of the first map.
    /// </summary>
    public StageSource? Redraw(StageSource stage, ISet<string> taken, int attempt)
    {
        int number = int.Parse(stage.Title);
        int map = (number - 1) / Difficulty.MapSize + 1,
            place = (number - 1) % Difficulty.MapSize + 1;
        if (map < FirstMap)
            return null;
        var fresh = new Generator(seed * 1_000_003 + number * 101 + attempt, outlines, pieces);
        string mode = stage["mode"]!;
        string gift = stage.Settings.ContainsKey("gift") ? stage["gift"]! : "";
        // The things that the stage's notes tell of, first seen here: its new board should have them too.
        var noted = Firsts.Where(first => stage.Comments.Contains(first.Value)).Select(first => first.Key).ToList();
        for (int tries = 0; tries < Tries; tries++)
        {
            var drawn = fresh.Draw(map, place, number, mode, gift, tries);
            if (tries < Tries * 3 / 4 && !noted.TrueForAll(drawn.Used.Contains))
                continue;
            try
            {
                var made = StageSource.Parse(Prelude + drawn.Text).Children[0];
                var layouts = LayoutsOf(StageCompiler.Compile(made));
                if (layouts.Exists(taken.Contains) || layouts.Distinct().Count() < layouts.Count)
                    continue;
                made.Comments.AddRange(
                    stage.Comments.Where(comment =>
                        !Firsts.Any(first => first.Value == comment && !drawn.Used.Contains(first.Key))
                    )
                );
                return made;
            }
            catch (ContentBuild.ContentException) { }
        }
        return null;
    }

    /// <summary>A key for the opening board of each round, to keep two stages from sharing one.</summary>
    public static List<string> LayoutsOf(CompiledStage stage) =>
        [
            .. stage
                .Rounds.Select(round => round.ToSections()[0])
                .Select(section => string.Join("|", section.blocks.Concat(section.tiles))),
        ];

    private const string Prelude = "colors: R G B Y V\nrubies: 5 10 15\n";

    /// <summary>Any mode but the one that would make four in a row.</summary>
    private string NextMode()
    {
        var allowed = Modes.Where(mode => !modes.TakeLast(3).All(last => last == mode)).ToList();
        return allowed[random.Next(allowed.Count)];
    }

    private sealed record Drawn(string Text, List<string> Boards, HashSet<string> Used);

    private Drawn Draw(int map, int place, int number, string mode, string gift, int attempt)
    {
        int rounds = RoundsAt(map, place);
        var used = new HashSet<string>();
        if (rounds > 1)
            used.Add(rounds == 3 ? "rounds3" : "rounds");
        var text = new StringBuilder();
        text.AppendLine($"stage {number}");
        text.AppendLine($"  mode: {mode}");
        text.AppendLine("  stars: 5000 15000 25000");
        if (gift != "")
            text.AppendLine($"  gift: {gift}");
        if (number - 30 <= BoosterLessons.Length)
            text.AppendLine($"  tutorial: {BoosterLessons[number - 31]}");

        List<string> grids = [];
        for (int round = 1; round <= rounds; round++)
        {
            string indent = rounds == 1 ? "  " : "    ";
            if (rounds > 1)
                text.AppendLine().AppendLine($"  round {round}");
            int moves = rounds == 1 ? 25 + Math.Min(map, 10) : 12 + Math.Min(map, 10) / 2;
            var (settings, grid) = DrawRound(map, mode, attempt, rounds > 1, round == 1 && rounds > 1, used, indent);
            text.AppendLine($"{indent}moves: {moves}");
            foreach (var line in settings)
                text.AppendLine($"{indent}{line}");
            text.AppendLine();
            text.Append(grid);
            grids.Add(grid.Replace(" ", "", StringComparison.Ordinal));
        }
        return new(text.ToString(), grids, used);
    }

    private (List<string> Settings, string Grid) DrawRound(
        int map,
        string mode,
        int attempt,
        bool isRound,
        bool isBare,
        HashSet<string> used,
        string indent
    )
    {
        var candidates = isRound ? outlines.Where(outline => outline.Height * outline.Width <= 56).ToList() : outlines;
        if (candidates.Count == 0)
            candidates = outlines;
        var board = new Board(candidates[random.Next(candidates.Count)]);
        var settings = new List<string>();
        string[,]? overlay = null;
        bool withNewest = attempt < Tries / 2;
        switch (mode)
        {
            case "Oxley":
                LayHives(board, settings, map, used, isRound);
                break;
            case "Tindle":
                LayRiver(board, settings, map, used, withNewest, isRound);
                break;
            default:
                overlay = LayIce(board, settings, map, used, withNewest, isRound);
                break;
        }
        // The first of several rounds is a plain warm-up; the later ones have one obstacle each.
        if (!isBare)
            LayObstacles(board, map, mode, withNewest && !isRound, used, isRound ? 1 : 2);

        if (board.Write("").Contains(" ?", StringComparison.Ordinal))
            settings.Add("random box: * 40, - 30, c1 30");

        var grid = new StringBuilder(board.Write(indent));
        if (overlay is not null && overlay.Cast<string>().Any(sign => sign != "."))
        {
            grid.AppendLine();
            grid.AppendLine($"{indent}overlay:");
            grid.Append(Board.Write(overlay, indent));
        }
        return (settings, grid.ToString());
    }

    /// <summary>Whether a feature that came in on some map is used here: always on its own map, on every other stage later.</summary>
    private bool Takes(int map, int since, bool withNewest) =>
        map >= since && (map == since ? withNewest || random.Next(2) == 0 : random.Next(2) == 0);

    /// <summary>Hives in mirrored pairs near the top, more falling in as the maps go on, and an exit under every lane.</summary>
    private void LayHives(Board board, List<string> settings, int map, HashSet<string> used, bool isRound)
    {
        int kind = 1 + random.Next(Math.Min(4, 1 + map / 3));
        string hive = $"h{kind}";
        bool barred = map >= Since.BarredHives && random.Next(3) == 0;
        int row = 1 + random.Next(2);
        int laid = 0;
        foreach (int column in board.Pairs(row, random.Next(1, 3)))
        {
            board.Set(row, column, barred ? $"{hive}+j1" : hive);
            laid++;
        }
        int total = isRound ? laid : laid + 3 + random.Next(2 + map / 6);
        settings.Add($"goals: {hive} {total}");
        settings.Add($"spawn: {hive} total={total} board={Math.Max(2, laid)} turn=1");
        if (map >= Since.Drop && random.Next(3) == 0 && board.LayDrops(random.Next(1, 3)))
            used.Add("drop");
        board.AddExits();
    }

    /// <summary>
    /// One river down the middle, two mirrored ones, or from the fourth map all three. From the second map a river may bend
    /// along a row on its way; a wheel or a volcano slows it, and later dams, pipes turned the wrong way and a beaver.
    /// </summary>
    private void LayRiver(
        Board board,
        List<string> settings,
        int map,
        HashSet<string> used,
        bool withNewest,
        bool isRound
    )
    {
        var rivers = ChooseRivers(board, map);
        if (rivers.Count == 0)
            return;
        bool both = map >= 5 && random.Next(2) == 0;
        string feature = random.Next(2) == 0 ? "gate" : "volc(18)";
        bool dam = Takes(map, Since.Dam, withNewest);
        bool pipe = Takes(map, Since.Pipe, withNewest);
        bool rock = Takes(map, Since.Rock, withNewest);
        int hard = Math.Min(9, 5 + map);
        foreach (var path in rivers)
        {
            int middle = path.Count / 2,
                third = 2;
            for (int i = 0; i < path.Count; i++)
            {
                var (r, c) = path[i];
                string sign =
                    i == 0 ? "src"
                    : i == path.Count - 1 ? "fish"
                    : i == middle ? feature
                    : i == third && both && third < middle - 1 ? (feature == "gate" ? "volc(18)" : "gate")
                    : i == 1 ? "~"
                    : random.Next(10) < hard ? "~2"
                    : "~1";
                board.Set(r, c, sign);
            }
            // A dam where the river has run a while, a pipe at its first turn (or straight on, turned across).
            if (dam && path.Count >= 6)
            {
                var (r, c) = path[path.Count - 2];
                board.Put(r, c, "dam");
                used.Add("dam");
            }
            if (pipe && path.Count >= 6)
            {
                int at = Enumerable.Range(2, path.Count - 4).FirstOrDefault(i => IsTurn(path, i) && i != middle, -1);
                if (at < 0)
                    at = middle + 1 < path.Count - 2 ? middle + 1 : -1;
                if (at > 0)
                {
                    board.Put(path[at].R, path[at].C, WrongPipe(path[at - 1], path[at], path[at + 1]));
                    used.Add("pipe");
                }
            }
            if (rock)
                foreach (var (r, c) in path.Where((_, i) => i > 0 && IsTurn(path, i)))
                foreach (var (br, bc) in new[] { (r + 1, c), (r - 1, c) })
                    if (board.IsFree(br, bc) && !path.Contains((br, bc)) && board.IsFree(br + 1, bc))
                    {
                        board.Set(br, bc, "rock");
                        used.Add("rock");
                        break;
                    }
        }
        settings.Add($"goals: fish {rivers.Count}");
        if (Takes(map, Since.Beaver, withNewest) && !isRound)
        {
            settings.Add($"beaver: {3 + random.Next(3)}");
            used.Add("beaver");
        }
    }

    private static bool IsTurn(List<(int R, int C)> path, int i) =>
        i > 0 && i < path.Count - 1 && path[i - 1].R != path[i + 1].R && path[i - 1].C != path[i + 1].C;

    /// <summary>The pipe that joins the cells before and after, turned one quarter back, so that one hit sets it right.</summary>
    private static string WrongPipe((int R, int C) before, (int R, int C) at, (int R, int C) after)
    {
        char Side((int R, int C) other) =>
            other.R < at.R ? 'T'
            : other.R > at.R ? 'B'
            : other.C < at.C ? 'L'
            : 'R';
        char Back(char side) =>
            side switch
            {
                'T' => 'L',
                'R' => 'T',
                'B' => 'R',
                _ => 'B',
            };
        var sides = new[] { Back(Side(before)), Back(Side(after)) };
        return "p" + string.Concat("LRTB".Where(sides.Contains));
    }

    /// <summary>The cells of each river from its source to its fish; mirrored rivers never touch.</summary>
    private List<List<(int R, int C)>> ChooseRivers(Board board, int map)
    {
        int mid = board.Width / 2;
        bool odd = board.Width % 2 == 1;
        var straight = board.StraightColumns();
        List<List<(int R, int C)>> rivers = [];
        // Mirrored rivers first; a lone one down the middle only when no pair fits.
        for (int tries = 0; tries < 12 && rivers.Count == 0; tries++)
        {
            bool bend = map >= Since.Bend && random.Next(3) > 0;
            int column = 1 + random.Next(Math.Max(1, mid - 1));
            var path =
                bend && column < mid ? BentPath(board, column, 1 + random.Next(Math.Max(1, mid - column - 1)))
                : straight.Contains(column) ? board.Column(column)
                : null;
            // A column at least between a river and its mirror, or their water would run together.
            if (path is null || path.Exists(at => 2 * at.C + 2 > board.Width - 1))
                continue;
            rivers.Add(path);
            rivers.Add([.. path.Select(at => (at.R, board.Width - 1 - at.C))]);
            if (odd && map >= Since.ThirdRiver && random.Next(3) > 0 && straight.Contains(mid))
                if (path.TrueForAll(at => Math.Abs(at.C - mid) >= 2))
                    rivers.Add(board.Column(mid));
        }
        if (rivers.Count == 0 && odd && straight.Contains(mid))
            rivers.Add(board.Column(mid));
        return rivers;
    }

    /// <summary>Down a column to a row, along the row inwards by some cells, and down again to the foot.</summary>
    private List<(int R, int C)>? BentPath(Board board, int column, int shift)
    {
        int target = column + shift;
        var (top, _) = board.Span(column);
        var (_, bottom) = board.Span(target);
        int turn = top + 2 + random.Next(Math.Max(1, bottom - top - 4));
        if (turn >= bottom - 1)
            return null;
        List<(int R, int C)> path = [];
        for (int r = top; r <= turn; r++)
            path.Add((r, column));
        for (int c = column + 1; c <= target; c++)
            path.Add((turn, c));
        for (int r = turn + 1; r <= bottom; r++)
            path.Add((r, target));
        return path.TrueForAll(at => board.IsFree(at.R, at.C)) ? path : null;
    }

    /// <summary>
    /// A mirrored field of ice, idols frozen in mirrored pairs with slates or slabs beside them, palms along the top, or
    /// from the third map fruit to collect among the ice.
    /// </summary>
    private string[,] LayIce(
        Board board,
        List<string> settings,
        int map,
        HashSet<string> used,
        bool withNewest,
        bool isRound
    )
    {
        var overlay = board.Blank();
        int choice = random.Next(map >= Since.Colours ? 4 : 3);
        string thick = map >= 3 ? "i2" : "i1";
        if (choice == 1 && board.PlaceIdols(overlay, random, thick))
        {
            // On the map that brings slabs in they come first; later slates and slabs take turns.
            bool slabFirst = map == Since.Slab || map > Since.Slab && random.Next(2) == 0;
            string[] kinds = slabFirst ? ["slab", "slate"] : ["slate", "slab"];
            foreach (var kind in kinds)
                if (
                    Takes(map, kind == "slab" ? Since.Slab : Since.Slate, withNewest)
                    && board.PlaceSlates(overlay, random, kind)
                )
                {
                    used.Add(kind);
                    break;
                }
            settings.Add("goals: idol");
            return overlay;
        }
        if (choice == 2 && board.PlacePalms(random))
        {
            settings.Add($"goals: nut {(isRound ? 4 : 8) + map / 3}");
            return overlay;
        }
        int inset = random.Next(0, 2);
        for (int r = 1 + inset; r < board.Height - 1 - inset; r++)
        for (int c = inset; c < board.Width - inset; c++)
            if (board.IsFree(r, c) && (r + c + inset) % 3 != 0 || board.IsFree(r, c) && map >= 6)
                overlay[r, c] = (r + c) % 2 == 0 || map >= 8 ? thick : "i1";
        if (choice == 3)
        {
            var picked = Colours.OrderBy(_ => random.Next()).Take(2).ToList();
            int count = (isRound ? 12 : 20) + map / 2;
            settings.Add($"goals: {picked[0]} {count}, {picked[1]} {count}");
            used.Add("colours");
            return overlay;
        }
        settings.Add("goals: ice");
        return overlay;
    }

    /// <summary>Two obstacles from the maps so far, as a whole row or as mirrored pairs; the newest map's first.</summary>
    private void LayObstacles(Board board, int map, string mode, bool withNewest, HashSet<string> used, int most)
    {
        var known = Arrivals.Take(Math.Min(map - 1, Arrivals.Length)).ToList();
        var pool = known
            .SelectMany(x => x)
            .Concat(Later.Where(late => late.Map <= map).Select(late => late.Sign))
            .ToList();
        var chosen = new List<string>();
        if (withNewest && map <= Arrivals.Length + 1)
            chosen.Add(known[^1][random.Next(known[^1].Length)]);
        if ((map > 3 || chosen.Count == 0) && chosen.Count < most)
            chosen.Add(pool[random.Next(pool.Count)]);
        // A barricade across a lane would hold a hive up for good.
        if (mode == "Oxley")
            chosen.RemoveAll(sign => sign is "wB" or "wT");
        foreach (var sign in chosen.Distinct())
        {
            int row = 2 + random.Next(Math.Max(1, board.Height - 4));
            // A belt or a loop needs whole rows: any of the middle ones will do.
            var rows = Enumerable.Range(1, Math.Max(1, board.Height - 2)).OrderBy(_ => random.Next()).ToList();
            bool laid = sign switch
            {
                Belt => rows.Exists(board.LayBelt),
                Loop => rows.Exists(board.LayLoop),
                Teleport => board.LayTeleports(1 + random.Next(board.Width / 2 - 1)),
                Walls => board.LayWalls(row),
                Springs => board.LaySprings(row),
                _ => false,
            };
            if (laid)
            {
                used.Add(sign);
                continue;
            }
            if (sign is Belt or Loop or Teleport or Walls or Springs)
                continue;
            used.Add(sign);
            if (sign.StartsWith("zav", StringComparison.Ordinal))
            {
                // One Zav machine of a colour to a board: the mirror takes the next colour.
                foreach (int column in board.Pairs(row, 1))
                    board.Set(row, column, column < board.Width / 2 ? sign : sign.Replace("zavB", "zavY"));
                continue;
            }
            bool isRow = sign.StartsWith('c') || sign.StartsWith('s') || sign == "fz" || sign.StartsWith('j');
            // What spreads comes in one pair at most.
            bool spreads = sign.StartsWith("icer", StringComparison.Ordinal) || sign == "vent";
            if (isRow && mode != "Tindle")
                board.FillRow(row, sign);
            else
                foreach (int column in board.Pairs(row, spreads ? 1 : 1 + random.Next(2)))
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

        private bool IsOn(int r, int c) => r >= 0 && r < Height && c >= 0 && c < Width;

        public bool IsFree(int r, int c) => IsOn(r, c) && cells[r, c] == ".";

        public void Set(int r, int c, string sign)
        {
            if (IsFree(r, c))
                cells[r, c] = sign;
        }

        /// <summary>Writes over whatever is drawn there.</summary>
        public void Put(int r, int c, string sign) => cells[r, c] = sign;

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

        /// <summary>The top and bottom cells of a column.</summary>
        public (int Top, int Bottom) Span(int c)
        {
            int top = Enumerable.Range(0, Height).FirstOrDefault(r => cells[r, c] != "_", 0);
            int bottom = Enumerable.Range(0, Height).LastOrDefault(r => cells[r, c] != "_", 0);
            return (top, bottom);
        }

        /// <summary>The cells of a column from its top to its foot.</summary>
        public List<(int R, int C)> Column(int c)
        {
            var (top, bottom) = Span(c);
            return [.. Enumerable.Range(top, bottom - top + 1).Select(r => (r, c))];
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

        private bool IsWholeRow(int row) => Enumerable.Range(0, Width).All(c => IsFree(row, c) && !IsLowest(row, c));

        public bool LayBelt(int row)
        {
            if (!IsWholeRow(row))
                return false;
            for (int c = 0; c < Width; c++)
                cells[row, c] = ">";
            (cells[row, 0], cells[row, Width - 1]) = (">+bout1", ">+bin1");
            return true;
        }

        /// <summary>Right along one row and left along the one below, the floor turning too.</summary>
        public bool LayLoop(int row)
        {
            if (row + 1 >= Height || !IsWholeRow(row) || !IsWholeRow(row + 1))
                return false;
            for (int c = 0; c < Width; c++)
            {
                cells[row, c] = c == Width - 1 ? "vv" : ">>";
                cells[row + 1, c] = c == 0 ? "^^" : "<<";
            }
            return true;
        }

        public bool LayTeleports(int column)
        {
            int other = Width - 1 - column;
            if (other == column)
                return false;
            var (top, bottom) = Span(column);
            var (otherTop, otherBottom) = Span(other);
            if (
                !IsFree(bottom, column)
                || !IsFree(otherBottom, other)
                || !IsFree(top, column)
                || !IsFree(otherTop, other)
            )
                return false;
            (cells[bottom, column], cells[otherTop, other]) = ("in1", "out1");
            return true;
        }

        /// <summary>Walls on the inner sides of the pair nearest the middle.</summary>
        public bool LayWalls(int row)
        {
            var pairs = Pairs(row, 1).ToList();
            if (pairs.Count != 2)
                return false;
            (cells[row, pairs[0]], cells[row, pairs[1]]) = ("wR", "wL");
            return true;
        }

        public bool LaySprings(int row)
        {
            var pairs = Pairs(row, 1).ToList();
            if (pairs.Count != 2)
                return false;
            // The line that a spring throws along must be free of holes and of anything fixed.
            if (!Enumerable.Range(pairs[0], pairs[1] - pairs[0] + 1).All(c => IsFree(row, c)))
                return false;
            // Springs that face each other throw one cell at a time: with longer throws the board's sprites and its model
            // part ways far more often.
            (cells[row, pairs[0]], cells[row, pairs[1]]) = ("spr>(1,1)", "spr<(1,1)");
            return true;
        }

        /// <summary>Mirrored lanes along the top through which alone the hives fall in.</summary>
        public bool LayDrops(int count)
        {
            var pairs = Pairs(0, count).ToList();
            foreach (int c in pairs)
                cells[0, c] = "drop";
            return pairs.Count > 0;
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

        /// <summary>Mirrored idols in the lower half, wholly under ice, of sizes that grow with the width.</summary>
        public bool PlaceIdols(string[,] overlay, Random random, string thick)
        {
            (int W, int H)[] sizes = [(2, 2), (1, 2), (2, 1), (2, 2), (1, 1)];
            for (int attempt = 0; attempt < 10; attempt++)
            {
                var (w, h) = sizes[random.Next(sizes.Length)];
                int bottom = Height / 2 + random.Next(Height / 2 - 1);
                int left = random.Next(0, Width / 2 - 1);
                int right = Width - w - left;
                if (right <= left + w - 1 || bottom - h + 1 < 0)
                    continue;
                bool fits = new[] { left, right }.All(c =>
                    Enumerable.Range(bottom - h + 1, h).All(r => Enumerable.Range(c, w).All(k => IsFree(r, k)))
                );
                if (!fits)
                    continue;
                foreach (int c in new[] { left, right })
                {
                    cells[bottom, c] = $"idol{w}x{h}";
                    for (int r = bottom - h + 1; r <= bottom; r++)
                    for (int k = c; k <= c + w - 1; k++)
                        overlay[r, k] = thick;
                    // A thinner rim of ice round each idol.
                    for (int r = bottom - h; r <= bottom + 1; r++)
                    for (int k = c - 1; k <= c + w; k++)
                        if (IsOn(r, k) && overlay[r, k] == "." && cells[r, k] != "_")
                            overlay[r, k] = "i1";
                }
                return true;
            }
            return false;
        }

        /// <summary>A slate or a slab of one cell in a mirrored pair, under ice, in the upper half.</summary>
        public bool PlaceSlates(string[,] overlay, Random random, string kind)
        {
            for (int attempt = 0; attempt < 10; attempt++)
            {
                int row = 1 + random.Next(Math.Max(1, Height / 2 - 1));
                var pairs = Pairs(row, 1).Where(c => overlay[row, c] == ".").ToList();
                if (pairs.Count != 2)
                    continue;
                foreach (int c in pairs)
                {
                    cells[row, c] = $"{kind}1x1";
                    overlay[row, c] = "i1";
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

        public string Write(string indent) => Write(cells, indent);

        public static string Write(string[,] grid, string indent)
        {
            var text = new StringBuilder();
            for (int r = 0; r < grid.GetLength(0); r++)
            {
                text.Append(indent);
                text.AppendJoin(' ', Enumerable.Range(0, grid.GetLength(1)).Select(c => grid[r, c]));
                text.AppendLine();
            }
            return text.ToString();
        }
    }
}
