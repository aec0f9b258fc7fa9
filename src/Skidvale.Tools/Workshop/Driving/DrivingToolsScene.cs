/*
 * Starts a race and leaves an object behind whose Fitter looks for the player's car on each frame.
 * When the car is there, Fit adds the spare components to it and builds the panel that works them,
 * and the fitter then destroys its object. The switches act on the car, its spring and the
 * DrivingBench through captured variables; those for steering and sound turn the game's own part
 * off while the spare one is on.
 */
using Skidvale.Tools.Remote;

namespace Skidvale.Tools.Workshop;

/// <summary>A real race, with the spare driving aids and the tuning tools fitted to the player's car.</summary>
public sealed class DrivingToolsScene : IWorkshopScene
{
    private const int Gears = 6;

    /// <summary>Newtons per metre of the spring when it has no slack, and tows the car along the road.</summary>
    private const float TowingSpring = 400;

    public string Name => "driving-tools";
    public string Description => "Race on WASD with the bend aids, per-gear sound, nitro pickups and tuning tools";

    public void Build()
    {
        RaceShortCut.LoadRace(RegionListLoader.EventType.Cross, "Region1", "level1");
        var fitter = new SceneObject("Fitter");
        // Loading the race replaces the scene, and without this the fitter would be gone before
        // the car appears.
        fitter.KeepAcrossScenes();
        fitter.Add(new Fitter());
    }

    private static void Fit(Torq_CarControllerV3 car)
    {
        var column = WorkshopPanel.Add("Driving tools");
        // A point ahead in the car's own axes; the line from the car to it is the heading that
        // AngleConfig compares with the road.
        var nose = car.Owner.AddChild("Nose", Vector3.Forward).Transform;
        var bench = car.Owner.Add(new DrivingBench
        {
            steerHelp = car.Owner.Add(new SteerHelp()).InitMe(car),
            gearSound = AddGearSound(car),
            probe = car.Owner.Add(new AngleConfig { controller = car, direction = nose }),
            readout = column.AddLabel(size: 14, align: Anchor.Left).Sized(0, 56),
        });

        // The race's spring is slack on the road; taut, it tows the car along the road, and its anchor shows.
        var spring = car.Require<VirageSpringJoint>();
        // Keeps an anchor that the joint already has. It must exist before the marker below can be
        // attached to it.
        spring.springRigid ??= new SceneObject("Spring Anchor").Add(new Body { Kinematic = true });
        var marker = Outdoors.AddShape("Anchor", Primitives.Sphere(0.3f), CommonMaterials.Unlit(Color.Yellow), Vector3.Zero);
        marker.Transform.SetParent(spring.springRigid.Transform, keepWorldPose: false);
        marker.Active = false;
        // Read before the switch can overwrite it, because turning the switch off puts this
        // stiffness back.
        var raceSpring = spring.spring;
        column.AddSwitch("Spring to the road", on: false, on =>
        {
            (spring.slack, spring.spring) = on ? (0f, TowingSpring) : ((float?)null, raceSpring);
            marker.Active = on;
        });
        // One helper works at a time, so that the two do not both correct the steering.
        column.AddSwitch("Separate steering help", on: false, on => (bench.helpsSteering, car.steeringHelper) = (on, !on));
        column.AddSwitch("Sound per gear", on: false, on =>
        {
            bench.playsGears = on;
            car.Require<VehicleDataKeeper>().engineSound.Active = !on;
            // Called in both directions: once `playsGears` is false the bench no longer updates
            // these sources, so they have to be silenced here.
            bench.gearSound.StopSound();
        });

        var slider = column.AddSlider("Lock at speed");
        var adjustment =
            slider.Owner.Add(new ControlAjustement { slider = slider, text = column.AddLabel(size: 16).Sized(0, 22) });
        // This first call sets the slider's range and loads the car's present angle into it. Only
        // then is the handler attached, through which later changes write the slider's value to
        // the car.
        adjustment.UpdateValues();
        slider.Changed += _ => adjustment.UpdateValues();

        AddCheckList(column.AddScroll(vertical: true, spacing: 4).Grown().Content.Require<Stack>());
        new SpareOperations(car).Build();
    }

    private static MyEngineSound AddGearSound(Torq_CarControllerV3 car)
    {
        // The last six clips are used, in the order loaded, with one source for each; fewer clips
        // would give fewer sources.
        var clips = Resources.LoadAll<SoundClip>("sounds/engine/six");
        var sound = car.Owner.Add(new MyEngineSound
        {
            audioLevels =
                [.. clips.TakeLast(Gears).Select(clip => Torq_CreateAudioSource.NewAudioSource(car.Owner, "Gear", clip))],
        });
        sound.InitMe(car);
        return sound;
    }

    private static void AddCheckList(Stack actions)
    {
        var list = actions.Owner.Add(new CheckList
        {
            congifKo = actions.AddFigure("Car not ready", 18).Sized(0, 26).Owner,
            congifOk = actions.AddFigure("Car ready", 18).Sized(0, 26).Owner,
        });
        list.AlertActivation(false);
        foreach (var step in Enum.GetValues<CheckList.Step>())
        {
            actions.AddSwitch(step.ToString(), on: false, _ =>
            {
                // Flips this step's own bit, which matches the switch because both start off. With
                // steps 1 and 2 ticked the value is 3, and unticking 1 leaves 2. The list is
                // complete at 511, when all nine bits are set.
                list.ticked ^= step;
                list.AlertActivation(list.isComplete);
            });
        }
    }

    /// <summary>Waits through the change of scene for the car.</summary>
    private sealed class Fitter : Component
    {
        protected override void OnFrame()
        {
            // During the change of scene there may be no manager, or one without a car yet; both
            // cases just wait for the next frame.
            if (Torq_SceneManager.instanceOrNull?.activePlayerVehicle is { } car)
            {
                Scene.Build(() => Fit(car));
                Owner.Destroy();
            }
        }
    }
}
