using System.Collections.Concurrent;
using SkiaSharp;

namespace Game.Tests;

/// <summary>The board must read at a glance on every world: each thing apart from its ground and from its other levels.</summary>
public sealed class ReadabilityTests
{
    private const int ShownFaults = 40;

    /// <summary>
    /// The kinds that the sheet measures short, with the weakest figures, which the art has still to mend. Each stays
    /// listed only while it falls short, so that no kind sinks unseen and none is excused once it reads.
    /// </summary>
    private static readonly Dictionary<string, string> shortOfReading = [];

    [Fact]
    public void Every_floor_and_obstacle_stands_out_from_its_ground_and_its_other_levels_on_every_world()
    {
        var faults = new ConcurrentBag<Readability.Measure>();
        var drawings = from page in ReadabilityShots.Pages from world in ReadabilityShots.Worlds select (page, world);

        Parallel.ForEach(
            drawings,
            drawing =>
            {
                using var drawn = Readability.Draw(drawing.page, drawing.world);
                foreach (var measure in drawn.Measures().Where(measure => measure.Fails))
                    faults.Add(measure);
            }
        );

        var unknown = faults.Where(fault => !shortOfReading.ContainsKey(KindOf(fault))).ToList();
        var stillShort = faults.Select(KindOf).ToHashSet();
        Assert.True(
            unknown.Count == 0,
            $"{unknown.Count} pairs are too alike; the weakest:\n"
                + string.Join('\n', unknown.OrderBy(fault => fault.Difference / fault.Least).Take(ShownFaults))
        );
        Assert.Empty(shortOfReading.Keys.Where(kind => !stillShort.Contains(kind)).Select(kind => $"{kind} reads now"));
    }

    /// <summary>The kind of a measure of the sheet, whose specimens are named after their kinds: "BOX c1".</summary>
    private static string KindOf(Readability.Measure measure) => measure.Specimen.Split(' ')[0];

    /// <summary>
    /// Nothing stands on the monsters' road, so its teleports are drawn alone, on a board of the road's mode with a whole
    /// road to open it, and the road that they lie on hides none of them.
    /// </summary>
    [Fact]
    public void A_floor_that_lies_on_the_road_is_seen_whole_on_a_board_of_its_mode()
    {
        const string Teleport = "GARRO_MONSTER_TELEPORT";
        var page = ReadabilityShots.Pages.First(page =>
            page.Cells.SelectMany(row => row).Any(cell => cell?.Name.Split(' ')[0] == Teleport)
        );

        using var drawn = Readability.Draw(page, E_Theme.jungle);
        var teleports = drawn.Measures().Where(measure => KindOf(measure) == Teleport).ToList();

        Assert.Equal(["alone"], page.Rows);
        Assert.StartsWith("mode: GARRO", page.Settings);
        Assert.NotEmpty(teleports);
        Assert.All(teleports, measure => Assert.True(measure is { InView: > 0.9, Fails: false }, $"{measure}"));
    }

    [Fact]
    public void The_board_looks_the_same_at_every_hour_so_that_its_measures_at_day_hold_for_all()
    {
        var page = ReadabilityShots.HoursPage;
        foreach (var world in new[] { E_Theme.jungle, E_Theme.snow })
        {
            var (day, cells) = Readability.DrawBoard(page.Sketch(0), page, world, PlanetLook.E_Hour.Day);
            var (night, _) = Readability.DrawBoard(page.Sketch(0), page, world, PlanetLook.E_Hour.Night);
            using (day)
            using (night)
                Assert.All(
                    cells.SelectMany(row => row),
                    cell => Assert.Equal(0, ColourDifference.Mean(day, night, cell))
                );
        }
    }

    [Fact]
    public void A_thing_drawn_like_its_ground_fails_and_a_floor_that_its_top_hides_is_excused()
    {
        ReadabilityPage page = new(
            "test",
            "mode: Boru\ngoals: R 99",
            [],
            ["things"],
            [
                // Bare cells between them, since a cookie's shadow falls on its neighbours.
                [
                    new("a cookie", "c1", Readability.Bare, "c2"),
                    null,
                    new("a strawberry taken for a cookie", "R", "R", "c1"),
                    null,
                    new("ice under a stone", "s2+i1", "s2") { ReadsAs = Reading.Tone },
                    null,
                    new("ice under frost", "R+fz+i1", "R+fz") { ReadsAs = Reading.Tone },
                ],
            ]
        );

        using var drawn = Readability.Draw(page, E_Theme.jungle);
        var measures = drawn.Measures().ToLookup(measure => measure.Specimen);

        Assert.All(measures["a cookie"], measure => Assert.False(measure.Fails, $"{measure}"));
        var strawberry = measures["a strawberry taken for a cookie"].ToList();
        Assert.True(strawberry[0] is { Fails: true, Difference: 0 }, $"{strawberry[0]}");
        Assert.False(strawberry[1].Fails, $"{strawberry[1]}");
        var stone = measures["ice under a stone"].Single();
        Assert.True(stone is { Excuse: null, InView: >= Readability.LeastInView and < 0.2 }, $"{stone}");
        var frost = measures["ice under frost"].Single();
        Assert.True(frost is { Fails: false, Excuse: not null }, $"{frost}");
    }

    /// <summary>Pairs from the published test data of the CIEDE2000 formula, and two colours in CIELAB.</summary>
    [Theory]
    [InlineData(50, 2.6772, -79.7751, 50, 0, -82.7485, 2.0425)]
    [InlineData(50, 0, 0, 50, -1, 2, 2.3669)]
    [InlineData(50, 2.5, 0, 73, 25, -18, 27.1492)]
    [InlineData(60.2574, -34.0099, 36.2677, 60.4626, -34.1751, 39.4387, 1.2644)]
    [InlineData(22.7233, 20.0904, -46.694, 23.0331, 14.973, -42.5619, 2.0373)]
    public void The_colour_difference_is_the_published_one(
        double l1,
        double a1,
        double b1,
        double l2,
        double a2,
        double b2,
        double expected
    )
    {
        Assert.Equal(expected, ColourDifference.Of(new(l1, a1, b1), new(l2, a2, b2)), precision: 4);
        Assert.Equal(expected, ColourDifference.Of(new(l2, a2, b2), new(l1, a1, b1)), precision: 4);
    }

    [Fact]
    public void Colours_reach_CIELAB_from_sRGB()
    {
        var red = ColourDifference.ToLab(new SKColor(255, 0, 0));
        var white = ColourDifference.ToLab(SKColors.White);

        Assert.Equal((53.24, 80.09, 67.20), (Math.Round(red.L, 2), Math.Round(red.A, 2), Math.Round(red.B, 2)));
        Assert.Equal((100, 0, 0), (Math.Round(white.L, 2), Math.Round(white.A, 2), Math.Round(white.B, 2)));
    }
}
