using static OrvelSoft.E_LaserColor;
using static OrvelSoft.E_ObstacleBlock;

namespace SiblingModes.Tests;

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
    [InlineData( // the kinds that turn send beams by the same rules as the locked ones
        "crR . . / . . . / mir45 . laserR180",
        "(2, 0) > (0, 0) 180 RED REFLECTOR lit | (0, 0) > (0, 2) 90 RED GOAL_CRYSTAL lit",
        true
    )]
    [InlineData( // a fixed lens, and a fixed prism that the beam passes along its axis
        "crR . / priF90 . / oneF90 laserR180",
        "(1, 0) > (0, 0) 180 RED REFLECTOR lit | (0, 0) > (0, 1) 90 RED REFLECTOR lit | (0, 1) > (0, 2) 90 RED GOAL_CRYSTAL lit",
        true
    )]
    [InlineData( // an orb that turns sends the beam on in the colour it shows
        "laserR0 orb(redSequence=1,blueSequence=0,purpleSequence=2,correctColor=1) crB",
        "(0, 0) > (1, 0) 0 RED REFLECTOR lit | (1, 0) > (2, 0) 0 BLUE GOAL_CRYSTAL lit",
        true
    )]
    [InlineData( // between two mirrors that send a beam to each other the trace ends once nothing new arrives
        "laserR270 . . / mirL45 . mirL180",
        "(0, 1) > (0, 0) 270 RED REFLECTOR lit | (0, 0) > (2, 0) 0 RED REFLECTOR lit | (0, 0) > (0, 1) 90 RED LASER_MACHINE | (2, 0) > (0, 0) 180 RED REFLECTOR lit",
        false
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
    [InlineData( // and a pillar stops one for good
        "laserR0 pillar crR",
        "(0, 0) > (1, 0) 0 RED OBSTACLE_BLOCK",
        false
    )]
    [InlineData( // a prism and a lens that turn pass and send beams as the locked ones do
        "crR . / pri90 . / one90 laserR180",
        "(1, 0) > (0, 0) 180 RED REFLECTOR lit | (0, 0) > (0, 1) 90 RED REFLECTOR lit | (0, 1) > (0, 2) 90 RED GOAL_CRYSTAL lit",
        true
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

    [Theory]
    [InlineData(4, "0 270 180 90 0")]
    [InlineData(8, "0 315 270 225 180 135 90 45 0")]
    public void Hits_turn_a_mirror_clockwise_through_its_directions(int directions, string angles)
    {
        using var game = Playable($"laserR90 mir0(directionNumber={directions},correctAngle=90) .");
        var mirror = Object<BlockSpriteSabboReflectorUnfixed>(game, 1, 0);

        var seen = new List<int> { mirror.GetProjectileAngle() };
        for (int hit = 0; hit < directions; hit++)
        {
            mirror.Resolve(mirror.eObstacleBlock);
            seen.Add(mirror.GetProjectileAngle());
        }

        Assert.Equal(angles, string.Join(' ', seen));
    }

    [Fact]
    public void A_side_hit_turns_a_mirror_and_the_beams_follow_before_the_blocks_fall()
    {
        using var game = Sabbo(
            """
            G Y                         V laserB270
            R R                         B R
            O mir90(directionNumber=8) G laserR180
            """
        );
        var mirror = Object<BlockSpriteSabboReflectorUnfixed>(game, 1, 0);

        game.Drag((2, 1), (3, 1));
        game.Host.RunUntil(() => mirror.GetProjectileAngle() == 45);

        Assert.Contains("(1, 0) > (1, 3) 90 RED OUT_OF_SCREEN", Segments(game));
    }

    [Theory]
    [InlineData("mirF45")]
    [InlineData("oneF45")]
    [InlineData("priF45")]
    public void A_fixed_reflector_holds_while_it_is_lit_at_its_correct_angle_and_turns_once_dark(string sign)
    {
        using var game = Playable($"crR . . / . . . / {sign}(directionNumber=4,correctAngle=45) . laserR180");
        var reflector = Object<BlockSpriteSabboObjectBase>(game, 0, 0);

        reflector.Resolve(reflector.eObstacleBlock);
        Assert.Equal(45, reflector.GetProjectileAngle());

        reflector.ResetLaserInfo();
        reflector.Resolve(reflector.eObstacleBlock);
        Assert.Equal(315, reflector.GetProjectileAngle());
    }

    [Theory]
    [InlineData("normal")]
    [InlineData("special_dungeon")]
    public void Play_starts_with_every_reflector_where_the_layout_put_it_with_or_without_the_preview(string type)
    {
        using var game = Playable("laserR0 mir0(directionNumber=4,correctAngle=90) one180(correctAngle=0)", type);

        Assert.Equal(
            (0, 180),
            (
                Object<BlockSpriteSabboReflectorUnfixed>(game, 1, 0).GetProjectileAngle(),
                Object<BlockSpriteSabboReflector1WayUnfixed>(game, 2, 0).GetProjectileAngle()
            )
        );
    }

    /// <summary>
    /// A prism reads the same either way along its axis, so its stand tells one that turns by 45 degrees, and one that
    /// turns by 90 from a slant has its notches on the slants that it turns to.
    /// </summary>
    [Fact]
    public void A_reflector_stands_on_a_notch_for_each_place_that_it_turns_to_and_a_locked_lens_or_prism_on_none()
    {
        using var game = Playable(
            "pri0(directionNumber=8) pri180(directionNumber=4) oneF90(directionNumber=8) priL45 oneL0 mir0(directionNumber=8) "
                + "priF315(directionNumber=4) one135(directionNumber=4)"
        );

        string[] stands =
        [
            .. Enumerable
                .Range(0, 8)
                .Select(row =>
                    Object<BlockSpriteSabboObjectBase>(game, row, 0)
                        .Object.FindBelow(ReflectorStates.Back)
                        ?.Get<SpriteRenderer>()
                        ?.Sprite?.Name
                    ?? ""
                ),
        ];

        Assert.Equal(
            [
                SpriteName.Sabbo.stand_unfixed_8,
                SpriteName.Sabbo.stand_unfixed_4,
                SpriteName.Sabbo.stand_fixed_8,
                SpriteName.Sabbo.stand_locked,
                SpriteName.Sabbo.stand_locked,
                SpriteName.Sabbo.mirror_back_unfixed_8,
                SpriteName.Sabbo.stand_fixed_4_slanted,
                SpriteName.Sabbo.stand_unfixed_4_slanted,
            ],
            stands
        );
    }

    [Fact]
    public void A_locked_reflector_wants_the_angle_that_it_stands_at()
    {
        using var game = Sabbo("laserR0 mirL135(correctAngle=0) oneL270 priL45");

        int[] wanted =
        [
            .. Enumerable.Range(1, 3).Select(row => Object<BlockSpriteSabboObjectBase>(game, row, 0).correctAngle),
        ];

        Assert.Equal([135, 270, 45], wanted);
    }

    [Fact]
    public void A_stone_that_a_red_and_a_blue_beam_reach_breaks_and_empties_its_cell()
    {
        using var game = Playable("crV . . / laserR0 mix laserB180");
        game.Host.Run(1);

        Assert.False(game.Model.IsExistBlock(SABBO_MIX_EXPLODE_MIN, SABBO_MIX_EXPLODE_MAX));
        Assert.Null(game.View.GetBlockSprite(1, 0));
    }

    [Fact]
    public void A_stone_that_only_a_purple_beam_reaches_stays()
    {
        using var game = Playable("laserR0 oneL0 mix / . laserB90 .");
        game.Host.Run(1);

        Assert.Equal(BlockSpriteSabboMixExplode.E_State.NONE, Object<BlockSpriteSabboMixExplode>(game, 2, 1).state);
    }

    [Fact]
    public void An_orb_cycles_through_the_colours_that_have_a_place_and_shows_the_correct_one_first()
    {
        using var game = Playable("laserR0 orb(redSequence=2,blueSequence=1,purpleSequence=-1,correctColor=0) crB");
        var orb = Object<BlockSpriteSabboChangeColorUnfixed>(game, 1, 0);

        var seen = new List<E_LaserColor> { orb.laserColor };
        for (int hit = 0; hit < 3; hit++)
        {
            orb.Resolve(orb.eObstacleBlock);
            seen.Add(orb.laserColor);
        }
        orb.SetPreviewCorrectState();

        Assert.Equal([PURPLE, BLUE, RED, BLUE], seen);
        Assert.Equal(RED, orb.laserColor);
    }

    [Fact]
    public void The_goal_is_met_although_a_lit_path_also_leaves_the_board()
    {
        // The prism sends the beam on to the crystal and also down, off the board, where the walk along the beams finds
        // no object.
        using var game = Sabbo(
            """
            R       R      G   R Y
            G       B      G   Y R
            B       Y      B   R G
            laserR0 priL45 crR O P
            """,
            moves: 1
        );

        game.Swap((2, 3), (3, 3));

        Assert.True(new Bot(game.Host).PlayToEnd());
    }

    [Theory]
    [InlineData("sabbo-1")]
    [InlineData("sabbo-2")]
    [InlineData("sabbo-3")]
    [InlineData("sabbo-4")]
    public void A_sample_shows_its_solution_before_play_and_is_still_to_solve_once_play_starts(string sample)
    {
        using var host = GameDriving.NewHost().Boot();
        GameDriving.EnterStage(GameDriving.FindStage(sample));

        host.RunUntil(PopupSingleton.Instance.IsShow<PopupGameHighlight>);
        var view = (SabboView)GameDriving.Mode.currentView;
        Assert.True(view.IsCompleteMission());

        host.AwaitFirstMove();
        Assert.False(view.IsCompleteMission());
    }

    private static TestGame Sabbo(string board, string goals = "crR 1", int moves = 20) =>
        TestGame.OnBoard($"mode: Sabbo\nmoves: {moves}\ngoals: {goals}\n{board}");

    /// <summary>The board under two lines of fruit that hold a move, so that play goes on.</summary>
    private static TestGame Playable(string board, string type = "normal")
    {
        int width = board.Split(" / ")[^1].Split(' ', StringSplitOptions.RemoveEmptyEntries).Length;
        string Line(string start, string fill) =>
            string.Join(
                ' ',
                start.Split(' ').Concat(Enumerable.Range(0, width - 3).Select(i => fill.Split(' ')[i % 2]))
            );
        return TestGame.OnBoard(
            $"type: {type}\nmode: Sabbo\ngoals: crR 1\n{Line("R R Y", "P O")} / {Line("G B R", "O P")} / {board}"
        );
    }

    private static T Object<T>(TestGame game, int row, int column)
        where T : BlockSpriteSabboObjectBase => game.View.GetBlockSprite(row, column)!.GetObstacleAtUse<T>()!;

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
