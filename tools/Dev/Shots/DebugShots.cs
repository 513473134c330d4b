/*
 * Fills the overlay singleton with its cheat view and sample values, then gives it a second of
 * host time before the frame is saved.
 */
namespace Dev;

/// <summary>The developers' overlay, which nothing in the game opens.</summary>
internal sealed class DebugShots : IShotList
{
    public IEnumerable<Shot> Shots => [new("debug/overlay", Overlay)];

    private static void Overlay(Shoot shoot)
    {
        var overlay = OVDebugGUI.Instance;
        overlay.SetGUIType(OVDebugGUI.E_GUIType.CHEAT);
        overlay.SetDevVersion(GameConfig.DEV_VERSION);
        overlay.SetServer("local");
        overlay.SetResult("done");
        shoot.Host.Run(1);
        shoot.Save();
    }
}
