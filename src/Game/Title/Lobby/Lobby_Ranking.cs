/*
 * Opens the achievements or the leaderboard behind two checks. Each button hands its action to
 * WhenSignedInAndOnline, which shows the busy overlay, signs the player in if needed and tests the
 * connection. Each way out has to hide the overlay: a failed login and an offline result do so
 * there, and once the action runs, hiding it is the action's job.
 */
namespace Zav;

/// <summary>The panel that leads to the account's achievements and its leaderboard, signing the player in on the way.</summary>
public sealed class Lobby_Ranking : TitlePopup
{
    private const int TitleId = 36001;
    private const int AchievementsId = 36002;
    private const int LeaderboardId = 36003;

    private static readonly WorldLocal<Lobby_Ranking> instance = new();

    public static Lobby_Ranking Instance => instance.Value;

    public void Open()
    {
        OVGameServices.RememberLogin();
        AnalyticsManager.EventLog("menu", "menu", "랭킹");
        // This is the inherited Open, which takes a handler. Close passes the same method to
        // Dismiss, and the two should stay paired.
        Open(Close);
    }

    public void Close()
    {
        OVGameServices.RememberLogin();
        Dismiss(Close);
    }

    public void OnClickShowAchievementsUI() =>
        WhenSignedInAndOnline(() =>
            OVGameServices.ShowAchievementsUI(SemiLoading.Instance.Hide, _ => SemiLoading.Instance.Hide())
        );

    public void OnClickShowRankingUI() =>
        WhenSignedInAndOnline(() =>
        {
            // The leaderboard call is given no callback, so the overlay goes down first; the
            // achievements call gets callbacks that hide it.
            SemiLoading.Instance.Hide();
            OVGameServices.ShowLeaderboardUI();
        });

    internal static Lobby_Ranking Build(SceneObject parent)
    {
        var popup = new Lobby_Ranking();
        var panel = Kit.Dialog(popup.AddTo(parent), size: (540, 520), TitleId, popup.Close);
        Kit.Picture(panel, SpriteName.Icons.star, at: (0, 140), size: (96, 96));
        Kit.Body(panel, StringId.SignInForRankings, at: (0, 40), height: 90, fontSize: 26);
        Kit.Button(
            panel,
            Kit.Green,
            AchievementsId,
            at: (0, -68),
            popup.OnClickShowAchievementsUI,
            size: (380, 84),
            icon: SpriteName.Icons.medal
        );
        Kit.Button(
            panel,
            Kit.Green,
            LeaderboardId,
            at: (0, -168),
            popup.OnClickShowRankingUI,
            size: (380, 84),
            icon: SpriteName.Icons.trophy
        );
        return popup;
    }

    protected override void OnWake() => instance.Value = this;

    /// <summary>Puts the busy overlay up; taking it down is left to <paramref name="open"/> if that is reached.</summary>
    private void WhenSignedInAndOnline(Action open)
    {
        var busy = SemiLoading.Instance;
        busy.Show();
        if (!OVGameServices.IsLogin())
        {
            // After a login the whole method runs again, so the connection is still tested. A
            // failed login drops the overlay, and the action does not run.
            OVGameServices.GameServicesLogin(() => WhenSignedInAndOnline(open), _ => busy.Hide());
            return;
        }

        StartRoutine(
            OVUtility.GetInternetState(isOnline =>
            {
                if (isOnline)
                {
                    open();
                    return;
                }
                busy.Hide();
                Popup_Alert.Instance.Show(StringId.Offline);
            })
        );
    }
}
