using Skidvale.Engine.Sdl;
using Skidvale.Tools.Workshop;

namespace Skidvale.Tools.Remote;

/// <summary>
/// Starts the real game and plays it through the engine's input devices, as a player would. Time passes only inside its
/// calls. Without a data folder it plays on a new save that it removes afterwards.
/// </summary>
public sealed class GameDriver : IDisposable
{
    private const float DefaultPatience = 60f;

    private readonly DirectoryInfo? scratchFolder;
    private readonly Host host;

    public GameDriver(GameOptions? options = null, IClock? clock = null, string language = "en")
    {
        options ??= new GameOptions();
        if (options.Window is var (width, height))
            Window = new SdlWindow(SkidvaleGame.Title, width, height, options.Fullscreen);

        var dataFolder = options.DataFolder ?? (scratchFolder = Directory.CreateTempSubdirectory("skidvale-")).FullName;

        host = new Host(new Device { DataFolder = dataFolder, Language = language }, clock ?? new SimulatedClock(), Window);
        try
        {
            SkidvaleGame.Start(options);
            Frames(1);
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    /// <summary>Null unless the options asked for one.</summary>
    public SdlWindow? Window { get; }

    public void Frames(int count)
    {
        for (var frame = 0; frame < count; frame++)
            host.Frame();
    }

    /// <summary>Lets real time pass, so it also works during a pause.</summary>
    public void Wait(float seconds) => TryUntil(() => false, seconds);

    /// <summary>Runs frames until the condition holds, or the time is up.</summary>
    public bool TryUntil(Func<bool> condition, float seconds)
    {
        for (var elapsed = 0.0; !condition(); elapsed += Time.RealDelta)
        {
            if (elapsed >= seconds - 0.0001)
                return false;
            host.Frame();
        }
        return true;
    }

    /// <summary>Like <see cref="TryUntil"/>, but throws when the time is up.</summary>
    public void Until(Func<bool> condition, string what, float seconds = DefaultPatience)
    {
        if (!TryUntil(condition, seconds))
            throw new RemoteException($"Waited {seconds} s in \"{Scene.ActiveName}\" for {what}.");
    }

    /// <summary>Until the scene is shown and its loading screen has gone.</summary>
    public void UntilScene(string name) => Until(
        () => Scene.ActiveName == name && !Scene.IsLoading && !ProgressSceneLoader.instance.canvas.Active,
        $"the scene \"{name}\"");

    public void OpenWorkshop(string name)
    {
        var scene = Plugins.All<IWorkshopScene>().FirstOrDefault(candidate => candidate.Name == name)
            ?? throw new RemoteException($"There is no workshop scene \"{name}\".");
        if (Scene.IndexOf(name) < 0)
            Scene.Register(name, scene.Build);
        Deployment.Current = Deployment.Current with { InEditor = true };
        Scene.Load(name);
        Frames(2);
    }

    /// <summary>Presses the key and lets it go.</summary>
    public void Tap(Key key)
    {
        Keyboard.Report(key, down: true);
        Keyboard.Report(key, down: false);
        Frames(2);
    }

    /// <summary>Presses the control and lets it go, connecting the gamepad if need be.</summary>
    public void Tap(PadControl control)
    {
        Gamepad.ReportConnection(true);
        Gamepad.Report(control, 1f);
        Gamepad.Report(control, 0f);
        Frames(2);
    }

    /// <summary>Puts a finger or the mouse at a place, in pixels from the bottom left, for one frame.</summary>
    public void Point(Vector2 position, bool down, int finger = Touches.MouseFinger)
    {
        if (finger == Touches.MouseFinger)
        {
            Mouse.ReportMove(position);
            Mouse.ReportButton(down);
        }
        else
        {
            Touches.Report(finger, position, down);
        }
        Frames(1);
    }

    public void ClickAt(Vector2 position)
    {
        Point(position, down: true);
        Point(position, down: false);
    }

    public void Type(string text)
    {
        Keyboard.ReportText(text);
        Frames(1);
    }

    public void Resize(int width, int height)
    {
        if (Window is null)
            Screen.Resize(width, height);
        else
            Window.Resize(width, height);
    }

    public Texture Screenshot() => Window?.Capture() ?? throw new RemoteException("There is no window: start with --window WxH.");

    public void Dispose()
    {
        host.Dispose();
        Window?.Dispose();
        if (Directory.Exists(scratchFolder?.FullName))
            scratchFolder.Delete(recursive: true);
    }
}
