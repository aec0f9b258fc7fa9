/*
 * Runs the account client against a local server and checks registration, login, lockouts, tokens
 * and the refusal of bad requests. Each test has its own server and client, so accounts and
 * attempt counts start empty; Restart is used where they must outlive the process. Register
 * supplies the shared password, and LogInFrom makes a login come from another loopback address,
 * which the tests of per-address limits depend on.
 */
using System.Net;
using System.Net.Http.Json;
using System.Net.Sockets;
using System.Text;
using Microsoft.AspNetCore.Http;
using Skidvale.Server;

namespace Skidvale.Tests.Server;

public sealed class AccountTests : IDisposable
{
    private const string Password = "correct horse";
    private const string Secret = "0123456789abcdef0123456789abcdef";

    private readonly LocalServer server = new();
    private readonly AccountClient client;

    /// <summary>
    /// The field initialiser has already started the server, so its address is known here.
    /// </summary>
    public AccountTests() => client = new AccountClient(server.Url, LocalServer.Patience);

    public void Dispose()
    {
        client.Dispose();
        server.Dispose();
    }

    [Fact]
    public async Task An_account_survives_a_restart_and_its_password_is_not_on_disk()
    {
        Assert.Null((await Register("Ada", "ada@example.org")).Error);
        server.Restart();

        Assert.Equal("Ada", (await client.LogIn(" ADA@example.org", Password)).UserName);
        // A wrong password gets the same message as an unknown user, so the reply does not tell
        // which of the two was wrong.
        Assert.Equal(AccountError.UserNotFound, (await client.LogIn("ada@example.org", "wrong horse")).Error?.Message);
        Assert.Equal(AccountError.UserNotFound, (await client.LogIn("' OR 1=1 --", Password)).Error?.Message);
        Assert.DoesNotContain(Password, File.ReadAllText(Path.Join(server.DataFolder, "accounts.db")));
    }

    /// <summary>
    /// The names differ from the registered ones by case alone, including the Greek final sigma, or
    /// contain a Cyrillic а, a foreign digit or SQL. The last word list is the fields that the
    /// reply must name, in that order.
    /// </summary>
    [Theory]
    [InlineData("ada", "other@example.org", Password, "Username")]
    [InlineData("ΣΊΣΥΦΟΣ", "other@example.org", Password, "Username")]
    [InlineData("Grаce", "other@example.org", Password, "Username")]
    [InlineData("x'); DROP TABLE--", "x@example.org", Password, "Username")]
    [InlineData("Grace", "not an address", "short", "Email Password")]
    [InlineData("Grace", "grаce@example.org", Password, "Email")]
    [InlineData("b०b", "other@example.org", Password, "Username")]
    [InlineData("Grace", "gr٥ce@example.org", Password, "Email")]
    public async Task A_bad_registration_names_its_fields(string name, string email, string password, string fields)
    {
        await Register("Ada", "ada@example.org");
        await Register("Σίσυφος", "sisyphus@example.org");
        var reply = await client.Register(AccountApi.TitleId, name, password, email);
        Assert.Equal(fields.Split(' '), reply.Error?.Details?.Keys);
        // Shows that the bad registration, SQL included, has left the existing account working.
        Assert.Null((await client.LogIn("ada@example.org", Password)).Error);
    }

    [Fact]
    public async Task A_taken_address_gets_the_answer_of_a_new_one_and_the_account_stays_its_owners()
    {
        await Register("Ada", "ada@example.org");
        var taken = await client.Register(AccountApi.TitleId, "Grace", "other horse", "ADA@example.org");
        var free = await client.Register(AccountApi.TitleId, "Linus", "other horse", "linus@example.org");

        // Records compare by value, so apart from the name the two replies must match in full and
        // cannot reveal that the address was in use.
        Assert.Equal(free with { UserName = "Grace" }, taken);
        Assert.Equal(AccountError.UserNotFound, (await client.LogIn("ada@example.org", "other horse")).Error?.Message);
        Assert.Equal("Ada", (await client.LogIn("ada@example.org", Password)).UserName);

        // Nor does asking for the name again tell whether the address was taken.
        var graceAgain = await client.Register(AccountApi.TitleId, "Grace", "other horse", "grace@example.org");
        // Both names are now refused as taken, although Grace's first registration met an address
        // in use and Linus's did not.
        var linusAgain = await client.Register(AccountApi.TitleId, "Linus", "other horse", "linus2@example.org");
        Assert.Equal(["Username"], graceAgain.Error?.Details?.Keys);
        Assert.Equivalent(linusAgain, graceAgain, strict: true);
    }

