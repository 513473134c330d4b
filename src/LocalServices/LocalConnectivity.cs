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
            Task.Run(async () =>
            {
                var fault = await Fetch(address, timeout);
                world.Post(() =>
                {
                    if (fault is { Length: > 0 })
                        Log.Warning($"The connectivity address '{address}' counts as no connection: {fault}");
                    answer(fault is null);
                });
            });
        else
        {
            Log.Error($"The connectivity address '{settings.ConnectivityAddress}' is no web address.");
            Answer(false);
        }

        void Answer(bool isOnline) => world.Post(() => answer(isOnline));
    }

    /// <summary>
    /// Null if the address could be fetched. What went wrong if its server answered, but not with it; an empty text if
    /// there was no answer, which is only what being offline means.
    /// </summary>
    private static async Task<string?> Fetch(Uri address, TimeSpan timeout)
    {
        try
        {
            using var limit = new CancellationTokenSource(timeout);
            using var response = await Web.Client.GetAsync(
                address,
                HttpCompletionOption.ResponseHeadersRead,
                limit.Token
            );
            return response.IsSuccessStatusCode ? null : $"The reply {(int)response.StatusCode} is no success.";
        }
        catch (HttpRequestException refused) when (refused.StatusCode is not null)
        {
            return refused.Message;
        }
        catch (Exception)
        {
            // Whatever went wrong, the game is waiting for an answer.
            return "";
        }
    }
}
