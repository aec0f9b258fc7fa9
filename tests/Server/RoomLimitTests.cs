using System.Globalization;
using System.Net;
using System.Net.Sockets;
using LiteNetLib;
using Skidvale.Server;

namespace Skidvale.Tests.Server;

/// <summary>What one stranger's address can do to the room service: its connections, its idle ones and its guesses at codes.</summary>
public sealed class RoomLimitTests : IDisposable
{
    /// <summary>Another address on this machine, for the stranger, so that the players on 127.0.0.1 stand for everyone else.</summary>
    private static readonly IPAddress Stranger = IPAddress.Parse("127.0.0.2");

    private static readonly RoomLimits Limits = new();

    private readonly List<RawPeer> peers = [];
    private LocalServer server = new(Limits);

    public void Dispose()
    {
        peers.ForEach(peer => peer.Dispose());
        server.Dispose();
    }

    [Fact]
    public void One_address_holds_only_its_share_of_the_connections_and_everyone_else_still_gets_in()
    {
        var attempts = Enumerable.Range(0, 200).Select(_ => Open()).ToList();
        server.Until(() => attempts.All(peer => peer.IsAnswered));
        Assert.Equal(Limits.ConnectionsPerAddress, attempts.Count(peer => peer.State == ConnectionState.Connected));

        var player = server.Enter("room");
        Assert.Equal(1, player.Room.LocalActorNumber);
        peers.Remove(attempts[0]);
        attempts[0].Dispose();
        var another = Open();
        server.Until(() => another.IsAnswered);
        Assert.Equal(ConnectionState.Connected, another.State);
    }

    [Fact]
    public void A_full_service_lets_newcomers_in_at_the_expense_of_the_addresses_that_hold_the_most()
    {
        server.Dispose();
        server = new LocalServer(Limits with { Capacity = 24, ConnectionsPerAddress = 8 });
        var strangers = Enumerable.Range(2, 3).Select(host => IPAddress.Parse($"127.0.0.{host}")).ToList();
        var crowd = strangers.SelectMany(address => Enumerable.Range(0, 8).Select(_ => Open(address))).ToList();
        server.Until(() => crowd.All(peer => peer.IsAnswered && peer.Heard.Count > 0));
        crowd.ForEach(peer => peer.Send(new Request.CreateRoom("", new RoomOptions())));
        server.Until(() => crowd.All(peer => peer.Poll() && peer.Heard.Count > 1));

        // Each newcomer takes a place from an address that holds more, until they all hold as many.
        var players = Enumerable.Range(0, 6).Select(i => server.Enter($"race{i}")).ToList();
        server.Until(() => crowd.Count(peer => peer.Poll() && peer.State == ConnectionState.Connected) == 18);
        Assert.All(strangers, address => Assert.Equal(
            6, crowd.Count(peer => peer.From.Equals(address) && peer.State == ConnectionState.Connected)));
        Assert.All(players, player => Assert.True(player.Client.IsReady));

        var (late, again) = (Open(IPAddress.Loopback), Open(strangers[0]));
        server.Until(() => late.IsAnswered && again.IsAnswered);
        Assert.Equal((ConnectionState.Disconnected, ConnectionState.Disconnected), (late.State, again.State));
    }

    [Theory]
    [InlineData("2001:db8:0:1{0:x2}::1", 32)]
    [InlineData("2001:db8:0:{0:x2}00::1", 64)]
    public void The_networks_of_one_home_or_site_hold_no_more_than_a_few_addresses_do(string addresses, int held)
    {
        var origins = new Origins(Limits);
        var attempts = Enumerable.Range(0, 256).SelectMany(
            network => Enumerable.Repeat(IPAddress.Parse(string.Format(CultureInfo.InvariantCulture, addresses, network)), 20));
        Assert.Equal(held, attempts.Count(address => Connect(origins, address)));
        Assert.True(Connect(origins, IPAddress.Parse("2001:db8:1::1")));
    }

    [Fact]
    public void A_full_service_makes_room_in_the_fullest_network_however_wide()
    {
        var origins = new Origins(Limits with { Capacity = 100 });
        var site = Enumerable.Range(0, 256).SelectMany(
            network => Enumerable.Repeat(IPAddress.Parse($"2001:db8:0:{network:x2}00::1"), 20));
        Assert.Equal(64, site.Count(address => Connect(origins, address)));
        var households = Enumerable.Range(1, 3).SelectMany(host => Enumerable.Repeat(IPAddress.Parse($"192.0.2.{host}"), 12));
        Assert.All(households, address => Assert.True(Connect(origins, address)));

        // Each of the site's addresses holds fewer than the households do, but the site holds the most.
        var place = Assert.NotNull(origins.Admit(IPAddress.Parse("198.51.100.1")));
        Assert.Equal(AddressFamily.InterNetworkV6, place.Bumped?.Key.AddressFamily);
    }

    [Fact]
    public void Connections_out_of_every_room_are_dropped_after_a_while()
    {
        server.Dispose();
        server = new LocalServer(Limits with { RoomlessTime = TimeSpan.FromSeconds(1) });
        var (idle, racer, leaver) = (server.Connect(), server.Enter("room"), server.Enter("other"));
        leaver.Client.LeaveRoom();
        server.Until(() => idle.Heard.Count > 0 && leaver.Heard.Count > 0);

        Assert.Equal(["lost ClosedByServer"], idle.Heard);
        Assert.Equal(["lost ClosedByServer"], leaver.Heard);
        Assert.True(racer.Client.IsReady);
    }

