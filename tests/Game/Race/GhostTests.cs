/*
 * Drives a time trial with a reset on the way, then starts the same trial again and checks that
 * the ghost repeats that run. Time and place are noted in the first run and compared at the same
 * race time in the second. The second car is not driven, so the ghost starts on top of it and
 * moves away, which takes it from faded to solid.
 */
using Skidvale.Tools.Driving;

namespace Skidvale.Tests.Game.Race;

public sealed class GhostTests
{
    [Fact]
    public void A_second_time_trial_shows_the_first_run_faded_when_near_and_hidden_over_its_reset()
    {
        using var game = new GameDriver();
        Start(game);
        // Without an earlier run there is no ghost.
        Assert.Null(Scene.Find<PhantomManager>());
        ReferenceDriver.Drive(game, 15);
        var (time, place) = (RaceTime, Scene.Require<TimeRecorder>().Transform.Position);
        ReferenceDriver.Drive(game, 2);
        var resetTime = RaceTime;
        Scene.Require<TestGoingBack>().ResetVehicle();
        Assert.True(ReferenceDriver.Drive(game, 300));
        game.Until(() => game.CanClick("continue"), "the results");

        Start(game);
        var ghost = Scene.Require<PhantomManager>().Require<MeshRenderer>();
        Assert.False(ghost.Enabled);
        // Inactive children are searched too: the ghost must have nothing to collide with.
        Assert.Null(ghost.GetInChildren<Collider>(includeInactive: true));
        game.Until(() => GlobalTimeManager.instance.started && RaceTime > 1, "the start");
        Assert.True(ghost.Enabled);
        Assert.InRange(ghost.OwnMaterial.Color.A, 0, 0.1f);

        game.Until(() => RaceTime >= time, "the ghost");
        Approx.Equal(place, ghost.Transform.Position, 1);
        // Heights are set to 0 on both sides, as only the place on the map counts.
        Approx.Equal(place.WithY(0), PrefabConteneur.instance.minimapGreen.Transform.Position.WithY(0), 1);
        Assert.InRange(ghost.OwnMaterial.Color.A, 0.5f, 1);

        game.Until(() => !ghost.Enabled, "the ghost's reset");
        // The ghost hides at the race time of the first run's reset, give or take the recording's
        // steps.
        Assert.InRange(RaceTime, resetTime - 0.3f, resetTime + 1);
        game.Until(() => ghost.Enabled, "the ghost's return", 2);
    }

    private static float RaceTime => GlobalTimeManager.instance.getRaceTime();

    private static void Start(GameDriver game)
    {
        game.OpenRace(RegionListLoader.EventType.ContreLaMontre, "Region1", "level1");
        game.Click("play");
    }
}
