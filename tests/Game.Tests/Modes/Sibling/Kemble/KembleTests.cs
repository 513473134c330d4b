/*
 * Plays one turn of the Kemble mode next to a monster, and checks the health it loses. Monster
 * writes the monster's JSON, Play sets it into the board description and starts the game, and
 * Monsters reads the live monsters back from the view.
 */
using static OrvelSoft.E_ObstacleBlock;

namespace Game.Tests;

public class KembleTests
{
    [Fact]
    public void A_match_beside_a_monster_costs_it_the_match_damage_once()
    {
        // The monster fills cell (1, 1), under the middle one of the three matched cells.
        using var game = Play(Monster(hp: 30), middle: "V m0 V G B");
        var monster = Monsters(game).Single();

        game.MatchTopRow();

        Assert.Equal(30 - GameConfig.Instance.attackDamageToMonster, monster.currentHP);
    }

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
              "row_size": {{width}}, "column_size": {{height}}, "skill_condition": "{{condition}}", "condition_value": [{{count}}],
              "skill_id_arr": [{{skills}}] }
            """;

    private static string Skill(string type, int obstacle = 0, int amount = 1) =>
        $$"""{ "skill_type": "{{type}}", "skill_type_object": {{obstacle}}, "skill_value": [{{amount}}] }""";

    /// <summary>
    /// The description holds the config on a single line, so the line breaks in the monster's JSON
    /// are replaced with spaces.
    /// </summary>
    private static TestGame Play(
        string monsters,
        string goals = "gmon 9",
        string top = "R R B R G",
        string middle = "V B V G B"
    ) =>
        TopRow.Game(
            $"mode: Kemble\ngoals: {goals}\nconfig: {{ \"monster\": [{monsters.ReplaceLineEndings(" ")}] }}",
            top,
            middle
        );

    private static List<KembleMonster> Monsters(TestGame game) => ((KembleView)game.View).monsterList;
}
