using System.Net;

namespace Skidvale.Server;

/// <summary>
/// What clients may do in the rooms, so that one stranger can neither fill the service, nor find a room that friends meet in
/// by guessing its code, nor swamp a room with moves. An IPv6 address counts by its network (the first 64 bits), which is what
/// one customer is given. The defaults suit a public server; a load test lifts them for its own machine.
/// </summary>
public sealed record RoomLimits
{
    /// <summary>Enough for a household or a small party behind one router, each game with a connection or two.</summary>
    public int ConnectionsPerAddress { get; init; } = 16;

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
    /// Moves a second beyond which a client is taken for a flood and disconnected. Those beyond 100 a second are dropped in
    /// any case; a game sends 20 a second for its car.
    /// </summary>
    public int FloodMovesPerSecond { get; init; } = 200;

    /// <summary>
    /// Addresses whose clients none of the limits apply to but <see cref="RoomlessTime"/>, such as this machine's for a load
    /// test.
    /// </summary>
    public IReadOnlySet<IPAddress> Unlimited { get; init; } = new HashSet<IPAddress>();
}
