namespace OrvelSoft;

/// <summary>The play scene that is on show whenever no stage is. It resets the lobby's screens and asks for the banner.</summary>
public sealed class Lobby : SceneBehaviour
{
    private const int MaxBannerFailures = 10;
    private const float BannerRetrySeconds = 1;

    private bool isFirstLobbyOpen = true;
    private int _nAdsBannerFailCount;

    public E_GameMode selectedGameMode => MyInfo.Instance.stage.GetGameMode();

    public override void Show()
    {
        UserInfoManager.Instance.CheckStageAndCollectionPiece();
        UserInfoManager.Instance.CalculateLastClearedStageNum();
        LoadLobbyUI(onComplete: null);
        base.Show();
        BlockTopMask.Registered?.Hide();
        Container.Instance.sceneLoading.HideImmediately();

        Lobby_TopCanvas.Instance.Init();
        Lobby_BottomCanvas.Instance.Init();
        Zav.Lobby.Instance.OnReset();
        Lobby_DailyReward.Instance.ShowByDate();

        InGame_PausePopup.Instance?.Close();
        PopupGameItem.Instance?.TemporaryClose();
        if (!isFirstLobbyOpen)
            return;

        isFirstLobbyOpen = false;
        _nAdsBannerFailCount = 0;
        AdsBanner();
        AnalyticsManager.LogFunnel("newWorldmap", "월드맵");
    }

    /// <summary>Switches on the cameras that a stage may have left off.</summary>
    public void LoadLobbyUI(Action? onComplete)
    {
        Container.Instance._goHighlightCamera.SetActive(true);
        Container.Instance._goBlockCamera.SetActive(true);
        onComplete?.Invoke();
    }

    public void AdsBanner()
    {
        if (UserInfoManager.Instance.IsAdRemoved())
        {
            AdsManager.HideBannerForVip();
            return;
        }

        Container.Instance.IsAdType3Loaded = false;
        AdsManager.PreLoad(AdsManager.E_RewardType.RewardType1);
    }

    public void OnAdLoaded() => AdsManager.EnableAdsFailed(false);

    public void OnAdFailedToLoad()
    {
        AdsManager.EnableAdsFailed(true);
        CallAfter(BannerRetrySeconds, ReTryAdsBanner);
    }

    /// <summary>Asks for the banner again as soon as the device is online, and gives up after ten looks.</summary>
    public void ReTryAdsBanner()
    {
        if (!UserInfoManager.Instance.IsAdRemoved())
            OVUtility.SetStartRoutine(OVUtility.GetInternetState(OnInternetState));
    }

    private void OnInternetState(bool isOnline)
    {
        if (isOnline)
            AdsBanner();
        else if (++_nAdsBannerFailCount >= MaxBannerFailures)
            AdsManager.EnableAdsFailed(true);
        else
            CallAfter(BannerRetrySeconds, ReTryAdsBanner);
    }
}
