/*
 * Plays whole turns on small boards and checks what each turn does to the obstacles on them. A row
 * is written in board notation, TopRow.Game builds the board around it, and MatchTopRow plays a
 * turn, after which cells are read by column and row, with row 0 at the bottom and the top row at
 * 2. The match clears the left three columns of the top row, so a middle cell in columns 0 to 2
 * lies beside it and one in column 4 does not.
 */
using static OrvelSoft.E_Block;
using static OrvelSoft.E_ObstacleBlock;

namespace Game.Tests;

/// <summary>Each common obstacle's rule, through whole turns.</summary>
public class ObstacleTurnTests
{
    [Theory]
    [InlineData("c5", 5)]
    [InlineData("s3", 3)]
    [InlineData("d2", 2)]
    [InlineData("fos", 1)]
    [InlineData("gas", 1)]
    [InlineData("B+fz", 1)]
    [InlineData("gLRB", 1)]
    public void Matches_beside_it_wear_it_down(string sign, int hits)
    {
        // The obstacle stands in column 1, right under the match. For d2 the first turn must leave
        // it and the second must clear it; with hits at 1 the first call plays no turn, so the
        // check only proves that the obstacle was there.
        using var game = TopRow.Game(middle: $"V {sign} V G B");

        game.MatchTopRow(hits - 1);
        Assert.True(game[1, 1].hasObstacle);

        game.MatchTopRow();
        Assert.DoesNotContain(game.Model.AllBlocks(), block => block.hasObstacle);
    }

    [Theory]
    [InlineData("gT", false)]
    [InlineData("tnt", false)]
    [InlineData("B+j1", false)]
    [InlineData("iron", true)]
    public void What_a_match_beside_it_cannot_harm_takes_a_blast(string sign, bool survivesBlast)
    {
        // The same sign meets a plain match first and then one with the starred R, whose blast
        // reaches it. gT outlasts the first but not the second; iron outlasts both.
        Assert.True(Survives(() => TopRow.Game(middle: $"V {sign} V G B")));
        Assert.Equal(survivesBlast, Survives(() => TestGame.OnBoard($"R R* B R G / V {sign} V G B / Y G Y Y V")));

        static bool Survives(Func<TestGame> start)
        {
            using var game = start();
            game.MatchTopRow();
            return game[1, 1].hasObstacle;
        }
    }

    [Fact]
    public void Bars_take_the_matches_of_their_fruit_one_level_at_a_time()
    {
        using var game = TopRow.Game(top: "R+j2 R B R G");

        game.MatchTopRow();
        Assert.Equal(JAIL_1, game[0, 2].eObstacleBlock);

        game.MatchTopRow();
        Assert.Equal((KEMBLE, NONE_OBSTACLE), (game[0, 2].eBlock, game[0, 2].eObstacleBlock));
    }

    [Fact]
    public void A_count_bomb_that_is_not_matched_in_time_loses_the_round()
    {
        using var game = TopRow.Game(top: "R+tick(1) R B R G+tick(2)");

        // The bomb with 1 left sits in the match and goes with it, or this turn would already
        // lose. The other, in column 4, drops from 2 to 1 here and runs out on the next turn.
        game.MatchTopRow();
        Assert.Equal(E_PlayingState.PLAYING, game.State);

        game.MatchTopRow();
        Assert.Equal(E_PlayingState.FAIL_LEVEL, game.State);
    }

    [Fact]
    public void A_spring_throws_when_its_count_is_up()
    {
        using var game = TopRow.Game(middle: "spr>(2,2) Y V G B");

        game.MatchTopRow();
        Assert.Equal([GARRO, OXLEY, TRELL], ColorsOfMiddle(game));

        // The block next to the spring, GARRO, lands two cells further on, and the two it passes
        // each move one cell back towards the spring.
        game.MatchTopRow();
        Assert.Equal([OXLEY, TRELL, GARRO], ColorsOfMiddle(game));
    }

    [Fact]
    public void A_belt_carries_its_blocks_one_cell_a_turn_and_through_its_teleport()
    {
        using var game = TopRow.Game(middle: "V B+>+bout1 V+> G+>+bin1 Y");

        // The belt covers columns 1 to 3 and moves right, so TRELL leaves at column 3 and comes
        // back in at column 1.
        game.MatchTopRow();
        Assert.Equal([TRELL, SABBO, OXLEY], ColorsOfMiddle(game));

        game.MatchTopRow();
        Assert.Equal([OXLEY, TRELL, SABBO], ColorsOfMiddle(game));
    }

