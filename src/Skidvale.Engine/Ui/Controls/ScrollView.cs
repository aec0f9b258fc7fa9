namespace Skidvale.Engine.Ui;

/// <summary>
/// A window onto a larger child, moved by dragging, by the mouse wheel and by following the focus. The child's top left
/// corner is pinned to the view's.
/// </summary>
public sealed class ScrollView : UiElement, IDragListener
{
    private const float WheelStep = 90;
    private const float SpeedKeptAfterASecond = 0.02f;
    private const float GlideRate = 14;
    private const float FocusMargin = 40;

    private float speed;
    private float? destination;
    private SceneObject? followed;

    public required UiRect Content { get; init; }

    public bool Vertical { get; init; }

    /// <summary>Whether the view moves to show a control inside it that gets the focus.</summary>
    public bool FollowsFocus { get; set; } = true;

    public bool IsDragging { get; private set; }

    /// <summary>How far the view has moved from the start of the content, in canvas units.</summary>
    public float Offset
    {
        get => Vertical ? Content.Position.Y : -Content.Position.X;
        set => Content.Position = (Vertical ? Vector2.UnitY : -Vector2.UnitX) * Scalar.Clamp(value, 0, Range);
    }

    /// <summary>The greatest offset.</summary>
    public float Range => MathF.Max((Content.Extent - Rect.Extent)[Vertical ? 1 : 0], 0);

    /// <summary>The offset as a share of the range.</summary>
    public float Progress
    {
        get => Scalar.InverseLerp(0, Range, Offset);
        set => Offset = value * Range;
    }

    public void StopMoving() => (speed, destination) = (0, null);

    /// <summary>Glides the shortest way that shows the whole of something in the content.</summary>
    public void Reveal(UiRect item)
    {
        var (view, bounds) = (Rect.LocalBounds, item.ScreenBounds);
        var lowGap = Forward(view.Min - Rect.ScreenToLocal(bounds.Min));
        var highGap = Forward(view.Max - Rect.ScreenToLocal(bounds.Max));
        var (least, most) = Vertical ? (lowGap, highGap) : (highGap, lowGap);
        GlideTo(Offset + Scalar.Clamp(0, least + FocusMargin, MathF.Max(least + FocusMargin, most - FocusMargin)));
    }

    public void OnDragBegin(Pointer pointer)
    {
        IsDragging = true;
        StopMoving();
    }

    public void OnDrag(Pointer pointer)
    {
        var step = Forward(Rect.ScreenToLocal(pointer.Position) - Rect.ScreenToLocal(pointer.Position - pointer.Delta));
        Offset += step;
        speed = Time.RealDelta > 0 ? Scalar.Lerp(speed, step / Time.RealDelta, 0.5f) : speed;
    }

    public void OnDragEnd(Pointer pointer) => IsDragging = false;

    internal void TurnWheel(float notches) => GlideTo((destination ?? Offset) - notches * WheelStep);

    protected override void OnEnable()
    {
        base.OnEnable();
        Rect.ClipsChildren = Rect.CatchesPointer = true;
        Content.Pivot = Vector2.UnitY;
        Content.AnchorMax = Vertical ? Vector2.One : Vector2.UnitY;
        Content.AnchorMin = Vertical ? Vector2.UnitY : Vector2.Zero;
        (IsDragging, followed) = (false, null);
        StopMoving();
    }

    protected override void OnLateFrame()
    {
        if (IsDragging)
            return;

        FollowFocus();
        if (destination is { } goal)
        {
            var arrived = MathF.Abs(goal - Offset) < 0.5f;
            Offset = arrived ? goal : Scalar.Lerp(Offset, goal, Scalar.Easing(GlideRate, Time.RealDelta));
            destination = arrived ? null : goal;
            return;
        }

        Offset += speed * Time.RealDelta;
        speed *= MathF.Pow(SpeedKeptAfterASecond, Time.RealDelta);
    }

    /// <summary>The part of a movement of the content that raises the offset.</summary>
    private float Forward(Vector2 movement) => Vertical ? movement.Y : -movement.X;

    private void GlideTo(float offset) => (speed, destination) = (0, Scalar.Clamp(offset, 0, Range));

    private void FollowFocus()
    {
        if (!FollowsFocus || UiFocus.Current == followed)
            return;

        // What a pointer has just pressed must not slide away from under it.
        followed = UiFocus.Current;
        if (followed?.Get<Control>() is { IsPressed: false } control && control.GetInParents<ScrollView>() == this)
        {
            UiTree.Refresh();
            Reveal(control.Rect);
        }
    }
}
