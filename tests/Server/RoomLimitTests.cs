using System.Net;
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

    private RawPeer Open()
    {
        var peer = new RawPeer(server.Url.Port, Stranger);
        peers.Add(peer);
        return peer;
    }
}
