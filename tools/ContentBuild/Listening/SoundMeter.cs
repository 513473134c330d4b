namespace ContentBuild;

/// <summary>
/// What a listener would notice in a built sound, in numbers: how loud it is, whether it clips, leans off zero,
/// clicks at its ends, falls silent, and for a loop, whether its wrap is heard.
/// </summary>
/// <param name="PeakDb">The largest sample, in decibels under full scale.</param>
/// <param name="ClippedSamples">Samples at full scale, which were most likely cut off there.</param>
/// <param name="LoudestDb">The root mean square of the loudest tenth of a second.</param>
/// <param name="Lufs">
/// How loud it is to the ear (<see cref="LoudnessMeter"/>): a loop as a whole, an effect over its loudest 0.4 s.
/// </param>
/// <param name="TruePeakDb">The peak between the samples too, as the sound card's converter makes it.</param>
/// <param name="DcOffset">The largest mean of a channel, as a share of full scale.</param>
/// <param name="EdgeLevel">The larger of the first and the last sample, as a share of full scale.</param>
/// <param name="QuietSeconds">The longest stretch that is all but silent; for a loop, also across its wrap.</param>
/// <param name="SeamJump">
/// For a loop, the step from its last sample to its first as a multiple of the largest step just before and after.
/// </param>
/// <param name="SeamLevelDb">
/// For a loop, how much louder the moment after its wrap is than the moment before. A beat may well start louder; but
/// where sound stops short at the wrap, a tail was cut off there.
/// </param>
/// <param name="LevelDropDb">The size of all but the largest hundredth of the drops in level elsewhere in the loop.</param>
/// <param name="SeamColourDb">For a loop, how much the balance of lows, middles and highs changes across its wrap.</param>
/// <param name="ColourStepDb">The size of all but the largest hundredth of such changes elsewhere in the loop.</param>
internal sealed record SoundReading(
    string Name,
    bool IsLoop,
    double Seconds,
    double PeakDb,
    int ClippedSamples,
    double LoudestDb,
    double Lufs,
    double TruePeakDb,
    double DcOffset,
    double EdgeLevel,
    double QuietSeconds,
    double SeamJump,
    double SeamLevelDb,
    double LevelDropDb,
    double SeamColourDb,
    double ColourStepDb
)
{
    /// <summary>The highest peak that leaves the game's mix room for sounds that play together.</summary>
    public const double HighestPeakDb = Mixdown.Ceiling + 0.1;

    /// <summary>An effect whose loudest moment is quieter than this is not heard over the music.</summary>
    public const double SilentDb = -45;

    /// <summary>How far under its loudest moment a stretch of a loop counts as silence, and how long it may last.</summary>
    public const double QuietUnderLoudestDb = 40;

    public const double LongestQuietLoopSeconds = 0.5;

    /// <summary>About -60 dB: a step from or to silence that is smaller is not heard as a click.</summary>
    public const double LargestEdge = 0.001;

    public const double LargestDcOffset = 0.001;

    /// <summary>How much larger than its neighbours the step across a wrap may be before it is heard as a click.</summary>
    public const double LargestSeamJump = 2;

    /// <summary>How much larger a change across a wrap may be than the changes inside the loop.</summary>
    public const double SeamStepAllowanceDb = 1.5;

    /// <summary>What is wrong with the sound, for people; none if nothing is.</summary>
    public IEnumerable<string> Faults()
    {
        if (ClippedSamples > 0)
            yield return $"{ClippedSamples} samples at full scale";
        if (PeakDb > HighestPeakDb)
            yield return $"peaks at {PeakDb:0.0} dB, above {HighestPeakDb:0.0}";
        if (LoudestDb < SilentDb)
            yield return $"is all but silent ({LoudestDb:0.0} dB at its loudest)";
        if (DcOffset > LargestDcOffset)
            yield return $"leans off zero by {DcOffset:0.0000}";
        if (!IsLoop && EdgeLevel > LargestEdge)
            yield return $"starts or ends on a sample of {EdgeLevel:0.0000}: a click";
        if (IsLoop && QuietSeconds > LongestQuietLoopSeconds)
            yield return $"falls silent for {QuietSeconds:0.00} s";
        if (IsLoop && SeamJump > LargestSeamJump)
            yield return $"jumps across its wrap {SeamJump:0.0} times as far as its neighbouring samples: a click";
        if (IsLoop && -SeamLevelDb > LevelDropDb + SeamStepAllowanceDb)
            yield return $"drops by {-SeamLevelDb:0.0} dB across its wrap, elsewhere by {LevelDropDb:0.0}: a cut";
        if (IsLoop && SeamColourDb > ColourStepDb + SeamStepAllowanceDb)
            yield return $"changes colour by {SeamColourDb:0.0} dB across its wrap, elsewhere by {ColourStepDb:0.0}";
    }
}

