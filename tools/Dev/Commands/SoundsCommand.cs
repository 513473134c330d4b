using System.CommandLine;
using ContentBuild;

namespace Dev;

/// <summary>./dev sounds: every built sound measured, as a table, with what is wrong with each.</summary>
internal static class SoundsCommand
{
    public static Command Create()
    {
        var folder = new Option<string>("--content")
        {
            Description = "A built content folder.",
            HelpName = "DIR",
            DefaultValueFactory = _ => ContentFolder.Default,
        };
        var command = new Command(
            "sounds",
            "Measures every built effect and music loop: peak, loudness, offset, edges, silences and loop seams."
        )
        {
            folder,
        };
        command.SetAction(line => Run(line.GetRequiredValue(folder)));
        return command;
    }

    private static int Run(string folder)
    {
        var readings = BuiltSounds.Measure(folder);
        Console.WriteLine(
            $"{"sound", -24} {"s", 6} {"peak", 6} {"true", 6} {"loud", 6} {"lufs", 6} {"dc", 7} {"edge", 7} {"quiet", 5}  "
                + $"{"jump", 5} {"level", 11} {"colour", 10}"
        );
        foreach (var reading in readings)
        {
            string seam = reading.IsLoop
                ? $"{reading.SeamJump, 5:0.00} {reading.SeamLevelDb, 5:+0.0;-0.0}/{reading.LevelDropDb, -5:0.0} "
                    + $"{reading.SeamColourDb, 4:0.0}/{reading.ColourStepDb, -5:0.0}"
                : "";
            Console.WriteLine(
                $"{reading.Name, -24} {reading.Seconds, 6:0.00} {reading.PeakDb, 6:0.0} {reading.TruePeakDb, 6:0.0} "
                    + $"{reading.LoudestDb, 6:0.0} {reading.Lufs, 6:0.0} "
                    + $"{reading.DcOffset, 7:0.0000} {reading.EdgeLevel, 7:0.0000} {reading.QuietSeconds, 5:0.00}  {seam}"
            );
            foreach (var fault in reading.Faults())
                Console.WriteLine($"  ! {fault}");
        }

        int faulty = readings.Count(reading => reading.Faults().Any());
        Console.WriteLine(
            $"{readings.Count} sounds ({readings.Count(reading => reading.IsLoop)} loops), "
                + (faulty == 0 ? "none with a fault." : $"{faulty} with faults.")
        );
        return faulty == 0 ? 0 : 1;
    }
}
