namespace Skidvale.Game.Platform;

/// <summary>
/// The game's line to the server. What the room service reports goes to every running component that is an
/// <see cref="IRoomListener"/>. Nothing touches the network until something asks for it.
/// </summary>
public sealed class OnlineService : KeptSingleton<OnlineService>
{
    /// <summary>Whether to follow the master into the scenes that it loads for the room.</summary>
    public bool automaticallySyncScene;

    private readonly RoomEvents events = new();
    private RoomClient? roomClient;
    private AccountClient? accountClient;

    public override int Order => -1000;

    public RoomClient rooms => roomClient ??= new RoomClient(events);

    public AccountClient accounts => accountClient ??= new AccountClient(server);

    public JoinedRoom? room => roomClient?.Room;

    public bool isMaster => room is { LocalIsMaster: true };

    /// <summary>−1 outside a room.</summary>
    public int actorNumber => room?.LocalActorNumber ?? -1;

    /// <summary>The command line checks the address that it gives, so only the shipped file can give a wrong one.</summary>
    /// <exception cref="ContentException">There is no such address: the online screens have nowhere to go.</exception>
    private static Uri server => Deployment.ServerAddress(Deployment.Current.Server)
        ?? throw ContentException.Damaged(Deployment.FILE, Deployment.Current.FindFault()!);

    /// <summary>Connects under the games service's name for the player, when they are signed in to it.</summary>
    public void Connect(string gameVersion)
    {
        events.Clear();
        rooms.Connect(server.IdnHost, server.Port, gameVersion, GamesServiceManager.instance.pass);
    }

    /// <summary>Also leaves the room. Nobody is told.</summary>
    public void Disconnect()
    {
        roomClient?.Disconnect();
        events.Clear();
        automaticallySyncScene = false;
    }

    /// <summary>For the master: loads a scene here and for everyone who follows.</summary>
    public void LoadSceneForRoom(string name)
    {
        rooms.Tell(new Broadcast.LoadScene(name));
        Scene.Load(name);
    }

    protected override void OnInstanceCreate() => Scene.Loaded += OnSceneLoaded;

    protected override void OnFrame()
    {
        roomClient?.Poll();
        events.Deliver();
    }

    protected override void OnInstanceDestroy()
    {
        Scene.Loaded -= OnSceneLoaded;
        roomClient?.Dispose();
        accountClient?.Dispose();
    }

    /// <summary>However the player leaves a room's scenes, they leave the room, and the next race is not an online one.</summary>
    private void OnSceneLoaded(string name)
    {
        if (name is SceneNames.WaitingRoom or SceneNames.Game or SceneNames.RestartEmpty)
            return;

        Disconnect();
        RestartManager.instance.isMultiplayer = false;
    }
}
