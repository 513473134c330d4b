namespace OrvelSoft;

/// <summary>A popup that grows into view, or slides in from one side.</summary>
public abstract class AnimationRootPopup : AbstractPopup
{
    public enum E_AnimationType
    {
        SCALE,
        MOVE_TOP,
        MOVE_LEFT,
        MOVE_RIGHT,
        MOVE_DOWN,
    }

    private const float OffScreenX = 700;
    private const float OffScreenY = 1200;
    private const float SlideSeconds = 0.3f;

    public SceneObject animationRoot = null!;
    public E_AnimationType animationType;

    private readonly Dictionary<E_AnimationType, float> _dicAniTime = Enum.GetValues<E_AnimationType>()
        .ToDictionary(type => type, type => type == E_AnimationType.SCALE ? 0.5f : SlideSeconds);

    private float _nScale = 0.7f;

    /// <summary>The exit under way, if any.</summary>
    private Tween? _exit;

    /// <summary>Sets the scale from which the SCALE entrance starts.</summary>
    public void SetAnimationScale(float nScale_) => _nScale = nScale_;

    /// <summary>Sets the length of one kind of entrance. The exits keep theirs.</summary>
    public void SetAnimationTime(E_AnimationType eAnimationType_, float nTime_) =>
        _dicAniTime[eAnimationType_] = nTime_;

    /// <summary>Shown again while it leaves, it stays: the exit is called off, and its hide action keeps for later.</summary>
    public override void Show()
    {
        _exit?.Cancel();
        _exit = null;
        ShowState();
        Enter(_dicAniTime[animationType]).Then(OnShow);
    }

    public override void Hide()
    {
        if (IsHide())
            return;

        HideState();
        _exit = Leave().Then(OnHide);
        BlackBgCrossFadeAlpha(bShow_: false, bTween_: true);
    }

    private Tween Enter(float seconds)
    {
        if (animationType == E_AnimationType.SCALE)
        {
            animationRoot.SetLocalScale(_nScale);
            return animationRoot.TweenScale(1, seconds).Eased(Ease.OutBack);
        }

        animationRoot.LocalPosition = animationType switch
        {
            E_AnimationType.MOVE_TOP => new(0, -OffScreenY, 0),
            E_AnimationType.MOVE_DOWN => new(0, OffScreenY, 0),
            E_AnimationType.MOVE_LEFT => new(OffScreenX, 0, 0),
            _ => new(-OffScreenX, 0, 0),
        };
        return animationRoot.TweenLocalPosition(Vector3.Zero, seconds).Eased(Ease.InSine);
    }

    private Tween Leave() =>
        animationType switch
        {
            E_AnimationType.SCALE => animationRoot.TweenScale(0.3f, 0.2f).Eased(Ease.OutSine),
            E_AnimationType.MOVE_LEFT => animationRoot.TweenX(-OffScreenX, SlideSeconds).Eased(Ease.InSine),
            E_AnimationType.MOVE_RIGHT => animationRoot.TweenX(OffScreenX, SlideSeconds).Eased(Ease.InSine),
            _ => animationRoot.TweenY(OffScreenY, SlideSeconds).Eased(Ease.InSine),
        };
}
