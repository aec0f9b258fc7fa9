namespace Skidvale.Game.Scenery;

/// <summary>A <see cref="Penumbrix"/> that follows the camera on every frame.</summary>
public sealed class Penumbrix1 : Penumbrix
{
    protected override string ShaderName => "Unlit/TestShader";

    protected override void OnLateFrame() => MoveToCamera();
}