/// <summary>Takes a <see cref="SoundReading"/> of a waveform.</summary>
internal static class SoundMeter
{
    /// <summary>Levels and colours are compared between moments this long.</summary>
    private const double MomentSeconds = 0.05;

    /// <summary>The stretch over which the loudest moment is judged, as <see cref="Mixdown"/> judges it.</summary>
    private const double LoudSeconds = 0.1;

    /// <summary>Blocks of 10 ms, of which moments are made.</summary>
    private const double BlockSeconds = 0.01;

    /// <summary>Where lows end and highs begin.</summary>
    private const double LowHertz = 300;
    private const double HighHertz = 3000;

    /// <summary>A level that is nothing; it keeps logarithms finite.</summary>
    private const double FloorEnergy = 1e-12;

    public static SoundReading Measure(Waveform sound, bool isLoop)
    {
        int block = (int)Math.Round(BlockSeconds * sound.SampleRate);
        int moment = (int)Math.Round(MomentSeconds / BlockSeconds);
        float[] mono = Mono(sound.Channels);

        // Blocks from a little before the start to a little after the end, so that the wrap lies on a block edge.
        int preroll = isLoop ? Math.Min(sound.Frames / block / 2, 2 * moment) : 0;
        var bands = BandEnergies(mono, block, preroll, isLoop);
        int blocks = bands[0].Length;
        double[] energy = new double[blocks];
        for (int i = 0; i < blocks; i++)
            energy[i] = bands[0][i] + bands[1][i] + bands[2][i];

        int loud = (int)Math.Round(LoudSeconds / BlockSeconds);
        double loudest = Dbs(
            Math.Sqrt(WindowSums(energy, Math.Min(loud, blocks)).Max() / (Math.Min(loud, blocks) * block))
        );

        double seamJump = 0,
            seamLevel = 0,
            levelDrop = 0,
            seamColour = 0,
            colourStep = 0;
        if (isLoop && blocks > 2 * preroll + 2 * moment)
        {
            seamJump = sound.Channels.Max(channel => SeamJump(channel, block));
            var levelDrops = new List<double>();
            var colourSteps = new List<double>();
            for (int edge = preroll + moment; edge + moment <= blocks - preroll; edge++)
            {
                levelDrops.Add(Math.Max(0, -LevelStep(energy, edge, moment)));
                colourSteps.Add(ColourStep(bands, edge, moment));
            }
            seamLevel = LevelStep(energy, preroll, moment);
            seamColour = ColourStep(bands, preroll, moment);
            levelDrop = Percentile(levelDrops, 0.99);
            colourStep = Percentile(colourSteps, 0.99);
        }

        var loudness = LoudnessMeter.Measure(sound.Channels, sound.SampleRate);
        return new SoundReading(
            sound.Name,
            isLoop,
            sound.Seconds,
            PeakDb: loudness.SamplePeakDb,
            ClippedSamples: loudness.FullScaleSamples,
            LoudestDb: loudest,
            Lufs: isLoop ? loudness.IntegratedLufs : loudness.MomentaryMaxLufs,
            TruePeakDb: loudness.TruePeakDb,
            DcOffset: sound.Channels.Max(channel => Math.Abs(channel.Average(sample => (double)sample))),
            EdgeLevel: sound.Channels.Max(channel => Math.Max(Math.Abs(channel[0]), Math.Abs(channel[^1]))),
            QuietSeconds: LongestQuiet(energy, preroll, block, moment, loudest, isLoop) * BlockSeconds,
            SeamJump: seamJump,
            SeamLevelDb: seamLevel,
            LevelDropDb: levelDrop,
            SeamColourDb: seamColour,
            ColourStepDb: colourStep
        );
    }

    private static double Dbs(double amplitude) => 20 * Math.Log10(Math.Max(amplitude, 1e-9));

    private static float[] Mono(float[][] channels)
    {
        var mono = new float[channels[0].Length];
        foreach (float[] channel in channels)
        {
            for (int i = 0; i < mono.Length; i++)
                mono[i] += channel[i] / channels.Length;
        }
        return mono;
    }

