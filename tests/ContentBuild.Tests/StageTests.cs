/*
 * Tests the stage language from text to the data that the game loads, mostly through
 * StageCompiler. Sketch takes a bare picture or a few settings and is enough to check signs, belts
 * and asset names; Compile takes a full stage and is used for configs, for the game's own map01
 * and for mistakes. The tests of mistakes mark the guilty line or stage with "!", strip the mark
 * before compiling and compare where the error points. Checks across several stage files build a
 * whole Workshop folder instead.
 */
using OrvelSoft;

namespace ContentBuild.Tests;

public sealed class StageTests
{
    private const string Shared = "stars: 1 2 3\ncolors: R G B\nmoves: 9\n";

    [Fact]
    public void Signs_become_the_codes_of_a_layout()
    {
        // A slash parts the rows of a picture, here two rows of three, and the cells come out row
        // by row. The overlay is a second picture of the same shape whose signs are added to the
        // cells beneath: its i2 lands on the idol in the last cell, and a dot adds nothing.
        var section = StageCompiler
            .Sketch("tick = tick(7)\nR|+j1 _ src / tick+j2 spr>(perCount=2) idol1x1\noverlay:\n. . . / . . i2")
            .Rounds[0]
            .ToSections()[0];

        Assert.Equal(
            ["1/1/60000", "-1/-1/20000", "-1/-1/-1", "-1/30001/90000_60001", "-1/-1/110001", "-1/-1/-1"],
            section.blocks
        );
        // The fourth cell holds two obstacles, 90000 and 60001, so its values have two places
        // joined by an underscore. The second obstacle has none, which leaves the underscore at
        // the end.
        Assert.Equal(["", "", "", "bombCount=7_", "perCount=2", ""], section.obstacleValues);
        Assert.Equal(
            ["10000", "22000", "10000_200010001_200030001", "10000", "10000", "10000_1400010001_1400020011"],
            section.tiles
        );
    }

    [Fact]
    public void The_monster_and_coin_modes_have_signs_for_their_things_and_goals()
    {
        // Two rows of four signs, so eight blocks are expected below, in reading order.
        var round = StageCompiler
            .Sketch(
                "mode: Kemble\ngoals: dol 1, bt 2, coin 3\nm3 barrel1(addBombCount=3,bombType=3) bone3 mine / puff cloud pyr cbox3"
            )
            .Rounds[0];

        Assert.Equal(
            [
                "-1/-1/400010003",
                "-1/-1/400020000",
                "-1/-1/400030001",
                "-1/-1/400040000",
                "-1/-1/400050000",
                "-1/-1/400060000",
                "-1/-1/400070000",
                "-1/-1/2000200003",
            ],
            round.ToSections()[0].blocks
        );
        // The settings in the brackets are parted by commas in the source and by "&" in the
        // output.
        Assert.Contains("addBombCount=3&bombType=3", round.ToSections()[0].obstacleValues);
        Assert.Equal(
            [
                E_CollectMissionType.KEMBLE_MONSTER_B_M_DOL,
                E_CollectMissionType.KEMBLE_MONSTER_B_M_BIG_TURTLE,
                E_CollectMissionType.RUINS_COIN,
            ],
            round.Goals.Select(goal => goal.type)
        );
    }

    /// <summary>
    /// An arrow's code depends on the cell that leads into it. In the first ring the first "&gt;"
    /// is entered from below and becomes the corner 40800, while the second is entered from the
    /// left and becomes the straight 40100. The plain floor's 10000 is cut from each cell, so the
    /// rows list belt codes alone.
    /// </summary>
    [Theory]
    [InlineData("> > v / ^ < <", "40800 40100 40500 40700 40200 40600")]
    [InlineData("vv << / >> ^^", "51800 51500 51700 51600")]
    [InlineData("bout1+> bin1+>", "40100_43001 40100_43000")]
    public void Arrows_become_the_straights_and_corners_of_a_belt(string picture, string floors) =>
        Assert.Equal(
            floors,
            string.Join(' ', StageCompiler.Sketch(picture).Rounds[0].ToSections()[0].tiles).Replace("10000_", "")
        );

