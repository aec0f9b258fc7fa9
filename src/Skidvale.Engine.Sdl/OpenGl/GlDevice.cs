/*
 * Carries out the engine's drawing orders. SetTarget chooses the framebuffer and area, Draw picks
 * a program, sends its uniforms, applies the state and issues the index ranges, and EndFrame ends
 * the picture. Programs, state and copies of resources are left to three helpers, while the device
 * itself tracks the current target, the indices since the last flush and whether a finished frame
 * is still to be shown. With a software renderer, that frame appears only when SetTarget next
 * turns to the screen or ShowWaitingFrame is called.
 */
using Silk.NET.OpenGL;
using Texture = Skidvale.Engine.Rendering.Texture;

namespace Skidvale.Engine.Sdl;

/// <summary>Draws with OpenGL 3.3. It belongs to the thread and the context that made it.</summary>
internal sealed unsafe class GlDevice : IGraphicsDevice
{
    /// <summary>
    /// Three indices to a triangle, so 8000 triangles.
    /// </summary>
    private const int IndicesBetweenFlushes = 8000 * 3;

    /// <summary>
    /// Looked for anywhere in the renderer's name, in either case, so a name that goes on after
    /// "llvmpipe" still matches.
    /// </summary>
    private static readonly string[] SoftwareNames = ["llvmpipe", "softpipe", "software", "swiftshader", "basic render"];

    private readonly GL gl;
    private readonly Action showFrame;
    private readonly GlState state;
    private readonly GlCopies copies;
    private readonly GlPrograms programs;
    /// <summary>
    /// Null while the screen is the target.
    /// </summary>
    private GlTarget? target;
    private bool frameWaiting;
    private int unflushedIndices;
    /// <summary>
    /// Kept between draws to save allocations. Only as many entries as the latest draw had ranges
    /// are current.
    /// </summary>
    private int[] counts = new int[64];
    private nint[] offsets = new nint[64];
    private uint query;

    public GlDevice(GL gl, Action showFrame)
    {
        (this.gl, this.showFrame) = (gl, showFrame);
        Name = gl.GetStringS(StringName.Renderer);
        Version = "OpenGL " + gl.GetStringS(StringName.Version);
        IsSoftware = SoftwareNames.Any(name => Name.Contains(name, StringComparison.OrdinalIgnoreCase));
        state = new GlState(gl);
        copies = new GlCopies(gl, IsSoftware);
        programs = new GlPrograms(gl);
        // These values belong to the context and not to a vertex array, so setting them once
        // serves all meshes.
        GlMesh.SetMissingAttributes(gl);
    }

    public string Name { get; }
    public string Version { get; }
    public bool IsSoftware { get; }

    public PixelTally? Tally { get; set; }

    /// <summary>How many meshes and textures the device holds.</summary>
    public int ObjectCount => copies.Count;

    public void SetTarget(RenderTarget? next, PixelArea area, int face = 0)
    {
        // The old target is finished even when the next one is the same.
        target?.Finish();
        target = next is null ? null : copies.Of(next);
        if (target is null)
        {
            gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
            // The waiting frame must be shown before anything new is drawn over it.
            ShowWaitingFrame();
        }
        else
        {
            target.Begin(face);
        }
        gl.Viewport(area.X, area.Y, (uint)area.Width, (uint)area.Height);
        // A clip set for the previous target must not carry over to this one.
        SetClip(area);
    }

    public void SetClip(PixelArea area) => gl.Scissor(area.X, area.Y, (uint)area.Width, (uint)area.Height);

    public void Clear(Color? color, bool depth)
    {
        if (color is { } fill)
            gl.ClearColor(fill.R, fill.G, fill.B, fill.A);
        // Clearing obeys the depth mask, so after a draw with depth writing off the depth buffer
        // would keep its old contents.
        state.SetDepthWrite(true);
        gl.Clear((color is null ? 0 : ClearBufferMask.ColorBufferBit) | (depth ? ClearBufferMask.DepthBufferBit : 0));
    }

