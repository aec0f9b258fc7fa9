using System.Diagnostics;

namespace Skidvale.Server;

/// <summary>Players who race together. The one who has been there longest is the master.</summary>
internal sealed class Room(string name, RoomOptions options, RoomLimits limits)
{
    private readonly List<Member> members = [];
    private bool isOpen = true;
    private bool hasStarted;

    /// <summary>Since when the master has had company, or the room has been full, without starting.</summary>
    private long? waitingSince, fullSince;

    public bool IsVisible => options.IsVisible;

    /// <summary>
    /// Whether the master has kept the others waiting for longer than the game gives it to start. A master that leaves
    /// before the start hands it to the next, so letting it go frees the others.
    /// </summary>
    private bool IsHeld => !hasStarted && members is [{ Origin.IsLimited: true }, _, ..]
        && (HasLasted(waitingSince, limits.StartDeadline) || HasLasted(fullSince, limits.FullRoomStartDeadline));

    public RoomInfo Info => new(name, isOpen && !hasStarted, members.Count, options.MaxPlayers);

    public void Add(Member newcomer)
    {
        newcomer.Room = this;
        newcomer.ActorNumber = Enumerable.Range(1, options.MaxPlayers).Except(members.Select(member => member.ActorNumber))
            .First();
        members.ForEach(member => member.Send(new Notice.PlayerEntered(newcomer.Player)));
        members.Add(newcomer);
        UpdateWaits();
        newcomer.Send(
            new Notice.RoomJoined(Info, members.Count == 1, newcomer.ActorNumber, [.. members.Select(member => member.Player)]));
        foreach (var owner in members)
        {
            foreach (var spawn in owner.Objects.Values)
                newcomer.Send(new Notice.Relayed(owner.ActorNumber, spawn));
        }
    }

    /// <summary>The master that holds the room, and whoever came with it from its address.</summary>
    public bool IsHeldBy(Member member) => IsHeld && member.Origin == members[0].Origin;

    public void Remove(Member leaver)
    {
        // The next master is given the time afresh.
        if (members.IndexOf(leaver) == 0)
            waitingSince = fullSince = null;

        members.Remove(leaver);
        UpdateWaits();
        members.ForEach(member => member.Send(new Notice.PlayerLeft(leaver.ActorNumber)));
        leaver.Objects.Clear();
        leaver.Room = null;
    }

    /// <summary>Passes a broadcast on. False when no honest client would have sent it.</summary>
    public bool Relay(Member sender, Broadcast broadcast)
    {
        if (broadcast.IsMasterOnly && sender != members[0])
            return false;

        switch (broadcast)
        {
            case Broadcast.Spawn spawn:
                if (sender.Objects.Count == Protocol.MaxObjectsPerPlayer || !sender.Objects.TryAdd(spawn.Number, spawn))
                    return false;

                break;
            case Broadcast.Move move when sender.Objects.TryGetValue(move.Number, out var known):
                sender.Objects[move.Number] = known with { State = move.State };
                break;
            case Broadcast.Despawn despawn when sender.Objects.Remove(despawn.Number):
                break;
            case Broadcast.SetOpen setOpen:
                isOpen = setOpen.IsOpen;
                break;
            case Broadcast.StartGame when !hasStarted:
                hasStarted = true;
                break;

            // Dropped without offence: movement can overtake its spawn, and a new master can repeat the start.
            case Broadcast.Move or Broadcast.Despawn or Broadcast.StartGame:
                return true;
        }

        var relayed = new Notice.Relayed(sender.ActorNumber, broadcast);
        foreach (var member in members)
        {
            if (member != sender || broadcast is Broadcast.StartGame)
                member.Send(relayed);
        }

        return true;
    }

    private static bool HasLasted(long? since, TimeSpan time) => since is { } start && Stopwatch.GetElapsedTime(start) > time;

    private void UpdateWaits()
    {
        var now = Stopwatch.GetTimestamp();
        waitingSince = members.Count >= 2 ? waitingSince ?? now : null;
        fullSince = members.Count == options.MaxPlayers ? fullSince ?? now : null;
    }
}
