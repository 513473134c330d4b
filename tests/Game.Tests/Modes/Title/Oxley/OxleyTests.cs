/*
 * Checks when a hive counts as collected: by dropping out through an exit, not by sliding in below
 * one, and toward the goal of its own kind. The first two tests lay out a board, make one move and
 * read the result. The third drags and then steps the host, so that it can look between the count
 * and the arrival at the goal.
 */
using static OrvelSoft.E_ObstacleBlock;

namespace Game.Tests;

public class OxleyTests
{
    [Fact]
    public void A_hive_that_drops_through_an_exit_counts_toward_its_own_goal()
    {
        // The ring's exit lies inside the board, and nobody wants the cup.
        using var game = TestGame.OnBoard(
            """
            goals: h1 5, h4 5
            G   B   Y   V G
            B   Y   V   G h4+E
            h1  h1  h2  B Y
            R+E R+E B+E R G
            """
        );

        game.MatchStrawberries();

        Assert.Equal((2, 1), (game.Collected(goal: 0), game.Collected(goal: 1)));
        // The h2 has to leave through its exit too, though neither goal counts it.
        Assert.False(game.Model.IsExistBlock(OXLEY_JEWEL_MIN, OXLEY_JEWEL_MAX));
    }

    [Fact]
    public void A_hive_that_only_slides_in_under_an_exit_stays_and_is_not_counted()
    {
        using var game = TestGame.OnBoard(
            """
            iron h1 iron+E iron iron iron Y G Y
            iron Y  R      R    B    R    G Y G
            """
        );

        // The swap lines up R at x 2 to 4. Once they clear, h1 slides from (1, 1) to (2, 0), below
        // the exit on the iron at (2, 1).
        game.Swap((5, 0), (4, 0));

        Assert.Equal(OXLEY_JEWEL_CROWN, game[2, 0].eObstacleBlock);
        Assert.Equal(0, game.Collected());
    }

    [Fact]
    public void A_hive_is_counted_as_it_leaves_and_shown_when_it_has_flown_to_its_goal()
    {
        using var game = TestGame.OnBoard(Boards.OneMoveFromWinning);
        var goal = game.Hud.mission.collectMission.GetListCollectBlockItem()[0];

        game.Drag((3, 0), (2, 0));
        game.Host.RunUntil(() => game.Collected() == 1, limitSeconds: 2);
        var hive = Assert.Single(CollectMissionEffectManager.Instance.collectMissionEffectItemList);
        Assert.False(goal.isSuccess);

        game.Host.RunUntil(() => goal.isSuccess, limitSeconds: 2);
        Assert.False(hive.IsShowInHierachy());
        Assert.InRange(Vector2.Distance(hive.Object.Position.XY(), goal.Object.Position.XY()), 0, 1);
    }
}