    public void Draw(in DrawCall call, ReadOnlySpan<IndexRange> ranges)
    {
        // A broken shader draws nothing.
        if (programs.Use(call) is not { } program)
            return;

        program.Send(call, copies);
        state.Apply(call);
        // Fetched before the offsets are worked out, because an upload can change the mesh's index
        // size.
        var mesh = copies.Of(call.Mesh);
        mesh.Bind();

        // Grows to twice the need: 100 ranges make room for 200. The old contents can go, as the
        // loop fills the arrays anew.
        if (counts.Length < ranges.Length)
            (counts, offsets) = (new int[ranges.Length * 2], new nint[ranges.Length * 2]);
        // OpenGL wants each start in bytes: a range starting at index 300 with two-byte indices
        // has offset 600.
        for (var i = 0; i < ranges.Length; i++)
        {
            (counts[i], offsets[i]) = (ranges[i].Count, ranges[i].Start * mesh.IndexSize);
            unflushedIndices += ranges[i].Count;
        }

        fixed (int* count = counts)
        fixed (nint* offset = offsets)
        {
            if (Tally is { } tally)
                Count(tally, call, count, mesh.IndexType, offset, ranges.Length);
            else
                gl.MultiDrawElements(GLEnum.Triangles, (uint*)count, mesh.IndexType, (void**)offset, (uint)ranges.Length);
        }

        // A software renderer works out vertices on this thread and fills pixels on others, which sit idle until they are handed
        // work.
        if (IsSoftware && unflushedIndices > IndicesBetweenFlushes)
            Flush();
    }

    public void ReadPixels(RenderTexture? source, Texture into)
    {
        // Finishes the current target before the source, which may be the same one, is read. The
        // device stays on the screen afterwards, so a caller in the middle of a target must set it
        // again.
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
        // The current target must be left before its copy is freed, or the next SetTarget would
        // finish a framebuffer that is gone.
        if (target is not null && resource.DeviceCopy == target)
            SetTarget(null, PixelArea.Of(null));
        copies.Release(resource);
    }

    /// <summary>
    /// Shows the frame. A software renderer would make this thread wait for the last pixel, so there the frame is shown only
    /// when the next one needs the screen, and the game goes on in the meantime.
    /// </summary>
    public void EndFrame()
    {
        frameWaiting = true;
        if (IsSoftware)
            Flush();
        else
            ShowWaitingFrame();
        copies.EndFrame();
    }

    /// <summary>
    /// Shows a frame once at most; another call before the next EndFrame does nothing.
    /// </summary>
    public void ShowWaitingFrame()
    {
        if (frameWaiting)
            showFrame();
        frameWaiting = false;
    }

    public void DropUploads() => copies.DropUploads();

    public void GiveBackFreedMemory() => LinuxHeap.GiveBackFreePages();

    // Once with nothing written and every pixel let through, for what the draw covers, then as it is, for what it shades.
    private void Count(PixelTally tally, in DrawCall call, int* count, GLEnum type, nint* offset, int runs)
    {
        // Made at the first tally and reused after that.
        if (query == 0)
            query = gl.GenQuery();

        gl.ColorMask(false, false, false, false);
        gl.DepthMask(false);
        gl.DepthFunc(DepthFunction.Always);
        gl.BeginQuery(QueryTarget.SamplesPassed, query);
        gl.MultiDrawElements(GLEnum.Triangles, (uint*)count, type, (void**)offset, (uint)runs);
        gl.EndQuery(QueryTarget.SamplesPassed);
        // Asking for the result waits until the driver has drawn, so a tally slows every draw it
        // counts.
        gl.GetQueryObject(query, QueryObjectParameterName.Result, out long covered);

        // The masks and depth test were changed behind the back of the state object, so they are
        // put back by hand. As the first pass wrote no depth, the second is tested as an ordinary
        // draw would be.
        gl.ColorMask(true, true, true, true);
        gl.DepthMask(call.Material.DepthWrite);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.BeginQuery(QueryTarget.SamplesPassed, query);
        gl.MultiDrawElements(GLEnum.Triangles, (uint*)count, type, (void**)offset, (uint)runs);
        gl.EndQuery(QueryTarget.SamplesPassed);
        gl.GetQueryObject(query, QueryObjectParameterName.Result, out long shaded);
        var indices = 0;
        for (var i = 0; i < runs; i++)
            indices += count[i];
        tally.Add(call, indices / 3, covered, shaded);
    }

    private void Flush()
    {
        gl.Flush();
        unflushedIndices = 0;
    }
}
