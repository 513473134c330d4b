using System.CommandLine;
using System.Diagnostics;
using System.Runtime;
using System.Text.Json;
using Desktop;

namespace Dev;

/// <summary>./dev bench: what a frame costs in the real window.</summary>
internal static class BenchCommand
{
    public static Command Create()
    {
        var json = new Option<bool>("--json") { Description = "Prints the figures as one JSON object." };
        var frames = new Option<FileInfo?>("--frames")
        {
            Description =
                "Writes every frame's time and fill to this file, with what covered the most of it. Counting by renderer "
                + "makes the frames a little slower.",
        };
        var command = new Command(
            "bench",
            "Times the frames of the heaviest scenes in the window, as a second start, and counts the pixels that "
                + "their drawing covers (kpx: thousands, each spot as often as it is drawn)."
        )
        {
            json,
            frames,
        };
        command.SetAction(line =>
            GCSettings.IsServerGC
                ? RunAsTheGame()
                : Launcher.ReportingFaults(() => Run(line.GetValue(json), line.GetValue(frames)))
        );
        return command;
    }

    /// <summary>
    /// The other tools collect garbage on every core, keep what they have collected and hold large texts in the small
    /// objects' heap. The game does none of this, and its frames and memory are measured as it runs: in a process of its
    /// own, with the runtime settings the game's own build ships with.
    /// </summary>
    private static int RunAsTheGame()
    {
        // A first run after a build would time the compiling of each method on its first use, which a player's
        // second start does on the other cores ahead of need: an untimed run writes the notes for that first.
        if (!StartupProfile.IsCurrent(AppContext.BaseDirectory))
        {
            Console.Error.WriteLine(
                "This build has no notes yet of what a start compiles: an untimed run writes them."
            );
            var written = RunChild(showing: false);
            if (written != 0)
                return written;
            if (!StartupProfile.IsCurrent(AppContext.BaseDirectory))
                Console.Error.WriteLine("The notes could not be written: this run times a first start.");
        }
        return RunChild(showing: true);
    }

    private static int RunChild(bool showing)
    {
        var tools = typeof(BenchCommand).Assembly.Location;
        var folder = Path.GetDirectoryName(tools)!;
        var game = typeof(GameWindow).Assembly.GetName().Name;
        var start = new ProcessStartInfo("dotnet") { UseShellExecute = false, RedirectStandardOutput = !showing };
        string[] exec =
        [
            "exec",
            "--runtimeconfig",
            Path.Combine(folder, $"{game}.runtimeconfig.json"),
            "--depsfile",
            Path.ChangeExtension(tools, ".deps.json"),
            tools,
        ];
        foreach (var argument in exec.Concat(Environment.GetCommandLineArgs().Skip(1)))
            start.ArgumentList.Add(argument);
        // Were the server kind asked for from outside, the child would start a child of its own, and so on.
        start.Environment["DOTNET_gcServer"] = "0";
        using var bench = Process.Start(start)!;
        if (!showing)
            bench.StandardOutput.ReadToEnd();
        bench.WaitForExit();
        return bench.ExitCode;
    }

    private static void Run(bool asJson, FileInfo? framesFile)
    {
        // Timed as a player's second start is: with what the first one compiled noted down. Beside the tools, for a
        // build of them that has not changed.
        StartupProfile.Begin(AppContext.BaseDirectory);
        BenchReport report;
        string shown;
        using (var window = new GameWindow())
        {
            window.StopWaitingForDisplay();
            report = new Bench(window, keepsFrames: framesFile is not null).Run();
            shown = $"{window}";
        }
        // After this process has timed its own start, and with its window gone.
        report = report with
        {
            PlayersBootSeconds = PlayersBoot.Time(),
        };
        if (report.PlayersBootSeconds is null)
            Console.Error.WriteLine($"The players' build is not at '{PlayersBoot.Game}': './dev bench' builds it.");
        if (framesFile is not null && report.Frames is { } kept)
            WriteFrames(framesFile, kept);
        if (asJson)
        {
            Console.WriteLine(JsonSerializer.Serialize(report with { Frames = null }, JsonSerializerOptions.Web));
            return;
        }

        Console.WriteLine(
            $"{shown}\n{"scene", -14}{"median ms", 10}{"p99 ms", 10}{"bytes/frame", 13}{"median kpx", 12}{"p99 kpx", 9}"
                + $"{"renderers", 11}{"p99", 6}{"GCs", 5}"
        );
        foreach (var (name, cost) in report.Scenes.Append(new("reference", report.Reference)))
        {
            Console.WriteLine(
                $"{name, -14}{cost.MedianMs, 10:0.00}{cost.P99Ms, 10:0.00}{cost.BytesPerFrame, 13}"
                    + $"{cost.MedianKpx, 12}{cost.P99Kpx, 9}{cost.MedianRenderers, 11}{cost.P99Renderers, 6}"
                    + $"{cost.Collections, 5}"
            );
        }
        var players = report.PlayersBootSeconds is { } each ? string.Join(", ", each) : "not timed";
        Console.WriteLine(
            $"boot {players} s in the players' build, {report.BootSeconds} s in the tools', "
                + $"peak memory {report.PeakMemoryMb} MB"
        );
    }

    /// <summary>Each scene's frames in order, each with its time, its fill and what covered the most of it.</summary>
    private static void WriteFrames(FileInfo file, OrderedDictionary<string, List<FrameFill>> scenes)
    {
        using var writer = file.CreateText();
        foreach (var (scene, frames) in scenes)
        {
            writer.WriteLine($"# {scene}");
            foreach (var frame in frames)
            {
                writer.WriteLine(
                    $"{frame.Number}\t{frame.Ms:0.00} ms\t{frame.DrawMs:0.00} draw\t{frame.ShowMs:0.00} show"
                        + $"\t{frame.CpuMs:0.00} cpu ms\t{frame.Pixels / 1000} kpx\t{frame.Renderers} renderers"
                        + $"\t{frame.Bytes} bytes\t{frame.Collections} GCs"
                );
                foreach (var drawn in frame.Largest)
                    writer.WriteLine($"\t\t{drawn.Pixels / 1000, 6} kpx {drawn.Count, 4}x {drawn.Drawn}");
            }
        }
    }
}
