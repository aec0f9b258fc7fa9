namespace Skidvale.Game.Menus;

/// <summary>Switches the sound effects on and off.</summary>
public sealed class SoundButton : SoundSwitch
{
    protected override bool isOn => soundData.soundOn;

    protected override void Switch(bool on)
    {
        ParametersManager.instance.ToogleSoundEffectOnOff(on);
        ParametersManager.instance.SoundEffectsOnOff();
    }
}
