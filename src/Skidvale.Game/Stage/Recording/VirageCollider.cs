namespace Skidvale.Game.Stage;

/// <summary>A piece of one of the lines beside the road by which the bend recorder tells how far a car has strayed.</summary>
public sealed class VirageCollider : Component, ITriggerListener
{
    /// <summary>The speed in km/h that a bend is allowed once a car has reached this line.</summary>
    public required int maximumSpeed;
    public required Template brakeZoneTemplate;

    public void OnTriggerEntered(Collider other)
    {
        if (!GlobalTimeManager.instance.finished && other.GetInParents<TestGoingBack>() is { } tracker)
            VirageManager.instanceOrNull?.NoteStray(tracker.lastPosIndex, maximumSpeed, brakeZoneTemplate);
    }
}
