/*
 * Drives a car on a test track and checks its handling: gears, pedals, engine, nitro, turbo,
 * anti-roll bars, recovery, wheels, repair and memory use. A test creates a TestTrack, sets the
 * car's inputs or the shared Torq_Settings, lets simulated time pass through the track, and then
 * compares the car's state. Inputs stay as set until changed, so the order of inputs and waits is
 * part of what is tested. Most limits are ranges, since the results come out of a physics
 * simulation.
 */
namespace Skidvale.Tests.Game.Vehicles;

public sealed class CarControllerTests
{
    [Fact]
    public void Brake_reverses_only_when_pressed_anew_at_a_standstill_and_then_the_pedals_swap()
    {
        using var track = new TestTrack();
        var car = track.Car;
        track.AccelerateTo(50);
        track.Stop();
        track.Game.Wait(2);
        // After two more seconds at a standstill the car must still be in forward direction; the
        // cast accepts speeds below 1.
        Assert.Equal((1, 0), (car.direction, (int)car.speed));

        // Letting go for a moment is what makes the next press a new one, and that press selects
        // reverse.
        car.brakeInput = 0;
        track.Game.Wait(0.1f);
        car.brakeInput = 1;
        track.Game.Wait(2);
        Assert.True(car.forwardSpeed < -5);

        (car.brakeInput, car.gasInput) = (0, 1);
        // The car is still rolling backwards, so the gas has to stop it before it can reach 5
        // forwards.
        track.Game.Wait(3);
        Assert.True(car.forwardSpeed > 5);
    }

    [Fact]
    public void Manual_gearbox_stays_on_the_limiter_until_shifted_but_a_computer_car_shifts_anyway()
    {
        using var track = new TestTrack();
        var car = track.Car;
        Torq_Settings.Instance.useAutomaticGear = false;
        car.gasInput = 1;
        track.Game.Until(() => car.cutGas, "the rev limiter");
        track.Game.Wait(3);
        // Gears count from 0, so after three seconds on the limiter the car is still in its lowest
        // one.
        Assert.True(car is { currentGear: 0, speed: < 35 });

        car.GearShiftUp();
        track.Game.Wait(3);
        Assert.True(car is { currentGear: 1, speed: > 45 });

        // The manual setting stays on; being a computer car must override it and take the car up
        // to its top gear.
        car.isAi = true;
        track.Game.Wait(10);
        Assert.Equal(car.totalGears - 1, car.currentGear);
    }

    [Theory]
    [InlineData("control")]
    [InlineData("neutral")]
    [InlineData("engine")]
    [InlineData("fuel")]
    public void Car_stays_put_without(string what)
    {
        using var track = new TestTrack();
        var car = track.Car;
        // Full gas throughout, so that the one thing taken away is what holds the car.
        car.permanentGas = true;
        (car.canControl, car.NGear, car.fuelTank) = (what != "control", what == "neutral", what == "fuel" ? 0 : 62);
        if (what == "engine")
            car.KillEngine();

        track.Game.Wait(3);

        Assert.True(car.speed < 1);
        // In neutral the engine runs free and must rev beyond 5000; in the other three cases it
        // must not.
        Assert.Equal(what == "neutral", car.engineRPM > 5000);
    }

    [Fact]
    public void Engine_that_was_revved_against_the_limiter_pulls_as_soon_as_it_is_let_in()
    {
        using var track = new TestTrack();
        var car = track.Car;
        track.AccelerateTo(60);

        // Each round meets the limiter at another speed and another moment of its bouncing.
        for (var round = 0; round < 12; round++)
        {
            car.NGear = true;
            // Lengths of 40 to 51 frames let the clutch in at different phases of the limiter.
            track.Game.Frames(40 + round);
            var before = car.speed;
            car.NGear = false;
            track.Game.Wait(1);
            Assert.True(car.speed > before + 3, $"From {before} km/h it got to {car.speed}.");
        }
    }

    [Fact]
    public void Nitro_shortens_the_sprint_burns_down_and_comes_back_slowly()
    {
        using var track = new TestTrack();
        var car = track.Car;
        car.boostInput = 2.5f;

        var sprint = track.AccelerateTo(100);
        Assert.InRange(sprint, 2, 4.5f);
        // Burning takes 7 to 10 units a second from a full 100: a sprint of 4 s must use 28 to 40.
        Assert.InRange(100 - car.NoS, sprint * 7, sprint * 10);

        var left = car.NoS;
        car.boostInput = 1;
        track.Game.Wait(10);
        // An input of 1 means no boost, and the tank regains one unit a second. The sprint took at
        // least 14, so ten more units fit below 100.
        Assert.Equal(left + 10, car.NoS, 0.5f);
    }

