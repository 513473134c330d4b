using ContentBuild;
using SkiaSharp;

namespace Dev;

/// <summary>
/// Every floor, floor layer and obstacle of every mode, each cell of its description's sample, on every world's board:
/// one picture of each page on each world, with the measures of its cells beside it, weakest first. A page holds a mode's
/// obstacles, each on its own, or its floors, each under every thing that may stand on it; how a kind is read is in its
/// description (<see cref="ObstacleKind.Look"/>).
/// </summary>
public sealed class ReadabilityShots : IShotList
{
    /// <summary>What may stand on a floor, by name and signs.</summary>
    private static readonly (string Name, string Signs)[] Tops =
    [
        ("alone", Readability.Bare),
        ("strawberry", "R"),
        ("blueberry", "B"),
        ("pear", "G"),
        ("stone", "s2"),
        ("cookie", "c1"),
        ("bars", "R+j1"),
        ("frozen", "R+fz"),
        ("coconut", "nut"),
    ];

    /// <summary>The tops that let some of a floor show: all but those that fill the cell.</summary>
    private static bool IsSeeThrough(string top) => top is not ("s2" or "c1");

    public static IReadOnlyList<ReadabilityPage> Pages { get; } = [.. MakePages()];

    /// <summary>The page that is drawn at each hour: the ice, which is what went unseen on dark worlds.</summary>
    public static ReadabilityPage HoursPage => Pages.First(page => page.Name == "boru-floors");

    public static IEnumerable<E_Theme> Worlds => Enum.GetValues<E_Theme>().Where(world => world != E_Theme.NONE);

    public IEnumerable<Shot> Shots =>
        [
            .. from page in Pages
            from world in Worlds
            select new Shot($"readability/{page.Name}-{world}", shoot => Save(shoot, page, world)),
            .. Worlds.Select(world => new Shot($"readability/hours-{world}", shoot => SaveHours(shoot, world))),
            new("readability/stage-576", shoot => shoot.Host.Boot().StartStage(576).Run(1))
            {
                Prepare = options => options with { Seed = 1 },
            },
        ];

    private static void Save(Shoot shoot, ReadabilityPage page, E_Theme world)
    {
        using var drawn = Readability.Draw(page, world, language: shoot.Host.World.Options.Language);
        ReadabilitySheet.Write(drawn, shoot.NewFile());
        File.WriteAllLines(
            Path.ChangeExtension(shoot.NewFile(), ".txt"),
            drawn.Measures().OrderBy(measure => measure.Difference).Select(measure => $"{measure}")
        );
    }

