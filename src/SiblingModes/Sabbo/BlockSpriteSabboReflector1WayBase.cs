/*
 * Merges the beams held in _listInput into one colour, which both the trace and the picture use.
 * During the trace SendBeams passes that colour on along the facing; when drawn,
 * SetEffectByCorrectState shows it on the body. The sealed subclasses differ only in their kind
 * and their inspector entry.
 */
namespace OrvelSoft;

/// <summary>A lens that gathers every beam it is given and sends one beam, of all their colours, along its facing.</summary>
public abstract class BlockSpriteSabboReflector1WayBase : BlockSpriteSabboReflectorBodyBase
{
    /// <summary>Whatever the target, its beam carries the colours of all that it was given.</summary>
    public override E_LaserColor GetOutputLaserColor(Coordinate target, E_LaserColor eLaserColor) => InputColor;

    protected override bool SendBeams(int laserIndex, int laserSequence, bool bSameLaserColor)
    {
        // AddInput stores the new beam first, so the colour already includes it. Without the test
        // for a repeated colour, two lenses facing each other would hand beams back and forth
        // without end.
        if (_listInput.Count > 0 && !bSameLaserColor)
            GetLaserOutputInfoAndAddInputNextReflector(GetProjectileAngle(), InputColor, laserIndex, laserSequence);
        // There is no angle test as in the mirrors, so a beam from any side counts as taken on.
        return true;
    }

    public override void SetEffectByCorrectState() => ShowBody(InputColor, GetProjectileAngle() == _nCorrectAngle);

    /// <summary>
    /// Worked out anew on each read, so it follows the inputs as they arrive within a trace.
    /// </summary>
    private E_LaserColor InputColor => LaserColors.Combine(_listInput.Select(input => input.eLaserColor));
}

public sealed class BlockSpriteSabboReflector1WayFixed : BlockSpriteSabboReflector1WayBase
{
    protected override E_ReflectorKind kind => E_ReflectorKind.FIXED;

    protected override BlockResourceInspectorItemSabboReflector1WayBase bodyLook =>
        BlockSabboResourceInspector.Instance.SABBO_REFLECTOR_1WAY_FIXED;
}

public sealed class BlockSpriteSabboReflector1WayUnfixed : BlockSpriteSabboReflector1WayBase
{
    protected override E_ReflectorKind kind => E_ReflectorKind.UNFIXED;

    protected override BlockResourceInspectorItemSabboReflector1WayBase bodyLook =>
        BlockSabboResourceInspector.Instance.SABBO_REFLECTOR_1WAY_UNFIXED;
}

public sealed class BlockSpriteSabboReflector1WayLocked : BlockSpriteSabboReflector1WayBase
{
    protected override E_ReflectorKind kind => E_ReflectorKind.LOCKED;

    protected override BlockResourceInspectorItemSabboReflector1WayBase bodyLook =>
        BlockSabboResourceInspector.Instance.SABBO_REFLECTOR_1WAY_LOCKED;
}
