using System.Diagnostics;
using System.Net;
using LiteNetLib;

namespace Skidvale.Tests.Support;

/// <summary>
/// A bare connection to the room service from a chosen loopback address, with no thread of its own, so that a test can open
/// hundreds as one stranger would.
/// </summary>
public sealed class RawPeer : IDisposable
{
    private readonly WireWriter writer = new();
    private readonly Stopwatch sinceUpdate = Stopwatch.StartNew();
    private readonly NetManager network;
    private readonly NetPeer peer;

    /// <param name="ticket">One that the peer shows without proving that it holds its key, as a copy would be.</param>
    public RawPeer(int port, IPAddress from, string ticket = "")
    {
        From = from;
        var events = new EventBasedNetListener();
        events.NetworkReceiveEvent += (_, packet, _, _) => Heard.Add(Message.Decode(packet.GetRemainingBytesSpan()));
        network = new NetManager(events) { AutoRecycle = true };
        network.StartInManualMode(from, IPAddress.IPv6None, 0);
        peer = network.Connect(
            new IPEndPoint(IPAddress.Loopback, port), writer.Encode(new Request.Hello(Protocol.Version, "1", ticket)));
    }

    public IPAddress From { get; }

    public List<Message?> Heard { get; } = [];

    public ConnectionState State => peer.ConnectionState;

    /// <summary>Whether the server has either let it in or turned it away.</summary>
    public bool IsAnswered => Poll() && State is ConnectionState.Connected or ConnectionState.Disconnected;

    public void Send(Message message) => peer.Send(writer.Encode(message), message.Delivery);

    /// <summary>Always true, so that it can be called in a condition.</summary>
    public bool Poll()
    {
        network.PollEvents();
        network.ManualUpdate((float)sinceUpdate.Elapsed.TotalMilliseconds);
        sinceUpdate.Restart();
        return true;
    }

    public void Dispose()
    {
        peer.Disconnect();
        Poll();
        network.Stop();
    }
}
