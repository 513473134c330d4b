/*
 * Registers the lobby's bottom bar on waking, so that other code can reach it through Instance.
 */
namespace Zav;

/// <summary>The lobby's bottom bar.</summary>
public sealed partial class Lobby_BottomCanvas : Component
{
    private static readonly WorldLocal<Lobby_BottomCanvas> instance = new();

    public static Lobby_BottomCanvas Instance => instance.Value;

    public void Init() { }

    protected override void OnWake() => instance.Value = this;
}
