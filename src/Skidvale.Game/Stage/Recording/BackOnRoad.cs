namespace Skidvale.Game.Stage;

/// <summary>A piece of the centre line, which tells the bend recorder that a car has come back.</summary>
public sealed class BackOnRoad : Component, ITriggerListener
{
    public void OnTriggerEntered(Collider other)
    {
        if (!GlobalTimeManager.instance.finished)
            VirageManager.instanceOrNull?.hasBeenBackOnRoad = true;
    }
}
