/*
 * Measures the built sounds of a content folder and prints a table row for each, with its faults
 * underneath. Run takes the readings from BuiltSounds and then passes them to PrintMix, which sets
 * the effects against the music at the game's volume. The exit code is 1 as soon as one reading
 * has a fault; the mix figures are there to be read and don't affect it.
 */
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
            // Effects leave the seam columns blank. The pairs fill the header's widths, so change
            // them together: 5, a slash and 5 make the 11 of level; 4, a slash and 5 make the 10
            // of colour.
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

        PrintMix(readings, BuiltSounds.MusicVolume(folder));

        int faulty = readings.Count(reading => reading.Faults().Any());
        Console.WriteLine(
            $"{readings.Count} sounds ({readings.Count(reading => reading.IsLoop)} loops), "
                + (faulty == 0 ? "none with a fault." : $"{faulty} with faults.")
        );
        return faulty == 0 ? 0 : 1;
    }

    /// <summary>How loud the loops are at the game's music volume, and how far the effects stand over a stage's music.</summary>
    private static void PrintMix(List<SoundReading> readings, double musicVolume)
    {
        // Turns the volume factor into decibels, which can be added to a loudness: 0.5 gives about
        // -6.0 dB, so a loop of -14 LUFS comes out at -20.0.
        double volumeDb = 20 * Math.Log10(musicVolume);
        var loops = readings.Where(reading => reading.IsLoop).ToList();
        Console.WriteLine(
            $"At the game's music volume of {musicVolume:0.##} ({volumeDb:+0.0;-0.0} dB): "
                + string.Join(", ", loops.Select(loop => $"{loop.Name} {loop.Lufs + volumeDb:0.0}"))
                + " LUFS."
        );

        var stage = loops.FirstOrDefault(loop => loop.Name == BGMFileName._bgm_Ingame_01);
        // Sorted from quiet to loud, so that the first, middle and last entries show the spread.
        // With four effects the middle is index 2, the louder of the two central ones.
        var effects = readings.Where(reading => !reading.IsLoop).OrderBy(reading => reading.Lufs).ToList();
        if (stage is null || effects.Count == 0)
            return;
        // The volume lowers the music but not the effect: at a volume of 0.5, an effect of -12
        // LUFS over a stage loop of -14 gives +8.0.
        double Over(SoundReading effect) => effect.Lufs - (stage.Lufs + volumeDb);
        Console.WriteLine(
            $"Effects at their loudest 0.4 s over a stage's music: {Over(effects[0]):+0.0;-0.0} LU ({effects[0].Name}), "
                + $"{Over(effects[effects.Count / 2]):+0.0;-0.0} in the middle, "
                + $"{Over(effects[^1]):+0.0;-0.0} ({effects[^1].Name})."
        );
    }
}
