/*
 * Redirects a camera into a texture, derives small blurred buffers from it and lays the outcome
 * over the picture on screen. AimCamera, run on enabling and in every late frame, chooses the
 * camera's target and makes missing buffers. When the camera raises Rendered, RunChain fills those
 * buffers, and DrawToScreen comes after that to combine them with the picture. Both paths, the
 * blur chain and the cheap single pass, leave their result in customGrabRenderTextureD.
 */
namespace Skidvale.Game.Scenery;

/// <summary>
/// Bloom and lens blur for the camera beside it, worked out in small buffers. The camera draws into a texture, which an
/// <see cref="IOSPostEffectsFinalBlit"/> then brings to the screen with the result laid over it.
/// </summary>
public sealed class IOSPostEffects : Component
{
    /// <summary>
    /// Positions of the passes in the shader of cameraBlitMat; reordering the shader's passes means
    /// changing these too.
    /// </summary>
    private const int GatherPass = 0;
    private const int BlurPass = 1;
    private const int ScreenPass = 3;
    private const int CheapPass = 4;

    public required Material cameraBlitMat;
    public required Transform focusTransform;
    public float DOFApature = 1f;
    public float bloomStrength = 0.45f;
    public float bloomCutoff = 0.4f;

    /// <summary>When false, the camera's buffer follows the window's size and the quality's resolution.</summary>
    public bool useCustomCamerabufferSize = true;

    public int cameraBufferWidth = 1024;
    public int cameraBufferHeight = 512;
    public int CaptureBufferWidth = 512;
    public int CaptureBufferHeight = 256;
    public bool SquareLowerDownSampleBuffers = true;

    /// <summary>One pass instead of the blur chain.</summary>
    public bool cheapPostEffects;

    public bool UseIOSPostEffects = true;

    public RenderTexture? cameraRenderTexture { get; private set; }

    /// <summary>The reduced copy of a picture of the window's size.</summary>
    public RenderTexture? customGrabRenderTextureA { get; private set; }

    public RenderTexture? customGrabRenderTextureB { get; private set; }
    public RenderTexture? customGrabRenderTextureC { get; private set; }

    /// <summary>The result.</summary>
    public RenderTexture? customGrabRenderTextureD { get; private set; }

    /// <summary>Whether the camera's picture goes through the chain now.</summary>
    public bool isActive => IsRunning && UseIOSPostEffects && cameraRenderTexture is not null && cam.IsRunning;

    private Camera cam => field ??= Require<Camera>();

    public void DrawToScreen()
    {
        if (!isActive || cameraRenderTexture is not { } picture)
            return;

        // A stretched picture is soft already, and a multisampled one has no jagged edges.
        cameraBlitMat.SetKeyword("SMOOTH_EDGES", picture.Samples == 1 && PixelArea.Of(picture) == PixelArea.Of(null));
        Graphics.Blit(picture, null, cameraBlitMat, ScreenPass);
    }

    protected override void OnEnable()
    {
        cam.Rendered += RunChain;
        AimCamera();
    }

    protected override void OnDisable()
    {
        cam.Rendered -= RunChain;
        // The camera gets its own target back only if IsRunning already reads false here, as
        // AimCamera decides by it.
        AimCamera();
    }

    protected override void OnFirstFrame()
    {
        // Sent once, so later changes to these three fields do not reach the shaders from here.
        Shader.Globals.Set("_BloomCutoff", bloomCutoff);
        Shader.Globals.Set("_BloomStrength", bloomStrength);
        Shader.Globals.Set("_DOFApature", DOFApature);
    }

    /// <summary>
    /// Repeated each frame so that a changed window size or switch takes effect without enabling
    /// the component again.
    /// </summary>
    protected override void OnLateFrame() => AimCamera();

    protected override void OnDestroy()
    {
        // Disabling keeps the buffers for reuse; only destruction releases them.
        ReadOnlySpan<RenderTexture?> buffers =
        [
            cameraRenderTexture, customGrabRenderTextureA, customGrabRenderTextureB, customGrabRenderTextureC,
            customGrabRenderTextureD,
        ];
        foreach (var buffer in buffers)
            buffer?.Release();
    }

