namespace Skidvale.Net;

/// <summary>The ways into a room.</summary>
public enum RoomOperation
{
    Create,
    Join,
    JoinRandom,
}
