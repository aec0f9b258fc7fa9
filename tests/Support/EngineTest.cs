namespace Skidvale.Tests.Support;

/// <summary>
/// A base for tests that need the engine but not the game. For the whole game, make a <see cref="GameDriver"/>.
/// </summary>
public abstract class EngineTest : IDisposable
{
    private readonly ScratchFolder data = new();
    private readonly Host host;

    protected EngineTest() => host = new Host(new Device { DataFolder = data.Path }, Clock);

    protected SimulatedClock Clock { get; } = new();

    public virtual void Dispose()
    {
        host.Dispose();
        data.Dispose();
        GC.SuppressFinalize(this);
    }

    protected void Frames(int count)
    {
        for (var frame = 0; frame < count; frame++)
            host.Frame();
    }

    protected void Seconds(float seconds) => Frames((int)Math.Round(seconds * Clock.FramesPerSecond));
}
