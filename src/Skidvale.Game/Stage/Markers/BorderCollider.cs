namespace Skidvale.Game.Stage;

/// <summary>A piece of the invisible wall beside the road. A car that reaches it is put back on the road.</summary>
public sealed class BorderCollider : Component, ITriggerListener
{
    public void OnTriggerEntered(Collider other)
    {
        if (!GlobalTimeManager.instance.finished)
            other.GetInParents<TestGoingBack>()?.outOfRoad = true;
    }
}
