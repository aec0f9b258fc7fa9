using System.Diagnostics;

namespace Skidvale.Tests.Desktop;

/// <summary>An X display that no other test puts a window on, with a keyboard to press and a screen to look at.</summary>
public sealed class VirtualDisplay : IDisposable
{
    public const int Width = 640;
    public const int Height = 360;

    private readonly ScratchFolder folder = new();
    private readonly Process server;

    public VirtualDisplay()
    {
        string[] arguments =
            ["-displayfd", "1", "-screen", "0", $"{Width}x{Height}x24", "-fbdir", folder.Path, "-nocursor", "-noreset"];
        server = Process.Start(new ProcessStartInfo("Xvfb", arguments) { RedirectStandardOutput = true })
            ?? throw new InvalidOperationException("Xvfb did not start.");
        Name = $":{server.StandardOutput.ReadLine()}";
        Send("mousemove 0 0");
    }

    public string Name { get; }

    /// <summary>Runs an xdotool command.</summary>
    public void Send(string command)
    {
        using var tool = Process.Start(new ProcessStartInfo("xdotool", command) { Environment = { ["DISPLAY"] = Name } });
        tool?.WaitForExit();
        Assert.True(tool?.ExitCode == 0, $"xdotool {command} failed.");
    }

    /// <summary>The server keeps its screen in an XWD file, which ends with the pixels: top row first, blue first.</summary>
    public Texture Look()
    {
        var file = File.ReadAllBytes(Path.Join(folder.Path, "Xvfb_screen0"));
        var pixels = file.AsSpan(^(Width * Height * 4));
        var picture = new Texture(Width, Height);
        for (var i = 0; i < Width * Height; i++)
        {
            ref var pixel = ref picture.Pixels[(Height - 1 - i / Width) * Width + i % Width];
            (pixel.B, pixel.G, pixel.R, pixel.A) = (pixels[i * 4], pixels[i * 4 + 1], pixels[i * 4 + 2], byte.MaxValue);
        }
        return picture;
    }

    public void Dispose()
    {
        server.Kill();
        server.WaitForExit();
        server.Dispose();
        folder.Dispose();
    }
}
