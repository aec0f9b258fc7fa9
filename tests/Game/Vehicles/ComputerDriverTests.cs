/*
 * Drives the leading computer car through simulated frames and checks its pace, braking, recovery
 * from a wall and sensing of obstacles. Each test calls Start first, because Driver and Car look
 * the car up in the open race scene. A test then sets the driver's fields or places something in
 * front of the car, and steps the game until the car's own state shows the reaction.
 */
namespace Skidvale.Tests.Game.Vehicles;

/// <summary>The computer car at the head of the grid, on the first level's starting straight.</summary>
public sealed class ComputerDriverTests : IDisposable
{
    private readonly GameDriver game = new();

    private static AiController Driver => Scene.FindAll<AiController>()[0];

    private static Torq_CarControllerV3 Car => Driver.Require<Torq_CarControllerV3>();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(LevelManager.DifficultyLevel.EASY, 4, 92f)]
    [InlineData(LevelManager.DifficultyLevel.NORMAL, 1, 117f)]
    [InlineData(LevelManager.DifficultyLevel.HARD, 1, null)]
    public void Pace_follows_a_standing_players_place_except_on_hard(LevelManager.DifficultyLevel level, int place, float? limit)
    {
        Start(level);
        var fastest = 0f;
        for (var frame = 0; frame < 900; frame++)
        {
            // Written again before each frame, so that the pace answers to this place and not to
            // where the standing player really is.
            GlobalTimeManager.instance.playerPos = place;
            game.Frames(1);
            fastest = MathF.Max(fastest, Car.speed);
        }

        // A null limit makes both sums null, so the fallbacks apply: 92 gives 86 to 95, while HARD
        // must reach at least 125.
        Assert.InRange(fastest, limit - 6 ?? 125, limit + 3 ?? 250);
        Assert.Equal(level == LevelManager.DifficultyLevel.EASY, Car.ESP);
    }

    [Fact]
    public void Driver_brakes_down_to_a_zones_speed_drives_on_and_stops_for_good_at_the_finish()
    {
        Start(LevelManager.DifficultyLevel.HARD);

        // Or those behind would shove it along.
        foreach (var follower in Scene.FindAll<AiController>().Skip(1))
            follower.Require<Body>().Kinematic = true;
        game.Until(() => Car.speed > 90, "90 km/h", 10);

        (Driver.inBrakeZone, Driver.maximumSpeedInBrakeZone) = (true, 50);
        // The driver clears the flag itself once it has slowed down, and that ends this wait.
        game.Until(() => !Driver.inBrakeZone, "the zone's speed", 3);
        Assert.InRange(Car.speed, 45, 50);
        game.Until(() => Car.speed > 70, "70 km/h", 3);

        Driver.finishing = true;
        game.Until(() => Car.speed < 1, "a standstill", 10);
        // TryUntil gives false when its 5 seconds run out without the condition coming true, so
        // the car has stayed at or below 5.
        Assert.False(game.TryUntil(() => Car.speed > 5, 5));
    }

    [Fact]
    public void Driver_backs_away_from_a_wall_and_tries_again()
    {
        Start(LevelManager.DifficultyLevel.HARD);
        AddObstacle(new Vector3(0, 1, 3), new Vector3(30, 3, 0.5f));

        game.Until(() => Car.forwardSpeed < -2, "the car to back out", 5);
        game.Until(() => Car.direction == 1, "another try", 2.1f);
    }

    [Theory]
    [InlineData(0.6f, false, -1)]
    [InlineData(-0.6f, false, 1)]
    [InlineData(0.6f, true, 0)]
    public void Sensors_swerve_away_from_what_is_solid(float side, bool isTrigger, int swerve)
    {
        Start(LevelManager.DifficultyLevel.HARD);
        AddObstacle(new Vector3(side, 0.5f, 3), new Vector3(1, 1, 0.2f)).IsTrigger = isTrigger;
        game.Frames(2);

        // The box is centred 3 ahead and is 0.2 thick, so its near face is at 2.9 and the strength
        // is 1 - 2.9 / 4 = 0.275. Negative steers left, away from a box on the right, and a
        // trigger must give 0.
        Assert.Equal(swerve * (1 - 2.9f / 4), Driver.sensors.rayInput, 0.02f);
    }

    [Fact]
    public void Sensors_see_another_car()
    {
        Start(LevelManager.DifficultyLevel.HARD);
        var other = Scene.FindAll<AiController>()[1].Transform;
        other.SetPose(Car.Transform.PointToWorld(new Vector3(1, 0, 5.2f)), Car.Transform.Rotation);
        game.Frames(2);

        Assert.True(Driver.sensors.rayInput < -0.1f);
    }

    /// <summary>
    /// The offset is in the car's own space, x to its right and z ahead. The collider is returned
    /// so that a caller can still change it before the next frame.
    /// </summary>
    private static BoxCollider AddObstacle(Vector3 fromCar, Vector3 size)
    {
        var obstacle = new SceneObject("obstacle");
        obstacle.Transform.SetPose(Car.Transform.PointToWorld(fromCar), Car.Transform.Rotation);
        return obstacle.Add(new BoxCollider { Size = size });
    }

    private void Start(LevelManager.DifficultyLevel difficulty)
    {
        // The race has to be open before the player's vehicle can be found, and its layer is
        // changed before play goes on to the start.
        game.OpenRace(RegionListLoader.EventType.Cross, "Region1", "level1", difficulty: difficulty);

        // Out of everyone's way.
        RestartManager.instance.playerVehicle?.Require<VehicleDataKeeper>().raceCollider.Owner.Layer = Layers.CarNoCollideCar;
        game.PlayUntilStart();
    }
}
