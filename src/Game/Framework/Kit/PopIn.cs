namespace OrvelSoft;

/// <summary>Grows its object to full size with an overshoot each time it appears, even while the game is paused.</summary>
public sealed class PopIn : Component
{
    private Tween? growth;

    protected override void OnEnable()
    {
        Object.SetLocalScale(0.7f);
        growth = Object.TweenScale(1, 0.25f).Eased(Ease.OutBack).InRealTime();
    }

    protected override void OnDisable()
    {
        growth?.Cancel();
        Object.SetLocalScale(1);
    }
}