    [Fact]
    public async Task Guessing_locks_one_account_and_hammering_locks_the_address()
    {
        await Register("Ada", "ada@example.org");
        await Register("Grace", "grace@example.org");
        for (var guess = 0; guess < 10; guess++)
            await client.LogIn("ada@example.org", $"guess {guess}");
        // Even the right password is refused now. Grace still gets in from the same address, so
        // this lock is on the account.
        Assert.Equal(AccountErrorKind.TooManyAttempts, (await client.LogIn("ada@example.org", Password)).Error?.Kind);
        Assert.Null((await client.LogIn("grace@example.org", Password)).Error);

        // These requests name no account and count against the address, which then shuts out Grace
        // too.
        for (var request = 0; request < 60; request++)
            await client.SignInToGames("junk");
        Assert.Equal(AccountErrorKind.TooManyAttempts, (await client.LogIn("grace@example.org", Password)).Error?.Kind);
    }

    [Fact]
    public async Task A_strangers_wrong_passwords_keep_out_the_stranger_and_not_the_owner()
    {
        await Register("Ada", "ada@example.org");
        // Sent at once, so exactly 5 rejections also shows that the count holds when requests
        // overlap.
        var stranger = await Task.WhenAll(Enumerable.Range(0, 10).Select(guess => LogInFrom(2, "ada@example.org", $"{guess}")));
        Assert.Equal(5, stranger.Count(reply => reply.Error?.Kind == AccountErrorKind.Rejected));
        Assert.Equal(5, stranger.Count(reply => reply.Error?.Kind == AccountErrorKind.TooManyAttempts));

        // Logins that work count against nobody.
        for (var login = 0; login < 12; login++)
            Assert.Equal("Ada", (await LogInFrom(3, "ada@example.org", Password)).UserName);
        // The right password does not lift the stranger's lock, while the owner's address was let
        // in 12 times.
        Assert.Equal(AccountErrorKind.TooManyAttempts, (await LogInFrom(2, "ada@example.org", Password)).Error?.Kind);
    }

    [Fact]
    public async Task Guessing_from_many_addresses_stays_slow_and_the_owner_still_gets_in_after_a_restart()
    {
        await Register("Ada", "ada@example.org");
        // A successful login before the restart makes this address known for the account; the last
        // assertion relies on that surviving.
        Assert.Null((await LogInFrom(3, "ada@example.org", Password)).Error);
        server.Restart();

        var guesses = await Task.WhenAll(Enumerable.Range(10, 30).Select(async address =>
        {
            var replies = new List<AccountReply>();
            for (var guess = 0; guess < 6; guess++)
                replies.Add(await LogInFrom(address, "ada@example.org", $"{guess}"));
            return replies.Count(reply => reply.Error?.Kind == AccountErrorKind.Rejected);
        }));
        // The 30 addresses make 180 guesses. At 5 for each address 150 would be judged, so a total
        // of 100 shows a further limit on the account itself.
        Assert.Equal(100, guesses.Sum());

        // An address not seen before is refused even with the right password, and the known one is
        // still let in.
        Assert.Equal(AccountErrorKind.TooManyAttempts, (await LogInFrom(100, "ada@example.org", Password)).Error?.Kind);
        Assert.Equal("Ada", (await LogInFrom(3, "ada@example.org", Password)).UserName);
    }

