namespace Host;

/// <summary>
/// Plays the states of a <see cref="StateMachine"/> on its object and the objects below it.
/// <code>
/// var animator = block.Add(new Animator(states));
/// animator.Play("pop");
/// yield return Wait.Until(() => animator.HasEnded);
/// </code>
/// </summary>
/// <remarks>
/// <list type="bullet">
/// <item>A state shows its first pose inside the call that starts it. What the state before animated and this one does
/// not goes back to its rest value, so an interrupted clip leaves nothing behind.</item>
/// <item>A property's rest value is what it held before a clip took it, or whatever the game has written to it since.</item>
/// <item>Deactivating the object restores the rest pose and drops pending triggers; bools and integers stay. On activation
/// the default state plays from time 0, or else the state that was asked for in between.</item>
/// <item>Disabling the animator alone freezes it where it is.</item>
/// <item>Paths are bound when a state first plays. Outside a template, add the animator after the children.</item>
/// </list>
/// </remarks>
public sealed class Animator : Component
{
    private static readonly Clip unknownState = Clip.Still("");

    private readonly Playback playback;
    private Dictionary<string, int>? parameters;
    private (Clip Clip, double Seconds)? requested;

    public Animator(StateMachine states) => (States, playback) = (states, new(this));

    /// <summary>An animator without transitions, whose first clip is its default state.</summary>
    public Animator(params Clip[] clips)
        : this(StateMachine.Of(clips)) { }

    public StateMachine States { get; }

    /// <summary>The clip of the present state.</summary>
    public Clip Clip => requested?.Clip ?? playback.Clip ?? States.Default;

    /// <summary>The name of the present state.</summary>
    public string State => Clip.Name;

    /// <summary>The time in the present state, in lengths of its clip. It keeps growing past 1, looping or not.</summary>
    public float NormalizedTime => (float)((requested?.Seconds ?? playback.Seconds) / Clip.Length);

    /// <summary>Whether <see cref="NormalizedTime"/> is above 1. It stays so for a frame before any next state follows.</summary>
    public bool HasEnded => NormalizedTime > 1;

    /// <summary>Starts a state afresh. An unknown one is an error, and ends at once.</summary>
    public void Play(string state, float normalizedTime = 0)
    {
        if (States.Find(state) is { } clip)
        {
            Enter(clip, (double)normalizedTime * clip.Length);
            return;
        }

        Log.Error($"{this} has no state '{state}'.");
        Enter(unknownState, seconds: 1);
    }

    /// <summary>Takes the trigger's transition at once if that is open, and otherwise as soon as it is.</summary>
    public void SetTrigger(string name) => SetInt(name, 1);

    public void SetBool(string name, bool value) => SetInt(name, value ? 1 : 0);

    public void SetInt(string name, int value)
    {
        if (!States.HasParameter(name))
        {
            Log.Error($"{this} has no transition that asks for '{name}'.");
            return;
        }

        (parameters ??= [])[name] = value;
        if (IsRunning)
            TakeTransition(mayLeaveAtEnd: false);
    }

    protected override void OnEnable()
    {
        if (requested is var (clip, seconds))
            Enter(clip, seconds);
        else if (playback.Clip is null)
            Enter(States.Default);
        TakeTransition(mayLeaveAtEnd: false);
    }

    protected override void OnAnimate()
    {
        // Before time moves on, so that routines have had a frame to see a state's end.
        if (States.Transitions.Length > 0)
            TakeTransition(mayLeaveAtEnd: HasEnded);
        playback.Advance(Object.World.Clock.Delta);
    }

    protected override void OnDisable()
    {
        if (Object.IsActive)
            return;

        foreach (var transition in States.Transitions)
            Consume(transition.Trigger);
        playback.Start(null);
    }

    private void Enter(Clip clip, double seconds = 0)
    {
        requested = IsRunning ? null : (clip, seconds);
        if (IsRunning)
            playback.Start(clip, seconds);
    }

    private void TakeTransition(bool mayLeaveAtEnd)
    {
        foreach (var transition in States.Transitions)
        {
            if ((mayLeaveAtEnd || !transition.WaitsForEnd) && IsOpen(transition))
            {
                Consume(transition.Trigger);
                Enter(transition.To);
                return;
            }
        }
    }

    private bool IsOpen(Transition transition) =>
        (transition.From is { } from ? from == Clip : transition.Trigger is not null || transition.To != Clip)
        && (transition.Trigger is not { } trigger || ValueOf(trigger) != 0)
        && (transition.Condition is not { } condition || ValueOf(condition.Parameter) == condition.Value);

    private int ValueOf(string parameter) => parameters?.GetValueOrDefault(parameter) ?? 0;

    private void Consume(string? trigger)
    {
        if (trigger is not null)
            parameters?.Remove(trigger);
    }
}
