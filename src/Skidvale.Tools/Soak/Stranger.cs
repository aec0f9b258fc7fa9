using Skidvale.Net;

namespace Skidvale.Tools.Soak;

/// <summary>An unreliable second player: joins or opens a room, starts a race when not alone, and walks out at any moment.</summary>
public sealed class Stranger : IRoomListener, IDisposable
{
    private const string GameVersion = "1";
    private const float ChanceToLeave = 0.01f;
    private const float ChanceToStart = 0.2f;

    private readonly Uri server;
    private readonly Dice dice;
    private readonly RoomClient client;

    public Stranger(Uri server, int seed) => (this.server, dice, client) = (server, new Dice(seed), new RoomClient(this));

    public void Move()
    {
        client.Poll();
        if (client is { IsReady: false, IsConnecting: false } || dice.Value < ChanceToLeave)
            client.Connect(server.IdnHost, server.Port, GameVersion, nameof(Stranger));
        else if (client.Room is { HasStarted: false, IsOpen: true, Players.Count: > 1 } && dice.Value < ChanceToStart)
            StartRace();
    }

    public void OnConnected() => client.JoinRandomRoom();

    public void OnRoomRefused(RoomOperation operation, Refusal reason) => client.CreateRoom(null, new RoomOptions());

    /// <summary>A room that has had its race is of no use to anyone.</summary>
    public void OnPlayerLeft(Player player) => client.Disconnect();

    public void Dispose() => client.Dispose();

    private void StartRace()
    {
        client.Tell(new Broadcast.StartGame(dice.Range(0, DataManager.maxAvailableWorlds), 0));
        client.Tell(new Broadcast.SetOpen(false));
        client.Tell(new Broadcast.LoadScene(SceneNames.Game));

        var car = dice.Pick(DataManager.instance.staticGlobalVehicleData.vehicleDatas);
        client.Spawn(CarTemplates.Folder + car.vehicleId, new Snapshot(0, Vector3.Zero, Quaternion.Identity, Vector3.Zero));
    }
}
