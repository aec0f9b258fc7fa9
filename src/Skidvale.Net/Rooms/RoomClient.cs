using LiteNetLib.Utils;

namespace Skidvale.Net;

/// <summary>
/// A connection to the room service. Packets travel on threads of their own, so a long frame does not drop it, but the state
/// changes and the listener is called only inside <see cref="Poll"/>.
/// </summary>
public sealed class RoomClient : IDisposable
{
    private const int ConnectAttempts = 8;
    private const int SendIntervalMilliseconds = 5;

    private static readonly TimeSpan LongestFlush = TimeSpan.FromSeconds(0.25);

    private readonly IRoomListener listener;
    private readonly NetManager network;
    private readonly WireWriter writer = new();
    private NetPeer? server;
    private RoomPass? pass;
    private bool hostUnknown;
    private int unconfirmedLeaves;
    private int lastObjectNumber;

    public RoomClient(IRoomListener listener)
    {
        this.listener = listener;
        var events = new EventBasedNetListener();
        events.NetworkReceiveEvent += (peer, packet, _, _) => OnPacket(peer, packet.GetRemainingBytesSpan());
        events.PeerDisconnectedEvent += (peer, info) => OnLost(peer, info.Reason);
        network = new NetManager(events)
        {
            AutoRecycle = true,
            UpdateTime = SendIntervalMilliseconds,
            DisconnectTimeout = Protocol.TimeoutMilliseconds,
            MaxConnectAttempts = ConnectAttempts,
        };
    }

    /// <summary>Whether the server has accepted the client, so that it can ask for the lobby and for rooms.</summary>
    public bool IsReady { get; private set; }

    public bool IsConnecting => server is not null && !IsReady;

    public string Region { get; private set; } = "";

    public JoinedRoom? Room { get; private set; }

    /// <summary>
    /// Drops any earlier connection. The listener is then told of either a connection or a disconnection. With the pass of a
    /// games sign-in, the server calls the player by its name; with none, the player is a guest.
    /// </summary>
    public void Connect(string host, int port, string gameVersion, RoomPass? pass = null)
    {
        Disconnect();
        this.pass = pass;
        var hello = writer.Encode(new Request.Hello(Protocol.Version, gameVersion, pass?.Ticket ?? "")).ToArray();
        if (network.IsRunning || network.Start())
            server = network.Connect(host, port, NetDataWriter.FromBytes(hello, copy: true));

        hostUnknown = server is null;
    }

    /// <summary>The listener is not called: the caller knows.</summary>
    public void Disconnect()
    {
        // What was said last, such as the start that lets a room go, is on its way before the goodbye, which would drop it.
        if (server is { ConnectionState: ConnectionState.Connected } peer)
        {
            SpinWait.SpinUntil(
                () =>
                {
                    network.TriggerUpdate();
                    return peer.GetPacketsCountInReliableQueue(channelNumber: 0, ordered: true) == 0;
                },
                LongestFlush);
        }

        server?.Disconnect();
        Room?.Close();
        (server, Room, IsReady, hostUnknown, unconfirmedLeaves) = (null, null, false, false, 0);
    }

    public void Poll()
    {
        network.PollEvents();
        if (hostUnknown)
        {
            hostUnknown = false;
            listener.OnDisconnected(DisconnectCause.Unreachable);
        }
    }

    public void JoinLobby() => Send(new Request.JoinLobby());

    public void CreateRoom(string? name, RoomOptions options) => Send(new Request.CreateRoom(name ?? "", options));

    public void JoinRoom(string name, RoomOptions? orCreate = null) => Send(new Request.JoinRoom(name, orCreate));

    public void JoinRandomRoom() => Send(new Request.JoinRandomRoom());

    /// <summary>Leaves at once, and also cancels a request for a room that is not answered yet.</summary>
    public void LeaveRoom()
    {
        if (IsReady)
        {
            Send(new Request.LeaveRoom());
            unconfirmedLeaves++;
            Room?.Close();
            Room = null;
        }
    }

    /// <summary>Does nothing outside a room, or when only the master may say this and the client is not the master.</summary>
    public void Tell(Broadcast broadcast)
    {
        if (Room is null || (broadcast.IsMasterOnly && !Room.LocalIsMaster))
            return;

        if (broadcast is Broadcast.SetOpen setOpen)
            Room.IsOpen = setOpen.IsOpen;

        Send(broadcast);
    }

    /// <summary>Announces an object of this player's and gives the number to move and destroy it by.</summary>
    public int Spawn(string template, Snapshot state)
    {
        Tell(new Broadcast.Spawn(++lastObjectNumber, template, state));
        return lastObjectNumber;
    }

    public void Dispose()
    {
        Disconnect();
        network.Stop();
    }

    private void Send(Message message)
    {
        if (IsReady)
            server?.Send(writer.Encode(message), message.Delivery);
    }

    private void OnLost(NetPeer peer, DisconnectReason reason)
    {
        if (!ReferenceEquals(peer, server))
            return;

        Disconnect();
        listener.OnDisconnected(reason switch
        {
            DisconnectReason.ConnectionRejected or DisconnectReason.InvalidProtocol => DisconnectCause.Rejected,
            DisconnectReason.RemoteConnectionClose or DisconnectReason.PeerNotFound => DisconnectCause.ClosedByServer,
            DisconnectReason.Timeout => DisconnectCause.TimedOut,
            _ => DisconnectCause.Unreachable,
        });
    }

    private void OnPacket(NetPeer peer, ReadOnlySpan<byte> packet)
    {
        if (!ReferenceEquals(peer, server) || Message.Decode(packet) is not Notice notice)
            return;

        // Whatever comes before the server confirms a leave is about the room that was left.
        if (unconfirmedLeaves > 0)
        {
            unconfirmedLeaves -= notice is Notice.RoomLeft ? 1 : 0;
            return;
        }

        Handle(notice);
    }

    private void Handle(Notice notice)
    {
        switch (notice)
        {
            case Notice.Relayed relayed:
                Room?.Receive(relayed.Sender, relayed.Content, listener);
                break;
            case Notice.Welcome welcome:
                (IsReady, Region) = (true, welcome.Region);

                // First of all, so that the server knows the name before the player asks for a room.
                if (pass is not null)
                    Send(new Request.Proof(pass.Answer(welcome.Challenge)));

                listener.OnConnected();
                break;
            case Notice.LobbyJoined:
                listener.OnLobbyJoined();
                break;
            case Notice.RoomList list:
                listener.OnRoomList(list.Rooms);
                break;
            case Notice.RoomJoined joined:
                Room = new JoinedRoom(joined);
                if (joined.Created)
                    listener.OnRoomCreated();

                listener.OnRoomJoined();
                break;
            case Notice.RoomRefused refused:
                listener.OnRoomRefused(refused.Operation, refused.Reason);
                break;
            case Notice.PlayerEntered entered:
                Room?.Add(entered.Player, listener);
                break;
            case Notice.PlayerLeft left:
                Room?.Remove(left.ActorNumber, listener);
                break;
        }
    }
}
