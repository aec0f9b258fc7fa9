using Skidvale.Server;

namespace Skidvale.Tests.Game.Online;

/// <summary>A base for tests of the whole game against a real server, with a player who owns a car.</summary>
public abstract class OnlineTest : IDisposable
{
    private readonly ScratchFolder data = new();

    protected OnlineTest() => Game = Launch();

    /// <summary>The games here run faster than time, and send their moves as much faster.</summary>
    protected LocalServer Server { get; } = new(new RoomLimits { FloodMovesPerSecond = int.MaxValue });
    protected GameDriver Game { get; private set; }
    protected string DataFolder => data.Path;

    protected static JoinedRoom? Room => OnlineService.instance.room;

    public virtual void Dispose()
    {
        Game.Dispose();
        Server.Dispose();
        data.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static bool Shows(string text) => UiQuery.Texts().Any(shown => shown.Contains(text));

    /// <summary>Starts the game again, with the same data, against its own server or another one.</summary>
    protected void Relaunch(Uri? server = null)
    {
        Game.Dispose();
        Game = Launch(server);
    }

    protected void Open(string scene)
    {
        Scene.Load(scene);
        Game.UntilScene(scene);
        Game.Frames(2);
    }

    /// <summary>Waits for the network with the game's time stopped, so that a slow machine runs no countdown down.</summary>
    protected void Await(Func<bool> condition)
    {
        Server.Until(() =>
        {
            Time.Scale = 0;
            Game.Frames(1);
            return condition();
        });
        Time.Scale = 1;
    }

    /// <summary>Clicks each control as soon as it is there.</summary>
    protected void Click(params string[] names)
    {
        foreach (var name in names)
        {
            Await(() => Game.CanClick(name));
            Game.Click(name);
        }
    }

    private GameDriver Launch(Uri? server = null)
    {
        var game = new GameDriver(
            new GameOptions { DataFolder = data.Path, AppVersion = "alpha", Server = (server ?? Server.Url).ToString() });
        RaceShortCut.SkipFirstLaunch();
        DataManager.instance.Save();
        return game;
    }
}
