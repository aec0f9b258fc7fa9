namespace Skidvale.Game.Online;

/// <summary>Gives the player a networked marker, in a scene that is entered from a room.</summary>
public sealed class GameSetupController : Component
{
    public const string PlayerTemplate = "VantrelPrefabs/VantrelPlayer";

    public void CreatePlayer()
    {
        Log.Info("Creating Player");
        NetworkObjects.Instantiate(PlayerTemplate, Vector3.Zero, Quaternion.Identity);
    }

    protected override void OnFirstFrame() => CreatePlayer();
}
