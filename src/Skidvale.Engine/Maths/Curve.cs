namespace Skidvale.Engine.Maths;

/// <summary>A cubic curve through keys in order of time. Beyond its ends it keeps their values.</summary>
public sealed class Curve(params Curve.Key[] keys)
{
    /// <summary>A point of the curve, with the slopes at which it is reached and left.</summary>
    public readonly record struct Key(float Time, float Value, float SlopeIn = 0f, float SlopeOut = 0f);

    public Key[] Keys => keys;

    /// <summary>Straight lines between the points.</summary>
    public static Curve Linear(params (float Time, float Value)[] points) =>
        new([.. points.Select((p, i) => new Key(p.Time, p.Value, Slope(points, i - 1, i), Slope(points, i, i + 1)))]);

    /// <summary>A line through the points with no corners.</summary>
    public static Curve Smooth(params (float Time, float Value)[] points) =>
        new([.. points.Select((p, i) => new Key(p.Time, p.Value, Slope(points, i - 1, i + 1), Slope(points, i - 1, i + 1)))]);

    public float Evaluate(float time)
    {
        if (keys.Length == 0)
            return 0f;
        if (time <= keys[0].Time)
            return keys[0].Value;

        for (var i = 1; i < keys.Length; i++)
        {
            if (time < keys[i].Time)
                return Blend(keys[i - 1], keys[i], time);
        }
        return keys[^1].Value;
    }

    private static float Blend(Key from, Key to, float time)
    {
        var span = to.Time - from.Time;
        var t = (time - from.Time) / span;
        var rest = 1f - t;
        return rest * rest * ((1f + 2f * t) * from.Value + t * span * from.SlopeOut)
            + t * t * ((3f - 2f * t) * to.Value - rest * span * to.SlopeIn);
    }

    private static float Slope((float Time, float Value)[] points, int from, int to)
    {
        var a = points[Math.Max(from, 0)];
        var b = points[Math.Min(to, points.Length - 1)];
        return a.Time == b.Time ? 0f : (b.Value - a.Value) / (b.Time - a.Time);
    }
}
