using System.Net;
using System.Net.Sockets;

namespace Skidvale.Server;

/// <summary>
/// What the connections from one address share: how many there are, and how many room names they may still guess. It
/// outlives them, so that connecting again gives nothing back.
/// </summary>
internal sealed class Origin(RoomLimits limits, bool isLimited)
{
    private const int NetworkBytes = 8;

    private readonly Allowance guesses = new(limits.Guesses, 1 / limits.GuessInterval.TotalSeconds);

    public int Connections { get; set; }

    public bool IsLimited => isLimited;

    public bool CanConnect => !isLimited || Connections < limits.ConnectionsPerAddress;

    /// <summary>Whether forgetting it would lose nothing.</summary>
    public bool IsIdle => Connections == 0 && guesses.IsFull;

    /// <summary>The address that the limits count by: an IPv6 address stands for its whole network.</summary>
    public static IPAddress KeyOf(IPAddress address)
    {
        if (address.IsIPv4MappedToIPv6)
            return address.MapToIPv4();

        if (address.AddressFamily != AddressFamily.InterNetworkV6)
            return address;

        var bytes = address.GetAddressBytes();
        bytes.AsSpan(NetworkBytes).Clear();
        return new IPAddress(bytes);
    }

    public bool TryGuess() => !isLimited || guesses.TrySpend();
}
