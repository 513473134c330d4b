namespace Host;

/// <summary>A test of an animator's bool or integer: <c>("IsFever", true)</c> or <c>("Count", 2)</c>.</summary>
public readonly record struct Condition(string Parameter, int Value)
{
    public static implicit operator Condition((string Parameter, int Value) test) => new(test.Parameter, test.Value);

    public static implicit operator Condition((string Parameter, bool Value) test) =>
        new(test.Parameter, test.Value ? 1 : 0);
}

/// <summary>A way from one state, or from any, to another.</summary>
internal sealed record Transition(Clip? From, Clip To, string? Trigger, Condition? Condition, bool WaitsForEnd);

/// <summary>
/// The states of an <see cref="Animator"/>, one for each clip and named after it, and the transitions between them. The
/// first clip is the default state. It is immutable, like its clips:
/// <code>
/// private static readonly StateMachine states = StateMachine
///     .Of(Clip.Still("idle"), bounce, glow)
///     .On("Up", to: "bounce")
///     .Then("bounce", "idle")
///     .When(("IsFever", true), to: "glow", from: "idle");
/// </code>
/// Of several transitions that are open, the one declared first is taken.
/// </summary>
public sealed class StateMachine
{
    private readonly Dictionary<string, Clip> states;

    private StateMachine(Dictionary<string, Clip> states, Clip first, Transition[] transitions) =>
        (this.states, Default, Transitions) = (states, first, transitions);

    public IReadOnlyCollection<Clip> Clips => states.Values;

    internal Clip Default { get; }

    internal Transition[] Transitions { get; }

    public static StateMachine Of(params Clip[] clips) => new(clips.ToDictionary(clip => clip.Name), clips[0], []);

    /// <summary>A trigger starts a state afresh: from any state, unless one is named.</summary>
    public StateMachine On(string trigger, string to, string? from = null, Condition? when = null) =>
        Add(from, to, trigger, when, waitsForEnd: false);

    /// <summary>When a state has played through once, another follows.</summary>
    public StateMachine Then(string from, string to, Condition? when = null) =>
        Add(from, to, trigger: null, when, waitsForEnd: true);

    /// <summary>While a condition holds, a state takes over: from any other state, unless one is named.</summary>
    public StateMachine When(Condition condition, string to, string? from = null) =>
        Add(from, to, trigger: null, condition, waitsForEnd: false);

    /// <summary>The clip of that state, if there is one.</summary>
    public Clip? Find(string state) => states.GetValueOrDefault(state);

    internal bool HasParameter(string name) =>
        Array.Exists(Transitions, transition => transition.Trigger == name || transition.Condition?.Parameter == name);

    private StateMachine Add(string? from, string to, string? trigger, Condition? when, bool waitsForEnd) =>
        new(
            states,
            Default,
            [.. Transitions, new(from is null ? null : states[from], states[to], trigger, when, waitsForEnd)]
        );
}
