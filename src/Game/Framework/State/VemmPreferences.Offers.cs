using static OrvelSoft.OVData_commonRow;

namespace OrvelSoft;

// When adverts and packages are offered.
public static partial class VemmPreferences
{
    public const string AD_REMAINING_END_TIME = "ad_end_time{0}_{1}";
    public const string AD_FAILED_STAGE_NUM = "failed_stage_{0}";
    public const string AD_FAILED_STAGE_COUNT = "failed_count_{0}";
    public const string PACKAGE_FAILED_STAGE_NUM = "package_failed_stage_{0}";
    public const string PACKAGE_FAILED_STAGE_COUNT = "package_failed_count_{0}";
    public const string PACKAGE_HT = "package_ht";
    public const string PACKAGE_SF = "package_sf";
    public const string MAIL_AD_TYPE = "mailAdType";
    public const string MAIL_AD_COOL_TIME = "mailAdCoolTime";

    /// <summary>The date text at which a placement's cool-down ends.</summary>
    public static string GetAdRemainingTime(E_AdType type, string userId) =>
        PreferenceStore.GetString(Key(AD_REMAINING_END_TIME, type, userId), OVDate.NEVER);

    public static void SetAdRemainingTime(E_AdType type, string userId, string end) =>
        PreferenceStore.SetString(Key(AD_REMAINING_END_TIME, type, userId), end);

    /// <summary>Counts a failure; true when the stage has failed often enough in a row to offer an advert.</summary>
    public static bool IsShowAdStageFailed(string userId, int stage) =>
        CountFailure(Key(AD_FAILED_STAGE_NUM, userId), Key(AD_FAILED_STAGE_COUNT, userId), stage, limit: 5);

    public static int GetAdStageFailedCount(string userId) =>
        PreferenceStore.GetInt(Key(AD_FAILED_STAGE_COUNT, userId));

    public static void SetAdStageFailedCount(string userId, int count) =>
        PreferenceStore.SetInt(Key(AD_FAILED_STAGE_COUNT, userId), count);

    /// <summary>Counts a failure; true when the stage has failed often enough in a row to offer a package.</summary>
    public static bool IsShowPackageStageFailed(string userId, int stage) =>
        CountFailure(Key(PACKAGE_FAILED_STAGE_NUM, userId), Key(PACKAGE_FAILED_STAGE_COUNT, userId), stage, limit: 3);

    public static int GetPackageStageFailedCount(string userId) =>
        PreferenceStore.GetInt(Key(PACKAGE_FAILED_STAGE_COUNT, userId));

    public static void SetPackageStageFailedCount(string userId, int count) =>
        PreferenceStore.SetInt(Key(PACKAGE_FAILED_STAGE_COUNT, userId), count);

    /// <summary>Whether the date under this per-user key has passed, or there is none.</summary>
    public static bool IsPassCoolTime(string key) =>
        GetUserDate(key) is not { } end || OVDate.GetLeftTime(end) < TimeSpan.Zero;

    /// <summary>Starts a period in which the mail advert shows or hides, and saves.</summary>
    public static void SetCoolTimeMailAd(E_Id type, DateTime end)
    {
        PreferenceStore.SetInt(GetPlayerPrefKeyByUID(MAIL_AD_TYPE), (int)type);
        PreferenceStore.SetString(GetPlayerPrefKeyByUID(MAIL_AD_COOL_TIME), OVDate.GetDateTimeToString(end));
        PreferenceStore.Save();
    }

    /// <summary>Whether the mail advert is in a showing period. One that is over gives way to the next.</summary>
    public static bool IsShowMailAd()
    {
        var type = (E_Id)PreferenceStore.GetInt(GetPlayerPrefKeyByUID(MAIL_AD_TYPE), (int)E_Id.NONE);
        if (type == E_Id.NONE)
            return true;
        if (GetUserDate(MAIL_AD_COOL_TIME) is not { } end)
            return false;

        var now = OVDate.Instance.GetNowTime();
        if (end <= now)
        {
            type = SetNextEndDate(type, now, ref end);
            SetCoolTimeMailAd(type, end);
        }
        return type == E_Id.MAIL_AD_SHOW_COOL_TIME;
    }

    /// <summary>The period that follows one of this type, and its end if it starts now.</summary>
    public static E_Id SetNextEndDate(E_Id type, DateTime now, ref DateTime end)
    {
        var config = GameConfig.Instance;
        var (next, seconds) = type switch
        {
            E_Id.MAIL_AD_SHOW_COOL_TIME => (E_Id.MAIL_AD_HIDE_X_COOL_TIME, config.mailAdHiddenNotShowSeconds),
            E_Id.MAIL_AD_HIDE_O_COOL_TIME or E_Id.MAIL_AD_HIDE_X_COOL_TIME => (
                E_Id.MAIL_AD_SHOW_COOL_TIME,
                config.mailAdShowSeconds
            ),
            _ => (E_Id.NONE, 0),
        };
        end = now.AddSeconds(seconds);
        return next;
    }

    private static DateTime? GetUserDate(string key) =>
        PreferenceStore.GetString(GetPlayerPrefKeyByUID(key)) is { Length: > 0 } text
            ? OVDate.GetDateTimeByYYYYMMDDHHMMSS(text)
            : null;

    /// <summary>A stage's first failure only records it. The count starts again after each offer.</summary>
    private static bool CountFailure(string stageKey, string countKey, int stage, int limit)
    {
        var repeats = PreferenceStore.GetInt(stageKey) == stage ? PreferenceStore.GetInt(countKey) + 1 : 0;
        var isOffered = repeats > limit;
        PreferenceStore.SetInt(stageKey, stage);
        PreferenceStore.SetInt(countKey, isOffered ? 0 : repeats);
        return isOffered;
    }
}
