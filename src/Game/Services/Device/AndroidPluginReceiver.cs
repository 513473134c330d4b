namespace OrvelSoft;

/// <summary>The game's calls to the device.</summary>
public static partial class AndroidPluginReceiver
{
    public static void ExitApplication() => World.Current.Quit();
}
