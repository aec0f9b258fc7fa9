namespace Skidvale.Engine.Hosting;

/// <summary>A clock on which every frame takes the same time and nobody waits, so that a run can be repeated exactly.</summary>
public sealed class SimulatedClock(double framesPerSecond = 60) : IClock
{
    public int Origin { get; init; }
    public double FramesPerSecond { get; set; } = framesPerSecond;

    public double NextFrame() => 1 / FramesPerSecond;
}
