/*
 * Probe gathers the overlapping pairs of one body's colliders. Report then sets them against the
 * pairs of the last report, tells who left and who entered, and keeps the new list for the next
 * comparison, so a step's probes must come before its report.
 */
namespace Skidvale.Engine.Physics;

/// <summary>Compares what overlaps the triggers from step to step, and reports the differences.</summary>
internal sealed class TriggerTracker(ColliderIndex index, ShapeQueries queries, LayerMatrix layers)
{
    private readonly List<Collider> nearby = [];
    private readonly HashSet<Collider> probed = [];
    private List<(Collider A, Collider B)> overlaps = [];
    private List<(Collider A, Collider B)> earlier = [];

    /// <summary>Looks at what a body's colliders overlap. Pairs in which nothing moved are not looked at again.</summary>
    public void Probe(Body body)
    {
        foreach (var own in body.Colliders)
        {
            if (own.Shape.IsEmpty)
                continue;

            probed.Add(own);
            index.Find(own.Entry.Box, layers.Meeting(own.Owner.Layer), nearby);
            foreach (var other in nearby)
            {
                // A collider already probed this step was tested against this one from its own
                // side, so skipping it keeps the pair from being listed twice.
                if ((own.IsTrigger || other.IsTrigger) && other.Body != body && !probed.Contains(other)
                    && queries.Overlaps(own.Shape, own.Pose, own.Entry.Box, other))
                {
                    // Lower id first, so that a pair equals last step's whichever side found it: 7
                    // finding 3 gives (3, 7), as does 3 finding 7.
                    overlaps.Add(own.Entry.Id < other.Entry.Id ? (own, other) : (other, own));
                }
            }
        }
    }

    public void Report()
    {
        foreach (var pair in earlier)
        {
            if (!pair.A.IsLive || !pair.B.IsLive || overlaps.Contains(pair))
                continue;

            // If neither side was probed, the pair was not looked at, and it is carried over lest
            // it count as entered later.
            if (probed.Contains(pair.A) || probed.Contains(pair.B))
                TellBoth(pair, static (listener, other) => listener.OnTriggerLeft(other));
            else
                overlaps.Add(pair);
        }

        foreach (var pair in overlaps)
        {
            // Asked anew, since a listener told above may have destroyed a collider.
            if (pair.A.IsLive && pair.B.IsLive && !earlier.Contains(pair))
                TellBoth(pair, static (listener, other) => listener.OnTriggerEntered(other));
        }

        (earlier, overlaps) = (overlaps, earlier);
        overlaps.Clear();
        probed.Clear();
    }

    private static void TellBoth((Collider A, Collider B) pair, Action<ITriggerListener, Collider> deliver)
    {
        Listeners.Tell(pair.A, pair.B, deliver);
        Listeners.Tell(pair.B, pair.A, deliver);
    }
}
