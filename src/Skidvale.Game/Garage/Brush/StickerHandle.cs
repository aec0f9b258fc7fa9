namespace Skidvale.Game.Garage;

/// <summary>A grip beside the brush's marker. While it is dragged the other grips are hidden.</summary>
public abstract class StickerHandle : Component, IDragListener
{
    public required UiRect cursor;
    public UiRect[] toHide = [];

    /// <summary>From the marker to this grip, in pixels.</summary>
    protected Vector2 arm => Require<UiRect>().ScreenPosition - cursor.ScreenPosition;

    public virtual void OnDragBegin(Pointer pointer) => Array.ForEach(toHide, other => other.Opacity = 0);

    public abstract void OnDrag(Pointer pointer);

    public void OnDragEnd(Pointer pointer) => Array.ForEach(toHide, other => other.Opacity = 1);
}
