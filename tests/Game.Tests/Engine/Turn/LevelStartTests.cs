/*
 * Checks which popups open before the first move of a round. Stages are sketched with a lesson
 * attached and entered on a booted host, which is then stepped until the player may move, noting
 * what opens on the way.
 */
using ContentBuild;

namespace Game.Tests;

public sealed class LevelStartTests : IDisposable
{
    private readonly HeadlessHost host = GameDriving.NewHost().Boot();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// The stage is number 1, so clearing one stage beforehand counts it as cleared and drops the
    /// lesson.
    /// </summary>
    [Theory]
    [InlineData(0, "intro lesson")]
    [InlineData(1, "intro")]
    public void A_first_round_opens_with_its_intro_and_until_the_stage_is_cleared_with_its_lesson(
        int cleared,
        string steps
    )
    {
        GameDriving.ClearStages(cleared);
        GameDriving.EnterStage(AddStage(Boards.Plain));

        Assert.Equal(steps, PlayThroughStart());
    }

    [Fact]
    public void A_later_round_opens_with_neither()
    {
        host.StartStage(AddStage($"round 1\n{Boards.OneMoveFromWinning}\nround 2\n{Boards.Plain}"));
        // This drag wins round 1, so the start that is watched next belongs to round 2.
        host.DragBlock(new(3, 0), new(2, 0));

        Assert.Equal("", PlayThroughStart());
        Assert.Equal(2, MyInfo.Instance.stage.roundCurrent);
    }

    private static int AddStage(string board) =>
        GameDriving.AddStage(StageCompiler.Sketch($"tutorial: Ready_Move\n{board}", number: 1));

    /// <summary>Runs up to the first move, closing the lesson, and answers what opened on the way.</summary>
    private string PlayThroughStart()
    {
        List<string> opened = [];
        void Note(string step, bool isOpen)
        {
            if (isOpen && !opened.Contains(step))
                opened.Add(step);
        }

        // The limit is in game time; it keeps a start that never reaches the player's turn from
        // looping forever.
        double deadline = Time.Now + 60;
        while (!GameDriving.IsPlayersTurn)
        {
            Assert.True(Time.Now < deadline);
            host.Step();
            Note("intro", PopupGameMission.Instance.inner.IsActive);
            Note("lesson", TutorialManager.Instance.inner.IsActive);
            // An open lesson is closed with the back button, so that the start can go on to the
            // first move.
            if (TutorialManager.Instance.inner.IsActive)
                host.PressBack();
        }
        return string.Join(' ', opened);
    }
}
