namespace Skidvale.Engine.Rendering;

/// <summary>A rectangle of whole pixels, counted from the bottom left.</summary>
public readonly record struct PixelArea(int X, int Y, int Width, int Height)
{
    /// <summary>The pixels between two corners that are given as shares of this area.</summary>
    public PixelArea Part(Vector2 from, Vector2 to)
    {
        var size = new Vector2(Width, Height);
        var low = Vector2.Round(Vector2.Clamp(from, Vector2.Zero, Vector2.One) * size);
        var high = Vector2.Max(low, Vector2.Round(Vector2.Clamp(to, Vector2.Zero, Vector2.One) * size));
        return new PixelArea(X + (int)low.X, Y + (int)low.Y, (int)(high.X - low.X), (int)(high.Y - low.Y));
    }

    /// <summary>The pixels that it shares with the other area.</summary>
    public PixelArea Within(PixelArea other)
    {
        var (left, bottom) = (Math.Max(X, other.X), Math.Max(Y, other.Y));
        var (right, top) = (Math.Min(X + Width, other.X + other.Width), Math.Min(Y + Height, other.Y + other.Height));
        return new PixelArea(left, bottom, Math.Max(right - left, 0), Math.Max(top - bottom, 0));
    }

    public bool IsEmpty => Width <= 0 || Height <= 0;

    /// <summary>The whole of a target, or with null of the screen.</summary>
    public static PixelArea Of(RenderTarget? target) =>
        target is null ? new PixelArea(0, 0, Screen.Width, Screen.Height) : new PixelArea(0, 0, target.Width, target.Height);
}
