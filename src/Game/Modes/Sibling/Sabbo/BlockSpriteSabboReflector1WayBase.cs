/*
 * Passes laser beams through a lens block: the colours held in _listInput are merged, and one beam
 * of the result leaves at the projectile angle. The abstract base does the merging and sending,
 * while the fixed, unfixed and locked kinds choose the resources and the angles. The fixed kind
 * also keeps _eAngleCorrect, which SetOutputLaserInfo sets and Resolve reads.
 */
namespace OrvelSoft;

/// <summary>A lens that gathers every beam it is given and sends one beam, of all their colours, along its facing.</summary>
public abstract class BlockSpriteSabboReflector1WayBase : BlockSpriteSabboReflectorBodyBase
{
    /// <summary>Whatever the target, its beam carries the colours of all that it was given.</summary>
    public override E_LaserColor GetOutputLaserColor(Coordinate target, E_LaserColor eLaserColor) => InputColor;

    public override bool SetOutputLaserInfo(int laserIndex, int laserSequence, bool bSameLaserColor)
    {
        // With no input the combined colour would be NONE, so nothing is sent; bSameLaserColor
        // also holds the beam back. The result is true in both cases.
        if (_listInput.Count > 0 && !bSameLaserColor)
            GetLaserOutputInfoAndAddInputNextReflector(GetProjectileAngle(), InputColor, laserIndex, laserSequence);
        return true;
    }

    public override void SetEffectByCorrectState() => ShowBody(InputColor, GetProjectileAngle() == _nCorrectAngle);

    /// <summary>
    /// Worked out anew on each read, so it follows _listInput: RED with BLUE gives PURPLE, and an
    /// empty list gives NONE.
    /// </summary>
    private E_LaserColor InputColor => LaserColors.Combine(_listInput.Select(input => input.eLaserColor));
}

public sealed class BlockSpriteSabboReflector1WayFixed : BlockSpriteSabboReflector1WayBase
{
    private E_AngleCorrect _eAngleCorrect;

    public E_AngleCorrect angleCorrect => _eAngleCorrect;

    public override void SetInfo(E_ObstacleBlock eObstacleBlock_)
    {
        _inspector = BlockSabboResourceInspector.Instance.SABBO_REFLECTOR_1WAY_FIXED;
        SetInfo(_inspector.aniObstacle, eObstacleBlock_);
    }

    public override void SetObstacleValue(ObstacleValueList? obstacleValueList_)
    {
        base.SetObstacleValue(obstacleValueList_);
        _eAngleCorrect = E_AngleCorrect.INCORRECT;
        // Comes after the base call because the number of directions picks the list: with 4
        // directions, a code at min + 1 + 45 turns through 45, 315, 225 and 135.
        SetTurningAngles(E_ObstacleBlock.SABBO_REFLECTOR_1WAY_FIXED_MIN, eObstacleBlock);
    }

    public override void Resolve(E_ObstacleBlock eObstacleBlock_)
    {
        // Stays put only while it is both lit and marked correct; once its beams are gone, the
        // mark is dropped and the base resolves as usual.
        if (_listInput.Count > 0 && _eAngleCorrect == E_AngleCorrect.CORRECT)
            return;
        _eAngleCorrect = E_AngleCorrect.INCORRECT;
        base.Resolve(eObstacleBlock_);
    }

    public override void SetInitState()
    {
        base.SetInitState();
        _eAngleCorrect = E_AngleCorrect.INCORRECT;
    }

    public override bool SetOutputLaserInfo(int laserIndex, int laserSequence, bool bSameLaserColor)
    {
        if (GetProjectileAngle() == _nCorrectAngle && _eAngleCorrect == E_AngleCorrect.INCORRECT)
            _eAngleCorrect = E_AngleCorrect.CORRECT;
        return base.SetOutputLaserInfo(laserIndex, laserSequence, bSameLaserColor);
    }
}

public sealed class BlockSpriteSabboReflector1WayUnfixed : BlockSpriteSabboReflector1WayBase
{
    public override void SetInfo(E_ObstacleBlock eObstacleBlock_)
    {
        _inspector = BlockSabboResourceInspector.Instance.SABBO_REFLECTOR_1WAY_UNFIXED;
        SetInfo(_inspector.aniObstacle, eObstacleBlock_);
    }

    public override void SetObstacleValue(ObstacleValueList? obstacleValueList_)
    {
        base.SetObstacleValue(obstacleValueList_);
        SetTurningAngles(E_ObstacleBlock.SABBO_REFLECTOR_1WAY_UNFIXED_MIN, eObstacleBlock);
    }
}

public sealed class BlockSpriteSabboReflector1WayLocked : BlockSpriteSabboReflector1WayBase
{
    public override void SetInfo(E_ObstacleBlock eObstacleBlock_)
    {
        _inspector = BlockSabboResourceInspector.Instance.SABBO_REFLECTOR_1WAY_LOCKED;
        SetInfo(_inspector.aniObstacle, eObstacleBlock_);
        SetLockedAngles(E_ObstacleBlock.SABBO_REFLECTOR_1WAY_LOCKED_MIN, eObstacleBlock_);
        // Must follow SetLockedAngles, since the facing that it sets is taken as the correct one.
        _nCorrectAngle = GetProjectileAngle();
    }

    public override void SetObstacleValue(ObstacleValueList? obstacleValueList_) =>
        _nCorrectAngle = GetProjectileAngle();
}
