namespace OrvelSoft;

/// <summary>
/// A mirror whose normal is its facing: it takes on beams that arrive within 45 degrees of it, and sends each off as a
/// real mirror would; one that arrives head-on goes straight back. It stands under the beams.
/// </summary>
public abstract class BlockSpriteSabboReflectorBase : BlockSpriteSabboReflectorSetValue
{
    public const string IdleState = "block_mirror_idle";

    protected BlockSpriteRendererBindingItem _bindingItem = null!;
    protected BlockResourceInspectorItemSabboReflectorBase _inspector = null!;

    protected abstract BlockResourceInspectorItemSabboReflectorBase mirrorLook { get; }

    protected override BlockResourceInspectorItemAnimated look => mirrorLook;

    /// <summary>It took at least one beam on in the last trace.</summary>
    protected bool _bCorrectShine;

    protected int _nPrevAngleIndex = -1;
    protected Sprite? _spritePrevDirection;
    protected E_LaserColor _eLaserColor = E_LaserColor.NONE;

    public bool isCorrectShine => _bCorrectShine;

    public override void SetInfo(Template<Animator> template_, E_ObstacleBlock eObstacleBlock_)
    {
        _inspector = mirrorLook;
        base.SetInfo(template_, eObstacleBlock_);
        _bindingItem = _aniObstacle.Get<BlockSpriteRendererBindingItem>()!;
        (_nPrevAngleIndex, _spritePrevDirection, _eLaserColor, _bCorrectShine) = (-1, null, E_LaserColor.NONE, false);
    }

    /// <summary>A locked mirror turns by 45 degrees, were it to turn, and stands on the stand of eight.</summary>
    public override void SetInfo(E_ObstacleBlock eObstacleBlock_)
    {
        base.SetInfo(eObstacleBlock_);
        if (kind != E_ReflectorKind.LOCKED)
            return;
        _nDirectionNumber = 8;
        _bindingItem.spriteRenderer[2].Sprite = _inspector.GetBackSprite(_nDirectionNumber);
    }

    public override void SetObstacleValue(ObstacleValueList? obstacleValueList_)
    {
        base.SetObstacleValue(obstacleValueList_);
        if (kind != E_ReflectorKind.LOCKED)
            SetBackPlate();
    }

    /// <summary>The back plate and its marks show whether it turns by 90 or by 45 degrees.</summary>
    protected void SetBackPlate()
    {
        var looks = BlockSabboResourceInspector.Instance;
        bool isEight = _nDirectionNumber == 8;
        _bindingItem.spriteRenderer[2].Sprite = _inspector.GetBackSprite(_nDirectionNumber);
        _bindingItem.spriteRenderer[3].Sprite = isEight ? looks.spriteBackWhiteLine8 : looks.spriteBackWhiteLine4;
    }

    public override void SetPositionZByCorrect() => SetReflectorDepth(E_Depth.UNDER_THE_LASER);

    protected override bool SendBeams(int laserIndex, int laserSequence, bool bSameLaserColor)
    {
        _bCorrectShine = false;
        // A beam sent here may come back before the loop ends, and lengthen the list it walks.
        for (int i = 0; i < _listInput.Count; i++)
        {
            var input = _listInput[i];
            if (!IsTakenOn(input))
                continue;
            _bCorrectShine = true;
            if (!bSameLaserColor)
                GetLaserOutputInfoAndAddInputNextReflector(
                    Reflected(input),
                    input.eLaserColor,
                    laserIndex,
                    laserSequence
                );
        }
        return _listInput.Count > 0 && IsTakenOn(_listInput[^1]);
    }

    /// <summary>Draws its beams, and a spark on its face in their colour.</summary>
    public override void DrawLaser()
    {
        base.DrawLaser();
        if (_listOutput.Count == 0)
            return;

        var point = GetLaserPoint();
        var position = trans.Position;
        point.SetPosition(new(position.X, position.Y, GameDepthZ.SABBO_LASER_POINT));
        point.SetRotation(GetProjectileAngle());
        point.SetColor(LaserColors.Combine(_listOutput.Select(output => output.eLaserColor)));
    }

    public override void SetEffectByCorrectState()
    {
        var color =
            _listOutput.Find(output => output.isCorrectShine)?.eLaserColor
            ?? _listOutput.FirstOrDefault()?.eLaserColor
            ?? E_LaserColor.NONE;
        bool isCorrect = GetProjectileAngle() == _nCorrectAngle;
        string state = ReflectorStates.Mirror(_nDirectionNumber, color, isCorrect);
        if (color == _eLaserColor && _nPrevAngleIndex == _nCurrentAngleIndex)
            return;

        _eLaserColor = color;
        var next = _inspector.GetSprite(currentCode, color, isCorrect, _listOutput.Count);
        _bindingItem.spriteRenderer[1].Sprite = next;
        _bindingItem.spriteRenderer[0].Sprite = _spritePrevDirection;
        _spritePrevDirection = next;
        _nPrevAngleIndex = _nCurrentAngleIndex;

        PlaySound(isCorrect);
        Play(state, OnTurned);
    }

    public override void ShowSuccessOutline()
    {
        _bindingItem.spriteRenderer[0].Sprite = _spritePrevDirection;
        ShowSuccessEffect(ReflectorStates.MirrorEnd(_eLaserColor));
    }

    internal static Animator BuildLook(SceneObject parent) => ReflectorStates.BuildMirrorLook(parent);

    protected bool IsTakenOn(LaserInputInfo input) => Difference(input) is 0 or 45 or 315;

    private void OnTurned()
    {
        _bindingItem.spriteRenderer[0].Sprite = _spritePrevDirection;
        Play(IdleState);
    }
}

/// <summary>Stays put once a beam lights it at its correct angle, and turns again when it is dark.</summary>
public sealed class BlockSpriteSabboReflectorFixed : BlockSpriteSabboReflectorBase
{
    protected override E_ReflectorKind kind => E_ReflectorKind.FIXED;

    protected override BlockResourceInspectorItemSabboReflectorBase mirrorLook =>
        BlockSabboResourceInspector.Instance.SABBO_REFLECTOR_FIXED;

    /// <summary>A mirror holds only while it also takes a beam on.</summary>
    protected override bool IsHolding() => base.IsHolding() && _bCorrectShine;
}

public sealed class BlockSpriteSabboReflectorUnfixed : BlockSpriteSabboReflectorBase
{
    protected override E_ReflectorKind kind => E_ReflectorKind.UNFIXED;

    protected override BlockResourceInspectorItemSabboReflectorBase mirrorLook =>
        BlockSabboResourceInspector.Instance.SABBO_REFLECTOR_UNFIXED;
}

public sealed class BlockSpriteSabboReflectorLocked : BlockSpriteSabboReflectorBase
{
    protected override E_ReflectorKind kind => E_ReflectorKind.LOCKED;

    protected override BlockResourceInspectorItemSabboReflectorBase mirrorLook =>
        BlockSabboResourceInspector.Instance.SABBO_REFLECTOR_LOCKED;
}
