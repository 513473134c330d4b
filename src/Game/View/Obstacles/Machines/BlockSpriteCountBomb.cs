namespace OrvelSoft;

/// <summary>
/// The counter of a count bomb, which loses the stage when it reaches 0. The bomb itself is its block's special kind.
/// </summary>
public sealed partial class BlockSpriteCountBomb : BlockSpriteObstacleBase
{
    public const string KEY_BOMB_COUNT = "bombCount";

    /// <summary>Stands for "as the stage says".</summary>
    public const int VALUE_BOMB_COUNT = 99;

    private const int DangerCount = 3;

    private SpriteRenderNumber _srnCountBombNum = null!;
    private SpriteRenderer _spriteRendererCountBg = null!;
    private Animator _aniCountBomb = null!;
    private Action? _onDangerCount;

    /// <summary>Skip the next countdown.</summary>
    private bool _bInit;

    /// <summary>False during a turn that a swap started: a bomb placed then is spared that turn's countdown.</summary>
    public static bool isUseItem
    {
        get => TurnState.Current.isUseItem;
        set => TurnState.Current.isUseItem = value;
    }

    /// <summary>The turns left.</summary>
    public int bombCount { get; private set; }

    public override void SetData(BlockSprite blockSprite_)
    {
        base.SetData(blockSprite_);
        SetData(blockSprite_.aniCountBomb, blockSprite_.KeepBombInDanger);
    }

    /// <param name="onDangerCount_">Called once, at the first countdown that leaves three turns or fewer.</param>
    public void SetData(Animator aniCountBomb_, Action onDangerCount_) =>
        (_aniCountBomb, _onDangerCount) = (aniCountBomb_, onDangerCount_);

    public override void SetObstacleValue(ObstacleValueList? obstacleValueList_)
    {
        var count = GetObstacleValue(obstacleValueList_, KEY_BOMB_COUNT, VALUE_BOMB_COUNT);
        if (count == VALUE_BOMB_COUNT)
            count = Scene.GetCountBombDef();
        if (count == VALUE_BOMB_COUNT)
            OVDebug.LogError("맵툴에서 bombTurnCountDef을 지정해주세요.");

        _bInit = !isUseItem;
        SetCount(count);
    }

    public void SetCount(int nCount_)
    {
        bombCount = nCount_;
        SetNumber();
    }

    /// <summary>Gives it more turns, as a continue does, and calms it down.</summary>
    public void AddCount(int nCount_)
    {
        AnimationPlayer.PlayAnimator(_aniCountBomb, IdleState);
        SetCount(bombCount + nCount_);
    }

    public void SetNumber()
    {
        _srnCountBombNum.SetNumber(bombCount);
        _spriteRendererCountBg.Sprite = Sprite.Named(
            bombCount <= DangerCount ? SpriteName.Obstacles.badge_red : SpriteName.Obstacles.badge
        );
    }

    /// <summary>Counts down. At 0 it never calls back: the turn ends with the stage.</summary>
    public override bool ExecuteAfterTurn(Action onComplete_)
    {
        if (_bInit)
        {
            _bInit = false;
            onComplete_();
            return true;
        }

        SetCount(bombCount - 1);
        if (bombCount <= 0)
            Explode();
        else if (bombCount <= DangerCount && _onDangerCount is not null)
            RaiseAlarm(onComplete_);
        else
            onComplete_();
        return true;
    }

    protected override void OrvelAwake()
    {
        _srnCountBombNum = Looks.COUNT_BOMB.srnCountBombNum.Copy(Object);
        _srnCountBombNum.Object.LocalPosition = new(16, -16, -1);
        _spriteRendererCountBg = Looks.COUNT_BOMB.spriteRendererCountBg.Copy(Object);
        _spriteRendererCountBg.Object.LocalPosition = new(16, -16, -0.5f);
    }

    private void RaiseAlarm(Action onComplete)
    {
        StartRoutine(AnimationPlayer.PlayAnimator(_aniCountBomb, DangerState, onComplete));
        _onDangerCount?.Invoke();
        _onDangerCount = null;
    }

    private void Explode()
    {
        PlaySound(SoundFileName.count_volcano);
        Scene.PauseGame();
        StartRoutine(
            AnimationPlayer.PlayAnimator(
                _aniCountBomb,
                ExplosionState,
                () => Scene.FailLevel(E_FailReason.COUNT_BOMB_ZERO)
            )
        );
    }
}
