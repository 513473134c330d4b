/*
 * Plays short games on small boards to check how monsters take damage, use skills, move and die,
 * and how mines, bombs, barrels and clouds behave beside them. Monster and Skill write JSON, which
 * Board sets into the text that TestGame.OnBoard turns into a game. A test then plays turns with
 * Swap or MatchTopRow and reads the outcome from the model's block codes and from the view's
 * monster list. One test needs no board and drives the skill condition directly.
 */
using static OrvelSoft.E_ObstacleBlock;

namespace SiblingModes.Tests;

/// <summary>
/// Monsters on small boards. Unless a test says otherwise the drag from (3, top) to the left matches three strawberries
/// in the top row, and the lanes refill with blocks that match nothing.
/// </summary>
public class KembleTests
{
    private static GameConfig Config => GameConfig.Instance;

    [Fact]
    public void A_monster_covers_its_rectangle_from_its_lower_left_cell_and_a_match_on_two_cells_hurts_it_once()
    {
        // Board rows are written from the top down, but cells count from the lower left, so (0, 0)
        // is the first cell of the last row. The match on (0, 2) to (2, 2) touches the monster's
        // two upper cells.
        using var game = Play(Monster(hp: 30, width: 2, height: 2), "R R B R G / m0 m0 V G B / m0 m0 Y Y V");
        var monster = Monsters(game).Single();
        Assert.Equal([new(0, 0), new(1, 0), new(0, 1), new(1, 1)], monster.areaCoordiList);
        // The centre of cell (0, 0) is the origin, so the middle of a 2 by 2 monster lies half a
        // cell, 34, further along both axes.
        Assert.Equal(new(34, 34), monster.trans.LocalPosition.XY());

        game.Swap((3, 2), (2, 2));

        Assert.Equal(30 - Config.attackDamageToMonster, monster.currentHP);
        // The gauge shows the share of hp left: 20 of 30 is about 0.666.
        Assert.Equal(0.666f, monster.transGaugeBar.LocalScale.X, 0.01f);
    }

    [Theory]
    [InlineData(1, 1, "R R B R G / V B V G B / m0 G Y Y V")]
    [InlineData(1, 2, "R R B R G / m0 B V G B / m0 G Y Y V")]
    [InlineData(2, 2, "R R B R G / m0 m0 V G B / m0 m0 Y Y V")]
    public void A_monster_s_gauge_covers_none_of_the_cells_around_it_and_a_nearly_dead_one_still_shows_red(
        int width,
        int height,
        string board
    )
    {
        using var game = Play(Monster(hp: 100, width: width, height: height), board);
        var monster = Monsters(game).Single();
        var frame = monster.arrSpriteRendererGauge[2];
        // The sprite's bounds are in its own units; scaling them and adding the offset from the
        // monster's centre makes them comparable with a rectangle of 68 per cell around that
        // centre.
        var (at, scale, drawn) = (
            frame.Object.Position - monster.trans.Position,
            frame.Object.Scale,
            frame.Sprite!.Bounds
        );

        var cells = Rect.Around(default, new(68 * width, 68 * height));
        Assert.True(cells.Left <= at.X + drawn.Left * scale.X + 0.01f, $"{at.X + drawn.Left * scale.X} < {cells.Left}");
        Assert.True(cells.Right >= at.X + drawn.Right * scale.X - 0.01f, $"{at.X + drawn.Right * scale.X}");
        Assert.True(cells.Top >= at.Y + drawn.Top * scale.Y - 0.01f, $"{at.Y + drawn.Top * scale.Y} > {cells.Top}");
        // One hp of 100 would fill only 0.01, so the fill is held at 0.15 while any hp is left;
        // zero alone gives an empty gauge.
        Assert.Equal(
            [0, 0.15f, 0.5f, 1],
            new[] { 0, 1, 50, 100 }.Select(hp => KembleMonster.GaugeFill(hp, maxHp: 100))
        );
    }

