using System.Net;
using System.Threading.RateLimiting;
using Microsoft.AspNetCore.DataProtection;

namespace Skidvale.Server;

/// <summary>Puts the account service on the web server.</summary>
internal static class AccountEndpoints
{
    private const string PerAddress = nameof(PerAddress);
    private const int RequestsPerMinute = 60;

    public static void AddAccounts(this IServiceCollection services, DirectoryInfo data)
    {
        services.AddSingleton(new AccountStore(Path.Combine(data.FullName, "accounts.db")));
        services.AddSingleton<LoginGuard>().AddSingleton<PasswordAccounts>().AddSingleton<LocalIdentities>();
        services.AddDataProtection().SetApplicationName(AccountApi.TitleId)
            .PersistKeysToFileSystem(data.CreateSubdirectory("keys"));
        services.ConfigureHttpJsonOptions(json =>
        {
            // A missing or null field is then a bad request, and never reaches the rules.
            json.SerializerOptions.RespectNullableAnnotations = true;
            json.SerializerOptions.RespectRequiredConstructorParameters = true;
        });
        services.AddRateLimiter(limits =>
        {
            limits.OnRejected = (context, _) => new ValueTask(Replies.TooManyAttempts.ToHttp().ExecuteAsync(context.HttpContext));
            limits.AddPolicy(PerAddress, context => RateLimitPartition.GetFixedWindowLimiter(
                context.Connection.RemoteIpAddress,
                _ => new() { PermitLimit = RequestsPerMinute, Window = TimeSpan.FromMinutes(1) }));
        });
    }

    public static void MapAccounts(this WebApplication app)
    {
        var passwords = app.Services.GetRequiredService<PasswordAccounts>();
        var identities = app.Services.GetRequiredService<LocalIdentities>();
        app.UseRateLimiter();
        Map<AccountApi.Registration>(app, AccountApi.RegisterPath, (registration, _) => passwords.Register(registration));
        Map<AccountApi.Login>(app, AccountApi.LoginPath, passwords.LogIn);
        Map<AccountApi.TokenRequest>(app, AccountApi.TokenPath, (request, _) => identities.IssueToken(request));
        Map<AccountApi.SocialLogin>(app, AccountApi.SocialLoginPath, (login, _) => identities.LogInSocially(login));
        Map<AccountApi.GamesSignIn>(app, AccountApi.GamesSignInPath, (signIn, _) => identities.SignInToGames(signIn));
    }

    internal static bool IsPrivate(HttpContext context) =>
        context.Request.IsHttps || (context.Connection.RemoteIpAddress is { } address && IPAddress.IsLoopback(address));

    /// <summary>The answer gets the address that the request came from.</summary>
    private static void Map<T>(WebApplication app, string path, Func<T, IPAddress?, AccountReply> answer) where T : class =>
        app.MapPost(path, (T? request, HttpContext context) => request is null
                ? Results.BadRequest()
                : (IsPrivate(context) ? answer(request, context.Connection.RemoteIpAddress) : Replies.Insecure).ToHttp())
            .RequireRateLimiting(PerAddress);
}
