/*
 * Fetches a web address on a background task and hands the outcome back to the world that was
 * current at construction. The constructor starts the work at once; Fetch streams the body and
 * turns the failures it expects into an error text instead of throwing. Only progress is written
 * from the task while it runs, hence volatile; the results arrive together in one action posted to
 * the world.
 */
using System.Text;

namespace Host;

/// <summary>Bytes on their way from a web address. A routine waits for it by yielding it; disposing of it gives up.</summary>
public sealed class Download : IFetch, IDisposable
{
    /// <summary>
    /// 268,435,456 bytes; a body of exactly this size still passes.
    /// </summary>
    private const int LargestSize = 256 << 20;

    private static readonly TimeSpan longestWait = TimeSpan.FromMinutes(5);

    /// <summary>
    /// The time limit runs from construction and covers connecting and the whole body, as the
    /// shared client sets none.
    /// </summary>
    private readonly CancellationTokenSource giveUp = new(longestWait);
    private volatile float progress;

    public Download(string address)
    {
        var (world, token) = (World.Current, giveUp.Token);
        Task.Run(async () =>
        {
            var (bytes, error) = await Fetch(address, token);
            world.Post(() => (Bytes, Error, IsDone) = (bytes, error, true));
        });
    }

    public bool IsDone { get; private set; }

    /// <summary>From 0 to 1.</summary>
    public float Progress => IsDone ? 1 : progress;

    /// <summary>Why it failed, or null. It is for the caller to report.</summary>
    public string? Error { get; private set; }

    /// <summary>Empty until done, and after an error.</summary>
    public byte[] Bytes { get; private set; } = [];

    public string Text => Encoding.UTF8.GetString(Bytes);

    /// <summary>
    /// Does not wait: the cancelled fetch still posts its result, with an error if it was cut
    /// short.
    /// </summary>
    public void Dispose() => giveUp.Cancel();

    private async Task<(byte[] Bytes, string? Error)> Fetch(string address, CancellationToken token)
    {
        if (Web.ParseAddress(address) is not { } uri)
            return ([], $"\"{address}\" is no web address.");

        try
        {
            // Returns once the headers are in; otherwise the client would buffer the body before
            // the size check and progress could act.
            using var response = await Web.Client.GetAsync(uri, HttpCompletionOption.ResponseHeadersRead, token);
            await using var body = await response.EnsureSuccessStatusCode().Content.ReadAsStreamAsync(token);
            using var received = new MemoryStream();
            var buffer = new byte[1 << 16];
            for (int count; (count = await body.ReadAsync(buffer, token)) > 0; )
            {
                if (received.Length + count > LargestSize)
                    return ([], "It is too large.");
                received.Write(buffer, 0, count);
                // Without a declared length the division gives null, so progress stays 0.
                progress = (float?)received.Length / response.Content.Headers.ContentLength ?? 0;
            }
            return (received.ToArray(), null);
        }
        catch (Exception fault) when (fault is HttpRequestException or IOException or OperationCanceledException)
        {
            return ([], fault.Message);
        }
    }
}
