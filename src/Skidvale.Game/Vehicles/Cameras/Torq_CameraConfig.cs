namespace Skidvale.Game.Vehicles;

/// <summary>Where the chase camera sits behind this car, in metres.</summary>
public sealed class Torq_CameraConfig : Component
{
    public float distance = 5.8f;
    public float height = 1.8f;

    public void SetCameraSettings()
    {
        if (Torq_SceneManager.Instance.activePlayerCamera is { } camera)
        {
            camera.TPSDistance = distance;
            camera.TPSHeight = height;
        }
    }
}