    [Fact]
    public void A_monster_that_a_line_blast_kills_counts_toward_its_goal_and_frees_its_cells()
    {
        // The monster stands at the right end of the top row, with a block between it and the
        // match, so only the line blast along that row can reach it.
        using var game = Play(Monster(hp: 20, kind: 4), "R- R B R m0 / V B V G B / Y G Y Y V", goals: "fu 1");
        var monster = Monsters(game).Single();

        game.Swap((3, 2), (2, 2));

        // The monster was fetched before the swap because a dead one is no longer in the list.
        Assert.Equal((0, 1), (Monsters(game).Count, game.Collected()));
        Assert.False(monster.IsAlive);
        Assert.False(game[4, 2].IsRange(KEMBLE_MONSTER_POSITION_MIN, KEMBLE_MONSTER_POSITION_MAX));
    }

    [Theory]
    [InlineData("not_use", 1, "1234")]
    [InlineData("not_take_offense", 1, "0000")]
    [InlineData("not_take_offense", 2, "1010")]
    [InlineData("not_take_offense", 3, "1201")]
    public void A_monster_out_of_reach_acts_by_its_condition_once_a_turn(string condition, int count, string phases)
    {
        // The digits are the counter after each turn. With not_take_offense and a count of 3 it
        // goes 1, 2, then reaches 3, acts and falls to 0, then 1 again, hence 1201; not_use never
        // acts, so its counter only climbs.
        using var game = Play(Monster(condition: condition, count: count), "R R B R G / V B V G B / Y G Y Y m0");
        var monster = Monsters(game).Single();

        // Using its skills, even none, starts its count again.
        string seen = "";
        for (int turn = 0; turn < phases.Length; turn++)
        {
            game.MatchTopRow();
            seen += monster.skillCondition.currentCount;
        }

        Assert.Equal(phases, seen);
    }

    [Fact]
    public void The_skill_conditions_count_phases_and_a_hit_delays_the_patient_ones()
    {
        var patient = new KembleMonsterSkillCondition();
        patient.SetInfo("not_take_offense", 2);
        var angry = new KembleMonsterSkillCondition();
        angry.SetInfo("take_offense", 1);

        // The patient one is due on turn 2, but the hit stops it and it acts on turn 3. The hit
        // does not clear its count, or turn 3 would only bring it to 1. After acting it is reset
        // by the loop, so turn 4 is too early. The angry one acts on the hit itself, without its
        // count ever being raised.
        bool[] hits = [false, true, false, false];
        var (patientActs, angryActs) = ("", "");
        foreach (bool hit in hits)
        {
            patient.AddSkillConditionCount();
            bool acts = patient.IsPossibleExecute(hit);
            if (acts)
                patient.ResetSkillConditionCount();
            patientActs += acts ? "x" : ".";
            angryActs += angry.IsPossibleExecute(hit) ? "x" : ".";
        }

        Assert.Equal(("..x.", ".x.."), (patientActs, angryActs));
    }

    [Fact]
    public void A_monster_that_was_hit_acts_when_offence_moves_it_and_otherwise_waits()
    {
        // The monster lies right under the match, and 90 hp let it survive the hit and use its
        // skill. Obstacle 6 is the pyramid.
        using var game = Play(
            Monster(hp: 90, condition: "take_offense", skills: Skill("random_block", obstacle: 6, amount: 2)),
            "R R B R G / V m0 V G B / Y G Y Y V"
        );

        game.MatchTopRow();

        Assert.Equal(2, game.CountOf(KEMBLE_PYRAMID));
    }

    [Fact]
    public void A_block_skill_without_an_obstacle_of_its_own_changes_nothing()
    {
        using var game = Play(
            Monster(condition: "not_take_offense", skills: Skill("random_block", obstacle: 2, amount: 3)),
            "R R B R G / V B V G B / Y G Y Y m0"
        );
        // The refill replaces the matched blocks with plain ones, so a lower count after the turn
        // could come only from the skill.
        int plain = game.Model.GetAllNormalBlock().Count;

        game.MatchTopRow();

        Assert.Equal(plain, game.Model.GetAllNormalBlock().Count);
    }

