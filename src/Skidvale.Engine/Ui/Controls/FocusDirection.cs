namespace Skidvale.Engine.Ui;

/// <summary>A way in which the focus can move.</summary>
public enum FocusDirection
{
    Up,
    Down,
    Left,
    Right,
}
