namespace OrvelSoft;

/// <summary>The player's gaming account: sign-in, five achievements, one leaderboard, and cloud copies of the two saves.</summary>
public static partial class OVGameServices
{
    /// <summary>The preference that is 1 if the last sign-in succeeded, so that the next start signs in silently.</summary>
    public const string LoginKey = "gpgsLogin";

    private static readonly (int Stage, string Id)[] achievements =
    [
        (1, GameServicesIds.achievement_first_level_clear),
        (5, GameServicesIds.achievement_fifth_level_clear),
        (10, GameServicesIds.achievement_first_puzzle_pieces),
        (13, GameServicesIds.achievement_first_booster),
        (27, GameServicesIds.achievement_first_collection),
    ];

    private static IAccount Account => PhoneServices.Get<IAccount>();

    public static void GameServicesStart() => _ = Account;

    public static bool IsLogin() => Account.Player is not null;

    public static PlayerProfile? LocalUser() => Account.Player;

    public static void SignOut() => Account.SignOut();

    /// <summary>Signs in, unless the player is signed in already. A failure also switches automatic cloud saving off.</summary>
    public static void GameServicesLogin(Action? onSuccess, Action<string>? onFailed)
    {
        if (IsLogin())
            OnAnswer(null);
        else
            Account.SignIn(OnAnswer);

        void OnAnswer(string? fault)
        {
            if (fault is not null)
            {
                SignOut();
                MyInfo.Instance.option.isAutoSave = false;
                PreferenceStore.SetInt(UserInfoManager.AutoSaveKey, 0);
            }
            RememberLogin();
            Split(onSuccess, onFailed)(fault);
        }
    }

    /// <summary>Asks the account to confirm a sign-in.</summary>
    public static void Authenticate(Action? onSuccess, Action<string>? onFailed) =>
        Account.SignIn(Split(onSuccess, onFailed));

    /// <summary>Stores whether the player is signed in, for the next start.</summary>
    public static void RememberLogin()
    {
        PreferenceStore.SetInt(LoginKey, IsLogin() ? 1 : 0);
        PreferenceStore.Save();
    }

    /// <summary>Reports the achievement of a stage that was just cleared, if it has one.</summary>
    public static void CheckAchievements(int stageId) => ReportAchievements(stage => stage == stageId);

    /// <summary>Reports again the achievements of the stages below the last one cleared.</summary>
    public static void SetAchievements() =>
        ReportAchievements(stage => stage < UserInfoManager.Instance.lastClearedStageNum);

    /// <summary>Unlocks an achievement. The banner makes room for the platform's notice of it.</summary>
    public static void ReportProgress(string achievementId, Action? onSuccess, Action? onFailed)
    {
        AdsManager.CallHideBannerAd();
        Account.Unlock(achievementId, Split(onSuccess, _ => onFailed?.Invoke()));
    }

    /// <summary>Posts the number of the player's next stage.</summary>
    public static void ReportScore(Action? onSuccess = null, Action<string>? onFailed = null) =>
        ReportScore(UserInfoManager.Instance.GetNowStageNum(), onSuccess, onFailed);

    public static void ReportScore(int score, Action? onSuccess, Action<string>? onFailed) =>
        Account.PostScore(
            GameServicesIds.leaderboard_ranking,
            score,
            Split(onSuccess, _ => onFailed?.Invoke("Failed"))
        );

    /// <summary>Answers when the view has closed.</summary>
    public static void ShowAchievementsUI(Action? onSuccess, Action<string>? onFailed) =>
        Account.ShowAchievements(Split(onSuccess, onFailed));

    /// <inheritdoc cref="ShowAchievementsUI"/>
    public static void ShowLeaderboardUI(Action? onSuccess = null, Action<string>? onFailed = null) =>
        Account.ShowLeaderboard(Split(onSuccess, onFailed));

    /// <param name="onSuccess">Gets the player's name and id, and the scores.</param>
    public static void LoadLeaderboard(Action<string, string, IReadOnlyList<LeaderboardScore>> onSuccess) =>
        Account.LoadScores(
            GameServicesIds.leaderboard_ranking,
            scores => onSuccess(LocalUser()?.Name ?? "", LocalUser()?.Id ?? "", scores)
        );

    public static void LoadUsers(IReadOnlyList<string> ids, Action<IReadOnlyList<PlayerProfile>> callback) =>
        Account.LoadPlayers(ids, callback);

    private static void ReportAchievements(Func<int, bool> isEarned)
    {
        foreach (var (_, id) in achievements.Where(achievement => isEarned(achievement.Stage)))
            ReportProgress(id, null, null);
    }

    /// <summary>Turns a service's answer, which is a fault or none, into a call of one of two actions.</summary>
    private static Action<string?> Split(Action? onSuccess, Action<string>? onFailed) =>
        fault =>
        {
            if (fault is null)
                onSuccess?.Invoke();
            else
                onFailed?.Invoke(fault);
        };
}
