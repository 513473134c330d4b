using System.Diagnostics;
using Desktop;

namespace Dev;

/// <summary>The work of a scene's frames, without any sleep, and the pixels that their drawing covered.</summary>
/// <param name="MedianKpx">Thousands of pixels covered by the median frame of fill, each spot as often as it was drawn.</param>
/// <param name="P99Kpx">The same of the frame at the 99th percentile of fill.</param>
/// <param name="MedianRenderers">Renderers drawn in the median frame of that count: about its drawing calls.</param>
/// <param name="P99Renderers">The same at the 99th percentile.</param>
/// <param name="Collections">Garbage collections during the scene's frames, of any generation.</param>
internal sealed record FrameCost(
    double MedianMs,
    double P99Ms,
    long BytesPerFrame,
    int Frames,
    long MedianKpx,
    long P99Kpx,
    int MedianRenderers,
    int P99Renderers,
    int Collections
);

/// <summary>
/// One frame: its time, its fill, and what covered the most of it: renderers of one name and kind taken together, with
/// how many there were.
/// </summary>
/// <param name="CpuMs">The processor time of all the process's threads in the frame, the drawing's among them.</param>
/// <param name="DrawMs">Of <paramref name="Ms"/>, the laying out of the drawing.</param>
/// <param name="ShowMs">Of <paramref name="Ms"/>, the filling of its pixels and their showing.</param>
/// <param name="Bytes">What the frame allocated on the game's thread.</param>
/// <param name="Collections">Garbage collections within the frame.</param>
/// <param name="Renderers">Renderers drawn, each time one drew.</param>
internal sealed record FrameFill(
    int Number,
    double Ms,
    double CpuMs,
    double DrawMs,
    double ShowMs,
    long Pixels,
    long Bytes,
    int Collections,
    int Renderers,
    IReadOnlyList<DrawnFill> Largest
);

internal sealed record DrawnFill(string Drawn, int Count, long Pixels);

/// <summary>Shows a windowless host's frames in the real window as fast as they come, and times them.</summary>
internal sealed class FrameMeter
{
    // Enough to tell which effects make a frame heavy.
    private const int LargestKept = 24;

    private readonly List<double> milliseconds = new(capacity: 1 << 14);
    private readonly List<long> fills = new(capacity: 1 << 14);
    private readonly List<long> renderers = new(capacity: 1 << 14);
    private readonly GameWindow window;
    private long allocated;
    private int collections;

    public FrameMeter(GameWindow window, bool keepsFrames = false)
    {
        this.window = window;
        window.Fill = new() { ByRenderer = keepsFrames ? [] : null };
    }

    /// <summary>The frames of the last measure, if they are kept: in order, each with its largest fills.</summary>
    public List<FrameFill>? Frames { get; private set; }

    /// <summary>Measures the frames that <paramref name="play"/> has the host run.</summary>
    public FrameCost Measure(HeadlessHost host, Action play)
    {
        milliseconds.Clear();
        fills.Clear();
        renderers.Clear();
        Frames = window.Fill!.ByRenderer is null ? null : [];
        (allocated, collections) = (0, 0);
        host.RunFrame = RunTimed;
        play();
        host.RunFrame = null;

        var frames = milliseconds.Count;
        milliseconds.Sort();
        fills.Sort();
        renderers.Sort();
        return new(
            Percentile(milliseconds, 0.5),
            Percentile(milliseconds, 0.99),
            allocated / frames,
            frames,
            (long)Percentile(fills, 0.5) / 1000,
            (long)Percentile(fills, 0.99) / 1000,
            (int)Percentile(renderers, 0.5),
            (int)Percentile(renderers, 0.99),
            collections
        );
    }

    private static double Percentile(List<double> sorted, double share) =>
        Math.Round(sorted[(int)(share * (sorted.Count - 1))], 2);

    private static double Percentile(List<long> sorted, double share) => sorted[(int)(share * (sorted.Count - 1))];

    private void RunTimed(World world, double seconds)
    {
        var (bytesBefore, cpuBefore) = (GC.GetAllocatedBytesForCurrentThread(), Environment.CpuUsage.TotalTime);
        var collectionsBefore = GC.CollectionCount(0);
        var start = Stopwatch.GetTimestamp();
        window.RunFrame(world, seconds);
        var ms = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        var cpuMs = (Environment.CpuUsage.TotalTime - cpuBefore).TotalMilliseconds;
        var bytes = GC.GetAllocatedBytesForCurrentThread() - bytesBefore;
        // A collection of an older generation collects the younger ones too.
        var collected = GC.CollectionCount(0) - collectionsBefore;
        (allocated, collections) = (allocated + bytes, collections + collected);
        milliseconds.Add(ms);
        var fill = window.Fill!;
        fills.Add(fill.Pixels);
        renderers.Add(fill.Renderers);
        // Named after the frame, outside its time.
        if (Frames is not null && fill.ByRenderer is { } byRenderer)
        {
            var largest = byRenderer
                .GroupBy(entry => $"{entry.Key.Object}:{entry.Key.GetType().Name}")
                .Select(group => new DrawnFill(group.Key, group.Count(), group.Sum(entry => entry.Value)))
                .OrderByDescending(drawn => drawn.Pixels)
                .Take(LargestKept)
                .ToList();
            var (drawing, showing) = window.LastPresent;
            Frames.Add(
                new(
                    Frames.Count,
                    Math.Round(ms, 2),
                    Math.Round(cpuMs, 2),
                    Math.Round(drawing.TotalMilliseconds, 2),
                    Math.Round(showing.TotalMilliseconds, 2),
                    fill.Pixels,
                    bytes,
                    collected,
                    fill.Renderers,
                    largest
                )
            );
        }
    }
}
