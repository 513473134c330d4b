namespace OrvelSoft;

/// <summary>One cell of a path search.</summary>
public sealed class Node(int x, int y, bool isWalkable, Coordinate endLocation)
{
    public Coordinate Location { get; } = new(x, y);

    public bool IsWalkable { get; set; } = isWalkable;

    /// <summary>The cost from the start.</summary>
    public float G { get; private set; }

    /// <summary>The estimated cost to the end.</summary>
    public float H { get; } = GetTraversalCost(new(x, y), endLocation);

    /// <summary>The estimated cost of a whole path through this cell.</summary>
    public float F => G + H;

    public NodeState State { get; set; }

    /// <summary>The cell from which this one is reached. Setting it recomputes <see cref="G"/>.</summary>
    public Node? ParentNode
    {
        get;
        set
        {
            field = value;
            G = value is null ? 0 : value.G + GetTraversalCost(Location, value.Location);
        }
    }

    /// <summary>The straight-line distance between two cells.</summary>
    public static float GetTraversalCost(Coordinate a, Coordinate b) =>
        Vector2.Distance(new(a.row, a.column), new(b.row, b.column));

    public override string ToString() => $"{Location.row}, {Location.column}: {State}";
}
