namespace Skidvale.Net;

/// <summary>Why an account request failed. The details, when there are any, list the complaints about each field.</summary>
public sealed record AccountError(AccountErrorKind Kind, string Message, Dictionary<string, string[]>? Details = null)
{
    /// <summary>Said of a wrong password too, so that nobody can find out who has an account by logging in.</summary>
    public const string UserNotFound = "User not found";

    public IEnumerable<string> Complaints() => Details?.Values.SelectMany(complaints => complaints) ?? [];

    public string Report() => string.Join('\n', Complaints().Prepend(Message));
}
