/*
 * Carries the player record into the race and the settings widgets, and carries changes made on
 * those widgets back. InitMe refreshes the whole screen and, through the groups, reapplies the
 * stored choices. A race calls InitMeFromGame and InitMusicAndSoundControlsDelayed once its cars
 * exist, since the second collects their sounds into carSounds. That mix lives until a scene
 * unloads, and in between the sound methods simply skip the cars. All volume changes end in
 * SetMusic or SetSoundEffects, which keep record, slider and switch in agreement.
 */
namespace Skidvale.Game.Menus;

/// <summary>
/// Applies the player's settings to the race (view, speed unit, controls, volumes) and owns the settings screen. It changes
/// the player record in memory only: saving is left to the screens.
/// </summary>
public sealed class ParametersManager : KeptSingleton<ParametersManager>
{
    /// <summary>Where a slider goes when its switch is turned on from silence.</summary>
    private const float FirstVolume = 0.17f;

    /// <summary>
    /// Seconds between the two applications of the view in UpdateCamFirstTime.
    /// </summary>
    private const float SecondCameraUpdate = 0.5f;

    public required SceneObject parametersCanvas;
    public required SceneObject homePanel;
    public required Slider musiqueSlider;
    public required Toggle musiqueToggle;
    public required Slider soundEffectsSlider;
    public required Toggle soundEffectsToggle;
    public required ParametersGroup[] parametersGroups;
    public required ControlsButton[] controlsButton;

    /// <summary>The pages other than <see cref="homePanel"/>.</summary>
    public required ParameterPanel[] panels;

    /// <summary>The visual quality was changed during a race.</summary>
    public bool graphicsChanged;

    private CarSoundMix? carSounds;

    private static PlayerData playerData => DataManager.instance.playerData;
    private static SoundData soundData => playerData.soundData;
    private static CameraData cameraData => playerData.parametresData.cameraData;

    public static bool SceneIsGame() => Scene.ActiveName == SceneNames.Game;

    /// <summary>
    /// Only the code low turns the shadow off; any other stored value, known or not, leaves it on.
    /// </summary>
    public static bool ShowVehicleShadowOrNot() => playerData.graphicData.resolution != "low";

    /// <summary>Makes the settings screen show what the player record holds.</summary>
    public void InitMe()
    {
        foreach (var group in parametersGroups)
            group.InitMe();
        InitMusicAndSoundControls(delayed: false);
        InitControlsButton();
    }

    public void InitControlsButton()
    {
        foreach (var button in controlsButton)
            button.InitMe();
    }

    public void UnSelectAllControlsButtons()
    {
        foreach (var button in controlsButton)
            button.UnSelectMe();
    }

    /// <summary>For the stage build, once the cars exist.</summary>
    public void InitMeFromGame()
    {
        // The cinematic shot stays on until UpdateCam manages to apply a chosen view, which then
        // removes it.
        SetCinematicCamera();
        UpdateSpeedUnit();
        UpdateUiOnly();
    }

    /// <summary>For the stage build, once the cars exist. The music follows a little later.</summary>
    public void InitMusicAndSoundControlsDelayed()
    {
        // The mix gathers the sounds as it is constructed, so it must be built after the cars and
        // before the volumes below are applied to it.
        carSounds = new CarSoundMix();
        InitMusicAndSoundControls(delayed: true);
    }

    /// <summary>Applies the chosen view. False when there is no race to apply it to.</summary>
    public bool UpdateCam()
    {
        // Both the race camera and the active player's mounts are needed. Lacking either, the
        // method leaves before RemoveCinematicCamera, so the cinematic shot is not switched off
        // with no view to replace it.
        if (ParametersElements.instanceOrNull?.torq_camera.Live is not { } camera
            || Torq_SceneManager.Instance.activePlayerVehicle?.Get<VehicleParamInfos>() is not { } mounts)
        {
            return false;
        }

        CameraViews.Apply(cameraData.selectedCamName, camera, mounts);
        RemoveCinematicCamera();
        return true;
    }

    public void UpdateCamFirstTime()
    {
        UpdateCam();
        After(SecondCameraUpdate, () => UpdateCam());
    }

    public void ChangeCamAuto() => ChooseView(CameraViews.After(cameraData.selectedCamName));

    public void ChangeCamAutoBack() => ChooseView(CameraViews.Before(cameraData.selectedCamName));

    public void SetCinematicCamera()
    {
        // The camera mode changes only if the scene holds a cinematic camera; otherwise the
        // current mode is kept.
        if (EnableCinematicCamera(true))
            ParametersElements.instanceOrNull?.torq_camera.cameraMode = Torq_Camera.CameraMode.CINEMATIC;
    }

    public void RemoveCinematicCamera() => EnableCinematicCamera(false);

    public void UpdateSpeedUnit()
    {
        // The speed unit objects belong to a race, so a change made elsewhere is only stored and
        // gets shown by InitMeFromGame.
        if (ParametersElements.instanceOrNull is null)
            return;

        PrefabConteneur.instance.kmh.Active = playerData.speedIsKmh;
        PrefabConteneur.instance.mph.Active = !playerData.speedIsKmh;
    }

