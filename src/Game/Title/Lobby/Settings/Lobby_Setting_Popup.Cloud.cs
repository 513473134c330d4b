/*
 * Moves the player's save between device and cloud, and keeps the account buttons and the cloud's
 * panel in step. A click passes through guards that each take the next step as an action:
 * UnlessLoading, WhenOnline, Ask and, once confirmed, WhenSignedIn. The request then goes to
 * OVGameServices, whose callbacks end the wait. A path that shows the busy overlay relies on its
 * callbacks, for success and failure alike, to hide it again. Opening the popup enters through
 * LookUpCloud, which fetches a summary and replaces nothing.
 */
namespace Zav;

// The account and its cloud save. Nothing on either side is replaced until the player has confirmed it.
public sealed partial class Lobby_Setting_Popup
{
    /// <summary>What the logged error of a failed cloud read or write begins with.</summary>
    public const string CloudFaultPrefix = "----- data : ";

    public SceneObject goButtonGameServicesOn = null!;
    public SceneObject goButtonGameServicesOff = null!;
    public Lobby_Setting_Progress saveData = null!;
    public Lobby_Setting_Progress deviceData = null!;

    private SceneObject goServerData = null!;
    private SceneObject goNoInternet = null!;
    private SceneObject goDataLoading = null!;

    /// <summary>What the cloud's panel shows.</summary>
    public enum E_ServerDataState
    {
        NoConnection,
        Loading,
        Shown,
    }

    /// <summary>
    /// Changed in UpdateServerDataState together with the three panels, so that value and picture
    /// agree. UnlessLoading reads it to hold back clicks.
    /// </summary>
    public E_ServerDataState nServerDataState { get; private set; }

    /// <summary>
    /// Reads the stored mark, not the live state that ShowAccount asks of IsLogin.
    /// </summary>
    private static bool IsLoginRemembered => PreferenceStore.GetInt(OVGameServices.LoginKey) == 1;

    private static SemiLoading Busy => SemiLoading.Instance;

    /// <summary>Signs in.</summary>
    public void OnClickGameServicesOff() =>
        WhenOnline(() =>
        {
            Busy.Show();
            OVGameServices.GameServicesLogin(OnGameData, OnGameDataFailed);
        });

    /// <summary>Signs out.</summary>
    public void OnClickGameServicesOn() => UnlessLoading(OnClear);

    public void OnClickSaveData() => UnlessLoading(() => WhenOnline(() => Ask(StringId.AskCloudSave, DataSaveOkClick)));

    public void OnClickLoadData() => UnlessLoading(() => WhenOnline(() => Ask(StringId.AskCloudLoad, DataLoadOkClick)));

    /// <summary>
    /// Switching off takes effect at once, without connection or question. Switching on needs both,
    /// because confirming it also uploads the save.
    /// </summary>
    public void OnClickAutoSaveBtn()
    {
        if (!IsLoginRemembered)
            Popup_Alert.Instance.Show(StringId.AutoSaveNeedsSignIn);
        else if (UserInfoManager.IsAutoSaveOn)
            SetAutoSave(false);
        else
            WhenOnline(() => Ask(StringId.AskAutoSave, AutoSaveOkClick));
    }

    public void DataSaveOkClick() => WhenSignedIn(SaveToCloud);

    public void DataLoadOkClick() => WhenSignedIn(LoadFromCloud);

    /// <summary>
    /// Goes straight to the upload, without WhenSignedIn, because OnClickAutoSaveBtn has already
    /// turned away a player whose sign-in is not remembered.
    /// </summary>
    public void AutoSaveOkClick()
    {
        SetAutoSave(true);
        SaveToCloud();
    }

    public void OnGameData() => OnGameDataDetail();

    /// <summary>The player is signed in: fetches the cloud's summary.</summary>
    /// <param name="then">Follows once the summary is shown.</param>
    public void OnGameDataDetail(Action? then = null)
    {
        OVGameServices.LoadGameData(
            (userInfo, stageInfo) =>
            {
                // This hides the busy overlay, so it must come before the next action, which shows
                // the overlay again for its own request. The other way round, that request would
                // run uncovered.
                OnDataLoadSucces2(userInfo, stageInfo);
                then?.Invoke();
            },
            OnDataFailed
        );
        ShowAccount();
        OVGameServices.SetAchievements();
    }

    /// <summary>
    /// An action that was waiting for the sign-in in WhenSignedIn is dropped here, so the player
    /// has to click again.
    /// </summary>
    public void OnGameDataFailed(string message) => Busy.Hide();

    /// <summary>Shows the summary of the cloud's save.</summary>
    public void OnDataLoadSucces2(string userInfo, string stageInfo)
    {
        Busy.Hide();
        UpdateServerDataState(E_ServerDataState.Shown);
        // Parse may give null, which shows as zeros; the panel still counts as Shown, since the
        // cloud did answer.
        saveData.Show(SavedGame.Parse(userInfo, stageInfo));
        ShowAccount();
    }

    /// <summary>Puts the cloud's save in the place of the device's.</summary>
    public void OnDataLoadSuccess(string userInfo, string stageInfo)
    {
        Busy.Hide();
        // Without a readable save the device's data stays as it is, and the player is told so.
        if (SavedGame.Parse(userInfo, stageInfo) is { } save)
            Adopt(save);
        else
            NoSaveFilePopup();
    }

    public void OnDataSaveSuccess()
    {
        Busy.Hide();
        // The cloud now holds what the device has, so its card is filled from the device instead
        // of by another download.
        saveData.ShowDevice();
        UpdateServerDataState(E_ServerDataState.Shown);
        Popup_Alert.Instance.Show(StringId.CloudSaved);
    }

