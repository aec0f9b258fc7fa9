/*
 * Creates the camera objects of a race and the spawner that brings in the cars. Build starts with
 * BuildCamera, because the effects, parameters and spawner are all wired to the camera it returns.
 */
namespace Skidvale.Game.Scenes;

/// <summary>The race scene's camera and car spawner.</summary>
public static class CarSetup
{
    /// <summary>Far enough to see the mountains round a stage, in metres.</summary>
    private const float FarPlane = 5000;

    private static LayerMask MinimapLayers => LayerMask.Of(Layers.CarIndicator, Layers.RoadForMinimap);

    public static Torq_Camera Build()
    {
        var camera = BuildCamera();
        RaceEffects.Build(camera.thisCam);
        camera.Owner.Add(new ParametersElements { torq_camera = camera });
        new SceneObject("VehicleInGameSpawner")
            .Add(new VehicleInGameSpawner { torq_camera = camera, layerMask = Layers.GroundAndRoad });
        return camera;
    }

    public static Torq_Camera BuildCamera()
    {
        var cinematic = new SceneObject("Cinematic Camera");
        cinematic.Add(new Torq_CinematicCamera { lens = cinematic.Add(new Torq_FOVForCinematicCamera()) });

        var eye = new SceneObject("Main Camera") { Tag = Camera.MainTag };
        // The minimap's indicators and road are left out, or they would show up in the driver's
        // view.
        var camera = eye.Add(new Camera { Far = FarPlane, Layers = LayerMask.All.Without(MinimapLayers) });
        eye.Add(new Sky());
        eye.Add(new SoundListener());
        // This sits on the main camera's object, so camera.Owner in Build is that object and not
        // the cinematic one.
        return eye.Add(new Torq_Camera { thisCam = camera, groundLayers = Layers.GroundAndRoad });
    }
}