    [Fact]
    public void Near_block_changes_only_the_plain_blocks_touching_the_monsters_sides()
    {
        using var game = Play(
            Monster(condition: "not_take_offense", skills: Skill("near_block", obstacle: 1, amount: 4)),
            "R R B R G / V B V G iron / Y G Y m0 V"
        );

        // The skill may change four blocks, but the monster stands on the bottom row and has only
        // three neighbours. The plain block diagonally at (2, 1) stays as it is.
        game.MatchTopRow();

        Assert.Equal([new(2, 0), new(3, 1), new(4, 0)], Cells(game, KEMBLE_PURI_PURI).OrderBy(cell => cell.row));
    }

    /// <summary>
    /// Targets are written as "row column", where row counts from the left and column from the
    /// bottom. The hole at (1, 0) blocks the way right, so near_move can only go up, while
    /// random_move may also go diagonally to (1, 1).
    /// </summary>
    [Theory]
    [InlineData("near_move", 1, "0 1")]
    [InlineData("swap_move", 0, "0 1")]
    [InlineData("random_move", 1, "0 1, 1 1")]
    public void A_moving_monster_goes_only_where_it_fits_and_takes_the_cells_there(string skill, int amount, string to)
    {
        using var game = Board(
            Monster(condition: "not_take_offense", skills: Skill(skill, amount: amount)),
            "R R B R G / V B V G B / Y G Y Y V / m0 # Y V G"
        );
        var monster = Monsters(game).Single();

        game.Swap((3, 3), (2, 3));

        var anchor = monster.areaCoordiList[0];
        Assert.Contains($"{anchor.row} {anchor.column}", to.Split(", "));
        Assert.True(game[anchor.row, anchor.column].IsExist(KEMBLE_MONSTER_POSITION_0));
        Assert.False(game[0, 0].IsExist(KEMBLE_MONSTER_POSITION_0));
        Assert.Equal(new(68f * anchor.row, 68f * anchor.column), monster.trans.LocalPosition.XY());
    }

    [Fact]
    public void A_big_monster_walks_onto_cells_it_partly_stands_on_and_leaves_the_others_empty()
    {
        // The hole at (2, 0) bars the step to the right and the board's edge the steps left and
        // down, so up is the only way. The row between the monster and the match keeps it from
        // being hit, which would stop not_take_offense from acting.
        using var game = Board(
            Monster(width: 2, height: 2, condition: "not_take_offense", skills: Skill("near_move", amount: 1)),
            "R R B R G / V B V G B / m0 m0 Y Y V / m0 m0 # V G"
        );

        game.Swap((3, 3), (2, 3));

        Assert.Equal([new(0, 1), new(1, 1), new(0, 2), new(1, 2)], Monsters(game).Single().areaCoordiList);
        // Looking for the code on the whole board also shows that the old cells (0, 0) and (1, 0)
        // have lost it.
        Assert.Equal(
            [new(0, 1), new(1, 1), new(0, 2), new(1, 2)],
            Cells(game, KEMBLE_MONSTER_POSITION_0).OrderBy(cell => cell.column).ThenBy(cell => cell.row)
        );
    }

    [Fact]
    public void A_swapping_monster_leaves_its_stone_on_the_block_it_traded_places_with()
    {
        using var game = Board(
            Monster(condition: "not_take_offense", skills: Skill("swap_move", obstacle: 4)),
            "R R B R G / V B V G B / Y G Y Y V / m0 # Y V G"
        );

        game.Swap((3, 3), (2, 3));

        // The block from (0, 1) now lies where the monster stood and carries the stone, which is
        // obstacle 4.
        Assert.True(game[0, 0].IsExist(STONE_1));
        Assert.True(game[0, 1].IsExist(KEMBLE_MONSTER_POSITION_0));
    }

