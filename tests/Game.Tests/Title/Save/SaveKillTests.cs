/*
 * Has SaveKiller kill a saving game 20 times, and demands that some kill hit a write, without
 * which empty faults prove little.
 */
namespace Game.Tests;

public class SaveKillTests
{
    [Fact]
    public void A_game_killed_while_it_saves_starts_with_the_state_from_just_before_or_just_after()
    {
        var outcome = new SaveKiller(seed: 1).Run(kills: 20);

        Assert.Empty(outcome.Faults);
        Assert.True(outcome.KillsInsideAWrite > 0, $"Of {outcome.Kills} kills, none came while a file was written.");
    }
}
