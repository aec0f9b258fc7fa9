namespace Skidvale.Net;

/// <summary>What kind of thing went wrong with an account request.</summary>
public enum AccountErrorKind
{
    /// <summary>The service looked at the request and said no.</summary>
    Rejected,

    TooManyAttempts,

    /// <summary>The request would have crossed a network without TLS, and was not made.</summary>
    Insecure,

    Unreachable,
}
