using System.Runtime.InteropServices;

namespace Host.Tests;

/// <summary>Named pipes where files should be, which nothing may wait on.</summary>
internal static class Pipe
{
    private static readonly TimeSpan patience = TimeSpan.FromSeconds(5);

    public static void Make(string path)
    {
        if (mkfifo(path, mode: 0b110_100_100) != 0)
            throw new IOException($"No pipe could be made at '{path}' (error {Marshal.GetLastPInvokeError()}).");
    }

    /// <summary>
    /// Runs something in a world of its own, on another thread, and fails if it does not return soon. Should it wait on
    /// a pipe in the folder, each of the folder's files is opened at both ends for a moment, again and again, so that the
    /// thread goes on and the test run does not hang.
    /// </summary>
    public static T Guarded<T>(string folder, Func<T> act)
    {
        var run = Task.Run(() =>
        {
            using var host = new HeadlessHost();
            return act();
        });
        if (run.Wait(patience))
            return run.Result;

        for (var round = 0; round < 100 && !run.IsCompleted; round++)
        {
            foreach (var file in Directory.EnumerateFiles(folder))
                try
                {
                    new FileStream(file, FileMode.Open, FileAccess.ReadWrite, FileShare.ReadWrite).Dispose();
                }
                catch (Exception fault) when (fault is IOException or UnauthorizedAccessException) { }
            Thread.Sleep(100);
        }
        Assert.Fail($"It waited on a pipe for {patience.TotalSeconds} s.");
        return default!;
    }

    [DllImport("libc", SetLastError = true)]
    private static extern int mkfifo([MarshalAs(UnmanagedType.LPUTF8Str)] string path, uint mode);
}
