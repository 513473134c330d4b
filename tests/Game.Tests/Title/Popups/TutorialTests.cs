/*
 * Plays each tutorial's demonstration board once through on a single host, so that a missing panel
 * or a failing script shows up.
 */
namespace Game.Tests;

public class TutorialTests
{
    [Fact]
    public void Every_tutorial_has_a_panel_that_plays_through_without_an_error()
    {
        using var host = GameDriving.NewHost().Boot();
        var tutorials = TutorialManager.Instance;
        foreach (var type in Enum.GetValues<E_TutorialType>().Where(type => type != E_TutorialType.NONE))
        {
            tutorials.Show(type, onHide: null);
            var board = tutorials.arrayTutorials[(int)type]!.FindChild(nameof(MiniBoard))!.Get<MiniBoard>()!;
            // The count rises once the board has played to its end.
            host.RunUntil(() => board.TimesPlayed > 0);
            host.PressBack();
        }
    }
}