    /// <summary>
    /// Serves reads and writes alike, so a failed upload also turns the cloud's panel to
    /// NoConnection.
    /// </summary>
    public void OnDataFailed(string message)
    {
        OVDebug.LogError(CloudFaultPrefix + message);
        UpdateServerDataState(E_ServerDataState.NoConnection);
        Busy.Hide();
    }

    public void NoSaveFilePopup()
    {
        Busy.Hide();
        Popup_Alert.Instance.Show(StringId.NoCloudSave);
    }

    public void UpdateServerDataState(E_ServerDataState nType)
    {
        nServerDataState = nType;
        goNoInternet.SetActive(nType == E_ServerDataState.NoConnection);
        goDataLoading.SetActive(nType == E_ServerDataState.Loading);
        goServerData.SetActive(nType == E_ServerDataState.Shown);
    }

    public void GameServicesStateIsLogout()
    {
        // Leaves the NoConnection face that LookUpCloud began with; OnClear then fills the card
        // with zeros.
        UpdateServerDataState(E_ServerDataState.Shown);
        OnClear();
    }

    /// <summary>Signs out, which ends automatic saving.</summary>
    public void OnClear()
    {
        // Comes before ShowAccount, which asks IsLogin for the buttons and for the mark it stores.
        OVGameServices.SignOut();
        SetAutoSave(false);
        ShowAccount();
        saveData.Show(null);
    }

    private static void Ask(int questionId, Action onConfirm) =>
        Popup_Alert.Instance.Show(onConfirm, null, TableData.Instance.GetLocalString(questionId));

    private void LookUpCloud()
    {
        // NoConnection stands until an answer says otherwise. From here the panel ends as zeros
        // for a signed-out player, as the cloud's summary, or as NoConnection again.
        UpdateServerDataState(E_ServerDataState.NoConnection);
        if (!OVGameServices.IsLogin())
        {
            GameServicesStateIsLogout();
            return;
        }

        ShowAccount();
        // A failed authentication counts as signed out, whatever its message, and so also switches
        // automatic saving off through OnClear.
        OVGameServices.Authenticate(OnAuthenticated, _ => GameServicesStateIsLogout());

        void OnAuthenticated()
        {
            // From here UnlessLoading refuses clicks until the summary arrives, the request fails
            // or WhenOnline finds no connection. Each of these sets another state.
            UpdateServerDataState(E_ServerDataState.Loading);
            saveData.Show(null);
            bServerDataUse = false;
            WhenOnline(OnGameData);
        }
    }

    /// <summary>Shows whether the player is signed in, and stores that for the next start.</summary>
    private void ShowAccount()
    {
        goButtonGameServicesOn.SetActive(OVGameServices.IsLogin());
        goButtonGameServicesOff.SetActive(!OVGameServices.IsLogin());
        OVGameServices.RememberLogin();
    }

    private void SetAutoSave(bool isOn)
    {
        PreferenceStore.SetInt(UserInfoManager.AutoSaveKey, isOn ? 1 : 0);
        PreferenceStore.Save();
        goCheckForAutoSave.SetActive(isOn);
    }

    private void SaveToCloud()
    {
        Busy.Show();
        OVGameServices.SaveGameData(OnDataSaveSuccess, OnDataFailed);
    }

    private void LoadFromCloud()
    {
        Busy.Show();
        OVGameServices.LoadGameData(OnDataLoadSuccess, OnDataFailed);
    }

    private void Adopt(SavedGame save)
    {
        // The new data goes in first, because the steps below build on it: ShowDevice, for one,
        // reads stage, stars and rubies from this manager. The caller must have checked that the
        // save could be parsed.
        var user = UserInfoManager.Instance;
        (user.userInfo, user.userStageInfo) = save;
        // The sound follows the save at once, as it would at the next start.
        var sound = OVSound.Instance;
        (sound.bgm.mute, sound.effect.mute) = (save.User.isBgmMute, save.User.isEffectMute);
        goCheckForBgm.SetActive(!sound.bgm.mute);
        goCheckForEffect.SetActive(!sound.effect.mute);
        user.SaveAll();
        // Sets each entry back to its default, so that no mark made under the former save carries
        // over.
        Array.Clear(Lobby_Ready_Popup.arrayIsItemUsed);
        user.CalculateLastClearedStageNum();

        deviceData.ShowDevice();
        UpdateServerDataState(E_ServerDataState.Shown);
        Lobby.Instance.ForceReset();
        Lobby_TopCanvas.Instance.Init();
    }

    private void UnlessLoading(Action action)
    {
        if (nServerDataState == E_ServerDataState.Loading)
            Popup_Alert.Instance.Show(StringId.CloudStillLoading);
        else
            action();
    }

    /// <summary>
    /// Runs the action at once if the sign-in is remembered. Otherwise it signs in, fetches the
    /// summary and only then runs it. The overlay goes up first and covers the whole chain.
    /// </summary>
    private void WhenSignedIn(Action action)
    {
        Busy.Show();
        if (IsLoginRemembered)
            action();
        else
            OVGameServices.GameServicesLogin(() => OnGameDataDetail(then: action), OnGameDataFailed);
    }

    /// <summary>
    /// The check runs as a routine, so the action may start after this method has returned.
    /// </summary>
    private void WhenOnline(Action action) =>
        StartRoutine(
            OVUtility.GetInternetState(isOnline =>
            {
                if (isOnline)
                {
                    action();
                    return;
                }
                // Also ends a Loading state set by LookUpCloud, which would otherwise keep
                // refusing clicks.
                UpdateServerDataState(E_ServerDataState.NoConnection);
                Popup_Alert.Instance.Show(StringId.Offline);
            })
        );
}
