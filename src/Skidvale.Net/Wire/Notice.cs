/*
 * Defines the messages from server to client and their byte layouts. Message.Decode hands Read the
 * kind and a reader just past it; Read builds the matching record, whose Write lays out the same
 * fields in the same order, led by the kind. RoomClient then acts on the decoded record. A field
 * changed on one side alone would shift those after it or leave bytes over, so Decode would give
 * wrong values or null.
 */
namespace Skidvale.Net;

/// <summary>What the server tells a client.</summary>
public abstract record Notice : Message
{
    /// <summary>
    /// Func cannot take a ref parameter, and an item reader must advance the caller's reader, not a
    /// copy.
    /// </summary>
    private delegate T ItemReader<out T>(ref WireReader reader);

    /// <summary>
    /// Arguments are evaluated left to right, so their order here is the order of the bytes. A bad
    /// field throws InvalidDataException, which Decode turns into null.
    /// </summary>
    internal static Notice Read(MessageKind kind, ref WireReader reader) => kind switch
    {
        MessageKind.Welcome => new Welcome(reader.Text(), reader.Bytes()),
        MessageKind.LobbyJoined => new LobbyJoined(),
        MessageKind.RoomList => new RoomList(ReadList(ref reader, RoomInfo.Read)),
        MessageKind.RoomJoined =>
            new RoomJoined(RoomInfo.Read(ref reader), reader.Bool(), reader.Byte(), ReadList(ref reader, Player.Read)),
        MessageKind.RoomRefused => new RoomRefused(reader.Choice<RoomOperation>(), reader.Choice<Refusal>()),
        MessageKind.RoomLeft => new RoomLeft(),
        MessageKind.PlayerEntered => new PlayerEntered(Player.Read(ref reader)),
        MessageKind.PlayerLeft => new PlayerLeft(reader.Byte()),
        MessageKind.Relayed => new Relayed(reader.Byte(), Broadcast.Read((MessageKind)reader.Byte(), ref reader)),
        _ => throw Unknown(kind),
    };

    /// <summary>
    /// The leading byte gives the count, 0 to 255, and zero yields an empty array. A count larger
    /// than the items that follow runs the reader out of bytes, and it throws.
    /// </summary>
    private static T[] ReadList<T>(ref WireReader reader, ItemReader<T> readItem)
    {
        var items = new T[reader.Byte()];
        for (var i = 0; i < items.Length; i++)
            items[i] = readItem(ref reader);

        return items;
    }

    /// <summary>The challenge is new for each connection: see <see cref="Request.Proof"/>.</summary>
    public sealed record Welcome(string Region, byte[] Challenge) : Notice
    {
        internal override void Write(WireWriter writer) => writer.Kind(MessageKind.Welcome).Text(Region).Bytes(Challenge);
    }

    public sealed record LobbyJoined : Notice
    {
        internal override void Write(WireWriter writer) => writer.Kind(MessageKind.LobbyJoined);
    }

    public sealed record RoomList(RoomInfo[] Rooms) : Notice
    {
        internal override void Write(WireWriter writer)
        {
            writer.Kind(MessageKind.RoomList).Byte(Rooms.Length);
            Array.ForEach(Rooms, room => room.Write(writer));
        }
    }

    /// <summary>The players come in the order they joined, the receiver last. The first is the master.</summary>
    public sealed record RoomJoined(RoomInfo Room, bool Created, int ActorNumber, Player[] Players) : Notice
    {
        internal override void Write(WireWriter writer)
        {
            Room.Write(writer.Kind(MessageKind.RoomJoined));
            writer.Bool(Created).Byte(ActorNumber).Byte(Players.Length);
            Array.ForEach(Players, player => player.Write(writer));
        }
    }

    public sealed record RoomRefused(RoomOperation Operation, Refusal Reason) : Notice
    {
        /// <summary>
        /// Both enums travel as their numbers, so Join refused as Full is 36, 1, 2. Reordering
        /// either enum changes the wire format.
        /// </summary>
        internal override void Write(WireWriter writer) =>
            writer.Kind(MessageKind.RoomRefused).Byte((int)Operation).Byte((int)Reason);
    }

    /// <summary>Answers every request to leave, whether or not the client was in a room.</summary>
    public sealed record RoomLeft : Notice
    {
        internal override void Write(WireWriter writer) => writer.Kind(MessageKind.RoomLeft);
    }

    public sealed record PlayerEntered(Player Player) : Notice
    {
        internal override void Write(WireWriter writer) => Player.Write(writer.Kind(MessageKind.PlayerEntered));
    }

    public sealed record PlayerLeft(int ActorNumber) : Notice
    {
        internal override void Write(WireWriter writer) => writer.Kind(MessageKind.PlayerLeft).Byte(ActorNumber);
    }

    /// <summary>Another player's broadcast. The server writes the sender, so no client can speak for another.</summary>
    public sealed record Relayed(int Sender, Broadcast Content) : Notice
    {
        /// <summary>
        /// The broadcast keeps its own kind byte, by which Read picks the inner layout:
        /// SetOpen(false) from actor 2 is 40, 2, 64, 0.
        /// </summary>
        internal override void Write(WireWriter writer) => Content.Write(writer.Kind(MessageKind.Relayed).Byte(Sender));
    }
}
