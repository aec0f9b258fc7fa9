/*
 * Plays races through the real interface and checks what the recorder keeps and gives back. The
 * long test notes the cars' positions in mid-race and at the finish, then compares the replay with
 * them as it is paused, moved and restarted. The other tests end a recording early and pass a
 * single step through a car. Recorder and Field read the live scene at each use, so a test must
 * store a value before the game moves on.
 */
using Skidvale.Tools.Driving;

namespace Skidvale.Tests.Game.Race;

public sealed class ReplayTests : IDisposable
{
    /// <summary>
    /// The largest distance, in world units, that a replayed car may be from its recorded place.
    /// </summary>
    private const float CarLength = 4;

    private readonly GameDriver game = new();

    private static Torq_Recorder Recorder => ReplayManager.instance.recorder;

    /// <summary>
    /// The order of the cars matters, because AssertNear pairs two of these arrays by position in
    /// the array.
    /// </summary>
    private static Vector3[] Field => [.. Scene.FindAll<Torq_CarControllerV3>().Select(car => car.rigid.Position)];

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_replay_retraces_every_car_to_the_finish_and_pauses_jumps_and_seeks()
    {
        game.OpenRace(RegionListLoader.EventType.Cross, "Region1", "level1", laps: 1);
        game.Click("play");
        ReferenceDriver.Drive(game, 30);
        // Both values are taken in the same frame, so that replay index midway belongs to the
        // positions in midwayField.
        var (midway, midwayField) = (Recorder.stepCount, Field);
        Assert.True(ReferenceDriver.Drive(game, 300));
        var finishField = Field;
        game.Until(() => game.CanClick("replay"), "the results");
        var money = DataManager.instance.playerData.playerMoney;

        game.Click("replay");
        var (spots, farthest) = (new HashSet<Vector3>(), 0f);
        var camera = ParametersElements.instance.torq_camera;
        // The condition also samples the camera each time it is checked. A camera that moved along
        // with the car would add a new spot at nearly each check, so 5 to 40 spots mean that it
        // stands still and cuts between places.
        game.Until(
            () =>
            {
                spots.Add(camera.Transform.Position);
                farthest = MathF.Max(
                    farthest, Vector3.Distance(camera.Transform.Position, camera.playerCar?.rigid.Position ?? default));
                return Recorder.currentReplayIndex >= midway;
            },
            "the middle of the replay");
        AssertNear(midwayField);
        Assert.InRange(spots.Count, 5, 40);
        Assert.InRange(farthest, 0, 80);

        game.Click("pause replay");
        var paused = Recorder.currentReplayIndex;
        game.Wait(1);
        game.Click("forward");
        // The exact sum also proves that the second spent waiting did not advance the paused
        // replay. Rewinding then has to undo the jump, which brings the cars back near
        // midwayField.
        Assert.Equal(paused + 250, Recorder.currentReplayIndex);
        game.Click("rewind");
        AssertNear(midwayField);
        game.Click("timeline");
        // A click on the timeline lands at its middle, hence a range around half of the steps.
        Assert.InRange(Recorder.currentReplayIndex, Recorder.stepCount * 0.45f, Recorder.stepCount * 0.55f);

        game.Click("resume replay");
        game.Until(() => Recorder.currentReplayIndex >= Recorder.stepCount - 2, "the end of the replay", 300);
        AssertNear(finishField);
        game.Until(() => game.CanClick("replay"), "the results");
        // Reaching the results a second time through the replay must not pay the race again.
        Assert.Equal(money, DataManager.instance.playerData.playerMoney);

        game.Click("replay");
        game.Wait(3);
        game.Click("restart replay");
        game.Wait(0.3f);
        // Three seconds had been replayed before the restart, so an index of at most 20 shows that
        // it began again from the start.
        Assert.InRange(Recorder.currentReplayIndex, 1, 20);
        game.Click("pause replay");
        game.Tap(Key.Escape);
        Assert.True(game.CanClick("continue"));
        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void Ending_the_recording_in_mid_race_leaves_the_car_with_the_gamepad()
    {
        game.OpenRace(RegionListLoader.EventType.ContreLaMontre, "Region1", "level1");
        game.Click("play");
        Gamepad.ReportConnection(true);
        game.Wait(5);
        ReplayManager.instance.StopRecording();
        // Ending the recording must not take the car from the gamepad that was connected during
        // the race.
        Assert.True(RestartManager.instance.playerVehicle?.externalController);

        var steps = Recorder.stepCount;
        game.Wait(1);
        Assert.Equal(steps, Recorder.stepCount);
    }

    [Theory]
    [InlineData(-1, 0, Torq_CarControllerV3.IndicatorsOn.All, true, false)]
    [InlineData(1, 5, Torq_CarControllerV3.IndicatorsOn.Left, false, true)]
    public void A_step_gives_back_the_gearbox_and_every_switch_as_they_were(
        int direction, int gear, Torq_CarControllerV3.IndicatorsOn indicators, bool first, bool second)
    {
        game.OpenRace(RegionListLoader.EventType.ContreLaMontre, "Region1", "level1");
        var car = Scene.FindAll<Torq_CarControllerV3>()[0];
        (car.direction, car.currentGear, car.indicatorsOn) = (direction, gear, indicators);
        (car.canGoReverseNow, car.changingGear, car.lowBeamHeadLightsOn, car.highBeamHeadLightsOn) = (first, second, second, first);
        // The step has to copy the values now, since the car is changed before the step is
        // applied. The values set in between differ from both rows, so a switch that Drive left
        // alone would show.
        var step = new RecordedStep(car);

        (car.direction, car.currentGear, car.indicatorsOn) = (0, 2, Torq_CarControllerV3.IndicatorsOn.Off);
        (car.canGoReverseNow, car.changingGear, car.lowBeamHeadLightsOn, car.highBeamHeadLightsOn) = (!first, !second, !second, !first);
        step.Drive(car);

        Assert.Equal((direction, gear, indicators), (car.direction, car.currentGear, car.indicatorsOn));
        Assert.Equal(
            (first, second, second, first),
            (car.canGoReverseNow, car.changingGear, car.lowBeamHeadLightsOn, car.highBeamHeadLightsOn));
    }

    private static void AssertNear(Vector3[] field) =>
        Assert.All(field.Zip(Field), car => Approx.Equal(car.First, car.Second, CarLength));
}
