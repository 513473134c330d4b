namespace OrvelSoft;

/// <summary>
/// Which layer class draws which obstacle kind. Each block resource inspector adds its own kinds when it wakes, so a
/// mode brings its obstacles along and the block sprite need know none of them.
/// </summary>
public sealed class ObstacleLayerTable : OVSingleton<ObstacleLayerTable>
{
    private readonly List<(BlockResourceInspectorItemBase Look, TakeFromPool Take)> _rows = [];

    private delegate BlockSpriteObstacleBase TakeFromPool(E_ObstacleBlock min, E_ObstacleBlock max);

    /// <summary>Has <typeparamref name="T"/> draw the codes of these kinds, in place of whatever class did.</summary>
    public void Add<T>(params ReadOnlySpan<BlockResourceInspectorItemBase> looks)
        where T : BlockSpriteObstacleBase, new()
    {
        foreach (var look in looks)
        {
            _rows.RemoveAll(row => row.Look.eObstacleMin == look.eObstacleMin);
            _rows.Add((look, BlockObstaclePool.Instance.Get<T>));
        }
    }

    /// <summary>Whether some class draws the code.</summary>
    public bool Draws(E_ObstacleBlock code) => _rows.Exists(row => row.Look.IsRange(code));

    /// <summary>A layer for the code, out of the pool; null if no class draws it.</summary>
    public BlockSpriteObstacleBase? TakeLayer(E_ObstacleBlock code, BlockInspectorItemBase kind) =>
        _rows.Find(row => row.Look.IsRange(code)).Take?.Invoke(kind.eObstacleMin, kind.eObstacleMax);
}
