namespace Skidvale.Game.Scenery;

/// <summary>Hands two lights to the own material of the renderer beside it.</summary>
public sealed class SynchronizeLights : Component
{
    public Light? light0;
    public Light? light1;

    protected override void OnLateFrame()
    {
        Synchronize(light0, "_LightDirection0", "_MyLightColor0");
        Synchronize(light1, "_LightDirection1", "_MyLightColor1");
    }

    private void Synchronize(Light? light, string directionName, string colorName)
    {
        if (light.Live is { } live)
            Require<Renderer>().OwnMaterial.Set(directionName, -live.Transform.Forward).Set(colorName, live.Color);
    }
}
