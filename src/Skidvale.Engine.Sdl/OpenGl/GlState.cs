/*
 * Remembers the blend, culling and depth settings last sent to the driver, so that Apply sends
 * only those a draw changes. The fields start at the defaults of a new OpenGL context, and the
 * constructor sets what stays the same for every draw. The memory holds only while other code
 * leaves these settings alone or changes them through this class.
 */
using Silk.NET.OpenGL;

namespace Skidvale.Engine.Sdl;

/// <summary>Sets blending, depth and culling for a draw, telling the driver only what has changed.</summary>
internal sealed class GlState
{
    private const float BiasUnits = 8;

    private readonly GL gl;
    private Blend blend = Blend.Opaque;
    private Cull cull = Cull.None;
    private bool depthTest;
    private bool depthWrite = true;
    private float depthBias;

    public GlState(GL gl)
    {
        this.gl = gl;
        gl.FrontFace(FrontFaceDirection.CW);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.Enable(EnableCap.ScissorTest);
        gl.Enable(EnableCap.TextureCubeMapSeamless);
        gl.Disable(EnableCap.Dither);
        gl.PixelStore(PixelStoreParameter.PackAlignment, 1);
        gl.PixelStore(PixelStoreParameter.UnpackAlignment, 1);
    }

    public void Apply(in DrawCall call)
    {
        var material = call.Material;
        SetBlend(material.Blend);
        SetDepthWrite(material.DepthWrite);
        // Mirroring reverses the winding, so it swaps the culled side: Back with Mirrored gives
        // true != true, hence Front.
        var hiddenSide = material.Cull == Cull.Back != call.Mirrored ? Cull.Back : Cull.Front;
        SetCull(call.Flat || material.Cull == Cull.None ? Cull.None : hiddenSide);
        if (Changes(ref depthTest, material.DepthTest && !call.Flat))
            Switch(EnableCap.DepthTest, depthTest);
        if (Changes(ref depthBias, material.DepthBias))
        {
            // The minus pulls the surface towards the viewer: a bias of 2 gives a factor of -2 and
            // -16 units.
            Switch(EnableCap.PolygonOffsetFill, depthBias != 0);
            gl.PolygonOffset(-depthBias, -depthBias * BiasUnits);
        }
    }

    public void SetDepthWrite(bool on)
    {
        if (Changes(ref depthWrite, on))
            gl.DepthMask(on);
    }

    private static bool Changes<T>(ref T current, T wanted)
    {
        // Compared before the field is overwritten; callers then read the new value from the
        // field.
        var changes = !EqualityComparer<T>.Default.Equals(current, wanted);
        current = wanted;
        return changes;
    }

    private void SetCull(Cull wanted)
    {
        if (!Changes(ref cull, wanted))
            return;

        Switch(EnableCap.CullFace, cull != Cull.None);
        gl.CullFace(cull == Cull.Front ? TriangleFace.Front : TriangleFace.Back);
    }

    private void SetBlend(Blend wanted)
    {
        if (!Changes(ref blend, wanted))
            return;

        Switch(EnableCap.Blend, blend != Blend.Opaque);
        var (source, destination) = blend switch
        {
            Blend.Additive => (GLEnum.SrcAlpha, GLEnum.One),
            Blend.Multiply => (GLEnum.DstColor, GLEnum.Zero),
            _ => (GLEnum.SrcAlpha, GLEnum.OneMinusSrcAlpha),
        };

        // Only covering adds to the target's own alpha.
        var covers = blend == Blend.Alpha;
        // Alpha 0.5 drawn over alpha 0.5 leaves 0.5 + 0.5 * (1 - 0.5) = 0.75; the other modes keep
        // the target's alpha.
        gl.BlendFuncSeparate(
            source, destination, covers ? GLEnum.One : GLEnum.Zero, covers ? GLEnum.OneMinusSrcAlpha : GLEnum.One);
    }

    private void Switch(EnableCap capability, bool on)
    {
        if (on)
            gl.Enable(capability);
        else
            gl.Disable(capability);
    }
}
