/*
 * Answers real HTTP or HTTPS requests on a loopback port, so that tests exercise the game's own
 * network code. The constructor starts an accept loop, and each connection is served in a task of
 * its own: Read parses the request, it goes into Requests, and Answer and Location decide the
 * reply. A test sets those two before it sends, then calls Await, which steps the game until a
 * condition holds. Dispose cancels the token on which the accept loop and silent connections wait.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Security;
using System.Net.Sockets;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using System.Text;

namespace Game.Tests;

internal sealed record Received(string Method, string Path, string Headers, string Body);

/// <summary>A real HTTP server on loopback that answers as a test says.</summary>
internal sealed class LoopbackServer : IDisposable
{
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource closing = new();
    private readonly X509Certificate2? certificate;

    /// <param name="secure">Speak HTTPS, with a certificate that nobody vouches for.</param>
    public LoopbackServer(bool secure = false)
    {
        certificate = secure ? SelfSigned() : null;
        // The system picks a free port at Start, and LocalEndpoint tells it from then on, so the
        // address is built afterwards.
        listener.Start();
        Address = $"{(secure ? "https" : "http")}://{listener.LocalEndpoint}/";
        _ = Task.Run(async () =>
        {
            while (true)
                _ = Serve(await listener.AcceptTcpClientAsync(closing.Token));
        });
    }

    public string Address { get; }

    public ConcurrentQueue<Received> Requests { get; } = new();

    /// <summary>The status and the body. Status 0 drops the connection; one below 0 keeps it open in silence.</summary>
    public Func<Received, (int Status, byte[] Body)> Answer { get; set; } = _ => Ok("""{"result":100}""");

    /// <summary>Where an answer of status 3xx sends the request on to, if anywhere.</summary>
    public Func<Received, string?> Location { get; set; } = _ => null;

    public static (int, byte[]) Ok(string body) => (200, Encoding.UTF8.GetBytes(body));

    /// <summary>Steps a world while real threads do their work.</summary>
    public static void Await(HeadlessHost host, Func<bool> condition) =>
        Assert.True(
            SpinWait.SpinUntil(
                () =>
                {
                    // Steps on the calling thread, then sleeps to let the server and network
                    // threads run. After a minute without success the assertion fails.
                    host.Step();
                    Thread.Sleep(1);
                    return condition();
                },
                TimeSpan.FromMinutes(1)
            )
        );

    public void Dispose()
    {
        closing.Cancel();
        listener.Dispose();
    }

    private static X509Certificate2 SelfSigned()
    {
        using var key = ECDsa.Create(ECCurve.NamedCurves.nistP256);
        using var made = new CertificateRequest("CN=127.0.0.1", key, HashAlgorithmName.SHA256).CreateSelfSigned(
            DateTimeOffset.Now.AddDays(-1),
            DateTimeOffset.Now.AddDays(1)
        );
        // Export and reload give a certificate that holds its private key, which a TLS server
        // needs, and that outlives key and made.
        return X509CertificateLoader.LoadPkcs12(made.Export(X509ContentType.Pfx), null);
    }

    private async Task Serve(TcpClient client)
    {
        using var connection = client;
        Stream stream = client.GetStream();
        // A client that rejects the certificate sends no request, so nothing of it reaches the
        // queue.
        if (certificate is not null)
            await ((SslStream)(stream = new SslStream(stream))).AuthenticateAsServerAsync(certificate);

        var request = await Read(stream);
        // Recorded before the answer is chosen, so dropped and silent attempts count as well.
        Requests.Enqueue(request);
        var (status, body) = Answer(request);
        if (status < 0)
            await Task.Delay(Timeout.Infinite, closing.Token);
        if (status == 0)
            return;

        var location = Location(request) is { } target ? $"Location: {target}\r\n" : "";
        await stream.WriteAsync(
            Encoding.ASCII.GetBytes(
                $"HTTP/1.1 {status} X\r\n{location}Content-Length: {body.Length}\r\nConnection: close\r\n\r\n"
            )
        );
        await stream.WriteAsync(body);
    }

    private static async Task<Received> Read(Stream stream)
    {
        // Latin-1 turns each byte into one char, so the Content-Length in bytes is also the number
        // of chars to read. At the end the chars become bytes again and are decoded as UTF-8: the
        // three bytes of "자" are read as three chars and come out as one.
        var reader = new StreamReader(stream, Encoding.Latin1);
        var start = (await reader.ReadLineAsync())!.Split(' ');
        List<string> headers = [];
        while (await reader.ReadLineAsync() is { Length: > 0 } line)
            headers.Add(line);

        var body = new char[int.Parse(headers.Find(line => line.StartsWith("Content-Length:"))?.Split(':')[1] ?? "0")];
        if (body.Length > 0)
            await reader.ReadBlockAsync(body);
        return new(
            start[0],
            start[1],
            string.Join('\n', headers),
            Encoding.UTF8.GetString(Encoding.Latin1.GetBytes(body))
        );
    }
}
