using ContentBuild;

namespace Game.Tests;

public class StageGeneratorTests
{
    private static readonly StageBook Book = new();

    private static List<(int Map, string Text)> Generate(int seed, int lastMap) =>
        [
            .. new Generator(
                seed,
                Outline.ReadAll(File.ReadAllText(Path.Combine(Book.Folder, Outline.FileName))),
                [.. Enumerable.Repeat(6, 33)]
            ).Generate(lastMap),
        ];

    [Fact]
    public void A_seed_always_makes_the_same_maps_and_another_seed_others()
    {
        var first = Generate(5, 3);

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
        Assert.Equal(Enumerable.Range(31, 7 * 30), compiled.Select(stage => stage.Number));
        var layouts = compiled
            .Select(stage =>
                string.Join("|", stage.Rounds[0].ToSections()[0].blocks.Concat(stage.Rounds[0].ToSections()[0].tiles))
            )
            .ToList();
        Assert.Equal(layouts.Count, layouts.Distinct().Count());

        int run = 1;
        for (int i = 1; i < compiled.Count; i++)
        {
            run = compiled[i].Mode == compiled[i - 1].Mode ? run + 1 : 1;
            Assert.True(run <= 3, $"stage {compiled[i].Number} is the fourth {compiled[i].Mode} in a row");
        }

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
