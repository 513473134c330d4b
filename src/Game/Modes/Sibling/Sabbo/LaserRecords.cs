namespace OrvelSoft;

public enum E_LaserColor
{
    NONE = -1,
    RED = 0,
    BLUE = 1,
    PURPLE = 2,
}

/// <summary>What ends a beam's segment.</summary>
public enum E_LaserMeet
{
    NONE = 0,
    LASER_MACHINE = 1,
    OBSTACLE_BLOCK = 2,
    REFLECTOR = 3,
    GOAL_CRYSTAL = 4,
    OUT_OF_SCREEN = 5,
}

/// <summary>A beam that arrives at a laser object.</summary>
/// <param name="angle">Once stored, the direction back to the sender.</param>
/// <param name="laserSequence">The beam's depth along its chain: 0 for a machine's own.</param>
public sealed class LaserInputInfo(
    int inputRow,
    int inputColumn,
    int angle,
    E_LaserColor eLaserColor,
    int laserIndex,
    int laserSequence
)
{
    public int inputRow = inputRow;
    public int inputColumn = inputColumn;
    public int angle = angle;
    public E_LaserColor eLaserColor = eLaserColor;
    public int laserIndex = laserIndex;
    public int laserSequence = laserSequence;

    public Coordinate coordinate => new(inputRow, inputColumn);
}

/// <summary>A segment that a laser object sends, from itself to the cell where it ends.</summary>
/// <param name="isCorrectShine">It ends at an object that took it on, or at a crystal of its colour.</param>
public sealed class LaserOutputInfo(
    int outputRow,
    int outputColumn,
    int angle,
    E_LaserColor eLaserColor,
    E_LaserMeet eLaserMeet,
    bool isCorrectShine,
    int laserIndex,
    int laserSequence
)
{
    public int outputRow = outputRow;
    public int outputColumn = outputColumn;
    public int angle = angle;
    public E_LaserColor eLaserColor = eLaserColor;
    public E_LaserMeet eLaserMeet = eLaserMeet;
    public int laserIndex = laserIndex;
    public int laserSequence = laserSequence;
    public bool isCorrectShine = isCorrectShine;

    public Coordinate coordinate => new(outputRow, outputColumn);

    public override string ToString() =>
        $"({outputRow}, {outputColumn}) {angle} {eLaserColor} {eLaserMeet}{(isCorrectShine ? " lit" : "")}";
}

/// <summary>One drawn segment, for the fly effect and the success walk.</summary>
public readonly record struct LaserEffectPath(Vector3 vecFrom, Vector3 vecTo, int row, int column, int laserSequence);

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
