namespace OrvelSoft;

/// <summary>A popup that enters and leaves through the states of an animator; without one, each takes a frame.</summary>
public abstract class AnimatorPopup : AbstractPopup
{
    private const string ShowAni = "popup_animator_show";
    private const string IdleAni = "popup_animator_idle";
    private const string HideAni = "popup_animator_hide";

    private static readonly StateMachine popping = StateMachine.Of(
        Clip.Still(IdleAni),
        Clip.Once(ShowAni, 0.28).Scale("", (0, 0.7), (0.28, 1, Ease.OutBack)).Alpha("", (0, 0), (0.1, 1)),
        Clip.Once(HideAni, 0.14).Scale("", (0, 1), (0.14, 0.7, Ease.InBack)).Alpha("", (0.06, 1), (0.14, 0))
    );

    public Animator? animatorRoot;

    /// <summary>The exit under way, if any.</summary>
    private Routine? _exit;

    /// <summary>Shown again while it leaves, it stays: the exit is called off, and its hide action keeps for later.</summary>
    public override void Show()
    {
        _exit?.Stop();
        _exit = null;
        ShowState();
        StartRoutine(PlayThen(ShowAni, OnShow));
    }

    public override void Hide()
    {
        if (IsHide())
            return;

        HideState();
        _exit = StartRoutine(PlayThen(HideAni, OnHide));
    }

    /// <summary>Builds a <see cref="Kit.Dialog"/> as this popup's backdrop and animated root, and returns its panel.</summary>
    protected SceneObject BuildDialog(Xy size, Caption title = default, Action? onClose = null)
    {
        var panel = Kit.Dialog(this, size, title, onClose);
        imageBlackBg = Object.Children[0].Get<Image>();
        panel.Get<PopIn>()!.Enabled = false;
        _ = panel.Get<FadeGroup>() ?? panel.Add<FadeGroup>();
        animatorRoot = panel.Add(new Animator(popping));
        return panel;
    }

    protected override void OnShow()
    {
        // An entrance that ends after the exit has begun must not cut that short.
        if (animatorRoot is not null && bNowShow)
            AnimationPlayer.PlayAnimator(animatorRoot, IdleAni);
        base.OnShow();
    }

    private IEnumerator PlayThen(string strState, Action onComplete)
    {
        yield return animatorRoot is null ? null : AnimationPlayer.PlayAnimatorRoutine(animatorRoot, strState);
        onComplete();
    }
}
