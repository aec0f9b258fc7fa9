namespace Skidvale.Game.Scenery;

/// <summary>Beside a camera that draws after the main one: brings the main camera's finished picture to the screen.</summary>
public sealed class IOSPostEffectsFinalBlit : Component
{
    /// <summary>The main camera's when left empty.</summary>
    public IOSPostEffects? iOSPostEffects;

    protected override void OnEnable() => Require<Camera>().Rendering += Draw;

    protected override void OnDisable() => Get<Camera>()?.Rendering -= Draw;

    protected override void OnFirstFrame() =>
        iOSPostEffects ??= (Camera.Main?.Owner ?? Scene.FindObject("Main Camera"))?.Get<IOSPostEffects>();

    private void Draw() => iOSPostEffects.Live?.DrawToScreen();
}
