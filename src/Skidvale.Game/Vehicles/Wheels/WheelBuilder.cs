namespace Skidvale.Game.Vehicles;

/// <summary>Gives wheel models the physical wheels that carry them.</summary>
public static class WheelBuilder
{
    /// <summary>Adds a wheel under <paramref name="parent"/> with the top of its travel a height above the model.</summary>
    public static Torq_WheelCollider Mount(SceneObject parent, Transform model, Wheel wheel, float height)
    {
        var hub = parent.AddChild(model.Owner.Name, parent.Transform.PointToLocal(model.Position) + Vector3.Up * height);
        return hub.Add(new Torq_WheelCollider { wheelCollider = hub.Add(wheel), wheelModel = model });
    }

    /// <summary>
    /// Makes untuned wheels that fit the models, as a start for a new car: front left, front right, rear left, rear right and any
    /// further rear ones. The car must have a body.
    /// </summary>
    public static Torq_WheelCollider[] CreateWheelColliders(SceneObject car, params Transform[] wheelModels)
    {
        if (wheelModels.Length == 0)
        {
            Log.Error("You haven't choose your Wheel Models. Please select all of your Wheel Models before creating Wheel "
                + "Colliders. Script needs to know their sizes and positions, aye?");
            return [];
        }

        var rotation = car.Transform.Rotation;
        car.Transform.Rotation = Quaternion.Identity;
        var parent = car.AddChild("Wheel Colliders");
        Torq_WheelCollider[] wheels = [.. wheelModels.Select(model => Mount(parent, model, WheelFor(model), 0))];
        car.Transform.Rotation = rotation;
        return wheels;
    }

    private static Wheel WheelFor(Transform model) => new()
    {
        Radius = model.Owner.GetAllInChildren<MeshRenderer>().Max(renderer => renderer.Bounds.Size.Y) / 2,
        Spring = 40_000,
        Damper = 1500,
        Travel = 0.2f,
        Mass = 40,
        SpinDamping = 1,
        ForwardGrip = new GripCurve(0.3f, 1, 0.8f, 0.6f, 1.5f),
        SidewaysGrip = new GripCurve(0.3f, 1, 0.5f, 0.8f, 1.5f),
    };
}
