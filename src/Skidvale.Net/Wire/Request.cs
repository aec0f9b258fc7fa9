namespace Skidvale.Net;

/// <summary>What a client asks of the server.</summary>
public abstract record Request : Message
{
    internal static Request Read(MessageKind kind, ref WireReader reader) => kind switch
    {
        MessageKind.Hello => new Hello(reader.Byte(), reader.Text(), reader.Text()),
        MessageKind.JoinLobby => new JoinLobby(),
        MessageKind.CreateRoom => new CreateRoom(reader.Text(), RoomOptions.Read(ref reader)),
        MessageKind.JoinRoom => new JoinRoom(reader.Text(), reader.Bool() ? RoomOptions.Read(ref reader) : null),
        MessageKind.JoinRandomRoom => new JoinRandomRoom(),
        MessageKind.LeaveRoom => new LeaveRoom(),
        MessageKind.Proof => new Proof(reader.Bytes()),
        _ => throw Unknown(kind),
    };

    /// <summary>
    /// Comes with the connection. Only clients of one game version meet. The ticket is the one that the games sign-in gave;
    /// the server names the player from it once they prove, with <see cref="Proof"/>, that they hold its key. Without both,
    /// the player is a guest.
    /// </summary>
    public sealed record Hello(int ProtocolVersion, string GameVersion, string Ticket) : Request
    {
        internal override void Write(WireWriter writer) =>
            writer.Kind(MessageKind.Hello).Byte(ProtocolVersion).Text(GameVersion).Text(Ticket);

        /// <summary>Leaves the ticket out, so that it cannot reach a log.</summary>
        public override string ToString() => $"{nameof(Hello)} {{ {nameof(GameVersion)} = {GameVersion} }}";
    }

    /// <summary>Asks for the room list, now and whenever it changes, until the client is in a room.</summary>
    public sealed record JoinLobby : Request
    {
        internal override void Write(WireWriter writer) => writer.Kind(MessageKind.JoinLobby);
    }

    /// <summary>With an empty name, the server names the room.</summary>
    public sealed record CreateRoom(string Name, RoomOptions Options) : Request
    {
        internal override void Write(WireWriter writer) => Options.Write(writer.Kind(MessageKind.CreateRoom).Text(Name));
    }

    /// <summary>With options, a room that does not exist is created.</summary>
    public sealed record JoinRoom(string Name, RoomOptions? OrCreate) : Request
    {
        internal override void Write(WireWriter writer)
        {
            writer.Kind(MessageKind.JoinRoom).Text(Name).Bool(OrCreate is not null);
            OrCreate?.Write(writer);
        }
    }

    public sealed record JoinRandomRoom : Request
    {
        internal override void Write(WireWriter writer) => writer.Kind(MessageKind.JoinRandomRoom);
    }

    public sealed record LeaveRoom : Request
    {
        internal override void Write(WireWriter writer) => writer.Kind(MessageKind.LeaveRoom);
    }

    /// <summary>
    /// Answers the challenge of the welcome with the key of the ticket, before anything else is asked. What crosses the wire
    /// is worth nothing on another connection, whose challenge is another.
    /// </summary>
    public sealed record Proof(byte[] Answer) : Request
    {
        internal override void Write(WireWriter writer) => writer.Kind(MessageKind.Proof).Bytes(Answer);

        public override string ToString() => nameof(Proof);
    }
}
