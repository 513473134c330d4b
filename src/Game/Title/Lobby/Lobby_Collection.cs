/*
 * Shows and hides the collection book by switching its object on and off, and registers it on
 * waking for Instance.
 */
namespace Zav;

/// <summary>The collection book.</summary>
public sealed partial class Lobby_Collection : Component
{
    private static readonly WorldLocal<Lobby_Collection> instance = new();

    public static Lobby_Collection Instance => instance.Value;

    public void Open() => Object.SetActive(true);

    public void Close() => Object.SetActive(false);

    protected override void OnWake() => instance.Value = this;
}
