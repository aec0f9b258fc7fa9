/*
 * Steps through the four view codes in a ring and puts a chosen one on the race camera. After and
 * Before only work out a code, while Apply places the camera by the car's mounts or chase
 * settings, then sets its mode and resets it.
 */
namespace Skidvale.Game.Menus;

/// <summary>The views that the player can choose, by the codes that the save keeps.</summary>
public static class CameraViews
{
    public const string Near = "near";
    public const string Far = "far";
    public const string Hood = "capot";
    public const string Front = "front";

    public static string After(string view) => view switch { Near => Far, Far => Hood, Hood => Front, _ => Near };

    /// <summary>
    /// Front and any unknown code share the last arm, so stepping back from either gives Hood,
    /// whereas After sends an unknown code to Near.
    /// </summary>
    public static string Before(string view) => view switch { Near => Front, Hood => Far, Far => Near, _ => Hood };

    internal static void Apply(string view, Torq_Camera camera, VehicleParamInfos mounts)
    {
        switch (view)
        {
            case Near:
                Chase(mounts, distance: 5.8f, height: 1.8f);
                break;
            case Far:
                Chase(mounts, distance: 7.2f, height: 1.7f);
                break;
            case Hood:
                mounts.SetHoodCameraPos(camera);
                break;
            case Front:
                mounts.SetFrontCameraPos(camera);
                break;
        }

        // An unknown code matches no case above, yet still gets the TPS mode and the reset.
        camera.cameraMode = view is Hood or Front ? Torq_Camera.CameraMode.FPS : Torq_Camera.CameraMode.TPS;
        camera.ResetCamera();
    }

    private static void Chase(Component car, float distance, float height)
    {
        if (car.Get<Torq_CameraConfig>() is not { } config)
            return;

        (config.distance, config.height) = (distance, height);
        config.SetCameraSettings();
    }
}
