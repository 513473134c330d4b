namespace Zav;

/// <summary>The marker that rolls by between two rounds.</summary>
public sealed partial class InGame_RoundObject : Component
{
    private static readonly WorldLocal<InGame_RoundObject> instance = new();

    public static InGame_RoundObject Instance => instance.Value;

    public bool isSpawn { get; private set; }

    public void Show(int num) { }

    protected override void OnWake() => instance.Value = this;
}
