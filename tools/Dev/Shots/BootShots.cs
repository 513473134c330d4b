/*
 * Covers a cold start and the popups that can appear over it. The title shot drives the game
 * itself and saves at several moments, while each popup shot boots through the host, runs one show
 * action and lets a second pass.
 */
namespace Dev;

/// <summary>The first start on an empty data folder, and the framework's own popups.</summary>
internal sealed class BootShots : IShotList
{
    public IEnumerable<Shot> Shots =>
        [
            new("boot/title", Title),
            Popup("system", () => Container.Instance.ShowSystemPopup("www assetBundle is null\njsoncommon", null)),
            Popup("normal", () => PopupSingleton.Instance.ShowNormal(Text(StringId.Offline))),
            Popup("ok-cancel", () => PopupSingleton.Instance.ShowPopup(Text(StringId.AskCloudSave), null, null, null)),
        ];

    private static void Title(Shoot shoot)
    {
        // Starts the game directly, not through Host.Boot, so that a frame can be saved at 0.8
        // seconds, before play is offered.
        GameApp.Start();
        shoot.Host.Run(0.8);
        shoot.Save("loading");
        shoot.Host.RunUntil(() => GameDriving.IsPlayOffered);
        shoot.SaveStrip(frames: 6, secondsApart: 0.2, suffix: "entrance");
        shoot.Save();
    }

    private static Shot Popup(string name, Action show) =>
        new(
            $"boot/popup-{name}",
            shoot =>
            {
                shoot.Host.Boot();
                show();
                shoot.Host.Run(1);
            }
        );

    private static string Text(int id) => TableData.Instance.GetLocalString(id);
}
