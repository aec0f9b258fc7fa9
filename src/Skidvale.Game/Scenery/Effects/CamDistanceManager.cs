namespace Skidvale.Game.Scenery;

/// <summary>Beside a trigger on the camera: hides what is close enough to block the view, until the race is over.</summary>
public sealed class CamDistanceManager : Component, ITriggerListener
{
    public void OnTriggerEntered(Collider other)
    {
        if (GlobalTimeManager.instanceOrNull is not { finished: true })
            other.Get<MeshRenderer>()?.Enabled = false;
    }

    public void OnTriggerLeft(Collider other) => other.Get<MeshRenderer>()?.Enabled = true;
}
