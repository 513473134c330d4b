/*
 * Checks SoundMeter from both sides: the sounds that were built must show no fault, and waveforms
 * made here with one known flaw must be told by it. Tone and Notes make the raw signals, and Fade,
 * Offset and Gap shape them before they are wrapped in a Waveform and measured. A last test holds
 * the meter to silence on a sound effect and a loop that are in order.
 */
namespace ContentBuild.Tests;

public sealed class SoundMeterTests
{
    /// <summary>
    /// The helpers turn seconds into samples by this rate, so it must be the one given to each
    /// Waveform.
    /// </summary>
    private const int Rate = Synth.SampleRate;

    [Fact]
    public void Every_built_sound_is_unclipped_audible_centred_and_clean_at_its_ends_and_wraps()
    {
        var readings = BuiltSounds.Measure(ContentFolder.InRepository);

        Assert.Equal(4, readings.Count(reading => reading.IsLoop));
        // Guards the check below, which would pass if hardly any sounds were found.
        Assert.True(readings.Count > 300, $"only {readings.Count} sounds");
        Assert.Empty(readings.SelectMany(reading => reading.Faults().Select(fault => $"{reading.Name} {fault}")));
    }

    /// <summary>
    /// Each row is spoiled in one way. A level of 0.95 is 20 * log10(0.95) = -0.4 dB; 441.125 Hz
    /// over 2 seconds makes 882.25 cycles, so the loop ends near a crest and starts again at zero.
    /// </summary>
    public static TheoryData<string, bool, float[], string> Faulty =>
        new()
        {
            { "clipped", false, Fade(Tone(440, 1.0f, 0.5)), "at full scale" },
            { "too loud", false, Fade(Tone(440, 0.95f, 0.5)), "peaks at -0.4 dB" },
            { "silent", false, Fade(Tone(440, 0.002f, 0.5)), "all but silent" },
            { "leaning", false, Fade(Offset(Tone(440, 0.3f, 0.5), 0.02f)), "leans off zero" },
            { "cut short", false, Tone(440, 0.3f, 0.5)[..^40], "a click" },
            { "not whole periods", true, Tone(441.125, 0.3f, 2), "jumps across its wrap" },
            { "with a gap", true, Gap(Notes(4, tailCut: false), from: 1, to: 2), "falls silent for 0.9" },
            { "tail cut at the wrap", true, Notes(4, tailCut: true), "drops by" },
        };

    [Theory]
    [MemberData(nameof(Faulty))]
    public void A_sound_with_a_fault_is_told_by_it(string name, bool isLoop, float[] samples, string fault)
    {
        var reading = SoundMeter.Measure(new Waveform(name, [samples], Rate), isLoop);

        // Other faults may be reported beside the expected one.
        Assert.Contains(reading.Faults(), each => each.Contains(fault));
    }

    [Fact]
    public void A_faded_effect_and_a_loop_whose_tails_ring_round_have_no_fault()
    {
        var effect = SoundMeter.Measure(new Waveform("effect", [Fade(Tone(440, 0.4f, 0.5))], Rate), isLoop: false);
        // The second channel runs 440 * 4 = 1760 whole cycles, so it wraps without a jump.
        var loop = SoundMeter.Measure(new Waveform("loop", [Notes(4, tailCut: false), Tone(440, 0.2f, 4)], Rate), true);

        Assert.Empty(effect.Faults());
        Assert.Empty(loop.Faults());
        Assert.InRange(loop.SeamJump, 0, 1.2);
        // A level of 0.4 is 20 * log10(0.4) = -7.96 dB.
        Assert.InRange(effect.PeakDb, -8.1, -7.9);
    }

    private static float[] Tone(double hertz, float level, double seconds) =>
        [
            .. Enumerable
                .Range(0, (int)(seconds * Rate))
                .Select(i => level * MathF.Sin((float)(Math.Tau * hertz * i / Rate))),
        ];

    /// <summary>
    /// Fades the given array in place and returns the same one, so calls can be nested.
    /// </summary>
    private static float[] Fade(float[] samples)
    {
        Synth.FadeOut(samples, 0.02);
        return samples;
    }

    private static float[] Offset(float[] samples, float by) => [.. samples.Select(sample => sample + by)];

    private static float[] Gap(float[] samples, double from, double to)
    {
        Array.Clear(samples, (int)(from * Rate), (int)((to - from) * Rate));
        return samples;
    }

    /// <summary>A struck note twice a second, each dying away over a second. Unless cut, the last rings round.</summary>
    private static float[] Notes(double seconds, bool tailCut)
    {
        int length = (int)(seconds * Rate);
        var loop = new float[length];
        for (int start = 0; start < length; start += Rate / 2)
        {
            for (int i = 0; i < Rate; i++)
            {
                int at = start + i;
                if (tailCut && at >= length)
                    break;
                // The last note of a 4-second loop starts at 3.5 and rings until 4.5, so its
                // second half is added onto the loop's first half second.
                loop[at % length] += (float)(0.3 * Math.Exp(-5.0 * i / Rate) * Math.Sin(Math.Tau * 523.25 * i / Rate));
            }
        }
        // Silences the first eighth of a second as well, or the note struck at zero would cover
        // the missing tail.
        if (tailCut)
            Array.Clear(loop, 0, Rate / 8);
        return loop;
    }
}
