namespace Host;

/// <summary>
/// Rides the level of the whole mix, as a mastering engineer's hand on the fader would: where sound stays loud for some
/// seconds, as when bursts follow one another without a pause, it is turned down towards <see cref="CeilingLufs"/>, and
/// back up once the crowd has passed. A lone burst, a pop or a fanfare is too short to move it, and a mix that stays
/// under the ceiling comes out as it went in. It reads loudness as the sum of the channels' mean squares, unweighted,
/// which for the game's sounds comes within a decibel of a meter's short-term loudness.
/// </summary>
public sealed class Leveler
{
    /// <summary>How loud the mix may stay, in the same terms as the short-term loudness of a 3 s stretch.</summary>
    public const double CeilingLufs = -17;

    /// <summary>The time over which loudness is read: about as long as a meter's short-term window, in effect.</summary>
    public const double ListenSeconds = 1.5;

    /// <summary>How soon the gain goes two thirds of the way down to what a loud stretch asks.</summary>
    public const double DownSeconds = 0.4;

    /// <summary>How soon it comes two thirds of the way back up once the stretch is over.</summary>
    public const double UpSeconds = 1.2;

    /// <summary>The mean square that <see cref="CeilingLufs"/> stands for, with the meters' offset of -0.691.</summary>
    private static readonly double ceilingPower = Math.Pow(10, (CeilingLufs + 0.691) / 10);

    private int rate;
    private double listen,
        down,
        up;
    private double power;
    private double gain = 1;

    /// <summary>The gain that the last frame was given.</summary>
    public double Gain => gain;

    /// <summary>Levels interleaved frames in place. The state carries over from one buffer to the next.</summary>
    public void Process(Span<float> samples, int channels, int sampleRate)
    {
        if (channels <= 0 || sampleRate <= 0)
            return;
        if (sampleRate != rate)
            Reset(sampleRate);

        for (int frame = 0; frame + channels <= samples.Length; frame += channels)
        {
            var sound = samples.Slice(frame, channels);
            double square = 0;
            foreach (float sample in sound)
                square += sample * sample;
            power += (square - power) * listen;

            double wanted = power > ceilingPower ? Math.Sqrt(ceilingPower / power) : 1;
            gain += (wanted - gain) * (wanted < gain ? down : up);
            // Once back within a thousandth, a step too small to hear, it is back for good and the frames pass as they are.
            if (wanted == 1 && gain > 0.999)
                gain = 1;
            if (gain == 1)
                continue;
            for (int channel = 0; channel < channels; channel++)
                sound[channel] = (float)(sound[channel] * gain);
        }
    }

    private void Reset(int sampleRate)
    {
        rate = sampleRate;
        listen = 1 - Math.Exp(-1 / (ListenSeconds * sampleRate));
        down = 1 - Math.Exp(-1 / (DownSeconds * sampleRate));
        up = 1 - Math.Exp(-1 / (UpSeconds * sampleRate));
        (power, gain) = (0, 1);
    }
}
