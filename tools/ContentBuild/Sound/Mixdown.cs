namespace ContentBuild;

/// <summary>Plays a whole arrangement: mixes its notes, adds the room, closes the loop and sets the loudness.</summary>
internal static class Mixdown
{
    /// <summary>
    /// No sample is louder than this, in decibels. It leaves sounds that play together 2 dB of room under the ceiling of
    /// the game's output, where a limiter meets those that still add up past it.
    /// </summary>
    public const double Ceiling = -3;

    /// <summary>
    /// By how many decibels a sound's few loudest peaks may be held down to fit under <see cref="Ceiling"/>, which the
    /// ear does not notice; a sound whose peaks stand out further is turned down as a whole.
    /// </summary>
    public const double MostLimitingDb = 4;

    /// <summary>An effect ends where it has fallen this far under its peak, in decibels.</summary>
    private const double Inaudible = -50;

    /// <summary>The stretch of time over which the ear judges how loud a moment is.</summary>
    private const double MomentSeconds = 0.1;

    /// <summary>The samples of each channel: one for an effect, two for a loop.</summary>
    public static float[][] Render(Arrangement arrangement)
    {
        var played = Play(arrangement.Notes);
        int length = played.Max(each => Synth.Samples(each.Note.Start) + each.Samples.Length);

        var channels = new float[arrangement.IsLoop ? 2 : 1][];
        for (int channel = 0; channel < channels.Length; channel++)
        {
            var mix = new float[length + Synth.Samples(Reverb.Seconds)];
            int side = arrangement.IsLoop ? channel * 2 - 1 : 0;
            foreach (var (note, samples) in played)
                Add(mix, samples, note, side);

            Reverb.Add(mix, arrangement.Room, channel);
            CutBelow(mix, hertz: 25);
            channels[channel] = arrangement.IsLoop
                ? WrapRound(mix, Synth.Samples(arrangement.LoopSeconds))
                : TrimTail(mix);
        }

        SetLevel(channels, arrangement.Level, arrangement.IsLoop);
        return channels;
    }

    /// <summary>A gentle high-pass filter.</summary>
    public static void CutBelow(float[] samples, double hertz)
    {
        double follow = 1 - Math.Exp(-Math.Tau * hertz / Synth.SampleRate);
        double low = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            low += (samples[i] - low) * follow;
            samples[i] -= (float)low;
        }
    }

    /// <summary>Music repeats a few notes many times, so each different one is synthesised once.</summary>
    private static List<(Note Note, float[] Samples)> Play(IEnumerable<Note> notes) =>
        [
            .. notes
                .GroupBy(note => (note.Voice, note.Pitch, Length: note.Voice.Release > 0 ? note.Length : 0))
                .SelectMany(alike =>
                {
                    float[] samples = Synth.Play(alike.Key.Voice, alike.Key.Pitch, alike.Key.Length);
                    return alike.Select(note => (note, samples));
                }),
        ];

    private static void Add(float[] mix, float[] samples, Note note, int side)
    {
        int start = Synth.Samples(note.Start);
        float gain = (float)(Synth.Amplitude(note.Gain) * Math.Sqrt(1 + side * note.Voice.Pan));
        for (int i = 0; i < samples.Length; i++)
            mix[start + i] += samples[i] * gain;
    }

    /// <summary>What rings past the end of a loop sounds over its beginning, so the loop has no seam.</summary>
    private static float[] WrapRound(float[] mix, int length)
    {
        var loop = new float[length];
        for (int i = 0; i < mix.Length; i++)
            loop[i % length] += mix[i];
        return loop;
    }

    private static float[] TrimTail(float[] mix)
    {
        const double fadeSeconds = 0.03;
        double floor = Peak(mix) * Synth.Amplitude(Inaudible);
        int end = Array.FindLastIndex(mix, sample => Math.Abs(sample) >= floor) + Synth.Samples(fadeSeconds);
        float[] trimmed = mix[..Math.Min(end, mix.Length)];
        Synth.FadeOut(trimmed, fadeSeconds);
        return trimmed;
    }

    /// <summary>
    /// Brings an effect's loudest moment, or a loop's loudness as a whole, to the level, and holds down the peaks that
    /// would pass the ceiling.
    /// </summary>
    private static void SetLevel(float[][] channels, double level, bool isLoop)
    {
        double gain = isLoop
            ? Synth.Amplitude(level - LoudnessMeter.Integrated(channels, Synth.SampleRate))
            : Synth.Amplitude(level) / channels.Max(LoudestMoment);
        double peak = gain * channels.Max(Peak);
        gain *= Math.Min(1, Synth.Amplitude(Ceiling + MostLimitingDb) / peak);
        foreach (float[] channel in channels)
        {
            for (int i = 0; i < channel.Length; i++)
                channel[i] *= (float)gain;
        }
        if (channels.Max(Peak) > Synth.Amplitude(Ceiling))
            Limit(channels, isLoop);
    }

    /// <summary>
    /// Passes the sound through the limiter of the game's output, set to the ceiling. A loop goes round twice first,
    /// so that the limiter meets its start as it will when the loop comes round, and the wrap stays seamless.
    /// </summary>
    private static void Limit(float[][] channels, bool isLoop)
    {
        int frames = channels[0].Length;
        int delay = Limiter.DelayFrames(Synth.SampleRate);
        int rounds = isLoop ? 2 : 1;
        int count = channels.Length;
        var played = new float[(rounds * frames + delay) * count];
        for (int frame = 0; frame < rounds * frames + delay; frame++)
        {
            for (int channel = 0; channel < count; channel++)
            {
                int at = isLoop ? frame % frames : frame;
                played[frame * count + channel] = at < frames ? channels[channel][at] : 0;
            }
        }

        new Limiter((float)Synth.Amplitude(Ceiling)).Process(played, count, Synth.SampleRate);

        int from = (rounds - 1) * frames + delay;
        for (int frame = 0; frame < frames; frame++)
        {
            for (int channel = 0; channel < count; channel++)
                channels[channel][frame] = played[(from + frame) * count + channel];
        }
    }

    private static float Peak(float[] samples) => Math.Max(samples.Max(), -samples.Min());

    /// <summary>The highest root mean square of any moment, with the bass counted as little as the ear counts it.</summary>
    private static double LoudestMoment(float[] samples)
    {
        float[] heard = [.. samples];
        CutBelow(heard, hertz: 150);

        int window = Synth.Samples(MomentSeconds);
        double energy = 0;
        double most = 0;
        for (int i = 0; i < heard.Length; i++)
        {
            energy += heard[i] * heard[i];
            if (i >= window)
                energy -= heard[i - window] * heard[i - window];
            most = Math.Max(most, energy);
        }
        return Math.Sqrt(most / window);
    }
}
