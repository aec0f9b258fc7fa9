/*
 * Supplies SoundSwitch with the music flag and passes the new state to ParametersManager; the base
 * class refreshes and saves.
 */
namespace Skidvale.Game.Menus;

/// <summary>Switches the music on and off.</summary>
public sealed class MusicButton : SoundSwitch
{
    protected override bool isOn => soundData.musicOn;

    protected override void Switch(bool on)
    {
        ParametersManager.instance.ToogleMusicOnOff(on);
        ParametersManager.instance.MusicOnOff();
    }
}
