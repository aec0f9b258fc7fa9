namespace Skidvale.Engine.Rendering;

/// <summary>New materials for the common shaders. Each multiplies colour, texture and vertex colour.</summary>
public static class CommonMaterials
{
    /// <summary>Matt, in sunlight, sky light and haze.</summary>
    public static Material Lit(Color color, TextureBase? texture = null) => Make("lit", color, texture);

    /// <summary>Lit, with a highlight and a reflection of the sky.</summary>
    /// <param name="gloss">0 to 1.</param>
    public static Material Glossy(Color color, float gloss, TextureBase? texture = null) =>
        Lit(color, texture).SetKeyword("GLOSSY").Set("_Gloss", gloss);

    /// <summary>Lit and two-sided, with holes where the alpha is below a half. Costly on a software renderer.</summary>
    public static Material Cutout(TextureBase texture)
    {
        var material = Lit(Color.White, texture).SetKeyword("CUTOUT");
        material.Queue = RenderQueue.Cutout;
        material.Cull = Cull.None;
        return material;
    }

    /// <summary>Lit and see-through.</summary>
    public static Material Transparent(Color color, TextureBase? texture = null) => Make("lit", color, texture, Blend.Alpha);

    /// <summary>Untouched by light and haze.</summary>
    public static Material Unlit(Color color, TextureBase? texture = null, Blend blend = Blend.Opaque) =>
        Make("unlit", color, texture, blend);

    /// <summary>For a <see cref="ParticleEmitter"/>. Without a texture each particle is a soft round spot.</summary>
    public static Material Particles(Blend blend = Blend.Alpha, TextureBase? texture = null)
    {
        var material = Make("particles", Color.White, texture, blend);
        material.Cull = Cull.None;
        return material;
    }

    /// <summary>For a <see cref="Rendering.Sky"/>: the atmosphere's colours, the sun, and clouds.</summary>
    /// <param name="clouds">
    /// Half the way round the horizon, and 40 degrees up: red is how solid they are, green how sunlit.
    /// </param>
    public static Material Sky(TextureBase clouds) => new Material("sky").Set("_CloudTex", clouds);

    private static Material Make(string shader, Color color, TextureBase? texture, Blend blend = Blend.Opaque) =>
        new(shader) { Color = color, MainTexture = texture, Blend = blend };
}
