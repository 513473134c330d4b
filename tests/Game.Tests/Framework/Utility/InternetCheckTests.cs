/*
 * Checks how the connectivity probe decides whether the device is online, using servers on the
 * local machine. Every case goes through IsOnline, which builds a host from the given settings,
 * starts the probe as a routine and runs frames until its callback has answered. Without an
 * address the Offline setting decides; with one, the server's reply does.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using LocalServices;

namespace Game.Tests;

public sealed class InternetCheckTests
{
    [Fact]
    public void Without_an_address_the_device_is_online_unless_switched_off()
    {
        Assert.True(IsOnline(new()));
        Assert.False(IsOnline(new() { Offline = true }));
    }

    [Theory]
    [InlineData("HTTP/1.1 204 No Content\r\n\r\n", true)]
    [InlineData("HTTP/1.1 503 Unavailable\r\n\r\n", false)]
    [InlineData("nonsense\r\n\r\n", false)]
    public void With_an_address_only_a_successful_fetch_counts(string reply, bool expected)
    {
        // Port 0 lets the system pick a free port, which LocalEndpoint then supplies for the
        // address.
        using var server = new TcpListener(IPAddress.Loopback, 0);
        server.Start();
        // The server needs its own thread because IsOnline blocks this one until the reply is in.
        new Thread(Serve) { IsBackground = true }.Start();

        Assert.Equal(expected, IsOnline(new() { ConnectivityAddress = $"http://{server.LocalEndpoint}/" }));

        void Serve()
        {
            using var client = server.AcceptSocket();
            // The request is read before the reply goes out, since closing a socket with unread
            // data can reset the connection.
            client.Receive(new byte[4096]);
            client.Send(Encoding.ASCII.GetBytes(reply));
        }
    }

    [Fact]
    public void A_redirect_to_another_host_is_not_followed_and_is_told()
    {
        // This server would answer with success, so following the redirect would turn the result
        // true and leave a request here. "localhost" is the same machine under a different host
        // name, which is enough to count as another host.
        using var elsewhere = new LoopbackServer { Answer = _ => (204, []) };
        using var server = new LoopbackServer
        {
            Answer = _ => (307, []),
            Location = _ => elsewhere.Address.Replace("127.0.0.1", "localhost"),
        };
        List<string> logged = [];

        Assert.False(IsOnline(new() { ConnectivityAddress = server.Address }, logged));

        Assert.Empty(elsewhere.Requests);
        Assert.Contains(logged, line => line.Contains("sends the request on to another host, localhost,"));
    }

    private static bool IsOnline(Settings settings, List<string>? logged = null)
    {
        using var host = new HeadlessHost(new() { Settings = settings, Services = OfflineServices.All });
        Log.Written += entry => logged?.Add(entry.Message);
        bool? answer = null;
        OVUtility.SetStartRoutine(OVUtility.GetInternetState(isOnline => answer = isOnline));
        // The answer must not come while the routine is being started, only in a later frame.
        Assert.Null(answer);

        host.RunUntil(() => answer is not null, limitSeconds: double.MaxValue);
        return answer!.Value;
    }
}
