namespace OrvelSoft;

/// <summary>
/// What a 1-way reflector and a prism share: a body of glass that fills with the colour of its beams, a pointer that
/// shows its facing, and a place over the beams.
/// </summary>
public abstract class BlockSpriteSabboReflectorBodyBase : BlockSpriteSabboReflectorSetValue
{
    public const string IdleState = "block_oneway_idle";

    protected BlockSpriteRendererBindingItem _bindingItem = null!;
    protected BlockResourceInspectorItemSabboReflector1WayBase _inspector = null!;
    protected E_LaserColor _eLaserColor = E_LaserColor.NONE;
    protected Sprite? _spritePrevDirection;
    protected int _nPrevAngleIndex = -1;

    protected abstract BlockResourceInspectorItemSabboReflector1WayBase bodyLook { get; }

    protected override BlockResourceInspectorItemAnimated look => bodyLook;

    public override void SetInfo(Template<Animator> template_, E_ObstacleBlock eObstacleBlock_)
    {
        _inspector = bodyLook;
        base.SetInfo(template_, eObstacleBlock_);
        _bindingItem = _aniObstacle.Get<BlockSpriteRendererBindingItem>()!;
        (_nPrevAngleIndex, _spritePrevDirection, _eLaserColor) = (-1, null, E_LaserColor.NONE);
    }

    /// <summary>A locked one never turns, and stands on a bare stand.</summary>
    public override void SetInfo(E_ObstacleBlock eObstacleBlock_)
    {
        base.SetInfo(eObstacleBlock_);
        if (kind == E_ReflectorKind.LOCKED)
            SetStand();
    }

    public override void SetObstacleValue(ObstacleValueList? obstacleValueList_)
    {
        base.SetObstacleValue(obstacleValueList_);
        if (kind != E_ReflectorKind.LOCKED)
            SetStand();
    }

    /// <summary>
    /// Its stand's notches show where it turns to: by 90 or by 45 degrees, and by 90 on the straights or on the slants.
    /// </summary>
    private void SetStand() =>
        _bindingItem.spriteRenderer[4].Sprite = _inspector.GetBackSprite(
            _nDirectionNumber,
            isSlanted: GetProjectileAngle() % 90 == 45
        );

    public override void SetPositionZByCorrect() => SetReflectorDepth(E_Depth.ON_THE_LASER);

    public override void ShowSuccessOutline()
    {
        _bindingItem.spriteRenderer[0].Sprite = _spritePrevDirection;
        ShowSuccessEffect(ReflectorStates.BodyEnd(_eLaserColor));
    }

    internal static Animator BuildLook(SceneObject parent) => ReflectorStates.BuildBodyLook(parent);

    /// <summary>Turns its pointer and fills its body, unless neither its colour nor its angle has changed.</summary>
    protected void ShowBody(E_LaserColor color, bool isCorrect)
    {
        string state = ReflectorStates.Body(_nDirectionNumber, color, isCorrect);
        if (color == _eLaserColor && _nPrevAngleIndex == _nCurrentAngleIndex)
            return;

        _eLaserColor = color;
        var renderers = _bindingItem.spriteRenderer;
        var next = _inspector.GetSprite(currentCode);
        renderers[1].Sprite = next;
        renderers[0].Sprite = _spritePrevDirection;
        renderers[2].Sprite = _inspector.GetBodySprite(currentCode, color, isCorrect, _listOutput.Count);
        renderers[3].Sprite = _inspector.GetOutlineSprite(currentCode, color, isCorrect, _listOutput.Count);
        _spritePrevDirection = next;
        _nPrevAngleIndex = _nCurrentAngleIndex;

        PlaySound(isCorrect);
        Play(state, OnTurned);
    }

    private void OnTurned()
    {
        _bindingItem.spriteRenderer[0].Sprite = _spritePrevDirection;
        Play(IdleState);
    }
}
