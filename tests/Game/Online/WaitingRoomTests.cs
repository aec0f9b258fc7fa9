/*
 * Follows the waiting room, where a countdown leads to the race, both with the game as master and
 * as guest. The first to enter a room is its master: tests call FindRoom first to lead, or let a
 * guest enter "room" first to follow. Game.Wait runs the countdown down, while Await stops the
 * game's time, so the figures checked after it are not blurred by the network. Guests keep what
 * they heard from the server, which shows what the master sent.
 */
using System.Net;
using Skidvale.Server;

namespace Skidvale.Tests.Game.Online;

public sealed class WaitingRoomTests : OnlineTest
{
    private static float Countdown => Scene.Require<DelayStartWaitingRoomController>().timerToStartGame;

    [Fact]
    public void The_countdown_waits_for_company_keeps_newcomers_in_step_and_stays_short_once_the_room_was_full()
    {
        var room = FindRoom();
        Assert.Matches(@"^Room\d{1,4}$", room.Name);
        Game.Wait(60);
        // After a minute alone the countdown still stands at its full 20 seconds.
        Assert.True(Shows("1:8") && Shows("20"));

        List<Guest> guests = [Server.Enter(room.Name)];
        Await(() => Shows("2:8"));
        Game.Wait(8);
        guests.AddRange(Enumerable.Range(0, 6).Select(_ => Server.Enter(room.Name)));
        // With company the countdown ran for 8 seconds, and 20 - 8 = 12 is what the first newcomer
        // must be told.
        Await(() => Shows("8:8") && guests[1].Heard.Contains("timer 12"));
        guests[^1].Client.Disconnect();
        Await(() => Shows("7:8"));
        // The full room cut the 12 seconds to 3. One player leaving must not bring the longer time
        // back.
        Assert.Equal(3, Countdown, 0.1f);

        Game.UntilScene(SceneNames.Game);
        Server.Until(() => guests[0].Room is { HasStarted: true, IsOpen: false });
    }

    [Fact]
    public void A_guest_follows_the_masters_timer_and_loads_the_race_once()
    {
        var master = Server.Enter("room");
        FindRoom();
        master.Client.Tell(new Broadcast.SyncTimer(5.2f));
        Await(() => Shows("05"));
        // Longer than the 5.2 seconds left, yet a guest stays put until the master calls the
        // start.
        Game.Wait(10);
        Assert.Equal(SceneNames.WaitingRoom, Scene.ActiveName);

        master.Client.Tell(new Broadcast.StartGame(0, 0));
        master.Client.Tell(new Broadcast.LoadScene(SceneNames.Game));
        Await(() => Scene.ActiveName == SceneNames.Game);
        var clock = GlobalTimeManager.instance;
        master.Client.Tell(new Broadcast.LoadScene(SceneNames.Game));
        Game.UntilStartPanel();
        // The same clock object shows that the second call did not load the scene again.
        Assert.Same(clock, GlobalTimeManager.instance);
    }

    [Fact]
    public void A_master_who_vanishes_at_the_end_of_the_countdown_does_not_strand_the_room()
    {
        // Tuple items are evaluated from left to right, so the master is in the room before the
        // game joins.
        var (master, room) = (Server.Enter("room"), FindRoom());
        var guest = Server.Enter("room");
        Await(() => room.Players.Count == 3);
        // Outlasts the 20 seconds with the master still there and silent. The game takes its place
        // once it leaves, and must then start the room itself.
        Game.Wait(25);
        master.Client.Disconnect();
        Await(() => guest.Room.HasStarted && Scene.ActiveName == SceneNames.Game);
    }

    [Fact]
    public void A_master_who_never_starts_is_let_go_and_the_quick_race_starts_without_it()
    {
        // A server of its own with a deadline of 3 seconds, so the test need not sit through a
        // longer one. The game has to be launched again to connect to it.
        using var strict = new LocalServer(
            new RoomLimits { StartDeadline = TimeSpan.FromSeconds(3), FloodMovesPerSecond = int.MaxValue });
        Relaunch(strict.Url);
        using var stranger = new RawPeer(strict.Url.Port, IPAddress.Parse("127.0.0.2"));
        strict.Until(() => stranger.IsAnswered && stranger.Heard.Count > 0);
        stranger.Send(new Request.CreateRoom("trap", new RoomOptions()));
        strict.Until(() => stranger.Poll() && stranger.Heard.Count > 1);
        Assert.Equal("trap", FindRoom().Name);
        var player = strict.Connect();
        player.Client.JoinRandomRoom();
        strict.Until(() => player.Client.Room is not null);
        // Ends the countdown for the others at once, so that what remains is the wait for a start
        // call.
        stranger.Send(new Broadcast.SyncTimer(0));

        // The countdown has run out, but only the master may start. The stranger answers the server all along.
        strict.Until(() =>
        {
            stranger.Poll();
            Game.Frames(1);
            return Scene.ActiveName == SceneNames.Game && player.Client.Room is { HasStarted: true };
        });
    }

    [Fact]
    public void A_master_whose_game_has_no_level_lets_the_others_go_too()
    {
        DataManager.instance.playerData.contreLaMontreData.worldDatas = [];
        var room = FindRoom();
        var guest = Server.Enter(room.Name);
        Game.Wait(25);
        Await(() => Scene.ActiveName == SceneNames.FriendsOrRandom && guest.Room.HasStarted);
        // The guest is told by the pair -1, -1 that no race is coming.
        Assert.Contains("start -1 -1", guest.Heard);
    }

    [Fact]
    public void A_typed_code_opens_a_room_that_strangers_do_not_find_and_a_dead_server_leads_back_to_the_menu()
    {
        Open(SceneNames.RoomCode);
        // The second DEL meets an empty code and must leave it empty.
        Click("1", "DEL", "DEL");
        Assert.True(Shows("-------"));
        Click("1", "2", "3");
        Assert.False(Game.CanClick("join"));
        // A code holds seven digits, so the 8 is dropped and the room is "1234567".
        Click("4", "5", "6", "7", "8", "join");
        Await(() => Scene.ActiveName == SceneNames.WaitingRoom);
        Assert.Equal("1234567", Room?.Name);

        var stranger = Server.Connect();
        stranger.Client.JoinRandomRoom();
        Server.Until(() => stranger.Heard is ["JoinRandom NotFound"]);

        Server.Stop();
        Await(() => Scene.ActiveName == SceneNames.FriendsOrRandom && Shows("connection to the server was lost"));
    }

    /// <summary>
    /// Goes through the lobby into the waiting room, joining an open room or, if there is none, a
    /// new one. The game is master only in the second case.
    /// </summary>
    private JoinedRoom FindRoom()
    {
        Open(SceneNames.DelayStartLobby);
        Click("findRoom");
        Await(() => Scene.ActiveName == SceneNames.WaitingRoom);
        return Assert.IsType<JoinedRoom>(Room);
    }
}
