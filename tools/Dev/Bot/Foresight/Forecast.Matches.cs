/*
 * Finds lines of three or more and squares of four in one colour, pops them and settles which
 * special each match makes. PlayOut first hands Match the two swapped cells, the dragged piece's
 * new cell leading, and after a fall the cells of the whole board. Match passes on the cells that
 * are not yet struck and stand in a match, and MatchAt pops around them. IsAccepted uses the same
 * test on a board with the swap tried out.
 */
using static OrvelSoft.E_Direction;
using static OrvelSoft.E_SpecialBlock;

namespace Dev;

// Lines and squares, and the specials that they make.
public sealed partial class Forecast
{
    private static readonly E_Direction[] Corners = [TOP_LEFT, TOP_RIGHT, BOTTOM_LEFT, BOTTOM_RIGHT];

    private readonly List<(Coordinate Cell, Piece Piece)> newSpecials = [];

    /// <summary>
    /// Runs leave out the cell itself, so one piece on the left and one on the right, 1 + 1 = 2,
    /// make a line of three. The cell's own Matches is tested here because AreAlike tests only the
    /// other's.
    /// </summary>
    private static bool IsInMatch(Board board, Coordinate cell) =>
        board[cell].Matches
        && (
            Run(board, cell, LEFT) + Run(board, cell, RIGHT) >= 2
            || Run(board, cell, BOTTOM) + Run(board, cell, TOP) >= 2
            || FindSquare(board, cell) is not null
        );

    private static bool AreAlike(Board board, Coordinate cell, Coordinate other) =>
        board.Contains(other) && board[other].Color == board[cell].Color && board[other].Matches;

    /// <summary>How many pieces like the cell's follow it that way.</summary>
    private static int Run(Board board, Coordinate cell, E_Direction way)
    {
        int length = 0;
        while (AreAlike(board, cell, cell.Step(way, length + 1)))
            length++;
        return length;
    }

    /// <summary>The far corner of a square that the cell is part of.</summary>
    private static Coordinate? FindSquare(Board board, Coordinate cell)
    {
        // The first corner that fits wins, so a cell shared by two squares yields just one of
        // them.
        foreach (var corner in Corners)
        {
            var far = cell.Step(corner);
            if (
                AreAlike(board, cell, far)
                && AreAlike(board, cell, new(cell.row, far.column))
                && AreAlike(board, cell, new(far.row, cell.column))
            )
                return far;
        }
        return null;
    }

    private void Match(ReadOnlySpan<Coordinate> cells)
    {
        foreach (var cell in cells)
        {
            if (!struck.Contains(cell) && IsInMatch(After, cell))
                MatchAt(cell);
        }
    }

    private void MatchAt(Coordinate cell)
    {
        var (width, height) = (PopLine(cell, LEFT), PopLine(cell, BOTTOM));
        var square = FindSquare(After, cell);
        if (square is { } far)
        {
            foreach (
                var corner in (ReadOnlySpan<Coordinate>)
                    [cell, far, new(cell.row, far.column), new(far.row, cell.column)]
            )
                Pop(corner);
        }

        // The order of the arms decides: 5 by 3 is SPECIAL_5, 4 by 3 a bomb, and 4 by 1
        // SPECIAL_4_VERTICAL. A square counts only when no arm above it fits.
        var special = (width, height) switch
        {
            (>= 5, _) or (_, >= 5) => SPECIAL_5,
            (>= 3, >= 3) => SPECIAL_BOMB,
            (4, _) => SPECIAL_4_VERTICAL,
            (_, 4) => SPECIAL_4_HORIZONTAL,
            _ => square is null ? NONE_SPECIAL : SPECIAL_SQUARE,
        };
        if (special != NONE_SPECIAL)
            made.Add(special);
        if (special.IsExplosive())
            newSpecials.Add((cell, Piece.Bare(special == SPECIAL_5 ? E_Block.SPECIAL_5 : After[cell].Color, special)));
    }

    /// <summary>Pops the line through the cell, if it is long enough, and answers its length.</summary>
    private int PopLine(Coordinate cell, E_Direction way)
    {
        var (ahead, behind) = (Run(After, cell, way), Run(After, cell, way.Opposite()));
        // With one behind and two ahead, steps -1 to 2 pop four cells. A shorter line pops
        // nothing, but its length is still returned.
        for (int step = -behind; ahead + behind >= 2 && step <= ahead; step++)
            Pop(cell.Step(way, step));
        return ahead + behind + 1;
    }
}
