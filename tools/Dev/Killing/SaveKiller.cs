using System.Collections.Concurrent;
using System.Diagnostics;

namespace Dev;

/// <summary>
/// Starts a <see cref="SaveWriter"/> on one data folder again and again, kills it with SIGKILL at a random moment of its
/// saving, and checks that the next start finds the state from just before or just after the save that it interrupted.
/// </summary>
public sealed class SaveKiller(int seed)
{
    private static readonly TimeSpan patience = TimeSpan.FromSeconds(60);

    private readonly Random rng = new(seed);

    /// <summary>What the kills found.</summary>
    public sealed record Outcome(int Kills, int SavesDone, int KillsInsideAWrite, IReadOnlyList<string> Faults);

    /// <summary>The program and the arguments that start a writer on a folder.</summary>
    public static string[] WriterCommand(string folder) =>
        [Dotnet, typeof(SaveKiller).Assembly.Location, "save-kills", "--writer", folder];

    // A test host is a program of its own, which could not run the writer.
    private static string Dotnet =>
        Path.GetFileNameWithoutExtension(Environment.ProcessPath) == "dotnet"
            ? Environment.ProcessPath!
            : Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet";

    public Outcome Run(int kills, Action<int>? progress = null)
    {
        var folder = Directory.CreateTempSubdirectory("zav-kills-").FullName;
        try
        {
            return Kill(folder, kills, progress);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    private Outcome Kill(string folder, int kills, Action<int>? progress)
    {
        List<string> faults = [];
        var (savesDone, insideAWrite) = (0, 0);
        IReadOnlyList<SavedState> expected = [new(0, 0, 0)];
        for (var kill = 0; kill <= kills && faults.Count == 0; kill++)
        {
            using var writer = new Writer(folder);
            var (found, broken) = writer.Loaded();
            if (!expected.Contains(found))
                faults.Add(
                    $"Start {kill + 1} found {found} (points, rubies, count), not one of {string.Join(", ", expected)}."
                );
            if (broken > 0)
                faults.Add($"Start {kill + 1} moved {broken} damaged files aside.");
            if (kill == kills)
                break;

            Thread.Sleep(rng.Next(0, 300));
            writer.Kill();
            faults.AddRange(writer.Errors);
            var done = writer.LastSaved;
            savesDone += done is { } last ? last - found.Max : 0;
            if (Directory.EnumerateFiles(folder, "*.tmp").Any())
                insideAWrite++;

            var states = found.Through((done ?? found.Max) + 1).ToList();
            expected = done is { } saved ? states[states.IndexOf(new(saved, saved, saved))..] : states;
            progress?.Invoke(kill + 1);
        }
        return new(kills, savesDone, insideAWrite, faults);
    }

    /// <summary>One writer's process, with what it has printed.</summary>
    private sealed class Writer : IDisposable
    {
        private readonly Process process;
        private readonly BlockingCollection<string> lines = [];
        private readonly ConcurrentQueue<string> errors = [];

        public Writer(string folder)
        {
            var command = WriterCommand(folder);
            var start = new ProcessStartInfo(command[0], command[1..])
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            };
            process = Process.Start(start)!;
            process.OutputDataReceived += (_, line) => Keep(line.Data);
            process.ErrorDataReceived += (_, line) =>
            {
                if (line.Data is { } error)
                    errors.Enqueue(error);
            };
            process.BeginOutputReadLine();
            process.BeginErrorReadLine();
        }

        public IEnumerable<string> Errors => errors;

        /// <summary>The last save that it reported done, if any.</summary>
        public int? LastSaved { get; private set; }

        public (SavedState Found, int Broken) Loaded()
        {
            if (!lines.TryTake(out var line, patience) || !line.StartsWith("loaded "))
                throw new InvalidOperationException(
                    $"The writer did not start: {line ?? "nothing"}\n{string.Join('\n', errors)}"
                );
            var words = line.Split(' ');
            return (SavedState.Parse(string.Join(' ', words[1..4])), int.Parse(words[4]));
        }

        /// <summary>SIGKILL, then waits for all that it printed before.</summary>
        public void Kill()
        {
            process.Kill();
            process.WaitForExit();
            foreach (var line in lines.GetConsumingEnumerable())
                if (line.StartsWith("saved "))
                    LastSaved = int.Parse(line["saved ".Length..]);
        }

        public void Dispose()
        {
            if (!process.HasExited)
                process.Kill();
            process.WaitForExit();
            process.Dispose();
        }

        private void Keep(string? line)
        {
            if (line is null)
                lines.CompleteAdding();
            else
                lines.Add(line);
        }
    }
}
