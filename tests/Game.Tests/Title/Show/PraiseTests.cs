/*
 * Checks what stays on screen when praise banners, score digits and the round marker follow one
 * another. The constructor opens the show on a headless host, and xUnit builds the class anew for
 * each case, so the singletons are used only once OpenShow has run. Dispose then ends that host.
 */
using static Zav.E_PraiseAnimation;

namespace Game.Tests;

public sealed class PraiseTests : IDisposable
{
    private readonly HeadlessHost host = GameDriving.NewHost();

    public PraiseTests() => host.OpenShow();

    private static InGame_PraiseText Praise => InGame_PraiseText.Instance;

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Order and gap both count: boom followed by bam leaves boom alone at 0.4 seconds but both at
    /// 0.6, while bam followed by boom leaves boom alone at 0.2.
    /// </summary>
    [Theory]
    [InlineData(bam, 0.2, boom, "boom")]
    [InlineData(bam, 0.4, zaaaav, "bam zaaaav")]
    [InlineData(boom, 0.4, bam, "boom")]
    [InlineData(boom, 0.6, bam, "bam boom")]
    [InlineData(fever, 1.9, zaaaav, "")]
    [InlineData(zavtime, 1.9, bam, "")]
    [InlineData(fever, 2.1, bam, "bam")]
    public void A_small_banner_gives_way_to_greater_ones(
        E_PraiseAnimation first,
        double secondsApart,
        E_PraiseAnimation second,
        string shown
    )
    {
        // The split relies on enum order: values from fever upward start through Show, lower ones
        // through ShowNewAni.
        if (first >= fever)
            Praise.Show(first);
        else
            Praise.ShowNewAni(first);
        host.Run(secondsApart);
        Praise.ShowNewAni(second);

        var showing = Praise.arrayNewAni.Where(banner => banner.State != "hidden");
        Assert.Equal(shown, string.Join(" ", showing.Select(banner => banner.Object.Name)));
        Assert.False(Praise.IsShowing() || Praise.blackBackground.IsActive);
    }

    [Theory]
    [InlineData(0, "")]
    [InlineData(7, "7")]
    [InlineData(1050, "1050")]
    [InlineData(123456, "99999")]
    public void Points_read_from_left_to_right(int score, string shown)
    {
        var effect = InGame_ZavScoreEffectManager.Instance.effects[0];
        // The first score fills five digits, so any that the second call left running would turn
        // up in the result.
        effect.Show(88888, isFood: true);
        effect.Show(score, isFood: true);

        var digits = effect.arrayNumSr.Where(digit => digit.IsRunning).OrderBy(digit => digit.Object.Position.X);
        Assert.Equal(shown, string.Concat(digits.Select(digit => digit.Sprite!.Name[^1])));
    }

    [Fact]
    public void Leaving_a_stage_takes_its_banner_and_its_round_marker_away()
    {
        Praise.Show(zavtime);
        InGame_RoundObject.Instance.Show(2);
        host.Step();

        GameRoomUI.Instance.Hide();
        GameRoomUI.Instance.Show();

        Assert.False(Praise.IsShowing() || InGame_RoundObject.Instance.isSpawn);
    }
}
