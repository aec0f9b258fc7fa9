using System.Diagnostics;

namespace Skidvale.Tools.Bench;

/// <summary>An X display of its own whose screen can be read at any moment, for timing what a window shows.</summary>
public sealed class BenchScreen : IDisposable
{
    private const int BytesPerPixel = 4;

    private readonly Process server;
    private readonly string file;
    private readonly byte[] frame;
    private readonly int width;
    private readonly int height;

    public BenchScreen(int width, int height, string folder)
    {
        (this.width, this.height) = (width, height);
        Directory.CreateDirectory(folder);
        file = Path.Join(folder, "Xvfb_screen0");
        frame = new byte[width * height * BytesPerPixel];
        string[] arguments = ["-displayfd", "1", "-screen", "0", $"{width}x{height}x24", "-fbdir", folder, "-nocursor", "-noreset"];
        var start = new ProcessStartInfo("Xvfb", arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        server = Process.Start(start) ?? throw new RemoteException("Xvfb did not start.");

        // It tells of the displays that it found taken on its way to a free one.
        server.ErrorDataReceived += (_, _) => { };
        server.BeginErrorReadLine();
        Name = $":{server.StandardOutput.ReadLine()}";
    }

    public string Name { get; }

    /// <summary>The screen as the server keeps it: top row first, blue first, a byte left over in each pixel.</summary>
    public ReadOnlySpan<byte> Pixels()
    {
        // The server maps the file, so a read sees the screen of the moment. Its pixels end the file.
        using var stream = new FileStream(file, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        stream.Seek(-frame.Length, SeekOrigin.End);
        stream.ReadExactly(frame);
        return frame;
    }

    /// <summary>A picture of this size, in the order of <see cref="Pixels"/>.</summary>
    public byte[] InFrameOrder(Texture picture)
    {
        var ordered = new byte[frame.Length];
        for (var i = 0; i < width * height; i++)
        {
            var pixel = picture.Pixels[(height - 1 - i / width) * width + i % width];
            (ordered[i * 4], ordered[i * 4 + 1], ordered[i * 4 + 2]) = (pixel.B, pixel.G, pixel.R);
        }
        return ordered;
    }

    public void Dispose()
    {
        server.Kill();
        server.WaitForExit();
        server.Dispose();
    }
}
