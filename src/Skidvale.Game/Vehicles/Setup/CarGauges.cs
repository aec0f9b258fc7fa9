/*
 * Owns a car's marker on the minimap: the constructor claims it, Update keeps it in place, and
 * Release hides it, which frees a red one from the registry for another car. For the player,
 * Update moves the map camera instead, which carries the marker as its child, and refreshes the
 * speedometer. The speed and gear displays are redrawn only when their values change, while the
 * needle is set on every call.
 */
namespace Skidvale.Game.Vehicles;

/// <summary>Shows a car on the minimap and, for the player's, its revs, speed and gear.</summary>
internal sealed class CarGauges
{
    private const float MapCameraHeight = 1000;
    private const float MarkerHeight = 800;
    private const float MilesPerKilometre = 0.621371f;

    private readonly Torq_CarControllerV3 car;
    private readonly PrefabConteneur registry;
    private readonly bool isPlayer;
    private readonly Transform? miniMapTransform = Scene.FindObject("MiniMapCamera", includeInactive: true)?.Transform;
    private readonly SceneObject indicator;
    /// <summary>
    /// Null equals no number, so the first update draws the speed even if it is 0.
    /// </summary>
    private int? shownSpeed;
    private int? shownGear;

    public CarGauges(Torq_CarControllerV3 car, PrefabConteneur registry, bool isPlayer)
    {
        (this.car, this.registry, this.isPlayer) = (car, registry, isPlayer);
        indicator = isPlayer ? registry.minimapBlue : FindFreeRedFleche();
        // Being active is what shows a red marker as taken, so the next car's search passes over
        // it.
        indicator.Active = true;
        indicator.Layer = Layers.CarIndicator;
        if (isPlayer)
        {
            indicator.Transform.SetParent(miniMapTransform);
            registry.regimeVitesseNew.InitMe();
            registry.vitesseNew.InitMe();
        }

        indicator.Transform.LocalPosition = new Vector3(0, 0, 100);
    }

    public void Update()
    {
        var position = car.Transform.Position;
        var yaw = car.Transform.Euler.Y;
        if (isPlayer)
        {
            miniMapTransform?.SetPose(position.WithY(MapCameraHeight), Quaternion.FromEuler(90, 0, -yaw));
            UpdateSpeedometer();
        }
        else
        {
            indicator.Transform.SetPose(position.WithY(MarkerHeight), Quaternion.FromEuler(0, yaw, 0));
        }
    }

    /// <summary>Takes the marker off the map, for a car that has left the race.</summary>
    public void Release() => indicator.Live?.Active = false;

    /// <summary>
    /// Takes the first inactive marker or, when all are in use, builds another with the first one's
    /// mesh, materials and scale, so minimapReds must not be empty.
    /// </summary>
    private SceneObject FindFreeRedFleche()
    {
        if (Array.Find(registry.minimapReds, marker => !marker.Active) is { } free)
            return free;

        var first = registry.minimapReds[0];
        var look = first.Require<MeshRenderer>();
        var copy = new SceneObject(first.Name) { Transform = { LocalScale = first.Transform.LocalScale } };
        copy.Add(new MeshRenderer { Mesh = look.Mesh, Materials = look.Materials });
        return copy;
    }

    private void UpdateSpeedometer()
    {
        registry.speedometerBarre.Rotation = Speedometer.NeedleAngle(car.engineRPM);
        // Both casts cut the fraction off: 100.9 km/h becomes 100, then 62.14 mph, shown as 62.
        var speed = DataManager.instance.playerData.speedIsKmh ? (int)car.speed : (int)((int)car.speed * MilesPerKilometre);
        if (speed != shownSpeed)
        {
            shownSpeed = speed;
            registry.vitesseNew.UpdateAll(speed);
        }

        if (car.currentGear != shownGear)
        {
            shownGear = car.currentGear;
            // A currentGear of 0 is shown as 1.
            registry.regimeVitesseNew.UpdateAll(car.currentGear + 1);
        }
    }
}
