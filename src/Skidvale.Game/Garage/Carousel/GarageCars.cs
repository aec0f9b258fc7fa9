namespace Skidvale.Game.Garage;

/// <summary>Makes the exhibits: a copy of each car in the save, which neither drives nor races.</summary>
public static class GarageCars
{
    /// <summary>Degrees. It turns the face of the nearer front wheel towards the first view.</summary>
    private const float PosedSteering = -16;

    /// <summary>The cars in carousel order, all hidden.</summary>
    public static VehicleDataKeeper[] Spawn(Transform parent)
    {
        // Under a hidden parent no component starts before the car has been told that it is an exhibit.
        parent.Owner.Active = false;
        var placed = new List<(int Position, VehicleDataKeeper Car)>();
        var templates = RestartManager.instance.vehicleListPrefabs;
        var previousIndex = 0;
        foreach (var record in DataManager.instance.playerData.vehicleDatas.vehicleDatas)
        {
            if (Array.Find(templates, model => model.Name == record.vehicleId) is not { } template)
                continue;

            placed.Add((record.index == previousIndex ? placed.Count : record.index, MakeExhibit(template.Instantiate(parent))));
            previousIndex = record.index;
        }

        parent.Owner.Active = true;
        return [.. placed.OrderBy(entry => entry.Position).Select(entry => entry.Car)];
    }

    private static VehicleDataKeeper MakeExhibit(SceneObject car)
    {
        car.Active = false;
        foreach (var component in car.Components)
            component.Enabled = component is VehicleDataKeeper or Body;

        var body = car.Require<Body>();
        (body.Kinematic, body.UseGravity) = (true, false);

        var keeper = car.Require<VehicleDataKeeper>();
        keeper.isInGarage = true;
        keeper.softShadowProjector.Active = false;
        keeper.LoadVehicleData();
        keeper.rims.left[0].Transform.LocalEuler = keeper.rims.right[0].Transform.LocalEuler = new Vector3(0, PosedSteering, 0);
        return keeper;
    }
}
