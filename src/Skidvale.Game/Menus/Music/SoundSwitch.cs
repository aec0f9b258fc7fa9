namespace Skidvale.Game.Menus;

/// <summary>A button of the pause menu that switches something audible and shows its state with one of two icons.</summary>
public abstract class SoundSwitch : Component
{
    public required SceneObject imageOn;
    public required SceneObject imageOff;

    protected static SoundData soundData => DataManager.instance.playerData.soundData;

    protected abstract bool isOn { get; }

    public void SwitchOnOff()
    {
        Switch(!isOn);
        UpdateIcon();

        // Only now: the settings manager has just chosen the volume that goes with the new state.
        DataManager.instance.Save();
    }

    public void UpdateIcon()
    {
        imageOn.Active = isOn;
        imageOff.Active = !isOn;
    }

    protected abstract void Switch(bool on);

    /// <summary>Every frame, because the settings screen can change the same thing while the pause menu is open.</summary>
    protected override void OnLateFrame() => UpdateIcon();
}
