using Skidvale.Tools.Workshop;

namespace Skidvale.Tests.Tools.Workshop;

public sealed class DrivingToolsTests
{
    [Fact]
    public void Spare_aids_and_tools_act_on_the_players_car()
    {
        using var game = new GameDriver();
        game.OpenWorkshop("driving-tools");
        game.UntilStartPanel();
        var car = RestartManager.instance.playerVehicle ?? throw new InvalidOperationException("There is no car.");
        game.Click("play");
        game.Until(() => GlobalTimeManager.instance.started, "the start");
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
