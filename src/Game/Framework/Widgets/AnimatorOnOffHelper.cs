namespace OrvelSoft;

/// <summary>Plays again, each time its object is switched on, the state last asked for on the animator beside it.</summary>
public sealed class AnimatorOnOffHelper : DisplayBehaviour
{
    public string animationName = "";

    private Animator? _animator;

    /// <summary>Remembers the state, and plays it if the object is on.</summary>
    public void PlayAnimator(string strAnimationName)
    {
        animationName = strAnimationName;
        if (Object.IsActive && _animator is not null)
            AnimationPlayer.PlayAnimator(_animator, strAnimationName);
    }

    /// <summary>Remembers the state and plays it to its end; on an object that is off it is an error, and never calls back.</summary>
    public void PlayAnimator(string strAnimationName, Action? delegateComplete)
    {
        animationName = strAnimationName;
        if (Object.IsActive && _animator is not null)
            StartRoutine(AnimationPlayer.PlayAnimator(_animator, strAnimationName, delegateComplete));
        else
            OVDebug.LogError($"[{Object.Name}] activeInHierarchy is false :: strAnimationName = {strAnimationName}");
    }

    protected override void OrvelAwake() => _animator = Get<Animator>();

    protected override void OnEnable()
    {
        if (!string.IsNullOrEmpty(animationName))
            PlayAnimator(animationName);
    }
}
