namespace Host.Tests;

public sealed class LevelerTests
{
    private const int Rate = 44100;

    [Fact]
    public void Music_with_a_lone_loud_burst_over_it_comes_out_as_it_went_in()
    {
        // Music at about -21.6 LUFS for four seconds, with a pop at -10 dB, about -13.7 LUFS, for 0.15 s in the middle.
        float[] mix = Stereo(
            4 * Rate,
            frame => (frame is >= 2 * Rate and < 2 * Rate + Rate * 3 / 20 ? 0.3f : 0.09f) * Tone(frame)
        );
        float[] before = [.. mix];

        var leveler = new Leveler();
        leveler.Process(mix.AsSpan(0, 5000), channels: 2, Rate);
        leveler.Process(mix.AsSpan(5000), channels: 2, Rate);

        Assert.Equal(before, mix);
        Assert.Equal(1, leveler.Gain);
    }

    [Fact]
    public void A_loud_stretch_glides_down_to_the_ceiling_and_the_music_after_it_comes_back_whole()
    {
        var leveler = new Leveler();
        // Bursts without a pause for eight seconds, about 10 LU over the ceiling; then the music alone.
        float[] crowd = Stereo(8 * Rate, frame => 0.5f * Tone(frame));
        float[] music = Stereo(12 * Rate, frame => 0.09f * Tone(frame));
        float[] musicBefore = [.. music];

        leveler.Process(crowd, channels: 2, Rate);
        leveler.Process(music, channels: 2, Rate);

        // Within three seconds it stays within a decibel of the ceiling, and it never steps: a thousandth at most a frame.
        Assert.InRange(Lufs(crowd[(2 * 3 * Rate)..]), Leveler.CeilingLufs - 1, Leveler.CeilingLufs + 1);
        float[] gain = [.. crowd.Where((_, i) => i % 2 == 0).Select((sample, frame) => sample / (0.5f * Tone(frame)))];
        var steps = gain.Zip(gain.Skip(1), (a, b) => Math.Abs(b - a)).Where(float.IsFinite);
        Assert.InRange(steps.Max(), 0, 1e-3f);
        // The music is back at its own level within twelve seconds.
        Assert.Equal(1, leveler.Gain);
        Assert.Equal(musicBefore[^(2 * Rate)..], music[^(2 * Rate)..]);
    }

    private static float Tone(int frame) => MathF.Sin(frame * 2 * MathF.PI * 440 / Rate);

    /// <summary>The unweighted loudness of interleaved stereo: the sum of its channels' mean squares, less 0.691 dB.</summary>
    private static double Lufs(float[] stereo) =>
        -0.691 + 10 * Math.Log10(2 * stereo.Average(sample => (double)sample * sample));

    private static float[] Stereo(int frames, Func<int, float> sample) =>
        [.. Enumerable.Range(0, frames).SelectMany(frame => new[] { sample(frame), sample(frame) })];
}
