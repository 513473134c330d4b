namespace OrvelSoft;

/// <summary>Keeps obstacle layers for reuse within their kind, so that each keeps the parts it has built.</summary>
public sealed class BlockObstaclePool : OVSingleton<BlockObstaclePool>
{
    private readonly List<BlockSpriteObstacleBase> _available = [];
    private readonly List<BlockSpriteObstacleBase> _inUse = [];

    /// <summary>Whether the code is none of a game mode's own.</summary>
    public static bool IsCommon(E_ObstacleBlock eObstacleBlock_) => eObstacleBlock_ < E_ObstacleBlock.COMMON_MAXIMUM;

    /// <summary>The waiting layer of the kind with exactly these bounds, or a new one.</summary>
    public T Get<T>(E_ObstacleBlock eMin_, E_ObstacleBlock eMax_)
        where T : BlockSpriteObstacleBase, new()
    {
        _available.RemoveAll(static layer => !layer.IsAlive);
        var layer =
            _available.Find(waiting => waiting.eObstacleBlockMin == eMin_ && waiting.eObstacleBlockMax == eMax_) as T
            ?? SceneObject.Create(typeof(T).Name).Add<T>();

        _available.Remove(layer);
        _inUse.Add(layer);
        layer.SetMinMax(eMin_, eMax_);
        layer.ForgetRemoval();
        return layer;
    }

    /// <summary>Takes a layer back; hiding it is the caller's work. Releasing twice is harmless.</summary>
    public void Release(BlockSpriteObstacleBase layer_)
    {
        if (_available.Contains(layer_))
            return;

        layer_.ForgetRemoval();
        _available.Add(layer_);
        _inUse.Remove(layer_);
    }

    /// <summary>Hides and takes back every layer in use.</summary>
    public void ReleaseAll()
    {
        foreach (var layer in _inUse.ToArray())
        {
            layer.Hide();
            Release(layer);
        }
    }

    /// <summary>Takes every layer back and destroys those of the modes, whose looks leave with their stage.</summary>
    public void ReleaseOrDestroy()
    {
        ReleaseAll();
        foreach (var layer in _available.FindAll(layer => !IsCommon(layer.eObstacleBlockMin)))
            DestoryTemp(layer, _available);
    }

    /// <summary>Forgets all layers, destroying none.</summary>
    public void ClearAll()
    {
        _available.Clear();
        _inUse.Clear();
    }

    private static void DestoryTemp(BlockSpriteObstacleBase layer, List<BlockSpriteObstacleBase> list)
    {
        layer.OrNull()?.Object.Destroy();
        list.Remove(layer);
    }
}
