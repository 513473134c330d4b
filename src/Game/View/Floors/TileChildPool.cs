namespace OrvelSoft;

/// <summary>The pool of floor layers. Common layers last from mode to mode; a mode's own never outlive it.</summary>
public sealed class TileChildPool : OVSingleton<TileChildPool>
{
    private readonly List<TileSpriteChildBase> _available = [];
    private readonly List<TileSpriteChildBase> _inUse = [];

    public static bool IsCommon(E_Tile eTile) => eTile < E_Tile.COMMON_MAXIMUM;

    /// <summary>
    /// The oldest idle layer whose last code lies strictly between the two, or else a new one. All codes of one kind
    /// have the same class of view, so the code alone says what fits.
    /// </summary>
    public TileSpriteChildBase Get<T>(E_Tile eMin, E_Tile eMax)
        where T : TileSpriteChildBase, new()
    {
        _available.RemoveAll(layer => !layer.Exists());
        var layer =
            _available.Find(idle => idle.eTile.IsRange(eMin, eMax)) ?? SceneObject.Create(typeof(T).Name).Add<T>();
        _available.Remove(layer);
        _inUse.Add(layer);
        return layer;
    }

    /// <summary>Takes a layer back. Releasing twice is harmless.</summary>
    public void Release(TileSpriteChildBase item)
    {
        if (_inUse.Remove(item))
            _available.Add(item);
    }

    /// <summary>Hides and takes back every layer in use.</summary>
    public void ReleaseAll()
    {
        foreach (var layer in _inUse.FindAll(layer => layer.Exists()))
        {
            layer.Hide();
            Release(layer);
        }
        _inUse.Clear();
    }

    /// <summary>For when a mode leaves the board: takes back the common layers and destroys all others.</summary>
    public void ReleaseOrDestroy()
    {
        ReleaseAll();
        foreach (var layer in _available.FindAll(layer => !IsCommon(layer.eTile)))
        {
            layer.OrNull()?.Object.Destroy();
            _available.Remove(layer);
        }
    }

    /// <summary>Forgets all layers, touching none.</summary>
    public void ClearAll()
    {
        _available.Clear();
        _inUse.Clear();
    }
}
