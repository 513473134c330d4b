namespace OrvelSoft;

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
