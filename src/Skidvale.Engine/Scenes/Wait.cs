namespace Skidvale.Engine.Scenes;

/// <summary>What a <see cref="Routine"/> waits for before it goes on.</summary>
public readonly struct Wait
{
    private Wait(Moment resumesAt, double gameTime = 0, double realTime = 0, Routine? other = null)
    {
        ResumesAt = resumesAt;
        GameTime = gameTime;
        RealTime = realTime;
        Other = other;
    }

    /// <summary>The points of a frame at which routines go on.</summary>
    internal enum Moment
    {
        Frame,
        PhysicsStep,
        EndOfFrame,
    }

    /// <summary>The next frame, after its <c>OnFrame</c> calls. Frames go on while the game is paused.</summary>
    public static Wait Frame => default;

    /// <summary>The end of the next physics step.</summary>
    public static Wait PhysicsStep => new(Moment.PhysicsStep);

    /// <summary>The moment after the picture has been drawn.</summary>
    public static Wait EndOfFrame => new(Moment.EndOfFrame);

    internal Moment ResumesAt { get; }
    internal double GameTime { get; }
    internal double RealTime { get; }
    internal Routine? Other { get; }

    /// <summary>Game time, which stands still during a pause.</summary>
    public static Wait Seconds(float seconds) => new(Moment.Frame, gameTime: seconds);

    public static Wait RealSeconds(float seconds) => new(Moment.Frame, realTime: seconds);

    /// <summary>The end of another routine.</summary>
    public static Wait For(Routine routine) => new(Moment.Frame, other: routine);
}
