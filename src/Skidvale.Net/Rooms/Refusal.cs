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

    /// <summary>The client's address has named too many rooms that are not in the list, which is how codes are guessed.</summary>
    TooManyGuesses,

    /// <summary>The client's address has entered too many rooms of late.</summary>
    TooManyEntries,
}
