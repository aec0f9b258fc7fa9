namespace Skidvale.Game.Scenery;

/// <summary>Keeps what an off-screen camera has drawn.</summary>
public static class CopyTexture
{
    /// <summary>
    /// Copies the red channel of a render texture, or gives null when there is none of that size. Either way the camera
    /// is left without a target.
    /// </summary>
    public static Texture? CopyTo(Camera cam, RenderTexture? renderTexture, int width, int height)
    {
        cam.Target = null;
        if (renderTexture is null || renderTexture.Width != width || renderTexture.Height != height)
            return null;

        var copy = renderTexture.ReadBack(oneChannel: true);
        copy.Mipmaps = false;
        return copy;
    }

    /// <summary>Draws one picture into a new render texture, which stays the camera's target.</summary>
    public static RenderTexture Render(Camera cam, int width, int height)
    {
        var picture = cam.Target = new RenderTexture(width, height) { HasDepth = false };
        cam.Render();
        return picture;
    }
}
