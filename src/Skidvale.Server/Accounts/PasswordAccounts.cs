using System.Net;
using Microsoft.AspNetCore.Identity;

namespace Skidvale.Server;

/// <summary>Registration and login by e-mail address and password.</summary>
internal sealed class PasswordAccounts(AccountStore store, LoginGuard guard, PasswordGate hashing)
{
    private static readonly PasswordHasher<string> Hasher = new();

    /// <summary>Checked for an unknown address, so that the answer takes as long as for a known one.</summary>
    private static readonly string DecoyHash = Hasher.HashPassword("", Guid.NewGuid().ToString());

    /// <summary>
    /// An address that already has an account gets the same answer as a new one, so that nobody can find out who plays
    /// here. Its owner finds out at the next login, which the password that they chose does not open.
    /// </summary>
    public async Task<AccountReply> Register(AccountApi.Registration registration, IPAddress? from)
    {
        if (registration.TitleId != AccountApi.TitleId)
            return Replies.UnknownTitle;

        if (RegistrationRules.Check(registration) is { Count: > 0 } complaints)
            return AccountReply.Failed(AccountErrorKind.Rejected, "Invalid input parameters", complaints);

        var userName = Identifiers.Canonical(registration.UserName);
        return await hashing.Run(from, () =>
        {
            var nameTaken = store.TryAdd(userName, registration.Email, Hasher.HashPassword("", registration.Password));
            return nameTaken is true
                ? AccountReply.Failed(
                    AccountErrorKind.Rejected, "Account not available", new() { ["Username"] = ["That user name is taken."] })
                : new AccountReply(userName);
        }) ?? Replies.TooManyAttempts;
    }

    /// <summary>The guard is asked only when the check's turn has come, so that what it counts is what is checked.</summary>
    public async Task<AccountReply> LogIn(AccountApi.Login login, IPAddress? from) =>
        await hashing.Run(from, () =>
        {
            var key = Identifiers.Key(login.Email);
            if (!guard.TryBegin(key, from, out var attempt))
                return Replies.TooManyAttempts;

            var account = store.FindByEmail(login.Email);
            var verdict = Hasher.VerifyHashedPassword("", account?.PasswordHash ?? DecoyHash, login.Password);
            if (account is not { } found || verdict == PasswordVerificationResult.Failed)
                return AccountReply.Failed(AccountErrorKind.Rejected, AccountError.UserNotFound);

            guard.Succeeded(key, from, attempt);
            return new AccountReply(found.UserName);
        }) ?? Replies.TooManyAttempts;
}
