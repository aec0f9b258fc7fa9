using System.Net.Http.Json;
using System.Text.Json;

namespace Skidvale.Net;

/// <summary>Calls the account service. Every failure comes back as an error in the reply; nothing is thrown.</summary>
/// <param name="patience">How long an answer may take before it counts as lost; a player waits 10 s.</param>
public sealed class AccountClient(Uri server, TimeSpan? patience = null) : IDisposable
{
    private const int MaxReplyBytes = 16 * 1024;

    // Neither a redirect nor a proxy may take a password that is meant for this machine off it.
    private readonly HttpClient http = new(new SocketsHttpHandler { AllowAutoRedirect = false, UseProxy = !server.IsLoopback })
    {
        Timeout = patience ?? TimeSpan.FromSeconds(10),
        MaxResponseContentBufferSize = MaxReplyBytes,
    };

    /// <summary>
    /// The server's scheme, host and port: what a remembered login or a device secret is kept for, so that no other server
    /// is ever given it.
    /// </summary>
    public string Origin { get; } =
        server.GetComponents(UriComponents.Scheme | UriComponents.Host | UriComponents.StrongPort, UriFormat.UriEscaped);

    public Task<AccountReply> Register(string titleId, string userName, string password, string email) =>
        Post(AccountApi.RegisterPath, new AccountApi.Registration(titleId, userName, password, email));

    public Task<AccountReply> LogIn(string email, string password) =>
        Post(AccountApi.LoginPath, new AccountApi.Login(email, password));

    public Task<AccountReply> LogInWithSocialToken(string accessToken, bool createAccount, string titleId) =>
        Post(AccountApi.SocialLoginPath, new AccountApi.SocialLogin(titleId, accessToken, createAccount));

    public Task<AccountReply> RequestToken(IdentityProvider provider, string deviceSecret) =>
        Post(AccountApi.TokenPath, new AccountApi.TokenRequest(provider, deviceSecret));

    public Task<AccountReply> SignInToGames(string accessToken) =>
        Post(AccountApi.GamesSignInPath, new AccountApi.GamesSignIn(accessToken));

    public void Dispose() => http.Dispose();

    private async Task<AccountReply> Post<T>(string path, T request)
    {
        if (server.Scheme != Uri.UriSchemeHttps && !server.IsLoopback)
            return AccountReply.Failed(AccountErrorKind.Insecure, "The server's address must start with https.");

        try
        {
            using var response = await http.PostAsJsonAsync(new Uri(server, path), request).ConfigureAwait(false);
            var reply = await response.Content.ReadFromJsonAsync<AccountReply>().ConfigureAwait(false);
            return reply is not null && (reply.Error is not null || response.IsSuccessStatusCode)
                ? reply
                : AccountReply.Failed(AccountErrorKind.Unreachable, $"The server answered {response.StatusCode}.");
        }
        catch (Exception failure)
            when (failure is HttpRequestException or OperationCanceledException or JsonException or NotSupportedException)
        {
            return AccountReply.Failed(AccountErrorKind.Unreachable, failure.Message);
        }
    }
}
