namespace OrvelSoft;

/// <summary>The board of the coin bonus mode. Its hint waits as long as that of the road mode.</summary>
public sealed class RuinsView : GameViewBase
{
    public override float GetHintTime() => GameConfig.Instance.blockMatchHintGarroSeconds;
}
