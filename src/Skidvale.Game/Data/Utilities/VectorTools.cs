namespace Skidvale.Game.Data;

/// <summary>Geometry seen from above.</summary>
public static class VectorTools
{
    /// <summary>
    /// Positive when <paramref name="b"/> points to the right of <paramref name="a"/>; grows with both lengths.
    /// </summary>
    public static float AngleDir(Vector2 a, Vector2 b) => a.Y * b.X - a.X * b.Y;

    /// <summary>Whether a point lies inside a polygon, by the even-odd rule. Heights are ignored.</summary>
    public static bool ContainsPoint(ReadOnlySpan<Vector3> polyPoints, Vector3 p)
    {
        var inside = false;
        for (int i = 0, j = polyPoints.Length - 1; i < polyPoints.Length; j = i++)
        {
            var (a, b) = (polyPoints[i], polyPoints[j]);
            if (p.Z >= a.Z != p.Z >= b.Z && p.X < (b.X - a.X) * (p.Z - a.Z) / (b.Z - a.Z) + a.X)
                inside = !inside;
        }

        return inside;
    }
}
