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
        else if (
            Uri.TryCreate(settings.ConnectivityAddress, UriKind.Absolute, out var address)
            && address.Scheme is "http" or "https"
        )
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
            using var client = new HttpClient { Timeout = timeout };
            using var response = await client.GetAsync(address, HttpCompletionOption.ResponseHeadersRead);
            return response.IsSuccessStatusCode;
        }
        catch (Exception)
        {
            // Whatever went wrong, the game is waiting for an answer.
            return false;
        }
    }
}
