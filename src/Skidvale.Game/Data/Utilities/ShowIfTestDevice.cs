namespace Skidvale.Game.Data;

/// <summary>Shows some objects on test devices and hides them on all others.</summary>
public sealed class ShowIfTestDevice : Component
{
    public required SceneObject[] objects;

    protected override void OnCreate()
    {
        foreach (var target in objects)
            target.Active = TestDevice.IsTestDevice();
    }
}
