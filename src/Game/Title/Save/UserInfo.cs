using System.Text.Json.Serialization;

namespace Zav;

/// <summary>The saved player. Its fields, in this order, are the keys of the save file; its times are the device's local ones.</summary>
public sealed class UserInfo : IJsonOnDeserialized
{
    /// <summary>How many ready boosters there are, and how many in-game ones.</summary>
    public const int BoostersPerGroup = 4;

    /// <summary>Purchases and rewards may raise it above the refill's ceiling.</summary>
    public int heartCount = UserInfoManager.MAX_HEART;

    /// <summary>The start of the running refill period.</summary>
    [JsonConverter(typeof(LocalTimeConverter))]
    public DateTime lastHeartTime;

    public int rubyCount;
    public int[] readyBoosterCounts = new int[BoostersPerGroup];
    public int[] ingameBoosterCounts = new int[BoostersPerGroup];
    public bool didGetConnectionReward;
    public int todayRewardCount;

    /// <summary>When the daily cards were last dealt.</summary>
    [JsonConverter(typeof(LocalTimeConverter))]
    public DateTime timeLastRewardInit = Time.LocalNow;

    [JsonConverter(typeof(LocalTimeConverter))]
    public DateTime lastLuckyBoxTime;

    public Dictionary<int, CollectionInfo> collectionInfos = [];
    public bool isRewardedByCollectAll;
    public bool didPurchaseStarterPackage;

    /// <summary>Whether the star box has ever been opened.</summary>
    public bool isDoFirstCollectedStarOpen;
    public int collectedStarNowCount;
    public int collectedStarGoalCount = 20;

    /// <summary>Whether hearts are free until <see cref="infiniteHeartTime"/>.</summary>
    public bool isInfiniteHeart;

    [JsonConverter(typeof(LocalTimeConverter))]
    public DateTime infiniteHeartTime;

    public bool isBgmMute;
    public bool isEffectMute;
    public bool hasAdRemover;

    /// <summary>Whether hearts are free for good.</summary>
    public bool hasInfiniteHeart;

    /// <summary>A record from a file or the cloud is given the shape that the game relies on, keeping all that fits.</summary>
    void IJsonOnDeserialized.OnDeserialized()
    {
        Array.Resize(ref readyBoosterCounts, BoostersPerGroup);
        Array.Resize(ref ingameBoosterCounts, BoostersPerGroup);
        collectionInfos =
            collectionInfos?.Where(entry => entry.Value?.arrayIsGetThisPiece is not null).ToDictionary() ?? [];
    }
}
