/*
 * Checks tweens by moving one object in a windowless host and reading where it stands after a
 * given time. Frames last 0.125 s, which a binary fraction holds exactly, so results are compared
 * for equality.
 */
namespace Host.Tests;

public sealed class TweenTests : IDisposable
{
    private readonly HeadlessHost host = new() { FrameSeconds = 0.125 };
    private readonly SceneObject mover = SceneObject.Create("mover");

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Halfway, InQuad gives 0.5 × 0.5 × 100 = 25. The turn to 270 goes the short way, -45 so far,
    /// read as 315. Y starts from the 40 it finds after its delay and is halfway down.
    /// </summary>
    [Fact]
    public void Several_tweens_share_an_object_and_a_delayed_one_starts_from_what_it_finds()
    {
        mover.TweenLocalX(100, 1).Eased(Ease.InQuad);
        mover.TweenAngle(270, 1);
        mover.TweenLocalY(0, 0.5f).After(0.25f);
        mover.LocalPosition = new(0, 40, 0);

        host.Run(0.5);

        Assert.Equal((new(25, 20, 0), 315), (mover.LocalPosition, mover.LocalAngle));
    }

    [Fact]
    public void A_tween_of_no_length_completes_and_its_completion_may_start_another()
    {
        var completions = 0;
        mover.TweenScale(2, 0).Then(() => mover.TweenScale(3, 0).Then(() => completions++));

        host.Step(3);

        Assert.Equal((1, 3), (completions, mover.LocalScale.X));
    }

    /// <summary>
    /// The path is 400 units long, so a quarter of the time reaches the corner at 100 units.
    /// </summary>
    [Theory]
    [InlineData(false, 0.25, 100, 0)]
    [InlineData(false, 0.5, 100, 100)]
    [InlineData(true, 1, 100, 300)]
    public void A_path_is_travelled_at_an_even_speed(bool curved, double seconds, float x, float y)
    {
        mover.TweenPath([new(100, 0, 0), new(100, 300, 0)], 1, curved);

        host.Run(seconds);

        Assert.Equal(new(x, y, 0), mover.Position);
    }

    [Fact]
    public void Every_ease_runs_from_0_to_1_without_a_jump()
    {
        foreach (var ease in Enum.GetValues<Ease>())
        {
            var values = Enumerable.Range(0, 1001).Select(i => ease.At(i / 1000f)).ToList();
            // The ends must be exact; neighbouring samples may differ by less than 0.05.
            Assert.True(
                values is [0, .., 1] && values.Zip(values.Skip(1), (a, b) => Math.Abs(a - b)).Max() < 0.05,
                $"{ease}"
            );
        }
        Assert.True(Ease.OutBack.At(0.7f) > 1 && Ease.InOutCubic.At(0.25f) == 0.0625f);
    }
}
