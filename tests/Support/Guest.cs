/*
 * Turns a room client's callbacks into short texts that a test can compare. The guest hands itself
 * to the client as its listener, and events are appended to Heard in the order they come, while a
 * room list replaces the one before it in Rooms.
 */
namespace Skidvale.Tests.Support;

/// <summary>A client of the room service that notes what it is told.</summary>
public sealed class Guest : IRoomListener
{
    public Guest() => Client = new RoomClient(this);

    public RoomClient Client { get; }
    public List<string> Heard { get; } = [];
    /// <summary>
    /// Null until the first list arrives, which tells "not told yet" from an empty list.
    /// </summary>
    public IReadOnlyList<RoomInfo>? Rooms { get; private set; }
    public JoinedRoom Room => Client.Room ?? throw new InvalidOperationException("The guest is in no room.");

    public void OnDisconnected(DisconnectCause cause) => Heard.Add($"lost {cause}");

    public void OnRoomList(IReadOnlyList<RoomInfo> rooms) => Rooms = rooms;

    public void OnRoomRefused(RoomOperation operation, Refusal reason) => Heard.Add($"{operation} {reason}");

    public void OnPlayerEntered(Player player) => Heard.Add($"entered {player.ActorNumber}");

    public void OnPlayerLeft(Player player) => Heard.Add($"left {player.ActorNumber}");

    public void OnMasterSwitched(Player master) => Heard.Add($"master {master.ActorNumber}");

    public void OnStartGame(int worldIndex, int levelIndex) => Heard.Add($"start {worldIndex} {levelIndex}");

    /// <summary>
    /// Rounded to whole seconds: 12.3 is noted as "timer 12".
    /// </summary>
    public void OnSyncTimer(float seconds) => Heard.Add($"timer {seconds:0}");
}
