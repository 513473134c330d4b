namespace Zav;

/// <summary>What a real-money product brings, whether its store screen grants it or it is delivered later.</summary>
/// <param name="NameId">The string id of its name.</param>
public sealed record ShopProduct(string Id, int NameId, int RubyCount, IReadOnlyList<RewardInfo> Boosters)
{
    public const string StarterId = "zav_package_s";
    public const string VipId = "zav_package_v";

    private const string OtherStarterId = "zav2_package_s";
    private const int VipBoostersEach = 10;

    public bool IsStarter => Id is StarterId or OtherStarterId;

    /// <summary>None if the shop table has no such product.</summary>
    public static ShopProduct? Find(string productId)
    {
        var tables = TableData.Instance;
        if (
            tables.GetShopDataByProductId(productId) is not { } offer
            || tables.GetPackageData(offer.sell_package_id) is not { } package
        )
            return null;

        if (productId == VipId)
            return new(productId, package.name, RubyCount: 0, BoostersOf([.. Enumerable.Repeat(VipBoostersEach, 8)]));

        return new(
            productId,
            package.name,
            offer.is_package ? package.sell_ruby_count : offer.sell_count,
            BoostersOf(package)
        );
    }

    /// <summary>A package's boosters in the order of <see cref="E_Reward"/>, without those that it has none of.</summary>
    public static List<RewardInfo> BoostersOf(PackageData package) =>
        BoostersOf([
            package.sell_move_count,
            package.sell_line_count,
            package.sell_boom_count,
            package.sell_color_count,
            package.sell_hammer_count,
            package.sell_thunder_count,
            package.sell_egg_count,
            package.sell_swap_count,
        ]);

    /// <summary>Gives it to the player and saves.</summary>
    public void Grant()
    {
        var user = UserInfoManager.Instance;
        user.userInfo.didPurchaseStarterPackage |= IsStarter;
        if (Id == VipId)
        {
            user.SetAdRemoved(true);
            user.SetHeartInifite(true);
            Lobby_TopCanvas.Instance.OrNull()?.Init();
            AdsManager.HideBannerForVip();
        }

        foreach (var booster in Boosters)
            user.AddReward(booster);
        user.AddRuby(RubyCount);
    }

    private static List<RewardInfo> BoostersOf(int[] counts) =>
        [
            .. counts
                .Index()
                .Where(kind => kind.Item > 0)
                .Select(kind => new RewardInfo((E_Reward)kind.Index, kind.Item)),
        ];
}
