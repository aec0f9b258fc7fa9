/*
 * Steps iterators across frames. Start runs a routine up to its first wait at once and puts it in
 * Waiting; Resume then advances the listed routines whose wait names the given moment and is due.
 * Advance records the frame and times that IsDue compares against. A routine ends when its
 * iterator finishes or throws, on Stop, or when its owner's epoch changes.
 */
namespace Skidvale.Engine.Scenes;

/// <summary>Work spread over frames, written as an iterator of <see cref="Wait"/>s. See <see cref="Component.Run"/>.</summary>
public sealed class Routine
{
    /// <summary>Keeps a wait of a whole number of frames from taking one more through rounding.</summary>
    private const double Tolerance = 1e-6;

    private static readonly List<Routine> Waiting = [];

    private readonly Component owner;
    private readonly IEnumerator<Wait> steps;
    private readonly int epoch;
    private Wait wait;
    private double gameTimeDue;
    private double realTimeDue;
    private int waitingSinceFrame;
    private bool ended;

    private Routine(Component owner, IEnumerator<Wait> steps)
    {
        this.owner = owner;
        this.steps = steps;
        epoch = owner.RoutineEpoch;
    }

    public bool IsRunning => !ended && epoch == owner.RoutineEpoch;

    /// <summary>
    /// Waits for other moments are due at their next round; only frame waits check the clocks and
    /// the other routine, and not in the frame they began.
    /// </summary>
    private bool IsDue => wait.ResumesAt != Wait.Moment.Frame
        || (Time.FrameCount != waitingSinceFrame && Time.Exact >= gameTimeDue && Time.ExactReal >= realTimeDue
            && wait.Other?.IsRunning != true);

    public void Stop() => ended = true;

    internal static Routine Start(Component owner, IEnumerator<Wait> steps)
    {
        // Under a destroyed or inactive owner the routine is born ended, and its iterator never
        // runs.
        var routine = new Routine(owner, steps) { ended = owner.IsDestroyed || !owner.Owner.ActiveInScene };
        if (routine.IsRunning)
        {
            routine.Advance();
            Waiting.Add(routine);
        }
        return routine;
    }

    internal static void Resume(Wait.Moment moment)
    {
        // Routines started on the way are appended, and wait for the next round.
        for (int i = 0, count = Waiting.Count; i < count; i++)
        {
            var routine = Waiting[i];
            if (routine.IsRunning && routine.wait.ResumesAt == moment && routine.IsDue)
                routine.Advance();
        }
        // Removing only after the loop keeps its indices valid.
        Waiting.RemoveAll(static routine => !routine.IsRunning);
    }

    internal static void Reset() => Waiting.Clear();

    private void Advance()
    {
        try
        {
            // Reading ended after MoveNext preserves a Stop called from within the step.
            ended = !steps.MoveNext() || ended;
            wait = steps.Current;
            waitingSinceFrame = Time.FrameCount;
            // A 0.5 second wait begun at 10 is due from 10.499999.
            gameTimeDue = Time.Exact + wait.GameTime - Tolerance;
            realTimeDue = Time.ExactReal + wait.RealTime - Tolerance;
        }
        catch (Exception exception)
        {
            ended = true;
            Log.Error($"A routine of {owner} failed.", exception);
        }
    }
}
