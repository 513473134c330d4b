namespace LocalServices;

/// <summary>Fetches the address in the settings. While there is none, the device counts as online and nothing is sent.</summary>
public sealed class LocalConnectivity : IConnectivity
{
    public void Check(TimeSpan timeout, Action<bool> answer)
    {
        var world = World.Current;
        var settings = Settings.Current;
        if (settings.Offline || settings.ConnectivityAddress == "")
            Answer(!settings.Offline);
        else if (Web.ParseAddress(settings.ConnectivityAddress) is { } address)
            Task.Run(async () => Answer(await CanFetch(address, timeout)));
        else
        {
            Log.Error($"The connectivity address '{settings.ConnectivityAddress}' is no web address.");
            Answer(false);
        }

        void Answer(bool isOnline) => world.Post(() => answer(isOnline));
    }

    private static async Task<bool> CanFetch(Uri address, TimeSpan timeout)
    {
        try
        {
            using var limit = new CancellationTokenSource(timeout);
            using var response = await Web.Client.GetAsync(
                address,
                HttpCompletionOption.ResponseHeadersRead,
                limit.Token
            );
            return response.IsSuccessStatusCode;
        }
        catch (Exception)
        {
            // Whatever went wrong, the game is waiting for an answer.
            return false;
        }
    }
}
