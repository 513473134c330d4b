namespace OrvelSoft;

/// <summary>
/// A thing on the board that beams meet: a laser machine, a reflector, an orb, a stone, a crystal or an obstruct block.
/// It turns through a list of angles when it is hit, holds the beams that reached it and that it sent in the last trace,
/// and draws those it sent.
/// </summary>
public abstract partial class BlockSpriteSabboObjectBase : BlockSpriteObstacleBase
{
    public const int CRYSTAL_LASER_POSITION_HORIZONTAL = 18;
    public const int CRYSTAL_LASER_POSITION_DIAGONAL = 19;
    public const int CRYSTAL_LASER_POSITION_TOP = 42;

    protected const string MustOverride =
        "자식클래스에서 override하여 사용하고, 부모 함수 호출하지 말 것. 자식클래스의 특성에 따라 output이 달라지므로 부모에서 구현할 수 없습니다.";

    protected List<LaserInputInfo> _listInput = [];
    protected List<LaserOutputInfo> _listOutput = [];

    /// <summary>The angles that it turns through, in the order of its turns.</summary>
    protected int[] _arrAngle = [];

    /// <summary>The index that the correct-angle preview turned it away from.</summary>
    protected int _nPreviewAngleIndex;

    protected int _nCurrentAngleIndex;

    /// <summary>The codes that go with <see cref="_arrAngle"/>, for the pictures.</summary>
    protected E_ObstacleBlock[] _arrObstacleBlock = [];

    /// <summary>The angle that the stage wants.</summary>
    protected int _nCorrectAngle;

    public enum E_Depth
    {
        ON_THE_LASER = 0,
        UNDER_THE_LASER = 1,
    }

    public IReadOnlyList<LaserOutputInfo> outputList => _listOutput;

    public int correctAngle => _nCorrectAngle;

    protected static SabboModel Lasers => SabboModel.Instance;

    protected static bool IsPlaying => Scene.GetPlayingState() == E_PlayingState.PLAYING;

    /// <summary>The code at the current angle; the code it was set up with when it has no list.</summary>
    protected E_ObstacleBlock currentCode =>
        _arrObstacleBlock.ElementAtOrDefault(_nCurrentAngleIndex) is var code && code != default
            ? code
            : eObstacleBlock;

    /// <summary>How many angles a hit turns it through before it comes round again; 0 if hits do not turn it.</summary>
    public virtual int turnCount => _arrAngle.Length;

    /// <summary>How many hits would turn it to where the stage wants it; 0 when it is there or never gets there.</summary>
    public virtual int TurnsToCorrect() => TurnsTo(_nCorrectAngle);

    protected int TurnsTo(int angle)
    {
        int index = Array.IndexOf(_arrAngle, angle);
        return index < 0 ? 0 : (index - _nCurrentAngleIndex + _arrAngle.Length) % _arrAngle.Length;
    }

    /// <summary>Its facing. An object without a list of angles faces 0.</summary>
    public int GetProjectileAngle() => _arrAngle.ElementAtOrDefault(_nCurrentAngleIndex);

    public override void Show() => Object.SetActive(true);

    /// <summary>The beams that it drew stay with their pools.</summary>
    public override void Hide() => Object.SetActive(false);

    public override void SetInfo(Template<Animator> template_, E_ObstacleBlock eObstacleBlock_)
    {
        base.SetInfo(template_, eObstacleBlock_);
        _listInput.Clear();
        _listOutput.Clear();
        (_arrAngle, _arrObstacleBlock, _nCurrentAngleIndex, _nPreviewAngleIndex) = ([], [], 0, 0);
        SetPositionZByCorrect();
    }

    /// <summary>A hit turns it clockwise by one step, but only during play.</summary>
    public override void Resolve(E_ObstacleBlock eObstacleBlock_)
    {
        if (!IsPlaying || _arrAngle.Length == 0)
            return;

        _nCurrentAngleIndex = (_nCurrentAngleIndex + 1) % _arrAngle.Length;
        eObstacleBlock = currentCode;
    }

    /// <summary>Turns to the correct angle for the goal preview, and keeps the angle it had.</summary>
    public virtual void SetPreviewCorrectState()
    {
        int index = Array.IndexOf(_arrAngle, _nCorrectAngle);
        if (index < 0)
            return;

        _nPreviewAngleIndex = _nCurrentAngleIndex;
        _nCurrentAngleIndex = index;
        eObstacleBlock = currentCode;
    }

    /// <summary>Turns back to the angle that the preview kept.</summary>
    public virtual void SetInitState()
    {
        _nCurrentAngleIndex = _nPreviewAngleIndex;
        eObstacleBlock = currentCode;
    }

    public virtual void SetPositionZByCorrect() =>
        OVDebug.LogError(
            "자식클래스에서 override하여 SetReflectorDepth함수를 호출할 것. 각 반사경의 특성에 따라 레이저보다 뎁스를 낮게 혹은 높게 가져갈지를 구현한다."
        );

    public virtual void SetEffectByCorrectState() =>
        OVDebug.LogError("자식클래스에서 override하여 사용할 것. 정답 상태에 따라 이펙트를 준다.");

    public virtual void ShowSuccessOutline() =>
        OVDebug.LogError("자식클래스에서 override하여 사용. AnimationPlayer.PlayAnimator");

    /// <summary>Objects over the beams stand in front of them, those under the beams behind, each cell a little apart.</summary>
    public void SetReflectorDepth(E_Depth eDepth)
    {
        int z =
            coordinate.row * 10
            + coordinate.column * 20
            + (
                eDepth == E_Depth.ON_THE_LASER
                    ? GameDepthZ.SABBO_REFLECTOR_ON_THE_LASER
                    : GameDepthZ.SABBO_REFLECTOR_UNDER_THE_LASER
            );
        var position = trans.Position;
        trans.Position = new(position.X, position.Y, z);
    }

    /// <summary>Sets the list of angles from its codes, and the current one at the code it starts at.</summary>
    protected void SetAngles(E_ObstacleBlock min, E_ObstacleBlock[] codes, E_ObstacleBlock initial)
    {
        _arrAngle = [.. codes.Select(code => (int)code % ((int)min + 1))];
        _arrObstacleBlock = codes;
        int index = Array.IndexOf(codes, initial);
        if (index >= 0)
            _nCurrentAngleIndex = index;

        // A game start turns every object back to this index, also when no preview turned it away.
        _nPreviewAngleIndex = _nCurrentAngleIndex;
    }

    /// <summary>Its animation, then the success sound.</summary>
    protected void ShowSuccessEffect(string strAni)
    {
        if (strAni.Length > 0)
            Play(strAni);
        PlaySound(SoundFileName.sabbo_complete);
    }

    /// <summary>A turn that lands on the right angle under a beam holds; any other says so; a stopped beam thuds.</summary>
    protected void PlaySound(bool bCorrect)
    {
        PlaySound(
            bCorrect && _listInput.Count > 0 ? SoundFileName.sabboreflect_hold : SoundFileName.sabboreflect_error
        );
        if (_listOutput.Exists(output => output.eLaserMeet is E_LaserMeet.OBSTACLE_BLOCK or E_LaserMeet.OUT_OF_SCREEN))
            PlaySound(SoundFileName.sabboobject_arrival);
    }
}
