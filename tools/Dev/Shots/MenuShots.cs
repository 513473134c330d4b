/*
 * Brings up popups over the lobby, pairing a picture's name with the delegate that opens its
 * screen. Of gives each entry the same start, a lobby with progress and collection pieces, then
 * runs the delegate and lets the given seconds pass. That last run picks the moment of an
 * animation: the credits open the same way three times and differ only in being left for 3, 15 or
 * 31.5 seconds.
 */
namespace Dev;

/// <summary>The screens that open over the world map.</summary>
internal sealed class MenuShots : IShotList
{
    public IEnumerable<Shot> Shots =>
        [
            Of("daily-pick", _ => Lobby_DailyReward.Instance.Show(), seconds: 1.5),
            Of("daily-shuffle", _ => Lobby_DailyReward.Instance.Show(), seconds: 0.52),
            Of("daily-turned", TurnCard),
            Of("settings", SignIn),
            Of("settings-no-connection", LoseConnection),
            Of("credits-start", _ => Lobby_Setting_Popup.Instance.OnClickCredit(), seconds: 3),
            Of("credits-middle", _ => Lobby_Setting_Popup.Instance.OnClickCredit(), seconds: 15),
            Of("credits-end", _ => Lobby_Setting_Popup.Instance.OnClickCredit(), seconds: 31.5),
            Of("quit", host => host.PressBack()),
            Of("share", _ => Lobby_Share.Instance.Open()),
            Of("book", _ => Lobby_Collection.Instance.Open(), seconds: 2),
            Of("book-complete", TurnBack, seconds: 2),
        ];

    private static void TurnCard(HeadlessHost host)
    {
        // A second passes between opening and clicking, so the click lands on a popup that has had
        // time to move; Of then adds its default second for what the click starts.
        Lobby_DailyReward.Instance.Show();
        host.Run(1);
        Lobby_DailyReward.Instance.items[4].OnClick();
    }

    private static void SignIn(HeadlessHost host)
    {
        Lobby_Setting_Popup.Instance.OnClickSettingBtn();
        Lobby_Setting_Popup.Instance.OnClickGameServicesOff();
    }

    private static void LoseConnection(HeadlessHost host)
    {
        Lobby_Setting_Popup.Instance.OnClickSettingBtn();
        Lobby_Setting_Popup.Instance.UpdateServerDataState(Lobby_Setting_Popup.E_ServerDataState.NoConnection);
    }

    private static void TurnBack(HeadlessHost host)
    {
        Lobby_Collection.Instance.Open();
        Lobby_Collection.Instance.MoveScroll(0);
    }

    /// <summary>
    /// Fills collection 0 with pieces 0 up to its length less one, and gives collection 1 just
    /// pieces 0 and 3, so the book has a full picture beside one with two pieces.
    /// </summary>
    private static void CollectPieces()
    {
        for (var part = 0; part < TableData.Instance.GetCollectionLength(0); part++)
            UserInfoManager.Instance.SetCollectPiece(0, part);
        UserInfoManager.Instance.SetCollectPiece(1, 0);
        UserInfoManager.Instance.SetCollectPiece(1, 3);
    }

    private static Shot Of(string name, Action<HeadlessHost> show, double seconds = 1) =>
        new(
            $"menus/{name}",
            shoot =>
            {
                show(shoot.Host.OpenLobby(cleared: 4, CollectPieces));
                shoot.Host.Run(seconds);
            }
        );
}