    private static RenderTexture Buffer(int width, int height) => new(width, height) { HasDepth = false };

    private void AimCamera()
    {
        cam.TargetStandsForScreen = IsRunning && UseIOSPostEffects;
        // When switched off, the camera draws without the texture, which is kept for the next
        // time.
        if (!cam.TargetStandsForScreen)
        {
            cam.Target = null;
            return;
        }

        if (!useCustomCamerabufferSize)
            (cameraBufferWidth, cameraBufferHeight) = Graphics.Scaled(Screen.Width, Screen.Height);
        // With no texture yet, the null width differs from the wanted one, so the first call
        // creates it. The sample count is read only on creation, so a new setting waits for the
        // next change of size.
        if (cameraRenderTexture?.Width != cameraBufferWidth || cameraRenderTexture.Height != cameraBufferHeight)
        {
            cameraRenderTexture?.Release();
            cameraRenderTexture = new RenderTexture(cameraBufferWidth, cameraBufferHeight) { Samples = Graphics.Samples };
        }

        cam.Target = cameraRenderTexture;
        CreateSmallBuffers();
        // Needs the buffers made just above. The cheap path offers its finished result, the other
        // the sharpest unblurred picture, reduced if there is a reduced copy.
        var capture = cheapPostEffects ? customGrabRenderTextureD : customGrabRenderTextureA ?? cameraRenderTexture;
        Shader.Globals.Set("_CaptureTex", capture);
    }

    private void CreateSmallBuffers()
    {
        var (width, height) = (CaptureBufferWidth, CaptureBufferHeight);
        // Each small buffer is created once, so later changes to the capture size have no effect
        // on it. With 512 by 256 this one is 256 by 128, as it is sized before the squaring below.
        cameraBlitMat.Set("_BlurTexD", customGrabRenderTextureD ??= Buffer(width / 2, height / 2));
        if (cheapPostEffects)
            return;

        // A custom-sized camera buffer gets no reduced copy; the chain then reads the camera's
        // picture directly.
        if (!useCustomCamerabufferSize)
            customGrabRenderTextureA ??= Buffer(width, height);
        if (SquareLowerDownSampleBuffers)
            width = height = Math.Max(width, height);
        // The shader's letters lag one behind the fields: buffer B is _BlurTexA and C is
        // _BlurTexB. Squared from 512 by 256, they measure 256 and 128 a side.
        cameraBlitMat.Set("_BlurTexA", customGrabRenderTextureB ??= Buffer(width / 2, height / 2));
        cameraBlitMat.Set("_BlurTexB", customGrabRenderTextureC ??= Buffer(width / 4, height / 4));
    }

    private void RunChain()
    {
        // The handler stays subscribed while the switch is off, so it has to check for itself.
        if (!UseIOSPostEffects)
            return;

        // The distance from camera to focus point is set before the passes, so they work with this
        // frame's value.
        Shader.Globals.Set("_DepthFar", Vector3.Distance(Transform.Position, focusTransform.Position));
        if (cheapPostEffects)
        {
            Graphics.Blit(cameraRenderTexture, customGrabRenderTextureD, cameraBlitMat, CheapPass);
            return;
        }

        if (customGrabRenderTextureA is not null)
            Graphics.Blit(cameraRenderTexture, customGrabRenderTextureA);
        // Each step reads what the one before wrote: B comes from the picture, C from B. The
        // gather pass gets no source, since B and C are already bound to the material, and so has
        // to run last.
        Graphics.Blit(customGrabRenderTextureA ?? cameraRenderTexture, customGrabRenderTextureB, cameraBlitMat, BlurPass);
        Graphics.Blit(customGrabRenderTextureB, customGrabRenderTextureC, cameraBlitMat, BlurPass);
        Graphics.Blit(null, customGrabRenderTextureD, cameraBlitMat, GatherPass);
    }
}