    [Fact]
    public void A_round_writes_every_key_of_its_config_and_a_stage_its_row()
    {
        // The settings come back in the config below: the 9 moves as countForMission, the stars as
        // score, the beaver's 3 as the monster's option, and turn=1 as maxCountInTurn. Keys that
        // the stage doesn't set are still written, with their defaults.
        var stage = StageCompiler.Compile(
            Shared + "stage 4\nmode: Tindle\ngift: piece 3 of 4\ngoals: fish\nbeaver: 3\nspawn: fos turn=1\nsrc ~ fish"
        );

        Assert.Equal(["lv4_r1_map", "lv4_r1_mode"], stage.Assets.Select(asset => asset.Name));
        Assert.Equal((2, 10403, -1), (stage.Row.giftbox_type, stage.Row.puzzle_id, (int)stage.Row.ingame_tutorial));
        // Broken over lines for reading; the breaks are removed because the config is written on
        // one line.
        Assert.Equal(
            """
            {"countForMission":9,"mode":0,"mission":1,"score":[1,2,3],"char2x2InitGauge":0,"char2x2GoalGauge":20,
            "arrRandomBoxItemDef":[],"bombTurnCountDef":10,"collectMission":[{"type":100002,"count":1}],
            "makeBlockType":[{"blockType":1,"maxTotalMakeCount":999,"maxTotalCountInBoard":10,"maxCountInTurn":1}],
            "monster":[{"index":0,"option":[3]}]}
            """.ReplaceLineEndings(""),
            stage.Rounds[0].ToConfigJson()
        );
    }

    /// <summary>
    /// A sample gets the number 1999. The normal and ruins types need a second pair of assets
    /// without a round in the name, with an "h" for ruins, while the dungeon has one pair for each
    /// round.
    /// </summary>
    [Theory]
    [InlineData("mode: Sabbo", E_StageType.NORMAL, "lv1999_r1_map lv1999_r1_mode lv1999_map lv1999_mode")]
    [InlineData(
        "mode: Kemble \n type: ruins",
        E_StageType.RUINS,
        "lv1999_r1_map lv1999_r1_mode lv1999_h_map lv1999_h_mode"
    )]
    [InlineData("mode: Boru", E_StageType.SPECIAL_DUNGEON, "lv1999_r1_map lv1999_r1_mode")]
    [InlineData(
        "mode: Trell \n round 1 \n R G \n round 2",
        E_StageType.SPECIAL_DUNGEON,
        "lv1999_r1_map lv1999_r1_mode lv1999_r2_map lv1999_r2_mode"
    )]
    public void A_sample_of_a_mode_that_no_stage_starts_is_played_without_rounds(
        string head,
        E_StageType type,
        string assets
    )
    {
        // The board follows the settings, so with two rounds in the head it becomes the board of
        // the second.
        var stage = StageCompiler.Sketch($"{head} \n R G");

        Assert.Equal((type, assets), (stage.Type, string.Join(' ', stage.Assets.Select(asset => asset.Name))));
    }

    [Fact]
    public void A_file_that_a_tool_writes_back_keeps_its_stages_and_comments()
    {
        var file = StageSource.Parse(File.ReadAllText(Path.Combine(new StageBook().Folder, "map01.stages")));

        // Goes from text to source, back to text and to source again, so a loss in either parsing
        // or writing shows below.
        var again = StageSource.Parse(file.ToString());

        // Compares the compiled names and contents, not the text, so the writer is free to lay a
        // file out differently.
        Assert.Equal(Assets(file), Assets(again));
        // Comments leave no trace in the assets and have to be compared on their own.
        Assert.Equal(
            file.Children.SelectMany(stage => stage.Comments),
            again.Children.SelectMany(stage => stage.Comments)
        );

        static IEnumerable<(string, string)> Assets(StageSource file) =>
            file.Children.SelectMany(stage => StageCompiler.Compile(stage).Assets);
    }

