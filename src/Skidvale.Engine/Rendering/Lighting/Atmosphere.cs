namespace Skidvale.Engine.Rendering;

/// <summary>
/// The air of a scene: the light in the shade, the colours of the sky and the haze. The sky ends in the haze's colour, so far
/// things melt into the horizon. The one enabled last counts.
/// </summary>
public sealed class Atmosphere : Component
{
    public static Atmosphere? Current => RenderWorld.Atmospheres.Count > 0 ? RenderWorld.Atmospheres[^1] : null;

    /// <summary>The shade light on surfaces that face up.</summary>
    public Color SkyLight { get; set; } = new(0.56f, 0.63f, 0.76f);

    /// <summary>The shade light on surfaces that face down.</summary>
    public Color GroundLight { get; set; } = new(0.46f, 0.45f, 0.45f);

    /// <summary>The sky straight above.</summary>
    public Color ZenithColor { get; set; } = new(0.16f, 0.42f, 0.86f);

    /// <summary>The haze, and the sky at the horizon.</summary>
    public Color FogColor { get; set; } = new(0.74f, 0.85f, 0.95f);

    /// <summary>Metres from the camera at which the haze begins.</summary>
    public float FogStart { get; set; } = 40;

    /// <summary>Metres at which it is thickest.</summary>
    public float FogEnd { get; set; } = 1200;

    /// <summary>How much it hides at its thickest, 0 to 1. Below 1, far mountains keep their outline.</summary>
    public float FogStrength { get; set; } = 1;

    protected override void OnEnable() => RenderWorld.Atmospheres.Add(this);

    protected override void OnDisable() => RenderWorld.Atmospheres.Remove(this);
}
