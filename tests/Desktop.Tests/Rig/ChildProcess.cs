using System.Collections.Concurrent;
using System.Diagnostics;

namespace Desktop.Tests;

/// <summary>A program that a test has started, with the lines that it prints. It does not outlive the test.</summary>
internal sealed class ChildProcess : IDisposable
{
    /// <summary>Only ever waited out when a test is failing.</summary>
    private static readonly TimeSpan patience = TimeSpan.FromSeconds(90);

    private readonly Process process;
    private readonly ConcurrentQueue<string> output = new();
    private readonly ConcurrentQueue<string> errors = new();

    /// <param name="environment">Variables to set, or with null to remove.</param>
    public ChildProcess(string program, string[] arguments, params (string Name, string? Value)[] environment)
    {
        var start = new ProcessStartInfo(program, arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        foreach (var (name, value) in environment)
            start.Environment[name] = value;

        process = Process.Start(start)!;
        process.OutputDataReceived += (_, line) => Keep(line.Data, output);
        process.ErrorDataReceived += (_, line) => Keep(line.Data, errors);
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
    }

    public IReadOnlyCollection<string> Errors => errors;

    /// <summary>Waits for something that this program is to bring about.</summary>
    public void WaitUntil(Func<bool> condition, string what, TimeSpan? within = null)
    {
        var waited = Stopwatch.StartNew();
        while (true)
        {
            var isHopeless = waited.Elapsed > (within ?? patience) || HasEnded();
            if (condition())
                return;
            if (isHopeless)
                Assert.Fail($"Waited in vain for {what}.\n{string.Join('\n', errors)}");
            Thread.Sleep(10);
        }
    }

    public string NextLine()
    {
        string? line = null;
        WaitUntil(() => output.TryDequeue(out line), "a line of output");
        return line!;
    }

    /// <summary>Asserts that these are the next lines that it prints.</summary>
    public void Expect(params string[] lines)
    {
        foreach (var line in lines)
            Assert.Equal(line, NextLine());
    }

    public void Signal(string signal)
    {
        using var kill = Process.Start("sh", ["-c", $"kill -{signal} {process.Id}"]);
        kill.WaitForExit();
    }

    /// <param name="within">How long a program that may be stuck is given, in place of a failing test's long wait.</param>
    public int WaitForExit(TimeSpan? within = null)
    {
        WaitUntil(HasEnded, "the program to end", within);
        return process.ExitCode;
    }

    public void Dispose()
    {
        if (!process.HasExited)
            Signal("TERM");
        if (!process.WaitForExit(patience))
            process.Kill();
        process.Dispose();
    }

    private static void Keep(string? line, ConcurrentQueue<string> lines)
    {
        if (line is not null)
            lines.Enqueue(line);
    }

    /// <summary>Whether it has exited and all its lines have been read.</summary>
    private bool HasEnded()
    {
        if (!process.HasExited)
            return false;

        process.WaitForExit();
        return true;
    }
}
