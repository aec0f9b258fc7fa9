/*
 * Plays through the quick-race lobby with the game as one player and guests that enter the local
 * server directly as the others. A test opens the lobby scene, joins through FindRoom, then moves
 * the countdown on with Game.Wait or has a guest send a broadcast. The outcome is read from the
 * room, from RestartManager's isMultiplayer and from the world and level indices of LevelManager.
 * Await holds the game's time still while the network answers, so a start seen there is not owed
 * to further waiting. Whoever enters a room first is its master, which is why some tests let a
 * guest in before the game.
 */
using Skidvale.Tests.Game.Menus;

namespace Skidvale.Tests.Game.Online;

public sealed class LobbyTests : OnlineTest
{
    /// <summary>
    /// Follows the lobby's place in the scene list: at index 3 it would be "1.3". Guests pass it on
    /// entering, to be in the same rooms as the game.
    /// </summary>
    private static string Version => $"1.{Scene.IndexOf(SceneNames.Lobby)}";

    /// <summary>
    /// Looked up again at each read, so it is in the language selected at that moment.
    /// </summary>
    private static string NoRaceToLoad => MultiLang.instance.getText(MultiplayerManager.NoRaceToLoad);

    [Fact]
    public void Alone_never_starts_and_a_second_player_after_the_wait_does()
    {
        Open(SceneNames.Lobby);
        Click("gamesSignIn");
        Await(() => Shows("Driver 1"));
        var room = FindRoom();
        Game.Wait(60);
        Assert.Equal(SceneNames.Lobby, Scene.ActiveName);

        var guest = Server.Enter(room.Name, gameVersion: Version);
        // The minute alone has used up the wait and Await stops the game's time, so the guest's
        // arrival must be enough.
        Await(() => guest.Room.HasStarted);
        Assert.Equal("Driver 1", guest.Room.Players[0].Nickname);
        Assert.False(guest.Room.IsOpen);
        Assert.Contains($"start {LevelManager.instance.worldDataIndex} {LevelManager.instance.levelDataIndex}", guest.Heard);
    }

    [Fact]
    public void Eight_players_start_at_once()
    {
        Open(SceneNames.Lobby);
        var room = FindRoom();
        var (name, pass) = Server.SignIn();
        // Only the first guest signs in and is listed by its own name; the others are shown by
        // number. With the game, the six make seven.
        var guests = Enumerable.Range(0, 6).Select(i => Server.Enter(room.Name, i == 0 ? pass : null, Version)).ToList();
        Await(() => room.Players.Count == 7);
        // One second is well short of the countdown, so seven players must still be waiting.
        Game.Wait(1);
        Assert.True(Shows(name) && Shows("player_1") && Shows("player_7"));
        Assert.False(RestartManager.instance.isMultiplayer);

        // The eighth fills the room. Time stands still in Await, so the start comes from the full
        // room and not from the countdown.
        guests.Add(Server.Enter(room.Name, gameVersion: Version));
        Await(() => guests.All(guest => guest.Room.HasStarted));
    }

    [Fact]
    public void When_the_master_leaves_the_next_player_waits_afresh_and_starts()
    {
        var master = Server.Enter("room", gameVersion: Version);
        Open(SceneNames.Lobby);
        Assert.Equal("room", FindRoom().Name);
        Server.Enter("room", gameVersion: Version);
        Game.Wait(30);
        master.Client.Disconnect();
        Await(() => OnlineService.instance.isMaster);
        // The game has now waited 30 + 19 = 49 seconds, but its own countdown began when it became
        // master. No start at 19 seconds and a start at 20.1 put the wait at about 20.
        Game.Wait(19);
        Assert.False(RestartManager.instance.isMultiplayer);
        Game.Wait(1.1f);
        Assert.True(RestartManager.instance.isMultiplayer);
    }

    /// <summary>
    /// A start call with an index out of range, at either end, gives the "no race" message. The
    /// pair -1, -1 is what a master without any level sends, and has a message of its own.
    /// </summary>
    [Theory]
    [InlineData(2, 7, null)]
    [InlineData(-1, 0, MultiplayerManager.NoRaceToLoad)]
    [InlineData(0, 12, MultiplayerManager.NoRaceToLoad)]
    [InlineData(int.MaxValue, 0, MultiplayerManager.NoRaceToLoad)]
    [InlineData(-1, -1, MultiplayerManager.RaceCalledOff)]
    public void The_start_call_is_followed_only_to_a_level_that_exists(int world, int level, string? reason)
    {
        var master = Server.Enter("room", gameVersion: Version);
        Open(SceneNames.Lobby);
        var room = FindRoom();
        master.Client.Tell(new Broadcast.StartGame(world, level));
        Await(() => room.HasStarted);
        Assert.Equal(reason is null, RestartManager.instance.isMultiplayer);
        // A refused call must leave both indices at 0, not half taken over.
        Assert.Equal(
            reason is null ? (world, level) : (0, 0),
            (LevelManager.instance.worldDataIndex, LevelManager.instance.levelDataIndex));
        if (reason is null)
            return;

        // Out of the closed room, and free to find another.
        var message = MultiLang.instance.getText(reason);
        Await(() => Shows(message) && Game.CanClick("findRoom"));
        Assert.Null(Room);
        foreach (var language in LanguageInfo.languages.Reverse())
        {
            MultiLang.instance.SelectLanguage(language.id);
            // The status keeps the words it was given, so they are set again after each change of
            // language; the frame then lets the screen take them up before it is measured.
            MultiplayerManager.instance.status.Text = MultiLang.instance.getText(reason);
            Game.Frames(1);
            Assert.Empty(MenuDriving.ClippedTexts());
        }

        Click("findRoom");
        Await(() => Room is { Name: not "room" });
    }

