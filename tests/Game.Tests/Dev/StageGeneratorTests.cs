/*
 * Checks the maps that Generator draws from a seed and from the outline in the stage book's
 * folder. Generate gives each map as text, StageSource.Parse turns that into stages, and the tests
 * look for patterns in the stages' text or compile them to compare numbers, modes and layouts.
 * Redraw takes one such stage and the set of layouts already in use, and gives another stage for
 * the same place. The seeds are fixed, so a failing run can be repeated.
 */
using ContentBuild;

namespace Game.Tests;

public class StageGeneratorTests
{
    private static readonly StageBook Book = new();

    private static Generator Maker(int seed) =>
        new(
            seed,
            Outline.ReadAll(File.ReadAllText(Path.Combine(Book.Folder, Outline.FileName))),
            [.. Enumerable.Repeat(6, 33)]
        );

    /// <summary>
    /// Makes a new maker for each call and draws all its maps at once, so two calls with the same
    /// seed cannot influence each other.
    /// </summary>
    private static List<(int Map, string Text)> Generate(int seed, int lastMap) => [.. Maker(seed).Generate(lastMap)];

    private static List<StageSource> StagesOf(IEnumerable<(int Map, string Text)> maps) =>
        [.. maps.SelectMany(map => StageSource.Parse(map.Text).Children)];

    /// <summary>Each thing, and how it is written in a stage.</summary>
    private static readonly (string Thing, string Pattern)[] Things =
    [
        ("dam", @"(^| )dam( |$)"),
        ("pipe", @"(^| )p(LR|TB|LT|LB|RT|RB)( |$)"),
        ("beaver", @"^ *beaver: \d"),
        ("slate", @" slate1x1"),
        ("slab", @" slab1x1"),
        ("barricade", @"(^| )wL( |$)"),
        ("rock", @"(^| )rock( |$)"),
        ("loop", @"(^| )<<( |$)"),
        ("teleport", @"(^| )in1( |$)"),
        ("spring", @"(^| )spr<"),
        ("lane", @"(^| )drop( |$)"),
        ("fruit goal", @"goals: [RGBYV] \d"),
    ];

    [Fact]
    public void Over_the_first_ten_maps_every_kind_comes_in_and_its_first_stage_tells_of_it()
    {
        var stages = StagesOf(Generate(3, 10));

        foreach (var (thing, pattern) in Things)
        {
            // Multiline lets ^ and $ match at every line of the stage's text, since a thing may
            // stand at either end of a row of the board.
            var first = stages.FirstOrDefault(stage =>
                System.Text.RegularExpressions.Regex.IsMatch(
                    stage.ToString(),
                    pattern,
                    System.Text.RegularExpressions.RegexOptions.Multiline
                )
            );
            Assert.True(first is not null, $"no {thing} in the first ten maps");
            Assert.True(first.Comments.Count > 0, $"stage {first.Title}, the first with a {thing}, says nothing of it");
        }

        // A stage has one to three rounds, and both two and three must turn up somewhere in these
        // maps.
        var rounds = stages.Select(stage => stage.Split(SourceLevel.Round).Count).ToList();
        Assert.Contains(2, rounds);
        Assert.Contains(3, rounds);
        Assert.All(rounds, count => Assert.InRange(count, 1, 3));
    }

    [Fact]
    public void No_barricade_lies_across_a_lane_that_hives_fall_down()
    {
        var hives = StagesOf(Generate(4, 6)).Where(stage => stage["mode"] == "Oxley").ToList();

        // Needed because Assert.All passes on an empty list.
        Assert.NotEmpty(hives);
        // Only wB and wT as whole cells are ruled out; a wL may still stand on such a board.
        Assert.All(hives, stage => Assert.DoesNotMatch(@"(^| )w[BT]( |$)", stage.ToString()));
    }

