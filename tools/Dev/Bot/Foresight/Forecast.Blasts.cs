using static OrvelSoft.E_Direction;
using static OrvelSoft.E_SpecialBlock;

namespace Dev;

// One round of explosions: cells are marked, specials among them mark more, and then all take their hit together.
public sealed partial class Forecast
{
    private readonly List<Coordinate> struck = [];
    private readonly List<Coordinate> shaken = [];

    /// <summary>Deals the round's hits. False when there were none.</summary>
    private bool Explode()
    {
        if (struck.Count == 0)
            return false;

        for (int i = 0; i < struck.Count; i++)
        {
            if (!After[struck[i]].HasObstacle)
                Fire(struck[i], After[struck[i]].Special);
        }
        foreach (var cell in struck)
            Deal(cell, isFromSide: false);
        foreach (var cell in shaken)
        {
            if (!struck.Contains(cell))
                Deal(cell, isFromSide: true);
        }
        foreach (var (cell, special) in newSpecials)
            After[cell] = special;

        struck.Clear();
        shaken.Clear();
        newSpecials.Clear();
        return true;
    }

    private void Deal(Coordinate cell, bool isFromSide)
    {
        ref var piece = ref After[cell];
        if (!piece.IsNone)
            hits.Add(new(cell, piece, cascade, isFromSide));
        piece = piece.AfterHit();
    }

    private void Strike(Coordinate cell)
    {
        if (After.Contains(cell) && !struck.Contains(cell))
            struck.Add(cell);
    }

    /// <summary>Strikes a cell as a match does, which the obstacles beside it feel.</summary>
    private void Pop(Coordinate cell)
    {
        Strike(cell);
        if (!After[cell].AfterHit().IsNone)
            return;

        foreach (var side in Board.Sides)
        {
            var next = cell.Step(side);
            if (After.Contains(next) && After[next].Is(PieceTraits.FeelsNeighbors) && !shaken.Contains(next))
                shaken.Add(next);
        }
    }

    private void Fire(Coordinate cell, E_SpecialBlock special)
    {
        switch (special)
        {
            case SPECIAL_4_HORIZONTAL:
                StrikeLine(cell, LEFT);
                break;
            case SPECIAL_4_VERTICAL:
                StrikeLine(cell, BOTTOM);
                break;
            case SPECIAL_BOMB:
                StrikeWhere(other => Math.Abs(other.row - cell.row) + Math.Abs(other.column - cell.column) <= 2);
                break;
        }
    }

    private void StrikeLine(Coordinate origin, E_Direction way)
    {
        Strike(origin);
        StrikeOutward(origin, way);
        StrikeOutward(origin, way.Opposite());
    }

    private void StrikeOutward(Coordinate origin, E_Direction way)
    {
        for (var cell = origin.Step(way); After.Contains(cell); cell = cell.Step(way))
        {
            var obstacle = After[cell].Obstacle;
            if (ThreeMatchModel.GetGuardBoxWalls(obstacle).Contains(way.Opposite()))
                return;

            Strike(cell);
            if (obstacle == E_ObstacleBlock.WHEEL)
                return;
        }
    }

    private void StrikeWhere(Func<Coordinate, bool> isReached)
    {
        foreach (var cell in After.Cells.Where(isReached))
            Strike(cell);
    }

    private IEnumerable<Coordinate> CellsOf(E_Block color) =>
        After.Cells.Where(cell => After[cell].Color == color && After[cell].Matches);

    private void SpendColorBomb()
    {
        foreach (var cell in CellsOf(After[Move.From].Color).Append(Move.To))
            Pop(cell);
    }

    private void Mix()
    {
        var center = Move.To;
        var (weaker, stronger) = (After[Move.From], After[center]);
        if (weaker.Special > stronger.Special)
            (weaker, stronger) = (stronger, weaker);

        // Neither fires on its own.
        foreach (var cell in (ReadOnlySpan<Coordinate>)[Move.From, center])
        {
            After[cell] = Piece.Bare(After[cell].Color);
            Strike(cell);
        }

        switch (stronger.Special, weaker.Special)
        {
            case (SPECIAL_5, SPECIAL_5):
                StrikeWhere(_ => true);
                break;
            case (SPECIAL_5, _):
                foreach (var cell in CellsOf(weaker.Color))
                {
                    Strike(cell);
                    Fire(cell, weaker.Special);
                }
                break;
            case (SPECIAL_BOMB, SPECIAL_BOMB):
                StrikeWhere(cell => Math.Abs(cell.row - center.row) <= 2 && Math.Abs(cell.column - center.column) <= 2);
                break;
            case (SPECIAL_BOMB, _):
                StrikeWhere(cell => Math.Abs(cell.row - center.row) <= 1 || Math.Abs(cell.column - center.column) <= 1);
                break;
            default:
                StrikeLine(center, LEFT);
                StrikeLine(center, BOTTOM);
                break;
        }
    }
}
