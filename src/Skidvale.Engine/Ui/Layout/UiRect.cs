namespace Skidvale.Engine.Ui;

/// <summary>
/// The place of an interface object, in canvas units with y up. The anchors pick a point or a span of the parent's
/// rectangle; <see cref="Size"/> is added to that span and <see cref="Position"/> moves the pivot away from it.
/// </summary>
public class UiRect : Component
{
    private static readonly Vector2 Middle = new(0.5f);

    public Vector2 AnchorMin { get; set; } = Middle;

    public Vector2 AnchorMax { get; set; } = Middle;

    /// <summary>The point that is placed, turned and scaled about: (0, 0) is bottom left, (1, 1) top right.</summary>
    public Vector2 Pivot { get; set; } = Middle;

    public Vector2 Position { get; set; }

    public Vector2 Size { get; set; }

    /// <summary>Degrees, anticlockwise.</summary>
    public float Rotation { get; set; }

    public Vector2 Scale { get; set; } = Vector2.One;

    /// <summary>Multiplies the alpha of this object and of everything under it.</summary>
    public float Opacity { get; set; } = 1;

    /// <summary>Whether what lies under this object is cut off at its edges, for the eye and for the pointer.</summary>
    public bool ClipsChildren { get; set; }

    /// <summary>Whether pointers stop here. Their events go to the nearest listener on this object or above it.</summary>
    public bool CatchesPointer { get; set; }

    /// <summary>Whether everything drawn before this object is out of reach of pointers, keys and gamepad.</summary>
    public bool IsModal { get; set; }

    /// <summary>The share of a <see cref="Stack"/>'s length that this child takes; 0 keeps its own size.</summary>
    public float Grow { get; set; }

    /// <summary>Keeps a parent <see cref="Stack"/> or <see cref="Grid"/> from placing this child.</summary>
    public bool IgnoresLayout { get; set; }

    /// <summary>The nearest rectangle above this one.</summary>
    public UiRect? Parent => Transform.Parent?.Owner.GetInParents<UiRect>();

    /// <summary>The width and height that result from the anchors and the size.</summary>
    public Vector2 Extent => Placement.Extent;

    /// <summary>The rectangle in its own space, whose origin is the pivot.</summary>
    public Rect LocalBounds => Placement.Bounds;

    /// <summary>The upright rectangle around this one, in screen pixels.</summary>
    public Rect ScreenBounds => Placement.ScreenBounds;

    /// <summary>The pivot in screen pixels.</summary>
    public Vector2 ScreenPosition
    {
        get => Placement.ToScreen.Translation;
        set
        {
            var parent = ParentPlacement;
            Position = parent.ToLocal(value) - AnchorPoint(parent);
        }
    }

    internal List<UiElement> Elements { get; } = [];

    internal Placement Placement => PlaceIn(ParentPlacement);

    private Placement ParentPlacement => Parent?.Placement ?? Placement.WholeScreen(1);

    /// <summary>A screen point, in pixels, in this rectangle's own space.</summary>
    public Vector2 ScreenToLocal(Vector2 point) => Placement.ToLocal(point);

    /// <summary>A point of this rectangle's own space, in screen pixels.</summary>
    public Vector2 LocalToScreen(Vector2 point) => Vector2.Transform(point, Placement.ToScreen);

    internal virtual Placement PlaceIn(in Placement parent)
    {
        var local = Matrix3x2.CreateScale(Scale);
        if (Rotation != 0)
            local *= Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation));

        local.Translation = AnchorPoint(parent) + Position;
        return new Placement(parent.Extent * (AnchorMax - AnchorMin) + Size, Pivot, local * parent.ToScreen);
    }

    private Vector2 AnchorPoint(in Placement parent) =>
        parent.Extent * (AnchorMin + (AnchorMax - AnchorMin) * Pivot - parent.Pivot);
}
