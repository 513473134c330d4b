/*
 * Holds the world map's current Earth, which may be null, and registers itself on waking for use
 * through Instance.
 */
namespace Zav;

/// <summary>The planet of the world map.</summary>
public sealed partial class Lobby_Background : Component
{
    private static readonly WorldLocal<Lobby_Background> instance = new();

    public static Lobby_Background Instance => instance.Value;

    public Earth? earth { get; set; }

    protected override void OnWake() => instance.Value = this;
}
