/*
 * Runs a SaveKiller for the given number of kills and reports what it found, with exit code 1 if
 * there was any fault. The same command has a second role: given the hidden --writer option, it
 * hands that folder to SaveWriter and returns its exit code, and Run is not called.
 */
using System.CommandLine;

namespace Dev;

/// <summary>./dev save-kills: the game killed while it saves, again and again, must always start on a whole save.</summary>
internal static class SaveKillsCommand
{
    public static Command Create()
    {
        var kills = Arguments.Count("--kills", "How often the game is killed.", 200);
        var seed = Arguments.Seed("Chooses the moments of the kills.", 1);
        // Has no default, so its value is null unless it is given; the action below picks the role
        // by that.
        var writer = new Option<string>("--writer") { Hidden = true };
        var command = new Command(
            "save-kills",
            "Kills the game with SIGKILL at random moments while it saves, and checks what each next start finds."
        )
        {
            kills,
            seed,
            writer,
        };
        command.SetAction(line =>
            line.GetValue(writer) is { } folder
                ? SaveWriter.Run(folder)
                : Run(line.GetValue(kills), line.GetValue(seed))
        );
        return command;
    }

    private static int Run(int kills, int seed)
    {
        // Declared outside the using block, so that the bar is erased before the faults and the
        // summary are printed.
        SaveKiller.Outcome outcome;
        using (var progress = new ProgressBar(kills))
            outcome = new SaveKiller(seed).Run(kills, done => progress.Show(done));

        foreach (var fault in outcome.Faults)
            Console.Error.WriteLine(fault);
        Console.WriteLine(
            $"{outcome.Kills} kills after {outcome.SavesDone} saves, {outcome.KillsInsideAWrite} of them inside a write: "
                + (outcome.Faults.Count == 0 ? "each start found a whole save." : "some starts did not.")
        );
        return outcome.Faults.Count == 0 ? 0 : 1;
    }
}
