using System.Diagnostics;
using Skidvale.Tools.Driving;

namespace Skidvale.Tools.Bench;

/// <summary>The benchmark's race: once in a window as fast as it will go, and once with no window.</summary>
public sealed class BenchRace(string quality, string world, float seconds, string program)
{
    private const int Opponents = 7;
    private const float HeadlessSeconds = 60;
    private const int LikelyFrames = 20_000;
    private const float HomeSettlingSeconds = 0.5f;

    public BenchFigures Measure()
    {
        var (figures, home) = MeasureInWindow();
        var launch = new BenchLaunch(program).Measure(home);
        return figures with { LaunchSeconds = Math.Round(launch, 2), HeadlessSpeed = MeasureHeadless() };
    }

    /// <summary>Asks for the bench's race, held at the quality.</summary>
    public static void LoadRace(string quality, string world)
    {
        var player = DataManager.instance.playerData;
        (player.performanceForced, player.graphicData.resolution) = (true, quality);
        RaceShortCut.LoadRace(RegionListLoader.EventType.Cross, world, "level1", difficulty: LevelManager.DifficultyLevel.NORMAL);
        LevelManager.instance.selectedLevelData.concurents = Opponents;
    }

    /// <summary>Starts the race, and keeps the quality from being lowered while it is measured.</summary>
    public static void Start(GameDriver game)
    {
        game.PlayUntilStart();

        // Or the watchdog would lower the quality that is being measured.
        AutoPerfAdaptation.instance.StopMe();
    }

    private static void ThrowIfAnythingFailed()
    {
        if (Log.ErrorCount > 0)
            throw new RemoteException("Errors were logged, so the figures mean nothing.");
    }

    /// <summary>Also gives the picture of the home screen, which tells when the program's own window shows it.</summary>
    private (BenchFigures, Texture) MeasureInWindow()
    {
        Console.Error.WriteLine($"Racing at \"{quality}\" for {seconds} s...");
        var options = new GameOptions { Window = (Screen.DefaultWidth, Screen.DefaultHeight) };
        using var process = Process.GetCurrentProcess();
        using var game = new GameDriver(options, new WallClock(double.PositiveInfinity));
        game.Window?.WaitsForDisplay = false;
        game.UntilScene(SceneNames.Home);

        // The menu slides and fades in over its first frames; the settled screen is the one that every start reaches.
        game.Wait(HomeSettlingSeconds);

        // Packed until the launch is timed, so that the race's peak of memory does not count the bench's own picture.
        using var png = new MemoryStream(game.Screenshot().ToPng());
        var home = Texture.Read(png, "home");

        var stageSeconds = OpenRace(game);
        Start(game);
        var frames = new List<double>(LikelyFrames);
        var allocated = GC.GetTotalAllocatedBytes(precise: true);
        var collections = GC.CollectionCount(GC.MaxGeneration);
        Drive(game, frames);
        collections = GC.CollectionCount(GC.MaxGeneration) - collections;
        allocated = GC.GetTotalAllocatedBytes(precise: true) - allocated;
        ThrowIfAnythingFailed();

        frames.Sort();
        process.Refresh();
        var figures = new BenchFigures
        {
            Fps = Math.Round(1000 / frames.Average(), 1),
            P99FrameMs = Math.Round(frames[(int)(frames.Count * 0.99)], 1),
            StageSeconds = Math.Round(stageSeconds, 2),
            PeakMemoryMb = process.PeakWorkingSet64 >> 20,
            BytesPerFrame = allocated / frames.Count,
            FullCollections = collections,
        };
        return (figures, home);
    }

    private double MeasureHeadless()
    {
        Console.Error.WriteLine("Racing with no window...");
        using var game = new GameDriver();
        OpenRace(game);
        Start(game);
        var (raceStart, watch) = (Time.Now, Stopwatch.StartNew());
        ReferenceDriver.Drive(game, HeadlessSeconds);
        ThrowIfAnythingFailed();
        return Math.Round((Time.Now - raceStart) / watch.Elapsed.TotalSeconds, 1);
    }

    /// <summary>Gives the seconds from asking for the race to the first picture in which its built stage shows.</summary>
    private double OpenRace(GameDriver game)
    {
        LoadRace(quality, world);
        var watch = Stopwatch.StartNew();
        game.Until(() => TerrainManager.instanceOrNull is { finished: true }, "the stage");

        // The loading screen covers the stage until its fade begins, and a frame is drawn as it ends.
        var cover = Scene.Require<PlayModeTerrainLoader>().uiBloqueur;
        var opaque = cover.Color.A;
        game.Until(() => !cover.Owner.Active || cover.Color.A < opaque, "the stage to show");
        watch.Stop();
        game.UntilStartPanel();
        return watch.Elapsed.TotalSeconds;
    }

    private void Drive(GameDriver game, List<double> frameMilliseconds)
    {
        using var driver = new ReferenceDriver();
        for (var end = Time.Real + seconds; Time.Real < end && !driver.Step();)
        {
            var start = Stopwatch.GetTimestamp();
            game.Frames(1);
            frameMilliseconds.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }
    }
}
