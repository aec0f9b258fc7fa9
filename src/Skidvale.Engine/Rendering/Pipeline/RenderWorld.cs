namespace Skidvale.Engine.Rendering;

/// <summary>The enabled components that take part in drawing. Each adds and removes itself.</summary>
internal static class RenderWorld
{
    public static List<Renderer> Renderers { get; } = [];

    public static List<Camera> Cameras { get; } = [];

    public static List<Curtain> Curtains { get; } = [];

    public static List<Light> Lights { get; } = [];

    public static List<Atmosphere> Atmospheres { get; } = [];

    public static List<Projector> Projectors { get; } = [];

    public static List<ImageEffect> Effects { get; } = [];
}
