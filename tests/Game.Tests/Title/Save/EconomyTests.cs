/*
 * Plays with hearts, rubies and items on a Phone, whose clock is moved by hand and whose save
 * folder outlives the game. Calling Start again quits the running game and returns a new player,
 * so what is checked after it has come back from the save. Time passes only through Wait.
 */
namespace Game.Tests;

public sealed class EconomyTests : IDisposable
{
    private readonly Phone phone = new();

    /// <summary>
    /// The game is left with 2 of 5 hearts, and one returns every 15 minutes. After 31 minutes two
    /// have come back and one minute of the next period has run: 4 hearts, 14:00. A clock set back
    /// by an hour takes no heart but lengthens the wait: 15 + 60 = 75:00.
    /// </summary>
    [Theory]
    [InlineData(14.5, 2, "00:30")]
    [InlineData(15, 3, "15:00")]
    [InlineData(31, 4, "14:00")]
    [InlineData(45, 5, "FULL")]
    [InlineData(1_000_000, 5, "FULL")]
    [InlineData(-60, 2, "75:00")]
    public void Hearts_refill_while_the_game_is_closed(double minutesAway, int hearts, string timer)
    {
        phone.Start().SpendHeart(3);
        phone.Wait(minutesAway);

        var player = phone.Start();

        Assert.Equal((timer, hearts), (player.GetHeartTimeString(-1), player.GetHeartCount()));
        Assert.Equal(timer, phone.Start().GetHeartTimeString(-1));
    }

    [Fact]
    public void Only_dropping_from_full_starts_the_period_and_another_time_zone_does_not_move_it()
    {
        var player = phone.Start();
        player.AddHeart(1);
        Assert.Equal("+1", player.GetHeartTimeString(-1));
        player.SpendHeart(1);
        phone.Wait(5);
        // This drop from 5 to 4 starts the period. The spend five minutes later must not start it
        // anew, so 15 - 5 = 10 minutes are left.
        player.SpendHeart(1);
        phone.Wait(5);
        player.SpendHeart(4);

        phone.Clock = new() { Now = phone.Clock.Now };
        player = phone.Start();

        Assert.Equal((false, "10:00"), (player.CanAffordHeart(1), player.GetHeartTimeString(-1)));
        phone.Wait(10);
        Assert.True(player.CanAffordHeart(1));
    }

    [Fact]
    public void A_clear_refunds_a_heart_exactly_when_one_was_paid()
    {
        var player = phone.Start();
        player.SpendHeart(4);
        player.AddReward(new(E_Reward.InfiniteHeart, 1));
        Assert.Equal((4, "120:00"), (player.GetHeartCount(), player.GetHeartTimeString(-1)));

        player.SpendHeart(1);
        player.AddHeartAfterStage();
        Assert.Equal(4, player.GetHeartCount());

        // A free stage is lost, and then the free time runs out.
        player.SpendHeart(1);
        phone.Wait(120);
        Assert.Equal(("FULL", false), (player.GetHeartTimeString(-1), player.IsHeartInfinite()));

        // The free stage lost above must leave no mark: this heart is paid, 5 to 4, and the clear
        // gives it back.
        player.SpendHeart(1);
        Assert.Equal(4, player.GetHeartCount());
        player.AddHeartAfterStage();
        Assert.Equal(5, player.GetHeartCount());
    }

    [Fact]
    public void Rewards_reach_their_counters_and_nonsense_reaches_none()
    {
        var player = phone.Start();
        foreach (var type in Enum.GetValues<E_Reward>())
            player.AddReward(new(type, 10 + (int)type));
        player.AddReward(new(E_Reward.Ruby, -5));
        player.AddReward(new(E_Reward.Heart, -5));
        player.SpendRuby(-5);
        player.SpendRuby(8);
        player.AddItem(E_Item.NONE, 1);
        player.SpendItem(E_Item.Ready_Move, 99);
        player.SpendItem(E_Item.InGame_SwapBlock, 7);

        player = phone.Start();

        Assert.Equal(
            [0, 11, 12, 13, 14, 15, 16, 10],
            Enumerable.Range(0, 8).Select(item => player.GetItemCount((E_Item)item))
        );
        Assert.Equal((10, 24, true), (player.GetRubyCount(), player.GetHeartCount(), player.IsHeartInfinite()));
        // With 10 rubies held, 99,999,989 more make 99,999,999, the most allowed. The largest int
        // must be refused too, though adding it to 10 would overflow.
        Assert.Equal([true, false, false], ((int[])[99_999_989, 99_999_990, int.MaxValue]).Select(player.CanBuyRuby));
    }

    public void Dispose() => phone.Dispose();
}
