/*
 * Admits game clients over UDP, passes their messages to lobbies and rooms, and drops those that
 * break the limits. The transport raises its events inside PollEvents, so the handlers, the
 * publishing of lists and the sweeps all run on the thread that loops in Serve, and the
 * dictionaries belong to it. OnConnectionRequest hangs a Member on the peer's Tag; OnPacket finds
 * it there and lets Handle route the message, and a false answer costs the peer its connection.
 * Drop and the disconnect event both end in Forget, which takes back what admission counted.
 */
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using LiteNetLib;

namespace Skidvale.Server;

/// <summary>Serves the rooms over UDP. One thread owns every lobby and room, so none of them needs a lock.</summary>
internal sealed class RoomService : IDisposable
{
    /// <summary>
    /// Exactly 512 bytes still pass; a longer packet is not decoded and costs the sender its
    /// connection.
    /// </summary>
    private const int MaxPacketBytes = 512;
    private const int MaxFragments = 64;
    private const int SendIntervalMilliseconds = 5;

    private static readonly TimeSpan ListInterval = TimeSpan.FromSeconds(0.25);
    private static readonly TimeSpan ForgetInterval = TimeSpan.FromSeconds(10);

    /// <summary>
    /// Keyed by game version. An entry comes with the version's first client and goes when Clients
    /// falls to zero.
    /// </summary>
    private readonly Dictionary<string, Lobby> lobbies = new(StringComparer.Ordinal);
    private readonly Origins origins;
    private readonly RoomLimits limits;
    private readonly Func<string, (string Name, byte[] Key)?> claimOf;
    private readonly Dictionary<string, Member> signedIn = new(StringComparer.Ordinal);
    private readonly List<NetPeer> peers = [];
    private readonly WireWriter writer = new();
    private readonly NetManager network;
    private readonly Thread thread;
    private readonly string region;
    private readonly ILogger logger;
    /// <summary>
    /// Written by the thread that disposes and read by the loop, hence volatile.
    /// </summary>
    private volatile bool stopping;

    /// <param name="claimOf">
    /// The signed-in name that a ticket of the games sign-in stands for, and the key that its holder proves it with; null when
    /// it is not valid.
    /// </param>
    /// <exception cref="IOException">The port is in use.</exception>
    public RoomService(
        IPEndPoint endPoint, string region, RoomLimits limits, Func<string, (string Name, byte[] Key)?> claimOf, ILogger logger)
    {
        (this.region, this.limits, this.claimOf, this.logger) = (region, limits, claimOf, logger);
        origins = new Origins(limits);
        NetDebug.Logger = new TransportLog(logger);
        var events = new EventBasedNetListener();
        events.ConnectionRequestEvent += OnConnectionRequest;
        // AutoRecycle takes the packet's buffer back after the handler returns, so nothing may
        // keep this span.
        events.NetworkReceiveEvent += (peer, packet, _, _) => OnPacket(peer, packet.GetRemainingBytesSpan());
        events.PeerDisconnectedEvent += (peer, _) => Forget(peer);
        network = new NetManager(events)
        {
            AutoRecycle = true,
            UpdateTime = SendIntervalMilliseconds,
            DisconnectTimeout = Protocol.TimeoutMilliseconds,
            MaxFragmentsCount = MaxFragments,
            IPv6Enabled = endPoint.AddressFamily == AddressFamily.InterNetworkV6,
        };

        // An IPv6 end point listens on IPv4 as well: the IPv6 wildcard brings the IPv4 wildcard
        // with it, any other address only IPv4 loopback.
        var started = network.IPv6Enabled
            ? network.Start(
                endPoint.Address.Equals(IPAddress.IPv6Any) ? IPAddress.Any : IPAddress.Loopback, endPoint.Address, endPoint.Port)
            : network.Start(endPoint.Address, IPAddress.IPv6None, endPoint.Port);
        if (!started)
            throw new IOException($"Could not listen on UDP {endPoint}.");

        thread = new Thread(Serve) { Name = "Rooms", IsBackground = true };
        thread.Start();
    }

    public void Dispose()
    {
        // The loop must have ended before the network stops, so that no handler runs meanwhile.
        // Join would wait for ever if the rooms' own thread called this.
        stopping = true;
        thread.Join();
        network.Stop();
    }

    private void Serve()
    {
        var sinceList = Stopwatch.StartNew();
        var sinceForgetting = Stopwatch.StartNew();
        while (!stopping)
        {
            network.PollEvents();
            if (sinceList.Elapsed >= ListInterval)
            {
                sinceList.Restart();
                foreach (var lobby in lobbies.Values)
                    lobby.Publish();

                DropTheUnwanted();
            }

            if (sinceForgetting.Elapsed >= ForgetInterval)
            {
                sinceForgetting.Restart();
                origins.ForgetIdle();
            }

            Thread.Sleep(lobbies.Count > 0 ? 1 : SendIntervalMilliseconds);
        }
    }

