namespace OrvelSoft;

/// <summary>The rules of one floor kind, whose codes lie strictly between its two bounds.</summary>
public sealed class TileInspectorItemBase(E_Tile min, E_Tile max, E_GameMode looks = E_GameMode.COMMON)
{
    /// <summary>A removal on the cell hits the layer.</summary>
    public bool isPossibleResolve { get; init; }

    /// <summary>The layer acts by itself after every turn.</summary>
    public bool isExecute { get; init; }

    public E_Tile eTileMin => min;
    public E_Tile eTileMax => max;

    /// <summary>The mode whose resource inspector holds the kind's looks.</summary>
    public E_GameMode eTileItemBase => looks;

    public bool IsRange(E_Tile code) => code.IsRange(min, max);

    /// <summary>The code's own sprite, or null. The tile resource inspector of its mode must be loaded.</summary>
    public Sprite? GetSprite(E_Tile code) => FloorLayerTable.Instance.GetSprite(looks, code);
}