    [Fact]
    public void A_belt_that_carries_its_floor_takes_the_ice_along_turn_after_turn()
    {
        // The four belt cells form a ring in columns 3 and 4. The ice starts at (4, 1), is carried
        // left to (3, 1) and then up to (3, 2).
        using var game = TopRow.Game("mode: Boru", top: "R R B R+>> G+vv", middle: "V B V V+^^ O+<<+i1");

        game.MatchTopRow();
        Assert.True(BoruModel.HasIce(new(3, 1)));

        game.MatchTopRow();
        Assert.True(BoruModel.HasIce(new(3, 2)));
    }

    [Fact]
    public void A_generator_decides_what_falls_into_its_lane()
    {
        using var game = TestGame.OnBoard(
            """
            D = BLOCK_GENERATOR_BRONZE_DICE_3
            T = BLOCK_GENERATOR_COUNT_BOMB_SABBO(100, 1)
            bomb turns: 7
            D T BLOCK_GENERATOR_SPECIAL_5 V G
            G Y G                         G Y
            R R B                         R G
            """
        );

        // The match empties the bottom of the three left lanes. Their G Y G drop to row 0, so row
        // 1 then holds the first block from each generator.
        game.MatchStrawberries();

        Assert.Equal(BRONZE_DICE_3, game[0, 1].eObstacleBlock);
        Assert.Equal(7, game.View.GetBlockSprite(1, 1)!.GetObstacleAtUse<BlockSpriteCountBomb>()!.bombCount);
        Assert.Equal(E_SpecialBlock.SPECIAL_5, game[2, 1].eSpecialBlock);
    }

    [Fact]
    public void A_fruit_machine_paints_three_blocks_after_its_third_hit()
    {
        using var game = TopRow.Game(middle: "V potR V G B");
        int Painted() => game.Host.PlayedClips.Count(clip => clip == "bx_paint_change");

        game.MatchTopRow(times: 2);
        Assert.Equal(0, Painted());

        game.MatchTopRow();
        Assert.NotEqual(0, Painted());
        Assert.Equal(BLOCK_PAINT_POT_KEMBLE, game[1, 1].eObstacleBlock);
    }

    [Fact]
    public void A_zav_machine_that_its_colour_has_filled_takes_that_colour_and_itself_off_the_board()
    {
        using var game = TopRow.Game(middle: "V zavR(6) V G R");

        game.MatchTopRow();
        Assert.Equal(NUBB_MACHINE_KEMBLE, game[1, 1].eObstacleBlock);

        // Two matches of three make up the 6. The R in column 4 is in neither match, so its
        // absence shows that the full machine clears its colour from the board.
        game.MatchTopRow();
        Assert.DoesNotContain(game.Model.AllBlocks(), block => block.eBlock is KEMBLE or OBSTACLE or NONE_BLOCK);
    }

    /// <summary>
    /// In column 4 the machine is out of reach of the matches and freezes two blocks on the third
    /// turn; in column 1 each match hits it, and nothing freezes.
    /// </summary>
    [Theory]
    [InlineData("V B V G icer(2)", 2)]
    [InlineData("V icer(2) V G B", 0)]
    public void An_ice_machine_that_is_left_alone_for_three_turns_freezes_blocks(string middle, int frozen)
    {
        using var game = TopRow.Game(middle: middle);

        game.MatchTopRow(times: 2);
        Assert.Equal(0, game.CountOf(ICE));

        game.MatchTopRow();
        Assert.Equal(frozen, game.CountOf(ICE));
    }

    /// <summary>
    /// One hit anywhere stops the growth for that turn: in the last case the left cloud is cleared
    /// by the match and the right one stays alone, while an untouched cloud becomes two.
    /// </summary>
    [Theory]
    [InlineData("V B V G vent", 1)]
    [InlineData("V B V G gas", 2)]
    [InlineData("gas B V G gas", 1)]
    public void Gas_takes_one_more_cell_after_a_turn_in_which_none_was_hit(string middle, int clouds)
    {
        using var game = TopRow.Game(middle: middle);

        game.MatchTopRow();

        Assert.Equal(clouds, game.CountOf(OIL));
    }

    private static E_Block[] ColorsOfMiddle(TestGame game) => [game[1, 1].eBlock, game[2, 1].eBlock, game[3, 1].eBlock];
}
