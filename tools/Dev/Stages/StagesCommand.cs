using System.CommandLine;
using System.Text.RegularExpressions;
using ContentBuild;

namespace Dev;

/// <summary>./dev stages: works on the game's stage files.</summary>
internal static class StagesCommand
{
    public static Command Create() =>
        new("stages", "Works on the game's stage files.") { CreateGenerate(), CreateTune() };

    private static Command CreateGenerate()
    {
        var seed = new Option<int>("--seed")
        {
            Description = "The seed that the maps are made from.",
            HelpName = "N",
            DefaultValueFactory = _ => 1,
        };
        var command = new Command(
            "generate",
            $"Makes the files of maps {Generator.FirstMap} to {Generator.LastMap} from the outlines, overwriting them."
        )
        {
            seed,
        };
        command.SetAction(line => Generate(line.GetValue(seed)));
        return command;
    }

    private static int Generate(int seed)
    {
        var book = new StageBook();
        var outlines = Outline.ReadAll(File.ReadAllText(Path.Combine(book.Folder, Outline.FileName)));
        var rewards = File.ReadAllText(Path.Combine(book.Folder, "..", "tables", "collectionRewardZav.json"));
        int[] pieces =
        [
            .. Regex.Matches(rewards, "\"length\": *(\\d+)").Select(match => int.Parse(match.Groups[1].Value)),
        ];
        foreach (var (map, text) in new Generator(seed, outlines, pieces).Generate())
        {
            var path = Path.Combine(book.Folder, $"map{map:00}{StageBook.Extension}");
            File.WriteAllText(path, text);
            Console.WriteLine(path);
        }
        return 0;
    }

    private static Command CreateTune()
    {
        var stages = new Option<string>("--stages")
        {
            Description = "The stages to tune, as numbers and ranges such as 1-30,45.",
            HelpName = "LIST",
            Required = true,
        };
        var plays = new Option<int>("--plays")
        {
            Description = "How often each stage is played in each of the two rounds of plays.",
            HelpName = "N",
            DefaultValueFactory = _ => 20,
            CustomParser = Arguments.ReadBy(Arguments.Count),
        };
        var seed = new Option<int>("--seed")
        {
            Description = "The seed of the first play; keep those of the final check apart from it.",
            HelpName = "N",
            DefaultValueFactory = _ => 1000,
        };
        var command = new Command(
            "tune",
            "Lets the bot set the moves and star scores of stages, and writes them into their files."
        )
        {
            stages,
            plays,
            seed,
        };
        command.SetAction(line => Tune(line.GetRequiredValue(stages), line.GetValue(plays), line.GetValue(seed)));
        return command;
    }

    private static int Tune(string list, int plays, int seed)
    {
        var wanted = StageChoice.ParseList(list).Select(choice => choice.Name).ToHashSet();
        var book = new StageBook();
        foreach (var path in Directory.GetFiles(book.Folder, "*" + StageBook.Extension).Order())
        {
            var file = StageSource.Parse(File.ReadAllText(path), path);
            var stages = file.Children.Where(stage => wanted.Contains(stage.Title)).ToList();
            if (stages.Count == 0)
                continue;

            Console.WriteLine($"{Path.GetFileName(path)}:");
            Console.WriteLine("stage  target  cleared  moves  stars");
            foreach (var outcome in new Tuner(plays, seed).Tune(stages))
                Console.WriteLine(
                    $"{outcome.Stage, 5}  {outcome.Target, 6:0%}  {outcome.Cleared, 7:0%}  {outcome.Moves, 5}  {outcome.Stars}"
                );
            File.WriteAllText(path, file.ToString());
        }
        return 0;
    }
}
