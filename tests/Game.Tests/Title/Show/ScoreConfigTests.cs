/*
 * Covers how combos become speed levels, how Zav comes to rest after a match, and which price a
 * hit obstacle earns. The first test needs just a bare ScoreConfig, the second plays a real swap
 * on a small board, and the third feeds a hand-made block to the config of an opened show. Results
 * are read back from the level, the background or the score panel.
 */
using static OrvelSoft.E_ObstacleBlock;
using static OrvelSoft.E_ScoreType;

namespace Game.Tests;

public sealed class ScoreConfigTests
{
    [Fact]
    public void Each_threshold_reached_is_one_speed_level_more()
    {
        using var host = new HeadlessHost();
        var config = SceneObject.Create("Scores").Add<Zav.ScoreConfig>();
        config.arrayZavRunningCombo = [3, 5, 7];

        // With thresholds 3, 5 and 7, combos 0 to 2 give level 1, 3 and 4 give 2, 5 and 6 give 3,
        // and 7 or more gives 4.
        Assert.Equal([1, 1, 1, 2, 2, 3, 3, 4, 4], Enumerable.Range(0, 9).Select(config.GetZavSpeedLevelByCombo));
    }

    [Theory]
    [InlineData("G")]
    [InlineData("c1")]
    public void Zav_stands_still_again_after_a_match_even_one_whose_points_came_from_a_cookie_beside_it(string beside)
    {
        using var game = TestGame.OnBoard(
            moves: 20,
            $"""
            goals: h1 1
            G B Y V G
            B Y V G B
            Y V {beside} B Y
            R R B R G
            h1 G Y V B
            """
        );

        // Columns come first and rows count from the bottom, so this moves the R of column 3 into
        // column 2 and completes R R R, directly below the varied cell.
        game.Swap((3, 1), (2, 1));
        game.Host.Run(8);

        Assert.Equal(E_ZavSpeedLevel.IDLE, InGame_Background.Instance.zavSpeedLevel);
    }

    [Theory]
    [InlineData(BOX_MIN, ObjectBox)]
    [InlineData(BOX_5, ObjectBox)]
    [InlineData(JAIL_2, ObjectWindow)]
    [InlineData(BRONZE_DICE_5, ObjectDice)]
    [InlineData(BRONZE_DICE_6, NONE)]
    [InlineData(WHEEL, ObjectFossil)]
    [InlineData(GUARD_BOX_MIN, ObjectGuardBox)]
    [InlineData(GUARD_BOX_TOP_BOTTOM, ObjectGuardBox)]
    [InlineData((E_ObstacleBlock)140000, NONE)]
    [InlineData((E_ObstacleBlock)140150, NONE)]
    [InlineData(GUARD_BOX_4_DIRECTION, ObjectBombBox)]
    [InlineData(OIL, ObjectOil)]
    [InlineData(ICE_MIN, ObjectIceBlock)]
    [InlineData(STONE_1, NONE)]
    [InlineData(NONE_OBSTACLE, NONE)]
    public void A_hit_obstacle_scores_the_price_of_its_kind(E_ObstacleBlock top, E_ScoreType priced)
    {
        using var host = GameDriving.NewHost();
        host.OpenShow();
        var config = ScoreConfig.Instance;
        // Two prices share one type, and the expected 70 shows that the first entry wins; under
        // NONE both exist too, yet the score must stay 0.
        config.scores = [new(priced, 70), new(priced, 900)];
        var block = new BlockInfo { eBlock = E_Block.KEMBLE };
        if (top != NONE_OBSTACLE)
        {
            var layer = new ObstacleBlock();
            layer.SetData(top, top - 1, false, true, false, false, true, false, false, false);
            block.listObstacleBlock.Add(layer);
        }

        config.ListenResolveScore(block);

        Assert.Equal(priced == NONE ? 0 : 70, GameRoomUI.Instance.score.acquireScore);
    }
}
