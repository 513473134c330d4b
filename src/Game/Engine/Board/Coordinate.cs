namespace OrvelSoft;

/// <summary>
/// A cell of the board. Mind the names: <see cref="row"/> is x, from the left, and <see cref="column"/> is y, from the
/// bottom. The cells that share a row are a lane, and blocks fall along it toward column 0.
/// </summary>
public record struct Coordinate
{
    /// <summary>No cell.</summary>
    public static readonly Coordinate empty = new(-1, -1);

    public int row;
    public int column;

    public Coordinate(int row, int column)
    {
        this.row = row;
        this.column = column;
    }

    /// <summary>The cell that many steps away, which may lie outside the board.</summary>
    public readonly Coordinate Step(E_Direction direction, int steps = 1)
    {
        var offset = direction.Offset();
        return new(row + offset.row * steps, column + offset.column * steps);
    }

    public readonly void Deconstruct(out int row, out int column) => (row, column) = (this.row, this.column);

    public override readonly string ToString() => $"({row}, {column})";
}
