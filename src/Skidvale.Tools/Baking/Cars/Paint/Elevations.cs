namespace Skidvale.Tools.Baking;

/// <summary>Drawings of a car from several directions, in metres, that are projected onto its body.</summary>
public sealed class Elevations : IDisposable
{
    private const int PixelsPerMetre = 220;

    /// <summary>(z, y), on both sides. It goes right through the car, so a shape wraps over the top and round the ends.</summary>
    public Painting Flank { get; } = Sheet(new(-2.5f, 0, 5, 1.6f));

    /// <summary>(z, y), on what faces right.</summary>
    public Painting Right { get; } = Sheet(new(-2.5f, 0, 5, 1.6f));

    /// <summary>(-z, y), on what faces left.</summary>
    public Painting Left { get; } = Sheet(new(-2.5f, 0, 5, 1.6f));

    /// <summary>(-x, -z): upright for someone who stands in front. It runs down over the nose and the tail.</summary>
    public Painting Top { get; } = Sheet(new(-1.1f, -2.5f, 2.2f, 5));

    /// <summary>(x, y), on the tail.</summary>
    public Painting Rear { get; } = Sheet(new(-1.1f, 0, 2.2f, 1.6f));

    /// <summary>Draws on both sides. The drawing is given the sign that turns z into its x.</summary>
    public void OnSides(Action<Painting, float> draw)
    {
        draw(Right, 1);
        draw(Left, -1);
    }

    /// <summary>Gives what lays the finished drawings over a premultiplied colour at a place on the body.</summary>
    public Func<Color, Corner, Color> Project()
    {
        var (flank, right, left) = (Flank.ToPremultiplied(), Right.ToPremultiplied(), Left.ToPremultiplied());
        var (top, rear) = (Top.ToPremultiplied(), Rear.ToPremultiplied());
        return (color, place) =>
        {
            var (at, facing) = (place.Position, MathF.Abs(place.Normal.X));
            var fromSide = new Vector2(at.Z / 5 + 0.5f, at.Y / 1.6f);
            color = Over(color, flank.Sample(fromSide));
            if (facing < 0.8f)
                color = Over(color, top.Sample(new(0.5f - at.X / 2.2f, 0.5f - at.Z / 5)));

            if (at.Z < -1.3f && place.Normal.Z < -0.3f)
                color = Over(color, rear.Sample(new(0.5f + at.X / 2.2f, fromSide.Y)));

            return facing < 0.3f ? color
                : Over(color, at.X > 0 ? right.Sample(fromSide) : left.Sample(fromSide with { X = 1 - fromSide.X }));
        };
    }

    /// <summary>Lays one premultiplied colour over another.</summary>
    public static Color Over(Color under, Color over) => under * (1 - over.A) + over;

    public void Dispose()
    {
        foreach (var sheet in (Painting[])[Flank, Right, Left, Top, Rear])
            sheet.Dispose();
    }

    private static Painting Sheet(Rect area) =>
        new((int)(area.Width * PixelsPerMetre), (int)(area.Height * PixelsPerMetre), area);
}
