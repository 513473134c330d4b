using System.CommandLine;
using System.Text.Json;
using Desktop;

namespace Dev;

/// <summary>./dev bench: what a frame costs in the real window.</summary>
internal static class BenchCommand
{
    public static Command Create()
    {
        var json = new Option<bool>("--json") { Description = "Prints the figures as one JSON object." };
        var command = new Command("bench", "Times the frames of the heaviest scenes in the window.") { json };
        command.SetAction(line => Launcher.ReportingFaults(() => Run(line.GetValue(json))));
        return command;
    }

    private static void Run(bool asJson)
    {
        using var window = new GameWindow();
        window.StopWaitingForDisplay();
        var report = new Bench(window).Run();
        if (asJson)
        {
            Console.WriteLine(JsonSerializer.Serialize(report, JsonSerializerOptions.Web));
            return;
        }

        Console.WriteLine($"{window}\n{"scene", -14}{"median ms", 10}{"p99 ms", 10}{"bytes/frame", 13}");
        foreach (var (name, cost) in report.Scenes.Append(new("reference", report.Reference)))
            Console.WriteLine($"{name, -14}{cost.MedianMs, 10:0.00}{cost.P99Ms, 10:0.00}{cost.BytesPerFrame, 13}");
        Console.WriteLine($"boot {report.BootSeconds} s, peak memory {report.PeakMemoryMb} MB");
    }
}
