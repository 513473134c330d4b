namespace OrvelSoft;

/// <summary>A direction on the board. TOP raises the column, RIGHT the row.</summary>
public enum E_Direction
{
    NONE = 0,
    TOP = 1,
    RIGHT = 2,
    BOTTOM = 3,
    LEFT = 4,
    CENTER = 5,
    TOP_LEFT = 6,
    TOP_RIGHT = 7,
    BOTTOM_RIGHT = 8,
    BOTTOM_LEFT = 9,
}
