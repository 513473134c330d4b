/*
 * Loads compiled stages into a booted game or onto a bare board, to show that they reach the
 * game's tables, open without errors and can be played to the end. The stages come from the stage
 * book, the samples or short sketches, and GameDriving gives the number under which a sample or an
 * added stage is found.
 */
using ContentBuild;

namespace Game.Tests;

public sealed class StageLoadingTests
{
    [Fact]
    public void The_game_gets_its_stages_from_bundles_and_a_sample_only_when_a_tool_adds_it()
    {
        using var host = GameDriving.NewHost().Boot();
        var (catalogue, tables) = (OVUIConfig.Instance, TableData.Instance);
        Assert.Equal(E_GameMode.NONE, catalogue.GetStageInfo(TableData.MAX_STAGE + 1, 1).eGameMode);
        // Noted before any stage is added, to show below that the additions leave lastStageNum as
        // it was.
        int lastStage = tables.stageZav.Count;

        int sample = GameDriving.FindStage("boru-1");
        int normal = GameDriving.AddStage(StageCompiler.Sketch("type: normal \n R G / G R"));

        Assert.Equal(E_GameMode.BORU, catalogue.GetStageInfo(sample, 1).eGameMode);
        Assert.Equal(E_StageType.NORMAL, catalogue.GetStageTypeFromLevel(normal));
        Assert.Equal((sample, lastStage), (tables.GetStageData(sample)!.id, tables.lastStageNum));
        // A stage with rounds has a layout for each, with _r1 in its name; the sketch without
        // rounds has a single one.
        foreach (string layout in (string[])["lv1_r1_map", $"lv{sample}_r1_map", $"lv{normal}_map"])
        {
            LevelMap.Instance.Load(layout);
            host.RunUntil(() => LevelMap.Instance.sections is [{ blockList.Count: > 0 }]);
        }
    }

    [Theory]
    [InlineData("normal")]
    [InlineData("ruins")]
    public void A_stage_without_rounds_points_its_goals_out_and_plays_to_its_end(string type)
    {
        using var host = GameDriving.NewHost().Boot();
        var stage = StageCompiler.Sketch(
            $"type: {type} \n mode: Boru \n moves: 5 \n goals: R 3 \n R G R R / G B Y B / B Y G Y"
        );

        GameDriving.EnterStage(GameDriving.AddStage(stage));

        host.RunUntil(PopupSingleton.Instance.IsShow<PopupGameHighlight>);
        Assert.True(new Bot(host).PlayToEnd());
    }

    [Fact]
    public void Every_round_opens_with_a_move_and_no_match()
    {
        using var board = new BareBoard();
        foreach (
            var round in new StageBook().CompileStages().Concat(GameDriving.Samples).SelectMany(stage => stage.Rounds)
        )
        {
            // Errors are collected rather than thrown, so the message can name the place of the
            // round in its source.
            var errors = board.Host.CollectErrors(() => board.Load(round));
            Assert.True(!errors.Any(), $"{round.Source.Place}: {errors.FirstOrDefault()}");
        }
    }
}
