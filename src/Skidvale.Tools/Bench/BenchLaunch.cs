using System.Diagnostics;

namespace Skidvale.Tools.Bench;

/// <summary>
/// Times the program that players start, in a process of its own on a screen of its own: from the moment the process is
/// started, the runtime's own start included, to the first picture in its window of the home screen with its menu, which is
/// the first of the menu's entrance.
/// </summary>
public sealed class BenchLaunch(string program)
{
    /// <summary>Where <c>./play.sh</c> puts the program that it starts.</summary>
    private const string PlayedProgram = "artifacts/play/Skidvale.dll";

    // A picture matches when at most this share of its pixels differ visibly. The menu slides and fades in with its panel: its
    // first frame differs from the settled screen in about 23 % of the pixels, and the screen without them in about 62 %.
    private const float MatchingShare = 0.3f;
    private const int VisibleDifference = 12;
    private const int PollMilliseconds = 2;
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

    /// <summary>Gives the seconds until the window showed <paramref name="home"/>, a picture of the home screen.</summary>
    public double Measure(Texture home)
    {
        Console.Error.WriteLine($"Starting {program}...");
        var scratch = Directory.CreateTempSubdirectory("skidvale-");
        try
        {
            using var screen = new BenchScreen(home.Width, home.Height, Path.Join(scratch.FullName, "screen"));
            var expected = screen.InFrameOrder(home);
            using var game = Start(screen.Name, Path.Join(scratch.FullName, "save"), home);
            var started = game.StartTime;
            var watch = Stopwatch.StartNew();
            while (!Matches(screen.Pixels(), expected))
            {
                if (game.HasExited)
                    throw new RemoteException($"{program} ended with {game.ExitCode} before showing the home screen.");
                if (watch.Elapsed > Patience)
                    throw new RemoteException($"{program} showed no home screen in {Patience.TotalSeconds} s.");
                Thread.Sleep(PollMilliseconds);
            }
            var seen = DateTime.Now;
            game.Kill();
            game.WaitForExit();
            return (seen - started).TotalSeconds;
        }
        finally
        {
            scratch.Delete(recursive: true);
        }
    }

    /// <summary>Has <c>./play.sh</c> bring the program that it starts up to date, and gives that program.</summary>
    public static string Played()
    {
        var root = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Join(root.FullName, "play.sh")))
            root = root.Parent ?? throw new RemoteException("These tools are not in a working copy: name the game with --program.");

        Console.Error.WriteLine("Building the game as ./play.sh does...");
        var start = new ProcessStartInfo(Path.Join(root.FullName, "play.sh"), ["--help"]) { RedirectStandardOutput = true };
        using var build = Process.Start(start) ?? throw new RemoteException("./play.sh did not start.");
        build.StandardOutput.ReadToEnd();
        build.WaitForExit();
        return build.ExitCode == 0 ? Path.Join(root.FullName, PlayedProgram) : throw new RemoteException("./play.sh failed.");
    }

    private Process Start(string display, string dataFolder, Texture home)
    {
        string[] options = ["--data-dir", dataFolder, "--window", $"{home.Width}x{home.Height}"];
        var start = program.EndsWith(".dll", StringComparison.Ordinal)
            ? new ProcessStartInfo("dotnet", [program, .. options])
            : new ProcessStartInfo(program, options);
        start.Environment["DISPLAY"] = display;
        start.Environment.Remove("WAYLAND_DISPLAY");
        start.RedirectStandardOutput = true;
        return Process.Start(start) ?? throw new RemoteException($"{program} did not start.");
    }

    /// <summary>Whether a frame shows the home screen: both four bytes a pixel, in the same order, the fourth unused.</summary>
    public static bool Matches(ReadOnlySpan<byte> pixels, ReadOnlySpan<byte> expected)
    {
        var allowed = (int)(expected.Length / 4 * MatchingShare);
        for (var i = 0; i < expected.Length; i += 4)
        {
            var difference = Math.Abs(pixels[i] - expected[i]) + Math.Abs(pixels[i + 1] - expected[i + 1])
                + Math.Abs(pixels[i + 2] - expected[i + 2]);
            if (difference > VisibleDifference && --allowed < 0)
                return false;
        }
        return true;
    }
}
