namespace Host;

/// <summary>
/// A change over scaled time that belongs to a scene object; <see cref="Tweens"/> starts the usual kinds:
/// <code>block.TweenPosition(target, 0.15f).Eased(Ease.OutQuad).Then(OnArrive);</code>
/// Tweens outlive deactivation and <see cref="Component.StopAllRoutines"/>, and several can run on one object. One
/// begins on the next frame or after its delay, from the value that it finds then. One of zero length still completes.
/// </summary>
public sealed class Tween : IPending
{
    private readonly float seconds;
    private readonly Func<Action<float>> begin;
    private readonly int createdInFrame;
    private Action<float>? apply;
    private Action? onComplete;
    private Ease ease;
    private float overshoot;
    private bool isRealTime;
    private double elapsed;

    /// <param name="begin">Reads the starting value, and returns what shows the eased progress from 0 to 1.</param>
    public Tween(SceneObject owner, float seconds, Func<Action<float>> begin)
    {
        Owner = owner;
        this.seconds = seconds;
        this.begin = begin;
        createdInFrame = owner.World.Clock.Frame;
        owner.World.Tweener.Add(this);
    }

    /// <summary>Whether it has completed or was cancelled.</summary>
    public bool IsDone { get; private set; }

    internal SceneObject Owner { get; }

    /// <summary>Follows a curve; without one the change is linear.</summary>
    /// <param name="backOvershoot">How far the "back" curves swing past their ends.</param>
    public Tween Eased(Ease curve, float backOvershoot = Easing.UsualOvershoot)
    {
        (ease, overshoot) = (curve, backOvershoot);
        return this;
    }

    /// <summary>Begins only after a delay.</summary>
    public Tween After(float delaySeconds)
    {
        elapsed = -delaySeconds;
        return this;
    }

    /// <summary>Ignores <see cref="Time.Scale"/>.</summary>
    public Tween InRealTime()
    {
        isRealTime = true;
        return this;
    }

    /// <summary>Calls <paramref name="action"/> once, when the end value has been set.</summary>
    public Tween Then(Action? action)
    {
        onComplete += action;
        return this;
    }

    /// <summary>Stops where it is, without completing.</summary>
    public void Cancel() => IsDone = true;

    internal void Advance(Clock clock)
    {
        IsDone |= !Owner.IsAlive;
        if (IsDone || clock.Frame == createdInFrame)
            return;

        elapsed += isRealTime ? clock.RealDelta : clock.Delta;
        if (elapsed + Clock.Slack < 0)
            return;

        var isOver = elapsed + Clock.Slack >= seconds;
        apply ??= begin();
        apply(isOver ? 1 : ease.At((float)(elapsed / seconds), overshoot));
        if (!isOver || IsDone)
            return;

        IsDone = true;
        onComplete?.Invoke();
    }
}

/// <summary>Advances a world's tweens in the order in which they were started.</summary>
internal sealed class Tweener
{
    private readonly List<Tween> tweens = [];

    public void Add(Tween tween) => tweens.Add(tween);

    public bool IsTweening(SceneObject owner)
    {
        // Asked of every block of a board that waits to come to rest, and of every effect in a pool, so it makes no closure.
        foreach (var tween in tweens)
        {
            if (tween.Owner == owner && !tween.IsDone)
                return true;
        }
        return false;
    }

    public void Cancel(SceneObject owner)
    {
        foreach (var tween in tweens)
        {
            if (tween.Owner == owner)
                tween.Cancel();
        }
    }

    public void Advance(Clock clock)
    {
        // By index: completions start further tweens.
        for (var i = 0; i < tweens.Count; i++)
        {
            try
            {
                tweens[i].Advance(clock);
            }
            catch (Exception exception)
            {
                tweens[i].Cancel();
                Log.Error(exception);
            }
        }
        tweens.RemoveAll(static tween => tween.IsDone);
    }
}
