using Silk.NET.OpenGL;

namespace Skidvale.Engine.Sdl;

/// <summary>
/// Makes the driver's copy of a mesh or texture when it is first drawn, keeps it fresh, and frees it when it has gone.
/// </summary>
internal sealed class GlCopies(GL gl, bool software)
{
    private const int FramesBetweenSweeps = 30;

    private readonly List<(WeakReference<GraphicsResource> Resource, GlCopy Copy)> entries = [];
    private int frame;

    public int Count => entries.Count(entry => entry.Copy.Keeper == this);

    public GlMesh Of(Mesh mesh)
    {
        var copy = Find<GlMesh>(mesh) ?? Keep(mesh, new GlMesh(gl));
        if (copy.Version != mesh.Version)
            copy.Upload(mesh);
        return copy;
    }

    public GlTarget Of(RenderTarget target) => Find<GlTarget>(target) ?? Keep(target, new GlTarget(gl, target, software));

    /// <summary>Binds the texture to the active unit.</summary>
    public void Bind(TextureBase texture, int mipLimit)
    {
        var copy = texture is RenderTarget target
            ? Of(target)
            : Find<GlTexture>(texture) ?? Keep(texture, new GlTexture(gl, software));
        copy.Bind(texture, mipLimit);
    }

    public void Release(GraphicsResource resource)
    {
        if (Find<GlCopy>(resource) is { } copy)
            Free(copy);
    }

    public void EndFrame()
    {
        if (++frame % FramesBetweenSweeps == 0)
            Sweep(keepUploads: true);
    }

    /// <summary>
    /// Frees everything that can be sent again, without waiting for the collector, which knows nothing of the driver's memory.
    /// </summary>
    public void DropUploads() => Sweep(keepUploads: false);

    private static void Free(GlCopy copy)
    {
        if (copy.Keeper is not null)
            copy.Free();
        copy.Keeper = null;
    }

    private void Sweep(bool keepUploads)
    {
        foreach (var (resource, copy) in entries)
        {
            if (!resource.TryGetTarget(out _) || !keepUploads && copy is not GlTarget)
                Free(copy);
        }
        entries.RemoveAll(static entry => entry.Copy.Keeper is null);
    }

    private T? Find<T>(GraphicsResource resource) where T : GlCopy =>
        resource.DeviceCopy is T copy && copy.Keeper == this ? copy : null;

    private T Keep<T>(GraphicsResource resource, T copy) where T : GlCopy
    {
        copy.Keeper = this;
        resource.DeviceCopy = copy;
        entries.Add((new WeakReference<GraphicsResource>(resource), copy));
        return copy;
    }
}
