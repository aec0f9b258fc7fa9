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

    /// <summary>Call after changing the contents in place.</summary>
    public void MarkChanged() => Version++;

    protected void Change<T>(ref T field, T value)
    {
        field = value;
        MarkChanged();
    }
}
