/*
 * Holds a table of driving controls and draws any entry of it as a legend row. Each Binding joins
 * a text key and an icon to its keyboard keys and gamepad button, and AddLegend turns one into
 * caps at the right of a row. The tutorial pages pick bindings by name, while the gamepad settings
 * page filters All.
 */
namespace Skidvale.Game.Scenes;

/// <summary>Which key and which gamepad button does what, for the screens that tell the player.</summary>
public static class ControlLegend
{
    public static readonly Binding Steer = new("actionSteer", Icon.SteeringWheel, ["← →", "A D"], "LS");
    public static readonly Binding Accelerate = new("actionAccelerate", Icon.Pedal, ["↑", "W"], "A");
    public static readonly Binding Brake = new("actionBrake", Icon.Stop, ["↓", "S"], "B");
    public static readonly Binding Handbrake = new("actionHandbrake", Icon.Brake, ["Space"], "X");
    public static readonly Binding Nitro = new("actionNitro", Icon.Nitro, ["Shift"], null);
    public static readonly Binding Gears = new("actionGears", Icon.Gears, ["Q", "E"], "LB RB");
    public static readonly Binding Reset = new("actionReset", Icon.Undo, ["R"], "Y");
    public static readonly Binding Camera = new("actionCamera", Icon.Camera, ["C"], null);
    public static readonly Binding Pause = new("actionPause", Icon.Pause, ["P"], "Start");

    /// <summary>
    /// A binding left out here is missing from the gamepad settings page, which shows the seven of
    /// these nine that have a pad button.
    /// </summary>
    public static readonly Binding[] All = [Steer, Accelerate, Brake, Handbrake, Nitro, Gears, Reset, Camera, Pause];

    /// <summary>A row: what is done on the left, what does it on the right.</summary>
    public static Stack AddLegend(this Component parent, Binding binding, bool showKeys, bool showPad)
    {
        var row =
            parent.AddShape("legend", Theme.Well, 10).Sized(0, 58).Owner.Add(new Stack { Spacing = 10, Padding = new(16, 0) });
        row.AddIcon(binding.icon, 28, Theme.Accent);
        row.AddText(binding.actionKey, 20, Anchor.Left).Sized(0, 48).Grown();
        foreach (var key in showKeys ? binding.keys : [])
            row.AddKeyCap(key, 32);

        if (showPad)
        {
            // The slot is added even when pad is null, so that the row for Nitro keeps 140 units
            // free and its key caps line up with those of other rows.
            var slot = row.AddRow(8, Anchor.Right).Sized(showKeys ? 140 : 90, 32);
            if (binding.pad != null && showKeys)
                slot.AddIcon(Icon.Gamepad, 24, Theme.Muted);
            if (binding.pad != null)
                slot.AddKeyCap(binding.pad, 32).Tinted(Theme.Cool).CornerRadius = 16;
        }

        return row;
    }

    public sealed record Binding(string actionKey, Icon icon, string[] keys, string? pad);
}
