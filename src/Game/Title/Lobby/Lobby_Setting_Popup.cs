/*
 * Registers itself as the shared instance on waking, and opens by switching its object on.
 */
namespace Zav;

/// <summary>The settings.</summary>
public sealed partial class Lobby_Setting_Popup : Component
{
    private static readonly WorldLocal<Lobby_Setting_Popup> instance = new();

    public static Lobby_Setting_Popup Instance => instance.Value;

    public void OnClickSettingBtn() => Object.SetActive(true);

    protected override void OnWake() => instance.Value = this;
}
