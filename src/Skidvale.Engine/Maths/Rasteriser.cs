namespace Skidvale.Engine.Maths;

/// <summary>Finds the pixels that a triangle covers.</summary>
public static class Rasteriser
{
    /// <summary>Visits each covered pixel of a picture with its index and the weights of the three corners there.</summary>
    public static void Fill(int width, int height, Vector2 a, Vector2 b, Vector2 c, Action<int, Vector3> visit)
    {
        var min = Vector2.Max(Vector2.Min(a, Vector2.Min(b, c)), Vector2.Zero);
        var max = Vector2.Min(Vector2.Max(a, Vector2.Max(b, c)), new Vector2(width - 1, height - 1));
        for (var y = (int)min.Y; y <= max.Y; y++)
        {
            for (var x = (int)min.X; x <= max.X; x++)
            {
                if (Weights(a, b, c, new Vector2(x + 0.5f, y + 0.5f)) is { } weights)
                    visit(y * width + x, weights);
            }
        }
    }

    /// <summary>How much of each corner makes up a point; null outside the triangle.</summary>
    public static Vector3? Weights(Vector2 a, Vector2 b, Vector2 c, Vector2 point)
    {
        var weights = new Vector3((c - b).CrossWith(point - b), (a - c).CrossWith(point - c), (b - a).CrossWith(point - a))
            / (b - a).CrossWith(c - a);
        return Vector3.GreaterThanOrEqualAll(weights, new Vector3(-1e-4f)) ? weights : null;
    }
}
