using System.Diagnostics;
using System.Security.Cryptography;
using LiteNetLib;

namespace Skidvale.Server;

/// <summary>A connected client, and where it is.</summary>
/// <param name="claim">The name and key of the ticket that it came with, if it was valid.</param>
internal sealed class Member(
    NetPeer peer, Lobby lobby, Origin origin, (string Name, byte[] Key)? claim, int floodMovesPerSecond, WireWriter writer)
{
    /// <summary>Packets. The longest room list is about twenty.</summary>
    private const int MaxBacklog = 500;

    /// <summary>A game sends 20 a second for each car.</summary>
    private const int RelayedMovesPerSecond = 100;

    private long roomlessSince = Stopwatch.GetTimestamp();
    private bool hasAnswered;

    public NetPeer Peer => peer;

    public Lobby Lobby => lobby;

    public Origin Origin => origin;

    public Room? Room
    {
        get;
        set
        {
            field = value;
            if (value is null)
                roomlessSince = Stopwatch.GetTimestamp();
        }
    }

    public int ActorNumber { get; set; }

    /// <summary>
    /// A guest is called as the game calls a player without a name. No account can have that name, since a user name has only
    /// letters and digits, and a games or social sign-in's has a space.
    /// </summary>
    public Player Player => new(ActorNumber, SignedInName ?? $"player_{ActorNumber}");

    /// <summary>Its ticket's name, once it has answered <see cref="Challenge"/> with the ticket's key.</summary>
    public string? SignedInName { get; private set; }

    public byte[] Challenge { get; } = RoomPass.NewChallenge();

    /// <summary>Its networked objects by number, each with its latest state, for players who join later.</summary>
    public Dictionary<int, Broadcast.Spawn> Objects { get; } = [];

    public Allowance Requests { get; } = new(burst: 60, perSecond: 10);

    /// <summary>Moves beyond this are dropped.</summary>
    public Allowance Moves { get; } = new(RelayedMovesPerSecond, RelayedMovesPerSecond);

    /// <summary>How many moves it may have had dropped before it is taken for a flood and disconnected.</summary>
    public Allowance ExcessMoves { get; } = new(
        floodMovesPerSecond - RelayedMovesPerSecond, (double)floodMovesPerSecond - RelayedMovesPerSecond);

    /// <summary>
    /// Whether it acknowledges so little of what it is sent that the rest, which waits in memory, would grow without end.
    /// </summary>
    public bool IsSwamped => peer.GetPacketsCountInReliableQueue(channelNumber: 0, ordered: true) > MaxBacklog;

    /// <summary>
    /// False when it has answered already or is in a room, where its name would change under the others' eyes. A wrong answer
    /// leaves it a guest, as a ticket that has run out does.
    /// </summary>
    public bool Answer(byte[] answer)
    {
        if (hasAnswered || Room is not null)
            return false;

        hasAnswered = true;
        if (claim is var (name, key)
            && CryptographicOperations.FixedTimeEquals(answer, RoomPass.Answer(key, Challenge)))
            SignedInName = name;
        return true;
    }

    public bool HasBeenRoomlessFor(TimeSpan time) => Room is null && Stopwatch.GetElapsedTime(roomlessSince) > time;

    public void Send(Notice notice) => peer.Send(writer.Encode(notice), notice.Delivery);
}