    /// <summary>
    /// In the first board the match touches the turtle. In the second it stands two cells below the
    /// match, in the column that the line block clears, so the 20 points come from the blast alone.
    /// </summary>
    [Theory]
    [InlineData("R R B R G / V m0 V G B / Y G Y Y V", 30)]
    [InlineData("R| R B R G / V B V G B / m0 G Y Y V", 30 - 20)]
    public void A_turtle_that_avoids_matches_shrugs_off_a_plain_one_but_not_a_line(string board, int hpLeft)
    {
        using var game = Play(Monster(hp: 30, kind: 9, skills: Skill("match_avoid")), board, goals: "st 1");

        game.Swap((3, 2), (2, 2));

        Assert.Equal(hpLeft, Monsters(game).Single().currentHP);
    }

    [Fact]
    public void The_monster_whose_first_skill_lays_the_heaviest_object_acts_first()
    {
        // The monster with the pyramid comes second in the config, so finding it first in the list
        // shows that the list is sorted by what the first skill lays.
        using var game = Play(
            Monster(skills: Skill("near_block", obstacle: 4))
                + ","
                + Monster(code: 1, skills: Skill("near_block", obstacle: 6)),
            "R R B R G / V B V G B / m0 G Y Y m1"
        );

        Assert.Equal(
            [KembleMonster.E_SkillTypeObject.KEMBLE_PYRAMID, KembleMonster.E_SkillTypeObject.STONE_1],
            Monsters(game).Select(monster => monster.firstSkillTypeObject)
        );
    }

    /// <summary>
    /// The mine at (3, 1) has the monster diagonally beside it and goes off. The one at (2, 1) is
    /// two cells away from it and stays, although it lies right under the matched row.
    /// </summary>
    [Theory]
    [InlineData("R R B R G / V B V mine B / Y G Y Y m0", 0)]
    [InlineData("R R B R G / V B mine G B / Y G Y Y m0", 1)]
    public void A_mine_goes_off_at_the_next_settling_only_with_a_monster_around_it(string board, int minesLeft)
    {
        using var game = Play(Monster(hp: 30), board);

        game.MatchTopRow();

        Assert.Equal(minesLeft, game.CountOf(KEMBLE_MINE));
        Assert.Equal(minesLeft == 0 ? 30 - Config.attackDamageToMonster : 30, Monsters(game).Single().currentHP);
    }

    [Fact]
    public void A_big_bomb_hurts_a_monster_on_two_of_its_neighbours_once()
    {
        // The line blast along the top row sets off the bomb at (4, 3) without touching the
        // monster below. Cells (3, 2) and (4, 2) both border the bomb and belong to the same
        // monster, so its damage must count once.
        using var game = Board(
            Monster(hp: 200, width: 2, height: 2),
            "R- R B R bone3 / V B V m0 m0 / Y G Y m0 m0 / G Y G Y V"
        );

        game.Swap((3, 3), (2, 3));

        Assert.Equal(200 - Config.kembleBomb3Damage, Monsters(game).Single().currentHP);
    }

