/*
 * Wires the account code into the host in two steps. AddAccounts registers the services as
 * singletons, so every request shares one store, one login guard and one password gate.
 * MapAccounts needs the built application, because it resolves the handlers from its container. A
 * request then passes the rate limiter, JSON binding and the IsPrivate test before a handler's
 * AccountReply becomes the HTTP answer.
 */
using System.Net;
using System.Threading.RateLimiting;
using Microsoft.AspNetCore.DataProtection;

namespace Skidvale.Server;

/// <summary>Puts the account service on the web server.</summary>
internal static class AccountEndpoints
{
    private const string PerAddress = nameof(PerAddress);

    /// <summary>For each address, or IPv6 network of 64 bits, as the other limits count.</summary>
    private const int RequestsPerMinute = 60;

    public static void AddAccounts(this IServiceCollection services, DirectoryInfo data)
    {
        // A factory, so that the container creates the store on first use and disposes it at
        // shutdown.
        services.AddSingleton(_ => new AccountStore(Path.Combine(data.FullName, "accounts.db")));
        services.AddSingleton(new PasswordGate()).AddSingleton<LoginGuard>().AddSingleton<PasswordAccounts>()
            .AddSingleton<LocalIdentities>();
        // Keys kept on disk let tokens and room tickets issued before a restart still unseal after
        // it.
        services.AddDataProtection().SetApplicationName(AccountApi.TitleId)
            .PersistKeysToFileSystem(data.CreateSubdirectory("keys"));
        services.ConfigureHttpJsonOptions(json =>
        {
            // A missing or null field is then a bad request, and never reaches the rules.
            json.SerializerOptions.RespectNullableAnnotations = true;
            // The setting above rejects explicit nulls only; without this one, a left-out
            // constructor parameter would silently take its default.
            json.SerializerOptions.RespectRequiredConstructorParameters = true;
        });
        services.AddRateLimiter(limits =>
        {
            limits.OnRejected = (context, _) => new ValueTask(Replies.TooManyAttempts.ToHttp().ExecuteAsync(context.HttpContext));
            // All the mapped paths share one count per key: 40 logins and 20 token requests use up
            // a window. Requests without an address share a single key.
            limits.AddPolicy(PerAddress, context => RateLimitPartition.GetFixedWindowLimiter(
                Origin.KeyOf(context.Connection.RemoteIpAddress ?? IPAddress.None),
                _ => new() { PermitLimit = RequestsPerMinute, Window = TimeSpan.FromMinutes(1) }));
        });
    }

    public static void MapAccounts(this WebApplication app)
    {
        // Resolving here opens the database during startup, so a file that cannot be opened stops
        // the server then, not at the first login.
        var passwords = app.Services.GetRequiredService<PasswordAccounts>();
        var identities = app.Services.GetRequiredService<LocalIdentities>();
        app.UseRateLimiter();
        Map<AccountApi.Registration>(app, AccountApi.RegisterPath, passwords.Register);
        Map<AccountApi.Login>(app, AccountApi.LoginPath, passwords.LogIn);
        Map<AccountApi.TokenRequest>(app, AccountApi.TokenPath, (request, _) => Task.FromResult(identities.IssueToken(request)));
        Map<AccountApi.SocialLogin>(
            app, AccountApi.SocialLoginPath, (login, _) => Task.FromResult(identities.LogInSocially(login)));
        Map<AccountApi.GamesSignIn>(
            app, AccountApi.GamesSignInPath, (signIn, _) => Task.FromResult(identities.SignInToGames(signIn)));
    }

    /// <summary>
    /// Plain HTTP passes only from loopback; with no known address it is refused.
    /// </summary>
    internal static bool IsPrivate(HttpContext context) =>
        context.Request.IsHttps || (context.Connection.RemoteIpAddress is { } address && IPAddress.IsLoopback(address));

    /// <summary>The answer gets the address that the request came from.</summary>
    private static void Map<T>(WebApplication app, string path, Func<T, IPAddress?, Task<AccountReply>> answer)
        where T : class =>
        app.MapPost(path, async (T? request, HttpContext context) => request is null
                ? Results.BadRequest()
                : (IsPrivate(context) ? await answer(request, context.Connection.RemoteIpAddress) : Replies.Insecure).ToHttp())
            .RequireRateLimiting(PerAddress);
}
