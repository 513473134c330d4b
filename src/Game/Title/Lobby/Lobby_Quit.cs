namespace Zav;

/// <summary>Asks whether to quit the game.</summary>
public sealed partial class Lobby_Quit : Component
{
    private static readonly WorldLocal<Lobby_Quit> instance = new();

    public static Lobby_Quit Instance => instance.Value;

    public void Show() => Object.SetActive(true);

    protected override void OnWake() => instance.Value = this;
}
