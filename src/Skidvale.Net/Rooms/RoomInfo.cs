/*
 * Carries one room's lobby entry over the wire; Read must take the fields in the order Write puts
 * them, counts as single bytes.
 */
namespace Skidvale.Net;

/// <summary>A room as the lobby lists it.</summary>
public sealed record RoomInfo(string Name, bool IsOpen, int PlayerCount, int MaxPlayers)
{
    public bool HasPlace => IsOpen && PlayerCount < MaxPlayers;

    internal static RoomInfo Read(ref WireReader reader) => new(reader.Text(), reader.Bool(), reader.Byte(), reader.Byte());

    internal void Write(WireWriter writer) => writer.Text(Name).Bool(IsOpen).Byte(PlayerCount).Byte(MaxPlayers);
}
