namespace OrvelSoft;

/// <summary>
/// Which layer class draws which floor kind, and who has its sprites. Each tile resource inspector adds the kinds of its
/// mode when it wakes, as their descriptions name the classes (<see cref="FloorKind.Layer"/>), so the tile sprite need
/// know none of them.
/// </summary>
public sealed class FloorLayerTable : OVSingleton<FloorLayerTable>
{
    private readonly List<(E_Tile Min, E_Tile Max, FloorLayer Layer)> _rows = [];
    private readonly Dictionary<E_GameMode, Func<E_Tile, Sprite?>> _sprites = [];

    /// <summary>
    /// Has each kind's class draw the codes of its looks among <paramref name="looks"/>, or of its band if it has none
    /// there, in place of whatever class did.
    /// </summary>
    public void Add(IEnumerable<FloorKind> kinds, IEnumerable<TileResourceInspectorItemBase> looks)
    {
        var listed = looks.ToList();
        foreach (var kind in kinds)
        {
            if (kind.Layer is not { } layer)
                continue;

            var ranges = listed
                .Where(look => look.eTileMin == kind.Min || kind.Holds(look.eTileMin))
                .Select(look => (look.eTileMin, look.eTileMax))
                .DefaultIfEmpty((kind.Min, kind.Max));
            foreach (var (min, max) in ranges)
            {
                _rows.RemoveAll(row => row.Min == min);
                _rows.Add((min, max, layer));
            }
        }
    }

    /// <summary>Whether a class of its own draws the code.</summary>
    public bool Draws(E_Tile code) => _rows.Exists(row => code.IsRange(row.Min, row.Max));

    /// <summary>A layer for the code, out of the pool: a <see cref="TileSpriteDefault"/> if no other class draws it.</summary>
    public TileSpriteChildBase TakeLayer(E_Tile code, TileInspectorItemBase kind)
    {
        var take =
            _rows.Find(row => code.IsRange(row.Min, row.Max)).Layer?.Take
            ?? TileChildPool.Instance.Get<TileSpriteDefault>;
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
