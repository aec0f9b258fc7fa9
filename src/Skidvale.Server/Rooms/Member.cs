using LiteNetLib;

namespace Skidvale.Server;

/// <summary>A connected client, and where it is.</summary>
internal sealed class Member(NetPeer peer, Request.Hello hello, Lobby lobby, WireWriter writer)
{
    /// <summary>Packets. The longest room list is about twenty.</summary>
    private const int MaxBacklog = 500;

    public Lobby Lobby => lobby;

    public Room? Room { get; set; }

    public int ActorNumber { get; set; }

    public Player Player => new(ActorNumber, hello.Nickname);

    /// <summary>Its networked objects by number, each with its latest state, for players who join later.</summary>
    public Dictionary<int, Broadcast.Spawn> Objects { get; } = [];

    public Allowance Requests { get; } = new(burst: 60, perSecond: 10);

    public Allowance Moves { get; } = new(burst: 100, perSecond: 100);

    /// <summary>
    /// Whether it acknowledges so little of what it is sent that the rest, which waits in memory, would grow without end.
    /// </summary>
    public bool IsSwamped => peer.GetPacketsCountInReliableQueue(channelNumber: 0, ordered: true) > MaxBacklog;

    public void Send(Notice notice) => peer.Send(writer.Encode(notice), notice.Delivery);
}
