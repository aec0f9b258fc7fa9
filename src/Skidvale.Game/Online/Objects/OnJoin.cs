namespace Skidvale.Game.Online;

/// <summary>Gives the player a networked car the moment they join a room, in place of the one they were driving.</summary>
public sealed class OnJoin : Component, IRoomListener
{
    public const string Folder = "Vantrel Vehicles/";

    /// <summary>Where the car goes when the player has none yet.</summary>
    public required Transform SpawnPosition;

    public Template[] PrefabsToInstantiate = [];

    public void OnRoomJoined()
    {
        foreach (var template in PrefabsToInstantiate)
        {
            Log.Info($"Instantiating: {template.Name}");
            Spawn(template.Name);
        }
    }

    private void Spawn(string name)
    {
        var previous = Torq_SceneManager.Instance.activePlayerVehicle.Live;
        var place = previous is not null && !previous.Transform.Position.Near(Vector3.Zero) ? previous.Transform : SpawnPosition;
        var heading = Quaternion.Normalize(place.Rotation with { X = 0, Z = 0 });
        previous?.Owner.Destroy();

        var car = NetworkObjects.Instantiate(Folder + name, place.Position + Vector3.Up, heading).Require<Torq_CarControllerV3>();
        Torq.RegisterPlayerVehicle(car);
        Torq.SetControl(car, true);
    }
}
