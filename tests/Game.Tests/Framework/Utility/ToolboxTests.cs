/*
 * Checks the small helpers for text, shuffling, geometry, shares and old saves. Most are plain
 * static calls, but PercentMaker keeps static state between calls and must be used in the order
 * Init, AddPercent, Make, Get, Dispose.
 */
namespace Game.Tests;

public sealed class ToolboxTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// By length, a text of more than 4 letters keeps 3. By width a Hangul letter counts as 2 and
    /// the kept part stays below 4, so "가나" is already too wide and "가" remains.
    /// </summary>
    [Theory]
    [InlineData("abcd", "abcd", "abcd")]
    [InlineData("abcdef", "abc...", "abc..")]
    [InlineData("가나다", "가나다", "가..")]
    public void Texts_are_shortened_by_length_or_width(string text, string byLength, string byWidth) =>
        Assert.Equal((byLength, byWidth), (OVUtility.LimitLengthString(text, 4), OVUtility.LimitByteString(text, 4)));

    [Fact]
    public void A_partial_shuffle_leaves_the_tail_alone()
    {
        int[] numbers = [.. Enumerable.Range(0, 20)];

        OVUtility.ShuffleArray(numbers, 10);

        Assert.NotEqual(Enumerable.Range(0, 10), numbers[..10]);
        // Sorting the head and joining the tail gives 0 to 19 only if the head kept its members
        // and the tail its order.
        Assert.Equal(Enumerable.Range(0, 20), numbers[..10].Order().Concat(numbers[10..]));
    }

    [Fact]
    public void Points_lie_on_the_grid_or_on_their_arc()
    {
        Assert.Equal(new(170, 238), OVUtility.GetVector2ByMultiBlockCenterPosition(2, 3, 2, 2));
        // With true the arc's centre lies one unit above the middle, so its radius is the root of
        // 101 and its lowest point about -9.05. With false the circle is centred on the origin
        // with radius 10.
        Assert.Equal(1 - MathF.Sqrt(101), OVCalculate.GetSlerp(new(-10, 0, 0), new(10, 0, 0), 0.5f, true).Y, 0.001f);
        Assert.Equal(10, OVCalculate.GetSlerp(new(-10, 0, 0), new(10, 0, 0), 0.5f, false).Length(), 0.001f);
    }

    [Theory]
    [InlineData(100, new[] { 1, 1, 1 }, new[] { 34, 33, 33 })]
    [InlineData(10, new[] { 1, 3 }, new[] { 2, 8 })]
    public void Shares_add_up_to_the_total(int total, int[] weights, int[] shares)
    {
        OVCalculate.PercentMaker.Init(total);
        Array.ForEach(weights, OVCalculate.PercentMaker.AddPercent);
        OVCalculate.PercentMaker.Make();
        var made = OVCalculate.PercentMaker.Get();

        Assert.Equal(shares, made);
        OVCalculate.PercentMaker.Dispose();
        // Get hands out the maker's own list, which Dispose empties, so the shares have to be used
        // before that.
        Assert.Empty(made);
    }

    [Fact]
    public void An_old_save_moves_into_the_account()
    {
        var account = MyInfo.Instance.account;

        OVUtility.ConvertAllUserData(
            ref account,
            """
            {"common": [{"ruby": "40", "cur_stage_no": 2, "cur_theme_no": 2}], "theme": [{}], "item": [{"102": 7}],
             "stage": [{"star_cnt": 3, "max_score": "900"}, {"star_cnt": 0, "max_score": 0}]}
            """
        );

        Assert.Equal((40, 900), (account.ruby, Assert.Single(account.user_stage_info!).max_score));
        Assert.Single(account.user_theme_info!);
        // The save names item 102 alone, but the account gets all nine entries, with 102 in second
        // place. Numbers written as text are accepted, and the stage without stars is left out.
        Assert.Equal([0, 7, 0, 0, 0, 0, 0, 0, 0], account.user_item_list!.Select(item => item.item_cnt));
    }
}
