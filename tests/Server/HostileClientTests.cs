using System.Net;
using System.Net.Sockets;
using LiteNetLib;
using Skidvale.Server;

namespace Skidvale.Tests.Server;

public sealed class HostileClientTests : IDisposable
{
    private static readonly Snapshot Still = new(0, Vector3.Zero, Quaternion.Identity);

    private static readonly Dictionary<string, byte[][]> Attacks = new()
    {
        ["random bytes"] = [RandomBytes(new Dice(1), 200)],
        ["oversized"] = [RandomBytes(new Dice(2), 30_000)],
        ["cut short"] = [Encode(new Request.CreateRoom("room", new RoomOptions()))[..4]],
        ["start without being master"] = [Encode(new Broadcast.StartGame(0, 0))],
        ["timer without being master"] = [Encode(new Broadcast.SyncTimer(0))],
        ["closing without being master"] = [Encode(new Broadcast.SetOpen(false))],
        ["scene without being master"] = [Encode(new Broadcast.LoadScene("Game"))],
        ["forged sender"] = [Encode(new Notice.Relayed(1, new Broadcast.StartGame(0, 0)))],
        ["foreign template"] = [Encode(new Broadcast.Spawn(1, "vehicles/cars/variants/../../x", Still))],
        ["not a number"] = [Encode(new Broadcast.Spawn(1, "VantrelPrefabs/A", Still with { Position = new Vector3(float.NaN) }))],
        ["too many objects"] = [.. Enumerable.Range(0, 5).Select(i => Encode(new Broadcast.Spawn(i, "VantrelPrefabs/A", Still)))],
        ["flood"] = [.. Enumerable.Repeat(Encode(new Request.JoinRandomRoom()), 500)],
        ["flood of moves"] = [.. Enumerable.Repeat(Encode(new Broadcast.Move(1, Still)), 1000)],
    };

    private readonly LocalServer server = new();

    public static TheoryData<string> AttackNames => [.. Attacks.Keys];

    public void Dispose() => server.Dispose();

    [Theory]
    [MemberData(nameof(AttackNames))]
    public void The_attacker_is_dropped_and_nobody_else_is_disturbed(string attack)
    {
        var (master, bystander) = (server.Enter("target"), server.Enter("other"));
        var (network, peer) = Connect(server, server.Url.Port);
        foreach (var packet in Attacks[attack].Prepend(Encode(new Request.JoinRoom("target", null))))
            peer.Send(packet, DeliveryMethod.ReliableOrdered);

        server.Until(() => peer.ConnectionState == ConnectionState.Disconnected && master.Heard.Contains("left 2"));
        network.Stop();
        Assert.Equal(["entered 2", "left 2"], master.Heard);
        Assert.Empty(master.Room.Objects);
        Assert.Empty(bystander.Heard);
    }

    [Fact]
    public void A_client_that_keeps_talking_but_takes_nothing_is_dropped()
    {
        // The visitors stand for players from many addresses, each of whom enters a room now and then; and the master waits
        // for the deaf client to go, not to start.
        using var roomy = new LocalServer(new RoomLimits { Entries = int.MaxValue, StartDeadline = TimeSpan.MaxValue });
        var master = roomy.Enter("target");
        using var link = new BadLink(roomy.Url.Port, TimeSpan.Zero, loss: 0);
        var (network, peer) = Connect(roomy, link.Port, disconnectTimeout: int.MaxValue);
        peer.Send(Encode(new Request.JoinRoom("target", null)), DeliveryMethod.ReliableOrdered);
        roomy.Until(() => master.Heard is ["entered 2"]);

        // Each visitor stays within its own allowance, and all that it says piles up for the deaf client.
        link.IsOneWay = true;
        for (var visit = 0; visit < 80 && !master.Heard.Contains("left 2"); visit++)
        {
            var visitor = roomy.Enter("target");
            for (var i = 0; i < 25; i++)
                visitor.Client.Tell(new Broadcast.Despawn(visitor.Client.Spawn("VantrelPrefabs/A", Still)));

            visitor.Client.LeaveRoom();
            roomy.Until(() => master.Heard[^1].StartsWith("left", StringComparison.Ordinal));
            visitor.Client.Disconnect();
        }

        roomy.Until(() => master.Heard.Contains("left 2"));
        network.Stop();
        Assert.True(master.Client.IsReady);
    }

    [Fact]
    public void Stray_datagrams_and_names_with_markup_get_nowhere()
    {
        var bystander = server.Enter("room");
        var dice = new Dice(3);
        using var socket = new UdpClient(server.Url.Host, server.Url.Port);
        for (var i = 0; i < 2000; i++)
            socket.Send(RandomBytes(dice, dice.Range(1, 1400)));

        Assert.Equal(["lost Rejected"], server.Connect(gameVersion: "<color=red>").Heard);
        server.Enter("room");
        server.Until(() => bystander.Heard is ["entered 2"]);
    }

    [Fact]
    public void No_damage_to_a_packet_makes_decoding_throw()
    {
        var dice = new Dice(4);
        var room = new RoomInfo("room", true, 1, 8);
        Message[] messages =
        [
            new Notice.RoomJoined(room, true, 1, [new Player(1, "Ada")]), new Notice.RoomList([room, room]),
            new Notice.Relayed(2, new Broadcast.Spawn(1, "VantrelPrefabs/A", Still)),
            new Request.JoinRoom("room", new RoomOptions()),
            new Notice.RoomRefused(RoomOperation.Join, Refusal.Full),
        ];
        foreach (var whole in messages.Select(Encode))
        {
            Assert.Equal(whole, Encode(Assert.IsAssignableFrom<Message>(Message.Decode(whole))));
            Assert.Null(Message.Decode([.. whole, 0]));
            for (var i = 0; i < 2000; i++)
            {
                var damaged = whole.ToArray();
                damaged[dice.Range(0, whole.Length)] = (byte)dice.Range(0, 256);
                Message.Decode(damaged);
            }
        }
    }

    /// <summary>
    /// Connects a client of the attacker's own making, and waits for the server's greeting before it says anything, as the
    /// game does. The transport files a connection only after it has sent the acceptance, and answers a packet that comes in
    /// between with "no such connection". On a busy machine that gap can be long enough for the client's check of the answer to
    /// be turned away too, and then the client hangs up with its packets unsent.
    /// </summary>
    private static (NetManager Network, NetPeer Peer) Connect(
        LocalServer server, int port, int disconnectTimeout = Protocol.TimeoutMilliseconds)
    {
        var greeted = false;
        var events = new EventBasedNetListener();
        events.NetworkReceiveEvent += (_, _, _, _) => greeted = true;
        var network = new NetManager(events) { AutoRecycle = true, DisconnectTimeout = disconnectTimeout };
        network.Start();
        var hello = Encode(new Request.Hello(Protocol.Version, "1", ""));
        var peer = network.Connect(new IPEndPoint(IPAddress.Loopback, port), hello);
        server.Until(() =>
        {
            network.PollEvents();
            return greeted;
        });
        return (network, peer);
    }

    private static byte[] Encode(Message message) => new WireWriter().Encode(message).ToArray();

    private static byte[] RandomBytes(Dice dice, int count) =>
        [.. Enumerable.Range(0, count).Select(_ => (byte)dice.Range(0, 256))];
}
