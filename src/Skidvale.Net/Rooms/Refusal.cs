namespace Skidvale.Net;

/// <summary>Why a client was not let into a room.</summary>
public enum Refusal
{
    NameTaken,
    NotFound,
    Full,
    Closed,
    AlreadyInRoom,
    Invalid,
}
