using System.Security.Cryptography;

namespace Skidvale.Net;

/// <summary>
/// What the games sign-in gives for the rooms: a ticket that the room service can read, and a key that only the player and
/// the server know, since it comes over the account service's private line. Only the ticket ever crosses the room service's
/// wire; the key answers the server's challenge.
/// </summary>
public sealed record RoomPass(string Ticket, string Key)
{
    private const int ChallengeBytes = 32;

    public static byte[] NewChallenge() => RandomNumberGenerator.GetBytes(ChallengeBytes);

    public static byte[] Answer(ReadOnlySpan<byte> key, ReadOnlySpan<byte> challenge) => HMACSHA256.HashData(key, challenge);

    /// <summary>Empty when the key is not one that the server could have given.</summary>
    public byte[] Answer(ReadOnlySpan<byte> challenge)
    {
        var key = new byte[Key.Length];
        return Convert.TryFromBase64String(Key, key, out var length) ? Answer(key.AsSpan(..length), challenge) : [];
    }

    /// <summary>Leaves both out, so that they cannot reach a log.</summary>
    public override string ToString() => nameof(RoomPass);
}
