namespace Skidvale.Net;

/// <summary>The first byte of a packet. Changing a number or a layout needs a new <see cref="Protocol.Version"/>.</summary>
internal enum MessageKind
{
    Hello = 1,
    JoinLobby,
    CreateRoom,
    JoinRoom,
    JoinRandomRoom,
    LeaveRoom,
    Proof,

    Welcome = 32,
    LobbyJoined,
    RoomList,
    RoomJoined,
    RoomRefused,
    RoomLeft,
    PlayerEntered,
    PlayerLeft,
    Relayed,

    SetOpen = 64,
    StartGame,
    SyncTimer,
    LoadScene,
    Spawn,
    Move,
    Despawn,
}
