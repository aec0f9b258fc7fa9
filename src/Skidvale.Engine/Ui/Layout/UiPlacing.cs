namespace Skidvale.Engine.Ui;

/// <summary>Short ways to place a rectangle. Each returns what it was called on, so that calls chain.</summary>
public static class UiPlacing
{
    /// <summary>The anchor as fractions of a rectangle, from its bottom left.</summary>
    public static Vector2 Point(this Anchor anchor) => new((int)anchor % 3 / 2f, (int)anchor / 3 / 2f);

    /// <summary>Pins the same point of the object and of its parent together, then moves it right by x and up by y.</summary>
    public static T At<T>(this T widget, Anchor anchor, float x = 0, float y = 0) where T : Component
    {
        var rect = RectOf(widget);
        rect.AnchorMin = rect.AnchorMax = rect.Pivot = anchor.Point();
        rect.Position = new Vector2(x, y);
        return widget;
    }

    public static T At<T>(this T widget, Anchor anchor, float x, float y, float width, float height) where T : Component =>
        widget.At(anchor, x, y).Sized(width, height);

    /// <summary>Gives the object a fixed size; one that stretched is centred instead.</summary>
    public static T Sized<T>(this T widget, float width, float height) where T : Component
    {
        var rect = RectOf(widget);
        rect.AnchorMin = rect.AnchorMax = (rect.AnchorMin + rect.AnchorMax) / 2;
        rect.Size = new Vector2(width, height);
        return widget;
    }

    /// <summary>Stretches the object over its parent, less a margin.</summary>
    public static T Fill<T>(this T widget, float margin = 0) where T : Component => widget.Fill(margin, margin, margin, margin);

    public static T Fill<T>(this T widget, float left, float top, float right, float bottom) where T : Component
    {
        var rect = RectOf(widget);
        rect.AnchorMin = Vector2.Zero;
        rect.AnchorMax = Vector2.One;
        rect.Pivot = new Vector2(0.5f);
        rect.Size = -new Vector2(left + right, top + bottom);
        rect.Position = new Vector2(left - right, bottom - top) / 2;
        return widget;
    }

    /// <summary>
    /// Makes the object a band along the parent's top, bottom, left or right edge, <paramref name="offset"/> in from
    /// it and <paramref name="margin"/> short at both ends.
    /// </summary>
    public static T Along<T>(this T widget, Anchor edge, float thickness, float offset = 0, float margin = 0) where T : Component
    {
        var rect = RectOf(widget);
        var point = edge.Point();
        var along = edge is Anchor.Left or Anchor.Right ? Vector2.UnitY : Vector2.UnitX;
        var across = Vector2.One - along;
        rect.Pivot = point;
        rect.AnchorMin = point * across;
        rect.AnchorMax = point * across + along;
        rect.Size = across * thickness - along * margin * 2;
        rect.Position = (Vector2.One - point * 2) * offset;
        return widget;
    }

    /// <summary>Lets the object take a share of the room that is left in its row or column.</summary>
    public static T Grown<T>(this T widget, float share = 1) where T : Component
    {
        RectOf(widget).Grow = share;
        return widget;
    }

    private static UiRect RectOf(Component widget) => widget as UiRect ?? UiElement.RectOn(widget.Owner);
}
