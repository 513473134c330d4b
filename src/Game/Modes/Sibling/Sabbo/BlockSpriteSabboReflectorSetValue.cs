namespace OrvelSoft;

/// <summary>A reflector that the layout gives a number of directions and the angle that the stage wants.</summary>
public abstract class BlockSpriteSabboReflectorSetValue : BlockSpriteSabboObjectBase
{
    public const string KEY_DIRECTION_NUMBER = "directionNumber(4 or 8)";
    public const int VALUE_DIRECTION_NUMBER = 4;
    public const string KEY_CORRECT_ANGLE = "correctAngle(0,45,90...315)";
    public const int VALUE_CORRECT_ANGLE = 0;

    /// <summary>How many angles it turns through: 4 or 8.</summary>
    protected int _nDirectionNumber;

    private static readonly int[] EightWays = [90, 45, 0, 315, 270, 225, 180, 135];
    private static readonly int[] FourWaysStraight = [90, 0, 270, 180];
    private static readonly int[] FourWaysSlanted = [45, 315, 225, 135];

    public int directionNumber => _nDirectionNumber;

    public override void SetObstacleValue(ObstacleValueList? obstacleValueList_)
    {
        _nDirectionNumber = GetObstacleValue(obstacleValueList_, KEY_DIRECTION_NUMBER, VALUE_DIRECTION_NUMBER);
        _nCorrectAngle = GetObstacleValue(obstacleValueList_, KEY_CORRECT_ANGLE, VALUE_CORRECT_ANGLE);
    }

    /// <summary>
    /// The angles that a reflector which turns turns through, by its number of directions and the angle it starts at. A
    /// number other than 4 or 8, or a code off the grid of 45, builds none, and the reflector keeps the list it had.
    /// </summary>
    protected void SetTurningAngles(E_ObstacleBlock min, E_ObstacleBlock code)
    {
        int angle = code - (min + 1);
        int[]? angles = (_nDirectionNumber, angle % 90) switch
        {
            _ when angle is < 0 or > 315 || angle % 45 != 0 => null,
            (8, _) => EightWays,
            (4, 0) => FourWaysStraight,
            (4, _) => FourWaysSlanted,
            _ => null,
        };
        if (angles is not null)
            SetAngles(min, [.. angles.Select(a => min + 1 + a)], code);
    }

    /// <summary>Locked reflectors have all eight angles, and start at their own.</summary>
    protected void SetLockedAngles(E_ObstacleBlock min, E_ObstacleBlock code) =>
        SetAngles(min, [.. EightWays.Select(a => min + 1 + a)], code);
}
