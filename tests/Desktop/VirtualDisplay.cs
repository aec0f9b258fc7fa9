using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Skidvale.Tests.Desktop;

/// <summary>An X display that no other test puts a window on, with a keyboard to press and a screen to look at.</summary>
public sealed class VirtualDisplay : IDisposable
{
    public const int Width = 640;
    public const int Height = 360;

    private const string X11 = "libX11.so.6";
    private const int ClientMessageType = 33;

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
    public void Send(string command) => Run(command);

    /// <summary>
    /// Asks the window to close, as a window manager does when its close button is pressed. There is no window manager
    /// here, so the test sends the request itself.
    /// </summary>
    public void Close(string windowName)
    {
        var window = ulong.Parse(Run($"search --name {windowName}").Split('\n')[0]);
        var display = XOpenDisplay(Name);
        Assert.NotEqual(nint.Zero, display);
        try
        {
            var request = new ClientMessage
            {
                type = ClientMessageType,
                window = window,
                messageType = XInternAtom(display, "WM_PROTOCOLS", false),
                format = 32,
                data0 = (long)XInternAtom(display, "WM_DELETE_WINDOW", false),
            };
            Assert.NotEqual(0, XSendEvent(display, window, false, 0, ref request));
            XFlush(display);
        }
        finally
        {
            XCloseDisplay(display);
        }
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

    private string Run(string command)
    {
        var start = new ProcessStartInfo("xdotool", command)
        {
            Environment = { ["DISPLAY"] = Name },
            RedirectStandardOutput = true,
        };
        using var tool = Process.Start(start);
        var output = tool?.StandardOutput.ReadToEnd() ?? "";
        tool?.WaitForExit();
        Assert.True(tool?.ExitCode == 0, $"xdotool {command} failed.");
        return output;
    }

    [DllImport(X11)]
    private static extern nint XOpenDisplay(string name);

    [DllImport(X11)]
    private static extern ulong XInternAtom(nint display, string name, bool onlyIfExists);

    [DllImport(X11)]
    private static extern int XSendEvent(nint display, ulong window, bool propagate, long eventMask, ref ClientMessage message);

    [DllImport(X11)]
    private static extern int XFlush(nint display);

    [DllImport(X11)]
    private static extern int XCloseDisplay(nint display);

    public void Dispose()
    {
        server.Kill();
        server.WaitForExit();
        server.Dispose();
        folder.Dispose();
    }

    /// <summary>The client-message form of an X event, in the whole event's size.</summary>
    [StructLayout(LayoutKind.Sequential, Size = 192)]
    private struct ClientMessage
    {
        public int type;
        public ulong serial;
        public int sendEvent;
        public nint display;
        public ulong window;
        public ulong messageType;
        public int format;
        public long data0;
    }
}
