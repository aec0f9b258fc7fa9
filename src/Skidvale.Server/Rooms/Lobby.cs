namespace Skidvale.Server;

/// <summary>The rooms of one game version, and the clients who are watching their list.</summary>
internal sealed class Lobby(string gameVersion, RoomLimits limits)
{
    private const int MaxListedRooms = 100;

    private readonly OrderedDictionary<string, Room> rooms = new(StringComparer.Ordinal);
    private readonly HashSet<Member> watchers = [];
    private RoomInfo[] published = [];

    public string GameVersion => gameVersion;

    /// <summary>How many connected clients play this version.</summary>
    public int Clients { get; set; }

    /// <summary>False when the request has no place after the greeting.</summary>
    public bool Handle(Member member, Request request)
    {
        switch (request)
        {
            case Request.JoinLobby:
                watchers.Add(member);
                member.Send(new Notice.LobbyJoined());
                member.Send(new Notice.RoomList(List()));
                return true;
            case Request.CreateRoom create:
                return Answer(
                    member, RoomOperation.Create, () => Guess(member, create.Name) ?? Create(member, create.Name, create.Options));
            case Request.JoinRoom join:
                return Answer(member, RoomOperation.Join, () => Guess(member, join.Name) ?? Join(member, join));
            case Request.JoinRandomRoom:
                return Answer(member, RoomOperation.JoinRandom, () => JoinRandom(member));
            case Request.LeaveRoom:
                Remove(member);
                member.Send(new Notice.RoomLeft());
                return true;
            default:
                return false;
        }
    }

    public void Remove(Member member)
    {
        watchers.Remove(member);
        if (member.Room is { } room)
        {
            room.Remove(member);
            if (room.Info is { PlayerCount: 0 } info)
                rooms.Remove(info.Name);
        }
    }

    /// <summary>Sends the room list to its watchers, if it has changed.</summary>
    public void Publish()
    {
        var list = List();
        if (list.SequenceEqual(published))
            return;

        published = list;
        foreach (var watcher in watchers)
            watcher.Send(new Notice.RoomList(list));
    }

    private static bool Answer(Member member, RoomOperation operation, Func<Refusal?> attempt)
    {
        if ((member.Room is null ? attempt() : Refusal.AlreadyInRoom) is { } refusal)
            member.Send(new Notice.RoomRefused(operation, refusal));

        return true;
    }

    /// <summary>Rooms with a free place come first, so that a long list never hides them.</summary>
    private RoomInfo[] List() =>
        [.. rooms.Values.Where(room => room.IsVisible).Select(room => room.Info)
            .OrderBy(info => !info.HasPlace).Take(MaxListedRooms)];

    /// <summary>
    /// Whatever the answer, naming a room tells whether it exists. So each name that is not in the list costs a guess of the
    /// client's address, and when they run out the name is not even looked up.
    /// </summary>
    private Refusal? Guess(Member member, string name) =>
        name.Length == 0 || (rooms.TryGetValue(name, out var room) && room.IsVisible) || member.Origin.TryGuess()
            ? null
            : Refusal.TooManyGuesses;

    private Refusal? Create(Member member, string name, RoomOptions options)
    {
        if (!Protocol.IsPlainName(name) || options.MaxPlayers is < 1 or > Protocol.MaxPlayersInRoom)
            return Refusal.Invalid;

        name = name.Length > 0 ? name : Guid.NewGuid().ToString("N");
        if (rooms.ContainsKey(name))
            return Refusal.NameTaken;

        if (!member.Origin.TryEnter())
            return Refusal.TooManyEntries;

        var room = new Room(name, options, limits);
        rooms.Add(name, room);
        return Seat(member, room);
    }

    private Refusal? Join(Member member, Request.JoinRoom join) =>
        rooms.TryGetValue(join.Name, out var room) ? Enter(member, room)
        : join.OrCreate is { } options ? Create(member, join.Name, options)
        : Refusal.NotFound;

    /// <summary>Takes the oldest room with a place, which gathers players faster than a true draw would.</summary>
    private Refusal? JoinRandom(Member member) =>
        rooms.Values.FirstOrDefault(room => room.IsVisible && room.Info.HasPlace) is { } found
            ? Enter(member, found)
            : Refusal.NotFound;

    private Refusal? Enter(Member member, Room room)
    {
        if (room.Info is { HasPlace: false } info)
            return info.IsOpen ? Refusal.Full : Refusal.Closed;

        return member.Origin.TryEnter() ? Seat(member, room) : Refusal.TooManyEntries;
    }

    private Refusal? Seat(Member member, Room room)
    {
        watchers.Remove(member);
        room.Add(member);
        return null;
    }
}
