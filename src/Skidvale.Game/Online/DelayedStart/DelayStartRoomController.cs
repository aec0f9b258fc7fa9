namespace Skidvale.Game.Online;

/// <summary>Goes on to the waiting room as soon as the player is in a room.</summary>
public sealed class DelayStartRoomController : Component, IRoomListener
{
    public required int waitingRoomSceneIndex;

    public void OnRoomJoined() => Scene.Load(waitingRoomSceneIndex);
}
