namespace Skidvale.Engine.Rendering;

/// <summary>
/// Data that the graphics device keeps a copy of. The device refreshes its copy when <see cref="Version"/> moves and frees it
/// when the resource is no longer referenced, so nothing here needs disposing.
/// </summary>
public abstract class GraphicsResource
{
    public string Name { get; set; } = "";

    /// <summary>Grows with every change.</summary>
    public int Version { get; private set; }

    /// <summary>Belongs to the graphics device.</summary>
    public object? DeviceCopy { get; set; }

    /// <summary>
    /// Frees the device's copy now rather than when the resource is collected, for a large one that is done with while something
    /// may still hold it. Using it again sends it again; a render target's pixels are then lost.
    /// </summary>
    public void Release() => Graphics.Device?.Release(this);

    /// <summary>Call after changing the contents in place.</summary>
    public void MarkChanged() => Version++;

    protected void Change<T>(ref T field, T value)
    {
        field = value;
        MarkChanged();
    }
}
