using System.Net;

namespace Skidvale.Server;

/// <summary>A running server: accounts over HTTP, and rooms over UDP on the same port number.</summary>
public sealed class GameServer : IAsyncDisposable
{
    private const int MostPortsTried = 10;

    private readonly WebApplication web;
    private readonly RoomService rooms;

    private GameServer(WebApplication web, ServerOptions options)
    {
        this.web = web;
        Url = new Uri(web.Urls.Single());
        rooms = new RoomService(
            new IPEndPoint(options.Address, Url.Port), options.Region, options.RoomLimits,
            web.Services.GetRequiredService<LocalIdentities>().ClaimInRooms, web.Logger);
    }

    public Uri Url { get; }

    /// <exception cref="IOException">The port is in use, or the data folder cannot be written.</exception>
    public static async Task<GameServer> Start(ServerOptions options)
    {
        for (var attempt = 1; ; attempt++)
        {
            try
            {
                return await Listen(options);
            }
            catch (IOException) when (options.Port == 0 && attempt < MostPortsTried)
            {
                // Asked for any port, the system picks one that is free for TCP. It may still be taken for UDP.
            }
        }
    }

    /// <summary>Ends when the process is asked to stop.</summary>
    public Task WaitForShutdown() => web.WaitForShutdownAsync();

    public async ValueTask DisposeAsync()
    {
        rooms.Dispose();
        await web.StopAsync();
        await web.DisposeAsync();
    }

    private static async Task<GameServer> Listen(ServerOptions options)
    {
        var web = BuildWeb(options);
        try
        {
            await web.StartAsync();
            return new GameServer(web, options);
        }
        catch
        {
            await web.DisposeAsync();
            throw;
        }
    }

    private static WebApplication BuildWeb(ServerOptions options)
    {
        var builder = WebApplication.CreateEmptyBuilder(
            new WebApplicationOptions { ApplicationName = typeof(GameServer).Namespace });
        options.ConfigureLogging(builder.Logging);
        builder.WebHost.UseKestrel(kestrel =>
        {
            WebLimits.Apply(kestrel.Limits);
            kestrel.Listen(options.Address, options.Port, listen =>
            {
                WebLimits.LimitConnections(listen);
                if (options.Certificate is { } certificate)
                    listen.UseHttps(certificate);
            });
        });
        builder.Services.AddRoutingCore().AddAccounts(CreatePrivateFolder(options.DataFolder));

        var web = builder.Build();
        web.MapGet("/health", () => "ok");
        web.MapAccounts();
        return web;
    }

    /// <summary>A folder that was there already is made private too.</summary>
    private static DirectoryInfo CreatePrivateFolder(string path)
    {
        if (OperatingSystem.IsWindows())
            return Directory.CreateDirectory(path);

        const UnixFileMode ownerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;
        var folder = Directory.CreateDirectory(path, ownerOnly);
        folder.UnixFileMode = ownerOnly;
        return folder;
    }
}
