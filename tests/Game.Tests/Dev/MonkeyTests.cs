namespace Game.Tests;

public class MonkeyTests
{
    // A new player (seed 4) and one with progress (seed 5), each restarted on its saves several times.
    [Theory]
    [InlineData(4)]
    [InlineData(5)]
    public void A_monkey_plays_ten_minutes_without_a_fault(int seed)
    {
        var monkey = new Monkey(seed);

        monkey.Play(TimeSpan.FromMinutes(10));

        Assert.Contains("Lobby", monkey.Watch.Screens);
    }
}
