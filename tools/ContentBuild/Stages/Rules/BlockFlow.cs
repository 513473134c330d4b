using OrvelSoft;
using static OrvelSoft.E_Direction;

namespace ContentBuild;

/// <summary>Where blocks can get to on a board, once all that can be broken is gone.</summary>
internal static class BlockFlow
{
    /// <summary>The cell at which new blocks enter each lane that is open at the top.</summary>
    public static IEnumerable<StageCell> Inlets(this StageBoard board) =>
        board.Cells.Take(board.Width).SelectMany(top => Landing(board.Ray(top, BOTTOM).Prepend(top)));

    /// <summary>The cells into which a block can fall, slide or be teleported from this one.</summary>
    public static IEnumerable<StageCell> FallsFrom(this StageBoard board, StageCell cell)
    {
        var teleported = board.ExitsOf(cell, E_Tile.TELEPORT_MIN, E_Tile.TELEPORT_MAX);
        bool isBarred =
            cell.Floors.Contains(E_Tile.BARRICADE_BOTTOM)
            || board.Toward(cell, BOTTOM).Any(below => below.Floors.Contains(E_Tile.BARRICADE_TOP));
        return isBarred
            ? []
            :
            [
                .. teleported.Any() ? teleported : Landing(board.Ray(cell, BOTTOM)),
                .. board.Toward(cell, BOTTOM_LEFT, BOTTOM_RIGHT).Where(next => next.IsPlayable),
            ];
    }

    /// <summary>The cells that new blocks reach.</summary>
    public static HashSet<StageCell> Refilled(this StageBoard board) =>
        StageBoard.Flood(
            board
                .Inlets()
                .Concat(board.CellsWith(E_ObstacleBlock.BLOCK_GENERATOR_MIN, E_ObstacleBlock.BLOCK_GENERATOR_MAX)),
            board.FallsFrom
        );

    /// <summary>Whether the cell lies in a line of three or a square of playable cells.</summary>
    public static bool IsMatchable(this StageBoard board, StageCell cell)
    {
        int Run(E_Direction way) => board.Ray(cell, way).TakeWhile(next => next.IsPlayable).Count();
        bool IsSquare(params E_Direction[] ways) => board.Toward(cell, ways).Count(next => next.IsPlayable) == 3;

        return cell.IsPlayable
            && (
                Run(LEFT) + Run(RIGHT) >= 2
                || Run(TOP) + Run(BOTTOM) >= 2
                || IsSquare(TOP, TOP_LEFT, LEFT)
                || IsSquare(TOP, TOP_RIGHT, RIGHT)
                || IsSquare(BOTTOM, BOTTOM_LEFT, LEFT)
                || IsSquare(BOTTOM, BOTTOM_RIGHT, RIGHT)
            );
    }

    private static IEnumerable<StageCell> Landing(IEnumerable<StageCell> downward) =>
        downward
            .SkipWhile(cell => cell is { IsThrough: true, IsPlayable: false })
            .Take(1)
            .Where(cell => cell.IsPlayable);
}
