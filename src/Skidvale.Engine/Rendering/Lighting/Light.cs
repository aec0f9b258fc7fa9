namespace Skidvale.Engine.Rendering;

/// <summary>A light from far away, shining along its object's forward direction. The brightest one is the sun.</summary>
public sealed class Light : Component
{
    public Color Color { get; set; } = new(1, 0.94f, 0.82f);

    /// <summary>
    /// Adds to the sky's light; at 0.6 under the default atmosphere a sunlit surface shows about its own colour.
    /// </summary>
    public float Intensity { get; set; } = 0.6f;

    public static Light? Sun
    {
        get
        {
            Light? brightest = null;
            foreach (var light in RenderWorld.Lights)
                brightest = brightest is null || light.Intensity > brightest.Intensity ? light : brightest;

            return brightest;
        }
    }

    protected override void OnEnable() => RenderWorld.Lights.Add(this);

    protected override void OnDisable() => RenderWorld.Lights.Remove(this);
}
