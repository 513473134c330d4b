/*
 * Resets the score text on each showing, and gives subclasses the stage's score and a restart that
 * here only changes the music.
 */
namespace OrvelSoft;

/// <summary>A result with a score.</summary>
public abstract class PopupGameClearBase : PopupGameResultBase
{
    public Text textScore = null!;

    protected static Score Result => GameRoomUI.Instance.score;

    public override void Show()
    {
        base.Show();
        textScore.Value = "0";
    }

    public virtual void RestartGame() => Container.Instance.PlayRandomBGM(bLobby: false);
}
