using static OrvelSoft.E_Tile;

namespace OrvelSoft;

/// <summary>
/// How a belt's floor code is put together: its ten thousands say whether it carries its floor, its thousands which way
/// round it runs, its hundreds its shape, and the rest which piece of that shape is drawn.
/// </summary>
public static class BeltCodes
{
    /// <summary>
    /// The two sides of the cell that the belt joins. A straight one runs from the first to the second.
    /// </summary>
    public enum E_Shape
    {
        NONE = -1,
        LEFT_RIGHT,
        RIGHT_LEFT,
        TOP_BOTTOM,
        BOTTOM_TOP,
        LEFT_BOTTOM,
        LEFT_TOP,
        RIGHT_TOP,
        RIGHT_BOTTOM,
    }

    private const int LAST_PIECE = 98;

    /// <summary>A belt that carries blocks only, or one of its teleports.</summary>
    public static bool IsSegment(E_Tile code) => code.IsRange(CONVEYER_BELT_BLOCK_MIN, CONVEYER_BELT_BLOCK_MAX);

    public static bool CarriesFloor(E_Tile code) =>
        code.IsRange(CONVEYER_BELT_BLOCK_TILE_MIN, CONVEYER_BELT_BLOCK_TILE_MAX);

    public static bool IsClockwise(E_Tile code) =>
        code.IsRange(CONVEYER_BELT_BLOCK_CLOCKWISE_MIN, CONVEYER_BELT_BLOCK_CLOCKWISE_MAX)
        || code.IsRange(CONVEYER_BELT_BLOCK_TILE_CLOCKWISE_MIN, CONVEYER_BELT_BLOCK_TILE_CLOCKWISE_MAX);

    public static bool IsAnticlockwise(E_Tile code) =>
        code.IsRange(CONVEYER_BELT_BLOCK_ANTICLOCKWISE_MIN, CONVEYER_BELT_BLOCK_ANTICLOCKWISE_MAX)
        || code.IsRange(CONVEYER_BELT_BLOCK_TILE_ANTICLOCKWISE_MIN, CONVEYER_BELT_BLOCK_TILE_ANTICLOCKWISE_MAX);

    /// <summary>NONE for a teleport, and for any code that is no belt's.</summary>
    public static E_Shape GetShape(E_Tile code)
    {
        var shape = (E_Shape)((int)code % 1000 / 100 - 1);
        bool isBelt = (IsClockwise(code) || IsAnticlockwise(code)) && GetPiece(code) <= LAST_PIECE;
        return isBelt && Enum.IsDefined(shape) ? shape : E_Shape.NONE;
    }

    public static int GetPiece(E_Tile code) => (int)code % 100;

    /// <summary>The side by which a block leaves the cell; NONE for a code without a shape.</summary>
    public static E_Direction GetOutlet(E_Tile code) =>
        (GetShape(code), IsClockwise(code)) switch
        {
            (E_Shape.LEFT_RIGHT, _) or (E_Shape.RIGHT_BOTTOM, true) or (E_Shape.RIGHT_TOP, false) => E_Direction.RIGHT,
            (E_Shape.RIGHT_LEFT, _) or (E_Shape.LEFT_TOP, true) or (E_Shape.LEFT_BOTTOM, false) => E_Direction.LEFT,
            (E_Shape.TOP_BOTTOM, _) or (E_Shape.LEFT_BOTTOM, true) or (E_Shape.RIGHT_BOTTOM, false) =>
                E_Direction.BOTTOM,
            (E_Shape.BOTTOM_TOP, _) or (E_Shape.RIGHT_TOP, true) or (E_Shape.LEFT_TOP, false) => E_Direction.TOP,
            _ => E_Direction.NONE,
        };
}