    // The lesson's card shows the match, so the board must offer it at once: a line of this many fruits that one swap
    // of the laid-out fruits makes, whatever the random ones turn out to be.
    [Theory]
    [InlineData("1", 3)]
    [InlineData("2", 4)]
    [InlineData("9", 5)]
    public void A_first_map_lesson_in_a_line_lays_its_match_out_one_swap_away(string number, int length)
    {
        var file = StageSource.Parse(File.ReadAllText(Path.Combine(new StageBook().Folder, "map01.stages")));
        // The lesson is looked for on the first board of the first round; Single fails if the
        // number is missing or there twice.
        var board = StageCompiler.Compile(file.Children.Single(stage => stage.Title == number)).Rounds[0].Boards[0];
        // A cell counts as laid out when it has a plain colour and no obstacle. All others are
        // null and can't be part of a line, as the test can't tell what will lie there.
        E_Block?[] laid =
        [
            .. board.Cells.Select(cell =>
                cell.Obstacles.Count == 0 && cell.Color.IsPlainColor() ? cell.Color : (E_Block?)null
            ),
        ];
        int width = board.Width;

        // Trying the right and the lower neighbour of each cell covers every adjacent pair once.
        // The check on the column keeps the last cell of a row from being swapped with the first
        // of the next.
        Assert.Contains(
            Enumerable.Range(0, laid.Length),
            at =>
                (at % width + 1 < width && MakesLine(at, at + 1))
                || (at + width < laid.Length && MakesLine(at, at + width))
        );

        bool MakesLine(int a, int b)
        {
            // Two equal fruits change nothing when swapped, so a line that was there already would
            // be taken for one that the swap made.
            if (laid[a] is null || laid[b] is null || laid[a] == laid[b])
                return false;
            (laid[a], laid[b]) = (laid[b], laid[a]);
            // Both fruits have moved, so either may complete the line. The result is stored before
            // the swap is undone, because the next pair must start from the board as laid out.
            bool made = Longest(a) >= length || Longest(b) >= length;
            (laid[a], laid[b]) = (laid[b], laid[a]);
            return made;
        }

        // Each run counts its starting cell, so two opposite runs count it twice. With two equal
        // fruits to the left and one to the right, 3 + 2 - 1 = 4.
        int Longest(int at) => Math.Max(Run(at, 1, 0) + Run(at, -1, 0), Run(at, 0, 1) + Run(at, 0, -1)) - 1;

        // Counts equal fruits from a cell in one direction, itself included, up to the first
        // different one or the edge. Column and row are stepped separately, so a run can't spill
        // over into the next row. The starting cell is not null, since MakesLine refuses such
        // cells.
        int Run(int at, int across, int down)
        {
            int count = 0;
            for (
                int x = at % width, y = at / width;
                x >= 0 && x < width && y >= 0 && y * width + x < laid.Length;
                x += across, y += down
            )
            {
                if (laid[y * width + x] != laid[at])
                    break;
                count++;
            }
            return count;
        }
    }

