namespace Skidvale.Engine.Rendering;

/// <summary>Goes on something that hides the whole screen. While it is enabled, cameras draw only on demand.</summary>
public sealed class Curtain : Component
{
    protected override void OnEnable() => RenderWorld.Curtains.Add(this);

    protected override void OnDisable() => RenderWorld.Curtains.Remove(this);
}
