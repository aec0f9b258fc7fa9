namespace Skidvale.Game.Menus;

/// <summary>Moves the <see cref="NewScrollView"/> on its object with a pointer, and flings it when that lets go.</summary>
public sealed class NewScrollDrag : Component, IDragListener
{
    public float scrollMultiplier = 300;

    private Vector2 lastMousePosition;

    private NewScrollView list => field ??= Require<NewScrollView>();

    /// <summary>Every item counts as on screen: the list hides none, and leaves the clipping to its window.</summary>
    public static bool IsRectTransformInsideSreen(UiRect rect) => true;

    public void OnDragBegin(Pointer pointer)
    {
        Log.Debug("Begin Drag");
        lastMousePosition = pointer.Position;
        list.BeginDrag();
    }

    public void OnDrag(Pointer pointer)
    {
        list.x += Moved(pointer);
        lastMousePosition = pointer.Position;
    }

    public void OnDragEnd(Pointer pointer)
    {
        list.ScrollAfterDrag(Moved(pointer) * scrollMultiplier);
        Log.Debug("End Drag");
    }

    private float Moved(Pointer pointer) =>
        (list.rect.ScreenToLocal(pointer.Position) - list.rect.ScreenToLocal(lastMousePosition)).X;
}
