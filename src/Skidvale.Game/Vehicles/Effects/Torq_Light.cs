namespace Skidvale.Game.Vehicles;

/// <summary>Lights one set of a car's lamps when its controller calls for them.</summary>
public sealed class Torq_Light : Component
{
    public enum LightType { HeadLight, BrakeLight }

    public required Torq_CarControllerV3 carController;
    public required LightType lightType;

    /// <summary>The glowing lenses.</summary>
    public required SceneObject lamps;

    protected override void OnLateFrame()
    {
        if (carController.Enabled)
        {
            lamps.Active = lightType == LightType.HeadLight
                ? carController.lowBeamHeadLightsOn || carController.highBeamHeadLightsOn
                : carController.brakeInputOnce >= 0.1f || carController.handbrakeInput >= 0.1f;
        }
    }
}
