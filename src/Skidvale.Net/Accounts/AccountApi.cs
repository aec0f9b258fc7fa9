namespace Skidvale.Net;

/// <summary>The account service's addresses and the JSON that is posted to them.</summary>
public static class AccountApi
{
    public const string RegisterPath = "/accounts/register";
    public const string LoginPath = "/accounts/login";
    public const string SocialLoginPath = "/accounts/social-login";
    public const string TokenPath = "/identities/token";
    public const string GamesSignInPath = "/identities/games-sign-in";

    /// <summary>The game that the accounts belong to.</summary>
    public const string TitleId = "skidvale";

    /// <summary>How long the ticket that a games sign-in gives for the rooms is good for.</summary>
    public static readonly TimeSpan RoomTicketLifetime = TimeSpan.FromHours(12);

    public sealed record Registration(string TitleId, string UserName, string Password, string Email)
    {
        public override string ToString() => nameof(Registration);
    }

    public sealed record Login(string Email, string Password)
    {
        public override string ToString() => nameof(Login);
    }

    public sealed record SocialLogin(string TitleId, string AccessToken, bool CreateAccount)
    {
        public override string ToString() => nameof(SocialLogin);
    }

    /// <summary>
    /// Asks a local identity provider for a token. The secret is a random text that only this installation knows.
    /// </summary>
    public sealed record TokenRequest(IdentityProvider Provider, string DeviceSecret)
    {
        public override string ToString() => nameof(TokenRequest);
    }

    public sealed record GamesSignIn(string AccessToken)
    {
        public override string ToString() => nameof(GamesSignIn);
    }
}
