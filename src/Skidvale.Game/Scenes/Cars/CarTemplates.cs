/*
 * Registers one template for each CarTuning and assembles the whole car when a template runs its
 * builder. Build makes the visible parts first, then the running gear on their wheels, and then a
 * VehicleDataKeeper that refers to both. Sounds, effects, cameras and race components follow, most
 * of them tied to the one controller that RunningGear.Add returns. The materials, surfaces and
 * clips are fetched by path along the way, so they must be registered before a car is built.
 */
namespace Skidvale.Game.Scenes;

/// <summary>
/// The cars. Each carries the components of every role; setting it up for a race removes those that it will not need.
/// </summary>
public static class CarTemplates
{
    public const string Folder = "vehicles/cars/variants/";

    public static void Register()
    {
        // The lambdas run later, but each pass of the loop has its own tuning, so every path
        // builds its own car.
        foreach (var tuning in CarTuning.All)
            Resources.Register(Folder + tuning.Id, () => new Template(tuning.Id, car => Build(car, tuning)));
    }

    public static void Build(SceneObject car, CarTuning tuning)
    {
        car.Layer = Layers.Car;
        car.Tag = Tags.Player;
        // Only the object is made here; its collider is added further down, once CarBody has
        // supplied the hull mesh.
        var hull = car.AddChild("Collider");
        hull.Tag = Tags.Player;
        var parts = CarBody.Build(car, tuning.Id);
        var controller = RunningGear.Add(car, tuning, [.. parts.wheels.Select(wheel => wheel.Transform)], parts.wheelRadius);
        // Rims are grouped by side and not by axle: mounts 0 and 2 are front left and rear left, 1
        // and 3 front right and rear right. This relies on the order of CarBody's corners.
        var keeper = car.Add(new VehicleDataKeeper
        {
            vehicleId = tuning.Id,
            carController = controller,
            rims = new RimMounts([parts.mounts[0], parts.mounts[2]], [parts.mounts[1], parts.mounts[3]]),
            raceCollider = hull.Add(new MeshCollider { Mesh = parts.hull, Convex = true, Material = Grounds.CarBody }),
            bottomPos = car.AddChild("Bottom").Transform,
            meshCarosserie = parts.body,
            meshWindows = parts.windows,
            windowBlack = parts.windowBlack,
            toCombine = parts.toCombine,
            reflexiveMat = parts.trim,
            transparent = parts.transparent,
            headLights = parts.headLights,
            driver = parts.driver,
            lODGroup = parts.lodGroup,
            softShadowProjector = CarShadow.Build(car, parts.size.Size),
            engineSound = AddEngineSound(car, controller, tuning),
        });

        car.Add(new CarSounds { carController = controller });
        car.Add(new CarImpacts { carController = controller, vehicleDataKeeper = keeper });
        car.Add(new VirageHelper { torq_CarController = controller });
        car.Add(new VirageSpringJoint());
        AddEffects(parts, controller);
        AddCameraMounts(car, parts);
        AddRaceComponents(car, parts, tuning);
    }

    /// <summary>
    /// Returns the common parent of the three sound objects, so that the keeper can handle the
    /// engine's sounds as one.
    /// </summary>
    private static SceneObject AddEngineSound(SceneObject car, Torq_CarControllerV3 controller, CarTuning tuning)
    {
        var sounds = car.AddChild("Engine Sound");
        sounds.AddChild("Engine").Add(new EngineSound { carController = controller, voice = $"sounds/engine/{tuning.Voice}" });
        sounds.AddChild("Muffler").Add(new MufflerSound { carController = controller, clips = CarResources.Clips("pop", 4) });
        sounds.AddChild("Gear Shift")
            .Add(new GearShiftSound { carController = controller, clips = CarResources.Clips("shift", 3) });
        return sounds;
    }

    private static void AddEffects(CarParts parts, Torq_CarControllerV3 controller)
    {
        var chassis = parts.chassis;
        chassis.Add(new Torq_Chassis { carController = controller });
        chassis.Add(
            new Torq_Light { carController = controller, lightType = Torq_Light.LightType.HeadLight, lamps = parts.headLights });
        chassis.Add(new Torq_Light { carController = controller, lightType = Torq_Light.LightType.BrakeLight,
            lamps = parts.brakeLights });
        // One pipe for each exhaust marker, and none if the model has no markers. The points are
        // in the car's space but are used under the chassis, which works because CarBody leaves
        // the chassis at the car's origin. There the pipes also lean with the body.
        foreach (var position in parts.exhausts)
        {
            var pipe = chassis.AddChild("Exhaust", position);
            // Half a turn about the vertical axis makes smoke and flames leave towards the rear.
            pipe.Transform.LocalEuler = new Vector3(0, 180, 0);
            // The three emitters are added while this initializer is evaluated, so they are on the
            // pipe before the exhaust component that drives them.
            pipe.Add(new Torq_Exhaust
            {
                carController = controller,
                smoke = pipe.Add(CarParticles.ExhaustSmoke()),
                flame = pipe.Add(CarParticles.Backfire()),
                nitroFlame = pipe.Add(CarParticles.NitroFlame()),
                backfireClip = CarResources.Clip("pop1"),
            });
        }
    }

    private static void AddCameraMounts(SceneObject car, CarParts parts)
    {
        // These hang from the car's root and not from the chassis, so the views do not lean with
        // the body.
        var (hood, front) = (car.AddChild("Hood Camera", parts.hoodCam), car.AddChild("Front Camera", parts.frontCam));
        hood.Add(new Torq_HoodCamera());
        front.Add(new Torq_HoodCamera());
        car.Add(new VehicleParamInfos { hoodCam = hood, frontCam = front });
        car.Add(new Torq_CameraConfig());
        // Placed 0.4 metres outside the left edge of the body's bounds: if that edge is at -0.9,
        // the camera sits at x = -1.3, half a metre up and 0.7 metres behind the middle of the
        // car.
        car.AddChild("Wheel Camera", new Vector3(parts.size.Min.X - 0.4f, 0.5f, -0.7f)).Add(new Torq_WheelCamera());
    }

    /// <summary>
    /// Must come after RunningGear.Add, because the network component looks its controller up on
    /// the car instead of being passed it.
    /// </summary>
    private static void AddRaceComponents(SceneObject car, CarParts parts, CarTuning tuning)
    {
        car.Add(new TimeRecorder());
        car.Add(new FinishRace());
        car.Add(new TestGoingBack());
        car.Add(new DetectFalling());
        car.Add(new AiController { nextWaypointPassRadius = tuning.Foresight });
        // The phantom gets the mounts and not the wheels, as it is the mounts that carry the rims.
        car.Add(
            new PhantomManager { keepEnable = [parts.body.Owner, parts.windows.Owner, parts.trim.Owner], wheels = parts.mounts });
        car.Add(new ReplayAi());
        ScenerySetup.AddToCar(car);
        car.Add(new Torq_Network { carController = car.Require<Torq_CarControllerV3>(), view = car.Add(new NetworkView()),
            motion = car.Add(new NetworkTransformSync()) });
    }
}
