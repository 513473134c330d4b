namespace OrvelSoft;

/// <summary>The controller of a stage.</summary>
public abstract partial class GameModeBase : SceneBehaviour
{
    public void EndLevel() => _ePlayingState = E_PlayingState.END_LEVEL_REALTIME;
}
