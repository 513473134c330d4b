namespace Zav;

/// <summary>The button that skips bonus time.</summary>
public sealed class InGame_Skip : Component
{
    private static readonly WorldLocal<InGame_Skip> instance = new();

    public bool isSkip;

    public static InGame_Skip Instance => instance.Value;

    protected override void OnWake() => instance.Value = this;
}
