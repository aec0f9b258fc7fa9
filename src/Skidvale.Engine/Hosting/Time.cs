namespace Skidvale.Engine.Hosting;

/// <summary>The clocks of the running game, in seconds since it started. Both follow the host's <see cref="IClock"/>.</summary>
public static class Time
{
    /// <summary>The game time between two physics steps.</summary>
    public const float Step = 0.02f;

    /// <summary>A longer frame slows the game down instead of making it jump.</summary>
    private const double LongestFrame = 0.1;

    private const double ExactStep = 0.02;

    private static double frameTime;
    private static float frameDelta;
    private static long steps;

    /// <summary>Game time. Inside a physics step, the time of that step.</summary>
    public static float Now => (float)Exact;

    /// <summary>The game time since the last frame; <see cref="Step"/> inside a physics step.</summary>
    public static float Delta => InPhysicsStep ? Step : frameDelta;

    /// <summary>Time that neither pauses nor slows, as of the start of the frame.</summary>
    public static float Real => (float)ExactReal;

    public static float RealDelta { get; private set; }

    /// <summary>How fast game time runs: 0 pauses it.</summary>
    public static float Scale { get; set; } = 1f;

    public static int FrameCount { get; private set; }
    public static bool InPhysicsStep { get; private set; }

    /// <summary>How far the frame lies past the last physics step, as 0..1 of a step.</summary>
    public static float StepFraction => Scalar.Clamp01((float)(frameTime / ExactStep - steps));

    /// <summary>Milliseconds from an arbitrary start, to seed generators with.</summary>
    public static int Ticks => Clock.Origin + (int)(ExactReal * 1000);

    internal static IClock Clock { get; private set; } = new SimulatedClock();
    internal static double Exact => InPhysicsStep ? steps * ExactStep : frameTime;
    internal static double ExactReal { get; private set; }

    internal static void Reset(IClock clock)
    {
        Clock = clock;
        frameTime = ExactReal = frameDelta = RealDelta = steps = FrameCount = 0;
        Scale = 1f;
        InPhysicsStep = false;
    }

    internal static void BeginFrame()
    {
        var elapsed = Clock.NextFrame();
        var scaled = Math.Min(elapsed, LongestFrame) * Scale;
        ExactReal += elapsed;
        RealDelta = (float)elapsed;
        frameTime += scaled;
        frameDelta = (float)scaled;
        FrameCount++;
    }

    /// <summary>Enters the next physics step that this frame owes, or returns to frame time when there is none.</summary>
    internal static bool NextPhysicsStep()
    {
        InPhysicsStep = (steps + 1) * ExactStep <= frameTime + 1e-9;
        if (InPhysicsStep)
            steps++;
        return InPhysicsStep;
    }
}
