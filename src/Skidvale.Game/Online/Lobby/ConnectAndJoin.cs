namespace Skidvale.Game.Online;

/// <summary>
/// The lobby's side of the room service: it connects, chooses a room and carries the start call. In the waiting room, where
/// there is no lobby on its object, only the start call matters.
/// </summary>
public sealed class ConnectAndJoin : Component, IRoomListener
{
    /// <summary>The first part of the game version.</summary>
    public int Version = 1;

    public int maxPlayer = Protocol.MaxPlayersInRoom;

    /// <summary>Shows the name of the room that was made because another could not be joined.</summary>
    public Label? roomName;

    /// <summary>Null until the server has sent one.</summary>
    public IReadOnlyList<RoomInfo>? roomList { get; private set; }

    private static RoomClient rooms => OnlineService.instance.rooms;

    private MultiplayerManager? lobby => Get<MultiplayerManager>();

    public static string GetRandomName() =>
        string.Concat(Convert.ToBase64String(Guid.NewGuid().ToByteArray()).Where(char.IsAsciiLetterOrDigit));

    public void ConnectNow()
    {
        roomList = null;
        if (rooms.IsReady)
        {
            rooms.JoinLobby();
            return;
        }

        Note(nameof(ConnectNow));
        OnlineService.instance.Connect($"{Version}.{Scene.ActiveIndex}");
    }

    /// <summary>True when it had to create a room.</summary>
    public bool CreateOrJoinRandomRoom()
    {
        Note(nameof(CreateOrJoinRandomRoom));
        roomName?.Text = "";
        if (roomList?.FirstOrDefault(room => room.HasPlace) is { } found)
        {
            JoinRoom(found.Name);
            return false;
        }

        CreateRoom();
        return true;
    }

    public string CreateRoom()
    {
        var name = GetRandomName();
        rooms.CreateRoom(name, new RoomOptions(maxPlayer));
        return name;
    }

    public void JoinRoom(string name) => rooms.JoinRoom(name);

    public void SendStartGameSignal(int worldIndex, int levelIndex)
    {
        rooms.Tell(new Broadcast.StartGame(worldIndex, levelIndex));
        Note(nameof(SendStartGameSignalRPC));
    }

    /// <summary>For a master whose game has no level to race on: the others are told, and everyone leaves the room.</summary>
    public void CallOff()
    {
        rooms.Tell(Broadcast.StartGame.OnNoLevel);
        Note(nameof(CallOff));
        rooms.LeaveRoom();
    }

    public void SendStartGameSignalRPC(int worldIndex, int levelIndex)
    {
        // The master that sent the call has started already. One that took over since has not, and follows it like the others.
        if (RestartManager.instance.isMultiplayer)
            return;

        // The room has closed behind a race that this game cannot run, so there is nothing left to wait for in it.
        if (!LevelManager.instance.SelectWorldAndLevelForMultiplayer(worldIndex, levelIndex))
        {
            Note($"Cannot follow the start to world {worldIndex}, level {levelIndex}");
            var reason = new Broadcast.StartGame(worldIndex, levelIndex) == Broadcast.StartGame.OnNoLevel
                ? MultiplayerManager.RaceCalledOff
                : MultiplayerManager.NoRaceToLoad;
            rooms.LeaveRoom();
            lobby?.BackToMode(reason);
            Get<DelayStartWaitingRoomController>()?.GiveUp(reason);
            return;
        }

        Note("ReceivedStartGameSignalRPC");
        RestartManager.instance.isMultiplayer = true;
        lobby?.StartGame();
    }

    public void OnStartGame(int worldIndex, int levelIndex) => SendStartGameSignalRPC(worldIndex, levelIndex);

    public void OnConnected()
    {
        Note(nameof(OnConnected));
        rooms.JoinLobby();
    }

    public void OnLobbyJoined() => Note(nameof(OnLobbyJoined));

    public void OnRoomList(IReadOnlyList<RoomInfo> list)
    {
        Note(nameof(OnRoomList));
        roomList = list;
        lobby?.OpenLoadingPanel(NameAndPanel.None);
    }

    public void OnRoomCreated()
    {
        Note(nameof(OnRoomCreated));
        lobby?.StartTryingToStart();
    }

    public void OnRoomJoined() => Note($"{nameof(OnRoomJoined)} - ActorNumber: {OnlineService.instance.actorNumber}");

    public void OnPlayerEntered(Player player) => Note(nameof(OnPlayerEntered));

    public void OnRoomRefused(RoomOperation operation, Refusal reason)
    {
        Note($"{operation} failed");
        if (reason.IsTooManyAttempts())
        {
            lobby?.BackToMode("tooManyAttempts");
        }
        else if (operation == RoomOperation.Create)
        {
            lobby?.BackToMode("roomNotCreated");
        }
        else if (operation == RoomOperation.JoinRandom)
        {
            rooms.CreateRoom(null, new RoomOptions(maxPlayer));
        }
        else
        {
            var name = CreateRoom();
            roomName?.Text = name;
        }
    }

    public void OnMasterSwitched(Player master)
    {
        if (OnlineService.instance.isMaster && lobby is { gameStarted: false } waiting)
        {
            Note("I am the new MasterClient");
            waiting.StartTryingToStart();
        }
    }

    public void OnDisconnected(DisconnectCause cause)
    {
        Note(nameof(OnDisconnected));
        lobby?.BackToMode(roomList is null ? "serverUnreachable" : "connectionLost");
        roomList = null;
    }

    private void Note(string step) => lobby?.Log(step);
}
