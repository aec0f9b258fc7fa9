/*
 * Measures acceleration, top speed, cornering, sliding, braking and collisions on a TestTrack,
 * which the test steers and whose pedals it sets directly. Each test builds its own track and
 * disposes of it at the end, so no two games run side by side. Steer both eases the steering and
 * advances the game, which is why it also serves, with input 0, to let time pass while something
 * is checked on every frame.
 */
namespace Skidvale.Tests.Game.Vehicles;

/// <summary>
/// What makes the cars pleasant to drive. The bounds are wide: they catch a car that has gone wrong, not a retuned one.
/// </summary>
public sealed class HandlingTests
{
    public static TheoryData<string> Cars => [.. CarTuning.All.Select(car => car.Id)];

    [Theory]
    [MemberData(nameof(Cars))]
    public void Car_runs_straight_to_its_top_speed_and_stays_upright_through_a_slalom(string id)
    {
        using var track = new TestTrack(id);
        // A car without original data gives 0 here, and the speed check below then fails.
        var topSpeed = DataManager.instance.LoadOriginalVehicleData(id)?.vehicleStats.currentSpeed ?? 0;

        Assert.InRange(track.AccelerateTo(100), 3, 8);
        track.Game.Wait(15);
        Assert.InRange(track.Car.speed, 0.95f * topSpeed, 1.05f * topSpeed);
        // With no steering, the car must still be within 1 of the line it started on.
        Assert.InRange(track.Car.Transform.Position.X, -1, 1);

        // Steers -1, 1, -1 and so on, full left first. An up vector of 0.98 allows a lean of about
        // 11 degrees.
        for (var turn = 0; turn < 6; turn++)
            track.Steer(turn % 2 * 2 - 1, 1.2f, () => Assert.True(track.Car.Transform.Up.Y > 0.98f && track.SlideAngle < 15));
    }

    [Theory]
    [InlineData(20)]
    [InlineData(30)]
    [InlineData(60)]
    public void Starter_accelerates_turns_in_and_brakes_alike_at_any_frame_rate(int framesPerSecond)
    {
        using var track = new TestTrack(framesPerSecond: framesPerSecond);

        Assert.InRange(track.AccelerateTo(100), 6, 7.5f);
        track.Car.gasInput = 0;
        // Steering eases at 3 a second, so full lock takes a third of a second and is reached
        // within this time.
        track.Steer(1, 0.4f);
        Assert.InRange(track.TurnRate, 35, 65);
        // The return runs at 5 a second and takes 0.2 seconds, which leaves the car 0.4 to stop
        // turning.
        track.Steer(0, 0.6f);
        Assert.InRange(track.TurnRate, -3, 3);
        Assert.InRange(track.Stop(), 25, 40);
    }

    [Theory]
    [InlineData("tarmac", true)]
    [InlineData("packedSnow", true)]
    [InlineData("gravel", false)]
    public void Handbrake_slide_builds_up_and_the_car_recovers(string surface, bool aids)
    {
        using var track = new TestTrack(surface: surface, prepare: player =>
            player.abs = player.tcs = player.esp = player.steeringHelper = player.tractionHelper = aids);
        track.AccelerateTo(90);

        track.Car.handbrakeInput = 1;
        track.Steer(1, 0.3f);
        var early = track.SlideAngle;
        track.Steer(1, 0.6f);
        // The slide must at least double between the two readings and reach 10 degrees: 8 early
        // asks for 16, 3 early asks for 10.
        Assert.InRange(track.SlideAngle, MathF.Max(10, early * 2), 60);
        Assert.NotNull(Scene.Find<Torq_Skidmarks>());

        track.Car.handbrakeInput = 0;
        track.Steer(0, 2);
        // SlideAngle is 0 below a speed of 5, so without the speed check a car that had stopped
        // would pass as recovered.
        Assert.True(track.SlideAngle < 3 && track.Car.forwardSpeed > 5);
    }

    [Fact]
    public void Upgrades_are_felt_and_the_verge_is_slow()
    {
        var stock = Run("tarmac", _ => { });
        var quicker = Run("tarmac", stats => stats.currentAcceleration = stats.maxAcceleration);
        var faster = Run("tarmac", stats => stats.currentSpeed = stats.maxSpeed);
        var onGrass = Run("grass", _ => { });

        Assert.True(quicker.Sprint < 0.9f * stock.Sprint);
        Assert.True(faster.Top > stock.Top + 20);
        Assert.True(onGrass.Top < 0.8f * stock.Top);

        // Top is the speed 20 seconds after the sprint to 70. The upgrade is applied to the
        // player's data before the car is created from it.
        static (float Sprint, float Top) Run(string surface, Action<VehicleStats> upgrade)
        {
            using var track = new TestTrack(surface: surface, prepare: player =>
                upgrade(player.vehicleDatas.vehicleDatas[0].vehicleStats));
            var sprint = track.AccelerateTo(70);
            track.Game.Wait(20);
            return (sprint, track.Car.speed);
        }
    }

    [Theory]
    [InlineData(false, -6)]
    [InlineData(true, -6)]
    [InlineData(true, 6)]
    public void Held_or_untouched_car_neither_creeps_nor_trembles_on_a_hill(bool canControl, float pitch)
    {
        using var track = new TestTrack();
        // Tilts the ground under the car once it is in place: pitch along its heading, and 2
        // degrees sideways.
        Scene.FindObject("ground")?.Transform.Euler = new Vector3(pitch, 0, 2);
        track.Car.canControl = canControl;
        track.Game.Wait(4);
        var parked = track.Car.Transform.Position;

        // Each frame is compared with the first parked position and not with the frame before, so
        // slow creep adds up and is caught.
        track.Steer(0, 10, () => Approx.Equal(parked, track.Car.Transform.Position, 0.005f));
    }

    [Fact]
    public void Car_glances_off_a_barrier_and_drives_on()
    {
        using var track = new TestTrack();
        track.AccelerateTo(130);
        var barrier = new SceneObject("barrier");
        // Placed from where the car is once it reaches 130, with the centre 20 ahead and turned 20
        // degrees across its path.
        barrier.Transform.SetPose(track.Car.rigid.Position + Vector3.Forward * 20, Quaternion.FromEuler(0, 20, 0));
        barrier.Add(new MeshCollider
        {
            Mesh = Primitives.Cube(new Vector3(0.2f, 1.6f, 400)),
            Material = Resources.Require<SurfaceMaterial>("physicMaterials/basicPhysicMaterial"),
        });

        track.Steer(0, 2, () => Assert.True(track.Car.Transform.Up.Y > 0.9f));

        // The car started at heading 0, so this shows that the barrier turned it roughly along its
        // own 20 degrees.
        Assert.InRange(track.Car.Transform.Euler.Y, 15, 40);
        Assert.True(track.Car.speed > 100);
        Assert.NotNull(track.Car.Owner.FindInChildren("Crash Sound AudioSource"));
    }
}
