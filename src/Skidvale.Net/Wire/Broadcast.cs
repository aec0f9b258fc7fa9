namespace Skidvale.Net;

/// <summary>
/// What a player tells its room. Each remote call is a message of its own, so a peer can name no other. Objects are numbered by
/// their owner, so a peer cannot even refer to someone else's.
/// </summary>
public abstract record Broadcast : Message
{
    public bool IsMasterOnly => this is SetOpen or StartGame or SyncTimer or LoadScene;

    internal static Broadcast Read(MessageKind kind, ref WireReader reader) => kind switch
    {
        MessageKind.SetOpen => new SetOpen(reader.Bool()),
        MessageKind.StartGame => new StartGame(reader.Int(), reader.Int()),
        MessageKind.SyncTimer => new SyncTimer(reader.Float()),
        MessageKind.LoadScene => new LoadScene(Allowed(reader.Text(), Protocol.IsSharedScene)),
        MessageKind.Spawn =>
            new Spawn(reader.Int(), Allowed(reader.Text(), Protocol.IsSharedTemplate), Snapshot.Read(ref reader)),
        MessageKind.Move => new Move(reader.Int(), Snapshot.Read(ref reader)),
        MessageKind.Despawn => new Despawn(reader.Int()),
        _ => throw Unknown(kind),
    };

    private static string Allowed(string name, Func<string, bool> isAllowed) =>
        isAllowed(name) ? name : throw new InvalidDataException("Players may not share that.");

    public sealed record SetOpen(bool IsOpen) : Broadcast
    {
        internal override void Write(WireWriter writer) => writer.Kind(MessageKind.SetOpen).Bool(IsOpen);
    }

    /// <summary>The one call that also comes back to its sender. A room takes it once.</summary>
    public sealed record StartGame(int WorldIndex, int LevelIndex) : Broadcast
    {
        /// <summary>
        /// What a master whose game has no level to race on sends, so that the others are not left waiting for a start: no game
        /// has a level there, so each gives the room up.
        /// </summary>
        public static StartGame OnNoLevel { get; } = new(-1, -1);

        internal override void Write(WireWriter writer) => writer.Kind(MessageKind.StartGame).Int(WorldIndex).Int(LevelIndex);
    }

    public sealed record SyncTimer(float Seconds) : Broadcast
    {
        internal override void Write(WireWriter writer) => writer.Kind(MessageKind.SyncTimer).Float(Seconds);
    }

    public sealed record LoadScene(string Name) : Broadcast
    {
        internal override void Write(WireWriter writer) => writer.Kind(MessageKind.LoadScene).Text(Name);
    }

    public sealed record Spawn(int Number, string Template, Snapshot State) : Broadcast
    {
        internal override void Write(WireWriter writer) => State.Write(writer.Kind(MessageKind.Spawn).Int(Number).Text(Template));
    }

    public sealed record Move(int Number, Snapshot State) : Broadcast
    {
        internal override void Write(WireWriter writer) => State.Write(writer.Kind(MessageKind.Move).Int(Number));
    }

    public sealed record Despawn(int Number) : Broadcast
    {
        internal override void Write(WireWriter writer) => writer.Kind(MessageKind.Despawn).Int(Number);
    }
}
