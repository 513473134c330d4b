using System.CommandLine;
using Desktop;

namespace Dev;

/// <summary>./dev stage: one stage in the window, for a player who has no past and leaves no trace.</summary>
public static class StageCommand
{
    public static Command Create()
    {
        var stage = new Argument<StageChoice>("NAME")
        {
            Description = "A stage's number or a sample's name.",
            CustomParser = Arguments.ReadBy(StageChoice.Parse),
        };
        var seed = new Option<int?>("--seed") { Description = "Deals the same blocks each time.", HelpName = "N" };

        var command = new Command("stage", "Opens a stage in the window, on a throwaway data folder.") { stage, seed };
        command.SetAction(line => Open(line.GetRequiredValue(stage), line.GetValue(seed) ?? Random.Shared.Next()));
        return command;
    }

    /// <summary>Shows the stage until the window is closed, and answers the exit code.</summary>
    public static int Open(StageChoice stage, int seed)
    {
        var folder = Directory.CreateTempSubdirectory("zav-stage-");
        try
        {
            Console.Error.WriteLine($"Stage {stage.Name}, seed {seed}");
            return Launcher.ReportingFaults(() => Launcher.Play(folder.FullName, seed, Start));
        }
        finally
        {
            folder.Delete(recursive: true);
        }

        void Start()
        {
            GameApp.Start();
            EnterOnceBooted();
        }

        void EnterOnceBooted()
        {
            if (GameDriving.IsPlayOffered)
                GameDriving.EnterStage(stage.Install());
            else
                World.Current.Post(EnterOnceBooted);
        }
    }
}
