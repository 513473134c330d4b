namespace OrvelSoft;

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
