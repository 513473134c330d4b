using static OrvelSoft.E_Direction;

namespace OrvelSoft;

/// <summary>Which of a cell's eight neighbours water can be in. The bits run counter-clockwise from the right.</summary>
[Flags]
public enum E_Wet
{
    NONE = 0,
    R = 1,
    RT = 2,
    T = 4,
    LT = 8,
    L = 16,
    LB = 32,
    B = 64,
    RB = 128,
    ALL = 255,
}

public static class WetSides
{
    private static ReadOnlySpan<E_Direction> Ring =>
        [RIGHT, TOP_RIGHT, TOP, TOP_LEFT, LEFT, BOTTOM_LEFT, BOTTOM, BOTTOM_RIGHT];

    public static E_Wet Around(Coordinate cell)
    {
        int bits = 0;
        for (int i = 0; i < Ring.Length; i++)
        {
            if (TindleModel.Instance.IsWater(ThreeMatchModel.Instance.GetTileInfo(cell.Step(Ring[i]))))
                bits |= 1 << i;
        }
        return (E_Wet)bits;
    }

    /// <summary>The same neighbours, turned so that the top (1), left (2) or bottom (3) side lies on the right.</summary>
    public static E_Wet Facing(this E_Wet wet, int side) => (E_Wet)byte.RotateRight((byte)wet, 2 * side);
}
