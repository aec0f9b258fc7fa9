/*
 * Moves a car to the CarNoCollideCar layer, then looks each second for cars closer than 7 units,
 * and gives it back its own layer once none is near or more than 5 seconds have passed. Neighbours
 * are ghosted too, each by its own tracker's run.
 */
namespace Skidvale.Game.Race;

/// <summary>Makes a car that was just put back pass through the others, so that it cannot land inside one.</summary>
public sealed class OverlapGhosting(TestGoingBack tracker, Layer myLayer)
{
    private const float NearDistance = 7f;
    private const float LongestSeconds = 5f;

    private Routine? running;

    public void Start()
    {
        // Stopping the earlier run keeps it from restoring the normal layer while the new one is
        // still ghosting.
        running?.Stop();
        running = tracker.Run(PreventOverlapping());
    }

    private IEnumerator<Wait> PreventOverlapping()
    {
        MoveToLayer(Layers.CarNoCollideCar);
        var since = Time.Now;
        do
        {
            yield return Wait.Seconds(1f);
        }
        while (GhostNeighbours() && Time.Now - since <= LongestSeconds);
        MoveToLayer(myLayer);
    }

    /// <summary>True when there were any.</summary>
    private bool GhostNeighbours()
    {
        var found = false;
        foreach (var other in PrefabConteneur.instance.vehicleTransforms)
        {
            if (other.IsDestroyed || other == tracker.Transform
                || Vector3.Distance(other.Position, tracker.Transform.Position) >= NearDistance)
                continue;

            // This restarts the neighbour's run, time limit included, so it stays ghosted for at
            // least another second.
            other.Owner.Get<TestGoingBack>()?.TestOverlap();
            found = true;
        }
        return found;
    }

    private void MoveToLayer(Layer layer)
    {
        tracker.Owner.Layer = tracker.Require<VehicleDataKeeper>().raceCollider.Owner.Layer = layer;
        foreach (var part in tracker.Owner.Tree())
        {
            var isBodyBox = part.Get<BoxCollider>() is not null && part.Tag != "ItemActivator"
                && part.Name.Contains("collider", StringComparison.OrdinalIgnoreCase);
            if (isBodyBox || part.Get<CapsuleCollider>() is not null || part.Get<Wheel>() is not null)
                part.Layer = layer;
        }
    }
}