    /// <summary>Shows the on-screen controls of the chosen layout.</summary>
    public void UpdateUiOnly() => InGameControlManager.instanceOrNull?.SelectOne();

    /// <summary>For the music slider.</summary>
    public void UpdateMusicVolume(bool delayed = false)
    {
        var music = SoundManager.instance;
        // Must be read before SetMusic overwrites musicOn. Dragging from 0 to 0.4 finds musicOn
        // false, so the music is started; going on to 0.5 while it plays only changes the volume.
        var mustStart = !soundData.musicOn || !music.isPlaying;
        SetMusic(musiqueSlider.Value);
        if (!soundData.musicOn || !SceneIsGame())
            music.StopAllBackgroundMusic();
        else if (mustStart && delayed)
            music.PlayMusicDelayed();
        else if (mustStart)
            music.PlayMusic();
    }

    /// <summary>For the music switch.</summary>
    public void MusicOnOff()
    {
        SetMusic(SwitchedVolume(musiqueToggle, musiqueSlider));
        if (soundData.musicOn)
            SoundManager.instance.PlayMusic();
        else
            SoundManager.instance.StopAllBackgroundMusic();
    }

    /// <summary>For the sound slider.</summary>
    public void UpdateSoundEffectVolume() => SetSoundEffects(soundEffectsSlider.Value);

    /// <summary>For the sound switch.</summary>
    public void SoundEffectsOnOff() => SetSoundEffects(SwitchedVolume(soundEffectsToggle, soundEffectsSlider));

    public void ToogleMusicOnOff(bool on) => musiqueToggle.Show(on);

    public void ToogleSoundEffectOnOff(bool on) => soundEffectsToggle.Show(on);

    public void EnableSoundEffect(bool enabled) => carSounds?.Enable(enabled);

    /// <summary>
    /// The ratio scales this one call and is not stored, so the next SetSoundEffects returns to the
    /// full volume. With soundVolume 0.8 and ratio 0.5 the mix receives 0.4, of which engines get
    /// 0.2 and gear shifts 0.1.
    /// </summary>
    public void SetCarEnginesVolume(float ratio = 1) => carSounds?.SetVolume(soundData.soundVolume * ratio);

    /// <summary>
    /// Scene.Unloaded outlives this object's use of it, so the handler added here is taken off
    /// again in OnInstanceDestroy.
    /// </summary>
    protected override void OnInstanceCreate() => Scene.Unloaded += ForgetRace;

    protected override void OnFirstFrame() => After(Wait.EndOfFrame, InitMe);

    protected override void OnInstanceDestroy() => Scene.Unloaded -= ForgetRace;

    /// <summary>
    /// Off means volume 0, which also moves the slider to 0, so the earlier level is not
    /// remembered: switching on again gives FirstVolume. A slider already at 0.6 keeps 0.6.
    /// </summary>
    private static float SwitchedVolume(Toggle toggle, Slider slider) =>
        !toggle.IsOn ? 0 : slider.Value > 0 ? slider.Value : FirstVolume;

    private static bool EnableCinematicCamera(bool enabled)
    {
        if (Scene.Find<Torq_CinematicCamera>() is not { } cinematic)
            return false;

        cinematic.Enabled = cinematic.lens.Enabled = enabled;
        return true;
    }

    private static void UpdateTorqSounds()
    {
        var (settings, volume) = (Torq_Settings.Instance, soundData.soundVolume);
        settings.maxBrakeSoundVolume = volume * VolumeForTorq.maxBrakeSoundVolume;
        settings.maxCrashSoundVolume = volume * VolumeForTorq.maxCrashSoundVolume;
        settings.maxGearShiftingSoundVolume = volume * VolumeForTorq.maxGearShiftingSoundVolume;
        settings.maxWindSoundVolume = volume * VolumeForTorq.maxWindSoundVolume;
    }

    /// <summary>
    /// The collected sounds belong to the cars of the scene that has gone, so the mix is dropped
    /// rather than reused.
    /// </summary>
    private void ForgetRace() => carSounds = null;

    private void ChooseView(string view)
    {
        cameraData.selectedCamName = view;
        UpdateCam();
        // Refreshes the view buttons, which read the code stored above. It also reruns the other
        // groups, the sound and the control buttons.
        InitMe();
    }

    private void InitMusicAndSoundControls(bool delayed)
    {
        musiqueSlider.Show(soundData.musicVolume);
        UpdateMusicVolume(delayed);
        SetSoundEffects(soundData.soundVolume);
    }

    private void SetMusic(float volume)
    {
        (soundData.musicVolume, soundData.musicOn) = (volume, volume > 0);
        musiqueSlider.Show(volume);
        musiqueToggle.Show(soundData.musicOn);
        SoundManager.instance.UpdateMusicVolume();
    }

    private void SetSoundEffects(float volume)
    {
        (soundData.soundVolume, soundData.soundOn) = (volume, volume > 0);
        soundEffectsSlider.Show(volume);
        soundEffectsToggle.Show(soundData.soundOn);
        EnableSoundEffect(soundData.soundOn);
        SetCarEnginesVolume();
        UpdateTorqSounds();
    }
}
