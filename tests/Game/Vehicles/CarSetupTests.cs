/*
 * Checks how cars are set up for a race: their places on the grid, their tuning, the player's
 * spring to the road and the chase camera. The constructor opens a Cross race for every test, and
 * the static properties look up the spawner, road and player's car anew at each use, so they
 * depend on that race being open. Some tests then call the spawner or RestartManager directly to
 * place cars in other spots. Road points form a loop, so many expected indices wrap past its end.
 */
namespace Skidvale.Tests.Game.Vehicles;

public sealed class CarSetupTests : IDisposable
{
    private readonly GameDriver game = new();

    public CarSetupTests() => game.OpenRace(RegionListLoader.EventType.Cross, "Region1", "level1");

    private static VehicleInGameSpawner Spawner => VehicleInGameSpawner.instance;

    private static RoadMeshManager Road => Scene.Require<RoadMeshManager>();

    private static Torq_CarControllerV3 Player => Spawner.selectedVehicleTorq ?? throw new InvalidOperationException("No car.");

    public void Dispose() => game.Dispose();

    [Fact]
    public void Grid_stands_on_the_road_with_each_car_tuned_for_its_role()
    {
        // Gives the cars time to drop on to their wheels, whose contacts are read below.
        game.Wait(2);
        var cars = Scene.FindAll<VehicleDataKeeper>();

        // The role is part of the key: the player may drive the same model as a computer driver,
        // but no two computer drivers may share one.
        Assert.Equal(cars.Count, cars.Select(car => car.vehicleId + car.isPlayer).Distinct().Count());
        Assert.All(cars, car =>
        {
            var (controller, stats) =
                (car.carController, DataManager.instance.LoadOriginalVehicleData(car.vehicleId)?.vehicleStats);
            Assert.All(controller.allWheelColliders, wheel =>
                Assert.Equal(Layers.Road, wheel.wheelCollider.Contact.Collider?.Owner.Layer));
            // The player's car uses the statistics reached so far, a computer car the highest
            // ones. Missing data gives null, which fails the comparison.
            Assert.Equal(car.isPlayer ? stats?.currentSpeed : stats?.maxSpeed, controller.maxspeed);
            var acceleration = car.isPlayer ? stats?.currentAcceleration : stats?.maxAcceleration;
            // An acceleration of 100 gives a torque of 3000.
            Assert.Equal(2500 + 5 * acceleration, controller.engineTorque);
            Assert.Equal(car.isPlayer ? Tags.Player : Tags.Ai, car.raceCollider.Owner.Tag);
            Assert.Equal(4, car.GetAllInChildren<JanteInfo>().Count);
            Assert.True(controller.speed < 1 && controller.Transform.Forward.AngleTo(Player.Transform.Forward) < 10);
        });
    }

    [Fact]
    public void Slots_wrap_round_the_road_and_fall_back_on_the_road_point_where_no_ground_is_found()
    {
        var (points, count) = (Road.allMiddlePoints, Road.allMiddlePoints.Count);
        // With start point 10 the first slot is three points back and the others follow in steps
        // of two; after point 1 they go on from the end of the list.
        Assert.Equal([7, 5, 3, 1, count - 2, count - 4], Enumerable.Range(0, 6).Select(slot => Spawner.GetActualIndex(slot, 10)));

        foreach (var (actor, back, edge)
            in new[] { (1, 2, Road.allRightPoints), (2, 2, Road.allLeftPoints), (3, 4, Road.allRightPoints) })
        {
            Spawner.SetVehiclePositionMultiplayer(Player.Owner, actor, startPointIndex: 0);
            // A car stands halfway between the middle of the road and an edge. Actors 1 and 2
            // share a row, right and left; actor 3 begins the next one, two points further back.
            Approx.Equal((points[^back] + edge[^back]) / 2, Player.Transform.Position, 0.3f);
        }

        // With an empty mask the ray hits nothing, so the car must land on the road point itself.
        Spawner.layerMask = LayerMask.None;
        Spawner.SetVehiclePosition(Player.Owner, 40, VehicleInGameSpawner.LeftRightMiddle.MIDDLE, isPlayer: true);
        Approx.Equal(points[40], Player.Transform.Position);
        Assert.True(Player.Transform.Forward.AngleTo(points[41] - points[40]) < 0.5f);
    }

