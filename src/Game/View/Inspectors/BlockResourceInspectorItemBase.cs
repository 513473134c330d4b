namespace OrvelSoft;

/// <summary>The look of one obstacle kind, whose codes lie strictly between its two bounds.</summary>
public class BlockResourceInspectorItemBase(E_ObstacleBlock min, E_ObstacleBlock max)
{
    public E_ObstacleBlock eObstacleMin => min;
    public E_ObstacleBlock eObstacleMax => max;

    public bool IsRange(E_ObstacleBlock eObstacleBlock_) => eObstacleBlock_.IsRange(min, max);

    /// <summary>The still picture of a code; null for a kind that only its animator draws.</summary>
    public virtual Sprite? GetSprite(E_ObstacleBlock eObstacleBlock_) => null;

    /// <summary>The sprites of these names.</summary>
    protected static Sprite[] Sprites(params IEnumerable<string> names) => [.. names.Select(Sprite.Named)];

    /// <summary>The sprite that stands as far into the array as the code into the kind; null beyond either.</summary>
    protected Sprite? Pick(Sprite[] sprites, E_ObstacleBlock code) =>
        IsRange(code) ? sprites.ElementAtOrDefault(code - min - 1) : null;
}
