namespace Skidvale.Net;

/// <summary>
/// Turns snapshots that come late, out of order or not at all into smooth movement. It plays them a little behind the newest,
/// coasts through a gap, and eases back when the guess proves wrong.
/// </summary>
public sealed class MotionTrack(Snapshot first)
{
    /// <summary>Seconds behind the newest snapshot: enough to bridge two lost ones.</summary>
    private const float Delay = 0.15f;

    /// <summary>Seconds over which an object that is no longer heard of glides to a halt.</summary>
    private const float Coasting = 0.5f;

    private const float ClockPull = 1.5f;
    private const float MaxClockSlew = 0.1f;
    private const float MaxClockError = 1;
    private const float CorrectionRate = 6;

    /// <summary>Metres by which a snapshot must defy the velocities to count as a deliberate jump, such as a reset.</summary>
    private const float JumpDistance = 8;

    private const float MaxCorrection = 30;
    private const int Capacity = 32;

    private readonly List<Snapshot> snapshots = new(Capacity) { first };
    private float clock = first.Time - Delay;
    private float sinceNewest;
    private Vector3 positionError;
    private Quaternion rotationError = Quaternion.Identity;

    public void Add(Snapshot snapshot)
    {
        var index = snapshots.Count;
        while (index > 0 && snapshots[index - 1].Time > snapshot.Time)
            index--;

        if (index == 0 || snapshots[index - 1].Time == snapshot.Time)
            return;

        var shown = At(clock);
        sinceNewest = index == snapshots.Count ? 0 : sinceNewest;
        snapshots.Insert(index, snapshot);
        if (snapshots.Count == Capacity)
            snapshots.RemoveAt(0);

        Absorb(shown, At(clock));
    }

    /// <summary>Lets seconds pass and gives the state to show.</summary>
    public Snapshot Advance(float delta)
    {
        sinceNewest += delta;
        clock += delta;
        var error = snapshots[^1].Time + sinceNewest - Delay - clock;
        if (MathF.Abs(error) > MaxClockError)
        {
            var shown = At(clock);
            clock += error;
            Absorb(shown, At(clock));
        }
        else
        {
            clock += Math.Clamp(error * ClockPull, -MaxClockSlew, MaxClockSlew) * delta;
        }

        var kept = MathF.Exp(-CorrectionRate * delta);
        positionError *= kept;
        rotationError = Quaternion.Slerp(Quaternion.Identity, rotationError, kept);
        var state = At(clock);
        return state with
        {
            Position = state.Position + positionError,
            Rotation = Quaternion.Normalize(rotationError * state.Rotation),
        };
    }

    private static Snapshot Between(in Snapshot from, in Snapshot to, float time)
    {
        var span = to.Time - from.Time;
        var expected = from.Position + (from.Velocity + to.Velocity) * (span / 2);
        if (Vector3.Distance(expected, to.Position) > JumpDistance)
            return to;

        // The cubic that leaves and arrives with the reported velocities.
        var t = (time - from.Time) / span;
        var position = Vector3.Lerp(from.Position, to.Position, t * t * (3 - 2 * t))
            + (from.Velocity * (1 - t) - to.Velocity * t) * (t * (1 - t) * span);
        return new Snapshot(
            time,
            position,
            Quaternion.Slerp(from.Rotation, to.Rotation, t),
            Vector3.Lerp(from.Velocity, to.Velocity, t),
            float.Lerp(from.Steering, to.Steering, t));
    }

    /// <summary>Keeps showing what was shown, as an error that then dies away.</summary>
    private void Absorb(in Snapshot shown, in Snapshot actual)
    {
        positionError += shown.Position - actual.Position;
        rotationError *= shown.Rotation * Quaternion.Conjugate(actual.Rotation);
        if (positionError.Length() > MaxCorrection)
            (positionError, rotationError) = (Vector3.Zero, Quaternion.Identity);
    }

    private Snapshot At(float time)
    {
        var newest = snapshots[^1];
        if (time >= newest.Time)
        {
            var left = MathF.Exp((newest.Time - time) / Coasting);
            return newest with
            {
                Position = newest.Position + newest.Velocity * (Coasting * (1 - left)),
                Velocity = newest.Velocity * left,
            };
        }

        for (var i = snapshots.Count - 2; i >= 0; i--)
        {
            if (snapshots[i].Time <= time)
                return Between(snapshots[i], snapshots[i + 1], time);
        }

        return snapshots[0];
    }
}
