namespace Skidvale.Game.Garage;

/// <summary>A rectangle that is pointed at: it hears where the pointer drags over it or lets go.</summary>
public abstract class PointerPad : Component, IPressListener, IDragListener
{
    public virtual void OnPress(Pointer pointer)
    {
    }

    public void OnRelease(Pointer pointer) => OnDrag(pointer);

    public void OnDragBegin(Pointer pointer) => OnDrag(pointer);

    public void OnDragEnd(Pointer pointer) => OnDrag(pointer);

    public void OnDrag(Pointer pointer)
    {
        var bounds = Require<UiRect>().ScreenBounds;
        Pick((pointer.Position - bounds.Min) / bounds.Size);
    }

    /// <param name="share">
    /// From (0, 0) at the bottom left to (1, 1); beyond these when the pointer has left the rectangle.
    /// </param>
    protected abstract void Pick(Vector2 share);

    protected override void OnEnable() => Require<UiRect>().CatchesPointer = true;
}
