using static OrvelSoft.E_ObstacleBlock;

namespace Game.Tests;

public class SabboTests
{
    // Boards put fruit in every cell that the sign leaves unsaid, and no two in a line match: beams cross fruit freely.
    [Theory]
    [InlineData( // a machine's beam crosses the fruit to the crystal
        "laserR0 . . crR",
        "(0, 0) > (3, 0) 0 RED GOAL_CRYSTAL lit",
        true
    )]
    [InlineData( // a mirror facing up-right turns a beam that travels left upward
        "crR . . / . . . / mirL45 . laserR180",
        "(2, 0) > (0, 0) 180 RED REFLECTOR lit | (0, 0) > (0, 2) 90 RED GOAL_CRYSTAL lit",
        true
    )]
    [InlineData( // a beam that meets a mirror head-on goes back the way it came
        "crR . . / mirL0 . laserR180",
        "(2, 0) > (0, 0) 180 RED REFLECTOR lit | (0, 0) > (2, 0) 0 RED LASER_MACHINE",
        false
    )]
    [InlineData( // a mirror refuses a beam from behind its face
        "mirL45 . crR / . . . / laserR90 . .",
        "(0, 0) > (0, 2) 90 RED REFLECTOR",
        false
    )]
    [InlineData( // a prism swallows a beam at right angles to its facing
        "laserR0 priL90 crR",
        "(0, 0) > (1, 0) 0 RED REFLECTOR",
        false
    )]
    [InlineData( // a prism lets a beam along its facing pass straight on
        "crR / priL90 / laserR90",
        "(0, 0) > (0, 1) 90 RED REFLECTOR lit | (0, 1) > (0, 2) 90 RED GOAL_CRYSTAL lit",
        true
    )]
    [InlineData( // a slanted beam both passes a prism and is reflected off its face
        "Y V crR / G priL90 P / laserR45 O crR",
        "(0, 0) > (1, 1) 45 RED REFLECTOR lit | (1, 1) > (2, 0) 315 RED GOAL_CRYSTAL lit | (1, 1) > (2, 2) 45 RED GOAL_CRYSTAL lit",
        true
    )]
    [InlineData( // a 1-way reflector sends a red and a blue beam on as one purple beam along its facing
        ". crV . / . . . / laserR0 oneL90 laserB180",
        "(0, 0) > (1, 0) 0 RED REFLECTOR lit | (2, 0) > (1, 0) 180 BLUE REFLECTOR lit | (1, 0) > (1, 2) 90 PURPLE GOAL_CRYSTAL lit",
        true
    )]
    [InlineData( // an orb lets a beam through in its own colour
        "laserR0 orbB crB",
        "(0, 0) > (1, 0) 0 RED REFLECTOR lit | (1, 0) > (2, 0) 0 BLUE GOAL_CRYSTAL lit",
        true
    )]
    [InlineData( // the last beam that reaches a crystal decides: here the blue one, after the red
        ". laserB270 . / laserR0 crR . ",
        "(0, 0) > (1, 0) 0 RED GOAL_CRYSTAL lit | (1, 1) > (1, 0) 270 BLUE GOAL_CRYSTAL",
        false
    )]
    [InlineData( // a beam stops at the first cell of the empty floor that it leaves the board by
        "crR . . . | laserR0 . _ _",
        "(0, 0) > (2, 0) 0 RED OUT_OF_SCREEN",
        false
    )]
    [InlineData( // during play a stone stops a beam
        "laserR0 s1 crR",
        "(0, 0) > (1, 0) 0 RED OBSTACLE_BLOCK",
        false
    )]
    public void Beams_go_where_each_kind_of_object_sends_them(string board, string segments, bool isLit)
    {
        using var game = Sabbo(board.Replace(" | ", " / "));

        Assert.Equal(segments, string.Join(" | ", Segments(game)));
        Assert.Equal(isLit, View(game).IsCompleteMission());
    }

    [Fact]
    public void Beams_of_two_colours_on_one_segment_become_one_purple_segment()
    {
        // Each machine shoots down into a mirror, and the mirrors face each other along the bottom line.
        using var game = Sabbo("laserR270 . laserB270 / mirL45 . mirL135", goals: "crR 1");

        var between = Segments(game)
            .Where(segment => segment.Contains("(0, 0) > (2, 0)") || segment.Contains("(2, 0) > (0, 0)"));
        Assert.Equal(["PURPLE"], between.Select(segment => segment.Split(' ')[6]));
    }

    private static TestGame Sabbo(string board, string goals = "crR 1") =>
        TestGame.OnBoard($"mode: Sabbo\ngoals: {goals}\n{board}");

    private static SabboView View(TestGame game) => (SabboView)game.View;

    /// <summary>Every segment of the last trace, by the cell that sent it, machines first.</summary>
    private static string[] Segments(TestGame game)
    {
        var view = View(game);
        return
        [
            .. view
                .laserMachineList.Cast<BlockSpriteSabboObjectBase>()
                .Concat(view.sabboObjectList)
                .SelectMany(thing => thing.outputList.Select(output => $"{thing.coordinate} > {output}")),
        ];
    }
}
