namespace OrvelSoft;

/// <summary>The floor of one cell: a stack of layers, and the teleport and barricades among them.</summary>
public sealed class TileInfo
{
    public int row;
    public int column;

    /// <summary>The floor layers, bottom one first.</summary>
    public List<ChildTile> childList { get; } = [];

    /// <summary>The cell is the entry or the exit of a teleport.</summary>
    public bool isTeleport { get; private set; }

    public bool isTeleportEntry { get; private set; }

    public bool isTeleportExit => isTeleport && !isTeleportEntry;

    /// <summary>The teleport layer's code; NONE_TILE without one.</summary>
    public E_Tile eTeleport { get; private set; } = E_Tile.NONE_TILE;

    /// <summary>Some layer can be hit.</summary>
    public bool isExistSkillTile { get; private set; }

    public bool isBarricadeBottom { get; private set; }
    public bool isBarricadeLeft { get; private set; }
    public bool isBarricadeTop { get; private set; }
    public bool isBarricadeRight { get; private set; }

    public Coordinate coordinate
    {
        get => new(row, column);
        set => (row, column) = value;
    }

    /// <summary>Whether this cell has a barricade on that side. The neighbour may have one on its own side.</summary>
    public bool IsBarricade(E_Direction side) =>
        side switch
        {
            E_Direction.TOP => isBarricadeTop,
            E_Direction.RIGHT => isBarricadeRight,
            E_Direction.BOTTOM => isBarricadeBottom,
            E_Direction.LEFT => isBarricadeLeft,
            _ => false,
        };

    /// <summary>Lays a layer on top.</summary>
    public void AddTile(E_Tile code)
    {
        if (code == E_Tile.NONE_TILE)
            return;

        var layer = OVObjectPool<ChildTile>.Instance.Get();
        TileDataInspector.Instance.SetData(code, layer);
        childList.Add(layer);

        CheckExistSkillTile();
        CheckTeleport();
        isBarricadeBottom |= code == E_Tile.BARRICADE_BOTTOM;
        isBarricadeLeft |= code == E_Tile.BARRICADE_LEFT;
        isBarricadeTop |= code == E_Tile.BARRICADE_TOP;
        isBarricadeRight |= code == E_Tile.BARRICADE_RIGHT;
    }

    /// <summary>Takes off the lowest layer of the code's kind, even a used-up one.</summary>
    public void RemoveTile(E_Tile code)
    {
        if (childList.Find(layer => layer.eTileMin <= code && code <= layer.eTileMax) is { } found)
            childList.Remove(found);
        CheckExistSkillTile();
    }

    /// <summary>Takes every layer off and hands it back to its pool.</summary>
    public void Reset()
    {
        childList.ForEach(OVObjectPool<ChildTile>.Instance.Release);
        childList.Clear();

        CheckExistSkillTile();
        CheckTeleport();
        isBarricadeBottom = isBarricadeLeft = isBarricadeTop = isBarricadeRight = false;
    }

    /// <summary>Replaces the whole floor with that one layer.</summary>
    public void Renewal(E_Tile code)
    {
        Reset();
        AddTile(code);
    }

    /// <summary>Whether any layer lies strictly between the two codes.</summary>
    public bool IsRange(E_Tile min, E_Tile max) => GetTileInRange(min, max) != E_Tile.NONE_TILE;

    /// <summary>Whether some layer has exactly this code.</summary>
    public bool IsExist(E_Tile code) => childList.Exists(layer => layer.eTile == code);

    /// <summary>The lowest layer strictly between the two codes; NONE_TILE when there is none.</summary>
    public E_Tile GetTileInRange(E_Tile min, E_Tile max) => GetTileInRangeIncludeMinMax(min + 1, max - 1);

    /// <summary>The lowest layer from one code to the other, both included; NONE_TILE when there is none.</summary>
    public E_Tile GetTileInRangeIncludeMinMax(E_Tile min, E_Tile max)
    {
        foreach (var layer in childList)
        {
            if (min <= layer.eTile && layer.eTile <= max)
                return layer.eTile;
        }
        return E_Tile.NONE_TILE;
    }

    /// <summary>The topmost layer that can be hit; NONE_TILE when there is none.</summary>
    public E_Tile GetLastPossibleResolveTile() => FindTopResolvable()?.eTile ?? E_Tile.NONE_TILE;

    /// <summary>Brings <see cref="isExistSkillTile"/> up to date after a layer's flag was changed.</summary>
    public void CheckExistSkillTile() => isExistSkillTile = FindTopResolvable() is not null;

    /// <summary>Hits the topmost layer that can be hit. True when it is used up.</summary>
    public bool Resolve() => isExistSkillTile && FindTopResolvable()?.Resolve() == true;

    /// <summary>
    /// Lowers the layer of the code's kind to that level; it never raises one. True when it is used up.
    /// </summary>
    public bool Resolve(E_Tile code) =>
        isExistSkillTile
        && childList.Find(layer => layer.eTileMin <= code && code <= layer.eTile)?.Resolve(code) == true;

    private ChildTile? FindTopResolvable() => childList.FindLast(layer => layer.isPossibleResolve);

    private void CheckTeleport()
    {
        eTeleport = GetTileInRange(E_Tile.TELEPORT_MIN, E_Tile.TELEPORT_MAX);
        isTeleport = eTeleport != E_Tile.NONE_TILE;
        isTeleportEntry = isTeleport && OVUtility.IsTeleportEntry(eTeleport);
    }
}