    // Lines are parted by "; ", and "!" marks the one to blame.
    [Theory]
    [InlineData("Oxley", "goals: h1; h1 .; !E", "This row has 1 cell, not 2.")]
    [InlineData("Oxley", "goals: h1; !h1 .; E . .; . . .", "This row has 2 cells, not 3")]
    [InlineData("Oxley", "goals: h1; !h1 . . / E . / . . .", "Row 2 of this line has 2 cells, not 3")]
    [InlineData("Oxley", "goals: h1; h1 . .; !E . . .; . . .", "This row has 4 cells, not 3.")]
    [InlineData("Oxley", "goals: h1; h1 / E; !overlay:", "The overlay has 0 rows, the board 2")]
    [InlineData("Oxley", "goals: h1; h1 / E; overlay:; .; .; !.", "The overlay has 3 rows, the board 2")]
    [InlineData("Oxley", "goals: h1; h1; E; .; .; .; .; .; .; .; !.; .", "at most 9 rows")]
    [InlineData("Oxley", "goals: h1; h1; !E+x", "\"x\" is no sign")]
    [InlineData("Oxley", "!gaols: h1; h1 / E", "no setting")]
    [InlineData("Oxley", "goals: h1; round 1; h1 / E; !round 3", "round 2")]
    [InlineData("Oxley", "goals: h1; round; !mode: Boru; h1 / E", "whole stage")]
    [InlineData("Oxley", "goals: h1; !h1 / E+tick(fuse=3)", "bombCount")]
    [InlineData("Oxley", "goals: h1; !colors: R G; h1 / E", "3 colours")]
    [InlineData("Oxley", "goals: h1; !lanes: R 50, G 50; h1 / E", "3 colours")]
    [InlineData("Oxley", "goals: h1; !lives: 0; h1 / E", "The first round needs lives.")]
    [InlineData("Oxley", "!goals: h1, ice; h1 / E+i1", "no goal of OXLEY")]
    [InlineData("Oxley", "goals: h1; !random box: * 60, c1 30; h1 / E+?", "sum to 100")]
    [InlineData("Oxley", "goals: h1; h1; !E+?", "A random box needs \"random box:\"")]
    [InlineData("Oxley", "goals: h1; h1 .; !E+> E+>", "closed loop")]
    [InlineData("Oxley", "goals: h1; h1 .; !E+>>+bout1 E+>>+bin1", "leaves its floor")]
    [InlineData("Oxley", "goals: h1; h1; !E+in1", "one entry and one exit")]
    [InlineData("Oxley", "goals: h1; zavR h1; !zavR E", "one Zav machine")]
    [InlineData("Oxley", "goals: h1; !lanes: . 90, potR 10; h1 / E", "can't fall in")]
    [InlineData("Oxley", "goals: h1; h1 / E; reserved:; !potR", "can't fall in")]
    [InlineData("Oxley", "goals: h1; !spr> h1 _; _ E _", "spring")]
    [InlineData("Oxley", "goals: h1; h1; !E+i1+i2", "one floor layer")]
    [InlineData("Oxley", "goals: h1; !h1 .; E _", "Cell 2: a beehive")]
    [InlineData("Oxley", "!goals: h1 3; spawn: h1 total=2; h1 / E", "Only 2 of 3")]
    [InlineData("Oxley", "!goals: h1 3; spawn: h1, h2; lanes: . 90, h2 10; h1 / E", "Only 1 of 3")]
    [InlineData("Tindle", "!goals: fish 2; src fish", "all 1 fish")]
    [InlineData("Tindle", "goals: fish; !src rock fish", "leads from a source")]
    [InlineData("Tindle", "goals: fish; # # # # #; !src ~1 ~ ~ fish", "refilled")]
    [InlineData("Tindle", "goals: fish; !src gate fish", "beside this pipe or gate")]
    [InlineData("Boru", "!goals: ice, R 5; i1", "mixed")]
    [InlineData("Boru", "!goals: nut, ice; nut+i1", "first")]
    [InlineData("Boru", "!goals: Y 5; .", "can't give")]
    [InlineData("Boru", "goals: idol; !idol2x1+i1 .", "under ice")]
    [InlineData("Boru", "goals: idol; !idol2x1+i1 idol1x1+i1", "overlaps")]
    [InlineData("Boru", "goals: ice; !slate1x1+i1", "slates")]
    [InlineData("Kemble", "goals: KEMBLE_MONSTER_M_M_FU 1; M = KEMBLE_MONSTER_POSITION_0; !M M; M .", "rectangle")]
    [InlineData(
        "Kemble",
        "goals: KEMBLE_MONSTER_M_M_FU 1; !config: {; \"monster\": [{ \"obstacle\": 400010000, \"index\": 10, \"row_size\": 1, \"column_size\": 1, \"condition_value\": [1] }] }; KEMBLE_MONSTER_POSITION_0",
        "from 1 to 9"
    )]
    [InlineData(
        "Kemble",
        "goals: KEMBLE_MONSTER_M_M_FU 1; config: {; \"monster\": [{ \"obstacle\": 400010000, \"index\": 4, \"condition_value\": [1] }, { \"obstacle\": 400010000, \"index\": 4, \"row_size\": 1, \"column_size\": 1, \"condition_value\": [1] }] }; !KEMBLE_MONSTER_POSITION_0",
        "first row"
    )]
    [InlineData(
        "Kemble",
        "goals: KEMBLE_MONSTER_M_M_FU 1; !config: {; \"monster\": [{ \"obstacle\": 400010000, \"index\": 4, \"row_size\": 1, \"column_size\": 1, \"condition_value\": [1], \"skill_id_arr\": [{ \"skill_type\": \"near_blocks\" }] }] }; KEMBLE_MONSTER_POSITION_0",
        "skill_type"
    )]
    [InlineData("Sabbo", "goals: crR 1; !laserR0 orb(purpleSequence=-1) crR", "cycle")]
    [InlineData("Garro", "goals: GARRO_MONSTER_BAT 1; !config: {; \"monster\": [{}] }; .", "speed")]
    [InlineData(
        "Garro",
        "goals: GARRO_MONSTER_BAT 1; !config: {; \"monster\": [{ \"index\": 1, \"monster_index\": 1, \"speed\": 30 }] }; .",
        "needs a wave"
    )]
    [InlineData(
        "Garro",
        "goals: GARRO_MONSTER_BAT 1; !config: {; \"monster\": [{ \"index\": 1, \"monster_index\": 1, \"speed\": 30 }], \"wave\": [{ \"monster_index\": 2, \"monster_count\": 1 }] }; .",
        "monster_index of a monster row"
    )]
    [InlineData(
        "Trell",
        "goals: TRELL_TREASURE 1; !TRELL_ROAD_POSITION_START_0 . TRELL_ROAD_POSITION_END_0",
        "No road"
    )]
    public void A_mistake_is_reported_with_its_line_and_reason(string mode, string body, string reason) =>
        Assert.Contains(reason, FaultOnMarkedLine($"sample bad\nmode: {mode}", body).Reason);

