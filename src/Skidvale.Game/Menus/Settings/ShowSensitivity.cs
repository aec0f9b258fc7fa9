using System.Globalization;

namespace Skidvale.Game.Menus;

/// <summary>Writes the tilt sensitivity into a label when its scene starts.</summary>
public sealed class ShowSensitivity : Component
{
    public required Label text;

    protected override void OnFirstFrame()
    {
        var confs = DataManager.instance.playerData.parametresData.controlsData.controlConfs;
        if (Array.FindLast(confs, conf => conf.confName == ControlConf.ACCELEROMETRE) is { } tilt)
            text.Text = tilt.sensibilite.ToString(CultureInfo.InvariantCulture);
    }
}
