namespace Skidvale.Game.Garage;

/// <summary>Pictures to pick colours from.</summary>
public static class Palettes
{
    private const int Hues = 384;
    private const int Greys = 128;

    /// <summary>The strip that <see cref="ColorInfo.posOnImage"/> counts along: the hues, then white down to black.</summary>
    public static Texture Strip() => Make(Hues + Greys, 1, (column, _) =>
        column < Hues ? Color.FromHsv(column / (float)Hues, 1, 1) : Color.White.Shaded(1 - (column - Hues) / (float)Greys));

    public static Texture Make(int width, int height, Func<int, int, Color> colorAt)
    {
        var texture = new Texture(width, height) { Mipmaps = false, Wrap = TextureWrap.Clamp };
        for (var i = 0; i < width * height; i++)
            texture.Pixels[i] = colorAt(i % width, i / width);
        return texture;
    }
}
