namespace OrvelSoft;

/// <summary>The game's constants.</summary>
public sealed class GameConfig : Config<GameConfig>
{
    public const int MAP_MAX_SIZE = 9;

    public float bomb4EffectDelay;
    public float bombEffectDelay;
    public float bomb5EffectDelay;
    public float bomb5EffectArriveDelay;

    public float bomb5x5TotalDelay => 2.3f;
}
