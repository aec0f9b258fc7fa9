using System.Net;
using System.Net.Http.Json;
using System.Runtime.Versioning;

namespace Skidvale.Tests.Server;

/// <summary>What one stranger with a whole IPv6 network can do to the accounts, in a namespace of its own.</summary>
[UnsupportedOSPlatform("windows")]
public sealed class AddressCrowdTests : IDisposable
{
    private readonly ScratchFolder scratch = new();

    public void Dispose() => scratch.Dispose();

    [Fact]
    public async Task The_addresses_of_one_network_share_one_allowance_of_requests()
    {
        Assert.SkipUnless(PrivateNetwork.IsPossible, "A network namespace needs root.");
        using var network = new PrivateNetwork();
        var certificate = Path.Join(scratch.Path, "server.pem");
        PrivateNetwork.WriteCertificate(certificate);
        using var server = new ServerProcess(
            Path.Join(scratch.Path, "data"), ["--listen", PrivateNetwork.Server.ToString(), "--certificate", certificate],
            network.Run);

        // One after another, since the network may hold only so many connections at once.
        for (var host = 1; host <= 60; host++)
            Assert.NotEqual(HttpStatusCode.TooManyRequests, await SignIn(network, server, 7, host));
        Assert.Equal(HttpStatusCode.TooManyRequests, await SignIn(network, server, 7, 1000));
        Assert.NotEqual(HttpStatusCode.TooManyRequests, await SignIn(network, server, 8, 1));
    }

    /// <summary>A games sign-in with a worthless token: the cheapest request that the limit counts.</summary>
    private static async Task<HttpStatusCode> SignIn(PrivateNetwork network, ServerProcess server, int subnet, int host)
    {
        using var http = network.ClientFrom(PrivateNetwork.Address(subnet, host), server.Url);
        using var response = await http.PostAsJsonAsync(
            AccountApi.GamesSignInPath, new AccountApi.GamesSignIn("junk"), TestContext.Current.CancellationToken);
        return response.StatusCode;
    }
}
