namespace Skidvale.Game.Race;

/// <summary>Has the race recorded, and runs its replay from the results: the panel, the seeking and the way back.</summary>
public sealed class ReplayManager : SceneSingleton<ReplayManager>
{
    /// <summary>The steps of one jump: five seconds.</summary>
    private const int amountToAvance = 250;

    /// <summary>A jump stays this many steps short of the end, so that it does not end the replay.</summary>
    private const int EndMargin = 3;

    private const float RestartSeconds = 0.1f;

    public required SceneObject panelToShow;
    public required SceneObject pauseButton;
    public required SceneObject replayPausedPanel;
    public required SceneObject blackScreen;
    public required Slider slider;

    /// <summary>The player is holding the slider.</summary>
    public bool manualDrag;

    /// <summary>Computer drivers are being recorded too.</summary>
    public bool aiControllersExists;

    /// <summary>The result panel that the replay takes the place of.</summary>
    private SceneObject? panelToHide;

    private List<ReplayAi> replayAis = [];

    /// <summary>A replay has been started and not stopped. It stays set when the replay plays to its end.</summary>
    public bool replaying { get; private set; }

    public Torq_Recorder recorder => field ??= Torq_SceneManager.Instance.recorder;

    public void SetPanelToHide(SceneObject panel) => panelToHide = panel;

    public void StartRecording() => recorder.Record();

    public void StopRecording()
    {
        if (recorder.mode != Torq_Recorder.Mode.Record)
            return;

        recorder.Stop();
        replayAis = Scene.FindAll<ReplayAi>();
        replayAis.ForEach(ai => ai.StopRecording());
    }

    public void Replay()
    {
        replaying = true;
        EnableSounds(true);
        slider.Max = Math.Max(recorder.stepCount - 1, 1);
        slider.Show(0);
        blackScreen.Active = false;
        ShowPanel(false);
        ResumeReplay();
        ReplayCast.DisableAiAndMultiplayerPlayers(replayAis);
        ReplayCast.DisableComponents();
        recorder.Play();
        replayAis.ForEach(ai => ai.Play());
        Run(WaitForEnd());
        ReplayCamera.instance.InitCam();
        ShadowActivator.instanceOrNull?.ChangeDistanceForReplay();
    }

    public void PauseReplay()
    {
        ShowPauseButton(false);
        PauseManager.instance.SimplePause();
        ParametersManager.instance.EnableSoundEffect(false);
    }

    public void ResumeReplay()
    {
        ShowPauseButton(true);
        PauseManager.instance.SimpleResume();
        ParametersManager.instance.EnableSoundEffect(true);
    }

    public void RestartReplay()
    {
        blackScreen.Active = true;
        panelToHide?.Active = false;
        StopReplay(showPanel: false);
        PauseManager.instance.SimpleResume();
        After(RestartSeconds, Replay);
    }

    public void StopReplay()
    {
        StopReplay(showPanel: true);
        replaying = false;
    }

    public void Avance()
    {
        if (recorder.currentReplayIndex < recorder.stepCount - EndMargin)
            AvanceRecule(amountToAvance);
    }

    public void Recule()
    {
        if (recorder.currentReplayIndex > 0)
            AvanceRecule(-amountToAvance);
    }

    public void UpdateFromSlider()
    {
        if ((int)slider.Value != recorder.currentReplayIndex)
            Seek((int)slider.Value);
    }

    protected override void OnFirstFrame() => recorder.Stop();

    private static void EnableSounds(bool enabled)
    {
        ParametersManager.instance.SetCarEnginesVolume(enabled ? 1 : 0);
        ParametersManager.instance.EnableSoundEffect(enabled);
        Sound.Paused = !enabled;
    }

    private void StopReplay(bool showPanel)
    {
        StopRoutines();
        recorder.Stop();
        replayAis.ForEach(ai => ai.StopReplay());
        ReplayCamera.instance.DisableCamUpdate();

        // Stopped while paused, the results would otherwise come back over a frozen scene.
        PauseManager.instance.SimpleResume();
        EnableSounds(false);
        if (showPanel)
            ShowPanel(true);
    }

    private void ShowPauseButton(bool shown)
    {
        pauseButton.Active = shown;
        replayPausedPanel.Active = !shown;
        UiSelectionManager.instance.Focus(shown ? pauseButton : replayPausedPanel);
    }

    /// <summary>True brings the results back, false puts the replay's panel in their place.</summary>
    private void ShowPanel(bool results)
    {
        blackScreen.Active = false;
        panelToShow.Active = !results;
        panelToHide?.Active = results;
        GlobalTimeManager.instance.ShowBlurOnCam(results);
    }

    private void AvanceRecule(int amount)
    {
        var target = recorder.currentReplayIndex + amount;
        ReplayCamera.instance.SwitchSide();
        Seek(target >= recorder.stepCount ? recorder.stepCount - EndMargin : target);
    }

    private void Seek(int index)
    {
        recorder.ReposToSpecificIndex(index);
        foreach (var ai in replayAis)
            ai.ReposToSpecificIndex(index);
        ReplayCamera.instance.FollowSeek();
    }

    private IEnumerator<Wait> WaitForEnd()
    {
        while (recorder.mode == Torq_Recorder.Mode.Play)
        {
            if (!manualDrag)
                slider.Show(recorder.currentReplayIndex);
            yield return Wait.Frame;
        }

        StopReplay(showPanel: true);
    }
}