    /// <summary>The hours' page at the three hours, side by side, and how much its cells differ from the day's.</summary>
    private static void SaveHours(Shoot shoot, E_Theme world)
    {
        var page = HoursPage;
        var hours = Enum.GetValues<PlanetLook.E_Hour>();
        string language = shoot.Host.World.Options.Language;
        var screens = hours.Select(hour => Readability.DrawBoard(page.Sketch(0), page, world, hour, language)).ToList();
        try
        {
            const float Half = 0.5f;
            int width = (int)(Screen.Width * Half),
                height = (int)(Screen.Height * Half);
            using var surface = SKSurface.Create(new SKImageInfo(width * hours.Length, height))!;
            foreach (var (i, (screen, _)) in screens.Index())
            {
                using var image = SKImage.FromBitmap(screen);
                surface.Canvas.DrawImage(
                    image,
                    SKRect.Create(i * width, 0, width, height),
                    new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.None)
                );
            }
            using (var png = surface.Snapshot().Encode(SKEncodedImageFormat.Png, 100))
            using (var file = File.Create(shoot.NewFile()))
                png.SaveTo(file);

            var cells = screens[0].Cells.SelectMany(row => row).ToList();
            File.WriteAllLines(
                Path.ChangeExtension(shoot.NewFile(), ".txt"),
                hours
                    .Skip(1)
                    .Select(
                        (hour, i) =>
                            $"{hour}: the board's cells differ from the day's by at most "
                            + $"{cells.Max(cell => ColourDifference.Mean(screens[0].Screen, screens[i + 1].Screen, cell)):0.00}"
                    )
            );
        }
        finally
        {
            screens.ForEach(screen => screen.Screen.Dispose());
        }
    }

    private const int Width = 9;

    /// <summary>Rows of specimens on a page; the board has one more, of fruit.</summary>
    private const int Height = 8;

    /// <summary>
    /// A stage of each mode in which its kinds can be seen at play: the title's common kinds and the ice's obstacles on an
    /// ice board whose goal of fruit leaves it be, its floors with idols to dig. The beams' and the roads' modes have
    /// boards of their own, since their views draw their kinds; the monster road's with a wave that comes too late to
    /// walk over them. Another sibling mode is drawn on the default board, with its looks loaded.
    /// </summary>
    private static string SettingsOf(E_GameMode mode, bool isFloors) =>
        mode switch
        {
            E_GameMode.BORU when isFloors => "mode: Boru\ngoals: idol 99",
            E_GameMode.COMMON or E_GameMode.BORU => "mode: Boru\ngoals: R 99",
            E_GameMode.TINDLE or E_GameMode.OXLEY or E_GameMode.SABBO or E_GameMode.TRELL => $"mode: {mode}",
            E_GameMode.GARRO => $"mode: {mode}\nlives: 25\nconfig: {FarOffMonsters}",
            _ => "",
        };

    /// <summary>A wave whose first monster comes long after the board has been drawn.</summary>
    private const string FarOffMonsters =
        "{ \"monster\": [{ \"index\": 1, \"monster_index\": 1, \"hp\": 10, \"speed\": 30, \"size\": 0.6 }], "
        + "\"wave\": [{ \"wave_delay\": 999, \"monster_index\": 1, \"monster_count\": 1, \"monster_delay\": 999 }] }";

    /// <summary>
    /// The rows under a mode's specimens: the row of fruit, and in a road mode its whole road from start to end, which
    /// it needs to open: the walker's under the fruit, the monsters' on a row of its own, since nothing stands on it.
    /// </summary>
    private static Func<int, IReadOnlyList<string>>? FootOf(E_GameMode mode) =>
        mode switch
        {
            E_GameMode.GARRO => width => [Road(width, "cave+grR", "grLR", "grL+den"), ReadabilityPage.MoveOf(width)],
            E_GameMode.TRELL => width =>
                [
                    string.Join(
                        ' ',
                        ReadabilityPage
                            .MoveOf(width)
                            .Split(' ')
                            .Zip(
                                Road(width, "rR+start", "rLR", "rL+end").Split(' '),
                                (fruit, road) => $"{fruit}+{road}"
                            )
                    ),
                ],
            _ => null,
        };

    private static string Road(int width, string start, string between, string end) =>
        string.Join(' ', [start, .. Enumerable.Repeat(between, width - 2), end]);

    /// <summary>Settings with others in place of those of the same keys.</summary>
    private static string Overridden(string settings, string others)
    {
        var lines = others.Split('\n');
        return string.Join(
            '\n',
            settings
                .Split('\n')
                .Where(line => !lines.Any(other => other.Split(':')[0] == line.Split(':')[0]))
                .Concat(lines)
        );
    }

    private static IEnumerable<ReadabilityPage> MakePages()
    {
        var obstacles = BoardKinds.Obstacles.Where(IsRead).ToLookup(kind => kind.Mode);
        var floors = BoardKinds.Floors.Where(IsRead).ToLookup(kind => kind.Mode);
        var modes = obstacles.Select(mode => mode.Key).Union(floors.Select(mode => mode.Key)).Order();
        foreach (var mode in modes)
        foreach (var page in PagesOf(mode, obstacles[mode], floors[mode]))
            yield return FootOf(mode) is { } foot ? page with { Foot = foot } : page;
    }

    private static IEnumerable<ReadabilityPage> PagesOf(
        E_GameMode mode,
        IEnumerable<ObstacleKind> obstacles,
        IEnumerable<FloorKind> floors
    )
    {
        string name = $"{mode}".ToLowerInvariant().Replace("_", "");
        string settings = SettingsOf(mode, isFloors: true);
        foreach (var page in Numbered($"{name}-floors", FloorPages(settings, floors)))
            yield return page;
        foreach (var kind in floors)
        foreach (var also in kind.Look.AlsoUnder)
        {
            string slug = string.Concat(also.Select(letter => char.IsLetterOrDigit(letter) ? letter : '-'));
            var pages = FloorPages(Overridden(settings, also), [kind]);
            foreach (var page in Numbered($"{kind.Name.ToLowerInvariant().Replace('_', '-')}-{slug}", pages))
                yield return page;
        }
        var things = ObstaclePages(SettingsOf(mode, isFloors: false), obstacles);
        foreach (var page in Numbered($"{name}-obstacles", things))
            yield return page;
    }

    /// <summary>Kinds whose samples the sheet measures: those with a picture that are read on their own.</summary>
    private static bool IsRead(ObstacleKind kind) =>
        kind.Sample is not null
        && kind.Look.ReadsAs != Reading.Ground
        && !kind.Lacks.Any(lack => lack.Part == KindPart.Picture);

    /// <inheritdoc cref="IsRead(ObstacleKind)"/>
    private static bool IsRead(FloorKind kind) =>
        kind.Sample is not null
        && kind.Look.ReadsAs != Reading.Ground
        && !kind.Lacks.Any(lack => lack.Part == KindPart.Picture);

    private static IEnumerable<ReadabilityPage> Numbered(string name, IEnumerable<Func<string, ReadabilityPage>> pages)
    {
        var all = pages.ToList();
        return all.Select((page, i) => page(all.Count > 1 ? $"{name}-{i + 1}" : name));
    }

    /// <summary>
    /// The obstacles, each cell of each sample on its own, its kin the cells beside it in the sample: one kind after
    /// another in rows, a bare cell between two kinds, so that the shadow of one does not fall on the next.
    /// </summary>
    private static IEnumerable<Func<string, ReadabilityPage>> ObstaclePages(
        string settings,
        IEnumerable<ObstacleKind> kinds
    )
    {
        List<(string Caption, List<Specimen?> Cells)> rows = [];
        foreach (var kind in kinds)
        {
            var cells = Distinct(SampleOf(kind)).ToList();
            if (rows.Count == 0 || rows[^1].Cells.Count + 1 + cells.Count > Width)
                rows.Add((Caption(kind), []));
            else
            {
                rows[^1].Cells.Add(null);
                rows[^1] = ($"{rows[^1].Caption}, {Caption(kind)}", rows[^1].Cells);
            }

            foreach (var (i, (signs, ground)) in cells.Index())
                rows[^1]
                    .Cells.Add(
                        new($"{kind.Name} {signs}", signs, ground, [.. Beside(cells, i).Select(kin => kin.Signs)])
                        {
                            ReadsAs = kind.Look.ReadsAs,
                            Reach = kind.Look.Reach,
                            KinByShape = kind.Look.LevelsByShape,
                            Cover = Readability.Bare,
                        }
                    );
        }
        foreach (var page in rows.Chunk(Height))
            yield return name =>
                new(
                    name,
                    settings,
                    [],
                    [.. page.Select(row => row.Caption)],
                    [.. page.Select(row => row.Cells.ToArray())]
                );
    }

    /// <summary>
    /// The floors, each cell of each sample a column, under each thing that may stand on it a row; its kin the cells
    /// beside it in the sample, under the same thing. What is seen through a layer over it is not looked for under what
    /// fills the cell.
    /// </summary>
    private static IEnumerable<Func<string, ReadabilityPage>> FloorPages(string settings, IEnumerable<FloorKind> kinds)
    {
        var all = kinds.ToList();
        var reaching = all.Where(kind => kind.Look.Reach != default).ToList();
        var columns = from kind in all.Except(reaching) from column in Columns(kind) select column;
        foreach (var page in columns.Chunk(Width))
        {
            // Only the things that may stand on one of the page's floors have a row.
            var tops = Tops.Where(top => page.Any(column => column.Under(top) is not null)).ToList();
            Specimen?[][] grid = [.. tops.Select(top => page.Select(column => column.Under(top)).ToArray())];
            yield return name =>
                new(name, settings, [.. page.Select(column => column.Signs)], [.. tops.Select(top => top.Name)], grid);
        }

        // What is drawn past its cell stands a cell apart from all else, and not under the cells that it reaches.
        foreach (var kind in reaching)
        {
            var cells =
                from column in Columns(kind)
                from top in Tops
                let specimen = column.Under(top)
                where specimen is not null
                select specimen;
            foreach (var page in cells.Chunk((Width + 1) / 2).Chunk(Height / 2))
            {
                Specimen?[][] grid =
                [
                    .. page.SelectMany(row =>
                        new[] { row.SelectMany(cell => new[] { cell, null }).SkipLast(1).ToArray(), [] }
                    ),
                ];
                string[] captions = [.. page.SelectMany(row => new[] { Caption(row), "" })];
                yield return name => new(name, settings, [], captions, grid);
            }
        }
    }

    /// <summary>A row's specimens by their floor, each with the things on it: "TRELL_CUT_ROAD fenceL: alone, strawberry".</summary>
    private static string Caption(IEnumerable<Specimen> row) =>
        string.Join(
            "; ",
            from cell in row
            let at = cell.Name.LastIndexOf(", ", StringComparison.Ordinal)
            group cell.Name[(at + 2)..] by cell.Name[..at] into floor
            select $"{floor.Key}: {string.Join(", ", floor)}"
        );

    /// <summary>A column of a page of floors: one cell of a kind's sample, to be laid under each thing in turn.</summary>
    private sealed record Column(FloorKind Kind, string Signs, string Ground, IReadOnlyList<string> Kin)
    {
        public Specimen? Under((string Name, string Signs) top) =>
            Kind.Look.ReadsAs == Reading.Through && !IsSeeThrough(top.Signs)
            || Kind.Look.Alone is not null && top.Signs != Readability.Bare
                ? null
                : new Specimen(
                    $"{Kind.Name} {Signs}, {top.Name}",
                    $"{top.Signs}+{Signs}",
                    Ground == Readability.Bare ? top.Signs : $"{top.Signs}+{Ground}",
                    [.. Kin.Select(kin => $"{top.Signs}+{kin}")]
                )
                {
                    ReadsAs = Kind.Look.ReadsAs,
                    Reach = Kind.Look.Reach,
                    KinByShape = Kind.Look.LevelsByShape,
                    // What the floor lies on is under it, and only the thing on top hides it.
                    Cover = top.Signs,
                };
    }

    private static IEnumerable<Column> Columns(FloorKind kind)
    {
        var cells = Distinct(SampleOf(kind)).ToList();
        return cells.Select(
            (cell, i) => new Column(kind, cell.Signs, cell.Ground, [.. Beside(cells, i).Select(kin => kin.Signs)])
        );
    }

    /// <summary>A kind's name as a row's caption, without its mode's, which breaks between words: "bronze dice".</summary>
    private static string Caption(ObstacleKind kind)
    {
        string mode = $"{kind.Mode}_";
        string name = kind.Name.StartsWith(mode, StringComparison.Ordinal) ? kind.Name[mode.Length..] : kind.Name;
        return name.ToLowerInvariant().Replace('_', ' ');
    }

    /// <summary>The cells before and after one in its sample: its other levels, or the other things of its family.</summary>
    private static IEnumerable<(string Signs, string Ground)> Beside(
        List<(string Signs, string Ground)> cells,
        int i
    ) => new[] { i - 1, i + 1 }.Where(kin => kin >= 0 && kin < cells.Count).Select(kin => cells[kin]);

    private static IEnumerable<(string Signs, string Ground)> Distinct(
        IEnumerable<(string Signs, string Ground)> cells
    ) => cells.DistinctBy(cell => cell.Signs);

    /// <summary>
    /// Each cell of a kind's sample, and its ground: the same cell without the kind's codes. A cell that covers a fruit
    /// but leaves it unsaid gets a strawberry, so that all its boards show the same fruit.
    /// </summary>
    private static IEnumerable<(string Signs, string Ground)> SampleOf(ObstacleKind kind) =>
        from cell in kind.Sample!.Split(' ')
        let signs = kind.Rules.HasFlag(ObstacleRules.IncludeNormalBlock) && !HasColor(cell) ? $"R+{cell}" : cell
        select (
            signs,
            Without(signs, code => Enum.TryParse<E_ObstacleBlock>(code, out var layer) && kind.Holds(layer))
        );

    /// <inheritdoc cref="SampleOf(ObstacleKind)"/>
    private static IEnumerable<(string Signs, string Ground)> SampleOf(FloorKind kind) =>
        from cell in kind.Sample!.Split(' ')
        select (cell, Without(cell, code => IsFloorOf(kind, code)));

    private static bool IsFloorOf(FloorKind kind, string code) =>
        Enum.TryParse<E_Tile>(code, out var floor) && kind.Holds(floor)
        || int.TryParse(code, out int number) && kind.Holds((E_Tile)number);

    private static bool HasColor(string cell) =>
        StageCompiler.Sketch(cell).Rounds[0].Boards[0].Cells[0].Color != E_Block.NONE_BLOCK;

    /// <summary>
    /// A cell's signs less the parts that stand for a kind's codes, each sign spelt out into the codes that it stands for;
    /// a bare cell if nothing is left.
    /// </summary>
    private static string Without(string cell, Func<string, bool> isOfKind)
    {
        IEnumerable<string> Spelt(string part)
        {
            string sign = part.Split('(')[0];
            if (!Signs.Standard.TryGetValue(sign, out var meaning) || meaning.Length == 0 || meaning == sign)
                return [part];
            return meaning.Split('+').SelectMany(Spelt);
        }

        var left = cell.Split('+')
            .SelectMany(part => isOfKind(part.Split('(')[0]) ? [] : Spelt(part))
            .Where(part => !isOfKind(part.Split('(')[0]))
            .ToList();
        return left.Count == 0 ? Readability.Bare : string.Join('+', left);
    }
}