    [Theory]
    [InlineData(Torq_Settings.BehaviorType.Simulator)]
    [InlineData(Torq_Settings.BehaviorType.Racing)]
    [InlineData(Torq_Settings.BehaviorType.SemiArcade)]
    [InlineData(Torq_Settings.BehaviorType.Drift)]
    [InlineData(Torq_Settings.BehaviorType.Fun)]
    [InlineData(Torq_Settings.BehaviorType.Custom)]
    public void Wild_driving_never_yields_a_value_that_is_not_a_number(Torq_Settings.BehaviorType behaviour)
    {
        // Behaviour and stability aid are set in the prepare callback, ahead of the driving.
        using var track = new TestTrack(CarTuning.All[^1].Id, prepare: player =>
            (Torq_Settings.Instance.behaviorType, player.esp) = (behaviour, true));
        // The fixed seed repeats the same wild drive on every run, so a failure can be reproduced.
        var (car, dice) = (track.Car, new Dice(5));
        for (var spell = 0; spell < 80; spell++)
        {
            (car.gasInput, car.brakeInput) = (Math.Min(1, dice.Range(0, 4)), dice.Range(0, 4) / 3);
            (car.handbrakeInput, car.boostInput) = (dice.Range(0, 6) / 5, dice.Range(1f, 2.5f));
            // The inputs above use integer division, so pedals are either off or fully pressed: a
            // roll of 0 to 2 out of 3 leaves the brake off, a 3 presses it.
            track.Steer(dice.Range(-1, 2), dice.Range(0.1f, 1.5f));
            // One NaN or infinity among the terms makes the whole sum non-finite, so a single
            // check covers them.
            Assert.True(float.IsFinite(car.rigid.Position.Length() + car.engineRPM + car.clutchInput + car.turboBoost));
        }
    }

    [Fact]
    public void Strongest_turbo_spools_up_to_its_statistic_and_winds_down()
    {
        using var track = new TestTrack(CarTuning.All[^1].Id);
        var car = track.Car;
        track.AccelerateTo(200);
        Assert.InRange(car.turboBoost, 40, 45);

        track.Stop();
        Assert.InRange(car.turboBoost, 0, 1);
    }

    [Fact]
    public void Anti_roll_bars_work_after_the_set_up_has_switched_the_car_off_and_on()
    {
        Assert.True(LeanWith(antiRoll: 20_000) < 0.8f * LeanWith(antiRoll: 0));

        // Adds up how far the car's right side tips from the horizontal during a three-second turn
        // at about 80 km/h. Both calls turn for the same time, so the sums can be compared.
        static float LeanWith(float antiRoll)
        {
            using var track = new TestTrack();
            var car = track.Car;
            // Goes through the same off and on as the set-up does; the bars get their values
            // afterwards and must still take effect.
            car.Owner.Active = false;
            car.Owner.Active = true;
            car.antiRollFrontHorizontal = car.antiRollRearHorizontal = antiRoll;
            track.AccelerateTo(80);
            var lean = 0f;
            track.Steer(1, 3, () => lean += MathF.Abs(car.Transform.Right.Y));
            return lean;
        }
    }

    [Fact]
    public void Overturned_car_is_set_upright_when_the_settings_ask_for_it()
    {
        using var track = new TestTrack(prepare: _ => Torq_Settings.Instance.autoReset = true);
        track.Car.Transform.SetPose(Vector3.Up * 1.6f, Quaternion.FromEuler(0, 0, 180));

        // The car must still lie on its roof after 2.5 s and be upright by 6.5 s, so the reset
        // comes after a delay.
        track.Game.Wait(2.5f);
        Assert.True(track.Car.Transform.Up.Y < -0.8f);
        track.Game.Wait(4);
        Assert.True(track.Car.Transform.Up.Y > 0.99f);
    }

    [Fact]
    public void Wheels_made_from_models_fit_them_and_carry_the_body()
    {
        using var track = new TestTrack();
        // Turned by 40 degrees, so that wheels placed by the world's axes instead of the kart's
        // would show.
        var kart = new SceneObject("kart") { Transform = { Position = new Vector3(20, 0.5f, 0), Euler = new Vector3(0, 40, 0) } };
        kart.Add(new Body { Mass = 800 });
        var models = new[] { (-1, 1), (1, 1), (-1, -1), (1, -1) }
            .Select(corner => kart.AddChild("wheel", new Vector3(corner.Item1, 0, corner.Item2)))
            .Select(model => model.Add(new MeshRenderer { Mesh = Primitives.Sphere(0.4f) }).Transform);

        var wheels = WheelBuilder.CreateWheelColliders(kart, [.. models]);
        track.Game.Wait(3);

        Assert.All(wheels, wheel => Assert.Equal(0.4f, wheel.wheelCollider.Radius, 0.01f));
        Assert.Equal(40, kart.Transform.Euler.Y, 0.5f);
        Assert.Equal(0.55f, kart.Transform.Position.Y, 0.01f);
    }

    [Fact]
    public void Dented_panel_is_repaired_on_request()
    {
        using var track = new TestTrack();
        var panel = Primitives.Quad();
        var corner = panel.Positions[0];
        // The component receives the panel before it is dented, as the old shape has to be known
        // from then.
        var repair = track.Car.Owner.Add(new BodyRepair { deformableMeshes = [panel] });
        panel.Positions[0] += Vector3.One;

        (repair.repaired, repair.repairNow) = (false, true);
        // The component clears the request itself once the panel has its shape back.
        track.Game.Until(() => !repair.repairNow, "the repair", 10);

        Approx.Equal(corner, panel.Positions[0], 0.002f);
    }

    [Fact]
    public void Driving_allocates_nothing_between_changes_of_gear()
    {
        using var track = new TestTrack(surface: "gravel");
        Scene.Build(() => CarSetup.BuildCamera());
        Torq.RegisterPlayerVehicle(track.Car);
        // Speeding up and turning first gets one-time allocations out of the way before measuring
        // begins.
        track.AccelerateTo(130);
        track.Steer(1, 10);

        Assert.Equal(0, Allocations.Steady(() => track.Game.Frames(300)));
    }
}
