using SkiaSharp;

namespace Dev;

/// <summary>
/// Every floor, floor layer and obstacle of the title's modes, each level of each, on every world's board: one picture of
/// each page on each world, with the measures of its cells beside it, weakest first.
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

    public static IReadOnlyList<ReadabilityPage> Pages { get; } =
    [BoruIce(), BoruCrystal(), Tindle(), Oxley(), Obstacles()];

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

    /// <summary>The ice page at the three hours, side by side, and how much its cells differ from the day's.</summary>
    private static void SaveHours(Shoot shoot, E_Theme world)
    {
        var page = Pages[0];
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

    private static Specimen?[][] Grid(
        IEnumerable<(string Name, string Signs)> tops,
        IEnumerable<Func<string, string, Specimen?>> columns
    ) => [.. tops.Select(top => columns.Select(column => column(top.Name, top.Signs)).ToArray())];

    /// <summary>The ice, bare and over the idols and slates, under each thing that may stand on it.</summary>
    private static ReadabilityPage BoruIce()
    {
        (string Name, Func<string, string, Specimen?> Cell)[] columns =
        [
            .. new[] { 1, 2 }.Select(level =>
                (
                    $"ice {level}",
                    (Func<string, string, Specimen?>)(
                        (name, top) =>
                            new($"ice {level}, {name}", $"{top}+i{level}", top, $"{top}+i{3 - level}")
                            {
                                ReadsAs = Reading.Tone,
                            }
                    )
                )
            ),
            .. from piece in new[] { "idol", "slate", "slab" }
            from level in new[] { 1, 2 }
            select (
                $"{piece} in ice {level}",
                (Func<string, string, Specimen?>)(
                    (name, top) =>
                        IsSeeThrough(top)
                            ? new(
                                $"{piece} in ice {level}, {name}",
                                $"{top}+i{level}+{piece}1x1",
                                $"{top}+i{level}",
                                $"{top}+i{3 - level}+{piece}1x1"
                            )
                            {
                                Cover = top,
                                ReadsAs = Reading.Through,
                            }
                            : null
                )
            ),
        ];
        return new(
            "boru-ice",
            "mode: Boru\ngoals: idol 99",
            [.. columns.Select(column => column.Name)],
            [.. Tops.Select(top => top.Name)],
            Grid(Tops, columns.Select(column => column.Cell))
        );
    }

    /// <summary>The ice where it is itself the goal.</summary>
    private static ReadabilityPage BoruCrystal()
    {
        Func<string, string, Specimen?>[] columns =
        [
            .. new[] { 1, 2 }.Select(level =>
                (Func<string, string, Specimen?>)(
                    (name, top) =>
                        new($"crystal {level}, {name}", $"{top}+i{level}", top, $"{top}+i{3 - level}")
                        {
                            ReadsAs = Reading.Tone,
                        }
                )
            ),
        ];
        return new(
            "boru-crystal",
            "mode: Boru\ngoals: ice 99",
            ["crystal 1", "crystal 2"],
            [.. Tops.Select(top => top.Name)],
            Grid(Tops, columns)
        );
    }

    /// <summary>The water mode's road and grounds under what stands on them, and what stands on its road.</summary>
    private static ReadabilityPage Tindle()
    {
        var tops = Tops.Where(top => top.Signs != "nut").ToList();
        (string Name, string Signs)[] floors = [("road", "~"), ("ground 1", "~1"), ("ground 2", "~2")];
        Func<string, string, Specimen?>[] columns =
        [
            .. floors.Select(floor =>
                (Func<string, string, Specimen?>)(
                    (name, top) =>
                        new(
                            $"{floor.Name}, {name}",
                            $"{top}+{floor.Signs}",
                            top,
                            floor.Signs switch
                            {
                                "~1" => [$"{top}+~2"],
                                "~2" => [$"{top}+~1"],
                                _ => [],
                            }
                        )
                        {
                            ReadsAs = Reading.Tone,
                        }
                )
            ),
        ];
        Specimen OnRoad(string name, string signs, params string[] kin) =>
            new(name, signs, "~", kin) { Cover = Readability.Bare };
        Specimen?[] road =
        [
            OnRoad("fish", "fish"),
            OnRoad("dam", "dam"),
            OnRoad("shut gate", "gate", "open"),
            OnRoad("open gate", "open", "gate"),
            OnRoad("volcano", "volc(5)"),
            OnRoad("pipe across", "pLR", "pTB"),
            OnRoad("pipe up and down", "pTB", "pLR"),
            OnRoad("pipe bent", "pLT", "pRT"),
            new("rock", $"{Readability.Bare}+rock", Readability.Bare),
        ];
        return new(
            "tindle",
            "mode: Tindle",
            [.. floors.Select(floor => floor.Name)],
            [.. tops.Select(top => top.Name), "on the road: fish, dam, gates, volcano, pipes; rock"],
            [.. Grid(tops, columns), road]
        );
    }

    /// <summary>The exit under what may stand on it, and the four hives apart and on exits. An exit shows below its cell.</summary>
    private static ReadabilityPage Oxley()
    {
        var tops = Tops.Where(top => top.Signs != "nut").ToList();
        string[] hives = ["h1", "h2", "h3", "h4"];
        Specimen Exit(string name, string signs, string ground, params string[] kin) =>
            new(name, signs, ground, kin) { Reach = (0, 0, 0, 0.5f) };
        Specimen Hive(string hive) =>
            new($"hive {hive[1]}", hive, Readability.Bare, [.. hives.Where(other => other != hive)]);
        Specimen HiveOnExit(string hive) =>
            Exit(
                $"hive {hive[1]} on an exit",
                $"{hive}+E",
                "E",
                [.. hives.Where(other => other != hive).Select(other => $"{other}+E")]
            ) with
            {
                Cover = Readability.Bare,
            };
        return new(
            "oxley",
            "mode: Oxley",
            [],
            ["exit under: nothing, fruit, stone, cookie, bars, frost", "", "hives", "hives on exits", ""],
            [
                [.. tops.Select(top => Exit($"exit, {top.Name}", $"{top.Signs}+E", top.Signs))],
                [],
                [.. hives.Select(Hive)],
                [.. hives.Select(HiveOnExit)],
                [],
            ]
        );
    }

    /// <summary>The obstacles and floors that the modes share, each level of each.</summary>
    private static ReadabilityPage Obstacles()
    {
        Specimen[] Levels(string name, string sign, int levels, string? kinByShape = null) =>
            [
                .. Enumerable
                    .Range(1, levels)
                    .Select(level => new Specimen(
                        $"{name} {level}",
                        $"{sign}{level}",
                        Readability.Bare,
                        [
                            .. new[] { level - 1, level + 1 }
                                .Where(kin => kin is >= 1 && kin <= levels)
                                .Select(kin => $"{sign}{kin}"),
                        ]
                    )
                    {
                        KinByShape = kinByShape,
                    }),
            ];
        Specimen Alone(string name, string signs, params string[] kin) => new(name, signs, Readability.Bare, kin);
        Specimen OnFruit(string name, string signs, params string[] kin) =>
            new(name, signs, "R", kin) { Cover = Readability.Bare };
        Specimen UnderFruit(string name, string signs, params string[] kin) => new(name, signs, "R", kin);
        return new(
            "obstacles",
            "mode: Boru\ngoals: R 99",
            [],
            [
                "cookies 1-5",
                "stones 1-5",
                "dice 1-6",
                "over a fruit: bars 1, 2, frost, count bomb, random box",
                "iron, gold, stone, iron box, fossil, gas, vent, palm, coconut",
                "machines: fruit, Zav, ice; generator, springs",
                "bomb box, guard boxes",
                "on the floor: fences, teleports",
            ],
            [
                Levels("cookie", "c", 5),
                Levels("stone", "s", 5),
                Levels("dice", "d", 6, kinByShape: "a die shows its hits left in pips"),
                [
                    OnFruit("bars 1", "R+j1", "R+j2"),
                    OnFruit("bars 2", "R+j2", "R+j1"),
                    OnFruit("frost", "R+fz"),
                    OnFruit("count bomb", "R+tick(9)"),
                    OnFruit("random box", "R+?"),
                ],
                [
                    Alone("iron", "iron", "UNCRUSHABLE_THROUGH_IRON_BOX"),
                    Alone("gold", "UNCRUSHABLE_BLOCKING_GOLDSTONE"),
                    Alone("grey stone", "UNCRUSHABLE_THROUGH_STONE01", "s2"),
                    Alone("iron box", "UNCRUSHABLE_THROUGH_IRON_BOX", "iron"),
                    Alone("fossil", "fos"),
                    Alone("gas", "gas", "vent"),
                    Alone("vent", "vent", "gas"),
                    Alone("palm", "palm"),
                    Alone("coconut", "nut"),
                ],
                [
                    Alone("fruit machine", "potR"),
                    Alone("Zav machine", "zavR(9)"),
                    Alone("ice machine", "icer(2)"),
                    Alone("generator", "gen(100,1)"),
                    Alone("spring right", "spr>(1,1)", "spr<(1,1)"),
                    Alone("spring left", "spr<(1,1)", "spr>(1,1)"),
                    Alone("spring up", "spr^(1,1)", "spr>(1,1)"),
                ],
                [
                    Alone("bomb box", "tnt"),
                    Alone("guard left", "gL", "gR"),
                    Alone("guard right", "gR", "gL"),
                    Alone("guard top", "gT", "gB"),
                    Alone("guard bottom", "gB", "gT"),
                    Alone("guard left and top", "gLT", "gRB"),
                    Alone("guard three sides", "gLRB", "gLRT"),
                    Alone("guard top and bottom", "gTB", "gLR"),
                ],
                [
                    UnderFruit("fence below", "R+wB", "R+wT") with
                    {
                        Reach = (0, 0.5f, 0, 0.5f),
                    },
                    UnderFruit("fence left", "R+wL", "R+wR") with
                    {
                        Reach = (0.5f, 0, 0.5f, 0),
                    },
                    UnderFruit("teleport in", "R+in1", "R+out1") with
                    {
                        Reach = (0, 0, 0, 0.5f),
                    },
                    UnderFruit("teleport out", "R+out1", "R+in1") with
                    {
                        Reach = (0, 0.5f, 0, 0),
                    },
                ],
            ]
        );
    }
}
