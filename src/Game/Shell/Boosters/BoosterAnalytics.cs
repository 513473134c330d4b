namespace OrvelSoft;

/// <summary>Reports what the player has used to get through a stage.</summary>
internal static class BoosterAnalytics
{
    /// <summary>By <see cref="E_Item"/>.</summary>
    private static readonly string[] Names =
    [
        "무브",
        "라인블록",
        "폭탄블록",
        "컬러블록",
        "돌망치",
        "번개",
        "신비의알",
        "스왑",
    ];

    public static void LogUse(E_Item booster) => LogUse(Names[(int)booster]);

    public static void LogUse(string name) => AnalyticsManager.EventLog("use_item", "item_name", name);
}
