namespace Skidvale.Net;

/// <summary>Why a connection ended, when the client did not end it.</summary>
public enum DisconnectCause
{
    Unreachable,
    Rejected,
    TimedOut,
    ClosedByServer,
}
