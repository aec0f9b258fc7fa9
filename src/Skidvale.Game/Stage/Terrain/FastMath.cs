namespace Skidvale.Game.Stage;

/// <summary>The approximate square root that shapes the ground beside the road.</summary>
public static class FastMath
{
    /// <summary>Three Newton steps; errs high by up to about one part in ten thousand.</summary>
    public static float Sqrt(float x)
    {
        if (x <= 0)
            return 0;

        var scale = 1f;
        for (; x < 1; x *= 100)
            scale *= 0.1f;

        for (; x > 100; x *= 0.01f)
            scale *= 10;

        if (x == 1)
            return scale;

        var root = x > 10 ? 5.51f : 1.741f;
        for (var step = 0; step < 3; step++)
            root = (root + x / root) * 0.5f;

        return scale * root;
    }
}
