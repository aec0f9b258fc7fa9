namespace Skidvale.Net;

/// <summary>Someone in a room. Actor numbers start at 1, and a newcomer takes the lowest free one.</summary>
public sealed record Player(int ActorNumber, string Nickname)
{
    internal static Player Read(ref WireReader reader) => new(reader.Byte(), reader.Text());

    internal void Write(WireWriter writer) => writer.Byte(ActorNumber).Text(Nickname);
}
