/*
 * Passes the game's requests to the device, and turns a kind of notification plus an id into the
 * one number under which the device knows it. Scheduling and cancelling both get that number from
 * NotificationId, so a notification can be cancelled later from the same kind and id, with nothing
 * remembered in between. Scheduling goes on through AndroidPluginReceiver, which turns the delay
 * into a local time; cancelling goes straight to the device.
 */
namespace OrvelSoft;

/// <summary>The framework's bridge to the device: clipboard, toasts, sharing and local notifications in fixed id bands.</summary>
public sealed class NativePluginConnector : OVSceneSingleton<NativePluginConnector>
{
    public enum E_LocalPushType
    {
        LAB,
        EXPLORATION,
        HEART,
        MISSION,
    }

    /// <summary>
    /// The bands are 10000 apart, so ids added to the lab base must stay below that: lab 10000
    /// would get 40000, the first exploration number.
    /// </summary>
    public const int LOCAL_PUSH_HEART_BASE_ID = 10000;
    public const int LOCAL_PUSH_MISSION_BASE_ID = 20000;
    public const int LOCAL_PUSH_LAB_BASE_ID = 30000;
    public const int LOCAL_PUSH_EXPLORATION_BASE_ID = 40000;

    /// <summary>
    /// Bounds the lab ids that cancelling everything reaches: 0 to 6, thus 30000 to 30006.
    /// </summary>
    private const int LabCount = 7;
    private const int NotificationStringId = 11001;

    /// <summary>
    /// Null if no device service is found; the calls below then do nothing.
    /// </summary>
    private static IDevice? Device => PhoneServices.Find<IDevice>();

    public void SetClipboard(string text) => Device?.SetClipboard(text);

    public void ShowToastMessage(string text) => Device?.ShowToast(text);

    public void NativeLog(string text) => Log.Info(text);

    public void shareText(string text) => Device?.Share(new(Subject: "", Title: "Share", text));

    /// <summary>Schedules a notification, unless the player has switched them off.</summary>
    public void SendLocalPushNotification(int seconds, int id, string name, string title, string label)
    {
        // The option is read when scheduling only, so switching it off does not by itself cancel
        // what is already scheduled.
        if (MyInfo.Instance.option.isPush)
            AndroidPluginReceiver.Instance.SendLocalPushNotification(seconds, id, name, title, label);
    }

    public void SendLocalPushNotification(E_LocalPushType type, int seconds, int id)
    {
        if (NotificationId(type, id) is not { } notificationId)
            return;

        // A missing string gives an empty text, and the notification is still scheduled, with the
        // same text as title and label.
        var text = OVDataManager.Instance.FindString(NotificationStringId) ?? "";
        SendLocalPushNotification(seconds, notificationId, name: "", text, text);
    }

    public void CancelLocalPushNotification(int id) => Device?.CancelNotification(id);

    public void CancelLocalPushNotification(E_LocalPushType type, int id)
    {
        if (NotificationId(type, id) is { } notificationId)
            CancelLocalPushNotification(notificationId);
    }

    public void CancelAllLocalPushNotification()
    {
        // Heart and mission have one notification each, so their base is the whole number.
        CancelLocalPushNotification(LOCAL_PUSH_HEART_BASE_ID);
        CancelLocalPushNotification(LOCAL_PUSH_MISSION_BASE_ID);
        for (var lab = 0; lab < LabCount; lab++)
            CancelLocalPushNotification(E_LocalPushType.LAB, lab);
        // Goes by the ruins listed at this moment, so call it while the list still holds those
        // whose notifications must go.
        foreach (var ruins in MyInfo.Instance.stage.GetRuinsDataList())
            CancelLocalPushNotification(E_LocalPushType.EXPLORATION, ruins.ruin_id);
    }

    // What only some phones have. A desktop answers each with its neutral value.
    public void HideSoftKey() { }

    public string GetKeyHash() => "";

    public void ClearIconBadgeNumber() { }

    public void RequestReviewIOS() { }

    public void ReqShareAction(string title, string url) { }

    public bool ReqiCloudFileUpload(string path, string name) => false;

    public void ReqiCloudFileDownload(string path, string name) { }

    public int ReqisDownloadCompleted() => 0;

    public void ReqSyncICloudFile() { }

    public string ReqCountryCodeIOS() => "";

    /// <summary>
    /// Lab 3 gives 30003, while heart gives 10000 whatever the id, so a caller's id has no effect
    /// there or for missions.
    /// </summary>
    private static int? NotificationId(E_LocalPushType type, int id)
    {
        int? notificationId = type switch
        {
            E_LocalPushType.LAB => LOCAL_PUSH_LAB_BASE_ID + id,
            E_LocalPushType.EXPLORATION => LOCAL_PUSH_EXPLORATION_BASE_ID + id,
            E_LocalPushType.HEART => LOCAL_PUSH_HEART_BASE_ID,
            E_LocalPushType.MISSION => LOCAL_PUSH_MISSION_BASE_ID,
            _ => null,
        };
        // An unknown kind is logged and yields null, on which both callers stop without reaching
        // the device.
        if (notificationId is null)
            OVDebug.LogError($"Check [E_LocalPushType] = {type}");
        return notificationId;
    }
}
