namespace Zav;

// The path of the platform whose cloud takes whole files, by way of copies in the data folder. No button leads here.
public sealed partial class Lobby_Setting_Popup
{
    private const string UserCopy = "userinfozavs.json";
    private const string StageCopy = "userstageinfozavs.json";

    /// <summary>Whether downloaded copies replace the device's save, and are not just summed up.</summary>
    public bool bServerDataUse { get; set; }

    /// <summary>That platform signs in by itself, so the account's button goes.</summary>
    public void OnGameData_ios_login()
    {
        OnGameDataDetail();
        goButtonGameServicesOn.SetActive(false);
        goButtonGameServicesOff.SetActive(false);
        gdprButton.LocalPosition = creditButton.LocalPosition = creditButton.LocalPosition.WithX(0);
    }

    public void SaveGameDataIOS_1() => Upload(UserInfoManager.USER_INFO_FILE, UserCopy, then: SaveGameDataIOS_2);

    public void SaveGameDataIOS_2() => Upload(UserInfoManager.STAGE_INFO_FILE, StageCopy, then: OnDataSaveSuccess);

    /// <param name="callType">0 if the copies have been downloaded.</param>
    public void OnDataLoadSucces2_ios(int callType)
    {
        Busy.Hide();
        var folder = DataFolder.Current;
        var save = callType == 0 ? SavedGame.Parse(folder.ReadText(UserCopy), folder.ReadText(StageCopy)) : null;
        saveData.Show(save);
        if (save is not null && bServerDataUse)
            Adopt(save);
        PreferenceStore.SetInt(OVGameServices.LoginKey, 1);
        PreferenceStore.Save();
    }

    private static void Upload(string file, string copy, Action then)
    {
        if (
            DataFolder.Current.ReadBytes(file) is { } bytes
            && DataFolder.Current.Write(copy, bytes)
            && NativePluginConnector.Instance.ReqiCloudFileUpload(UserInfoManager.Instance.GetPath(copy), copy)
        )
        {
            then();
            return;
        }

        Busy.Hide();
        Popup_Alert.Instance.Show(StringId.CloudSaveFailed);
    }
}
