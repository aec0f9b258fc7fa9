using System.Threading.RateLimiting;
using Microsoft.AspNetCore.Identity;

namespace Skidvale.Server;

/// <summary>Registration and login by e-mail address and password.</summary>
internal sealed class PasswordAccounts(AccountStore store) : IDisposable
{
    private const int AttemptsPerAccount = 10;

    private static readonly TimeSpan AttemptWindow = TimeSpan.FromMinutes(2);
    private static readonly PasswordHasher<string> Hasher = new();

    /// <summary>Checked for an unknown address, so that the answer takes as long as for a known one.</summary>
    private static readonly string DecoyHash = Hasher.HashPassword("", Guid.NewGuid().ToString());

    private readonly PartitionedRateLimiter<string> attempts = PartitionedRateLimiter.Create<string, string>(email =>
        RateLimitPartition.GetFixedWindowLimiter(email, _ => new() { PermitLimit = AttemptsPerAccount, Window = AttemptWindow }));

    public AccountReply Register(AccountApi.Registration registration)
    {
        if (registration.TitleId != AccountApi.TitleId)
            return Replies.UnknownTitle;

        if (RegistrationRules.Check(registration) is { Count: > 0 } complaints)
            return AccountReply.Failed(AccountErrorKind.Rejected, "Invalid input parameters", complaints);

        var email = Normalise(registration.Email);
        if (store.TryAdd(registration.UserName, email, Hasher.HashPassword(email, registration.Password)))
            return new AccountReply(registration.UserName);

        var (field, complaint) = store.FindByEmail(email) is null
            ? ("Username", "That user name is taken.")
            : ("Email", "That e-mail address already has an account.");
        return AccountReply.Failed(AccountErrorKind.Rejected, "Account not available", new() { [field] = [complaint] });
    }

    public AccountReply LogIn(AccountApi.Login login)
    {
        var email = Normalise(login.Email);
        using var attempt = attempts.AttemptAcquire(email);
        if (!attempt.IsAcquired)
            return Replies.TooManyAttempts;

        var account = store.FindByEmail(email);
        var verdict = Hasher.VerifyHashedPassword(email, account?.PasswordHash ?? DecoyHash, login.Password);
        return account is { } found && verdict != PasswordVerificationResult.Failed
            ? new AccountReply(found.UserName)
            : AccountReply.Failed(AccountErrorKind.Rejected, AccountError.UserNotFound);
    }

    public void Dispose() => attempts.Dispose();

    private static string Normalise(string email) => email.Trim().ToLowerInvariant();
}
