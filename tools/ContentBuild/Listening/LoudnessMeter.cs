namespace ContentBuild;

/// <summary>
/// How loud a stretch of sound is to the ear, in the broadcasters' terms: loudness in LUFS (K-weighted, gated, as
/// ITU-R BS.1770 measures it) and peaks in decibels under full scale.
/// </summary>
/// <param name="IntegratedLufs">The loudness of the whole, silences and quiet stretches gated out.</param>
/// <param name="MomentaryMaxLufs">The loudest 0.4 s.</param>
/// <param name="ShortTermLufs">The loudness of each 3 s, a tenth of a second apart; empty when it is shorter.</param>
/// <param name="SamplePeakDb">The largest sample.</param>
/// <param name="TruePeakDb">The largest value between the samples too, as a converter would make it.</param>
/// <param name="FullScaleSamples">Samples at or past full scale: most likely clipped.</param>
internal sealed record LoudnessReading(
    double Seconds,
    double IntegratedLufs,
    double MomentaryMaxLufs,
    double[] ShortTermLufs,
    double SamplePeakDb,
    double TruePeakDb,
    int FullScaleSamples
)
{
    /// <summary>The short-term loudness that this share of the 3 s stretches stay under, or -inf without any.</summary>
    public double ShortTermPercentile(double share)
    {
        var heard = ShortTermLufs.Where(double.IsFinite).Order().ToArray();
        return heard.Length == 0
            ? double.NegativeInfinity
            : heard[(int)Math.Round(Math.Clamp(share, 0, 1) * (heard.Length - 1))];
    }
}

/// <summary>Takes a <see cref="LoudnessReading"/> of any number of channels, each weighted alike (left, right, mono).</summary>
internal static class LoudnessMeter
{
    /// <summary>Loudness is summed in steps of this, of which the gating blocks and the short-term windows are made.</summary>
    private const double StepSeconds = 0.1;

    private const int MomentarySteps = 4;
    private const int ShortTermSteps = 30;

    /// <summary>Blocks quieter than this are silence, whatever the rest does.</summary>
    private const double AbsoluteGateLufs = -70;

    /// <summary>Blocks this far under the loudness of the louder blocks do not count.</summary>
    private const double RelativeGateLu = 10;

    /// <summary>The offset that makes a 997 Hz sine at full scale, in one channel, read -3.01.</summary>
    private const double Offset = -0.691;

    /// <summary>Each phase of the interpolation for the true peak looks this many samples either way.</summary>
    private const int InterpolationReach = 12;

    public static LoudnessReading Measure(float[][] channels, int sampleRate)
    {
        var power = Power(channels, sampleRate);
        var momentary = Windows(power, MomentarySteps);
        return new LoudnessReading(
            (double)channels[0].Length / sampleRate,
            Gated(momentary),
            Lufs(momentary.Max()),
            [.. Windows(power, ShortTermSteps).Select(Lufs)],
            Decibels(channels.Max(channel => channel.Max(Math.Abs))),
            Decibels(channels.Max(TruePeak)),
            channels.Sum(channel => channel.Count(sample => Math.Abs(sample) >= Waveform.FullScale))
        );
    }

    /// <summary>The integrated loudness alone, which is quicker to take than a whole reading.</summary>
    public static double Integrated(float[][] channels, int sampleRate) =>
        Gated(Windows(Power(channels, sampleRate), MomentarySteps));

    /// <summary>The weighted power of each step, summed over the channels.</summary>
    private static double[] Power(float[][] channels, int sampleRate)
    {
        int step = (int)Math.Round(StepSeconds * sampleRate);
        int frames = channels[0].Length;
        // A sound shorter than a block is heard within one, and a last part step counts as a whole one.
        var power = new double[Math.Max(MomentarySteps, (frames + step - 1) / step)];
        foreach (float[] channel in channels)
        {
            var weighted = KWeighted(channel, sampleRate);
            for (int at = 0; at < weighted.Length; at++)
                power[at / step] += weighted[at] * weighted[at] / step;
        }
        return power;
    }

