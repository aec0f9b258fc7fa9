namespace Skidvale.Game.Race;

/// <summary>Freezes and resumes the race, restarts it, and takes its coins on to the rewards scene.</summary>
public sealed class PauseManager : SceneSingleton<PauseManager>
{
    /// <summary>The in-race display.</summary>
    public required SceneObject GeneralCanvas;

    public required SceneObject pauseMenuUi;
    public required SceneObject pauseButton;

    /// <summary>Covers the screen on the way to a restart.</summary>
    public required SceneObject blackScreen;

    /// <summary>Takes the focus when the menu opens.</summary>
    public required SceneObject focusButton;

    /// <summary>Keeps the in-race display hidden on resuming, to measure the frame rate without it.</summary>
    public bool uiDisabled;

    private bool paused;

    public static bool gameIsPaused => instanceOrNull is { paused: true };

    public void Pause() => Pause(force: false);

    /// <summary>Shows the menu even when something else has already paused the race.</summary>
    public void ForcePause() => Pause(force: true);

    /// <summary>Opens the pause menu. There is none before the start or after the player's finish.</summary>
    public void Pause(bool force)
    {
        PrefabConteneur.instance.blackScreen.Active = false;
        if (!GlobalTimeManager.instance.started)
            return;

        if (!paused || force)
        {
            pauseMenuUi.Active = true;
            GeneralCanvas.Active = false;
            pauseButton.Active = false;
        }

        PauseWithoutWindow();
        UiSelectionManager.instance.Focus(focusButton);
    }

    /// <summary>Pauses for a tutorial or the control editor, started or not.</summary>
    public void PauseWithoutWindow()
    {
        GlobalTimeManager.instance.ShowBlurOnCam(true);
        if (paused)
            return;

        paused = true;
        SimplePause();
        SoundManager.instance.PauseBackgroundMusic();
    }

    /// <summary>Also called after the finish, when the player decides not to leave: the results then stay as they were.</summary>
    public void Resume()
    {
        var race = GlobalTimeManager.instance;
        if (paused)
        {
            paused = false;
            pauseMenuUi.Active = false;
            GeneralCanvas.Active = !uiDisabled && !race.finished;
            pauseButton.Active = true;
            SimpleResume();
            SoundManager.instance.ResumeBackgroundMusic();
        }

        race.ShowBlurOnCam(race.results.detailsShown);
        GamepadVehicle.instance.EnableUiControls();
    }

    /// <summary>Stops time and sound and nothing else, for the replay.</summary>
    public void SimplePause()
    {
        Time.Scale = 0f;
        Sound.Paused = true;
    }

    public void SimpleResume()
    {
        Time.Scale = 1f;
        Sound.Paused = false;
    }

    public void Restart()
    {
        blackScreen.Active = true;
        SoundManager.instance.StopAllBackgroundMusic();
        RestartManager.instance.RestartTheGame();
    }

    public void RestartAtEnd() => GoToRewards(DoubleEarnings.ActionAfterGame.RESTART);

    public void ContinueAtEnd()
    {
        LevelManager.instance.isContinuing = true;
        GoToRewards(DoubleEarnings.ActionAfterGame.CONTINUE);
    }

    protected override void OnInstanceCreate()
    {
        pauseMenuUi.Active = false;
        SimpleResume();
        Host.FocusLost += Pause;
    }

    protected override void OnInstanceDestroy()
    {
        Host.FocusLost -= Pause;

        // A restart from the pause menu must not leave the next scene frozen.
        Time.Scale = 1f;
    }

    private static void GoToRewards(DoubleEarnings.ActionAfterGame action)
    {
        RestartManager.instance.SetInfoForReward(ResultManager.instance.moneyEarned, action);
        MobileAdsManager.instance.LoadScene(SceneNames.RewardScene, force: true);
    }
}
