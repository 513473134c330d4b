namespace OrvelSoft;

/// <summary>The bridge to the device. So far it only notes when local notifications are due.</summary>
public sealed partial class NativePluginConnector : OVSceneSingleton<NativePluginConnector>
{
    private readonly Dictionary<(E_LocalPushType, int), DateTime> _due = [];

    public enum E_LocalPushType
    {
        LAB,
        EXPLORATION,
        HEART,
        MISSION,
    }

    public void SendLocalPushNotification(E_LocalPushType type, int seconds, int id)
    {
        if (MyInfo.Instance.option.isPush)
            _due[(type, id)] = Time.LocalNow.AddSeconds(seconds);
    }

    public void CancelLocalPushNotification(E_LocalPushType type, int id) => _due.Remove((type, id));
}
