using static OrvelSoft.E_Direction;

namespace OrvelSoft;

/// <summary>
/// Decides whether two neighbouring road tiles connect. The mode gives it the codes of its roads: the whole band,
/// bounds excluded, and for each shape the codes of the tiles open on those sides, bounds included.
/// </summary>
public sealed class RoadFinder
{
    public E_Tile roadMin;
    public E_Tile roadMax;
    public E_Tile roadRightMin;
    public E_Tile roadRightMax;
    public E_Tile roadLeftMin;
    public E_Tile roadLeftMax;
    public E_Tile roadTopMin;
    public E_Tile roadTopMax;
    public E_Tile roadBottomMin;
    public E_Tile roadBottomMax;
    public E_Tile roadLeftRightMin;
    public E_Tile roadLeftRightMax;
    public E_Tile roadTopBottomMin;
    public E_Tile roadTopBottomMax;
    public E_Tile roadLeftTopMin;
    public E_Tile roadLeftTopMax;
    public E_Tile roadLeftBottomMin;
    public E_Tile roadLeftBottomMax;
    public E_Tile roadRightTopMin;
    public E_Tile roadRightTopMax;
    public E_Tile roadRightBottomMin;
    public E_Tile roadRightBottomMax;

    /// <summary>Whether the two neighbours are open toward each other.</summary>
    public bool IsCorrectRoad(TileInfo current, TileInfo next) =>
        GetOpenSides(current).Any(side => IsToGo(current, next, side));

    /// <summary>Whether the next tile lies to the right and is open toward this one.</summary>
    public bool IsToGoRight(TileInfo current, TileInfo next) => IsToGo(current, next, RIGHT);

    /// <summary>Whether the next tile lies to the left and is open toward this one.</summary>
    public bool IsToGoLeft(TileInfo current, TileInfo next) => IsToGo(current, next, LEFT);

    /// <summary>Whether the next tile lies above and is open toward this one.</summary>
    public bool IsToGoTop(TileInfo current, TileInfo next) => IsToGo(current, next, TOP);

    /// <summary>Whether the next tile lies below and is open toward this one.</summary>
    public bool IsToGoBottom(TileInfo current, TileInfo next) => IsToGo(current, next, BOTTOM);

    private bool IsToGo(TileInfo current, TileInfo next, E_Direction direction)
    {
        var ahead = current.coordinate.Step(direction);
        bool liesAhead = direction.IsVertical() ? next.column == ahead.column : next.row == ahead.row;
        return liesAhead && GetOpenSides(next).Contains(direction.Opposite());
    }

    private E_Direction[] GetOpenSides(TileInfo tile)
    {
        var road = tile.GetTileInRange(roadMin, roadMax);
        bool Is(E_Tile min, E_Tile max) => min <= road && road <= max;

        return Is(roadRightMin, roadRightMax) ? [RIGHT]
            : Is(roadLeftMin, roadLeftMax) ? [LEFT]
            : Is(roadTopMin, roadTopMax) ? [TOP]
            : Is(roadBottomMin, roadBottomMax) ? [BOTTOM]
            : Is(roadLeftRightMin, roadLeftRightMax) ? [LEFT, RIGHT]
            : Is(roadTopBottomMin, roadTopBottomMax) ? [TOP, BOTTOM]
            : Is(roadLeftBottomMin, roadLeftBottomMax) ? [LEFT, BOTTOM]
            : Is(roadLeftTopMin, roadLeftTopMax) ? [LEFT, TOP]
            : Is(roadRightTopMin, roadRightTopMax) ? [RIGHT, TOP]
            : Is(roadRightBottomMin, roadRightBottomMax) ? [RIGHT, BOTTOM]
            : [];
    }
}
