/*
 * Keeps the refusals as ready-made shared instances and turns an account reply into a JSON
 * response whose HTTP status depends on its error kind alone.
 */
namespace Skidvale.Server;

/// <summary>The refusals that several requests share, and how a reply goes out over HTTP.</summary>
internal static class Replies
{
    public static readonly AccountReply UnknownTitle = AccountReply.Failed(AccountErrorKind.Rejected, "Unknown title");
    public static readonly AccountReply TooManyAttempts = AccountReply.Failed(
        AccountErrorKind.TooManyAttempts, "Too many attempts");
    public static readonly AccountReply Insecure = AccountReply.Failed(AccountErrorKind.Insecure, "Accounts need TLS");

    /// <summary>
    /// Without an error the kind is null and gives 200. Rejected has no arm of its own, so
    /// UnknownTitle goes out as 400.
    /// </summary>
    public static IResult ToHttp(this AccountReply reply) => Results.Json(reply, statusCode: reply.Error?.Kind switch
    {
        null => StatusCodes.Status200OK,
        AccountErrorKind.TooManyAttempts => StatusCodes.Status429TooManyRequests,
        AccountErrorKind.Insecure => StatusCodes.Status403Forbidden,
        _ => StatusCodes.Status400BadRequest,
    });
}
