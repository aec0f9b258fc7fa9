/*
 * Takes races through countdown, pauses, finishes and saving, and adds the workshop's duel and the
 * bend arrows. A test opens a race, starts it and moves it on by waiting, with ReferenceDriver or
 * by touching check points itself. The state of the race is read from Clock, the one
 * GlobalTimeManager shared by all the cars. Stored reads the save from the disk, so those checks
 * cover what was written and not just what is in memory.
 */
using Skidvale.Tools.Driving;
using static Skidvale.Game.Menus.RegionListLoader.EventType;
using static Skidvale.Tests.Game.Race.RaceDriving;

namespace Skidvale.Tests.Game.Race;

public sealed class RaceFlowTests : IDisposable
{
    private readonly GameDriver game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_countdown_holds_the_grid_for_three_seconds_and_then_shows_the_real_number_of_cars()
    {
        game.OpenRace(Cross, "Region1", "level1");
        // ToList takes the positions now; a lazy query would read them later and compare the cars
        // with themselves.
        var grid = Clock.timeRecorders.Select(car => car.Transform.Position).ToList();
        game.Tap(Key.Return);
        Keyboard.Report(Key.Up, down: true);
        foreach (var figure in (string[])["3", "2", "1"])
        {
            // Pressed under each figure, P must not pause the game. The Up key stays down all the
            // while and must not move the car either.
            game.Tap(Key.P);
            Assert.Equal(figure, Clock.countdown.decompteText.Text);
            Assert.False(Clock.started || PauseManager.gameIsPaused);
            Assert.All(grid.Zip(Clock.timeRecorders), car => Approx.Equal(car.First, car.Second.Transform.Position, 0.3f));
            game.Wait(1);
        }

        Assert.True(Clock.started);
        // The place comes first, then the number of cars: "25" is second of five.
        Assert.Matches("^[123]5$", PrefabConteneur.instance.playerPlaceTextNew.Digits());
    }

    [Fact]
    public void Every_kind_of_pause_stops_the_clock_and_a_restart_keeps_the_level()
    {
        game.OpenRace(ContreLaMontre, "Region2", "level1");
        game.StartRace();
        (Action pause, Action resume)[] ways =
        [
            (() => game.Tap(Key.P), () => game.Tap(Key.P)),
            (() => game.Click("pause"), () => game.Tap(Key.Escape)),
            (() => game.Tap(Key.Escape), () => game.Tap(Key.Return)),
            (Host.ReportFocusLost, () => game.Click("resume")),
        ];
        // Most pairs leave the pause by another way than they entered it, so no resume depends on
        // how the pause began.
        foreach (var (pause, resume) in ways)
        {
            pause();
            var time = Clock.getRaceTime();
            game.Wait(2);
            AssertTextsFitInEveryLanguage();
            Assert.Equal(time, Clock.getRaceTime());
            resume();
            game.Wait(1);
            // One second played must add about one second, without the two spent in the pause.
            Assert.InRange(Clock.getRaceTime(), time + 0.95f, time + 1.1f);
            Assert.DoesNotContain("GO!", UiQuery.Texts());
        }

        game.Tap(Key.P);
        game.ClickWhenShown("restart");
        game.Until(() => Scene.ActiveName == SceneNames.RestartEmpty, "the empty scene");
        game.UntilStartPanel();
        // The restart is chosen while the game is paused, so the time scale has to be back at 1.
        Assert.Equal(("Region2", false, 1f), (LevelManager.instance.selectedWorldData.worldName, Clock.started, Time.Scale));
    }

    [Fact]
    public void A_computer_driver_s_finish_neither_ends_the_race_nor_opens_the_next_level()
    {
        game.OpenRace(Cross, "Region1", "level1", laps: 1);
        game.StartRace();
        game.Until(() => Clock.tempItems.Count > 0, "an opponent to finish", 400);
        // Saves as at the end of a race although the player, who has not driven, is still last of
        // five. The level must not count as done, nor the next one open.
        DataManager.instance.Save(endOfRace: true);

        var levels = Stored().crossData.worldDatas[0].levelDatas;
        Assert.Equal((true, 5), (Clock.started, Clock.playerPos));
        Assert.Equal((false, true), (levels[0].doneOnce, levels[1].locked));
    }

