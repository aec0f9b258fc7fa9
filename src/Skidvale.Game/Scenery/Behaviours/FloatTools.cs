namespace Skidvale.Game.Scenery;

/// <summary>Comparison of floats with a tolerance.</summary>
public static class FloatTools
{
    /// <summary>The tolerance is relative to the size of the two values, and absolute when either is zero.</summary>
    public static bool NearlyEqual(float a, float b, float epsilon)
    {
        if (a == b)
            return true;

        var difference = MathF.Abs(a - b);
        return a == 0 || b == 0 ? difference < epsilon : difference / (MathF.Abs(a) + MathF.Abs(b)) < epsilon;
    }
}
