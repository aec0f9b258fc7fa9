using LiteNetLib;

namespace Skidvale.Server;

/// <summary>Takes the transport's remarks off the console, where any stranger could fill them in with stray datagrams.</summary>
internal sealed class TransportLog(ILogger logger) : INetLogger
{
    public void WriteNet(NetLogLevel level, string str, params object[] args) => logger.LogDebug("{Remark}", str);
}
