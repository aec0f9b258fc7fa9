namespace Skidvale.Tests.Game.Race;

/// <summary>
/// Computer cars race from the grid for twenty seconds and must end exactly where they always have, to the last bit of each
/// car's position and rotation: a change to the physics, its queries or its threads that moves a car at all shows here.
/// </summary>
public sealed class RepeatableRaceTests : IDisposable
{
    private const int Steps = 1000;

    /// <summary>A frame for each physics step.</summary>
    private readonly GameDriver game = new(clock: new SimulatedClock(50));

    public void Dispose() => game.Dispose();

    /// <summary>
    /// On each of these the grid shoves its way through the first bends, the sensors see the cars ahead, and some cars meet
    /// the roadside: they hit the marker posts in the alps and the canyon, and see and scrape the barriers in the snow.
    /// </summary>
    [Theory]
    [InlineData("Region1", "level11",
        new uint[] { 0x85069367, 0x54c3bd6b, 0x5aa5be8b, 0x8b117ce9, 0x78bdd25d, 0x65854e0b, 0xbea02577 })]
    [InlineData("Region2", "level9",
        new uint[] { 0xf52571c6, 0x53bb3366, 0x28a81bdf, 0x6ad4a53c, 0x94b10440, 0x21112e65, 0xd09f0b07 })]
    [InlineData("Region3", "level11",
        new uint[] { 0x300d0c02, 0xb2691243, 0xd4f73843, 0x3b73eeef, 0x477c60ab, 0xff46d6dc, 0x04d46a24 })]
    public void A_race_of_computer_cars_ends_with_every_car_where_it_always_has(string region, string level, uint[] poses)
    {
        game.OpenRace(RegionListLoader.EventType.Cross, region, level, difficulty: LevelManager.DifficultyLevel.HARD);
        StandPlayerAside();
        game.PlayUntilStart();
        game.Frames(Steps);

        var cars = Scene.FindAll<AiController>().ConvertAll(driver => driver.Require<Body>());
        var ended = cars.ConvertAll(Pose);
        var moved = ended.Count != poses.Length
            ? $"the grid has {ended.Count} computer cars, not {poses.Length}"
            : string.Join(", ", ended.Index().Where(car => car.Item != poses[car.Index])
                .Select(car => $"computer car {car.Index} ({cars[car.Index].Owner.Name})")) + " ended the race elsewhere";
        Assert.True(ended.SequenceEqual(poses),
            $"On {region} {level}, {moved}. The cars' poses now: {string.Join(", ", ended.Select(pose => $"0x{pose:x8}"))}.");
    }

    /// <summary>Nobody drives the player's car: it waits high above the grid, where its tracker cannot put it back.</summary>
    private static void StandPlayerAside()
    {
        var player = Scene.FindAll<TimeRecorder>().Single(recorder => recorder.isPlayer);
        player.Require<TestGoingBack>().Enabled = false;
        player.Require<Body>().Kinematic = true;
        player.Transform.Position += Vector3.Up * 200f;
    }

    private static uint Pose(Body car) => Fingerprint.Of(
        [car.Position.X, car.Position.Y, car.Position.Z, car.Rotation.X, car.Rotation.Y, car.Rotation.Z, car.Rotation.W]);
}
