using System.Net;
using Microsoft.AspNetCore.Connections;
using Microsoft.AspNetCore.Server.Kestrel.Core;

namespace Skidvale.Server;

/// <summary>
/// Keeps what a client that opens connections and then dawdles can hold down: a few connections an address, each of which
/// must send its headers and its body briskly, and goes when it idles.
/// </summary>
internal static class WebLimits
{
    private const int MaxRequestBytes = 4096;
    private const int MaxHeaderBytes = 8 * 1024;
    private const int ConnectionsPerAddress = 50;
    private const int MinBodyBytesPerSecond = 240;

    private static readonly TimeSpan HeadersTime = TimeSpan.FromSeconds(5);
    private static readonly TimeSpan BodyGrace = TimeSpan.FromSeconds(2);
    private static readonly TimeSpan IdleTime = TimeSpan.FromSeconds(15);

    public static void Apply(KestrelServerLimits limits)
    {
        limits.MaxRequestBodySize = MaxRequestBytes;
        limits.MaxRequestHeadersTotalSize = MaxHeaderBytes;
        limits.RequestHeadersTimeout = HeadersTime;
        limits.KeepAliveTimeout = IdleTime;
        limits.MinRequestBodyDataRate = new MinDataRate(MinBodyBytesPerSecond, BodyGrace);
    }

    /// <summary>Closes at once a connection from an address that already holds its share.</summary>
    public static void LimitConnections(ListenOptions listen)
    {
        var held = new Dictionary<IPAddress, int>();
        listen.Use(next => async connection =>
        {
            var network = Origin.KeyOf((connection.RemoteEndPoint as IPEndPoint)?.Address ?? IPAddress.None);
            lock (held)
            {
                if (held.GetValueOrDefault(network) >= ConnectionsPerAddress)
                    return;
                held[network] = held.GetValueOrDefault(network) + 1;
            }

            try
            {
                await next(connection);
            }
            finally
            {
                lock (held)
                {
                    if (--held[network] == 0)
                        held.Remove(network);
                }
            }
        });
    }
}
