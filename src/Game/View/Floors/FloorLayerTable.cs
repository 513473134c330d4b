namespace OrvelSoft;

/// <summary>
/// Which layer class draws which floor kind, and who has its sprites. Each tile resource inspector adds its own when it
/// wakes, so a mode brings its floors along and the tile sprite need know none of them.
/// </summary>
public sealed class FloorLayerTable : OVSingleton<FloorLayerTable>
{
    private readonly List<(TileResourceInspectorItemBase Look, TakeFromPool Take)> _rows = [];
    private readonly Dictionary<E_GameMode, Func<E_Tile, Sprite?>> _sprites = [];

    private delegate TileSpriteChildBase TakeFromPool(E_Tile min, E_Tile max);

    /// <summary>Has <typeparamref name="T"/> draw the codes of that kind, in place of whatever class did.</summary>
    public void Add<T>(TileResourceInspectorItemBase look)
        where T : TileSpriteChildBase, new()
    {
        _rows.RemoveAll(row => row.Look.eTileMin == look.eTileMin);
        _rows.Add((look, TileChildPool.Instance.Get<T>));
    }

    /// <summary>Whether a class of its own draws the code.</summary>
    public bool Draws(E_Tile code) => _rows.Exists(row => row.Look.IsRange(code));

    /// <summary>A layer for the code, out of the pool: a <see cref="TileSpriteDefault"/> if no other class draws it.</summary>
    public TileSpriteChildBase TakeLayer(E_Tile code, TileInspectorItemBase kind)
    {
        var take = _rows.Find(row => row.Look.IsRange(code)).Take ?? TileChildPool.Instance.Get<TileSpriteDefault>;
        return take(kind.eTileMin, kind.eTileMax);
    }

    internal void AddSprites(E_GameMode mode, Func<E_Tile, Sprite?> getSprite) => _sprites[mode] = getSprite;

    internal void RemoveSprites(E_GameMode mode) => _sprites.Remove(mode);

    internal Sprite? GetSprite(E_GameMode mode, E_Tile code)
    {
        if (_sprites.TryGetValue(mode, out var getSprite))
            return getSprite(code);

        OVDebug.LogError($"The floor {code} needs the tile resources of {mode}, which are not loaded.");
        return null;
    }
}
