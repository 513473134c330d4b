namespace Dev;

public static partial class GameDriving
{
    /// <summary>Goes from the title to the lobby, as for a player who has seen the first stage.</summary>
    public static HeadlessHost EnterLobby(this HeadlessHost host)
    {
        PreferenceStore.SetInt(Container.FirstStageKey, 1);
        host.PressPlay();
        host.Run(0.5);
        return host;
    }

    /// <summary>Lets a popup settle, and clicks the one button within reach that has this caption.</summary>
    public static void ClickCaption(this HeadlessHost host, string caption)
    {
        host.Run(0.4);
        // The player's rubies may well equal a price.
        var buttons = host.PressableButtons()
            .Where(button => !button.Object.IsInside(Lobby_TopCanvas.Instance.rubyPanel.Object));
        host.Click(buttons.Single(button => button.Object.GetInChildren<Text>()?.Value == caption));
    }
}
