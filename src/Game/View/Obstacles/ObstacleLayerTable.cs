namespace OrvelSoft;

/// <summary>
/// Which layer class draws which obstacle codes. Each block resource inspector adds the kinds of its mode when it wakes,
/// with the classes that their descriptions name (<see cref="ObstacleKind.Layer"/>), so the block sprite need know none
/// of them.
/// </summary>
public sealed class ObstacleLayerTable : OVSingleton<ObstacleLayerTable>
{
    private readonly List<(E_ObstacleBlock Min, E_ObstacleBlock Max, ObstacleLayer Layer)> _rows = [];

    /// <summary>
    /// Has each kind's class draw the codes of its looks among <paramref name="looks"/>, or of its band if it has none
    /// there, in place of whatever class did.
    /// </summary>
    public void Add(IEnumerable<ObstacleKind> kinds, IEnumerable<BlockResourceInspectorItemBase> looks)
    {
        var listed = looks.ToList();
        foreach (var kind in kinds)
        {
            if (kind.Layer is not { } layer)
                continue;

            var ranges = listed
                .Where(look => look.eObstacleMin == kind.Min || kind.Holds(look.eObstacleMin))
                .Select(look => (look.eObstacleMin, look.eObstacleMax))
                .DefaultIfEmpty((kind.Min, kind.Max));
            foreach (var (min, max) in ranges)
            {
                _rows.RemoveAll(row => row.Min == min);
                _rows.Add((min, max, layer));
            }
        }
    }

    /// <summary>Whether some class draws the code.</summary>
    public bool Draws(E_ObstacleBlock code) => _rows.Exists(row => code.IsRange(row.Min, row.Max));

    /// <summary>A layer for the code, out of the pool; null if no class draws it.</summary>
    public BlockSpriteObstacleBase? TakeLayer(E_ObstacleBlock code, BlockInspectorItemBase kind) =>
        _rows.Find(row => code.IsRange(row.Min, row.Max)).Layer?.Take(kind.eObstacleMin, kind.eObstacleMax);
}
