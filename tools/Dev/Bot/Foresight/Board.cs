using static OrvelSoft.E_Direction;

namespace Dev;

/// <summary>The bot's own copy of the board in play. It holds what a player sees, and nothing of what will fall in.</summary>
public sealed class Board
{
    public static readonly E_Direction[] Sides = [LEFT, RIGHT, BOTTOM, TOP];

    private readonly ThreeMatchModel model;
    private readonly Piece[] pieces;
    private readonly Coordinate?[] below;

    public Board(ThreeMatchModel model)
    {
        this.model = model;
        (Width, Height) = (model.row, model.column);
        Cells = [.. Enumerable.Range(0, Width * Height).Select(i => new Coordinate(i % Width, i / Width))];
        pieces = Array.ConvertAll(Cells, cell => Piece.Of(model.GetBlockInfo(cell)!));
        below = Array.ConvertAll(Cells, FindBelow);
    }

    private Board(Board other) =>
        (model, Width, Height, Cells, below, pieces) = (
            other.model,
            other.Width,
            other.Height,
            other.Cells,
            other.below,
            [.. other.pieces]
        );

    public int Width { get; }

    public int Height { get; }

    /// <summary>Every cell, line by line from the bottom.</summary>
    public Coordinate[] Cells { get; }

    public ref Piece this[Coordinate cell] => ref pieces[IndexOf(cell)];

    public Board Copy() => new(this);

    public bool Contains(Coordinate cell) => (uint)cell.row < Width && (uint)cell.column < Height;

    public bool HasSamePieces(Board other) => pieces.AsSpan().SequenceEqual(other.pieces);

    /// <summary>The game's own record of a cell's floor, which no forecast changes.</summary>
    public TileInfo FloorAt(Coordinate cell) => model.GetTileInfo(cell)!;

    /// <summary>Where a piece falls from this cell, over holes and through teleports; null where the floor holds it.</summary>
    public Coordinate? Below(Coordinate cell) => below[IndexOf(cell)];

    public IEnumerable<Coordinate> Neighbors(Coordinate cell) => Sides.Select(side => cell.Step(side)).Where(Contains);

    /// <summary>Every drag that moves two pieces, whether or not it matches.</summary>
    public IEnumerable<Move> Drags()
    {
        foreach (var from in Cells)
        {
            if (this[from].IsNone || !this[from].Is(PieceTraits.Swaps))
                continue;

            foreach (var side in Sides)
            {
                var to = from.Step(side);
                if (Contains(to) && this[to].Is(PieceTraits.Swaps) && !IsBarred(from, side))
                    yield return new(from, side);
            }
        }
    }

    private int IndexOf(Coordinate cell) => cell.column * Width + cell.row;

    private bool IsBarred(Coordinate cell, E_Direction side) =>
        FloorAt(cell).IsBarricade(side) || FloorAt(cell.Step(side)).IsBarricade(side.Opposite());

    private Coordinate? FindBelow(Coordinate cell)
    {
        if (FloorAt(cell) is { isTeleportEntry: true } entry)
            return model.AllTiles().FirstOrDefault(floor => floor.eTeleport == entry.eTeleport + 1)?.coordinate;

        for (; cell.column > 0 && !IsBarred(cell, BOTTOM); cell = cell.Step(BOTTOM))
        {
            var next = cell.Step(BOTTOM);
            if (!this[next].Is(PieceTraits.LetsThrough))
                return FloorAt(next).isTeleportExit ? null : next;
        }
        return null;
    }
}

/// <summary>A piece dragged onto its neighbour.</summary>
public readonly record struct Move(Coordinate From, E_Direction Direction)
{
    public Coordinate To => From.Step(Direction);
}
