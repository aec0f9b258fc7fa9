/*
 * Presents one stored control method as a choice, with a panel of options found in the player
 * record by confName. InitMe fills the panel from the record, SelectMe makes this method the
 * chosen one, and the setters write an option both to the record and to a running race. Nothing
 * here writes the save itself.
 */
namespace Skidvale.Game.Menus;

/// <summary>The choice of one control method, and that method's options. A change reaches a running race at once.</summary>
public sealed class ControlsButton : ChoiceButton
{
    public required string confName;

    /// <summary>The panel of this method's options, shown while it is selected.</summary>
    public required SceneObject controlsParams;

    public Toggle? autoaccelerateToggle;
    public Toggle? autoGearToggle;

    /// <summary>For tilting.</summary>
    public Slider? sensitivitySlider;

    /// <summary>For the steering buttons and the wheel.</summary>
    public Slider? sensitivityBoutonsSlider;

    private static ControlsData controlsData => DataManager.instance.playerData.parametresData.controlsData;

    private static Torq_Settings? raceSettings => ParametersManager.SceneIsGame() ? Torq_Settings.Instance : null;

    /// <summary>
    /// Gives -1 when the record has no method of this name; ElementAtOrDefault then turns that into
    /// a null conf, which the callers test for.
    /// </summary>
    private int confIndex => Array.FindIndex(controlsData.controlConfs, conf => conf.confName == confName);

    private ControlConf? conf => controlsData.controlConfs.ElementAtOrDefault(confIndex);

    public void InitMe()
    {
        Show(controlsData.selectedConf.confName == confName);
        if (conf is { } stored)
        {
            autoaccelerateToggle?.Show(stored.autoAccelerate);
            autoGearToggle?.Show(stored.autoGear);
            sensitivitySlider?.Show(stored.sensibilite);
            sensitivityBoutonsSlider?.Show(stored.sensibiliteBoutons);
        }
    }

    public void SelectMe()
    {
        if (conf == null)
            return;

        controlsData.selectedControlIndex = confIndex;
        // This clears every button in the manager's list and hides their panels, so Show(true) has
        // to come after it or this button would end up unselected too.
        ParametersManager.instance.UnSelectAllControlsButtons();
        Show(true);
        ParametersManager.instance.UpdateUiOnly();
    }

    public void UnSelectMe() => Show(false);

    public void SetAutoAccelerateValue(bool on)
    {
        // Writes to this button's own method, not to whichever is selected; the two agree while
        // the panel is in use, since it is shown only for the selected method.
        conf?.autoAccelerate = on;
        VehicleInGameSpawner.instanceOrNull?.selectedVehicleTorq.Live?.permanentGas = on;
    }

    public void SetAutoGearValue(bool on)
    {
        conf?.autoGear = on;
        raceSettings?.useAutomaticGear = on;
    }

    public void SetSensitivityValue(float value)
    {
        conf?.sensibilite = value;
        raceSettings?.gyroSensitivity = value;
    }

    public void SetSensitivityBoutonsValue(float value)
    {
        conf?.sensibiliteBoutons = value;
        Log.Debug(FormattableString.Invariant($"{value}"));
        raceSettings?.UIButtonSensitivity = value;
    }

    private void Show(bool selected)
    {
        controlsParams.Active = selected;
        SwitchSelectedNotSelected(selected);
    }
}
