/*
 * Plays the fever on an opened show without a whole stage around it. Letters arrive through
 * Collect, and the tests read which are lit and whether Zav flies. A turn is SetDelayedStop, time
 * to settle, and then GoFeverService, which uses up one letter.
 */
namespace Game.Tests;

public sealed class FeverTests : IDisposable
{
    private readonly HeadlessHost host = GameDriving.NewHost();
    private readonly InGame_Background show;

    public FeverTests() => show = host.OpenShow();

    private static InGame_Fever Fever => InGame_Fever.Instance;

    private static string Lit => string.Concat("ZAV".Where((_, letter) => Fever.arrayIsCollected[letter]));

    public void Dispose() => host.Dispose();

    [Fact]
    public void Three_letters_keep_Zav_flying_for_three_turns()
    {
        // V arrives twice but counts once, so A is still missing and no fever begins.
        Collect(2, 0, 2);
        Assert.Equal(("ZV", false), (Lit, Fever.isFever));
        // A letter number past the last one gets the last one's position.
        Assert.Equal(Fever.GetItemPosition(2), Fever.GetItemPosition(3));

        Collect(1);
        foreach (var left in (string[])["ZAV", "ZA", "Z"])
        {
            show.SetDelayedStop();
            host.Run(4);
            Assert.Equal((left, E_ZavSpeedLevel.FLY, true), (Lit, show.zavSpeedLevel, show.goFeverBackground.IsActive));
            Fever.GoFeverService();
        }

        // The third service put out the last letter, so this stop is the first that brings Zav
        // down to IDLE.
        show.SetDelayedStop();
        host.Run(4);
        Assert.Equal(("", E_ZavSpeedLevel.IDLE, false), (Lit, show.zavSpeedLevel, show.goFeverBackground.IsActive));
    }

    [Fact]
    public void No_fever_starts_once_play_has_stopped()
    {
        Fever.isGameEnd = true;
        Collect(0, 1, 2);

        Assert.Equal(("ZAV", false), (Lit, Fever.isFever));
    }

    /// <summary>
    /// The first three shares fit a missing letter weighing twice as much as a lit one: 2 / (1 + 2
    /// + 2) = 0.4 and 2 / (1 + 2 + 1) = 0.5. In stage 11 a single missing letter is certain to
    /// come.
    /// </summary>
    [Theory]
    [InlineData(1, new int[0], 1 / 3.0)]
    [InlineData(11, new[] { 0 }, 0.4)]
    [InlineData(1, new[] { 0, 2 }, 0.5)]
    [InlineData(11, new[] { 0, 2 }, 1)]
    public void A_square_favours_the_letters_that_are_missing(int stage, int[] lit, double shareOfA)
    {
        Container.Instance.currentLevel = stage;
        Collect(lit);

        var share = Enumerable.Range(0, 2000).Average(_ => Fever.GetRandomNum() == 1 ? 1 : 0);

        Assert.Equal(shareOfA, share, tolerance: 0.03);
    }

    private static void Collect(params int[] letters) => Array.ForEach(letters, Fever.ArriveEffect);
}
