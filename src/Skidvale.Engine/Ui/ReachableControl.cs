namespace Skidvale.Engine.Ui;

/// <summary>A control that a click would reach, and where to click: screen pixels from the bottom left.</summary>
public readonly record struct ReachableControl(string Name, string Text, Vector2 Position);
