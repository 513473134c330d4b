/*
 * Sends beams on through a prism block, each in its own colour rather than merged.
 * SetOutputLaserInfo takes the inputs one by one and picks the exits by the angle between beam and
 * facing, while TurnsToCorrect and SetEffectByCorrectState accept the correct angle or its
 * opposite. The fixed, unfixed and locked kinds supply resources and angles, and the fixed one
 * also keeps a correct mark that can stop Resolve.
 */
namespace OrvelSoft;

/// <summary>
/// A prism lets every beam that it takes on pass straight through, and on both faces also reflects those that arrive
/// slanted to its facing. It swallows beams that arrive at right angles to its facing.
/// </summary>
public abstract class BlockSpriteSabboReflectorPrismBase : BlockSpriteSabboReflectorBodyBase
{
    public override bool SetOutputLaserInfo(int laserIndex, int laserSequence, bool bSameLaserColor)
    {
        for (int i = 0; i < _listInput.Count; i++)
        {
            var input = _listInput[i];
            int d = Difference(input);
            // A crosswise beam has no way out, and bSameLaserColor holds back all sending but
            // leaves the return value as it is.
            if (d is 90 or 270 || bSameLaserColor)
                continue;
            // A slanted beam leaves twice, reflected here and straight on below; at a difference
            // of 0 or 180 only the straight one is sent.
            if (d is 45 or 135 or 225 or 315)
                GetLaserOutputInfoAndAddInputNextReflector(
                    Reflected(input),
                    input.eLaserColor,
                    laserIndex,
                    laserSequence
                );
            GetLaserOutputInfoAndAddInputNextReflector(StraightOn(input), input.eLaserColor, laserIndex, laserSequence);
        }
        // Only the last input decides the answer: differences of 0 then 90 give false, although
        // the first beam went through. The count is tested first because indexing from the end of
        // an empty list would throw.
        return _listInput.Count == 0 || Difference(_listInput[^1]) is not (90 or 270);
    }

    /// <summary>Either way along the correct angle's axis will do.</summary>
    public override int TurnsToCorrect()
    {
        // Keeps only the angles that this prism can turn to: for a correct angle of 90 the
        // candidates are 90 and 270, and a prism with the four slanted angles has neither.
        int[] turns =
        [
            .. new[] { _nCorrectAngle, _nCorrectAngle + 180 }
                .Where(angle => _arrAngle.Contains(SabboModel.Normalize(angle)))
                .Select(angle => TurnsTo(SabboModel.Normalize(angle))),
        ];
        // Min throws on an empty array, so 0 is returned when neither angle can be reached; 0
        // therefore doesn't prove that the prism is already right.
        return turns.Length == 0 ? 0 : turns.Min();
    }

    /// <summary>A prism is right on its correct angle's axis, facing either way.</summary>
    public override void SetEffectByCorrectState() =>
        ShowBody(
            LaserColors.Combine(_listOutput.Select(output => output.eLaserColor)),
            _nCorrectAngle is >= 0 and < 360
                && _nCorrectAngle % 45 == 0
                && SabboModel.Normalize(GetProjectileAngle() - _nCorrectAngle) is 0 or 180
        );
}

public sealed class BlockSpriteSabboReflectorPrismFixed : BlockSpriteSabboReflectorPrismBase
{
    /// <summary>
    /// Becomes CORRECT only in SetOutputLaserInfo, and goes back to INCORRECT in SetObstacleValue,
    /// in SetInitState, or in a Resolve that isn't stopped.
    /// </summary>
    private E_AngleCorrect _eAngleCorrect;

    public E_AngleCorrect angleCorrect => _eAngleCorrect;

    public override void SetInfo(E_ObstacleBlock eObstacleBlock_)
    {
        _inspector = BlockSabboResourceInspector.Instance.SABBO_REFLECTOR_PRISM_FIXED;
        SetInfo(_inspector.aniObstacle, eObstacleBlock_);
    }

    public override void SetObstacleValue(ObstacleValueList? obstacleValueList_)
    {
        base.SetObstacleValue(obstacleValueList_);
        _eAngleCorrect = E_AngleCorrect.INCORRECT;
        SetTurningAngles(E_ObstacleBlock.SABBO_REFLECTOR_PRISM_FIXED_MIN, eObstacleBlock);
    }

    public override void Resolve(E_ObstacleBlock eObstacleBlock_)
    {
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

public sealed class BlockSpriteSabboReflectorPrismUnfixed : BlockSpriteSabboReflectorPrismBase
{
    public override void SetInfo(E_ObstacleBlock eObstacleBlock_)
    {
        _inspector = BlockSabboResourceInspector.Instance.SABBO_REFLECTOR_PRISM_UNFIXED;
        SetInfo(_inspector.aniObstacle, eObstacleBlock_);
    }

    public override void SetObstacleValue(ObstacleValueList? obstacleValueList_)
    {
        // Must run before SetTurningAngles, which reads the number of directions to choose between
        // four and eight angles.
        base.SetObstacleValue(obstacleValueList_);
        SetTurningAngles(E_ObstacleBlock.SABBO_REFLECTOR_PRISM_UNFIXED_MIN, eObstacleBlock);
    }
}

public sealed class BlockSpriteSabboReflectorPrismLocked : BlockSpriteSabboReflectorPrismBase
{
    public override void SetInfo(E_ObstacleBlock eObstacleBlock_)
    {
        _inspector = BlockSabboResourceInspector.Instance.SABBO_REFLECTOR_PRISM_LOCKED;
        SetInfo(_inspector.aniObstacle, eObstacleBlock_);
        SetLockedAngles(E_ObstacleBlock.SABBO_REFLECTOR_PRISM_LOCKED_MIN, eObstacleBlock_);
        _nCorrectAngle = GetProjectileAngle();
    }

    /// <summary>
    /// Leaves out the base call, so a correct angle in the layout has no effect and the prism's own
    /// facing stays the goal.
    /// </summary>
    public override void SetObstacleValue(ObstacleValueList? obstacleValueList_) =>
        _nCorrectAngle = GetProjectileAngle();
}
