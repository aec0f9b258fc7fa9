namespace Skidvale.Engine.Hosting;

/// <summary>Runs the engine, frame by frame. The engine's services are static, so a process has one host at a time.</summary>
public sealed class Host : IDisposable
{
    private static Host? running;

    private readonly IWindow? window;

    public Host(Device device, IClock clock, IWindow? window = null)
    {
        running = running is null ? this : throw new InvalidOperationException("Another host is still running.");
        this.window = window;
        Device.Current = device;
        Log.ErrorCount = 0;
        QuitRequested = false;
        Time.Reset(clock);
        Chance.SeedFromClock();
    }

    /// <summary>Raised after the last object is gone: the moment for static state to return to how it began.</summary>
    public static event Action? Stopped;

    /// <summary>Raised when the player turns to another window.</summary>
    public static event Action? FocusLost;

    /// <summary>Raised when the window is in front again.</summary>
    public static event Action? FocusGained;

    /// <summary>Raised once, when the game is asked to end: the last moment to keep what the player changed.</summary>
    public static event Action? Quitting;

    public static bool QuitRequested { get; private set; }

    /// <summary>Ends <see cref="Run"/> after the current frame. Closing the window comes here too.</summary>
    public static void Quit()
    {
        if (QuitRequested)
            return;

        QuitRequested = true;
        Quitting?.Invoke();
    }

    /// <summary>For the window to call.</summary>
    public static void ReportFocusLost()
    {
        InputDevices.ReleaseAll();
        FocusLost?.Invoke();
    }

    public static void ReportFocusGained() => FocusGained?.Invoke();

    public void Run()
    {
        while (!QuitRequested)
            Frame();
    }

    public void Frame()
    {
        Time.BeginFrame();
        window?.PollEvents();
        InputDevices.BeginFrame();
        UiSystem.ReadInput();
        Scene.AdvanceLoad();

        while (Time.NextPhysicsStep())
        {
            PhysicsWorld.BeginStep();
            Scheduler.RunPhysicsStep();
            PhysicsWorld.Step();
            Routine.Resume(Wait.Moment.PhysicsStep);
        }

        PhysicsWorld.Interpolate();
        Scheduler.RunFrame();
        Routine.Resume(Wait.Moment.Frame);
        Scheduler.RunLateFrame();
        Scheduler.DestroyDoomed();
        Sound.Update(Time.RealDelta);
        UiSystem.LayOut();

        window?.Draw();
        Routine.Resume(Wait.Moment.EndOfFrame);
    }

    public void Dispose()
    {
        if (running != this)
            return;

        Scene.Reset();
        Scheduler.Reset();
        Routine.Reset();
        Sound.Reset();
        UiSystem.Reset();
        PhysicsWorld.Reset();
        InputDevices.Reset();
        Resources.Reset();
        ContentFaults.Reset();
        Preferences.Reset();
        Graphics.Reset();
        Screen.Resize(Screen.DefaultWidth, Screen.DefaultHeight);
        Stopped?.Invoke();
        running = null;
    }
}
