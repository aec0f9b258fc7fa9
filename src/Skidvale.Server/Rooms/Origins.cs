using System.Net;
using System.Net.Sockets;

namespace Skidvale.Server;

/// <summary>
/// Where the clients come from, and who gets a place. An address holds only so many connections, and an IPv6 network is also
/// counted in the wider ones that a single customer is often given, so that the many networks of one home add up to no more
/// than a few. When the service is full, a newcomer from a network that holds few connections takes the place of the newest
/// one from the network that holds the most: whoever holds more than their share cannot keep everyone else out.
/// </summary>
internal sealed class Origins(RoomLimits limits)
{
    private readonly Dictionary<IPAddress, Origin> origins = [];
    private readonly HashSet<Origin> connected = [];
    private readonly Dictionary<(IPAddress Prefix, int Length), int> wider = [];
    private readonly HashSet<IPAddress> unlimited = [.. limits.Unlimited.Select(Origin.KeyOf)];

    /// <summary>Kept until someone comes or goes, so that a stream of newcomers who get nowhere costs little.</summary>
    private Origin? fullest;

    public int Connections { get; private set; }

    /// <summary>
    /// Null when a client from the address may not connect now. Otherwise where it counts, and the origin that must first give
    /// up a connection to it, when the service is full.
    /// </summary>
    public (Origin Origin, Origin? Bumped)? Admit(IPAddress address)
    {
        var key = Origin.KeyOf(address);
        var origin = origins.GetValueOrDefault(key)
            ?? new Origin(limits, key, isLimited: !unlimited.Contains(key), [.. Networks(key)]);
        if (origin.IsLimited && (origin.Connections >= limits.ConnectionsPerAddress
            || origin.Wider.Any(network => Count(network) >= LimitOf(network))))
            return null;

        if (Connections < limits.Capacity)
            return (origin, null);

        fullest ??= connected.Where(other => other.IsLimited).MaxBy(Share);
        return fullest is not null && Share(origin).Widest + 1 < Share(fullest).Widest ? (origin, fullest) : null;
    }

    public void Join(Origin origin)
    {
        fullest = null;
        origins.TryAdd(origin.Key, origin);
        connected.Add(origin);
        origin.Connections++;
        Connections++;
        foreach (var network in origin.Wider)
            wider[network] = Count(network) + 1;
    }

    public void Leave(Origin origin)
    {
        fullest = null;
        if (--origin.Connections == 0)
            connected.Remove(origin);

        Connections--;
        foreach (var network in origin.Wider)
        {
            if ((wider[network] -= 1) == 0)
                wider.Remove(network);
        }
    }

    public void ForgetIdle()
    {
        foreach (var (key, origin) in origins.Where(pair => pair.Value.IsIdle).ToList())
            origins.Remove(key);
    }

    /// <summary>The wider networks that an IPv6 network lies in: a home is often given a /56, a site a /48.</summary>
    private static IEnumerable<(IPAddress Prefix, int Length)> Networks(IPAddress key)
    {
        if (key.AddressFamily != AddressFamily.InterNetworkV6)
            yield break;

        foreach (var length in (int[])[56, 48])
            yield return (Origin.NetworkOf(key, length), length);
    }

    private int LimitOf((IPAddress Prefix, int Length) network) =>
        network.Length == 56 ? limits.ConnectionsPerHome : limits.ConnectionsPerSite;

    private int Count((IPAddress Prefix, int Length) network) => wider.GetValueOrDefault(network);

    /// <summary>How much its networks hold, the widest first, so that the fullest is the greatest.</summary>
    private (int Widest, int Middle, int Own) Share(Origin origin) => origin.Wider is [var home, var site]
        ? (Count(site), Count(home), origin.Connections)
        : (origin.Connections, origin.Connections, origin.Connections);
}
