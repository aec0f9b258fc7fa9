/*
 * Keeps the camera marker on one of two mounts, where Torq_Camera.SetTarget looks for it among the
 * car's children. The saved choice is applied on creation; the setters switch later and hand the
 * camera its new marker.
 */
namespace Skidvale.Game.Vehicles;

/// <summary>Chooses which of a car's two first-person mounts the camera uses: on the bonnet or at the bumper.</summary>
public sealed class VehicleParamInfos : Component
{
    public required SceneObject hoodCam;
    public required SceneObject frontCam;

    public void SetHoodCameraPos(Torq_Camera camera) => camera.hoodCam = Use(hoodCam, instead: frontCam);

    public void SetFrontCameraPos(Torq_Camera camera) => camera.hoodCam = Use(frontCam, instead: hoodCam);

    protected override void OnCreate()
    {
        switch (DataManager.instance.playerData.parametresData.cameraData.selectedCamName)
        {
            case "capot":
                Use(hoodCam, instead: frontCam);
                break;
            case "front":
                Use(frontCam, instead: hoodCam);
                break;
        }
    }

    private static Torq_HoodCamera Use(SceneObject mount, SceneObject instead)
    {
        // Removed at once, so that a search straight afterwards finds just the chosen mount.
        instead.Get<Torq_HoodCamera>()?.DestroyNow();
        return mount.GetOrAdd<Torq_HoodCamera>();
    }
}
