namespace Skidvale.Engine.Sdl;

/// <summary>The driver's objects that stand for one resource.</summary>
internal abstract class GlCopy
{
    /// <summary>The version of the resource that was last sent.</summary>
    public int Version { get; set; } = -1;

    /// <summary>Null once it has been freed. A resource can outlive a window, so a copy may also be another device's.</summary>
    public GlCopies? Keeper { get; set; }

    public abstract void Free();
}
