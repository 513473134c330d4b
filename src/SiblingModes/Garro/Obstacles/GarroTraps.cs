namespace OrvelSoft;

/// <summary>Laying a trap on the road beside a lever or lamp, and taking it away again.</summary>
internal static class GarroTraps
{
    private static ThreeMatchModel Model => ThreeMatchModel.Instance;

    private static GarroView? View => Container.Registered?.currentScene?.currentView as GarroView;

    /// <summary>
    /// The neighbour that comes first along the road, holding no trap of this kind and no teleport; none when there is
    /// no such cell.
    /// </summary>
    public static TileInfo? FindTrapCell(Coordinate at, E_Tile min, E_Tile max)
    {
        var road = GarroModel.Instance.roadTileInfoList;
        var (row, column) = at;
        (int, int)[] around = [(row - 1, column), (row + 1, column), (row, column - 1), (row, column + 1)];
        return around
            .Select(cell => Model.GetTileInfo(cell.Item1, cell.Item2))
            .Where(tile =>
                tile is not null
                && road.Contains(tile)
                && !tile.IsRange(min, max)
                && !tile.IsRange(E_Tile.GARRO_MONSTER_TELEPORT_MIN, E_Tile.GARRO_MONSTER_TELEPORT_MAX)
            )
            .OrderBy(tile => road.IndexOf(tile!))
            .FirstOrDefault();
    }

    /// <summary>
    /// Lays the layer on the trap cell, choosing the cell the first time. Without a road cell nothing is laid. A cell may
    /// hold the same trap of another lever or lamp: each lays and takes away a layer of its own, and acts by its own record.
    /// </summary>
    public static void Lay(
        IBlockSpriteGarroBoobyTrap trap,
        ref TileInfo? cell,
        Coordinate at,
        E_Tile code,
        E_Tile min,
        E_Tile max
    )
    {
        cell ??= FindTrapCell(at, min, max);
        if (cell is null)
            return;
        cell.AddTile(code);
        View?.GetTileSprite(cell.row, cell.column)?.AddChildTile(code);
        View?.AddBoobytrapList(trap, cell);
    }

    public static void Take(IBlockSpriteGarroBoobyTrap trap, TileInfo? cell, E_Tile code)
    {
        if (cell is null)
            return;
        cell.RemoveTile(code);
        View?.GetTileSprite(cell.row, cell.column)?.RemoveTile(code);
        View?.RemoveBoobytrapList(trap, cell);
    }
}
