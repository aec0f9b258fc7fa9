namespace Skidvale.Game.Scenery;

/// <summary>
/// Tints, sharpens, blurs and shades the picture of the camera beside it; every amount is neutral at 0. Beside a running
/// <see cref="IOSPostEffects"/> it rides on that chain's last pass, which saves going over every pixel once more.
/// </summary>
public sealed class ColorGrading : ImageEffect
{
    private const string FoldedKeyword = "GRADED";

    /// <summary>The grey axis, around which the hue turns.</summary>
    private static readonly Vector3 HueVector = new(0.5773503f);

    public required Material material;
    public Color Color = Color.White;

    /// <summary>Degrees.</summary>
    public int Hue;

    public float Contrast;
    public float Brightness;
    public float Saturation;
    public float Exposure;
    public float Gamma;
    public float Sharpness;
    public float Blur;
    public Texture? BlurMask;
    public float Vignette;

    public override bool NeedsPass => Get<IOSPostEffects>() is not { isActive: true };

    public override void Apply(RenderTexture source, RenderTexture? destination) => Graphics.Blit(source, destination, material);

    protected override void OnFirstFrame() => Shader.Globals.Set("_MaskTex", BlurMask ?? Texture.White);

    protected override void OnLateFrame()
    {
        Configure(material);
        if (Get<IOSPostEffects>() is { } chain)
            Configure(chain.cameraBlitMat.SetKeyword(FoldedKeyword));
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Get<IOSPostEffects>()?.cameraBlitMat.SetKeyword(FoldedKeyword, false);
    }

    private void Configure(Material target)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Hue));
        target.Set("_Color", Color).Set("_HueCos", cos).Set("_HueSin", sin).Set("_HueVector", HueVector)
            .Set("_Contrast", Contrast + 1f)
            .Set("_Brightness", 0.5f + Brightness * 0.5f)
            .Set("_Saturation", Saturation + 1f)
            .Set("_Exposure", Exposure)
            .Set("_Gamma", Gamma)
            .Set("_Vignette", Vignette * 2.5f)
            .SetKeyword("BLUR", Blur > 0f).Set("_Blur", Blur)
            .SetKeyword("SHARPEN", Sharpness > 0f)
            .Set("_CentralFactor", 1f + Sharpness * 3.2f)
            .Set("_SideFactor", Sharpness * 0.8f);
    }
}
