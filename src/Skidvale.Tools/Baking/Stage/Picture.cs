namespace Skidvale.Tools.Baking;

/// <summary>Makes a texture from a formula.</summary>
public static class Picture
{
    /// <param name="colorAt">Is given the centre of each pixel, from 0 to 1 each way.</param>
    public static Texture Of(int width, int height, Func<Vector2, Color> colorAt)
    {
        var texture = new Texture(width, height);
        for (var pixel = 0; pixel < width * height; pixel++)
            texture.Pixels[pixel] = colorAt(new Vector2((pixel % width + 0.5f) / width, (pixel / width + 0.5f) / height));
        return texture;
    }
}
