namespace Zav;

/// <summary>Offers to share the game.</summary>
public sealed partial class Lobby_Share : Component
{
    private static readonly WorldLocal<Lobby_Share> instance = new();

    public static Lobby_Share Instance => instance.Value;

    public void Open() => Object.SetActive(true);

    protected override void OnWake() => instance.Value = this;
}
