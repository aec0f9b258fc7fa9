namespace Skidvale.Engine.Rendering;

/// <summary>The way to the graphics device. With no window there is none, and nothing here draws.</summary>
public static class Graphics
{
    public static IGraphicsDevice? Device => Pipeline?.Device;

    /// <summary>The graphics interface's own version text; empty with no window.</summary>
    public static string Version => Device?.Version ?? "";

    /// <summary>Samples a pixel that the scene is drawn with: several on a graphics card, one on a software renderer.</summary>
    public static int Samples => Device is { IsSoftware: false } ? 4 : 1;

    /// <summary>How many of the largest mipmaps are left unused: 0 is full detail, 1 half.</summary>
    public static int TextureMipLimit { get; set; }

    /// <summary>The scene's resolution as a share of the window's. The interface stays sharp.</summary>
    public static float ResolutionScale { get; set; } = 1;

    /// <summary>What the last frame drew.</summary>
    public static FrameCounts LastFrame => Pipeline?.LastFrame ?? default;

    internal static RenderPipeline? Pipeline { get; private set; }

    /// <summary>A size in window pixels at the <see cref="ResolutionScale"/>.</summary>
    public static (int Width, int Height) Scaled(int width, int height) =>
        (Math.Max((int)(width * ResolutionScale), 1), Math.Max((int)(height * ResolutionScale), 1));

    /// <summary>Draws through the device from now on, or with null stops drawing.</summary>
    public static void Use(IGraphicsDevice? device) => Pipeline = device is null ? null : new RenderPipeline(device);

    /// <summary>Fills a texture, or with null the screen, through one pass of a material.</summary>
    /// <param name="source">Becomes the material's main texture, unless it is null.</param>
    /// <param name="destination">Null for the screen.</param>
    /// <param name="material">Null for a plain copy.</param>
    /// <param name="pass">The shader's pass.</param>
    public static void Blit(TextureBase? source, RenderTexture? destination, Material? material = null, int pass = 0) =>
        Pipeline?.Blit(source, destination, material, pass);

    /// <summary>
    /// Draws a whole mesh into a texture now, with no camera: the shader must place it. For painting in texture space.
    /// </summary>
    public static void DrawInto(RenderTexture destination, Mesh mesh, Matrix4x4 placement, Material material, int pass = 0) =>
        Pipeline?.DrawInto(destination, mesh, placement, material, pass);

    /// <summary>Draws every enabled camera, then the interface.</summary>
    public static void DrawFrame() => Pipeline?.DrawFrame();

    /// <summary>Forgets what one game has set, before the next starts in the same process.</summary>
    internal static void Reset()
    {
        (TextureMipLimit, ResolutionScale) = (0, 1);
        Shader.Globals.Clear();
    }
}