    [Fact]
    public void A_stage_drawn_again_keeps_its_place_and_gift_on_a_board_of_its_own()
    {
        var maker = Maker(9);
        var stage = StagesOf(maker.Generate(3)).First(stage => stage["gift"]?.StartsWith("piece") == true);
        // The stage's own layouts count as taken, so the new drawing may not simply repeat them.
        var taken = Generator.LayoutsOf(StageCompiler.Compile(stage)).ToHashSet();

        var other = maker.Redraw(stage, taken, attempt: 1);

        Assert.NotNull(other);
        Assert.Equal((stage.Title, stage["mode"], stage["gift"]), (other.Title, other["mode"], other["gift"]));
        var compiled = StageCompiler.Compile(other);
        Assert.DoesNotContain(Generator.LayoutsOf(compiled), taken.Contains);
        // Redraw can also answer null, as for this bare stage 5, so a caller has to allow for it.
        Assert.Null(maker.Redraw(StagesOf([(1, "stage 5\n  mode: Oxley\n")])[0], taken, 1));
    }

    [Fact]
    public void A_stage_drawn_again_where_a_thing_first_appears_still_has_it_and_its_note()
    {
        var maker = Maker(9);
        var stage = StagesOf(maker.Generate(3)).First(stage => stage.Comments.Any(note => note.Contains("first dam")));

        var other = maker.Redraw(stage, new HashSet<string>(), attempt: 2);

        Assert.NotNull(other);
        // The notes are left out first, because the words "first dam" in them could match the
        // pattern without a dam on the board.
        Assert.Matches(
            @"(^| )dam( |$)",
            string.Join("\n", other.ToString().Split('\n').Where(line => !line.StartsWith("//")))
        );
        Assert.Equal(stage.Comments, other.Comments);
    }

    [Fact]
    public void A_seed_always_makes_the_same_maps_and_another_seed_others()
    {
        var first = Generate(5, 3);

        // The maps are tuples of number and text, so the lists are compared by content.
        Assert.Equal(first, Generate(5, 3));
        Assert.NotEqual(first[1].Text, Generate(6, 3)[1].Text);
    }

    [Fact]
    public void Every_made_stage_keeps_the_rules_with_its_own_layout_and_the_modes_take_turns()
    {
        var stages = Generate(11, 8)
            .SelectMany(map => StageSource.Parse(map.Text).Children.Select(stage => (map.Map, Stage: stage)))
            .ToList();

        var compiled = stages.Select(entry => StageCompiler.Compile(entry.Stage)).ToList();
        // With 8 as the last map, seven maps of 30 stages are made, as the first map is not among
        // them: numbers 31 to 31 + 210 - 1 = 240, in order and without a gap.
        Assert.Equal(Enumerable.Range(31, 7 * 30), compiled.Select(stage => stage.Number));
        // A layout is the blocks and tiles of the first section of the first round, joined into
        // one string; later rounds are not compared.
        var layouts = compiled
            .Select(stage =>
                string.Join("|", stage.Rounds[0].ToSections()[0].blocks.Concat(stage.Rounds[0].ToSections()[0].tiles))
            )
            .ToList();
        Assert.Equal(layouts.Count, layouts.Distinct().Count());

        int run = 1;
        for (int i = 1; i < compiled.Count; i++)
        {
            // Counts equal modes in a row and starts again at 1 on a change, so a fourth alike
            // gives 4 and fails.
            run = compiled[i].Mode == compiled[i - 1].Mode ? run + 1 : 1;
            Assert.True(run <= 3, $"stage {compiled[i].Number} is the fourth {compiled[i].Mode} in a row");
        }

        // Grouping keeps the order of the stages, so each map must give its pieces from 1 to 6 in
        // that order. OfType drops the stages without a gift, and "piece 3" is split to "3".
        foreach (var map in stages.GroupBy(entry => entry.Map))
            Assert.Equal(
                ["1", "2", "3", "4", "5", "6"],
                map.Select(entry => entry.Stage["gift"])
                    .OfType<string>()
                    .Where(gift => gift.StartsWith("piece"))
                    .Select(gift => gift.Split(' ')[1])
            );
    }
}
