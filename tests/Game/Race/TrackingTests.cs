/*
 * Checks how TestGoingBack follows a car along the road and puts it back when it is lost, stuck or
 * going the wrong way. Most tests call Start, bring about one mishap, wait for the reset and then
 * let AssertOnRoad check the landing. Progress is read from pointsPassed and lastPosIndex, and
 * completed resets from resets and resetting. The countdown test opens its race itself, because
 * Start would wait too long.
 */
namespace Skidvale.Tests.Game.Race;

public sealed class TrackingTests : IDisposable
{
    private readonly GameDriver game = new();

    private static List<Vector3> Road => TestGoingBack.listeMiddlePos;
    /// <summary>
    /// Looked up at each use, and Single throws unless exactly one tracked car is the player's.
    /// </summary>
    private static TestGoingBack Player => Scene.FindAll<TestGoingBack>().Single(car => car.isPlayer);

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("off the road")]
    [InlineData("overturned")]
    [InlineData("falling")]
    [InlineData("no ground to be found")]
    public void A_lost_car_is_put_back_on_the_road_and_can_drive_on(string mishap)
    {
        Start(RegionListLoader.EventType.ContreLaMontre);
        ReferenceDriver.Drive(game, 6f);
        var car = Player.Transform;
        var body = Player.Require<Body>();
        // Removes the speed gained on the drive, so that the mishap alone decides where the car
        // goes.
        body.Velocity = Vector3.Zero;
        switch (mishap)
        {
            case "off the road":
                car.Position += Vector3.Up * 30f;
                body.Velocity = car.Right * 40f;
                break;
            case "overturned":
                car.SetPose(car.Position + Vector3.Up * 2f, car.Rotation * Quaternion.FromEuler(0f, 0f, 180f));
                break;
            // An empty layer mask leaves the search for ground nothing to hit, and the flag asks
            // for the reset directly, since the car itself is still on the road.
            case "no ground to be found":
                (Player.layerMask, Player.outOfRoad) = (LayerMask.None, true);
                break;
            default:
                car.Position += Vector3.Down * 100f;
                break;
        }

        // The pattern wants exactly one reset that has also ended; a second one would make the
        // wait time out.
        game.Until(() => Player is { resets: 1, resetting: false }, "the reset", 8f);
        game.Wait(0.5f);
        AssertOnRoad(Player);
        Assert.False(PrefabConteneur.instance.blackScreen.Active);

        // The count is taken after the reset, so the five points must come from driving on and not
        // from the landing.
        var passed = Player.pointsPassed;
        ReferenceDriver.Drive(game, 5f);
        Assert.True(Player.pointsPassed > passed + 5);
    }

    [Fact]
    public void Driving_the_wrong_way_counts_down_across_the_start_line_warns_and_then_resets()
    {
        Start(RegionListLoader.EventType.ContreLaMontre);
        Keyboard.Report(Key.Down, down: true);
        game.Until(() => PrefabConteneur.instance.wrongWayText.Active, "the warning", 10f);
        // The count goes below zero behind the start line instead of jumping to the end of the
        // lap, and the warning comes at three points back.
        Assert.Equal((-3, 0), (Player.pointsPassed, Player.resets));

        // There is no reset 4.9 seconds after the warning, but one has been completed 2 seconds
        // later, so the delay before it lies between those times.
        game.Wait(4.9f);
        Assert.Equal(0, Player.resets);
        Keyboard.Report(Key.Down, down: false);
        game.Wait(2f);
        Assert.Equal((1, false), (Player.resets, PrefabConteneur.instance.wrongWayText.Active));
        AssertOnRoad(Player);
    }

    [Fact]
    public void A_stuck_player_is_offered_the_reset_button_and_a_stuck_computer_car_is_reset()
    {
        Start(RegionListLoader.EventType.Cross);
        var opponent = Scene.Require<AiController>().Require<TestGoingBack>();
        // Locked in both horizontal directions, the computer car stays stuck however hard it
        // drives. The player's car is stuck simply because nobody drives it.
        opponent.Require<Body>().Locks = BodyLocks.PositionX | BodyLocks.PositionZ;
        var button = Scene.Require<ResetButtonManager>();
        Assert.True(button.isTransparent);

        game.Wait(13f);
        Assert.Equal((false, 0, 1), (button.isTransparent, Player.resets, opponent.resets));

        // The second tap comes during or just after the first reset and must not count as another.
        // The car then stays on a layer of its own for a while before it returns to the normal
        // one.
        game.Tap(Key.R);
        game.Tap(Key.R);
        game.Wait(0.3f);
        Assert.Equal((true, 1, Layers.CarNoCollideCar), (button.isTransparent, Player.resets, Player.Owner.Layer));
        game.Until(() => Player.Owner.Layer == Layers.Car, "the car to be solid again", 7f);
    }

    [Fact]
    public void The_reset_key_during_an_automatic_reset_begins_that_reset_again()
    {
        Start(RegionListLoader.EventType.ContreLaMontre);
        Player.outOfRoad = true;
        game.Until(() => Player.resetting, "the automatic reset");
        game.Wait(0.4f);
        game.Tap(Key.R);

        // When the first reset alone would have ended, the one begun again still hides the car.
        game.Until(() => !Player.resetting, "the reset", 3f);
        game.Wait(0.2f);
        // Two resets were begun, but they count as one, and the black screen must be gone after
        // it.
        Assert.Equal((1, false, false), (Player.resets, Player.resetting, PrefabConteneur.instance.blackScreen.Active));
        AssertOnRoad(Player);
    }

    private static void AssertOnRoad(TestGoingBack car)
    {
        // Measures against the point the tracker itself holds, so a wrong index fails as well as a
        // wrong place. The heading is compared with the way to the next point, which wraps to the
        // first at the end of the road.
        var index = car.lastPosIndex;
        Assert.InRange(Vector3.Distance(car.Transform.Position, Road[index]), 0f, 3f);
        Assert.InRange(car.Transform.Forward.AngleTo(Road[LoopingIndex.GetNext(Road, index)] - Road[index]), 0f, 15f);
        Assert.InRange(car.Transform.Up.AngleTo(Vector3.Up), 0f, 15f);
    }

    [Fact]
    public void A_reset_during_the_countdown_leaves_the_car_held_until_the_start()
    {
        game.OpenRace(RegionListLoader.EventType.ContreLaMontre, "Region1", "level1");
        game.Click("play");
        Player.ResetVehicle();

        game.Until(() => Player is { resets: 1, resetting: false }, "the reset");
        Assert.False(GlobalTimeManager.instance.started);
        // Putting the car back must not release the locks that hold it on the grid, or it could
        // leave before the others.
        Assert.NotEqual(BodyLocks.None, Player.Require<Body>().Locks);

        game.Until(() => GlobalTimeManager.instance.started, "the start");
        Assert.Equal(BodyLocks.None, Player.Require<Body>().Locks);
    }

    private void Start(RegionListLoader.EventType mode)
    {
        game.OpenRace(mode, "Region1", "level1");
        game.Click("play");
        // Outlasts the countdown, so that the cars are free when the test begins.
        game.Wait(3.1f);
    }
}
