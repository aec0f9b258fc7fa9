namespace Skidvale.Engine.Ui;

/// <summary>How the focus leaves a control.</summary>
public enum Navigation
{
    /// <summary>To the neighbour that was set for the direction, else to the nearest control that lies that way.</summary>
    Automatic,

    /// <summary>Only to the neighbours that were set.</summary>
    Explicit,

    /// <summary>Keys and gamepad never bring the focus here, so a button shown while driving cannot be pressed by them.</summary>
    None,
}
