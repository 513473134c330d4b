using System.Diagnostics;
using Desktop;

namespace Dev;

/// <summary>The work of a scene's frames, without any sleep.</summary>
internal sealed record FrameCost(double MedianMs, double P99Ms, long BytesPerFrame, int Frames);

/// <summary>Shows a windowless host's frames in the real window as fast as they come, and times them.</summary>
internal sealed class FrameMeter
{
    private readonly List<double> milliseconds = new(capacity: 1 << 14);
    private readonly GameWindow window;
    private long allocated;

    public FrameMeter(GameWindow window) => this.window = window;

    /// <summary>Measures the frames that <paramref name="play"/> has the host run.</summary>
    public FrameCost Measure(HeadlessHost host, Action play)
    {
        milliseconds.Clear();
        allocated = 0;
        host.RunFrame = RunTimed;
        play();
        host.RunFrame = null;

        milliseconds.Sort();
        return new(Percentile(0.5), Percentile(0.99), allocated / milliseconds.Count, milliseconds.Count);
    }

    private double Percentile(double share) => Math.Round(milliseconds[(int)(share * (milliseconds.Count - 1))], 2);

    private void RunTimed(World world, double seconds)
    {
        var (bytesBefore, start) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
        window.RunFrame(world, seconds);
        milliseconds.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        allocated += GC.GetAllocatedBytesForCurrentThread() - bytesBefore;
    }
}