    [Fact]
    public void Guessing_codes_soon_runs_out_and_connecting_again_gives_none_back()
    {
        var friend = server.Connect();
        friend.Client.JoinRoom("4711", new RoomOptions(IsVisible: false));
        server.Until(() => friend.Client.Room is not null);

        var guesses = Enumerable.Range(0, Limits.Guesses + 10).Select(code => $"{code:0000}").Append("4711");
        var answers = guesses.Select(code => Ask(new Request.JoinRoom(code, null))).ToList();
        Assert.Equal(
            [.. Enumerable.Repeat(Refusal.NotFound, Limits.Guesses), .. Enumerable.Repeat(Refusal.TooManyGuesses, 11)],
            answers.Select(answer => Assert.IsType<Notice.RoomRefused>(answer).Reason));
        Assert.Single(friend.Room.Players);

        // Rooms in the list stay open to the stranger's address, since nothing is guessed there.
        server.Enter("public");
        Assert.IsType<Notice.RoomJoined>(Ask(new Request.JoinRoom("public", null)));
    }

    [Fact]
    public void Coming_and_going_soon_runs_out_of_entries_and_connecting_again_gives_none_back()
    {
        var host = server.Enter("public");
        var answers = Enumerable.Range(0, Limits.Entries + 5).Select(_ => Ask(new Request.JoinRoom("public", null))).ToList();
        Assert.All(answers[..Limits.Entries], answer => Assert.IsType<Notice.RoomJoined>(answer));
        Assert.All(answers[Limits.Entries..], answer => Assert.Equal(
            new Notice.RoomRefused(RoomOperation.Join, Refusal.TooManyEntries), answer));

        server.Until(() => host.Heard.Count == 2 * Limits.Entries);
        Assert.Equal(Limits.Entries, host.Heard.Count(news => news.StartsWith("left", StringComparison.Ordinal)));
    }

    [Fact]
    public void A_master_that_does_not_start_in_time_goes_with_its_companions_and_the_next_player_takes_over()
    {
        server.Dispose();
        server = new LocalServer(Limits with { StartDeadline = TimeSpan.FromSeconds(5) });
        var (trap, companion, alone) = (Open(), Open(), Open());
        server.Until(() => trap.IsAnswered && companion.IsAnswered && alone.IsAnswered);
        trap.Send(new Request.CreateRoom("trap", new RoomOptions()));
        alone.Send(new Request.CreateRoom("", new RoomOptions()));
        server.Until(() => trap.Poll() && trap.Heard.Count > 1 && alone.Poll() && alone.Heard.Count > 1);

        companion.Send(new Request.JoinRoom("trap", null));
        server.Until(() => companion.Poll() && companion.Heard.Count > 1);
        var players = Enumerable.Range(0, 2).Select(_ => server.Connect()).ToList();
        var strangers = new[] { trap, companion, alone };
        players.ForEach(player =>
        {
            player.Client.JoinRandomRoom();
            server.Until(() => player.Client.Room is not null);
        });
        Assert.Equal(3, players[0].Room.LocalActorNumber);

        // The strangers answer the server all along, so that only the wait can be why they go.
        server.Until(() => strangers.All(stranger => stranger.Poll()) && players[0].Room.LocalIsMaster);
        Assert.Subset(new HashSet<string> { "entered 4", "left 1", "left 2", "master 2", "master 3" }, players[0].Heard.ToHashSet());
        server.Until(() => trap.IsAnswered && trap.State == ConnectionState.Disconnected && companion.IsAnswered
            && companion.State == ConnectionState.Disconnected);
        Assert.Equal(ConnectionState.Connected, alone.State);

        players[0].Client.Tell(new Broadcast.StartGame(0, 0));
        server.Until(() => players[1].Heard.Contains("start 0 0"));
    }

    [Theory]
    [InlineData("192.0.2.7", "192.0.2.7")]
    [InlineData("::ffff:192.0.2.7", "192.0.2.7")]
    [InlineData("2001:db8:1:2:a:b:c:d", "2001:db8:1:2::")]
    [InlineData("2001:db8:1:3::1", "2001:db8:1:3::")]
    public void An_IPv6_network_counts_as_one_address(string address, string countedAs) =>
        Assert.Equal(IPAddress.Parse(countedAs), Origin.KeyOf(IPAddress.Parse(address)));

    /// <summary>Asks over a fresh connection from the stranger's address, as a guesser would, and gives the answer.</summary>
    private Message? Ask(Request request)
    {
        using var peer = Open();
        server.Until(() => peer.Poll() && peer.Heard.Count > 0);
        peer.Send(request);
        server.Until(() => peer.Poll() && peer.Heard.Count > 1);
        peers.Remove(peer);
        return peer.Heard[1];
    }

    private RawPeer Open(IPAddress? from = null)
    {
        var peer = new RawPeer(server.Url.Port, from ?? Stranger);
        peers.Add(peer);
        return peer;
    }

    /// <summary>Counts a connection in, as the service does, with the one that gave up its place going. False if refused.</summary>
    private static bool Connect(Origins origins, IPAddress address)
    {
        if (origins.Admit(address) is not (Origin origin, var bumped))
            return false;

        if (bumped is not null)
            origins.Leave(bumped);

        origins.Join(origin);
        return true;
    }
}
