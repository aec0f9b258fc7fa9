using System.Net;

namespace Skidvale.Tests.Server;

public sealed class RoomTests : IDisposable
{
    private const string Car = "vehicles/cars/variants/042214SHBK";

    private readonly LocalServer server = new();

    public void Dispose() => server.Dispose();

    [Fact]
    public void The_lobby_lists_the_visible_rooms_of_its_own_game_version()
    {
        var watcher = server.Connect();
        watcher.Client.JoinLobby();
        server.Enter("elsewhere", gameVersion: "2");
        var friend = server.Connect();
        friend.Client.CreateRoom("secret", new RoomOptions(IsVisible: false));
        server.Until(() => friend.Client.Room is not null);
        watcher.Client.JoinRandomRoom();
        server.Until(() => watcher.Heard is ["JoinRandom NotFound"]);

        var host = server.Enter("public");
        server.Until(() => watcher.Rooms is [{ Name: "public", PlayerCount: 1, IsOpen: true }]);
        host.Client.LeaveRoom();
        server.Until(() => watcher.Rooms is []);
    }

    [Fact]
    public void A_room_refuses_newcomers_when_it_is_full_closed_or_started()
    {
        var master = Enumerable.Range(0, 8).Select(_ => server.Enter("full")).ToList()[0];
        var closer = server.Enter("closed");
        closer.Client.Tell(new Broadcast.SetOpen(false));
        closer.Client.CreateRoom("second", new RoomOptions());
        var starter = server.Enter("started");
        starter.Client.Tell(new Broadcast.StartGame(0, 0));
        server.Until(() => starter.Heard is ["start 0 0"] && closer.Heard is ["Create AlreadyInRoom"]);

        var late = server.Connect();
        Array.ForEach(["full", "closed", "started", "none"], name => late.Client.JoinRoom(name));
        late.Client.CreateRoom("full", new RoomOptions());
        late.Client.CreateRoom("<size=99>", new RoomOptions());
        late.Client.CreateRoom("huge", new RoomOptions(200));
        server.Until(() => late.Heard.Count == 7);
        Assert.Equal(
            ["Join Full", "Join Closed", "Join Closed", "Join NotFound", "Create NameTaken", "Create Invalid", "Create Invalid"],
            late.Heard);
        Assert.Equal([1, 2, 3, 4, 5, 6, 7, 8], master.Room.Players.Select(player => player.ActorNumber));
    }

    [Fact]
    public void The_longest_present_player_takes_over_and_the_race_starts_only_once()
    {
        var (first, second, third) = (server.Enter("room"), server.Enter("room"), server.Enter("room"));
        first.Client.Disconnect();
        server.Until(() => second.Room.LocalIsMaster);
        var (name, pass) = server.SignIn();
        var fourth = server.Enter("room", pass);
        Assert.Equal((1, false), (fourth.Room.LocalActorNumber, fourth.Room.LocalIsMaster));

        second.Client.Tell(new Broadcast.StartGame(1, 2));
        second.Client.Tell(new Broadcast.StartGame(2, 3));
        second.Client.Tell(new Broadcast.SyncTimer(7));
        server.Until(() => third.Heard.Contains("timer 7"));
        Assert.Equal(["left 1", "master 2", "entered 1", "start 1 2", "timer 7"], third.Heard);
        Assert.Equal(name, third.Room.Players[^1].Nickname);
    }

    [Fact]
    public async Task Names_come_from_the_games_sign_in_and_a_guest_gets_one_that_no_account_can_have()
    {
        var (name, pass) = server.SignIn();
        using var accounts = new AccountClient(server.Url, LocalServer.Patience);
        var token = (await accounts.RequestToken(IdentityProvider.Games, new string('a', 64))).AccessToken;
        var claims = new[]
        {
            pass, pass with { Ticket = name }, pass with { Ticket = token }, pass with { Ticket = pass.Ticket[..^4] + "AAAA" },
            server.SignIn().Pass with { Key = pass.Key }, pass with { Key = "%" },
        };
        var players = claims.Select(claim => server.Enter("room", claim)).ToList();
        Assert.Equal(
            [name, "player_2", "player_3", "player_4", "player_5", "player_6"],
            players[^1].Room.Players.Select(player => player.Nickname));

        var registration = await accounts.Register(AccountApi.TitleId, "player_2", "correct horse", "grace@example.org");
        Assert.Equal(["Username"], registration.Error?.Details?.Keys);
    }

    [Fact]
    public void A_copy_of_the_ticket_names_nobody_and_a_name_has_one_connection()
    {
        var (name, pass) = server.SignIn();
        var owner = server.Enter("room", pass);

        // What a listener on the way sees: the ticket, without the key, which never crosses this wire.
        using var listener = new RawPeer(server.Url.Port, IPAddress.Parse("127.0.0.2"), pass.Ticket);
        server.Until(() => listener.IsAnswered);
        listener.Send(new Request.JoinRoom("room", null));
        server.Until(() => listener.Poll() && owner.Heard.Contains("entered 2"));
        Assert.Equal([name, "player_2"], owner.Room.Players.Select(player => player.Nickname));

        // The player's game connecting again takes the name over from its older connection.
        var again = server.Enter("room", pass);
        server.Until(() => owner.Heard is [.., var news] && news.StartsWith("lost", StringComparison.Ordinal));
        Assert.Equal(["player_2", name], again.Room.Players.Select(player => player.Nickname));
    }

    [Fact]
    public void Objects_are_kept_for_latecomers_and_only_their_owner_can_destroy_them()
    {
        var owner = server.Enter("room");
        var number = owner.Client.Spawn(Car, new Snapshot(0, new Vector3(1, 2, 3), Quaternion.Identity));
        var (vandal, witness) = (server.Enter("room"), server.Enter("room"));
        vandal.Client.Tell(new Broadcast.Move(number, new Snapshot(1, Vector3.Zero, Quaternion.Identity)));
        vandal.Client.Tell(new Broadcast.Despawn(number));
        vandal.Client.LeaveRoom();
        server.Until(() => witness.Heard.Contains("left 2"));

        var car = Assert.Single(witness.Room.Objects);
        Assert.Equal((Car, new Vector3(1, 2, 3)), (car.Template, car.Track.Advance(2).Position));
        owner.Client.Disconnect();
        server.Until(() => car.IsGone);
    }

    [Fact]
    public void Leaving_cancels_a_join_that_is_still_on_its_way()
    {
        var guest = server.Connect();
        guest.Client.CreateRoom("first", new RoomOptions());
        guest.Client.LeaveRoom();
        guest.Client.JoinRoom("first");
        server.Until(() => guest.Heard is ["Join NotFound"]);
        Assert.Null(guest.Client.Room);
    }

    [Fact]
    public void Clients_learn_that_the_server_has_gone_and_can_come_back()
    {
        var guest = server.Enter("room");
        server.Restart();
        server.Until(() => guest.Heard is [var news] && news.StartsWith("lost"));
        Assert.Null(guest.Client.Room);

        guest.Client.Connect(server.Url.Host, server.Url.Port, "1");
        server.Until(() => guest.Client.IsReady);
    }
}
