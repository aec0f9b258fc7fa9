/*
 * Keeps one room's membership, open state and other players' objects in step with what the server
 * relays. RoomClient builds it from a RoomJoined notice, then feeds later notices to Add, Remove
 * and Receive, which change the state first and call the listener afterwards. Mastership is not
 * stored: it follows from the order of the players list. Close marks the objects as gone when the
 * client leaves or loses the room.
 */
namespace Skidvale.Net;

/// <summary>A client's picture of the room that it is in.</summary>
public sealed class JoinedRoom
{
    private readonly List<Player> players;
    private readonly List<SharedObject> objects = [];

    internal JoinedRoom(Notice.RoomJoined joined)
    {
        (Name, IsOpen, MaxPlayers) = (joined.Room.Name, joined.Room.IsOpen, joined.Room.MaxPlayers);
        LocalActorNumber = joined.ActorNumber;
        players = [.. joined.Players];
    }

    public string Name { get; }

    public bool IsOpen { get; internal set; }

    public int MaxPlayers { get; }

    public int LocalActorNumber { get; }

    public bool HasStarted { get; private set; }

    /// <summary>In the order they joined. The first is the master.</summary>
    public IReadOnlyList<Player> Players => players;

    /// <summary>The objects of the other players.</summary>
    public IReadOnlyList<SharedObject> Objects => objects;

    public bool LocalIsMaster => IsMaster(LocalActorNumber);

    internal void Add(Player player, IRoomListener listener)
    {
        players.Add(player);
        listener.OnPlayerEntered(player);
    }

    internal void Remove(int actorNumber, IRoomListener listener)
    {
        if (players.Find(player => player.ActorNumber == actorNumber) is not { } leaver)
            return;

        // Asked before the removal, because IsMaster looks at the head of the list. If actors 1, 2
        // and 3 joined in that order and 1 leaves, 2 becomes the head and is announced.
        var wasMaster = IsMaster(actorNumber);
        players.Remove(leaver);
        // FindAll returns a new list, so Drop can shrink objects during the loop.
        objects.FindAll(shared => shared.Owner == actorNumber).ForEach(Drop);
        listener.OnPlayerLeft(leaver);
        if (wasMaster && players.Count > 0)
            listener.OnMasterSwitched(players[0]);
    }

    internal void Receive(int sender, Broadcast content, IRoomListener listener)
    {
        if (content.IsMasterOnly && !IsMaster(sender))
            return;

        switch (content)
        {
            case Broadcast.Move move:
                // Moves travel unreliably, so one may come for an object not yet spawned or
                // already dropped; it is ignored.
                Find(sender, move.Number)?.Track.Add(move.State);
                break;
            // The cap is for the whole room: with 8 places and 4 objects per player, a spawn that
            // arrives when 32 are held is ignored.
            case Broadcast.Spawn spawn when objects.Count < MaxPlayers * Protocol.MaxObjectsPerPlayer:
                objects.Add(new SharedObject(sender, spawn));
                break;
            case Broadcast.Despawn despawn when Find(sender, despawn.Number) is { } shared:
                Drop(shared);
                break;
            case Broadcast.SetOpen setOpen:
                IsOpen = setOpen.IsOpen;
                break;
            case Broadcast.StartGame start when !HasStarted:
                HasStarted = true;
                listener.OnStartGame(start.WorldIndex, start.LevelIndex);
                break;
            case Broadcast.SyncTimer timer:
                listener.OnSyncTimer(timer.Seconds);
                break;
            case Broadcast.LoadScene load:
                listener.OnLoadScene(load.Name);
                break;
        }
    }

    internal void Close() => objects.ToList().ForEach(Drop);

    private bool IsMaster(int actorNumber) => players.Count > 0 && players[0].ActorNumber == actorNumber;

    private SharedObject? Find(int owner, int number)
    {
        foreach (var shared in objects)
        {
            if (shared.Owner == owner && shared.Number == number)
                return shared;
        }

        return null;
    }

    private void Drop(SharedObject shared)
    {
        // Whoever still holds the object learns of its end from this flag, since the list no
        // longer has it.
        shared.IsGone = true;
        objects.Remove(shared);
    }
}
