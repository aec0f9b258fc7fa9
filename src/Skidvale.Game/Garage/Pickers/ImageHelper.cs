/*
 * Blends colours whose channels are not premultiplied by alpha, one pair at a time in Over and
 * pixel by pixel in AlphaBlend.
 */
namespace Skidvale.Game.Garage;

/// <summary>Lays pictures and colours over each other.</summary>
public static class ImageHelper
{
    public static Texture AlphaBlend(Texture bottom, Texture top)
    {
        if ((bottom.Width, bottom.Height) != (top.Width, top.Height))
            throw new ArgumentException("AlphaBlend only works with two equal sized images");

        return Palettes.Make(top.Width, top.Height, (x, y) => Over(bottom.GetPixel(x, y), top.GetPixel(x, y)));
    }

    public static Color Over(Color bottom, Color top)
    {
        var below = bottom.A * (1 - top.A);
        var alpha = top.A + below;
        // With both alphas 0.5, below is 0.25 and alpha 0.75, so top weighs two thirds. Zero alpha
        // would divide by zero.
        return alpha == 0 ? Color.Clear : ((top * top.A + bottom * below) * (1 / alpha)).WithAlpha(alpha);
    }
}