    private void OnConnectionRequest(ConnectionRequest request)
    {
        // Admit stands last, so a greeting with another protocol version or an odd game version
        // never reaches it; a null from it means refusal.
        if (Message.Decode(
                request.Data.GetRemainingBytesSpan()) is not Request.Hello { ProtocolVersion: Protocol.Version } hello
            || !Protocol.IsPlainName(hello.GameVersion)
            || origins.Admit(request.RemoteEndPoint.Address) is not (Origin origin, var bumped))
        {
            request.Reject();
            return;
        }

        // Members are appended as they connect, so the last one is the newest.
        if (bumped is not null)
            Drop(bumped.Members[^1].Peer, "the service is full, and its network holds the most");

        if (request.Accept() is not { } peer)
            return;

        origins.Join(origin);
        if (!lobbies.TryGetValue(hello.GameVersion, out var lobby))
            lobbies.Add(hello.GameVersion, lobby = new Lobby(hello.GameVersion, limits));

        lobby.Clients++;
        var claim = hello.Ticket.Length > 0 ? claimOf(hello.Ticket) : null;
        var member = new Member(
            peer, lobby, origin, claim, origin.IsLimited ? limits.FloodMovesPerSecond : int.MaxValue, writer);
        peer.Tag = member;
        origin.Members.Add(member);
        member.Send(new Notice.Welcome(region, member.Challenge));
    }

    private void OnPacket(NetPeer peer, ReadOnlySpan<byte> packet)
    {
        // Tag is null once the peer is forgotten, so packets still queued from it are passed over.
        if (peer.Tag is Member member && !Handle(member, packet.Length <= MaxPacketBytes ? Message.Decode(packet) : null))
            Drop(peer, "it sent something that no game would");
    }

    /// <summary>
    /// The order of the arms matters, since the guards spend allowance. A move within Moves falls
    /// through to Relay; one beyond it is discarded, and the answer is false only when ExcessMoves
    /// is empty too. Everything else pays from Requests first. A broadcast from outside a room is
    /// ignored without blame, and null, which stands for an oversized packet among others, ends as
    /// false.
    /// </summary>
    private bool Handle(Member member, Message? message) => message switch
    {
        Broadcast.Move when !member.Moves.TrySpend() => member.ExcessMoves.TrySpend(),
        not Broadcast.Move when !member.Requests.TrySpend() => false,
        Broadcast broadcast => member.Room?.Relay(member, broadcast) ?? true,
        Request.Proof proof => SignIn(member, proof.Answer),
        Request request => member.Lobby.Handle(member, request),
        _ => false,
    };

    /// <summary>A name has one connection: the player's newest, since only the holder of the key can make another.</summary>
    private bool SignIn(Member member, byte[] answer)
    {
        if (!member.Answer(answer))
            return false;

        if (member.SignedInName is { } name)
        {
            // Remove frees the name and yields the older member, Drop clears that one's room,
            // lobby and count, and only then is the name entered for this member.
            if (signedIn.Remove(name, out var older))
                Drop(older.Peer, "its player connected again");
            signedIn[name] = member;
        }

        return true;
    }

    private void DropTheUnwanted()
    {
        network.GetConnectedPeers(peers);

        // All are found before any goes, since the room hands the start on at once.
        var holders = peers.Where(peer => peer.Tag is Member { Room: { } room } member && room.IsHeldBy(member)).ToList();
        holders.ForEach(peer => Drop(peer, "it held its room without starting the race"));
        foreach (var peer in peers.Except(holders))
        {
            if (peer.Tag is Member { IsSwamped: true })
                Drop(peer, "it does not take what it is sent");
            else if (peer.Tag is Member member && member.HasBeenRoomlessFor(limits.RoomlessTime))
                Drop(peer, "it joined no room");
        }
    }

    private void Drop(NetPeer peer, string reason)
    {
        logger.LogWarning("Dropped {Address}: {Reason}.", peer.Address, reason);
        // Forgetting first clears Tag, so the disconnect event that follows finds nothing left to
        // undo.
        Forget(peer);
        peer.Disconnect();
    }

    private void Forget(NetPeer peer)
    {
        if (peer.Tag is not Member member)
            return;

        peer.Tag = null;
        // The comparison fails for a connection that SignIn is replacing, whose entry is already
        // gone; only the present holder of a name is taken out.
        if (member.SignedInName is { } name && signedIn.GetValueOrDefault(name) == member)
            signedIn.Remove(name);
        origins.Leave(member.Origin);
        member.Origin.Members.Remove(member);
        member.Lobby.Remove(member);
        if (--member.Lobby.Clients == 0)
            lobbies.Remove(member.Lobby.GameVersion);
    }
}
