namespace Skidvale.Engine.Rendering;

/// <summary>Landmarks for <see cref="Material.Queue"/>. Lower queues are drawn first.</summary>
public static class RenderQueue
{
    public const int Opaque = 2000;

    public const int Cutout = 2450;

    /// <summary>
    /// Up to here things are drawn near to far; then come the sky and the projectors, and the rest far to near.
    /// </summary>
    public const int LastSolid = 2500;

    public const int Transparent = 3000;

    public const int Overlay = 4000;
}
