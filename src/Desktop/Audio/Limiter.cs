namespace Desktop;

/// <summary>
/// Keeps the device's mix under full scale. Where sounds that play together would add up past its ceiling, it turns the
/// whole mix down at once, and lets it back up over a moment; under its ceiling it changes nothing.
/// </summary>
public sealed class Limiter
{
    /// <summary>About -1 dB under full scale, which leaves the device's own conversion a little room.</summary>
    public const float Ceiling = 0.89f;

    /// <summary>The time in which the mix comes back up by about 9 dB once the crowd has passed.</summary>
    public const double ReleaseSeconds = 0.15;

    private float envelope;

    /// <summary>Limits interleaved frames in place. The state carries over from one buffer to the next.</summary>
    public void Process(Span<float> samples, int channels, int sampleRate)
    {
        if (channels <= 0 || sampleRate <= 0)
            return;

        float fall = (float)Math.Exp(-1 / (ReleaseSeconds * sampleRate));
        for (int frame = 0; frame + channels <= samples.Length; frame += channels)
        {
            var sound = samples.Slice(frame, channels);
            float peak = 0;
            foreach (float sample in sound)
                peak = Math.Max(peak, Math.Abs(sample));

            // The envelope is never under the frame's own peak, so no sample passes the ceiling.
            envelope = Math.Max(peak, envelope * fall);
            if (envelope <= Ceiling)
                continue;

            // Clamped only against rounding, which may leave a sample a hair over.
            float gain = Ceiling / envelope;
            foreach (ref float sample in sound)
                sample = Math.Clamp(sample * gain, -Ceiling, Ceiling);
        }
    }
}