    // As above, for what only the game's own stages must keep.
    [Theory]
    [InlineData("goals: h1; section; h1 / E; !section; h1 / E", "A round of the game has one section.")]
    [InlineData(
        "goals: h1; round; h1 / E; round; h1 / E; round; h1 / E; !round; h1 / E; round; h1 / E",
        "A stage has at most 3 rounds."
    )]
    public void A_mistake_in_a_stage_of_the_game_is_reported_with_its_line_and_reason(string body, string reason) =>
        Assert.Equal(reason, FaultOnMarkedLine("stage 1\nmode: Oxley", body).Reason);

    // Each file is a name and the numbers of its stages, and the stage to blame is the one marked with "!".
    [Theory]
    [InlineData("map01: 1 !32 3; map02: 31", "Stage 32 belongs in map02.stages, and this file holds stages 1 to 30.")]
    [InlineData("map01: 1 !995", "Stages are numbered from 1 to 990.")]
    [InlineData("map01: 1 2 !2 3", "Stage 2 is here and also on line 5 of map01.stages.")]
    [InlineData("map01: 1 !3; map02: 31", "Stage 2 is missing.")]
    [InlineData("map01: 1 !2; map02: 31", "Stage 3 is missing.")]
    [InlineData("map01: !31", "Stage 31 belongs in map02.stages, and this file holds stages 1 to 30.")]
    [InlineData("map02: !31", "Stage 1 is missing, and map01.stages holds no stage.")]
    public void A_stage_out_of_its_place_is_blamed_where_it_stands(string files, string reason)
    {
        // Deals with whole folders, because the order of stages and the gaps between them show
        // only when all files are read together.
        using var shop = new Workshop();
        (string File, int Line) blamed = default;
        foreach (var file in files.Split("; "))
        {
            var (name, numbers) = (file.Split(": ")[0] + StageBook.Extension, file.Split(": ")[1].Split(' '));
            // Each file gets the shared settings, then one line for each stage, with the mark
            // taken off the number.
            shop.Write(
                $"stages/{name}",
                Shared + string.Join('\n', numbers.Select(number => "stage " + number.TrimStart('!')))
            );
            foreach (var (i, number) in numbers.Index().Where(each => each.Item.StartsWith('!')))
                blamed = (shop.Source($"stages/{name}"), Shared.Count('\n') + 1 + i);
        }

        var fault = shop.FailedBuild();

        Assert.Equal((blamed.File, blamed.Line, reason), (fault.File, fault.Line, fault.Reason));
    }

    [Fact]
    public void A_gap_in_the_stage_numbers_fails_the_build_in_its_file()
    {
        using var shop = new Workshop();
        shop.Write("stages/a.stages", Shared + "stage 2");

        var fault = shop.FailedBuild();

        Assert.Equal(
            (shop.Source("stages/a.stages"), 4, "Stage 1 is missing."),
            (fault.File, fault.Line, fault.Reason)
        );
    }

    /// <summary>Compiles a stage whose lines are parted by "; ", and checks that it fails on the line marked with "!".</summary>
    private static ContentException FaultOnMarkedLine(string heading, string body)
    {
        string[] lines = $"{Shared}{heading}\n{body.Replace("; ", "\n")}".Split('\n');

        // Strips every "!" from the text, so a test's body can't use that character for anything
        // but the mark.
        var fault = Assert.Throws<ContentException>(() =>
            StageCompiler.Compile(string.Join('\n', lines).Replace("!", ""))
        );

        // Lines are reported from 1 and the array counts from 0. The mark has to be the very first
        // character of its line.
        Assert.StartsWith("!", lines[fault.Line - 1]);
        return fault;
    }
}
