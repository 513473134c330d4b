/*
 * Carries progress, themes, stages and items from an old JSON save into the account.
 * ConvertAllUserData parses the text and hands each section to its own method. ConvertProgress has
 * to run first, because the theme and stage steps take their counts from the fields it sets.
 */
using System.Globalization;
using Entry = System.Collections.Generic.Dictionary<string, object?>;

namespace OrvelSoft;

public static partial class OVUtility
{
    /// <summary>
    /// Both ends are included, which makes nine ids. The save uses them as text keys, "101" to
    /// "109".
    /// </summary>
    private const int FirstLegacyItem = 101;
    private const int LastLegacyItem = 109;

    /// <summary>Moves a save of the old format into the account. Without one, the title writes its own saves.</summary>
    public static void ConvertAllUserData(ref MyInfo.AccountProperties account, string? save)
    {
        if (string.IsNullOrEmpty(save))
        {
            UserInfoManager.Instance.SaveAll();
            return;
        }

        // Deserialize returns null for a malformed object, so that case ends in this exception
        // too.
        var root = Json.Deserialize(save) as Entry ?? throw new FormatException("The old save is no JSON object.");
        // The common section needs at least one entry, or the index throws.
        ConvertProgress(account, Entries(root, "common")[0]);
        ConvertThemes(account, Entries(root, "theme"));
        ConvertStages(account, Entries(root, "stage"));
        ConvertItems(account, Entries(root, "item").FirstOrDefault());

        // A section that is missing or not a list gives an empty list. A number or string among
        // its elements makes the cast throw.
        static List<Entry> Entries(Entry root, string key) =>
            [.. (root.GetValueOrDefault(key) as List<object?> ?? []).Cast<Entry>()];
    }

    // The title keeps its own saves, so the framework's entry points have nothing to do.
    public static void UserDataInit() { }

    public static void LoadAllUserData() { }

    public static void SaveAllUserDataCheat(int theme) { }

    public static void PrintFieldInfos(object? target) { }

    private static void ConvertProgress(MyInfo.AccountProperties account, Entry common)
    {
        // The indexer throws if a key is absent; the keys read with GetValueOrDefault below are
        // optional and become 0.
        var stage = Number(common["cur_stage_no"]);
        account.ruby = Number(common["ruby"]);
        // A stage number past the last one means that all are cleared. The flag keeps that fact,
        // which the clamp on the next line loses.
        account.isMaxStageCleared = stage > GameConfig.MAX_STAGE_NUMBER;
        account.open_stage_no = Math.Min(stage, GameConfig.MAX_STAGE_NUMBER);
        account.open_theme_no = Math.Min(Number(common["cur_theme_no"]), GameConfig.MAX_THEME_NUMBER);
        account._iPopupCardOpen = Number(common.GetValueOrDefault("card_open"));
        account._iPurchasingUser = Number(common.GetValueOrDefault("purchasing_user"));
    }

    private static void ConvertThemes(MyInfo.AccountProperties account, List<Entry> themes)
    {
        account.user_theme_info ??= [];
        // Covers the themes before the open one: with theme 3 open, it copies entries 0 and 1, and
        // the save must hold at least that many. Insert puts them ahead of whatever the list
        // already has.
        for (var i = 0; i < account.open_theme_no - 1; i++)
            account.user_theme_info.Insert(i, new() { garage_ad = Number(themes[i].GetValueOrDefault("garage_ad")) });
    }

    private static void ConvertStages(MyInfo.AccountProperties account, List<Entry> stages)
    {
        account.user_stage_info ??= [];
        // The open stage counts as cleared only when the flag is set. If the last stage were 50, a
        // saved 51 would give 50 entries and a saved 50 would give 49.
        var cleared = account.isMaxStageCleared ? account.open_stage_no : account.open_stage_no - 1;
        for (var i = 0; i < cleared; i++)
            account.user_stage_info.Insert(
                i,
                new() { star_cnt = Number(stages[i]["star_cnt"]), max_score = Number(stages[i]["max_score"]) }
            );
    }

    private static void ConvertItems(MyInfo.AccountProperties account, Entry? counts)
    {
        account.user_item_list ??= [];
        // Each id gets an entry even without a saved count, which then is 0. Entries are appended,
        // so a second run would add the same ids again.
        for (var id = FirstLegacyItem; id <= LastLegacyItem; id++)
            account.user_item_list.Add(
                new() { itemsub_id = id, item_cnt = Number(counts?.GetValueOrDefault($"{id}")) }
            );
    }

    /// <summary>Old saves hold numbers both bare and quoted. An absent one is 0.</summary>
    private static int Number(object? value) => Convert.ToInt32(value, CultureInfo.InvariantCulture);
}
