/*
 * Opens the ads, purchases, rankings and consent that the game reaches through its services. Of
 * boots the game, initializes purchases and logs in to the game services before it runs an entry's
 * action, then gives the result 1.5 seconds to appear. The consent entry has an empty action,
 * since its picture comes from the option set in Prepare.
 */
namespace Dev;

/// <summary>What the offline services put in front of the game.</summary>
internal sealed class ServiceShots : IShotList
{
    public IEnumerable<Shot> Shots =>
        [
            Of("ad-rewarded", () => AdsManager.Show(AdsManager.E_RewardType.RewardType8)),
            Of(
                "banner-and-toast",
                () =>
                {
                    AdsManager.PreLoad(AdsManager.E_RewardType.RewardType1);
                    new GeneralShare().shareText("", "");
                }
            ),
            Of("banner-rectangle", () => AdsManager.Show(AdsManager.E_RewardType.RewardType3)),
            Of("banner-failed", () => AdsManager.EnableAdsFailed(true)),
            Of("consent", () => { }) with
            {
                Prepare = options => options with { Settings = new() { ConsentRequired = true } },
            },
            Of("purchase", () => IAPManager.Instance.Purchase(ShopProduct.StarterId, null, null)),
            Of("ranking", () => Lobby_Ranking.Instance.Open()),
            Of(
                "achievements",
                () =>
                {
                    // Checks achievements before their screen is opened, so that the check has run
                    // when the list is drawn.
                    OVGameServices.CheckAchievements(1);
                    Lobby_Ranking.Instance.OnClickShowAchievementsUI();
                }
            ),
            Of("leaderboard", () => Lobby_Ranking.Instance.OnClickShowRankingUI()),
        ];

    private static Shot Of(string name, Action show) =>
        new(
            $"services/{name}",
            shoot =>
            {
                shoot.Host.Boot();
                IAPManager.Instance.PurchaseInitialize();
                OVGameServices.GameServicesLogin(null, null);
                // One step after the login lets the game take a frame with the services set up
                // before the action calls on them.
                shoot.Host.Step();
                show();
                shoot.Host.Run(1.5);
            }
        );
}
