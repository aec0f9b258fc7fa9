namespace Skidvale.Net;

/// <summary>How a new room is set up. One that is not visible can only be joined by its name.</summary>
public sealed record RoomOptions(int MaxPlayers = Protocol.MaxPlayersInRoom, bool IsVisible = true)
{
    internal static RoomOptions Read(ref WireReader reader) => new(reader.Byte(), reader.Bool());

    internal void Write(WireWriter writer) => writer.Byte(MaxPlayers).Bool(IsVisible);
}