    [Theory]
    [InlineData(2)]
    [InlineData(0)]
    public void A_master_whose_save_has_fewer_worlds_starts_on_one_of_them_or_else_says_why(int worlds)
    {
        var timeTrials = DataManager.instance.playerData.contreLaMontreData;
        // Must come before the lobby picks a level. With 2, worlds 0 and 1 remain; with 0 there is
        // nothing to pick.
        timeTrials.worldDatas = timeTrials.worldDatas[..worlds];
        Open(SceneNames.Lobby);
        var room = FindRoom();
        var guest = Server.Enter(room.Name, gameVersion: Version);
        Game.Wait(21);

        // The others are told, and no longer wait for a start.
        if (worlds == 0)
        {
            Await(() => Shows(NoRaceToLoad) && Game.CanClick("findRoom") && guest.Room.HasStarted);
            Assert.Equal((false, null), (RestartManager.instance.isMultiplayer, Room));
            Assert.Contains("start -1 -1", guest.Heard);
            return;
        }

        Await(() => guest.Room.HasStarted);
        Assert.InRange(LevelManager.instance.worldDataIndex, 0, worlds - 1);
        Assert.Contains($"start {LevelManager.instance.worldDataIndex} {LevelManager.instance.levelDataIndex}", guest.Heard);
    }

    [Fact]
    public void The_lobby_s_steps_go_to_the_log_alone_and_each_visit_begins_afresh()
    {
        Open(SceneNames.Lobby);
        FindRoom();
        var steps = MultiplayerManager.instance.LOG;
        Assert.Contains(nameof(ConnectAndJoin.OnRoomCreated), steps);
        Assert.DoesNotContain(UiQuery.Texts(), text => text.Contains(nameof(ConnectAndJoin.OnRoomCreated)));

        Click("back");
        Game.UntilScene(SceneNames.FriendsOrRandom);
        Open(SceneNames.Lobby);
        // This visit has not connected yet, so a room in the log could only be left over from the
        // last one.
        Assert.DoesNotContain(nameof(ConnectAndJoin.OnRoomCreated), MultiplayerManager.instance.LOG);
    }

    [Fact]
    public void A_lost_server_leads_back_to_the_choice_from_where_the_player_can_try_again()
    {
        Open(SceneNames.Lobby);
        FindRoom();
        Server.Restart();
        Await(() => Shows("connection to the server was lost"));
        // After the loss the first click brings a new room list, and it takes a second one to
        // join.
        Click("findRoom");
        Await(() => Require<ConnectAndJoin>().roomList is not null);
        Click("findRoom");
        Await(() => Room is not null);

        Click("back");
        Game.UntilScene(SceneNames.FriendsOrRandom);
        Assert.Null(Room);
        Assert.False(Shows("player_1"));
    }

    /// <summary>
    /// The rows lack a scheme, exceed the highest port, 65535, and name a scheme other than HTTP.
    /// </summary>
    [Theory]
    [InlineData("127.0.0.1:7350")]
    [InlineData("http://127.0.0.1:99999")]
    [InlineData("ftp://127.0.0.1:7350")]
    public void A_server_address_that_is_no_address_is_blamed_on_its_file_on_the_way_home(string address)
    {
        Deployment.Current = Deployment.Current with { Server = address };
        Open(SceneNames.Lobby);

        Click("connect");
        Await(() => PopupManager.instance.popupCanvas.Active);

        Assert.Contains(Deployment.FILE, PopupManager.instance.message.Text);
        Assert.Contains(address, LoggedErrorsFail.Take());
        Click("ok");
        Game.UntilScene(SceneNames.Home);
    }

    private static T Require<T>() where T : class => MultiplayerManager.instance.Require<T>();

    /// <summary>
    /// Needs the lobby scene open. The room list must have arrived before the second click. The
    /// returned room stays at hand after the game has left it and Room is null.
    /// </summary>
    private JoinedRoom FindRoom()
    {
        Click("connect");
        Await(() => Require<ConnectAndJoin>().roomList is not null);
        Click("findRoom");
        Await(() => Room is not null);
        return Assert.IsType<JoinedRoom>(Room);
    }
}
