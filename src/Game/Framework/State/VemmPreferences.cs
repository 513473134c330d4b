using static OrvelSoft.MyInfo.LocalizationProperties;

namespace OrvelSoft;

/// <summary>The framework's preferences by name and type. Per-user keys keep two accounts on one device apart.</summary>
public static partial class VemmPreferences
{
    public const string USE_ITEM_MOVE = "useItemMove";
    public const string USE_ITEM_UFO = "useItemUFO";
    public const string USE_ITEM_HAMMER = "useItemHammer";
    public const string USE_ITEM_CROSS = "useItemCross";
    public const string USE_ITEM_SWAP = "useItemSwap";
    public const string PLAY_IDX = "playIdx";
    public const string PLAY_STAGE = "playStage";
    public const string PLAY_STAGE_TYPE = "playStageType";
    public const string CHARACTER_NEW_STATE = "charNewState{0}";
    public const string LANGUAGE = "languageIndex";
    public const string OPTION_BGM = "bgm";
    public const string OPTION_EFFECT = "effect";
    public const string LAST_REVIEW_POPUP_DAY = "lastReviewPopupDay_{0}";
    public const string COUNTRY_CODE = "contryCode";
    public const string GUIDE_RUINS_PLAY = "guide_ruins_play";
    public const string GUIDE_RUINS_EXPLORE = "guide_ruins_explore";

    /// <summary>The in-game items: each one's row in the item table, and the key that counts its uses in this play.</summary>
    private static readonly (int RowId, string Key)[] IngameItems =
    [
        (3003, USE_ITEM_MOVE),
        (52101, USE_ITEM_HAMMER),
        (52102, USE_ITEM_UFO),
        (52103, USE_ITEM_CROSS),
        (52104, USE_ITEM_SWAP),
    ];

    public static string GetPlayerPrefKeyByUID(string key) => $"{MyInfo.Instance.account.user_id}_{key}";

    public static bool IsExistLanguageSetting() => PreferenceStore.HasKey(LANGUAGE);

    public static E_LanguageIndex GetLanguageIndex() =>
        (E_LanguageIndex)PreferenceStore.GetInt(LANGUAGE, (int)DEFAULT_LANGUAGE_INDEX);

    /// <summary>The stored language, or NONE.</summary>
    public static E_LanguageIndex GetInitLanguageIndex() =>
        (E_LanguageIndex)PreferenceStore.GetInt(LANGUAGE, (int)E_LanguageIndex.NONE);

    public static void SetLanguageIndex(E_LanguageIndex language) => PreferenceStore.SetInt(LANGUAGE, (int)language);

    public static string GetCountryCode() => PreferenceStore.GetString(COUNTRY_CODE, "NONE");

    public static void SetCountryCode(string code) => PreferenceStore.SetString(COUNTRY_CODE, code);

    public static void SetSound(bool isBgmOn, bool isEffectOn)
    {
        PreferenceStore.SetInt(OPTION_BGM, isBgmOn ? 1 : 0);
        PreferenceStore.SetInt(OPTION_EFFECT, isEffectOn ? 1 : 0);
    }

    public static int GetCharacterNewState(int characterIdx) => PreferenceStore.GetInt(CharacterKey(characterIdx));

    public static void SetCharacterNewState(int characterIdx, int state) =>
        PreferenceStore.SetInt(CharacterKey(characterIdx), state);

    /// <summary>The day of the year on which a review was last asked for; -1000 if never.</summary>
    public static int GetLastReviewPopupDay(string userId) =>
        PreferenceStore.GetInt(Key(LAST_REVIEW_POPUP_DAY, userId), -1000);

    public static void SetLastReviewPopupDay(string userId, int day) =>
        PreferenceStore.SetInt(Key(LAST_REVIEW_POPUP_DAY, userId), day);

    /// <summary>Counts one use of an item, and saves.</summary>
    public static void UseIngameItem(string key)
    {
        PreferenceStore.SetInt(key, PreferenceStore.GetInt(key) + 1);
        PreferenceStore.Save();
    }

    public static void ClearIngameItem()
    {
        foreach (var (_, key) in IngameItems)
            PreferenceStore.SetInt(key, 0);
    }

    /// <summary>The uses of each item that the item table knows. The caller hands the list and its records back to their pools.</summary>
    public static List<ItemData> GetUsedIngameItem()
    {
        var used = OVObjectPool<List<ItemData>>.Instance.Get();
        used.Clear();
        foreach (var (rowId, key) in IngameItems)
        {
            if (OVDataManager.Instance.GetitemBrixRow(rowId) is { } row)
                AddUsedIngameItem(used, row.itemsub_id, key);
        }
        return used;
    }

    public static void AddUsedIngameItem(List<ItemData> used, int itemsubId, string key)
    {
        var item = OVObjectPool<ItemData>.Instance.Get();
        item.itemsub_id = itemsubId;
        item.item_cnt = PreferenceStore.GetInt(key);
        used.Add(item);
    }

    public static bool IsUseInGameItem(List<ItemData> used) => used.Exists(item => item.item_cnt > 0);

    private static string Key(string template, params object?[] values) => OVUtility.UseStringBuilder(template, values);

    // The user id goes on last: it comes from a server, and must never be read as a format.
    private static string CharacterKey(int characterIdx) =>
        GetPlayerPrefKeyByUID(Key(CHARACTER_NEW_STATE, characterIdx));
}