    /// <summary>
    /// The energy of the lows, the middles and the highs in each block. A loop is played round once first, so that the
    /// filters have settled into it, and the blocks begin <paramref name="preroll"/> blocks before its wrap.
    /// </summary>
    private static double[][] BandEnergies(float[] samples, int block, int preroll, bool isLoop)
    {
        int n = samples.Length;
        int start = -preroll * block;
        int blocks = (n + (isLoop ? 2 * preroll * block : block - 1)) / block;
        double low = 0,
            lowAndMiddle = 0;
        double lowFollow = Follow(LowHertz, Synth.SampleRate);
        double highFollow = Follow(HighHertz, Synth.SampleRate);

        var bands = new[] { new double[blocks], new double[blocks], new double[blocks] };
        for (int i = isLoop ? start - n : start; i < start + blocks * block; i++)
        {
            double sample =
                isLoop ? samples[((i % n) + n) % n]
                : i < n ? samples[i]
                : 0;
            low += (sample - low) * lowFollow;
            lowAndMiddle += (sample - lowAndMiddle) * highFollow;
            if (i < start)
                continue;
            int index = (i - start) / block;
            bands[0][index] += low * low;
            bands[1][index] += (lowAndMiddle - low) * (lowAndMiddle - low);
            bands[2][index] += (sample - lowAndMiddle) * (sample - lowAndMiddle);
        }
        return bands;

        static double Follow(double hertz, int rate) => 1 - Math.Exp(-Math.Tau * hertz / rate);
    }

    private static double[] WindowSums(double[] values, int window)
    {
        var sums = new double[values.Length - window + 1];
        double sum = values[..window].Sum();
        sums[0] = sum;
        for (int i = window; i < values.Length; i++)
            sums[i - window + 1] = sum += values[i] - values[i - window];
        return sums;
    }

    private static double Sum(double[] values, int from, int count)
    {
        double sum = 0;
        for (int i = from; i < from + count; i++)
            sum += values[i];
        return sum;
    }

    /// <summary>In decibels, how much louder the moment after a block edge is than the moment before it.</summary>
    private static double LevelStep(double[] energy, int edge, int moment) =>
        10 * Math.Log10((Sum(energy, edge, moment) + FloorEnergy) / (Sum(energy, edge - moment, moment) + FloorEnergy));

    /// <summary>How far the shares of the three bands move across a block edge, in decibels, whatever the level does.</summary>
    private static double ColourStep(double[][] bands, int edge, int moment)
    {
        double[] before = Shares(edge - moment);
        double[] after = Shares(edge);
        return Math.Sqrt(before.Zip(after, (b, a) => (a - b) * (a - b)).Average());

        double[] Shares(int from)
        {
            double[] energies = [.. bands.Select(band => Sum(band, from, moment) + FloorEnergy)];
            double total = energies.Sum();
            return [.. energies.Select(each => 10 * Math.Log10(each / total))];
        }
    }

    /// <summary>The step across the wrap as a multiple of the largest step in the block on each side of it.</summary>
    private static double SeamJump(float[] samples, int block)
    {
        double seam = Math.Abs(samples[0] - samples[^1]);
        double neighbours = 0;
        for (int i = 1; i < block; i++)
        {
            neighbours = Math.Max(neighbours, Math.Abs(samples[i] - samples[i - 1]));
            neighbours = Math.Max(neighbours, Math.Abs(samples[^i] - samples[^(i + 1)]));
        }
        // Steps of a few units of the last bit are quantisation, not sound.
        return seam / Math.Max(neighbours, 3 / 32768.0);
    }

    /// <summary>In blocks, the longest run of moments that are all but silent. A loop's run may go round its wrap.</summary>
    private static int LongestQuiet(double[] energy, int preroll, int block, int moment, double loudestDb, bool isLoop)
    {
        double quiet = Math.Pow(10, (loudestDb - SoundReading.QuietUnderLoudestDb) / 10) * moment * block;
        int count = energy.Length - 2 * preroll;
        var silent = new bool[count];
        for (int i = 0; i < count; i++)
        {
            int from = Math.Clamp(preroll + i - moment / 2, 0, energy.Length - moment);
            silent[i] = Sum(energy, from, moment) < quiet;
        }

        int longest = 0,
            run = 0;
        for (int i = 0; i < (isLoop ? 2 * count : count); i++)
        {
            run = silent[i % count] ? run + 1 : 0;
            longest = Math.Max(longest, Math.Min(run, count));
        }
        return longest;
    }

    private static double Percentile(List<double> values, double share)
    {
        if (values.Count == 0)
            return 0;
        values.Sort();
        return values[(int)Math.Min(values.Count - 1, Math.Round(share * (values.Count - 1)))];
    }
}
