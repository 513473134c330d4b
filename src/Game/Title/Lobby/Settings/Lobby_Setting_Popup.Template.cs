/*
 * Builds the settings popup in code: a dialog with two sound switches, a card each for the
 * device's and the cloud's save, and the buttons below them. Build hands the objects that change
 * later to the popup's fields, which are null until then, so it has to run before the popup is
 * opened. It sets no starting visibility; OnClickSettingBtn and LookUpCloud do that at each
 * opening.
 */
namespace Zav;

public sealed partial class Lobby_Setting_Popup
{
    /// <summary>
    /// Half the distance between the two columns. Their centres lie 256 apart, so items 244 wide
    /// leave a gap of 12.
    /// </summary>
    private const float ColumnX = 128;

    private const int TitleId = 33750;
    private const int MusicId = 33751;
    private const int EffectsId = 33752;
    private const int DeviceId = 33753;
    private const int CloudId = 33754;
    private const int SaveId = 33755;
    private const int LoadId = 33756;
    private const int AutoSaveId = 33757;
    private const int SignInId = 33758;
    private const int SignOutId = 33759;
    private const int CreditsId = 33760;
    private const int PrivacyId = 33761;
    private const int NoConnectionId = 33762;

    private static Xy ButtonSize => (244, 76);

    internal static Lobby_Setting_Popup Build(SceneObject parent)
    {
        var popup = new Lobby_Setting_Popup();
        var panel = Kit.Dialog(
            popup.AddTo(parent).Child("Lowered", y: -30),
            size: (590, 780),
            TitleId,
            popup.OnClickCloseBtn
        );

        popup.goCheckForBgm = SwitchRow(
            panel,
            at: (-ColumnX, 274),
            width: 244,
            SpriteName.Icons.music,
            MusicId,
            popup.OnClickBgmBtn
        );
        popup.goCheckForEffect = SwitchRow(
            panel,
            at: (ColumnX, 274),
            width: 244,
            SpriteName.Icons.sound,
            EffectsId,
            popup.OnClickSoundBtn
        );

        popup.deviceData = Lobby_Setting_Progress.Build(SaveCard(panel, -ColumnX, "gold", DeviceId));
        // Unlike the device's card, this one has three faces that take turns, so its progress
        // lines sit in an object of their own.
        popup.AddCloudFaces(SaveCard(panel, ColumnX, "blue", CloudId));
        AddButton(Kit.Green, SaveId, (-ColumnX, -84), popup.OnClickSaveData, SpriteName.Icons.cloud_up);
        AddButton(Kit.Green, LoadId, (ColumnX, -84), popup.OnClickLoadData, SpriteName.Icons.cloud_down);
        popup.goCheckForAutoSave = SwitchRow(
            panel,
            at: (0, -176),
            width: 500,
            SpriteName.Icons.retry,
            AutoSaveId,
            popup.OnClickAutoSaveBtn
        );

        // Sign-in and sign-out share one place, and ShowAccount shows the one that fits. The
        // credits and privacy buttons share the other in the same way, chosen when the popup
        // opens.
        popup.goButtonGameServicesOff = AddButton(Kit.Green, SignInId, (-ColumnX, -274), popup.OnClickGameServicesOff);
        popup.goButtonGameServicesOn = AddButton(Kit.Red, SignOutId, (-ColumnX, -274), popup.OnClickGameServicesOn);
        popup.creditButton = AddButton(Kit.Grey, CreditsId, (ColumnX, -274), popup.OnClickCredit);
        popup.gdprButton = AddButton(Kit.Grey, PrivacyId, (ColumnX, -274), popup.OnClickGdpr);
        Kit.Body(panel, $"v{GameConfig.DEV_VERSION}", at: (0, -334), width: 200, height: 30, fontSize: 20).Color =
            Kit.Wood;

        // Hangs beside the popup under the same parent, not inside it, because OnClickCredit
        // closes the settings before it shows the credits.
        popup.credit = Lobby_Credit.Build(parent);
        return popup;

        SceneObject AddButton(ButtonStyle style, int captionId, Xy at, Action onClick, string? icon = null) =>
            Kit.Button(panel, style, captionId, at, onClick, ButtonSize, icon).Object;
    }

    /// <summary>A row that is one button, with a check box at its end. Returns the check mark.</summary>
    private static SceneObject SwitchRow(
        SceneObject panel,
        Xy at,
        float width,
        string icon,
        int captionId,
        Action onClick
    )
    {
        var row = Kit.Inset(panel, at, size: (width, 80)).Object;
        row.Add(new Button { PressedScale = 0.97f }).Clicked += onClick;
        // Positions count from the row's centre. At width 244 the icon stands at -84 and the box
        // at 84; the caption gets 108, from -54 to 54, and so starts where the 60 wide icon ends.
        Kit.Picture(row, icon, at: (38 - width / 2, 0), size: (60, 60)).Color = Kit.Wood;
        Kit.Body(row, captionId, width: width - 136, height: 40, fontSize: 27);
        var box = Kit.Picture(row, SpriteName.Ui.checkbox, at: (width / 2 - 38, 0)).Object;
        // Callers switch just this mark on and off; the box around it stays visible.
        return Kit.Picture(box, SpriteName.Ui.check, at: (4, 4)).Object;
    }

    private static SceneObject SaveCard(SceneObject panel, float x, string tint, int headingId)
    {
        // The tint completes the picture's name: "gold" gives store/card_gold.
        var card = panel.ImageChild("Save", $"store/card_{tint}", at: (x, 90), size: (244, 244)).Object;
        Kit.Body(card, headingId, at: (0, 86), width: 210, height: 40);
        return card;
    }

    private void AddCloudFaces(SceneObject card)
    {
        // A plain holder, so that one SetActive hides all the progress lines while the card's
        // heading stays.
        goServerData = card.Child("Data");
        saveData = Lobby_Setting_Progress.Build(goServerData);

        goNoInternet = card.Child("NoConnection");
        Kit.Picture(goNoInternet, SpriteName.Menus.no_cloud, at: (0, 8));
        Kit.Body(goNoInternet, NoConnectionId, at: (0, -70), width: 210, height: 40, fontSize: 24);

        goDataLoading = Kit.Picture(card, SpriteName.Ui.spinner, at: (0, -20), size: (90, 90)).Object;
        // A full turn ends at the angle where it began, so the loop runs on without a jump.
        goDataLoading.Add(new Animator(Clip.Loop("spin", 1).Spin("", -360)));
    }
}
