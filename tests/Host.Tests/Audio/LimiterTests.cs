namespace Host.Tests;

public sealed class LimiterTests
{
    private const int Rate = 44100;
    private static readonly int delay = Limiter.DelayFrames(Rate);

    [Fact]
    public void A_mix_under_the_ceiling_comes_out_as_it_went_in_a_moment_later()
    {
        float[] mix = Stereo(Rate / 10, frame => 0.8f * MathF.Sin(frame * 0.05f));
        float[] before = [.. mix];

        var limiter = new Limiter();
        limiter.Process(mix.AsSpan(0, 3000), channels: 2, Rate);
        limiter.Process(mix.AsSpan(3000), channels: 2, Rate);

        Assert.Equal(new float[2 * delay], mix[..(2 * delay)]);
        Assert.Equal(before[..^(2 * delay)], mix[(2 * delay)..]);
    }

    [Fact]
    public void Sounds_that_add_up_past_full_scale_are_turned_down_together_gliding_in_and_back_after_the_crowd()
    {
        var limiter = new Limiter();
        // Music at 0.3; then four effects at half scale over it for a twentieth of a second; then the music alone.
        float[] crowd = Stereo(Rate / 10, frame => frame is >= 1000 and < 1000 + Rate / 20 ? 2.2f : 0.3f);
        float[] later = Stereo(Rate, _ => 0.3f);

        limiter.Process(crowd, channels: 2, Rate);
        limiter.Process(later, channels: 2, Rate);

        Assert.All(crowd, sample => Assert.InRange(sample, -Limiter.FullScaleCeiling, Limiter.FullScaleCeiling));
        Assert.Equal(Limiter.FullScaleCeiling, crowd[(2 * (1000 + delay + 100))], precision: 4);
        for (int i = 0; i < crowd.Length; i += 2)
            Assert.Equal(crowd[i], crowd[i + 1]);

        // The gain glides down over the lookahead, never in one step, and has reached its low when the crowd arrives.
        float[] gain =
        [
            .. crowd.Where((_, i) => i % 2 == 0).Skip(delay).Select((sample, frame) => sample / Input(frame)),
        ];
        float largestStep = gain.Zip(gain.Skip(1), (a, b) => Math.Abs(b - a)).Max();
        Assert.InRange(largestStep, 0, 1.5f * (1 - Limiter.FullScaleCeiling / 2.2f) / delay);
        Assert.Equal(Limiter.FullScaleCeiling / 2.2f, gain[1000], precision: 3);
        Assert.Equal(1, gain[1000 - delay - 1], precision: 4);
        // Within a second, the music is back at its own level.
        Assert.Equal(0.3f, later[^(Rate / 5)..].Max(), precision: 3);

        static float Input(int frame) => frame is >= 1000 and < 1000 + Rate / 20 ? 2.2f : 0.3f;
    }

    private static float[] Stereo(int frames, Func<int, float> sample) =>
        [.. Enumerable.Range(0, frames).SelectMany(frame => new[] { sample(frame), sample(frame) })];
}
