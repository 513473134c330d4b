namespace OrvelSoft;

/// <summary>
/// A reflector that the layout gives a number of directions and the angle that the stage wants. It comes in three
/// kinds: one that turns at every hit, one that holds once a beam lights it at its correct angle, and one that never
/// turns and so always stands at its correct angle.
/// </summary>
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

    /// <summary>Whether a fixed reflector stands lit at its correct angle, and so holds.</summary>
    protected E_AngleCorrect _eAngleCorrect;

    public int directionNumber => _nDirectionNumber;

    protected abstract E_ReflectorKind kind { get; }

    /// <summary>The kind's look, whose bounds are also those of its codes.</summary>
    protected abstract BlockResourceInspectorItemAnimated look { get; }

    public override void SetInfo(E_ObstacleBlock eObstacleBlock_)
    {
        SetInfo(look.aniObstacle, eObstacleBlock_);
        if (kind != E_ReflectorKind.LOCKED)
            return;
        SetAngles(look.eObstacleMin, [.. EightWays.Select(angle => look.eObstacleMin + 1 + angle)], eObstacleBlock_);
        _nCorrectAngle = GetProjectileAngle();
    }

    public override void SetObstacleValue(ObstacleValueList? obstacleValueList_)
    {
        if (kind == E_ReflectorKind.LOCKED)
        {
            _nCorrectAngle = GetProjectileAngle();
            return;
        }

        _nDirectionNumber = GetObstacleValue(obstacleValueList_, KEY_DIRECTION_NUMBER, VALUE_DIRECTION_NUMBER);
        _nCorrectAngle = GetObstacleValue(obstacleValueList_, KEY_CORRECT_ANGLE, VALUE_CORRECT_ANGLE);
        _eAngleCorrect = E_AngleCorrect.INCORRECT;
        SetTurningAngles(look.eObstacleMin, eObstacleBlock);
    }

    /// <summary>A fixed reflector ignores the hit while it holds; otherwise it turns, and holds no more.</summary>
    public override void Resolve(E_ObstacleBlock eObstacleBlock_)
    {
        if (kind == E_ReflectorKind.FIXED)
        {
            if (IsHolding())
                return;
            _eAngleCorrect = E_AngleCorrect.INCORRECT;
        }
        base.Resolve(eObstacleBlock_);
    }

    public override void SetInitState()
    {
        base.SetInitState();
        if (kind == E_ReflectorKind.FIXED)
            _eAngleCorrect = E_AngleCorrect.INCORRECT;
    }

    /// <summary>A fixed reflector that a trace reaches at its correct angle holds from now on.</summary>
    public sealed override bool SetOutputLaserInfo(int laserIndex, int laserSequence, bool bSameLaserColor)
    {
        if (
            kind == E_ReflectorKind.FIXED
            && GetProjectileAngle() == _nCorrectAngle
            && _eAngleCorrect == E_AngleCorrect.INCORRECT
        )
            _eAngleCorrect = E_AngleCorrect.CORRECT;
        return SendBeams(laserIndex, laserSequence, bSameLaserColor);
    }

    /// <summary>The family's beams for its inputs; see <see cref="BlockSpriteSabboObjectBase.SetOutputLaserInfo"/>.</summary>
    protected abstract bool SendBeams(int laserIndex, int laserSequence, bool bSameLaserColor);

    protected virtual bool IsHolding() => _listInput.Count > 0 && _eAngleCorrect == E_AngleCorrect.CORRECT;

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
}

public enum E_ReflectorKind
{
    /// <summary>Turns at every hit.</summary>
    UNFIXED,

    /// <summary>Holds while a beam lights it at its correct angle.</summary>
    FIXED,

    /// <summary>Never turns.</summary>
    LOCKED,
}

public enum E_AngleCorrect
{
    INCORRECT = 0,
    CORRECT = 1,
}
