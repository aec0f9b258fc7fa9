namespace Skidvale.Tools.Bench;

/// <summary>What a benchmark measured.</summary>
public sealed record BenchFigures
{
    public double Fps { get; init; }
    public double P99FrameMs { get; init; }

    /// <summary>From the start of the program that players start to the first picture of the home screen in its window.</summary>
    public double LaunchSeconds { get; init; }

    /// <summary>From asking for the race to the first picture that shows its stage through the fading loading screen.</summary>
    public double StageSeconds { get; init; }

    public long PeakMemoryMb { get; init; }

    /// <summary>Allocated while racing.</summary>
    public long BytesPerFrame { get; init; }

    /// <summary>Garbage collections of the whole heap while racing.</summary>
    public int FullCollections { get; init; }

    /// <summary>Race seconds for each second on the wall, with no window.</summary>
    public double HeadlessSpeed { get; init; }
}
