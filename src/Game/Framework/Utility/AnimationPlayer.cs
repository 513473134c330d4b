using System.Collections;

namespace OrvelSoft;

/// <summary>
/// Starts animations of every kind. A form that returns a routine starts nothing by itself: run it, or yield it.
/// <code>
/// AnimationPlayer.PlayAnimator(animator, "idle");
/// StartRoutine(AnimationPlayer.PlayAnimator(animator, "break", Hide));
/// </code>
/// </summary>
public static partial class AnimationPlayer
{
    public delegate void DelegateEndAnimation<T>(GenericParameter<T> param);

    /// <summary>Enables the animator and plays a state from its start. On an inactive object nothing happens.</summary>
    public static void PlayAnimator(Animator animator, string name)
    {
        if (!animator.Object.IsActive)
            return;

        animator.Enabled = true;
        animator.Play(name);
    }

    /// <summary>Calls back after <see cref="PlayAnimatorRoutine(Animator, string)"/>.</summary>
    public static IEnumerator PlayAnimator(Animator animator, string name, Action? onComplete) =>
        Then(PlayAnimatorRoutine(animator, name), onComplete);

    /// <inheritdoc cref="PlayAnimator(Animator, string, Action?)"/>
    public static IEnumerator PlayAnimator<T>(Animator animator, string name, Action<T>? onComplete, T t) =>
        PlayAnimator(animator, name, () => onComplete?.Invoke(t));

    /// <summary>Plays a state and calls back after <paramref name="nDelay"/> seconds, however long the state is.</summary>
    public static IEnumerator PlayAnimator<T>(
        Animator animator,
        string name,
        float nDelay,
        DelegateEndAnimation<T>? delegateEndAnimation,
        GenericParameter<T> param
    ) => Then(PlayAnimatorRoutine(animator, nDelay, name), () => delegateEndAnimation?.Invoke(param));

    public static void StopAnimator(Animator animator) => animator.Enabled = false;

    /// <summary>Plays a state and waits, at least a frame, until the animator's state has ended or its object is inactive.</summary>
    public static IEnumerator PlayAnimatorRoutine(Animator animator, string name)
    {
        PlayAnimator(animator, name);
        do yield return null;
        while (animator.Object.IsActive && !animator.HasEnded);
    }

    /// <summary>Plays a state and waits <paramref name="nDelay"/> seconds.</summary>
    public static IEnumerator PlayAnimatorRoutine(Animator animator, float nDelay, string name)
    {
        PlayAnimator(animator, name);
        yield return YieldInstructionCache.WaitForSeconds(nDelay);
    }

    /// <summary>The seconds that the present state has been playing.</summary>
    public static float GetAnimatorTime(Animator animator) => animator.Clip.Length * animator.NormalizedTime;

    public static void PlayLegacy(ClipPlayer animation, string name) => animation.Play(name);

    /// <summary>Calls back after <see cref="PlayLegacyRoutine"/>.</summary>
    public static IEnumerator PlayLegacy(ClipPlayer animation, string name, Action? onComplete) =>
        Then(PlayLegacyRoutine(animation, name), onComplete);

    /// <inheritdoc cref="PlayLegacy(ClipPlayer, string, Action?)"/>
    public static IEnumerator PlayLegacy<T>(
        ClipPlayer animation,
        string name,
        DelegateEndAnimation<T>? delegateEndAnimation,
        GenericParameter<T> param
    ) => PlayLegacy(animation, name, () => delegateEndAnimation?.Invoke(param));

    /// <summary>Plays a clip and waits while it is playing: not at all, if it does not start.</summary>
    public static IEnumerator PlayLegacyRoutine(ClipPlayer animation, string name)
    {
        animation.Play(name);
        while (animation.IsPlaying(name))
            yield return null;
    }

    /// <summary>Activates the system's object and calls back when its last particle is gone.</summary>
    public static IEnumerator PlayParticleSystem(ParticleSystem system, Action onComplete)
    {
        system.Object.SetActive(true);
        while (system.IsPlaying)
            yield return null;
        onComplete();
    }

    private static IEnumerator Then(IEnumerator routine, Action? onComplete)
    {
        yield return routine;
        onComplete?.Invoke();
    }
}
