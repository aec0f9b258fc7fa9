namespace Skidvale.Tools.Levels;

/// <summary>A circle that the road wraps round. The radius is positive for a left turn and negative for a right turn.</summary>
public readonly record struct Bend(BendKind Kind, Vector2 Centre, float Radius)
{
    /// <summary>The point of the circle where the road runs at this heading (radians anticlockwise from +x).</summary>
    public Vector2 PointAt(float heading) => Centre - Radius * Circuit.LeftOf(Circuit.Along(heading));
}
