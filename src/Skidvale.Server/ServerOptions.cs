using System.Net;
using System.Security.Cryptography.X509Certificates;

namespace Skidvale.Server;

/// <summary>Where a server listens and keeps its data.</summary>
public sealed record ServerOptions(string DataFolder)
{
    public IPAddress Address { get; init; } = IPAddress.Loopback;

    /// <summary>For both the accounts (TCP) and the rooms (UDP). 0 takes any free port.</summary>
    public int Port { get; init; } = Protocol.DefaultPort;

    /// <summary>Turns TLS on. Without it, accounts are served to this machine only.</summary>
    public X509Certificate2? Certificate { get; init; }

    /// <summary>The name that the server gives its clients for where it is.</summary>
    public string Region { get; init; } = "local";

    public RoomLimits RoomLimits { get; init; } = new();

    public Action<ILoggingBuilder> ConfigureLogging { get; init; } = _ => { };
}
