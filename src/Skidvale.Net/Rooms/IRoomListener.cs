namespace Skidvale.Net;

/// <summary>What a <see cref="RoomClient"/> reports while it is polled. A listener implements only what it cares about.</summary>
public interface IRoomListener
{
    void OnConnected() { }

    void OnDisconnected(DisconnectCause cause) { }

    void OnLobbyJoined() { }

    void OnRoomList(IReadOnlyList<RoomInfo> rooms) { }

    /// <summary>Comes just before <see cref="OnRoomJoined"/> for the client that made the room.</summary>
    void OnRoomCreated() { }

    void OnRoomJoined() { }

    void OnRoomRefused(RoomOperation operation, Refusal reason) { }

    void OnPlayerEntered(Player player) { }

    void OnPlayerLeft(Player player) { }

    void OnMasterSwitched(Player master) { }

    void OnStartGame(int worldIndex, int levelIndex) { }

    void OnSyncTimer(float seconds) { }

    void OnLoadScene(string name) { }
}
