using static OrvelSoft.E_Direction;

namespace OrvelSoft;

// Which pieces a board's frame is made of.
public sealed partial class Background
{
    /// <summary>
    /// A piece of the frame, named after the sides of its place that border floor: top, bottom, left, right. At an outer
    /// corner (O) only the diagonal neighbour is floor.
    /// </summary>
    public enum E_Shape
    {
        T,
        B,
        L,
        R,
        TL,
        TR,
        BL,
        BR,
        TBL,
        TBR,
        TLR,
        BLR,
        OTL,
        OTR,
        OBL,
        OBR,
        CUBE,
    }

    /// <summary>The pieces for the holes of the current section, and for the ring of places around it.</summary>
    internal static IEnumerable<(E_Shape Shape, XY Place)> FindEdges(ThreeMatchModel model) =>
        from y in Enumerable.Range(-1, model.column + 2)
        from x in Enumerable.Range(-1, model.row + 2)
        let place = new Coordinate(x, y)
        where !IsFloor(model.GetTileInfo(place))
        from shape in ShapesAt(side => IsFloor(model.GetTileInfo(place.Step(side))))
        select (shape, new XY(x, y));

    private static bool IsFloor(TileInfo? tile) =>
        tile is not null
        && tile.GetTileInRange(E_Tile.BASE_TILE_EMPTY_OUT_MIN, E_Tile.BASE_TILE_EMPTY_OUT_MAX)
            != E_Tile.BASE_TILE_EMPTY_OUT;

    private static List<E_Shape> ShapesAt(Func<E_Direction, bool> isFloor)
    {
        var (top, bottom, left, right) = (isFloor(TOP), isFloor(BOTTOM), isFloor(LEFT), isFloor(RIGHT));
        List<E_Shape> shapes = (top, bottom, left, right) switch
        {
            (true, true, true, true) => [E_Shape.CUBE],
            (true, true, true, false) => [E_Shape.TBL],
            (true, true, false, true) => [E_Shape.TBR],
            (true, false, true, true) => [E_Shape.TLR],
            (false, true, true, true) => [E_Shape.BLR],
            (true, false, true, false) => [E_Shape.TL],
            (true, false, false, true) => [E_Shape.TR],
            (false, true, true, false) => [E_Shape.BL],
            (false, true, false, true) => [E_Shape.BR],
            (true, true, false, false) => [E_Shape.T, E_Shape.B],
            (false, false, true, true) => [E_Shape.L, E_Shape.R],
            (true, false, false, false) => [E_Shape.T],
            (false, true, false, false) => [E_Shape.B],
            (false, false, true, false) => [E_Shape.L],
            (false, false, false, true) => [E_Shape.R],
            (false, false, false, false) => [],
        };

        if (!top && !left && isFloor(TOP_LEFT))
            shapes.Add(E_Shape.OTL);
        if (!top && !right && isFloor(TOP_RIGHT))
            shapes.Add(E_Shape.OTR);
        if (!bottom && !left && isFloor(BOTTOM_LEFT))
            shapes.Add(E_Shape.OBL);
        if (!bottom && !right && isFloor(BOTTOM_RIGHT))
            shapes.Add(E_Shape.OBR);
        return shapes;
    }

    /// <summary>The place of a piece, as a cell's row and column. It may lie outside the board.</summary>
    public readonly record struct XY(int x, int y);
}
