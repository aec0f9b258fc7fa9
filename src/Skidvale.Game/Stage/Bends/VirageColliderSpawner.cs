namespace Skidvale.Game.Stage;

/// <summary>The stage build's way into the bend analyser on the same object.</summary>
public sealed class VirageColliderSpawner : Component
{
    public void SpawnAll() => Require<VolantDebug>().InitMe();
}
