namespace ContentBuild;

/// <summary>A small soft room: damped echoes side by side, smeared by all-pass filters.</summary>
internal static class Reverb
{
    /// <summary>The time in which the room falls by 60 dB.</summary>
    public const double Seconds = 1.1;

    private const float Brightness = 0.55f;

    // In samples. Primes, so that the echoes never line up into a pitch.
    private static readonly int[] EchoDelays = [1009, 1153, 1301, 1447, 1613, 1789];
    private static readonly int[] SmearDelays = [521, 337, 149];

    /// <summary>Adds the room to the samples. Each channel gets a slightly different one, which makes it wide.</summary>
    public static void Add(float[] samples, double amount, int channel)
    {
        var wet = new float[samples.Length];
        foreach (int delay in EchoDelays)
            AddEchoes(samples, wet, delay + channel * 30);
        foreach (int delay in SmearDelays)
            Smear(wet, delay + channel * 12);
        Mixdown.CutBelow(wet, hertz: 250);

        float share = (float)amount / 4;
        for (int i = 0; i < samples.Length; i++)
            samples[i] += wet[i] * share;
    }

    private static void AddEchoes(float[] dry, float[] wet, int delay)
    {
        float feedback = (float)Synth.Amplitude(-60.0 * delay / Synth.Samples(Seconds));
        var line = new float[delay];
        float dulled = 0;
        for (int i = 0; i < dry.Length; i++)
        {
            dulled += (line[i % delay] - dulled) * Brightness;
            wet[i] += dulled;
            line[i % delay] = dry[i] + dulled * feedback;
        }
    }

    private static void Smear(float[] samples, int delay)
    {
        var line = new float[delay];
        for (int i = 0; i < samples.Length; i++)
        {
            float delayed = line[i % delay];
            float stored = line[i % delay] = samples[i] + delayed * 0.6f;
            samples[i] = delayed - stored * 0.6f;
        }
    }
}
