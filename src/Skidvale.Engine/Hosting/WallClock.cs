using System.Diagnostics;

namespace Skidvale.Engine.Hosting;

/// <summary>Real time. By default at most 60 frames a second, because several rules of the game count frames.</summary>
public sealed class WallClock(double maxFramesPerSecond = 60) : IClock
{
    private readonly Stopwatch watch = new();
    private double lastFrame;
    private double due;

    public int Origin { get; } = Environment.TickCount;

    public double NextFrame()
    {
        watch.Start();
        while (due - watch.Elapsed.TotalSeconds > 0.001)
            Thread.Sleep(1);

        var now = watch.Elapsed.TotalSeconds;
        var elapsed = now - lastFrame;
        lastFrame = now;

        // Counting from when the frame was due keeps the average exact, but time lost in a slow frame is not made up.
        due = Math.Max(due + 1 / maxFramesPerSecond, now);
        return elapsed;
    }
}
