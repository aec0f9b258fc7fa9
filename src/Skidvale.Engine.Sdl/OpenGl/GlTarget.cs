/*
 * Gives a texture a framebuffer, so that a scene can be drawn into it and later sampled. Begin
 * binds the framebuffer to draw into, and Finish must follow before the texture is used. When
 * multisampling or a late-shown target on a software renderer calls for it, drawing goes to a
 * second framebuffer backed by renderbuffers, and Finish copies the colour across. Otherwise both
 * framebuffer fields hold the same name.
 */
using Silk.NET.OpenGL;

namespace Skidvale.Engine.Sdl;

/// <summary>
/// A texture that is drawn into, with its depth buffer and, where it needs one, the stand-in that takes the drawing.
/// </summary>
internal sealed unsafe class GlTarget : GlTexture
{
    private readonly List<uint> renderbuffers = [];
    private readonly uint drawFramebuffer;
    private readonly int width;
    private readonly int height;
    private readonly bool mipmaps;

    public GlTarget(GL gl, RenderTarget target, bool software)
        : base(gl, software, target is CubeTexture ? GLEnum.TextureCubeMap : GLEnum.Texture2D)
    {
        (width, height, mipmaps) = (target.Width, target.Height, target.Mipmaps);
        // Capped at what the driver offers: 8 samples asked for where it allows 4 gives 4.
        var samples = target is RenderTexture flat && !software ? Math.Min(flat.Samples, gl.GetInteger(GLEnum.MaxSamples)) : 1;
        var copied = software && target is RenderTexture { ShownLate: true };

        // A target can be sampled before it was ever drawn into, which is in the middle of drawing into another.
        var current = (uint)gl.GetInteger(GLEnum.DrawFramebufferBinding);
        drawFramebuffer = Framebuffer = gl.GenFramebuffer();
        gl.BindFramebuffer(GLEnum.Framebuffer, Framebuffer);
        AllocateFaces(target);
        if (samples > 1 || copied)
        {
            // Stays bound, so that the colour and depth buffers attached next belong to it and
            // share one sample count.
            gl.BindFramebuffer(GLEnum.Framebuffer, drawFramebuffer = gl.GenFramebuffer());
            Attach(GLEnum.ColorAttachment0, GLEnum.Rgba8, samples);
        }

        if (target.HasDepth)
            Attach(GLEnum.DepthAttachment, GLEnum.DepthComponent24, samples);
        gl.BindFramebuffer(GLEnum.Framebuffer, current);
    }

    /// <summary>The one to read pixels from.</summary>
    public uint Framebuffer { get; }

    /// <summary>
    /// A flat target keeps the attachment made at construction, while a cube map has its attachment
    /// switched to the given face.
    /// </summary>
    public void Begin(int face)
    {
        Gl.BindFramebuffer(GLEnum.Framebuffer, drawFramebuffer);
        if (Kind == GLEnum.TextureCubeMap)
            AttachFace(face);
    }

    /// <summary>Makes what was drawn ready to be sampled.</summary>
    public void Finish()
    {
        if (drawFramebuffer != Framebuffer)
        {
            // Blits are clipped by the scissor box, so it must span the whole target first.
            Gl.Scissor(0, 0, (uint)width, (uint)height);
            // Only the draw binding moves; Begin left the drawn framebuffer bound for reading as
            // well, and that is the blit's source.
            Gl.BindFramebuffer(GLEnum.DrawFramebuffer, Framebuffer);
            Gl.BlitFramebuffer(0, 0, width, height, 0, 0, width, height, ClearBufferMask.ColorBufferBit, GLEnum.Nearest);
        }

        // The next binding makes the mipmaps anew.
        if (mipmaps)
            Version = -1;
    }

    public override void Free()
    {
        Gl.DeleteFramebuffer(Framebuffer);
        if (drawFramebuffer != Framebuffer)
            Gl.DeleteFramebuffer(drawFramebuffer);
        foreach (var renderbuffer in renderbuffers)
            Gl.DeleteRenderbuffer(renderbuffer);
        base.Free();
    }

    /// <summary>
    /// The six face constants are consecutive, so face 2 is positive Y.
    /// </summary>
    private GLEnum ImageOf(int face) => Kind == GLEnum.TextureCubeMap ? GLEnum.TextureCubeMapPositiveX + face : Kind;

    private void AttachFace(int face) =>
        Gl.FramebufferTexture2D(GLEnum.Framebuffer, GLEnum.ColorAttachment0, ImageOf(face), Handle, 0);

    private void AllocateFaces(RenderTarget target)
    {
        var faces = Kind == GLEnum.TextureCubeMap ? 6 : 1;
        Gl.BindTexture(Kind, Handle);
        DeclareLevels(target);
        for (var face = 0; face < faces; face++)
            Gl.TexImage2D(
                ImageOf(face), 0, InternalFormat.Rgba8, (uint)width, (uint)height, 0, GLEnum.Rgba, GLEnum.UnsignedByte, null);

        // A clear obeys the scissor test, which GlState leaves on and expects to find on again.
        Gl.Disable(EnableCap.ScissorTest);
        Gl.ClearColor(0, 0, 0, 0);
        for (var face = 0; face < faces; face++)
        {
            // Storage allocated from null has undefined contents, so each face is attached in turn
            // and cleared to transparent.
            AttachFace(face);
            Gl.Clear(ClearBufferMask.ColorBufferBit);
        }
        Gl.Enable(EnableCap.ScissorTest);
    }

    /// <summary>
    /// Works on whichever framebuffer is bound. A count of 1 is passed as 0, which asks for plain
    /// single-sampled storage.
    /// </summary>
    private void Attach(GLEnum attachment, GLEnum format, int samples)
    {
        var renderbuffer = Gl.GenRenderbuffer();
        renderbuffers.Add(renderbuffer);
        Gl.BindRenderbuffer(GLEnum.Renderbuffer, renderbuffer);
        Gl.RenderbufferStorageMultisample(
            GLEnum.Renderbuffer, samples > 1 ? (uint)samples : 0, format, (uint)width, (uint)height);
        Gl.FramebufferRenderbuffer(GLEnum.Framebuffer, attachment, GLEnum.Renderbuffer, renderbuffer);
    }
}
