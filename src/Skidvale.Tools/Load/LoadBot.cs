/*
 * Plays one client over LiteNetLib: it connects on the loopback address, joins its room, announces
 * its spawn and then sends movements at a steady rate. The network is in manual mode, so its owner
 * must call Update again and again, and the receive handler runs inside that call. Movements go
 * out only after Drive has set their rate and time span. The clock and the list of delays belong
 * to the caller.
 */
using System.Diagnostics;
using System.Net;
using LiteNetLib;
using Skidvale.Net;

namespace Skidvale.Tools.Load;

/// <summary>One client of a load run. Unlike the game's, it has no threads of its own, so hundreds fit in a process.</summary>
internal sealed class LoadBot : IDisposable
{
    private readonly WireWriter writer = new();
    private readonly NetManager network;
    private readonly NetPeer server;
    private readonly Stopwatch clock;
    private float updatedAt;
    private float nextMove;
    /// <summary>
    /// This and nextMove are both 0 until Drive, so the strict comparison in Update holds back
    /// movements before then.
    /// </summary>
    private float lastMove;
    private float moveInterval;

    /// <summary>Notes, in seconds, how long each movement of its room took to reach it.</summary>
    public LoadBot(int port, string room, Stopwatch clock, List<float> delays)
    {
        this.clock = clock;
        updatedAt = Now;
        var events = new EventBasedNetListener();
        events.PeerDisconnectedEvent += (_, _) => IsRacing = false;
        events.NetworkReceiveEvent += (_, packet, _, _) =>
        {
            switch (Message.Decode(packet.GetRemainingBytesSpan()))
            {
                case Notice.Welcome:
                    Send(new Request.JoinRoom(room, new RoomOptions()));
                    break;
                case Notice.RoomJoined:
                    Send(new Broadcast.Spawn(1, "VantrelPrefabs/VantrelPlayer", State));
                    IsRacing = true;
                    break;
                case Notice.Relayed { Content: Broadcast.Move move }:
                    // The sender stamped the time, so both ends must share a clock: sent at 12.50
                    // and received at 12.53 adds 0.03.
                    delays.Add(Now - move.State.Time);
                    break;
            }
        };
        network = new NetManager(events) { AutoRecycle = true, IPv6Enabled = false };
        network.StartInManualMode(IPAddress.Loopback, IPAddress.IPv6Loopback, 0);
        var hello = writer.Encode(new Request.Hello(Protocol.Version, "load", ""));
        server = network.Connect(new IPEndPoint(IPAddress.Loopback, port), hello);
    }

    public bool IsRacing { get; private set; }
    public int Sent { get; private set; }

    private float Now => (float)clock.Elapsed.TotalSeconds;
    private Snapshot State => new(Now, Vector3.Zero, Quaternion.Identity);

    public void Drive(int updatesPerSecond, float seconds)
    {
        moveInterval = 1f / updatesPerSecond;

        // Real players are not in step with each other.
        nextMove = Now + new Dice(network.LocalPort).Range(0f, moveInterval);
        // Counted from the first movement, so the random offset does not shorten the span: 20 a
        // second for 20 s gives about 400.
        lastMove = nextMove + seconds;
    }

    public void Update()
    {
        network.PollEvents();
        if (Now >= nextMove && nextMove < lastMove)
        {
            // Steps from the planned time, not from Now, so a late call does not lower the rate;
            // later calls catch up.
            nextMove += moveInterval;
            Sent++;
            Send(new Broadcast.Move(1, State));
        }

        network.ManualUpdate((Now - updatedAt) * 1000);
        updatedAt = Now;
    }

    public void Dispose() => network.Stop();

    private void Send(Message message) => server.Send(writer.Encode(message), message.Delivery);
}
