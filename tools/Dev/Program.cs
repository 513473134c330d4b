/*
 * Gathers the developer's tools as subcommands of one root command, parses the arguments against
 * them and runs the one they choose; the number that Invoke returns becomes the process's exit
 * code.
 */
using System.CommandLine;

namespace Dev;

internal static class Program
{
    private static int Main(string[] args) =>
        new RootCommand("The developer's tools.")
        {
            BenchCommand.Create(),
            SoakCommand.Create(),
            MonkeyCommand.Create(),
            StageCommand.Create(),
            BotCommand.Create(),
            MapEditorCommand.Create(),
            ShotsCommand.Create(),
            StagesCommand.Create(),
            SaveKillsCommand.Create(),
            SoundsCommand.Create(),
            LoudnessCommand.Create(),
            ReleaseCommand.Create(),
        }
            .Parse(args)
            .Invoke();
}
