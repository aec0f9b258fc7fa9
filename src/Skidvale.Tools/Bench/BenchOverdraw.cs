using Skidvale.Tools.Driving;

namespace Skidvale.Tools.Bench;

/// <summary>
/// How many times the main camera's pixels are covered and shaded, counted draw by draw at a few moments of the bench's race.
/// Game time is simulated, so a build gives the same figures on any machine. The camera's image effects count too, in their
/// smaller buffers, as shares of its own picture.
/// </summary>
public sealed class BenchOverdraw(string quality, string world)
{
    private const int Moments = 4;
    private const float SecondsApart = 5;

    public string Measure()
    {
        using var game = new GameDriver(new GameOptions { Window = (Screen.DefaultWidth, Screen.DefaultHeight) });
        game.UntilScene(SceneNames.Home);
        BenchRace.LoadRace(quality, world);
        game.UntilStartPanel();
        BenchRace.Start(game);

        var tally = new PixelTally();
        var pixels = 0L;
        using var driver = new ReferenceDriver();
        for (var moment = 0; moment < Moments; moment++)
        {
            for (var end = Time.Now + SecondsApart; Time.Now < end && !driver.Step();)
                game.Frames(1);

            var camera = Camera.Main ?? throw new RemoteException("The race has no main camera.");
            var area = PixelArea.Of(camera.Target);
            pixels += (long)area.Width * area.Height;
            var device = Graphics.Device!;
            void Start() => device.Tally = tally;
            void Stop() => device.Tally = null;
            camera.Rendering += Start;
            camera.Rendered += Stop;
            game.Frames(1);
            camera.Rendering -= Start;
            camera.Rendered -= Stop;
        }

        return Describe(tally, pixels);
    }

    private static string Describe(PixelTally tally, long pixels)
    {
        var lines = new List<string>
        {
            $"main camera, {Moments} frames: covered {tally.Covered / (double)pixels:0.00} times a pixel, "
                + $"shaded {tally.Shaded / (double)pixels:0.00}",
            $"{"draws",8} {"triangles",9} {"covered",8} {"shaded",8}  shader and material",
        };
        foreach (var (what, entry) in tally.Entries.OrderByDescending(pair => pair.Value.Covered))
        {
            var (covered, shaded) = (entry.Covered / (double)pixels, entry.Shaded / (double)pixels);
            lines.Add($"{entry.Draws / (double)Moments,8:0.#} {entry.Triangles / Moments,9} {covered,8:0.000} {shaded,8:0.000}  {what}");
        }
        return string.Join('\n', lines);
    }
}
