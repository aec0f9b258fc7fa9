using System.Net;

namespace Skidvale.Server;

/// <summary>
/// What clients may do in the rooms, so that one stranger can neither fill the service, nor find a room that friends meet in
/// by guessing its code, nor hold its players, nor swamp a room with moves or comings and goings. An IPv6 address counts by
/// its network (the first 64 bits), which is what one customer is given at the least. The defaults suit a public server; a
/// load test lifts them for its own machine.
/// </summary>
public sealed record RoomLimits
{
    /// <summary>Connections that the service holds at once. When it is full, newcomers take the places of crowds.</summary>
    public int Capacity { get; init; } = 2000;

    /// <summary>Enough for a household or a small party behind one router, each game with a connection or two.</summary>
    public int ConnectionsPerAddress { get; init; } = 16;

    /// <summary>For all the IPv6 networks of a /56, which a home is often given: two households' worth.</summary>
    public int ConnectionsPerHome { get; init; } = 32;

    /// <summary>For all the IPv6 networks of a /48, which a site is given, and some homes too.</summary>
    public int ConnectionsPerSite { get; init; } = 64;

    /// <summary>How long a connection may stay out of any room, after it connects or leaves one, before it is dropped.</summary>
    public TimeSpan RoomlessTime { get; init; } = TimeSpan.FromMinutes(1);

    /// <summary>
    /// Names of rooms that are not in the list, which one address may name at once: creating a room spends one, joining a
    /// room by its code too. Rooms in the list are free to join.
    /// </summary>
    public int Guesses { get; init; } = 20;

    /// <summary>How often an address earns another guess, up to <see cref="Guesses"/>.</summary>
    public TimeSpan GuessInterval { get; init; } = TimeSpan.FromMinutes(2);

    /// <summary>
    /// Rooms that one address may enter at once, in the list or not. Everyone in the room hears each entry, and the leaving
    /// after it.
    /// </summary>
    public int Entries { get; init; } = 20;

    /// <summary>How often an address may enter another room, once it has used up <see cref="Entries"/>.</summary>
    public TimeSpan EntryInterval { get; init; } = TimeSpan.FromSeconds(6);

    /// <summary>
    /// How long a master may keep two players or more waiting without starting, before it is taken to be holding them and is
    /// disconnected, with the room's other connections from its address. The game starts after 20 seconds; the rest is for a
    /// slow machine and the network.
    /// </summary>
    public TimeSpan StartDeadline { get; init; } = TimeSpan.FromSeconds(30);

    /// <summary>The same for a full room, which the game starts at once, or after 3 seconds in the waiting room.</summary>
    public TimeSpan FullRoomStartDeadline { get; init; } = TimeSpan.FromSeconds(13);

    /// <summary>
    /// Moves a second beyond which a client is taken for a flood and disconnected. Those beyond 100 a second are dropped in
    /// any case; a game sends 20 a second for its car.
    /// </summary>
    public int FloodMovesPerSecond { get; init; } = 200;

    /// <summary>
    /// Addresses whose clients none of the limits apply to but <see cref="RoomlessTime"/> and <see cref="Capacity"/>, such as
    /// this machine's for a load test. Their connections never give up their places to newcomers.
    /// </summary>
    public IReadOnlySet<IPAddress> Unlimited { get; init; } = new HashSet<IPAddress>();
}
