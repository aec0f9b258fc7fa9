using System.Net;
using System.Net.Sockets;

namespace Skidvale.Server;

/// <summary>Who is behind an address, as far as limits per address go.</summary>
internal static class Networks
{
    /// <summary>How much of an IPv6 address one network is taken to have to itself.</summary>
    private const int PrefixBytes = 8;

    /// <summary>An IPv4 address, or the network part of an IPv6 one, which its owner gets whole.</summary>
    public static string Of(IPAddress? address)
    {
        if (address is null)
            return "";
        if (address.IsIPv4MappedToIPv6)
            return address.MapToIPv4().ToString();
        if (address.AddressFamily != AddressFamily.InterNetworkV6)
            return address.ToString();

        var bytes = address.GetAddressBytes();
        bytes.AsSpan(PrefixBytes).Clear();
        return new IPAddress(bytes).ToString();
    }
}
