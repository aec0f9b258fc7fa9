/*
 * Follows each finger from the press that hit something until it lifts, and keeps a list of those
 * pointers between calls. A press fixes the objects that will hear of press, click and drag; later
 * touches of that finger move the pointer, may turn it into a drag, and end in a release followed
 * by either a drag's end or a possible click. Hover and wheel are worked out afterwards from the
 * mouse position alone.
 */
namespace Skidvale.Engine.Ui;

/// <summary>Turns fingers and the mouse into press, click, drag, hover and wheel events.</summary>
internal static class PointerRouter
{
    /// <summary>How far a pointer moves before it drags, as a share of the screen's height.</summary>
    private const float DragThreshold = 0.014f;

    private static readonly List<Pointer> pointers = [];

    /// <summary>The object that a press of the mouse would go to.</summary>
    public static SceneObject? Hovered { get; private set; }

    public static void Update()
    {
        foreach (var touch in Touches.All)
        {
            if (touch.Phase == TouchPhase.Began)
                Press(touch);
            else if (Tracked(touch.Finger) is { } pointer)
                Follow(pointer, touch);
        }

        var underMouse = UiFocus.IsSteered ? null : UiTree.Pick(Mouse.Position);
        Hovered = Listeners.Find<IPressListener>(underMouse);
        // The wheel picks again for itself, since the pick above is skipped while the focus is
        // steered.
        if (Mouse.Scroll != 0)
            UiTree.Pick(Mouse.Position)?.GetInParents<ScrollView>()?.TurnWheel(Mouse.Scroll);
    }

    /// <summary>
    /// Forgets pointers without telling their listeners of a release or a drag's end.
    /// </summary>
    public static void Reset()
    {
        pointers.Clear();
        Hovered = null;
    }

    private static Pointer? Tracked(int finger)
    {
        foreach (var pointer in pointers)
        {
            if (pointer.Id == finger)
                return pointer;
        }

        // A finger whose press hit nothing ends up here, and stays ignored until it begins a new
        // touch.
        return null;
    }

    private static void Press(Touch touch)
    {
        if (UiTree.Pick(touch.Position) is not { } hit)
            return;

        var pointer = new Pointer
        {
            Id = touch.Finger,
            Position = touch.Position,
            PressPosition = touch.Position,
            PressTarget = Listeners.Find<IPressListener>(hit),
            ClickTarget = Listeners.Find<IClickListener>(hit),
            DragTarget = Listeners.Find<IDragListener>(hit),
        };
        pointers.Add(pointer);
        Listeners.Tell<IPressListener>(pointer.PressTarget, pointer, static (listener, it) => listener.OnPress(it));
    }

    private static void Follow(Pointer pointer, Touch touch)
    {
        (pointer.Position, pointer.Delta) = (touch.Position, touch.Delta);
        // On a screen 1000 pixels high the pointer must move more than 14 pixels from where it was
        // pressed, not from the last frame.
        if (!pointer.IsDragging && pointer.DragTarget != null
            && Vector2.Distance(pointer.Position, pointer.PressPosition) > DragThreshold * Screen.Height)
        {
            BeginDrag(pointer);
        }

        // The frame that begins a drag also sends its first move, but a finger lifted in that
        // frame gets only the begin and the end.
        if (pointer.IsDragging && touch.IsDown)
            Listeners.Tell<IDragListener>(pointer.DragTarget, pointer, static (listener, it) => listener.OnDrag(it));

        if (!touch.IsDown)
            Lift(pointer);
    }

    private static void BeginDrag(Pointer pointer)
    {
        pointer.IsDragging = true;
        pointer.ClickTarget = null;
        // An object that is both pressed and dragged, such as a slider, stays pressed until the
        // finger lifts.
        if (pointer.PressTarget != pointer.DragTarget)
            Release(pointer);

        Listeners.Tell<IDragListener>(pointer.DragTarget, pointer, static (listener, it) => listener.OnDragBegin(it));
    }

    private static void Lift(Pointer pointer)
    {
        pointers.Remove(pointer);
        Release(pointer);
        if (pointer.IsDragging)
        {
            Listeners.Tell<IDragListener>(pointer.DragTarget, pointer, static (listener, it) => listener.OnDragEnd(it));
        }
        else if (Listeners.Find<IClickListener>(UiTree.Pick(pointer.Position)) == pointer.ClickTarget)
        {
            // The finger may lift over another child, as long as the nearest click listener above
            // it is the one found at the press.
            Listeners.Tell<IClickListener>(pointer.ClickTarget, pointer, static (listener, it) => listener.OnClick(it));

            // A cover that the click has raised must stop the other fingers and the keys of this same frame.
            UiTree.Refresh();
        }
    }

    private static void Release(Pointer pointer)
    {
        Listeners.Tell<IPressListener>(pointer.PressTarget, pointer, static (listener, it) => listener.OnRelease(it));
        // Cleared so that the lift after a drag does not release the same object twice.
        pointer.PressTarget = null;
    }
}
