namespace Skidvale.Game.Online;

/// <summary>
/// Makes an object one that the room shares: the player's own, which it announces, or the copy of someone else's.
/// </summary>
public sealed class NetworkView : Component
{
    private JoinedRoom? announcedTo;
    private int number;

    /// <summary>The path that the others make their copies from. Null for an object that is not the player's to share.</summary>
    public string? template { get; set; }

    /// <summary>What is known of the original, when this is a copy.</summary>
    public SharedObject? original { get; set; }

    public bool IsMine => original is null;

    public void Move(in Snapshot state)
    {
        if (announcedTo is not null)
            Tell(new Broadcast.Move(number, state));
    }

    /// <summary>Not at creation, because a car is put on its grid slot just after.</summary>
    protected override void OnFirstFrame()
    {
        if (template is null || OnlineService.instance.room is not { } room)
            return;

        announcedTo = room;
        number = OnlineService.instance.rooms.Spawn(template, new Snapshot(Time.Real, Transform.Position, Transform.Rotation));
    }

    protected override void OnDestroy()
    {
        if (announcedTo is not null)
            Tell(new Broadcast.Despawn(number));
    }

    private void Tell(Broadcast broadcast)
    {
        if (OnlineService.instanceOrNull is { } service && service.room == announcedTo)
            service.rooms.Tell(broadcast);
    }
}
