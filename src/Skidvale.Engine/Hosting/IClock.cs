namespace Skidvale.Engine.Hosting;

/// <summary>Where the host gets its time from.</summary>
public interface IClock
{
    /// <summary>The value of <see cref="Time.Ticks"/> at the start.</summary>
    int Origin { get; }

    /// <summary>Waits until the next frame is due and gives the seconds since the last one.</summary>
    double NextFrame();
}
