using Skidvale.Net;

namespace Skidvale.Tools.Soak;

/// <summary>An unreliable second player: joins or opens a room, starts a race when not alone, and may walk out.</summary>
public sealed class Stranger : IRoomListener, IDisposable
{
    private const string GameVersion = "1";
    private const int RoundTripMilliseconds = 15;
    private const float PatienceSeconds = 10;
    private const float ChanceToLeave = 0.01f;
    private const float ChanceToStart = 0.2f;

    private readonly Uri server;
    private readonly Dice dice;
    private readonly RoomClient client;

    public Stranger(Uri server, int seed) => (this.server, dice, client) = (server, new Dice(seed), new RoomClient(this));

    /// <summary>Takes the player into this one's room, which chance alone would seldom do.</summary>
    public void Meet(GameDriver game)
    {
        RaceShortCut.SkipFirstLaunch();
        Scene.Load(SceneNames.DelayStartLobby);
        Connect();
        if (Await(() => client.Room is not null && game.CanClick("findRoom")))
        {
            game.Click("findRoom");
            Await(() => Scene.ActiveName == SceneNames.WaitingRoom);
        }

        bool Await(Func<bool> condition) => game.TryUntil(
            () =>
            {
                Listen();
                return condition();
            },
            PatienceSeconds);
    }

    public void Move()
    {
        Listen();
        if (client is { IsReady: false, IsConnecting: false } || dice.Value < ChanceToLeave)
            Connect();
        else if (client.Room is { HasStarted: false, IsOpen: true, Players.Count: > 1 } && dice.Value < ChanceToStart)
            StartRace();
    }

    public void OnConnected() => client.JoinRandomRoom();

    public void OnRoomRefused(RoomOperation operation, Refusal reason) => client.CreateRoom(null, new RoomOptions());

    /// <summary>A room that has had its race is of no use to anyone.</summary>
    public void OnPlayerLeft(Player player) => client.Disconnect();

    public void Dispose() => client.Dispose();

    private void Connect() => client.Connect(server.IdnHost, server.Port, GameVersion);

    /// <summary>Simulated time outruns the network, so a connected game is held back for it.</summary>
    private void Listen()
    {
        if (OnlineService.instance.rooms is { IsReady: true } or { IsConnecting: true })
            Thread.Sleep(RoundTripMilliseconds);
        client.Poll();
    }

    private void StartRace()
    {
        client.Tell(new Broadcast.StartGame(dice.Range(0, DataManager.maxAvailableWorlds), 0));
        client.Tell(new Broadcast.SetOpen(false));
        client.Tell(new Broadcast.LoadScene(SceneNames.Game));

        var car = dice.Pick(DataManager.instance.staticGlobalVehicleData.vehicleDatas);
        client.Spawn(CarTemplates.Folder + car.vehicleId, new Snapshot(0, Vector3.Zero, Quaternion.Identity, Vector3.Zero));
    }
}
