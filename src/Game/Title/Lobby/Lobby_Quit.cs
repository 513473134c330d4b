namespace Zav;

/// <summary>Asks whether to quit the game. Meanwhile the large banner takes the place of the line banner.</summary>
public sealed class Lobby_Quit : TitlePopup
{
    private const int TitleId = 33720;
    private const int QuestionId = 33721;
    private const int QuitId = 33722;
    private const int StayId = 33723;

    private static readonly WorldLocal<Lobby_Quit> instance = new();

    public static Lobby_Quit Instance => instance.Value;

    private static bool HasBanners => !UserInfoManager.Instance.IsAdRemoved() && !Container.Instance.mainTitle.Exists();

    public void Show()
    {
        // While the title is still loading, there may be neither words nor sounds for it.
        if (Container.Instance.mainTitle.OrNull() is { _buttonPlay.Object.IsActive: false })
            return;

        OVGameServices.RememberLogin();
        Open(Close);
        if (!HasBanners)
            return;

        if (Container.Instance.IsAdType3Loaded)
            AdsManager.EnableAdsFailed(false);
        AdsManager.QuitPopupShow();
    }

    public void Close()
    {
        if (HasBanners)
        {
            AdsManager.QuitPopupClose();
            // The last check may be long ago, or there may have been none yet, which reads as offline.
            StartRoutine(OVUtility.GetInternetState(ShowHouseAdIfOffline));
        }
        Dismiss(Close);
    }

    public void OnClickOkBtn() => AndroidPluginReceiver.Instance.ExitApplication();

    internal static Lobby_Quit Build(SceneObject parent)
    {
        var popup = new Lobby_Quit();
        var panel = Kit.Dialog(popup.AddTo(parent).Child("Lowered", y: -40), size: (560, 500), TitleId, popup.Close);
        Kit.Picture(panel, SpriteName.Title.icon, at: (0, 100), size: (160, 160));
        Kit.Body(panel, QuestionId, at: (0, -42), width: 470, height: 96);
        Kit.Button(panel, Kit.Red, QuitId, at: (-118, -160), popup.OnClickOkBtn);
        Kit.Button(panel, Kit.Green, StayId, at: (118, -160), popup.Close);
        return popup;
    }

    protected override void OnWake() => instance.Value = this;

    /// <summary>The house ad stands in for a banner that cannot come, unless the popup has been opened again meanwhile.</summary>
    private void ShowHouseAdIfOffline(bool isOnline)
    {
        if (!inner.IsActiveSelf)
            AdsManager.EnableAdsFailed(!isOnline);
    }
}
