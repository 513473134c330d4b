namespace ContentBuild.Tests;

public sealed class LoudnessMeterTests
{
    /// <summary>A stretch of a 997 Hz sine at a level under full scale.</summary>
    public sealed record Tone(double Seconds, double LevelDb);

    public static TheoryData<string, int, bool, Tone[], double> Known =>
        new()
        {
            // One channel of a full-scale sine reads 3 dB under full scale, at any rate.
            { "full scale, mono", 48000, true, [new(10, 0)], -3.01 },
            { "full scale, mono, at 44.1 kHz", 44100, true, [new(10, 0)], -3.01 },
            { "two channels at -23", 48000, false, [new(20, -23)], -23 },
            // The quiet ends are gated out against the loud middle, the silence against any level.
            { "quiet ends", 48000, false, [new(10, -36), new(60, -23), new(10, -36)], -23 },
            {
                "silence and quiet ends",
                44100,
                false,
                [new(10, -72), new(10, -36), new(60, -23), new(10, -36), new(10, -72)],
                -23
            },
        };

    [Theory]
    [MemberData(nameof(Known))]
    public void A_signal_of_known_loudness_reads_it(string name, int rate, bool mono, Tone[] tones, double lufs)
    {
        var reading = LoudnessMeter.Measure(Sine(rate, mono, tones), rate);

        Assert.True(Math.Abs(reading.IntegratedLufs - lufs) <= 0.1, $"{name}: {reading.IntegratedLufs:0.00} LUFS");
    }

    [Fact]
    public void The_ears_weighting_at_48_kHz_has_the_broadcasters_coefficients()
    {
        var shelf = LoudnessMeter.Biquad.HighShelf(48000, 1681.974450955533, 3.999843853973347, 0.7071752369554196);
        var cut = LoudnessMeter.Biquad.HighPass(48000, 38.13547087602444, 0.5003270373238773);

        AssertClose(
            [1.53512485958697, -2.69169618940638, 1.19839281085285, -1.69065929318241, 0.73248077421585],
            shelf
        );
        AssertClose([1, -2, 1, -1.99004745483398, 0.99007225036621], cut);

        static void AssertClose(double[] expected, LoudnessMeter.Biquad filter)
        {
            var (b0, b1, b2, a1, a2) = filter.Coefficients;
            Assert.All(expected.Zip([b0, b1, b2, a1, a2]), pair => Assert.Equal(pair.First, pair.Second, 1e-8));
        }
    }

    [Fact]
    public void A_short_burst_is_loud_for_a_moment_and_the_peak_between_samples_is_found()
    {
        const int rate = 48000;
        // A quarter of the rate, half a period off: every sample lands at 0.707, the wave between them reaches 0.9.
        float[] burst =
        [
            .. Enumerable.Range(0, rate / 2).Select(i => 0.9f * MathF.Sin(MathF.PI / 2 * i + MathF.PI / 4)),
        ];
        float[] channel = [.. new float[rate * 2], .. burst, .. new float[rate * 2]];

        var reading = LoudnessMeter.Measure([channel, channel], rate);

        Assert.InRange(reading.SamplePeakDb, -4.0, -3.8);
        Assert.InRange(reading.TruePeakDb, -1.1, -0.8);
        Assert.Equal(0, reading.FullScaleSamples);
        // Stereo, at 0.9 of full scale, weighted up by the highs' shelf: about +2.3 LUFS over 0.4 s, 8 dB less over 3 s.
        Assert.InRange(
            reading.MomentaryMaxLufs,
            reading.ShortTermPercentile(1) + 7.5,
            reading.ShortTermPercentile(1) + 8.5
        );
    }

    private static float[] Sine(int rate, Tone[] tones) =>
        [
            .. tones.SelectMany(tone =>
                Enumerable
                    .Range(0, (int)(tone.Seconds * rate))
                    .Select(i => (float)(Math.Pow(10, tone.LevelDb / 20) * Math.Sin(Math.Tau * 997 * i / rate)))
            ),
        ];

    private static float[][] Sine(int rate, bool mono, Tone[] tones)
    {
        float[] channel = Sine(rate, tones);
        return mono ? [channel] : [channel, channel];
    }
}