    /// <summary>
    /// The digit after "barrel" is the number of hits it takes. Without settings it throws three
    /// plain bombs; addBombCount and bombType change the number and the kind.
    /// </summary>
    [Theory]
    [InlineData("barrel3", 3, KEMBLE_BOMB, 3)]
    [InlineData("barrel1(addBombCount=3,bombType=3)", 1, KEMBLE_BOMB_3, 3)]
    [InlineData("barrel2(addBombCount=2)", 2, KEMBLE_BOMB, 2)]
    public void A_barrel_throws_its_bombs_onto_plain_blocks_when_it_breaks(
        string barrel,
        int hits,
        E_ObstacleBlock bomb,
        int bombs
    )
    {
        using var game = Play(Monster(), $"R R B R G / V {barrel} V G B / Y G Y Y m0");

        // A barrel of one hit plays no turn here, so the check then only shows that the board
        // starts without bombs.
        game.MatchTopRow(times: hits - 1);
        Assert.Equal(0, game.CountOf(bomb));

        game.MatchTopRow();
        Assert.Equal(bombs, game.CountOf(bomb));
        Assert.Equal(0, game.Model.AllBlocks().Count(block => block.IsRange(KEMBLE_BOMB_BOX_MIN, KEMBLE_BOMB_BOX_MAX)));
        // The cell may be without a sprite or hold a new block by now; either way no barrel part
        // may remain in use there.
        Assert.Null(game.View.GetBlockSprite(1, 1)?.GetObstacleAtUse<BlockSpriteKembleBombBox>());
    }

    [Fact]
    public void A_poison_cloud_drifts_off_at_the_end_of_its_third_turn_and_takes_its_block()
    {
        using var game = Play(Monster(), "R R B R G / V B V G cloud / Y G Y Y m0");

        // The monster only has to be present; the cloud's life is counted in turns, and one turn
        // before the limit it must still be there.
        game.MatchTopRow(times: Config.kembleDarkCloudRemoveTurn - 1);
        Assert.Equal(1, game.CountOf(KEMBLE_DARK_CLOUD));

        game.MatchTopRow();
        Assert.Equal(0, game.CountOf(KEMBLE_DARK_CLOUD));
    }

    /// <summary>
    /// The code is added to the first monster position, which ties the entry to the m0 or m1 cells
    /// of the board. The skills go in as raw JSON, so several can be passed with commas between
    /// them. The default condition, not_use, keeps the monster from acting in tests that are only
    /// about damage.
    /// </summary>
    private static string Monster(
        int hp = 30,
        int kind = 5,
        int width = 1,
        int height = 1,
        string condition = "not_use",
        int count = 1,
        string skills = "",
        int code = 0
    ) =>
        $$"""
            { "obstacle": {{(int)KEMBLE_MONSTER_POSITION_0 + code}}, "index": {{kind}}, "score": 100, "hp": {{hp}},
              "row_size": {{width}}, "column_size": {{height}}, "skill_condition": "{{condition}}",
              "condition_value": [{{count}}], "skill_id_arr": [{{skills}}] }
            """;

    private static string Skill(string type, int obstacle = 0, int amount = 1) =>
        $$"""{ "skill_type": "{{type}}", "skill_type_object": {{obstacle}}, "skill_value": [{{amount}}] }""";

    /// <summary>A board of three rows.</summary>
    private static TestGame Play(string monsters, string board, string goals = "gmon 9") =>
        Board(monsters, board, goals);

    /// <summary>
    /// The board text is read line by line, so the line breaks in the monsters' JSON are flattened
    /// to keep the config on a single line. Neighbouring lanes drop different kinds, so the new
    /// blocks cannot form a run across a row. The braces are written as strings because a bare one
    /// would open an interpolation.
    /// </summary>
    private static TestGame Board(string monsters, string board, string goals = "gmon 9") =>
        TestGame.OnBoard(
            $"""
            mode: Kemble
            goals: {goals}
            config: {"{"} "monster": [{monsters.ReplaceLineEndings(" ")}] {"}"}
            lane 1: P 100
            lane 2: O 100
            lane 3: P 100
            lane 4: V 100
            lane 5: O 100
            {board}
            """
        );

    /// <summary>
    /// Hands out the view's list as it is at the time of the call, so tests call it again after a
    /// turn to see who is left. The cast fails for a game of another mode.
    /// </summary>
    private static List<KembleMonster> Monsters(TestGame game) => ((KembleView)game.View).monsterList;

    private static List<Coordinate> Cells(TestGame game, E_ObstacleBlock code) =>
        [.. game.Model.AllBlocks().Where(block => block.IsExist(code)).Select(block => block.coordinate)];
}
