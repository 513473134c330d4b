using System.Net;

namespace Host;

/// <summary>
/// The one HTTP client. It validates certificates, sends neither cookies nor the desktop user's credentials, and follows a
/// redirect only on the host that was asked.
/// </summary>
public static class Web
{
    /// <summary>It has no time limit of its own: each request brings one.</summary>
    public static HttpClient Client { get; } =
        new(new SameHostRedirects(new SocketsHttpHandler { UseCookies = false, AllowAutoRedirect = false }))
        {
            Timeout = Timeout.InfiniteTimeSpan,
        };

    /// <summary>The address, if it is an http(s) one.</summary>
    public static Uri? ParseAddress(string? address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https" ? uri : null;

    /// <summary>
    /// A request's body, and what it says of the player, goes to the host that the game was told of and to no other: a
    /// redirect elsewhere fails like any other bad reply, and says where it led. A redirect on the same host is followed
    /// as browsers do, from http to https but not back.
    /// </summary>
    private sealed class SameHostRedirects(HttpMessageHandler inner) : DelegatingHandler(inner)
    {
        private const int MostRedirects = 20;

        protected override async Task<HttpResponseMessage> SendAsync(
            HttpRequestMessage request,
            CancellationToken cancellationToken
        )
        {
            var asked = request.RequestUri!;
            for (var redirects = 0; ; redirects++)
            {
                var response = await base.SendAsync(request, cancellationToken);
                if (!IsRedirect(response.StatusCode) || response.Headers.Location is not { } location)
                    return response;

                var status = response.StatusCode;
                response.Dispose();
                var target = new Uri(request.RequestUri!, location);
                if (!IsSameHost(asked, target))
                    throw Refusal(
                        status,
                        $"The reply {(int)status} sends the request on to another host, {target.Host}, and is not followed."
                    );
                if (redirects == MostRedirects)
                    throw Refusal(status, $"The server redirected the request {MostRedirects} times in a row.");

                if (TurnsIntoGet(status, request.Method))
                    (request.Method, request.Content) = (HttpMethod.Get, null);
                request.RequestUri = target;
            }
        }

        private static bool IsRedirect(HttpStatusCode status) =>
            status
                is HttpStatusCode.MovedPermanently
                    or HttpStatusCode.Found
                    or HttpStatusCode.SeeOther
                    or HttpStatusCode.TemporaryRedirect
                    or HttpStatusCode.PermanentRedirect;

        // As browsers do: only 307 and 308 send a POST and its body on.
        private static bool TurnsIntoGet(HttpStatusCode status, HttpMethod method) =>
            status == HttpStatusCode.SeeOther
                ? method != HttpMethod.Head
                : status is HttpStatusCode.MovedPermanently or HttpStatusCode.Found && method == HttpMethod.Post;

        private static bool IsSameHost(Uri asked, Uri target) =>
            string.Equals(asked.IdnHost, target.IdnHost, StringComparison.OrdinalIgnoreCase)
            && (target.Scheme == asked.Scheme || target.Scheme == Uri.UriSchemeHttps);

        private static HttpRequestException Refusal(HttpStatusCode status, string message) =>
            new(HttpRequestError.Unknown, message, statusCode: status);
    }
}
