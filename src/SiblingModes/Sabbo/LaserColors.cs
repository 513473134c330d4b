namespace OrvelSoft;

public static class LaserColors
{
    /// <summary>PURPLE if any is, or if red and blue both are; else the one colour there is; else NONE.</summary>
    public static E_LaserColor Combine(IEnumerable<E_LaserColor> colors)
    {
        bool red = false,
            blue = false;
        foreach (var color in colors)
        {
            if (color == E_LaserColor.PURPLE)
                return E_LaserColor.PURPLE;
            red |= color == E_LaserColor.RED;
            blue |= color == E_LaserColor.BLUE;
        }
        return (red, blue) switch
        {
            (true, true) => E_LaserColor.PURPLE,
            (true, false) => E_LaserColor.RED,
            (false, true) => E_LaserColor.BLUE,
            _ => E_LaserColor.NONE,
        };
    }
}
