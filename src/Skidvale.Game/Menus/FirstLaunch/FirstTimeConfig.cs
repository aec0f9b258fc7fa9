/*
 * Writes one answer, fixed by controlInfo, into the player data and opens the next panel. A
 * control type leads to the acceleration panel, the other answers to the info panel. Only the
 * control type is saved here; the rest reach storage when FirstTimeConfigManager.LoadGame saves.
 */
namespace Skidvale.Game.Menus;

/// <summary>One answer to the questions asked before the first race.</summary>
public sealed class FirstTimeConfig : Component
{
    public required FirstControlInfo controlInfo;

    public enum FirstControlInfo
    {
        TOUCH,
        TILT,
        AUTOACCELERATE,
        NORMALACCELERATE,
        AUTOBRAKETURN,
        NOBRAKETURN,
    }

    private static PlayerData playerData => DataManager.instance.playerData;

    public void SelectMe()
    {
        switch (controlInfo)
        {
            case FirstControlInfo.TOUCH: SelectControlType(ControlConf.NORMAL_BUTTONS); break;
            case FirstControlInfo.TILT: SelectControlType(ControlConf.ACCELEROMETRE); break;
            case FirstControlInfo.AUTOACCELERATE: SelectAutoacceleration(true); break;
            case FirstControlInfo.NORMALACCELERATE: SelectAutoacceleration(false); break;
            case FirstControlInfo.AUTOBRAKETURN: SelectAutoBrake(true); break;
            case FirstControlInfo.NOBRAKETURN: SelectAutoBrake(false); break;
        }

        // Runs after the switch, so the settings are initialised again with the new answer already
        // in the player data.
        ParametersManager.instance.InitMe();
    }

    private static void SelectControlType(string confName)
    {
        var controls = playerData.parametresData.controlsData;
        // FindIndex gives -1 for a name that no configuration has; the selection then stays as it
        // was, but the save and the next panel still follow. Index 0 is a valid match.
        if (Array.FindIndex(controls.controlConfs, conf => conf.confName == confName) is >= 0 and var index)
            controls.selectedControlIndex = index;

        DataManager.instance.Save();
        FirstTimeConfigManager.instance.ShowAutoAceleratePanel();
    }

    private static void SelectAutoacceleration(bool autoAccelerate)
    {
        playerData.parametresData.controlsData.selectedConf.autoAccelerate = autoAccelerate;
        playerData.gamePadAutoAccelerate = true;
        FirstTimeConfigManager.instance.ShowInfoPanel();
    }

    private static void SelectAutoBrake(bool autoBrake)
    {
        playerData.esp = autoBrake;
        FirstTimeConfigManager.instance.ShowInfoPanel();
    }
}
