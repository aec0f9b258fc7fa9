using Silk.NET.OpenGL;
using Texture = Skidvale.Engine.Rendering.Texture;

namespace Skidvale.Engine.Sdl;

/// <summary>Draws with OpenGL 3.3. It belongs to the thread and the context that made it.</summary>
internal sealed unsafe class GlDevice : IGraphicsDevice
{
    private static readonly string[] SoftwareNames = ["llvmpipe", "softpipe", "software", "swiftshader", "basic render"];

    private readonly GL gl;
    private readonly GlState state;
    private readonly GlCopies copies;
    private readonly GlPrograms programs;
    private GlTarget? target;
    private int[] counts = new int[64];
    private nint[] offsets = new nint[64];

    public GlDevice(GL gl)
    {
        this.gl = gl;
        Name = gl.GetStringS(StringName.Renderer);
        Version = "OpenGL " + gl.GetStringS(StringName.Version);
        IsSoftware = SoftwareNames.Any(name => Name.Contains(name, StringComparison.OrdinalIgnoreCase));
        state = new GlState(gl);
        copies = new GlCopies(gl, IsSoftware);
        programs = new GlPrograms(gl);
        GlMesh.SetMissingAttributes(gl);
    }

    public string Name { get; }
    public string Version { get; }
    public bool IsSoftware { get; }

    /// <summary>How many meshes and textures the device holds.</summary>
    public int ObjectCount => copies.Count;

    public void SetTarget(RenderTarget? next, PixelArea area, int face = 0)
    {
        target?.Finish();
        target = next is null ? null : copies.Of(next);
        if (target is null)
            gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        else
            target.Begin(face);
        gl.Viewport(area.X, area.Y, (uint)area.Width, (uint)area.Height);
        SetClip(area);
    }

    public void SetClip(PixelArea area) => gl.Scissor(area.X, area.Y, (uint)area.Width, (uint)area.Height);

    public void Clear(Color? color, bool depth)
    {
        if (color is { } fill)
            gl.ClearColor(fill.R, fill.G, fill.B, fill.A);
        state.SetDepthWrite(true);
        gl.Clear((color is null ? 0 : ClearBufferMask.ColorBufferBit) | (depth ? ClearBufferMask.DepthBufferBit : 0));
    }

    public void Draw(in DrawCall call, ReadOnlySpan<IndexRange> ranges)
    {
        if (programs.Use(call) is not { } program)
            return;

        program.Send(call, copies);
        state.Apply(call);
        copies.Of(call.Mesh).Bind();

        if (counts.Length < ranges.Length)
            (counts, offsets) = (new int[ranges.Length * 2], new nint[ranges.Length * 2]);
        for (var i = 0; i < ranges.Length; i++)
            (counts[i], offsets[i]) = (ranges[i].Count, ranges[i].Start * sizeof(int));

        fixed (int* count = counts)
        fixed (nint* offset = offsets)
            gl.MultiDrawElements(GLEnum.Triangles, (uint*)count, GLEnum.UnsignedInt, (void**)offset, (uint)ranges.Length);
    }

    public void ReadPixels(RenderTexture? source, Texture into)
    {
        SetTarget(null, PixelArea.Of(null));
        if (source is not null)
            gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, copies.Of(source).Framebuffer);

        var format = into.OneChannel ? GLEnum.Red : GLEnum.Rgba;
        fixed (byte* bytes = into.Bytes)
            gl.ReadPixels(0, 0, (uint)into.Width, (uint)into.Height, format, GLEnum.UnsignedByte, bytes);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        into.MarkChanged();
    }

    public void Release(GraphicsResource resource)
    {
        if (target is not null && resource.DeviceCopy == target)
            SetTarget(null, PixelArea.Of(null));
        copies.Release(resource);
    }

    public void EndFrame() => copies.EndFrame();

    public void DropUploads() => copies.DropUploads();
}
