namespace OrvelSoft;

/// <summary>Grows its object to full size with an overshoot each time it appears, even while the game is paused.</summary>
public sealed class PopIn : Component
{
    private Tween? growth;

    /// <summary>Fades in meanwhile.</summary>
    public FadeGroup? Backdrop { get; init; }

    protected override void OnEnable()
    {
        Backdrop?.Alpha = 0;
        Backdrop?.TweenAlpha(1, 0.15f).InRealTime();
        Object.SetLocalScale(0.7f);
        growth = Object.TweenScale(1, 0.25f).Eased(Ease.OutBack).InRealTime();
    }

    protected override void OnDisable()
    {
        growth?.Cancel();
        Object.SetLocalScale(1);
    }
}
