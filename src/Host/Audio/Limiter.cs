namespace Host;

/// <summary>
/// Keeps sound under a ceiling without a click or a pump. It looks a few milliseconds ahead, so that the gain has
/// glided down by the time a peak arrives, and lets it back up over a moment once the peak has passed. Sound that stays
/// under the ceiling comes out as it went in, only later by <see cref="LookaheadSeconds"/>.
/// </summary>
public sealed class Limiter
{
    /// <summary>About -1 dB under full scale, which leaves a converter's own filters a little room.</summary>
    public const float FullScaleCeiling = 0.89f;

    /// <summary>How long a peak is seen coming, which is also how long the gain takes to glide down to it.</summary>
    public const double LookaheadSeconds = 0.005;

    /// <summary>The time in which the gain comes back by about two thirds of what it gave.</summary>
    public const double ReleaseSeconds = 0.12;

    private readonly float ceiling;

    private int rate;
    private int channels;
    private int reach;

    /// <summary>The frames of the last <see cref="reach"/> + 1 arrivals, waiting to go out.</summary>
    private float[] delayed = [];

    /// <summary>For each of the last windows, the lowest gain that a frame in it needs; and their sum.</summary>
    private float[] least = [];

    /// <summary>A queue of the frames whose need may still be the lowest, oldest first: their arrival numbers.</summary>
    private long[] candidates = [];
    private float[] needs = [];
    private int first,
        count;

    private double leastSum;
    private float gain = 1;
    private float recovery;
    private long arrived;

    /// <param name="ceiling">The largest magnitude that leaves; full scale is 1.</param>
    public Limiter(float ceiling = FullScaleCeiling) => this.ceiling = ceiling;

    /// <summary>How many frames later a frame comes out than it went in.</summary>
    public static int DelayFrames(int sampleRate) => Math.Max(1, (int)Math.Round(LookaheadSeconds * sampleRate));

    /// <summary>
    /// Limits interleaved frames in place: what comes out is what went in <see cref="DelayFrames"/> frames earlier,
    /// turned down where it had to be. The state carries over from one buffer to the next.
    /// </summary>
    public void Process(Span<float> samples, int channels, int sampleRate)
    {
        if (channels <= 0 || sampleRate <= 0)
            return;
        if (channels != this.channels || sampleRate != rate)
            Reset(channels, sampleRate);

        int window = reach + 1;
        for (int frame = 0; frame + channels <= samples.Length; frame += channels)
        {
            var sound = samples.Slice(frame, channels);
            float peak = 0;
            foreach (float sample in sound)
                peak = Math.Max(peak, Math.Abs(sample));
            long now = arrived;
            Arrive(peak > ceiling ? ceiling / peak : 1);

            // The lowest need of the window that the leaving frame begins, averaged over the windows of the frames
            // before it, so that the gain glides. Each of those windows holds the leaving frame, so the average is never
            // above its own need.
            int slot = (int)(now % window);
            leastSum += needs[first] - least[slot];
            least[slot] = needs[first];
            float glide = (float)Math.Min(1, leastSum / window);
            gain = Math.Min(glide, gain + (1 - gain) * recovery);

            var leaving = delayed.AsSpan((int)((now + 1) % window) * channels, channels);
            var waiting = delayed.AsSpan(slot * channels, channels);
            for (int channel = 0; channel < channels; channel++)
            {
                float sample = leaving[channel];
                waiting[channel] = sound[channel];
                // Clamped only against rounding, which may leave a sample a hair over.
                sound[channel] = Math.Clamp(sample * gain, -ceiling, ceiling);
            }
        }
    }

    private void Reset(int channels, int sampleRate)
    {
        (this.channels, rate, reach) = (channels, sampleRate, DelayFrames(sampleRate));
        int window = reach + 1;
        delayed = new float[window * channels];
        least = new float[window];
        Array.Fill(least, 1f);
        leastSum = window;
        candidates = new long[window];
        needs = new float[window];
        (first, count, arrived, gain) = (0, 0, 0, 1);
        recovery = (float)(1 - Math.Exp(-1 / (ReleaseSeconds * sampleRate)));
    }

    /// <summary>
    /// Takes the need of the frame that arrives. The queue then starts with the lowest need of the last window of frames:
    /// older ones have left it, and any that were no lower than a later one were dropped.
    /// </summary>
    private void Arrive(float need)
    {
        int window = candidates.Length;
        if (count > 0 && candidates[first] <= arrived - window)
        {
            first = (first + 1) % window;
            count--;
        }
        while (count > 0 && needs[(first + count - 1) % window] >= need)
            count--;
        candidates[(first + count) % window] = arrived;
        needs[(first + count) % window] = need;
        count++;
        arrived++;
    }
}
