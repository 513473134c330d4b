namespace ContentBuild;

/// <summary>Turns one note into samples: decaying sine waves and a band of noise, all following one pitch curve.</summary>
internal static class Synth
{
    public const int SampleRate = 44100;

    /// <summary>Overtones fade out on their way up to this frequency, so nothing aliases or hurts.</summary>
    private const double HighestHertz = 11000;

    /// <summary>Every note ends in a fade at least this long, so none clicks.</summary>
    private const double ShortestFade = 0.008;

    public static int Samples(double seconds) => (int)Math.Round(seconds * SampleRate);

    public static double Amplitude(double decibels) => Math.Pow(10, decibels / 20);

    public static float[] Play(Voice voice, double pitch, double length)
    {
        double seconds = voice.Attack + voice.Ring;
        if (voice.Release > 0)
            seconds = Math.Min(seconds, length + voice.Release);

        double[] hertz = PitchCurve(voice, pitch, seconds);
        var samples = new float[hertz.Length];
        foreach (var overtone in voice.Tones.Overtones)
            AddOvertone(samples, hertz, voice, overtone);
        if (voice.Noise > 0)
            AddNoise(samples, hertz, voice, seed: (int)(pitch * 100));

        FadeIn(samples, voice.Attack);
        FadeOut(samples, Math.Max(voice.Release, ShortestFade));
        return samples;
    }

    public static void FadeOut(float[] samples, double seconds)
    {
        int count = Math.Min(Samples(seconds), samples.Length);
        for (int i = 0; i < count; i++)
            samples[^(i + 1)] *= Ease(i, count);
    }

    private static void FadeIn(float[] samples, double seconds)
    {
        int count = Math.Min(Samples(seconds), samples.Length);
        for (int i = 0; i < count; i++)
            samples[i] *= Ease(i, count);
    }

    private static float Ease(int step, int steps) => 0.5f - 0.5f * MathF.Cos(MathF.PI * step / steps);

    private static double[] PitchCurve(Voice voice, double pitch, double seconds)
    {
        var hertz = new double[Samples(seconds)];
        for (int i = 0; i < hertz.Length; i++)
        {
            double time = (double)i / SampleRate;
            double offset =
                voice.Slide * time / seconds
                + voice.Bend * Math.Exp(-time / voice.Settle)
                + voice.Vibrato * Math.Sin(Math.Tau * voice.Rate * time);
            hertz[i] = 440 * double.Exp2((pitch + offset - 69) / 12);
        }
        return hertz;
    }

    /// <summary>The factor a sample that takes a level down by 60 dB in the given time.</summary>
    private static double Decay(double seconds) => Amplitude(-60 / (seconds * SampleRate));

    private static void AddOvertone(float[] samples, double[] hertz, Voice voice, Overtone overtone)
    {
        int attack = Samples(voice.Attack);
        double decay = Decay(voice.Ring / Math.Pow(Math.Max(overtone.Ratio, 1), voice.Damp));
        double level = overtone.Level;
        double phase = 0;
        for (int i = 0; i < samples.Length && level > 1e-5; i++)
        {
            double frequency = hertz[i] * overtone.Ratio;
            phase += Math.Tau * frequency / SampleRate;
            if (frequency < HighestHertz)
                samples[i] += (float)(level * (1 - frequency / HighestHertz) * Math.Sin(phase));
            if (i > attack)
                level *= decay;
        }
    }

    private static void AddNoise(float[] samples, double[] hertz, Voice voice, int seed)
    {
        var random = new Random(seed);
        var first = new BandPass(voice.Focus);
        var second = new BandPass(voice.Focus);
        int attack = Samples(voice.Attack);
        double decay = Decay(voice.Ring);
        double level = voice.Noise;
        for (int i = 0; i < samples.Length; i++)
        {
            double centre = Math.Min(hertz[i], HighestHertz);
            double band = second.Next(first.Next(random.NextDouble() * 2 - 1, centre), centre);

            // A low or narrow band lets less through; this keeps every band about as strong as a sine wave.
            samples[i] += (float)(level * band * Math.Sqrt(voice.Focus * SampleRate / centre));
            if (i > attack)
                level *= decay;
        }
    }

    /// <summary>A state-variable filter, which stays stable while its centre moves.</summary>
    private sealed class BandPass(double focus)
    {
        private double bandState;
        private double lowState;

        public double Next(double input, double centreHertz)
        {
            double g = Math.Tan(Math.PI * centreHertz / SampleRate);
            double band = (bandState + g * (input - lowState)) / (1 + g * (g + 1 / focus));
            bandState = 2 * band - bandState;
            lowState += 2 * g * band;
            return band / focus;
        }
    }
}
