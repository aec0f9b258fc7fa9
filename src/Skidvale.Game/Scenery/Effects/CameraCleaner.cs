namespace Skidvale.Game.Scenery;

/// <summary>When it is disabled, the cameras below it draw to the screen again.</summary>
public sealed class CameraCleaner : Component
{
    protected override void OnDisable()
    {
        foreach (var camera in GetAllInChildren<Camera>())
            camera.Target = null;
    }
}
