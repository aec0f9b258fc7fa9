/*
 * Holds a solved rectangle whose local origin is its pivot, so layout, bounds and hit tests share
 * one matrix to y-up screen pixels.
 */
namespace Skidvale.Engine.Ui;

/// <summary>A rectangle worked out: its size, and the way from its own space to screen pixels.</summary>
internal readonly record struct Placement(Vector2 Extent, Vector2 Pivot, Matrix3x2 ToScreen)
{
    public Rect Bounds => new(-Pivot.X * Extent.X, -Pivot.Y * Extent.Y, Extent.X, Extent.Y);

    public Rect ScreenBounds
    {
        get
        {
            var centre = Vector2.Transform((new Vector2(0.5f) - Pivot) * Extent, ToScreen);
            // Adds the absolute reach of both sides, so a 100 by 20 box turned 90 degrees gives 20
            // by 100.
            var size = Vector2.Abs(new Vector2(ToScreen.M11, ToScreen.M12) * Extent.X)
                + Vector2.Abs(new Vector2(ToScreen.M21, ToScreen.M22) * Extent.Y);
            return new Rect(centre.X - size.X / 2, centre.Y - size.Y / 2, size.X, size.Y);
        }
    }

    public static Placement WholeScreen(float pixelsPerUnit) =>
        new(Screen.Size / pixelsPerUnit, Vector2.Zero, Matrix3x2.CreateScale(pixelsPerUnit));

    public Vector2 ToLocal(Vector2 screenPoint) =>
        Matrix3x2.Invert(ToScreen, out var inverse) ? Vector2.Transform(screenPoint, inverse) : Vector2.Zero;

    /// <summary>
    /// Without an inverse ToLocal answers the pivot, which could count as a hit, so the determinant
    /// is tested first.
    /// </summary>
    public bool Contains(Vector2 screenPoint) => ToScreen.GetDeterminant() != 0 && Bounds.Contains(ToLocal(screenPoint));
}
