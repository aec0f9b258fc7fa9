namespace Skidvale.Net;

/// <summary>
/// The account service's answer: an error, or else the user's name and, from an identity provider, a token; the games sign-in
/// gives the ticket for the rooms as its token, and the key that goes with it.
/// </summary>
public sealed record AccountReply(string UserName = "", string AccessToken = "", AccountError? Error = null, string RoomKey = "")
{
    public static AccountReply Failed(AccountErrorKind kind, string message, Dictionary<string, string[]>? details = null) =>
        new(Error: new AccountError(kind, message, details));

    /// <summary>Leaves the token and the key out, so that it cannot reach a log.</summary>
    public override string ToString() => Error?.Report() ?? UserName;
}
