namespace Skidvale.Game.Vehicles;

/// <summary>Knows which car is the player's and which camera follows it. A scene gets one when it is first asked for.</summary>
public sealed class Torq_SceneManager : SceneSingleton<Torq_SceneManager>
{
    public static Torq_SceneManager Instance =>
        instanceOrNull ?? new SceneObject("_TorqSceneManager").Add(new Torq_SceneManager());

    public Torq_CarControllerV3? activePlayerVehicle { get => field.Live; private set; }

    public Torq_Camera? activePlayerCamera { get => field.Live; set; }

    public Torq_Recorder recorder => Owner.GetOrAdd<Torq_Recorder>();

    public void RegisterPlayer(Torq_CarControllerV3 car)
    {
        activePlayerVehicle = car;
        activePlayerCamera?.SetTarget(car.Owner);
    }
}
