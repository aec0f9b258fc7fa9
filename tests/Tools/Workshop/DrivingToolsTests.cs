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
        game.Click("play");
        game.Until(() => GlobalTimeManager.instance.started, "the start");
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
        Assert.Equal((53, false), (car.NoS, pickup.Require<MeshRenderer>().Enabled));

        game.Until(() => pickup.actif, "the pickup to come back", 26);
    }

    [Fact]
    public void Spare_aids_and_tools_act_on_the_players_car()
    {
        var (bends, bench) = (car.Require<VirageHelper>(), car.Require<DrivingBench>());
        var start = bends.lastIndex;
        Assert.Equal(0.5f, car.FrontLeftWheelCollider.angleRatio, 0.02f);

        game.Click("Spring to the road");
        game.Wait(3);
        Assert.InRange(bends.lastIndex - start, 2, 10);

        game.Click("Spring to the road");
        game.Click("Sound per gear");
        game.Click("Separate steering help");
        ReferenceDriver.Drive(game, 6);
        Assert.Same(bench.gearSound.audioLevels[car.currentGear], bench.gearSound.current);
        Assert.InRange(bench.gearSound.current?.Pitch ?? 0, 0.8f, 1);
        Assert.Contains("- horiz: ", bench.probe.reading);

        Scene.Require<ControlAjustement>().slider.Value = 25;
        Assert.Equal(25, car.highspeedsteerAngle);

        var list = Scene.Require<CheckList>();
        foreach (var step in Enum.GetNames<CheckList.Step>())
        {
            Assert.False(list.congifOk.Active);
            list.Owner.FindInChildren(step)?.Require<Toggle>().IsOn = true;
        }

        Assert.True(list.congifOk.Active && !list.congifKo.Active);

        game.Click("Stop or start engine");
        Assert.False(car.engineRunning);
        game.Click("Lock in place");
        game.Wait(0.2f);
        Assert.Equal(Vector2.Zero, car.rigid.Velocity.Xz);

        car.Transform.Rotate(0, 90, 0);
        game.Frames(1);
        Assert.InRange(car.FrontLeftWheelCollider.angleRatio, 0.65f, 0.85f);
    }
}
