namespace Skidvale.Engine.Ui;

/// <summary>A finger, or the mouse with its button held, from press to release. Positions are in screen pixels.</summary>
public sealed class Pointer
{
    public int Id { get; internal set; }

    public Vector2 Position { get; internal set; }

    public Vector2 PressPosition { get; internal set; }

    /// <summary>The movement since the previous frame.</summary>
    public Vector2 Delta { get; internal set; }

    public bool IsDragging { get; internal set; }

    internal SceneObject? PressTarget { get; set; }

    internal SceneObject? ClickTarget { get; set; }

    internal SceneObject? DragTarget { get; set; }
}
