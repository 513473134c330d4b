namespace OrvelSoft;

public static partial class OVUtility
{
    private static readonly TimeSpan InternetTimeout = TimeSpan.FromSeconds(7);
    private static readonly WorldLocal<bool> wasOnline = new();

    /// <summary>The outcome of the last internet check.</summary>
    public static bool isInternetEnable => wasOnline.Value;

    /// <summary>A routine that finds out whether the device is online. It always answers, on a later frame.</summary>
    public static IEnumerator GetInternetState(Action<bool>? result)
    {
        bool? isOnline = null;
        PhoneServices.Get<IConnectivity>().Check(InternetTimeout, answer => isOnline = answer);
        yield return Wait.Until(() => isOnline is not null);

        wasOnline.Value = isOnline == true;
        result?.Invoke(isInternetEnable);
    }
}
