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
    private const int RoomKeyBytes = 32;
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

    /// <summary>
    /// Gives the player's name, and the pass that names them in the rooms: a ticket that holds the key under the server's seal,
    /// and the key itself, which only this reply carries.
    /// </summary>
    public AccountReply SignInToGames(AccountApi.GamesSignIn signIn)
    {
        if (Verify(IdentityProvider.Games.ToString(), signIn.AccessToken) is not { } identity)
            return InvalidToken;

        var key = Convert.ToBase64String(RandomNumberGenerator.GetBytes(RoomKeyBytes));
        var ticket = Protector(RoomTickets).Protect(
            string.Create(CultureInfo.InvariantCulture, $"{identity} {key}"), AccountApi.RoomTicketLifetime);
        return new AccountReply(NameOf(identity), ticket, RoomKey: key);
    }

    /// <summary>
    /// The name of the player whose ticket it is, and the key that they must prove they hold; null when the ticket is forged,
    /// has run out, or comes from before tickets held keys.
    /// </summary>
    public (string Name, byte[] Key)? ClaimInRooms(string ticket) =>
        Unseal(RoomTickets, ticket)?.Split(' ') is [var identity, var key]
        && long.TryParse(identity, CultureInfo.InvariantCulture, out var number)
            ? (NameOf(number), Convert.FromBase64String(key))
            : null;

    /// <summary>The space keeps it apart from every name that can be registered.</summary>
    private static string NameOf(long identity) => string.Create(CultureInfo.InvariantCulture, $"Driver {identity}");

    /// <summary>A token made for one purpose, such as one provider's sign-in, is worthless for any other.</summary>
    private ITimeLimitedDataProtector Protector(string purpose) =>
        protection.CreateProtector(nameof(LocalIdentities), purpose).ToTimeLimitedDataProtector();

    private long? Verify(string purpose, string token) =>
        long.TryParse(Unseal(purpose, token), CultureInfo.InvariantCulture, out var identity) ? identity : null;

    private string? Unseal(string purpose, string token)
    {
        try
        {
            return Protector(purpose).Unprotect(token);
        }
        catch (Exception failure) when (failure is CryptographicException or FormatException)
        {
            return null;
        }
    }
}
