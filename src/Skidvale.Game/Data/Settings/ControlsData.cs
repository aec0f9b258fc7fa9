namespace Skidvale.Game.Data;

/// <summary>The control methods, and which one is in use.</summary>
public sealed class ControlsData
{
    public int selectedControlIndex;
    public ControlConf[] controlConfs = [];

    public ControlConf selectedConf => controlConfs[selectedControlIndex];
}
