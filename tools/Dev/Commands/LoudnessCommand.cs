/*
 * Loads each recording whole, cuts it to the span asked for, measures that and prints the figures.
 * The command's action takes the files one after another through Read, Cut and Report, and Report
 * goes on to PrintTimeline if asked. Cutting comes before measuring, so the loudness, the peaks
 * and the timeline all cover the chosen span alone.
 */
using System.CommandLine;
using ContentBuild;

namespace Dev;

/// <summary>
/// ./dev loudness: how loud a recording of the game is, in LUFS, and how close its peaks come to full scale. SDL's
/// disk driver (SDL_AUDIO_DRIVER=disk with SDL_AUDIO_DISK_OUTPUT_FILE) writes such a recording, with no header, and
/// names its format when it starts.
/// </summary>
internal static class LoudnessCommand
{
    public static Command Create()
    {
        var files = new Argument<string[]>("FILE")
        {
            Description = "Recordings: a 16-bit WAV file, or interleaved samples with no header.",
            Arity = ArgumentArity.OneOrMore,
        };
        var format = new Option<string>("--format")
        {
            Description = "The samples of a file with no header: s16 (16-bit integers) or f32 (32-bit floats).",
            DefaultValueFactory = _ => "s16",
        };
        // The action compares only with "f32", so without this check a mistyped format would be
        // read as s16.
        format.AcceptOnlyFromAmong("s16", "f32");
        var rate = Arguments.Count("--rate", "The frames a second of a file with no header.", 44100);
        var channels = Arguments.Count("--channels", "The channels of a file with no header.", 2);
        var from = new Option<double>("--from")
        {
            Description = "Leaves out what comes before, in seconds.",
            HelpName = "S",
        };
        // Nullable, so that leaving it out means the end of the recording, whereas --from falls
        // back to 0.
        var to = new Option<double?>("--to")
        {
            Description = "Leaves out what comes after, in seconds.",
            HelpName = "S",
        };
        var timeline = new Option<bool>("--timeline")
        {
            Description = "Also prints, for each second, the short-term loudness up to its end and its peak.",
        };

        var command = new Command(
            "loudness",
            "Measures recordings: integrated, momentary and short-term loudness in LUFS, sample and true peaks."
        )
        {
            files,
            format,
            rate,
            channels,
            from,
            to,
            timeline,
        };
        command.SetAction(line =>
        {
            foreach (string file in line.GetRequiredValue(files))
            {
                var sound = Read(file, line.GetValue(format) == "f32", line.GetValue(channels), line.GetValue(rate));
                Report(Cut(sound, line.GetValue(from), line.GetValue(to)), line.GetValue(timeline));
            }
            return 0;
        });
        return command;
    }

    private static Waveform Read(string file, bool isFloat, int channels, int rate)
    {
        byte[] bytes = File.ReadAllBytes(file);
        // A file that starts with "RIFF" is read by its own header, and the format, channels and
        // rate given on the command line are then ignored.
        return bytes.AsSpan().StartsWith("RIFF"u8)
            ? Waveform.Read(file, bytes)
            : Waveform.ReadRaw(file, bytes, isFloat, channels, rate);
    }

    private static Waveform Cut(Waveform sound, double from, double? to)
    {
        // At 44100 frames a second, --from 2.5 starts at frame 110250. A negative time starts at
        // 0, and one past the end leaves no frames.
        int start = Math.Clamp((int)(from * sound.SampleRate), 0, sound.Frames);
        // The end is never below the start, because a reversed range would throw. In a recording
        // of ten seconds, --from 8 --to 5 gives an empty span at second 8.
        int end = Math.Clamp((int)((to ?? sound.Seconds) * sound.SampleRate), start, sound.Frames);
        // Every channel is cut by the same range, so they stay aligned and equally long.
        return sound with { Channels = [.. sound.Channels.Select(channel => channel[start..end])] };
    }

    private static void Report(Waveform sound, bool timeline)
    {
        var reading = LoudnessMeter.Measure(sound.Channels, sound.SampleRate);
        Console.WriteLine(
            $"{sound.Name}: {reading.Seconds:0.0} s, {sound.Channels.Length} channels at {sound.SampleRate} Hz"
        );
        Console.WriteLine($"  integrated      {reading.IntegratedLufs, 6:0.0} LUFS");
        Console.WriteLine($"  momentary max   {reading.MomentaryMaxLufs, 6:0.0} LUFS");
        // The percentiles are given as fractions, so 0.5 is the median and 1 the maximum.
        Console.WriteLine(
            $"  short-term      {reading.ShortTermPercentile(0.1), 6:0.0} / {reading.ShortTermPercentile(0.5):0.0} / "
                + $"{reading.ShortTermPercentile(0.9):0.0} / {reading.ShortTermPercentile(1):0.0} LUFS "
                + "(10%, median, 90%, max)"
        );
        Console.WriteLine($"  sample peak     {reading.SamplePeakDb, 6:0.0} dBFS");
        Console.WriteLine($"  true peak       {reading.TruePeakDb, 6:0.0} dBTP");
        Console.WriteLine($"  at full scale   {reading.FullScaleSamples, 6} samples");
        if (timeline)
            PrintTimeline(sound, reading);
    }

    private static void PrintTimeline(Waveform sound, LoudnessReading reading)
    {
        Console.WriteLine("  second  short-term  peak");
        // Seconds count from the start of the cut, not of the file. Only whole ones get a row:
        // 12.7 seconds print 12 rows, and the last 0.7 shows up in none.
        for (int second = 1; second <= (int)sound.Seconds; second++)
        {
            // The short-term windows start a tenth of a second apart; the one that ends with this second.
            int window = second * 10 - 30;
            // Second 2 at 44100 frames a second takes frames 44100 up to, but not including,
            // 88200.
            var samples = sound.Channels.Select(channel =>
                channel[((second - 1) * sound.SampleRate)..(second * sound.SampleRate)]
            );
            // The loudest sample of any channel, in decibels below full scale: 0.5 gives about
            // -6.0. The floor of 1e-9 keeps the logarithm finite, so that digital silence reads
            // -180.
            double peak = 20 * Math.Log10(Math.Max(samples.Max(each => each.Max(Math.Abs)), 1e-9));
            // A short-term window lasts three seconds, hence the 30 steps taken off: second 3
            // reads window 0 and second 5 window 20. Seconds 1 and 2 come out negative and show a
            // dash, as does an index past the last window.
            string shortTerm =
                window >= 0 && window < reading.ShortTermLufs.Length
                    ? $"{reading.ShortTermLufs[window], 6:0.0}"
                    : "     -";
            Console.WriteLine($"  {second, 6}  {shortTerm, 10}  {peak, 5:0.0}");
        }
    }
}
