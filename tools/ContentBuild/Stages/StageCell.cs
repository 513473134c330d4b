using OrvelSoft;

namespace ContentBuild;

/// <summary>What the signs of one cell add up to.</summary>
public sealed class StageCell(Coordinate at, SourcePlace place)
{
    private static readonly BlockDataInspector ObstacleKinds = new();

    public Coordinate At => at;

    /// <summary>The line of the cell's row.</summary>
    internal SourcePlace Place => place;

    public E_Block Color { get; set; } = E_Block.NONE_BLOCK;
    public E_SpecialBlock Special { get; set; } = E_SpecialBlock.NONE_SPECIAL;

    /// <summary>Bottom layer first, as are the floors.</summary>
    public List<StageObstacle> Obstacles { get; } = [];

    public List<E_Tile> Floors { get; } = [];

    /// <summary>A belt as it is drawn, whose code follows from its neighbours.</summary>
    internal Belts.Arrow? Arrow { get; set; }

    public bool IsHole => Has(E_Tile.BASE_TILE_EMPTY_MIN, E_Tile.BASE_TILE_EMPTY_MAX);

    /// <summary>Whether blocks can stand here, at once or when all that can be broken is gone.</summary>
    public bool IsPlayable => Kinds.All(kind => kind.isRemove || kind.isMove);

    /// <summary>Whether falling blocks skip the cell.</summary>
    public bool IsThrough => Kinds.LastOrDefault() is { isThrough: true };

    /// <summary>Whether the content stays where it is while blocks fall.</summary>
    public bool IsFixed => Kinds.LastOrDefault() is { isMove: false };

    private IEnumerable<BlockInspectorItemBase> Kinds => Obstacles.Select(layer => ObstacleKinds.GetData(layer.Code)!);

    public bool Has(E_ObstacleBlock min, E_ObstacleBlock max) =>
        Obstacles.Exists(layer => layer.Code.IsRange(min, max));

    public bool Has(E_ObstacleBlock code) => Obstacles.Exists(layer => layer.Code == code);

    public bool Has(E_Tile min, E_Tile max) => Floor(min, max) is not null;

    /// <summary>The lowest floor layer between two sentinels.</summary>
    public E_Tile? Floor(E_Tile min, E_Tile max) =>
        Floors.Where(code => code.IsRange(min, max)).Cast<E_Tile?>().FirstOrDefault();

    /// <summary>Fails the build at the cell's row, and names its place in that row.</summary>
    internal void Require([System.Diagnostics.CodeAnalysis.DoesNotReturnIf(false)] bool holds, string reason)
    {
        if (!holds)
            throw place.Fault($"Cell {at.row + 1}: {reason}");
    }
}

/// <summary>One obstacle layer and its parameters.</summary>
public sealed record StageObstacle(E_ObstacleBlock Code, IReadOnlyList<ObstacleValue> Values);
