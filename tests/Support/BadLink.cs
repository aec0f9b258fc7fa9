/*
 * Relays UDP packets through one socket, whose port the client is given in place of the server's.
 * A single loop receives for both directions and tells them apart by the sender's address. Each
 * packet that is not dropped goes out in a task of its own, so its delay does not hold up the
 * next. Disposal cancels the token that the loop and the waiting sends share.
 */
using System.Net;
using System.Net.Sockets;

namespace Skidvale.Tests.Support;

/// <summary>Stands between one client and a server on loopback, delaying UDP packets and losing some.</summary>
public sealed class BadLink : IDisposable
{
    private readonly UdpClient socket = new(new IPEndPoint(IPAddress.Loopback, 0));
    private readonly CancellationTokenSource stop = new();

    public BadLink(int serverPort, TimeSpan delay, float loss) =>
        _ = Task.Run(() => Relay(new IPEndPoint(IPAddress.Loopback, serverPort), delay, loss));

    public int Port => Assert.IsType<IPEndPoint>(socket.Client.LocalEndPoint).Port;

    /// <summary>While set, nothing from the server reaches the client.</summary>
    public bool IsOneWay { get; set; }

    public void Dispose()
    {
        stop.Cancel();
        socket.Dispose();
    }

    private async Task Relay(IPEndPoint server, TimeSpan delay, float loss)
    {
        var dice = new Dice(1);
        IPEndPoint? client = null;
        while (true)
        {
            var packet = await socket.ReceiveAsync(stop.Token);
            var fromServer = packet.RemoteEndPoint.Equals(server);
            // The client's address is learnt from its own packets: whoever is not the server
            // becomes the one that replies go to.
            client = fromServer ? client : packet.RemoteEndPoint;
            if (dice.Value >= loss && !(IsOneWay && fromServer))
                _ = SendLate(packet.Buffer, fromServer ? client : server);
        }

        async Task SendLate(byte[] bytes, IPEndPoint? target)
        {
            await Task.Delay(delay, stop.Token);
            await socket.SendAsync(bytes, target, stop.Token);
        }
    }
}
