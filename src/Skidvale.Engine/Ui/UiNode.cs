namespace Skidvale.Engine.Ui;

/// <summary>An active rectangle as it was last laid out, with what it inherits from those above it.</summary>
internal readonly record struct UiNode(UiRect Rect, Placement Placement, Rect Clip, float Opacity, float PixelsPerUnit)
{
    /// <summary>The part of the rectangle that is on screen and not clipped away, in pixels.</summary>
    public Rect Shown => Placement.ScreenBounds.Intersection(Clip);

    public bool IsShown => Opacity > 0 && Shown is { Width: > 0, Height: > 0 };
}
