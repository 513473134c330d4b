namespace Host.Tests;

/// <summary>Writes "name:hook" into a shared journal for each of its hooks, and can act in one of them.</summary>
internal sealed class Probe(List<string> journal) : Component
{
    public (string Hook, Action<Probe> Act) On { get; init; }

    protected override void OnWake() => Note("wake");

    protected override void OnEnable() => Note("enable");

    protected override void OnStart() => Note("start");

    protected override void OnFixedStep() => Note("fixed");

    protected override void OnUpdate() => Note("update");

    protected override void OnLateUpdate() => Note("late");

    protected override void OnDisable() => Note("disable");

    protected override void OnDestroy() => Note("destroy");

    protected override void OnAppPause(bool paused) => Note(paused ? "pause" : "resume");

    protected override void OnQuit() => Note("quit");

    private void Note(string hook)
    {
        journal.Add($"{Object.Name}:{hook}");
        if (On.Hook == hook)
            On.Act(this);
    }
}

/// <summary>A component that does nothing but own routines.</summary>
internal sealed class Blank : Component;

internal static class Journal
{
    /// <summary>What was written since the last look.</summary>
    public static string Take(this List<string> journal)
    {
        var text = string.Join(' ', journal);
        journal.Clear();
        return text;
    }
}
