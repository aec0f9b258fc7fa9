namespace Skidvale.Engine.Rendering;

/// <summary>What the engine needs from a graphics interface. Culling, sorting and cameras are done before it is called.</summary>
public interface IGraphicsDevice
{
    string Name { get; }

    string Version { get; }

    /// <summary>Whether the processor does the drawing, which makes every pixel and vertex dear.</summary>
    bool IsSoftware { get; }

    /// <summary>While set, every draw is counted into it.</summary>
    PixelTally? Tally { get; set; }

    /// <summary>Sends what follows to an area of a target (null for the screen), or of one face of a cube.</summary>
    void SetTarget(RenderTarget? target, PixelArea area, int face = 0);

    /// <summary>Narrows what may be touched, until the next call or the next target.</summary>
    void SetClip(PixelArea area);

    void Clear(Color? color, bool depth);

    /// <summary>Draws runs of the indices in the order that <see cref="Mesh.CopyDrawOrderTo"/> gives.</summary>
    void Draw(in DrawCall call, ReadOnlySpan<IndexRange> ranges);

    /// <summary>Copies a target (null for the screen) into a texture of its size.</summary>
    void ReadPixels(RenderTexture? source, Texture into);

    void Release(GraphicsResource resource);

    /// <summary>Gives the system back the memory that the driver has freed, which its heap may otherwise keep.</summary>
    void GiveBackFreedMemory();
}