    [Fact]
    public void After_the_player_s_finish_each_computer_car_stops_just_past_the_line()
    {
        game.OpenRace(Cross, "Region1", "level1", laps: 1);
        game.StartRace();
        game.Wait(10);

        // The player is carried round the lap at once, ahead of every computer car.
        var checkPoints = Scene.FindAll<CheckPoint>().OrderBy(checkPoint => checkPoint.indexCheckPoint).ToList();
        var line = checkPoints[^1];
        // The line has the highest index. It is crossed first to begin the lap and again to close
        // it: with indices 0 to 3 the order is 3, 0, 1, 2, 3.
        foreach (var checkPoint in checkPoints.SkipLast(1).Prepend(line).Append(line))
            Clock.playerRecorder!.OnTriggerEntered(checkPoint.Require<Collider>());
        Assert.True(Clock.finished);
        Assert.True(Assert.Single(Clock.tempItems).isPlayer);

        var cars = Scene.FindAll<AiController>().Select(driver => driver.Require<Torq_CarControllerV3>()).ToList();
        // Slow alone is not enough, as a car may be stuck; it must also be finishing.
        game.Until(() => cars.All(car => car is { speed: < 1 } && car.Require<AiController>().finishing), "the cars to stop", 200);
        Assert.All(cars, car => Assert.InRange(Vector3.Distance(car.Transform.Position, line.Transform.Position), 0, 100));
        Assert.False(game.TryUntil(() => cars.Any(car => car.speed > 5), 5));
        // The computer cars have crossed the line by now, but the player's result stays the only
        // one.
        Assert.Single(Clock.tempItems);
    }

    [Fact]
    public void A_result_is_saved_at_the_line_and_the_question_of_leaving_does_not_disturb_its_panel()
    {
        game.OpenRace(ContreLaMontre, "Region1", "level1");
        game.Click("play");
        Assert.True(ReferenceDriver.Drive(game, 300));

        // Read before the result panel is up, so the save cannot depend on the player clicking
        // through it.
        var (coins, levels) = (Stored().playerMoney, Stored().contreLaMontreData.worldDatas[0].levelDatas);
        Assert.InRange(coins, 30_100, 31_000);
        Assert.Equal((Clock.exitNormally.myTime, true, false), (levels[0].record, levels[0].doneOnce, levels[1].locked));
        Assert.NotEmpty(levels[0].phantomTimeData?.phantomTimes ?? []);

        game.Until(() => game.CanClick("continue"), "the results");
        game.Tap(Key.Escape);
        game.ClickWhenShown("resume");
        // The question is gone but the blur stays, since the result panel is still open behind it.
        Assert.Equal((false, true), (PauseManager.instance.GeneralCanvas.Active, Scene.Require<BlurEffect>().Enabled));
        // The same coins as before: coming back to the panel must not pay the reward twice.
        Assert.Equal((true, coins), (game.CanClick("continue"), Stored().playerMoney));
    }

    [Fact]
    public void The_workshop_s_duel_sets_one_computer_driver_in_the_player_s_model()
    {
        game.OpenWorkshop("bend-duel");
        game.Click(DataManager.instance.staticGlobalVehicleData.vehicleDatas[4].vehicleName);
        game.UntilStartPanel();
        Assert.Equal(["011915SSCR", "011915SSCR"], Scene.FindAll<VehicleDataKeeper>().Select(car => car.vehicleId));
    }

    [Fact]
    public void A_bend_is_announced_with_a_falling_distance_and_its_arrow_goes_once_it_is_passed()
    {
        game.OpenRace(ContreLaMontre, "Region1", "level1");
        game.StartRace();
        using var driver = new ReferenceDriver();
        // Step stands first in the condition, so the car is driven at each check; the wait also
        // ends if Step returns true.
        game.Until(() => driver.Step() || Scene.Find<UiIndicator>() is { distanceText.Text.Length: > 0 }, "a bend arrow");
        var arrow = Scene.Require<UiIndicator>();
        var announced = int.Parse(arrow.distanceText.Text);

        game.Until(() => driver.Step() || arrow.virageState == UiIndicator.VirageState.INSIDE, "the bend", 15);
        // The distance must have fallen, and to 10 at most: announced at 150 the limit is 10,
        // announced at 8 it is 7.
        Assert.InRange(int.Parse(arrow.distanceText.Text), 1, Math.Min(announced - 1, 10));
        game.Until(() => driver.Step() || arrow.free, "the end of the bend", 30);
        Assert.False(arrow.Owner.Active);
    }
}
