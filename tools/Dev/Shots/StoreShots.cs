/*
 * Makes one shot for each view of the stores: Of opens the lobby, runs the action that shows the
 * store, and lets a second pass for it to settle. The package store gives three of the shots, told
 * apart only by how far ShowPackages scrolls it.
 */
namespace Dev;

/// <summary>The four stores.</summary>
internal sealed class StoreShots : IShotList
{
    public IEnumerable<Shot> Shots =>
        [
            Of("hearts", () => Store_Heart.Instance.Show()),
            Of("booster", () => Store_Item.Instance.Show(E_Reward.Ready_ColorBlock, null)),
            Of("packages", () => ShowPackages(scrolled: 0)),
            Of("packages-large", () => ShowPackages(scrolled: 0.5f)),
            Of("rubies", () => ShowPackages(scrolled: 1)),
            Of("vip", () => Store_Vip.Instance.Show()),
        ];

    private static void ShowPackages(float scrolled)
    {
        // The store is shown before its scroll view is looked up and moved.
        Store_Package.Instance.Show();
        Store_Package.Instance.Object.GetInChildren<ScrollView>()!.NormalizedPosition = new(0, scrolled);
    }

    private static Shot Of(string name, Action show) =>
        new(
            $"store/{name}",
            shoot =>
            {
                shoot.Host.OpenLobby();
                show();
                shoot.Host.Run(1);
            }
        );
}
