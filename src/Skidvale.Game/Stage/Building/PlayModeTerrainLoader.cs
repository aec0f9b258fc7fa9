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

    private bool revealing;

    /// <summary>
    /// Starts to fade the cover a second after the build, by the game's clock or the wall's, whichever is first: a slow
    /// picture counts for at most a tenth of a second of game time, and the first pictures of a stage are slow.
    /// </summary>
    public void ShowGame()
    {
        After(DrawDelay, LiftCurtain);
        After(RevealDelay, Reveal);
        After(Wait.RealSeconds(RevealDelay), Reveal);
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

    private void LiftCurtain() => Require<Curtain>().Enabled = false;

    private void Reveal()
    {
        if (revealing)
            return;

        revealing = true;
        if (Require<Curtain>().Enabled)
        {
            // The frames were too slow for the stage to have been drawn yet: it is drawn once behind the cover first.
            LiftCurtain();
            After(Wait.Frame, Fade);
        }
        else
        {
            Fade();
        }
    }

    private void Fade() => ColorFading.instance.FadeHide(uiBloqueur, FadeTime, UnlockScreen);

    /// <summary>
    /// The cover is never shown again, and its picture, the region's, is the largest that the device holds: it goes with its
    /// canvas rather than through the whole race.
    /// </summary>
    private void UnlockScreen()
    {
        uiBloqueur.Sprite?.Texture.Release();
        uiBloqueur.Transform.Root.Owner.Destroy();
        Owner.Active = false;
    }
}