    [Fact]
    public async Task A_token_opens_only_the_sign_in_that_it_was_made_for()
    {
        // The same secret is used with two providers, and a different secret with the first, to
        // get three separate identities.
        var social = (await client.RequestToken(IdentityProvider.Social, Secret)).AccessToken;
        var games = (await client.RequestToken(IdentityProvider.Games, Secret)).AccessToken;
        var stranger = (await client.RequestToken(IdentityProvider.Social, Secret + "0")).AccessToken;

        // Without createAccount, a token whose account does not exist yet is an error; the next
        // two lines create the account and then find it again.
        Assert.NotNull((await client.LogInWithSocialToken(social, createAccount: false, AccountApi.TitleId)).Error);
        Assert.Equal("Driver 1", (await client.LogInWithSocialToken(social, createAccount: true, AccountApi.TitleId)).UserName);
        Assert.Equal("Driver 1", (await client.LogInWithSocialToken(social, createAccount: false, AccountApi.TitleId)).UserName);
        // The numbers match the order in which the tokens were requested, not the order of
        // sign-in: this one is 3 although it signs in before number 2.
        Assert.Equal("Driver 3", (await client.LogInWithSocialToken(stranger, createAccount: true, AccountApi.TitleId)).UserName);
        Assert.Equal("Driver 2", (await client.SignInToGames(games)).UserName);
        // A token for the other provider, one with its last four characters replaced, an empty one
        // and one that is no token at all.
        foreach (var forged in new[] { social, games[..^4] + "AAAA", "", "%" })
            Assert.Equal(AccountErrorKind.Rejected, (await client.SignInToGames(forged)).Error?.Kind);
    }

    [Fact]
    public async Task Malformed_and_oversized_requests_are_refused()
    {
        var cancellation = TestContext.Current.CancellationToken;
        using var http = new HttpClient(new SocketsHttpHandler { UseProxy = false }) { BaseAddress = server.Url };
        // Cut-off JSON, a literal null, missing fields, a null address and an address of 9000
        // characters.
        string[] bodies = ["{", "null", "{}", """{"email":null,"password":"x"}""", $$"""{"email":"{{new string('x', 9000)}}"}"""];
        foreach (var body in bodies)
        {
            var content = new StringContent(body, Encoding.UTF8, "application/json");
            // Any 4xx will do; a 500 would mean that the input had caused an error inside the
            // server.
            Assert.InRange((int)(await http.PostAsync(AccountApi.LoginPath, content, cancellation)).StatusCode, 400, 499);
        }
        // The server must still be answering after all of them.
        Assert.Equal("ok", await http.GetStringAsync("/health", cancellation));
    }

    [Fact]
    public async Task Neither_side_lets_a_password_cross_a_network_without_TLS()
    {
        // The client is expected to refuse by itself, over plain HTTP to a host that is not this
        // machine.
        using var remote = new AccountClient(new Uri("http://192.0.2.1"));
        Assert.Equal(AccountErrorKind.Insecure, (await remote.LogIn("ada@example.org", Password)).Error?.Kind);

        var request = new DefaultHttpContext { Connection = { RemoteIpAddress = IPAddress.Parse("192.0.2.1") } };
        // The server's side of the rule: a remote caller without HTTPS is not private, and the
        // same caller with it is.
        Assert.False(AccountEndpoints.IsPrivate(request));
        request.Request.IsHttps = true;
        Assert.True(AccountEndpoints.IsPrivate(request));
    }

    /// <summary>A login from another address of this machine: 127.0.0.<paramref name="host"/>.</summary>
    private async Task<AccountReply> LogInFrom(int host, string email, string password)
    {
        // A new handler for each call means a new connection, so none is reused from another
        // source address.
        var handler = new SocketsHttpHandler
        {
            UseProxy = false,
            ConnectCallback = async (context, cancellation) =>
            {
                var socket = new Socket(SocketType.Stream, ProtocolType.Tcp);
                // Binding before connecting fixes the source address that the server sees; port 0
                // lets the system pick a free port.
                socket.Bind(new IPEndPoint(IPAddress.Parse($"127.0.0.{host}"), 0));
                await socket.ConnectAsync(context.DnsEndPoint, cancellation);
                // The stream owns the socket, so closing the connection closes both.
                return new NetworkStream(socket, ownsSocket: true);
            },
        };
        using var http = new HttpClient(handler) { BaseAddress = server.Url };
        using var response = await http.PostAsJsonAsync(AccountApi.LoginPath, new AccountApi.Login(email, password));
        // The status code is not checked, because refusals also carry an AccountReply that the
        // tests want to read.
        return await response.Content.ReadFromJsonAsync<AccountReply>() ?? throw new InvalidDataException("No reply");
    }

    /// <summary>
    /// Returns the reply unchecked, so a caller that depends on success must look at Error.
    /// </summary>
    private Task<AccountReply> Register(string name, string email) => client.Register(AccountApi.TitleId, name, Password, email);
}
