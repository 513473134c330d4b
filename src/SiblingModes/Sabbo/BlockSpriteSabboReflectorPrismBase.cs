namespace OrvelSoft;

/// <summary>
/// A prism lets every beam that it takes on pass straight through, and on both faces also reflects those that arrive
/// slanted to its facing. It swallows beams that arrive at right angles to its facing.
/// </summary>
public abstract class BlockSpriteSabboReflectorPrismBase : BlockSpriteSabboReflectorBodyBase
{
    protected override bool SendBeams(int laserIndex, int laserSequence, bool bSameLaserColor)
    {
        for (int i = 0; i < _listInput.Count; i++)
        {
            var input = _listInput[i];
            int d = Difference(input);
            if (d is 90 or 270 || bSameLaserColor)
                continue;
            if (d is 45 or 135 or 225 or 315)
                GetLaserOutputInfoAndAddInputNextReflector(
                    Reflected(input),
                    input.eLaserColor,
                    laserIndex,
                    laserSequence
                );
            GetLaserOutputInfoAndAddInputNextReflector(StraightOn(input), input.eLaserColor, laserIndex, laserSequence);
        }
        return _listInput.Count == 0 || Difference(_listInput[^1]) is not (90 or 270);
    }

    /// <summary>Either way along the correct angle's axis will do.</summary>
    public override int TurnsToCorrect()
    {
        int[] turns =
        [
            .. new[] { _nCorrectAngle, _nCorrectAngle + 180 }
                .Where(angle => _arrAngle.Contains(SabboModel.Normalize(angle)))
                .Select(angle => TurnsTo(SabboModel.Normalize(angle))),
        ];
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
    protected override E_ReflectorKind kind => E_ReflectorKind.FIXED;

    protected override BlockResourceInspectorItemSabboReflector1WayBase bodyLook =>
        BlockSabboResourceInspector.Instance.SABBO_REFLECTOR_PRISM_FIXED;
}

public sealed class BlockSpriteSabboReflectorPrismUnfixed : BlockSpriteSabboReflectorPrismBase
{
    protected override E_ReflectorKind kind => E_ReflectorKind.UNFIXED;

    protected override BlockResourceInspectorItemSabboReflector1WayBase bodyLook =>
        BlockSabboResourceInspector.Instance.SABBO_REFLECTOR_PRISM_UNFIXED;
}

public sealed class BlockSpriteSabboReflectorPrismLocked : BlockSpriteSabboReflectorPrismBase
{
    protected override E_ReflectorKind kind => E_ReflectorKind.LOCKED;

    protected override BlockResourceInspectorItemSabboReflector1WayBase bodyLook =>
        BlockSabboResourceInspector.Instance.SABBO_REFLECTOR_PRISM_LOCKED;
}
