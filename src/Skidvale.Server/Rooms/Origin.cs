using System.Net;
using System.Net.Sockets;

namespace Skidvale.Server;

/// <summary>
/// What the connections from one address share: how many there are, and how many room names they may still guess and rooms
/// they may still enter. It outlives them, so that connecting again gives nothing back.
/// </summary>
/// <param name="wider">The wider networks that it lies in and is counted in as well.</param>
internal sealed class Origin(RoomLimits limits, IPAddress key, bool isLimited, (IPAddress Prefix, int Length)[] wider)
{
    private const int NetworkBits = 64;

    private readonly Allowance guesses = new(limits.Guesses, 1 / limits.GuessInterval.TotalSeconds);
    private readonly Allowance entries = new(limits.Entries, 1 / limits.EntryInterval.TotalSeconds);

    public IPAddress Key => key;

    public (IPAddress Prefix, int Length)[] Wider => wider;

    public int Connections { get; set; }

    /// <summary>Its connections, the oldest first.</summary>
    public List<Member> Members { get; } = [];

    public bool IsLimited => isLimited;

    /// <summary>Whether forgetting it would lose nothing.</summary>
    public bool IsIdle => Connections == 0 && guesses.IsFull && entries.IsFull;

    /// <summary>The address that the limits count by: an IPv6 address stands for its whole network.</summary>
    public static IPAddress KeyOf(IPAddress address)
    {
        if (address.IsIPv4MappedToIPv6)
            return address.MapToIPv4();

        return address.AddressFamily == AddressFamily.InterNetworkV6 ? NetworkOf(address, NetworkBits) : address;
    }

    /// <summary>The IPv6 network of so many bits, a whole number of bytes, that the address lies in.</summary>
    public static IPAddress NetworkOf(IPAddress address, int bits)
    {
        var bytes = address.GetAddressBytes();
        bytes.AsSpan(bits / 8).Clear();
        return new IPAddress(bytes);
    }

    public bool TryGuess() => !isLimited || guesses.TrySpend();

    /// <summary>Each entry is heard by everyone in the room, as is the leaving after it.</summary>
    public bool TryEnter() => !isLimited || entries.TrySpend();
}
