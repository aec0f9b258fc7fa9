namespace Skidvale.Engine.Rendering;

/// <summary>
/// Lends the render textures that a camera needs for a moment, and frees those that nobody has asked for lately.
/// </summary>
internal sealed class BufferPool
{
    private const int KeptFrames = 10;

    private readonly List<(RenderTexture Buffer, int Frame)> free = [];
    private int frame;

    public RenderTexture Take(int width, int height, bool depth, int samples = 1)
    {
        for (var i = 0; i < free.Count; i++)
        {
            var buffer = free[i].Buffer;
            if (buffer.Width == width && buffer.Height == height && buffer.HasDepth == depth && buffer.Samples == samples)
            {
                free.RemoveAt(i);
                return buffer;
            }
        }

        return new RenderTexture(width, height) { HasDepth = depth, Samples = samples };
    }

    public void Return(RenderTexture buffer) => free.Add((buffer, frame));

    public void EndFrame()
    {
        frame++;
        while (free.Count > 0 && frame - free[0].Frame > KeptFrames)
        {
            free[0].Buffer.Release();
            free.RemoveAt(0);
        }
    }
}
