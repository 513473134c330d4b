/*
 * Runs generated stereo sine waves through the limiter, which changes the buffer in place, and
 * compares the samples before and after.
 */
namespace Desktop.Tests;

public sealed class LimiterTests
{
    private const int Rate = 44100;

    [Fact]
    public void A_mix_under_the_ceiling_passes_untouched()
    {
        float[] mix = Stereo(Rate / 10, frame => 0.8f * MathF.Sin(frame * 0.05f));
        float[] before = [.. mix];

        new Limiter().Process(mix, channels: 2, Rate);

        Assert.Equal(before, mix);
    }

    [Fact]
    public void Sounds_that_add_up_past_full_scale_are_turned_down_together_and_come_back_after_the_crowd()
    {
        var limiter = new Limiter();
        // Four effects at half scale over the music, then the music alone; then the next buffer.
        float[] crowd = Stereo(Rate / 10, frame => (frame < Rate / 20 ? 2.2f : 0.3f) * MathF.Sin(frame * 0.05f));
        // One second at the music's level. The last 8820 samples checked below are 4410 frames,
        // its final tenth of a second.
        float[] later = Stereo(Rate, frame => 0.3f * MathF.Sin(frame * 0.05f));

        // One limiter takes both buffers, so whatever turning down is left from the crowd carries
        // over into the second.
        limiter.Process(crowd, channels: 2, Rate);
        limiter.Process(later, channels: 2, Rate);

        Assert.All(crowd, sample => Assert.InRange(sample, -Limiter.Ceiling, Limiter.Ceiling));
        // The loud half must also come within 1% of the ceiling, or plain silence would pass.
        Assert.InRange(crowd[..(Rate / 20 * 2)].Max(), Limiter.Ceiling * 0.99f, Limiter.Ceiling);
        for (int i = 0; i < crowd.Length; i += 2)
            Assert.Equal(crowd[i], crowd[i + 1]);
        // Within a second, the music is back at its own level.
        Assert.Equal(0.3f, later[^(Rate / 5)..].Max(), precision: 3);
    }

    private static float[] Stereo(int frames, Func<int, float> sample) =>
        [.. Enumerable.Range(0, frames).SelectMany(frame => new[] { sample(frame), sample(frame) })];
}
