namespace OrvelSoft;

/// <summary>One floor layer of a cell. <see cref="TileDataInspector"/> gives it the rules of its kind.</summary>
public class ChildTile
{
    /// <summary>The layer's code, which is also its current level.</summary>
    public E_Tile eTile { get; set; }

    /// <summary>The code at which the layer is used up.</summary>
    public E_Tile eTileMin { get; set; }

    public E_Tile eTileMax { get; set; }

    /// <summary>The layer can be hit.</summary>
    public bool isPossibleResolve { get; set; }

    /// <summary>The layer acts by itself after every turn.</summary>
    public bool isExecute { get; set; }

    public virtual void SetData(E_Tile code, E_Tile min, E_Tile max, bool possibleResolve, bool execute)
    {
        eTile = code;
        eTileMin = min;
        eTileMax = max;
        isPossibleResolve = possibleResolve;
        isExecute = execute;
    }

    /// <summary>Uses the layer up at once.</summary>
    public virtual void ResolveAll() => eTile = eTileMin;

    /// <summary>Sets the layer to that level. True when that used it up.</summary>
    public bool Resolve(E_Tile code)
    {
        eTile = code;
        return IsResolve();
    }

    /// <summary>Takes one level off. True when the layer is used up.</summary>
    public bool Resolve() => IsResolve() || Resolve(eTile - 1);

    /// <summary>Whether the layer is used up.</summary>
    public bool IsResolve() => eTile <= eTileMin;
}
