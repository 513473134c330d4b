namespace Game.Tests;

public sealed class ScoreConfigTests
{
    [Fact]
    public void Each_threshold_reached_is_one_speed_level_more()
    {
        using var host = new HeadlessHost();
        var config = SceneObject.Create("Scores").Add<Zav.ScoreConfig>();
        config.arrayZavRunningCombo = [3, 5, 7];

        Assert.Equal([1, 1, 1, 2, 2, 3, 3, 4, 4], Enumerable.Range(0, 9).Select(config.GetZavSpeedLevelByCombo));
    }
}
