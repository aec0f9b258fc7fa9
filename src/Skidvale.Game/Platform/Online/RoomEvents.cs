/*
 * Stores each report as a closure over its arguments and replays it later to the scene's
 * listeners, in the order of arrival. OnlineService polls the room client and then calls Deliver
 * on each frame, so a report waits for a later frame only if a scene is loading. Connecting and
 * disconnecting both empty the queue, so nothing from one connection reaches the next.
 */
namespace Skidvale.Game.Platform;

/// <summary>
/// Holds the room service's reports back while a scene is loading, so that the scene they are meant for gets them.
/// </summary>
internal sealed class RoomEvents : IRoomListener
{
    private readonly Queue<Action<IRoomListener>> waiting = [];

    public void Deliver()
    {
        // IsLoading is read again before each report, so when a listener starts a scene load, the
        // reports behind it wait for the new scene. A report taken while no listener is running is
        // dropped.
        while (!Scene.IsLoading && waiting.TryDequeue(out var report))
        {
            foreach (var listener in Scene.FindAll<IRoomListener>())
            {
                // Checked just before each call, because an earlier listener may have stopped this
                // one.
                if (listener is Component { IsRunning: true })
                    report(listener);
            }
        }
    }

    public void Clear() => waiting.Clear();

    public void OnConnected() => waiting.Enqueue(listener => listener.OnConnected());

    public void OnDisconnected(DisconnectCause cause)
    {
        Log.Info($"Disconnected from the server: {cause}");
        waiting.Enqueue(listener => listener.OnDisconnected(cause));
    }

    public void OnLobbyJoined() => waiting.Enqueue(listener => listener.OnLobbyJoined());

    public void OnRoomList(IReadOnlyList<RoomInfo> rooms) => waiting.Enqueue(listener => listener.OnRoomList(rooms));

    public void OnRoomCreated() => waiting.Enqueue(listener => listener.OnRoomCreated());

    public void OnRoomJoined() => waiting.Enqueue(listener => listener.OnRoomJoined());

    public void OnRoomRefused(RoomOperation operation, Refusal reason) =>
        waiting.Enqueue(listener => listener.OnRoomRefused(operation, reason));

    public void OnPlayerEntered(Player player) => waiting.Enqueue(listener => listener.OnPlayerEntered(player));

    public void OnPlayerLeft(Player player) => waiting.Enqueue(listener => listener.OnPlayerLeft(player));

    public void OnMasterSwitched(Player master) => waiting.Enqueue(listener => listener.OnMasterSwitched(master));

    public void OnStartGame(int worldIndex, int levelIndex) =>
        waiting.Enqueue(listener => listener.OnStartGame(worldIndex, levelIndex));

    public void OnSyncTimer(float seconds) => waiting.Enqueue(listener => listener.OnSyncTimer(seconds));

    public void OnLoadScene(string name) => waiting.Enqueue(listener => listener.OnLoadScene(name));
}
