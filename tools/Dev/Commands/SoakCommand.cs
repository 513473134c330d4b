using System.CommandLine;

namespace Dev;

/// <summary>./dev soak: whether memory or scene objects grow as stage follows stage.</summary>
internal static class SoakCommand
{
    public static Command Create()
    {
        var stages = new Option<int>("--stages")
        {
            Description = "How many stages are played in a row, from stage 1 on.",
            HelpName = "N",
            DefaultValueFactory = _ => 100,
            CustomParser = Arguments.ReadBy(Arguments.Count),
        };
        var every = new Option<int>("--every")
        {
            Description = "After how many stages the figures are printed.",
            HelpName = "N",
            DefaultValueFactory = _ => 10,
            CustomParser = Arguments.ReadBy(Arguments.Count),
        };
        var cycle = new Option<int?>("--cycle")
        {
            Description = "Goes round stages 1 to N again and again instead of playing on.",
            HelpName = "N",
            CustomParser = Arguments.ReadBy(text => (int?)Arguments.Count(text)),
        };
        var seed = Arguments.Seed("The seed of the game and of the bot.", 1);
        var command = new Command(
            "soak",
            "Plays stage after stage in one game without a window, and prints its scene objects and memory."
        )
        {
            stages,
            every,
            cycle,
            seed,
        };
        command.SetAction(line =>
            Run(line.GetValue(stages), line.GetValue(every), line.GetValue(cycle), line.GetValue(seed))
        );
        return command;
    }

    private static int Run(int stages, int every, int? cycle, int seed)
    {
        Console.WriteLine($"{"stages", 7}{"objects", 10}{"live MB", 10}{"resident MB", 13}");
        foreach (var sample in new Soak(seed).Run(stages, every, cycle))
        {
            Console.WriteLine($"{sample.Stages, 7}{sample.SceneObjects, 10}{sample.LiveMb, 10}{sample.ResidentMb, 13}");
        }
        return 0;
    }
}
