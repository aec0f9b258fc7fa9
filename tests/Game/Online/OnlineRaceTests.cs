/*
 * Runs online races from the menu or lobby to the road, against a real local server. One test
 * pairs the game with a second game process, drives both to the finish by turns and then meets
 * again. The other has a bare guest send the moves of a made-up car over a bad line, then takes
 * away first the guest and then the server. RemoteCar is how both tests see the other player's car
 * in this game's scene.
 */
using System.Diagnostics;
using System.Text.Json;
using Skidvale.Tools.Driving;

namespace Skidvale.Tests.Game.Online;

public sealed class OnlineRaceTests : OnlineTest
{
    /// <summary>
    /// Searched for at each read and null while no other player's car is there. To follow one car
    /// to its end, keep the reference, as the second test does.
    /// </summary>
    private static Transform? RemoteCar => Scene.FindAll<NetworkView>().Find(view => !view.IsMine)?.Transform;

    [Fact]
    public void Two_games_meet_race_the_same_level_to_the_finish_and_race_again()
    {
        using var save = new ScratchFolder();
        // The friend plays on its own copy, so the two processes do not write to the same save.
        File.Copy(Path.Join(DataFolder, "playerInfo.dat"), Path.Join(save.Path, "playerInfo.dat"));
        using var friend = new GameProcess("--data-dir", save.Path, "--app-version", "alpha", "--server", Server.Url.ToString());
        StartRaceWith(friend);
        Click("play");
        friend.Click("play");

        // The friend sets off first, so that the two never touch. The games take turns, a moment each.
        var (gaps, friendIsDone) = (new List<float>(), false);
        // At 0.1 seconds a turn, 4000 turns allow 400 seconds of race. The loop ends early only
        // when both have finished.
        for (var turn = 0; turn < 4000 && !(friendIsDone && GlobalTimeManager.instance.finished); turn++)
        {
            friendIsDone = friend.Send("autodrive 0.1")["finished"]?.GetValue<bool>() == true;
            // 80 turns of 0.1 seconds give the friend a lead of 8 seconds.
            if (turn < 80)
                Game.Wait(0.1f);
            else
                ReferenceDriver.Drive(Game, 0.1f);
            // Every 2 seconds, compares where the friend says its car is with where this game
            // shows it. A car not shown counts as standing at the origin, which makes for a large
            // gap.
            if (turn % 20 == 0 && !friendIsDone && StatusOf(friend) is { } status)
                gaps.Add(Vector3.Distance(new Vector3(status.X, status.Y, status.Z), RemoteCar?.Position ?? Vector3.Zero));
        }

        Assert.True(friendIsDone && GlobalTimeManager.instance.finished);
        // The median, so a few bad moments do not fail the test: of 5 sorted gaps it takes the one
        // at index 2.
        Assert.InRange(gaps.Order().ElementAt(gaps.Count / 2), 0, 40);

        // However the rewards lead on, the back key leads home.
        friend.Click("continue");
        // The screens after a race vary, so each step clicks the first listed button that is on
        // offer, until the menu is reached.
        for (var step = 0; step < 200 && !friend.Offers("multiplayer"); step++)
        {
            if (Array.Find(["skip", "keep", "back", "quit", "no", "ok"], friend.Offers) is { } button)
                friend.Click(button);
        }

        Open(SceneNames.Home);
        Assert.False(RestartManager.instance.isMultiplayer);
        StartRaceWith(friend);
        friend.Click("play");
        Await(() => RemoteCar is not null);
        Assert.Equal(0, (int?)friend.Send("look")["errors"]);
    }

    [Fact]
    public void On_a_slow_lossy_line_a_remote_car_moves_smoothly_and_the_race_outlives_its_owner_and_the_server()
    {
        const float speed = 25;
        // Only the guest goes through the bad line; the game is connected to the server directly.
        using var line = new BadLink(Server.Url.Port, TimeSpan.FromMilliseconds(100), loss: 0.1f);
        var guest = Server.Enter("room", port: line.Port);
        Open(SceneNames.DelayStartLobby);
        Click("findRoom");
        Await(() => guest.Room.Players.Count == 2);
        guest.Client.Tell(new Broadcast.StartGame(0, 0));
        guest.Client.Tell(new Broadcast.LoadScene(SceneNames.Game));
        Await(() => Scene.ActiveName == SceneNames.Game);
        Game.UntilStartPanel();

        // The second player stands on the left, two points behind the start line, wherever on the road that is.
        var stage = TerrainManager.instance;
        var road = stage.roadMeshManager;
        // The road is a loop: two points back from index 1 is -1, which wraps to the last point.
        var slot = Scalar.Wrap(stage.terrainData.startPointIndex - 2, road.allMiddlePoints.Count);
        var own = Assert.IsType<Torq_CarControllerV3>(VehicleInGameSpawner.instance.selectedVehicleTorq);
        Approx.Equal((road.allMiddlePoints[slot] + road.allLeftPoints[slot]) / 2, own.Transform.Position, 1);
        Click("play");

        // 100 units up, the made-up car meets nothing on its straight way.
        var start = TestGoingBack.listeMiddlePos[0] + Vector3.Up * 100;
        Snapshot At(float time) =>
            new(time, start + Vector3.Forward * speed * time, Quaternion.Identity, Vector3.Forward * speed);
        var number = guest.Client.Spawn(CarTemplates.Folder + DataManager.instance.playerData.selectedVehicleId, At(0));
        Await(() => RemoteCar is not null);
        var car = Assert.IsType<Transform>(RemoteCar);
        var wall = Stopwatch.StartNew();
        for (var frame = 0; frame < 360; frame++)
        {
            if (frame % 3 == 0)
                guest.Client.Tell(new Broadcast.Move(number, At(frame / 60f)));
            var before = car.Position;
            Game.Frames(1);
            // The line's delay is in real time, so the frames are held back to 60 a second.
            Server.Until(() => wall.Elapsed.TotalSeconds >= frame / 60f);
            // The first 1.5 seconds are left for settling. After that a true step is 25 / 60,
            // about 0.42 units, and one above three times that, 1.25, counts as a jump.
            if (frame > 90)
                Assert.InRange(Vector3.Distance(before, car.Position), 0, 3 * speed / 60);
        }

        // After 6 seconds the true distance is 25 * 6 = 150. The car may show between 125 and 155,
        // so up to a second behind.
        Assert.InRange(car.Position.Z - start.Z, speed * 5, speed * 6.2f);
        Assert.Single(PrefabConteneur.instance.minimapReds, marker => marker.Active);
        guest.Client.Disconnect();
        Await(() => car.IsDestroyed);
        Server.Stop();
        Await(() => Room is null);
        ReferenceDriver.Drive(Game, 5);
        Assert.True(RaceStatus.Read()?.Speed > 30);
    }

    /// <summary>
    /// Null when the friend reports no race; the gap is then not sampled.
    /// </summary>
    private static RaceStatus? StatusOf(GameProcess game) =>
        game.Send("look")["race"].Deserialize<RaceStatus>(JsonSerializerOptions.Web);

    /// <summary>
    /// This game is in its room before the friend starts to click, so the friend finds that room
    /// instead of opening a second one. Both must be where "multiplayer" can be clicked.
    /// </summary>
    private void StartRaceWith(GameProcess friend)
    {
        string[] wayIn = ["multiplayer", "playOnline", "quickRace", "findRoom"];
        Click(wayIn);
        Await(() => Room is not null);
        Array.ForEach(wayIn, friend.Click);
        Await(() => Room?.Players.Count == 2);
        Game.UntilStartPanel();
    }
}
