namespace OrvelSoft;

/// <summary>The looks of one floor kind, whose codes lie strictly between its two bounds.</summary>
public class TileResourceInspectorItemBase(E_Tile min, E_Tile max)
{
    public E_Tile eTileMin => min;
    public E_Tile eTileMax => max;

    public bool IsRange(E_Tile code) => code.IsRange(min, max);

    /// <summary>Null for a code without a sprite of its own.</summary>
    public virtual Sprite? GetSprite(E_Tile code) => null;
}
