namespace Skidvale.Tests.Support;

/// <summary>Ways to judge a picture of the window.</summary>
public static class Pictures
{
    /// <summary>The colour at a place given from 0 to 1, starting at the bottom left.</summary>
    public static Color At(this Texture picture, float x, float y) =>
        picture.GetPixel((int)(x * picture.Width), (int)(y * picture.Height));

    public static void AssertShows(this Texture picture, Color expected, float x, float y, float tolerance = 0.03f) =>
        Approx.Equal(expected.ToVector().AsVector3(), picture.At(x, y).ToVector().AsVector3(), tolerance);

    /// <summary>The share of the pixels right of <paramref name="fromX"/> (0 to 1) that differ visibly.</summary>
    public static float ShareChanged(Texture before, Texture after, float fromX = 0)
    {
        var changed = 0;
        for (var i = 0; i < before.Pixels.Length; i++)
        {
            var (a, b) = (before.Pixels[i], after.Pixels[i]);
            if (i % before.Width >= fromX * before.Width && Math.Abs(a.R - b.R) + Math.Abs(a.G - b.G) + Math.Abs(a.B - b.B) > 12)
                changed++;
        }
        return (float)changed / before.Pixels.Length;
    }
}
