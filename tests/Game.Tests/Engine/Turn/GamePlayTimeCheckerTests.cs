/*
 * Checks that GamePlayTimeChecker counts whole seconds across a restart, a pause and a resume.
 */
namespace Game.Tests;

public sealed class GamePlayTimeCheckerTests
{
    [Fact]
    public void A_restarted_timer_counts_each_second_once_and_none_while_paused()
    {
        using var host = new HeadlessHost();
        var timer = GamePlayTimeChecker.Instance;

        timer.StartTimer();
        host.Run(1.5);
        timer.StartTimer();
        host.Run(3.5);
        timer.PauseTimer();
        host.Run(3);
        timer.ResumeTimer();
        host.Run(1);

        // The restart drops the first 1.5 seconds; 3.5 + 1 = 4.5 leaves 4 whole ones.
        Assert.Equal(4, timer.playSeconds);
    }
}
