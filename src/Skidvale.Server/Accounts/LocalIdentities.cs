using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using Microsoft.AspNetCore.DataProtection;

namespace Skidvale.Server;

/// <summary>
/// Stands in for a social network and a platform's games service. An installation proves itself with its own random secret
/// and gets a short-lived signed token, which the sign-ins then check.
/// </summary>
internal sealed class LocalIdentities(AccountStore store, IDataProtectionProvider protection)
{
    private const int MinSecretLength = 32;
    private const string RoomTickets = nameof(RoomTickets);

    private static readonly TimeSpan TokenLifetime = TimeSpan.FromMinutes(5);
    private static readonly AccountReply InvalidToken = AccountReply.Failed(AccountErrorKind.Rejected, "Invalid token");

    public AccountReply IssueToken(AccountApi.TokenRequest request)
    {
        if (!Enum.IsDefined(request.Provider) || request.DeviceSecret.Length < MinSecretLength)
            return AccountReply.Failed(AccountErrorKind.Rejected, "Invalid device secret");

        // The secret is random and long, so unlike a password it needs no slow hash.
        var hash = Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(request.DeviceSecret)));
        var identity = store.FindOrAddIdentity(request.Provider, hash).ToString(CultureInfo.InvariantCulture);
        return new AccountReply(AccessToken: Protector(request.Provider.ToString()).Protect(identity, TokenLifetime));
    }

    public AccountReply LogInSocially(AccountApi.SocialLogin login)
    {
        if (login.TitleId != AccountApi.TitleId)
            return Replies.UnknownTitle;

        if (Verify(IdentityProvider.Social.ToString(), login.AccessToken) is not { } identity)
            return InvalidToken;

        if (login.CreateAccount)
            store.AddSocial(NameOf(identity), identity);

        return store.FindSocialUserName(identity) is { } userName
            ? new AccountReply(userName)
            : AccountReply.Failed(AccountErrorKind.Rejected, AccountError.UserNotFound);
    }

    /// <summary>Gives the player's name, and the ticket that names them in the rooms.</summary>
    public AccountReply SignInToGames(AccountApi.GamesSignIn signIn) =>
        Verify(IdentityProvider.Games.ToString(), signIn.AccessToken) is { } identity
            ? new AccountReply(
                NameOf(identity),
                Protector(RoomTickets).Protect(identity.ToString(CultureInfo.InvariantCulture), AccountApi.RoomTicketLifetime))
            : InvalidToken;

    /// <summary>The name of the player whose ticket it is; null when it is forged or has run out.</summary>
    public string? NameInRooms(string ticket) => Verify(RoomTickets, ticket) is { } identity ? NameOf(identity) : null;

    /// <summary>The space keeps it apart from every name that can be registered.</summary>
    private static string NameOf(long identity) => string.Create(CultureInfo.InvariantCulture, $"Driver {identity}");

    /// <summary>A token made for one purpose, such as one provider's sign-in, is worthless for any other.</summary>
    private ITimeLimitedDataProtector Protector(string purpose) =>
        protection.CreateProtector(nameof(LocalIdentities), purpose).ToTimeLimitedDataProtector();

    private long? Verify(string purpose, string token)
    {
        try
        {
            return long.Parse(Protector(purpose).Unprotect(token), CultureInfo.InvariantCulture);
        }
        catch (Exception failure) when (failure is CryptographicException or FormatException)
        {
            return null;
        }
    }
}
