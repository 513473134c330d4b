using System.Runtime.CompilerServices;
using static OrvelSoft.E_Direction;

namespace OrvelSoft;

/// <summary>The geometry of <see cref="E_Direction"/>.</summary>
public static class Directions
{
    /// <summary>The way back from one of the four straight directions; NONE for any other.</summary>
    public static E_Direction Opposite(this E_Direction direction) =>
        direction switch
        {
            TOP => BOTTOM,
            RIGHT => LEFT,
            BOTTOM => TOP,
            LEFT => RIGHT,
            _ => NONE,
        };

    public static bool IsVertical(this E_Direction direction) => direction is TOP or BOTTOM;

    /// <summary>Whether this is one of the four directions in which blocks are swapped and lined up.</summary>
    public static bool IsStraight(this E_Direction direction) => direction is TOP or RIGHT or BOTTOM or LEFT;

    /// <summary>
    /// The two directions at right angles to this one, in the order in which the match rules try them.
    /// </summary>
    public static (E_Direction First, E_Direction Second) Across(this E_Direction direction) =>
        direction.IsVertical() ? (LEFT, RIGHT) : (TOP, BOTTOM);

    /// <summary>What one step adds to a cell's row and column.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Coordinate Offset(this E_Direction direction) =>
        direction switch
        {
            TOP => new(0, 1),
            RIGHT => new(1, 0),
            BOTTOM => new(0, -1),
            LEFT => new(-1, 0),
            TOP_LEFT => new(-1, 1),
            TOP_RIGHT => new(1, 1),
            BOTTOM_RIGHT => new(1, -1),
            BOTTOM_LEFT => new(-1, -1),
            _ => new(0, 0),
        };
}
