namespace Skidvale.Game.Race;

/// <summary>Puts the cars of a race on the stage and frees them at the start; restarts a race; carries its coins onward.</summary>
public sealed class RestartManager : KeptSingleton<RestartManager>
{
    /// <summary>Set by the online lobby.</summary>
    public bool isMultiplayer;

    /// <summary>The bend tool is running its test.</summary>
    public bool isTestingVirages;

    /// <summary>The top speed of the player's car, in km/h, which holds back easy opponents.</summary>
    public float playerSpeed = 200f;

    public float playerAcceleration = 200f;

    /// <summary>The coins of the race just finished, which the rewards scene offers to double.</summary>
    public int pendingEarning { get; private set; }

    public DoubleEarnings.ActionAfterGame actionAfterGame { get; private set; }

    /// <summary>Every car's template.</summary>
    public Template[] vehicleListPrefabs => field ??= Resources.LoadAll<Template>("vehicles/cars/variants");

    /// <summary>For the countdown: the player may rev the engine in neutral.</summary>
    public void PreActivateVehicles()
    {
    }

    public void ActivateVehicles()
    {
    }

    /// <summary>Goes through an empty scene, so that the old stage is gone before the new one is built.</summary>
    public void RestartTheGame() => Scene.Load(SceneNames.RestartEmpty);

    public void SetInfoForReward(int coins, DoubleEarnings.ActionAfterGame action) =>
        (pendingEarning, actionAfterGame) = (coins, action);
}