    /// <summary>A channel through the ear's weighting: a shelf that lifts the highs by 4 dB, and a cut under 38 Hz.</summary>
    public static double[] KWeighted(float[] samples, int sampleRate)
    {
        var shelf = Biquad.HighShelf(
            sampleRate,
            hertz: 1681.974450955533,
            gainDb: 3.999843853973347,
            q: 0.7071752369554196
        );
        var cut = Biquad.HighPass(sampleRate, hertz: 38.13547087602444, q: 0.5003270373238773);
        var weighted = new double[samples.Length];
        for (int i = 0; i < samples.Length; i++)
            weighted[i] = cut.Next(shelf.Next(samples[i]));
        return weighted;
    }

    /// <summary>The mean power of each run of <paramref name="steps"/> steps.</summary>
    private static double[] Windows(double[] power, int steps)
    {
        var windows = new double[Math.Max(0, power.Length - steps + 1)];
        double sum = 0;
        for (int i = 0; i < power.Length; i++)
        {
            sum += power[i];
            if (i >= steps)
                sum -= power[i - steps];
            if (i >= steps - 1)
                windows[i - steps + 1] = Math.Max(0, sum) / steps;
        }
        return windows;
    }

    private static double Gated(double[] blocks)
    {
        var heard = blocks.Where(block => Lufs(block) > AbsoluteGateLufs).ToArray();
        if (heard.Length == 0)
            return double.NegativeInfinity;
        double gate = Lufs(heard.Average()) - RelativeGateLu;
        return Lufs(heard.Where(block => Lufs(block) > gate).Average());
    }

    private static double Lufs(double power) => power > 0 ? Offset + 10 * Math.Log10(power) : double.NegativeInfinity;

    private static double Decibels(double amplitude) =>
        amplitude > 0 ? 20 * Math.Log10(amplitude) : double.NegativeInfinity;

    /// <summary>The largest magnitude of the channel played four times as finely, by windowed sinc interpolation.</summary>
    private static double TruePeak(float[] samples)
    {
        const int phases = 4;
        var taps = new double[phases - 1][];
        for (int phase = 1; phase < phases; phase++)
        {
            taps[phase - 1] = new double[2 * InterpolationReach];
            for (int k = 0; k < 2 * InterpolationReach; k++)
            {
                // The distance from the point sought to the sample it weighs, in samples.
                double t = k - InterpolationReach + 1 - (double)phase / phases;
                double window = 0.5 + 0.5 * Math.Cos(Math.PI * t / InterpolationReach);
                taps[phase - 1][k] = Math.Abs(t) < 1e-12 ? 1 : window * Math.Sin(Math.PI * t) / (Math.PI * t);
            }
        }

        double peak = 0;
        for (int n = 0; n < samples.Length; n++)
        {
            peak = Math.Max(peak, Math.Abs(samples[n]));
            foreach (double[] tap in taps)
            {
                double value = 0;
                for (int k = 0; k < tap.Length; k++)
                {
                    int at = n + InterpolationReach - 1 - k;
                    if (at >= 0 && at < samples.Length)
                        value += samples[at] * tap[k];
                }
                peak = Math.Max(peak, Math.Abs(value));
            }
        }
        return peak;
    }

    /// <summary>A second-order filter, in the direct form with its coefficients divided by a0.</summary>
    internal sealed class Biquad(double b0, double b1, double b2, double a1, double a2)
    {
        private double x1,
            x2,
            y1,
            y2;

        public (double B0, double B1, double B2, double A1, double A2) Coefficients => (b0, b1, b2, a1, a2);

        public static Biquad HighShelf(int sampleRate, double hertz, double gainDb, double q)
        {
            double k = Math.Tan(Math.PI * hertz / sampleRate);
            double high = Math.Pow(10, gainDb / 20);
            double band = Math.Pow(high, 0.4996667741545416);
            double a0 = 1 + k / q + k * k;
            return new(
                (high + band * k / q + k * k) / a0,
                2 * (k * k - high) / a0,
                (high - band * k / q + k * k) / a0,
                2 * (k * k - 1) / a0,
                (1 - k / q + k * k) / a0
            );
        }

        public static Biquad HighPass(int sampleRate, double hertz, double q)
        {
            double k = Math.Tan(Math.PI * hertz / sampleRate);
            double a0 = 1 + k / q + k * k;
            return new(1, -2, 1, 2 * (k * k - 1) / a0, (1 - k / q + k * k) / a0);
        }

        public double Next(double x)
        {
            double y = b0 * x + b1 * x1 + b2 * x2 - a1 * y1 - a2 * y2;
            (x2, x1, y2, y1) = (x1, x, y1, y);
            return y;
        }
    }
}
