using System.Collections;

namespace OrvelSoft;

/// <summary>A pooled effect. It starts hidden, and hides itself at its end, which frees it for the next use.</summary>
public class BlockEffectBase : TransformBehaviour
{
    public Animator animator = null!;

    /// <summary>The parts that take a fruit's colour.</summary>
    internal List<Renderer> Tinted { get; } = [];

    public virtual void Play() => Show();

    public void SetPosition(Vector3 position) => trans.Position = position;

    /// <summary>The usual end of a state that plays once.</summary>
    public void OnPlay()
    {
        AnimationPlayer.StopAnimator(animator);
        Hide();
    }

    protected override void OrvelAwake() => Hide();

    /// <summary>Colours the effect; for anything but the seven fruit colours, in <paramref name="otherwise"/>.</summary>
    protected void Tint(E_Block eBlock, E_Block otherwise = E_Block.KEMBLE)
    {
        var color = Juice.Of(Juice.IsFruit(eBlock) ? eBlock : otherwise);
        foreach (var part in Tinted)
            part.Color = color.WithAlpha(part.Alpha);
    }

    /// <summary>Plays a state once through. An effect that has been hidden plays nothing.</summary>
    protected void PlayState(string state, Action onEnd)
    {
        if (IsShowInHierachy())
            StartRoutine(AnimationPlayer.PlayAnimator(animator, state, onEnd));
    }

    /// <summary>Hides after some seconds, unless it is hidden before: the wait never cuts a later use short.</summary>
    protected void HideAfter(float seconds)
    {
        if (IsShowInHierachy())
            StartRoutine(WaitAndHide(seconds));
    }

    private IEnumerator WaitAndHide(float seconds)
    {
        yield return YieldInstructionCache.WaitForSeconds(seconds);
        Hide();
    }
}
