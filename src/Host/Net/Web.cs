namespace Host;

/// <summary>The one HTTP client. It validates certificates, and sends neither cookies nor the desktop user's credentials.</summary>
public static class Web
{
    /// <summary>It has no time limit of its own: each request brings one.</summary>
    public static HttpClient Client { get; } =
        new(new SocketsHttpHandler { UseCookies = false }) { Timeout = Timeout.InfiniteTimeSpan };

    /// <summary>The address, if it is an http(s) one.</summary>
    public static Uri? ParseAddress(string? address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https" ? uri : null;
}
