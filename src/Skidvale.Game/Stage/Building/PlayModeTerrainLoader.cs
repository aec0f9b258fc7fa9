namespace Skidvale.Game.Stage;

/// <summary>Starts the build of the chosen level behind the loading screen, and lifts that when the stage is ready.</summary>
public sealed class PlayModeTerrainLoader : Component
{
    private const float RevealDelay = 1;
    private const float FadeTime = 0.2f;

    /// <summary>After <see cref="RaceWarmUp"/>, and early enough for the first, slow pictures to pass unseen.</summary>
    private const float DrawDelay = 0.4f;

    /// <summary>Covers the screen while the stage is built.</summary>
    public required Image uiBloqueur;

    public void ShowGame()
    {
        After(DrawDelay, () => Require<Curtain>().Enabled = false);
        After(RevealDelay, () => ColorFading.instance.FadeHide(uiBloqueur, FadeTime, UnlockScreen));
    }

    protected override void OnCreate()
    {
        var choice = LevelManager.instance;
        uiBloqueur.Owner.Active = true;
        Owner.Add(new Curtain());
        var terrainManager = new SceneObject(TerrainManager.OBJECT_NAME).Add(new TerrainManager());
        choice.isContinuing = false;
        terrainManager.InitForPlayMode($"{choice.selectedWorldData.worldName}/{choice.selectedLevelData.levelName}");
    }

    private void UnlockScreen() => uiBloqueur.Owner.Active = Owner.Active = false;
}
