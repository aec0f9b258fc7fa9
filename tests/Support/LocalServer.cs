using System.Runtime.CompilerServices;
using System.Security.Cryptography;
using Skidvale.Server;

namespace Skidvale.Tests.Support;

/// <summary>A real server on a free loopback port, and the guests who were sent to it.</summary>
public sealed class LocalServer : IDisposable
{
    /// <summary>How long a test waits for the server: far beyond what a player would, since a loaded machine can take that long.</summary>
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    private readonly ScratchFolder data = new();
    private readonly List<Guest> guests = [];
    private readonly RoomLimits limits;
    private GameServer? running;

    /// <summary>Without limits, those of a public server.</summary>
    public LocalServer(RoomLimits? limits = null)
    {
        this.limits = limits ?? new RoomLimits();
        Url = Start(port: 0);
    }

    public Uri Url { get; }
    public string DataFolder => data.Path;

    /// <param name="pass">From <see cref="SignIn"/>; without one, the guest has no name of its own.</param>
    public Guest Connect(RoomPass? pass = null, string gameVersion = "1", int? port = null)
    {
        var guest = new Guest();
        guests.Add(guest);
        guest.Client.Connect(Url.Host, port ?? Url.Port, gameVersion, pass);
        Until(() => !guest.Client.IsConnecting);
        return guest;
    }

    /// <summary>Connects a guest who joins the room, creating it if need be.</summary>
    public Guest Enter(string room, RoomPass? pass = null, string gameVersion = "1", int? port = null)
    {
        var guest = Connect(pass, gameVersion, port);
        guest.Client.JoinRoom(room, new RoomOptions());
        Until(() => guest.Client.Room is not null);
        return guest;
    }

    /// <summary>Signs a new installation in to the games service, as the game does, for its name and its pass to the rooms.</summary>
    public (string Name, RoomPass Pass) SignIn()
    {
        var reply = Task.Run(async () =>
        {
            using var accounts = new AccountClient(Url, Patience);
            var token = await accounts.RequestToken(IdentityProvider.Games, RandomNumberGenerator.GetHexString(64));
            return await accounts.SignInToGames(token.AccessToken);
        }).Result;
        Assert.Null(reply.Error);
        return (reply.UserName, new RoomPass(reply.AccessToken, reply.RoomKey));
    }

    /// <summary>Polls every guest until the condition holds.</summary>
    public void Until(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string awaited = "") => Assert.True(
        SpinWait.SpinUntil(
            () =>
            {
                guests.ForEach(guest => guest.Client.Poll());
                Thread.Sleep(1);
                return condition();
            },
            Patience),
        $"Waited in vain for {awaited}. The guests heard: {string.Join(" | ", guests.Select(guest => string.Join(", ", guest.Heard)))}");

    public void Stop()
    {
        running?.DisposeAsync().AsTask().Wait();
        running = null;
    }

    public void Restart()
    {
        Stop();
        Start(Url.Port);
    }

    public void Dispose()
    {
        guests.ForEach(guest => guest.Client.Dispose());
        Stop();
        data.Dispose();
    }

    private Uri Start(int port) =>
        (running = Task.Run(() => GameServer.Start(new ServerOptions(data.Path) { Port = port, RoomLimits = limits })).Result).Url;
}