    [Fact]
    public void Grid_that_straddles_the_roads_first_point_counts_every_car_as_behind_the_line()
    {
        // Taken beforehand to single out the components that the next call adds.
        var before = Scene.FindAll<TestGoingBack>();
        RestartManager.instance.InitVehicleCrossInfos(Spawner, startPointIndex: 4);

        var passed = Scene.FindAll<TestGoingBack>().Except(before).Select(car => car.pointsPassed).ToList();
        Assert.All(passed, points => Assert.InRange(points, -20, -3));
        // Equal to its own sorted list without duplicates: the counts fall strictly from car to
        // car, so no two share a place.
        Assert.Equal(passed.OrderDescending().Distinct(), passed);
    }

    [Fact]
    public void Only_the_player_s_car_has_a_spring_to_the_road_and_only_off_the_road_does_it_pull()
    {
        var spring = Player.Require<VirageSpringJoint>();
        Assert.All(Scene.FindAll<AiController>(), driver => Assert.Null(driver.Get<VirageSpringJoint>()));
        game.PlayUntilStart();
        game.Wait(2);
        var points = Road.allMiddlePoints;
        // The spring is anchored a set number of points ahead of the last road point, wrapping at
        // the end of the loop.
        Assert.Equal(points[LoopingIndex.GetNextPlus(points, spring.lastIndex, spring.dist)], spring.springRigid?.Position);
        Assert.InRange(Vector3.Distance(spring.springRigid?.Position ?? default, Player.Transform.Position), 0, spring.roadReach);

        // Left well wide of the road and facing it, the car rolls back further with the spring than without it.
        var (point, next) = (points[spring.lastIndex], points[spring.lastIndex + 1]);
        const float wide = 16;
        var aside = point + Vector3.Cross(Vector3.Up, next - point).Normalized * wide;
        var rolled = new List<float>();
        // The slack of 1000 keeps the spring from pulling and gives the baseline; null leaves it
        // at work. The results are compared by position, so this order matters.
        foreach (var slack in (float?[])[1000, null])
        {
            spring.slack = slack;
            // Both runs start from the same spot, facing the road and, by the next lines, without
            // speed, so the first does not affect the second.
            Player.Transform.SetPose(Ground.Below(aside, Layers.GroundAndRoad) + Vector3.Up * 0.6f, Player.Transform.Rotation);
            Player.Transform.LookAt(Player.Transform.Position + (point - aside).WithY(0));
            (Player.rigid.Velocity, Player.rigid.AngularVelocity) = (Vector3.Zero, Vector3.Zero);
            game.Wait(4);
            // Progress towards the road, measured flat: a car that ends 10 from the nearest road
            // point has rolled 6.
            rolled.Add(wide - points.Min(road => Vector3.Distance(road.WithY(0), Player.Transform.Position.WithY(0))));
        }

        Assert.True(rolled[1] > rolled[0] + 2, $"The car rolled {rolled[0]} m without the spring and {rolled[1]} m with it.");
    }

    [Fact]
    public void Chase_camera_keeps_the_car_in_view_and_itself_above_the_ground()
    {
        var camera = Spawner.torq_camera;
        game.PlayUntilStart();
        camera.cameraMode = Torq_Camera.CameraMode.TPS;
        // The key stays down for the rest of the test.
        Keyboard.Report(Key.Up, down: true);

        // With no steering the car leaves the road at the first bend and takes to the hills.
        for (var frame = 0; frame < 1500; frame++)
        {
            game.Frames(1);
            var seen = camera.thisCam.WorldToViewport(Player.Transform.Position + Vector3.Up * 0.6f);
            // Viewport coordinates run from 0 to 1 across the picture, and a positive Z means in
            // front of the camera. Checking after every frame catches even a single bad one.
            Assert.True(seen is { X: > 0.2f and < 0.8f, Y: > 0.05f and < 0.8f, Z: > 0 }, $"The car is seen at {seen}.");
            Assert.True(camera.Transform.Position.Y > Ground.Below(camera.Transform.Position, camera.groundLayers).Y + 0.3f);
        }
    }
}
