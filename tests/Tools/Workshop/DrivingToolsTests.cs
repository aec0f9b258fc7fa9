/*
 * Tries the spare driving parts of the "driving-tools" workshop on the player's car. The
 * constructor opens the scene, fetches the car once the start panel is up and plays on to the
 * start, so each test begins with a car ready to drive. Most checks click a button and then read
 * the car or the screen, through the helpers Changes and Says at the end. Steps within a test
 * build on each other's state, so their order matters.
 */
using Skidvale.Tools.Workshop;

namespace Skidvale.Tests.Tools.Workshop;

public sealed class DrivingToolsTests : IDisposable
{
    private readonly GameDriver game = new();
    private readonly Torq_CarControllerV3 car;

    public DrivingToolsTests()
    {
        game.OpenWorkshop("driving-tools");
        game.UntilStartPanel();
        car = RestartManager.instance.playerVehicle ?? throw new InvalidOperationException("There is no car.");
        game.PlayUntilStart();
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void Nitro_pickup_adds_a_third_of_a_tank_and_comes_back()
    {
        game.Click("Lay nitro pickups");
        var pickup = Scene.FindAll<NosItem>()[3];
        (car.NoS, car.NoSRegenerateTime) = (20, 0);

        car.Transform.Position = pickup.Transform.Position;
        game.Wait(0.1f);
        // A third of a tank of 100 is 33, so 20 becomes 53. The pickup stays in the scene with its
        // renderer off, which lets it return later.
        Assert.Equal((53, false), (car.NoS, pickup.Require<MeshRenderer>().Enabled));

        game.Until(() => pickup.actif, "the pickup to come back", 26);
    }

    [Fact]
    public void Spare_aids_and_tools_act_on_the_players_car()
    {
        var (bends, bench) = (car.Require<VirageHelper>(), car.Require<DrivingBench>());
        var start = bends.lastIndex;
        // The ratio is one half while the car stands along its course; the quarter turn further
        // down must raise it.
        Assert.Equal(0.5f, car.FrontLeftWheelCollider.angleRatio, 0.02f);

        game.Click("Spring to the road");
        game.Wait(3);
        // Counted from the index at the start, because the car need not begin at bend zero.
        Assert.InRange(bends.lastIndex - start, 2, 10);

        game.Click("Spring to the road");
        game.Click("Sound per gear");
        ReferenceDriver.Drive(game, 6);
        // The gear is read after the drive, and the sound must be the very object listed for that
        // gear.
        Assert.Same(bench.gearSound.audioLevels[car.currentGear], bench.gearSound.current);
        // With no current sound the pitch counts as 0, which is outside the range and fails.
        Assert.InRange(bench.gearSound.current?.Pitch ?? 0, 0.8f, 1);
        Assert.Contains("- horiz: ", bench.probe.reading);

        Scene.Require<ControlAjustement>().slider.Value = 25;
        Assert.Equal(25, car.highspeedsteerAngle);

        var list = Scene.Require<CheckList>();
        // The names of the steps are also the names of the child objects that hold the toggles.
        // The OK sign is checked before each tick, so it may come on only after the last one.
        foreach (var step in Enum.GetNames<CheckList.Step>())
        {
            Assert.False(list.congifOk.Active);
            list.Owner.FindInChildren(step)?.Require<Toggle>().IsOn = true;
        }

        Assert.True(list.congifOk.Active && !list.congifKo.Active);

        game.Click("Lock in place");
        game.Wait(0.2f);
        // Only the level part of the velocity must vanish; vertical movement is not checked.
        Assert.Equal(Vector2.Zero, car.rigid.Velocity.Xz);

        car.Transform.Rotate(0, 90, 0);
        game.Frames(1);
        Assert.InRange(car.FrontLeftWheelCollider.angleRatio, 0.65f, 0.85f);

        game.Click("Unlock");
        Assert.Equal(BodyLocks.None, car.rigid.Locks);
    }

    [Fact]
    public void Separate_steering_help_takes_over_and_turns_the_cars_course_half_way_after_its_nose()
    {
        game.Click("Separate steering help");
        // The direction is kept from before the turn, so it serves as the old course.
        var course = car.Transform.Forward;
        car.rigid.Velocity = course * 20;

        // Only the nose turns, by 8 degrees, while the velocity keeps its direction. Half of that
        // is 4, within the 3.5 to 6 degrees allowed below.
        car.Transform.Rotate(0, 8, 0);
        game.Frames(2);

        // The car's own helper must be off, or it could be the one that turned the course.
        Assert.False(car.steeringHelper);
        Assert.InRange(course.Xz.AngleTo(car.rigid.Velocity.Xz), 3.5f, 6);
    }

    [Fact]
    public void Engine_and_pedals_answer_their_spare_buttons()
    {
        Says("Skidding: False", after: "Skidding?");
        // The first click stops the engine and the second starts it again. Starting takes time, so
        // right after the click the engine is not yet running.
        game.Click("Engine on/off");
        game.Click("Engine on/off");
        Assert.False(car.engineRunning);
        game.Until(() => car.engineRunning, "the engine to catch", 1.1f);

        game.Click("Control on/off");
        // Taking control away shows as a fully pulled handbrake.
        Assert.Equal(1, car.handbrakeInput);
        game.Click("Control on/off");
        game.Frames(1);
        game.Click("Flat out on/off");
        game.Wait(0.7f);
        Assert.True(car is { isBurningNitro: true, speed: > 5 });
        (car.handbrakeInput, car.rigid.Velocity) = (1, car.Transform.Forward * 15);
        // The handbrake has just been pulled at a forward speed of 15, which must make the tyres
        // skid.
        game.Wait(0.3f);
        Says("Skidding: True", after: "Skidding?");

        game.Click("Last drop of fuel");
        game.Until(() => !car.engineRunning, "the tank to run dry", 1);
    }

    [Fact]
    public void Set_up_and_bodywork_answer_their_spare_buttons()
    {
        var keeper = car.Require<VehicleDataKeeper>();
        // Hiding comes first because Changes requires a different value before the click: with
        // four rims on the car, "Show rims" would fail at once.
        Changes("Hide rims", () => car.GetAllInChildren<JanteInfo>().Count, 0);
        Changes("Show rims", () => car.GetAllInChildren<JanteInfo>().Count, 4);
        // Gives the stored rim a known colour, which the click has to carry over to the mesh's
        // material.
        keeper.vehicleData?.jante.color = new ColorInfo { htmlCode = "ff0000" };
        Changes("Rim colours", () => car.GetInChildren<JanteInfo>()?.janteMesh.Material?.Color, Color.Hex("ff0000"));
        ShadowActivator.instance.Enabled = false;
        // The resolution is set before the click, since the result expected from "Shadow" is for
        // this setting.
        DataManager.instance.playerData.graphicData.resolution = "low";
        Changes("Shadow", () => keeper.softShadowProjector.Active, false);
        // The top speed and torque expected next are those for the easy difficulty.
        LevelManager.instance.difficultyLevel = LevelManager.DifficultyLevel.EASY;
        Changes("Hold back", () => (car.maxspeed, car.engineTorque), (100, 2500));
        Changes("Bald tyres", () => car.RearLeftWheelCollider.wheelCollider.SidewaysGrip.SlidingGrip, 0.4f);
        Changes("Remove cameras", () => car.GetAllInChildren<Torq_HoodCamera>().Count, 0);
        // Before the click there is no kart, so the reading is null, which differs from 4.
        Changes("Build a kart", () => Scene.FindObject("Kart")?.GetAllInChildren<Wheel>().Count, 4);
        Changes("Next car's camera", () => Scene.Require<Torq_Camera>().playerCar?.isAi, true);

        // Taken before the dent, as the measure for telling a dented body from a repaired one.
        var whole = keeper.meshCarosserie.Mesh?.Positions.Min(point => point.Z);
        game.Click("Dent");
        Assert.False(IsWhole());
        game.Click("Repair");
        game.Until(IsWhole, "the repair", 5);

        // The body counts as whole while its lowest Z is less than 0.01 above the first reading.
        // If that was -2, a dent that moves it to -1.9 fails, since -1.9 is not below -1.99. A
        // missing mesh also gives false.
        bool IsWhole() => keeper.meshCarosserie.Mesh?.Positions.Min(point => point.Z) < whole + 0.01f;
    }

    [Fact]
    public void Controls_and_probes_answer_their_spare_buttons()
    {
        Says("4 s granted", after: "Timed nitro");
        // The figure stays at 4 for a second click straight after the first and for a third with
        // the tank at 1. It reaches 8 only after the tank has been filled.
        Says("4 s granted", after: "Timed nitro");
        game.Wait(0.3f);
        (car.NoS, car.NoSRegenerateTime) = (1, 0);
        Says("4 s granted", after: "Timed nitro");
        Changes("Fill nitro", () => car.NoS, 100);
        Says("8 s granted", after: "Timed nitro");

        // Counted in the scene, so the test does not depend on how many buttons there are.
        var buttons = Scene.FindAll<MyUiController>().Count;
        game.Click("List the buttons");
        Says($"{buttons} listed", after: "List the buttons");
        Says($"{buttons - 1} listed", after: "Unlist the brake");
        Says("0 listed", after: "Clear the list");

        game.Click("Cut off the brake");
        // The key stays down. Changes first checks that the brake input is not above zero, which
        // proves the cut, and then that connecting it lets the held key through.
        Keyboard.Report(Key.Down, down: true);
        game.Wait(0.2f);
        Changes("Connect the brake", () => car.brakeInput > 0, true);

        var rival = Scene.Require<AiController>();
        game.Click("Bend ahead of rival");
        // Saved before the half turn: a bend 30 degrees off the nose must then be 150 degrees off.
        var ahead = rival.angle;
        rival.Transform.Rotate(0, 180, 0);
        game.Click("Bend ahead of rival");
        Assert.Equal(180 - ahead, rival.angle, 2f);

        // A kinematic body is not moved by forces, so the car stays where it is put.
        car.rigid.Kinematic = true;
        var land = Bounds.Of([.. TerrainManager.instance.roadMeshManager.allMiddlePoints]);
        // Halfway across in X and at the greatest Z, which on the map must be pixel 256 across and
        // 512 along.
        car.Transform.Position = land.Centre with { Z = land.Max.Z };
        Says("Pixel 256 512", after: "Place on map");
    }

    /// <summary>
    /// Clicks a button and expects the value to become the given one. The value must differ
    /// beforehand, so a button without effect cannot pass; two frames let the change take hold.
    /// </summary>
    private void Changes<T>(string button, Func<T> read, T expected)
    {
        Assert.NotEqual(expected, read());
        game.Click(button);
        game.Frames(2);
        Assert.Equal(expected, read());
    }

    /// <summary>
    /// Clicks a button and looks for the exact text among those on screen, without running frames
    /// of its own.
    /// </summary>
    private void Says(string answer, string after)
    {
        game.Click(after);
        Assert.Contains(answer, UiQuery.Texts());
    }
}
