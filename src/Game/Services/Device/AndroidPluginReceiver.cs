namespace OrvelSoft;

/// <summary>The title's own bridge to the device: its country, toasts, notifications and leaving the game.</summary>
public sealed class AndroidPluginReceiver : OVSceneSingleton<AndroidPluginReceiver>
{
    public string countryCode { get; private set; } = "";

    private static IDevice? Device => PhoneServices.Find<IDevice>();

    /// <summary>Asks the device for its country, and notes whether that is in the European Union.</summary>
    public void GetCountryCode() => ReceiveCountryCode(Device?.CountryCode ?? "");

    public void ReceiveCountryCode(string message)
    {
        countryCode = message;
        GameConfig.Instance.isEU = GameConfig.Instance.IsEuropeanUnion(message);
    }

    public void ExitApplication() => World.Current.Quit();

    public void SendToastMessage(string message) => Device?.ShowToast(message);

    public void SendLocalPushNotification(int seconds, int id, string name, string title, string label) =>
        Device?.Schedule(new(id, Time.LocalNow.AddSeconds(seconds), name, title, label));
}
