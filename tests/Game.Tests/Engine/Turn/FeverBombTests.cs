/*
 * Checks where the character skill and the fever put their bombs, which kind results, and that the
 * turn still ends. ExecuteCharacter2x2Skill marks the target at once, so its kind is read before
 * FinishTurn sets it off. The goals and the mode of the board decide which cell is chosen.
 */
using static OrvelSoft.E_SpecialBlock;

namespace Game.Tests;

public class FeverBombTests
{
    /// <summary>
    /// The hive is at (2, 3) and the target at (2, 1). A line or a colour bomb already there turns
    /// into its fever form, while a bomb stays a bomb.
    /// </summary>
    [Theory]
    [InlineData("G", SPECIAL_FEVER)]
    [InlineData("G-", SPECIAL_FEVER_4_HORIZONTAL)]
    [InlineData("G|", SPECIAL_FEVER_4_VERTICAL)]
    [InlineData("G*", SPECIAL_BOMB)]
    [InlineData("@", SPECIAL_FEVER_5)]
    [InlineData("c3", SPECIAL_FEVER)]
    public void A_fever_bomb_goes_off_two_cells_under_a_hive(string target, E_SpecialBlock kind)
    {
        using var game = TestGame.OnBoard(
            $"""
            G B h1 V G
            B Y V G B
            Y V {target} B Y
            R R B R G
            """
        );

        game.Mode.ExecuteCharacter2x2Skill(bForce_: false);
        Assert.Equal(kind, game[2, 1].eSpecialBlock);

        game.FinishTurn();
        // Points show that the bomb really went off.
        Assert.True(game.Score > 0);
    }

    /// <summary>
    /// With the fish next to src the bomb lands on src itself, at x = 0; with the fish at x = 3 it
    /// lands on the R beside src, at x = 1.
    /// </summary>
    [Theory]
    [InlineData("src fish R G", 0)]
    [InlineData("src R G fish", 1)]
    public void A_fever_bomb_of_the_water_mode_goes_off_where_the_way_from_a_fish_meets_the_water(string bottom, int x)
    {
        using var game = TestGame.OnBoard($"mode: Tindle\nG B Y V\nB Y V G\n{bottom}");

        game.Mode.ExecuteCharacter2x2Skill(bForce_: false);

        Assert.Equal(SPECIAL_FEVER, game[x, 0].eSpecialBlock);
        game.FinishTurn();
    }

    /// <summary>
    /// Each board has a single cell that the goal wants, at (2, 0), so the choice is certain.
    /// </summary>
    [Theory]
    [InlineData("ice 99", "Y G i1 Y")]
    [InlineData("KEMBLE_BLOCK 9", "Y G R Y")]
    public void A_fever_bomb_of_the_ice_mode_goes_off_on_what_a_goal_wants(string goal, string bottom)
    {
        using var game = TestGame.OnBoard($"mode: Boru\ngoals: {goal}\nG B Y V\nB Y V G\n{bottom}");

        game.Mode.ExecuteCharacter2x2Skill(bForce_: false);

        Assert.Equal(SPECIAL_FEVER, game[2, 0].eSpecialBlock);
        game.FinishTurn();
    }

    /// <summary>
    /// Assert.Single also fails if the clip was played twice, so it counts the throws.
    /// </summary>
    [Fact]
    public void Each_swap_in_fever_throws_one_bomb()
    {
        using var game = TestGame.OnBoard(Boards.Plain);
        StartFever();

        game.MatchStrawberries();

        Assert.Single(game.Host.PlayedClips, "nubb_used");
    }

    /// <summary>
    /// The drag lines up three R's and pushes the hive to (3, 0). The bomb is thrown but finds
    /// nowhere to land, and the turn must go on to FAIL_LEVEL instead of waiting for it.
    /// </summary>
    [Fact]
    public void A_fever_bomb_without_a_target_lets_the_turn_end()
    {
        // Nothing refills, and the hive and the bars are no target.
        using var game = TestGame.OnBoard("iron iron iron iron\nR R h1 R");
        StartFever();

        game.Swap((3, 0), (2, 0));

        Assert.Contains("nubb_used", game.Host.PlayedClips);
        Assert.Equal(E_PlayingState.FAIL_LEVEL, game.State);
    }

    /// <summary>
    /// Fever starts once its three letters, 0 to 2, have arrived.
    /// </summary>
    private static void StartFever()
    {
        for (int letter = 0; letter < 3; letter++)
            InGame_Fever.Instance.ArriveEffect(letter);
    }
}
