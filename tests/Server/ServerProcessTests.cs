using System.Net;
using System.Net.Sockets;
using Microsoft.AspNetCore.Identity;
using System.Runtime.Versioning;
using System.Text;
using Microsoft.Data.Sqlite;

namespace Skidvale.Tests.Server;

/// <summary>The server as it ships: with the system's Unicode tables, and with its own process's memory and files.</summary>
[UnsupportedOSPlatform("windows")]
public sealed class ServerProcessTests : IDisposable
{
    private const string Password = "correct horse";

    private readonly ScratchFolder scratch = new();

    private string DataFolder => Path.Join(scratch.Path, "data");

    public void Dispose() => scratch.Dispose();

    [Fact]
    public async Task Names_and_addresses_compare_in_their_compatibility_form_and_old_accounts_still_log_in()
    {
        // Two accounts from before names were compared this way, which are one name now.
        Directory.CreateDirectory(DataFolder, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        WriteOldAccounts(("grace", "grace@example.org"), ("ｇｒａｃｅ", "ｇｒａｃｅ@example.org"));

        using var server = new ServerProcess(DataFolder);
        using var client = new AccountClient(server.Url, LocalServer.Patience);
        Assert.Equal("grace", (await client.LogIn("GRACE@example.org", Password)).UserName);
        Assert.Equal("ｇｒａｃｅ", (await client.LogIn("ｇｒａｃｅ@example.org", Password)).UserName);

        Assert.Null((await client.Register(AccountApi.TitleId, "ﬁnn", Password, "finn@example.org")).Error);
        foreach (var (name, email, field) in new[]
        {
            ("ＦＩＮＮ", "other@example.org", "Username"),
            ("Finn2", "ｆｉｎｎ@example.org", null),
            ("Grаce", "other@example.org", "Username"),
        })
        {
            var reply = await client.Register(AccountApi.TitleId, name, "other horse", email);
            Assert.Equal(field, reply.Error?.Details?.Keys.Single());
        }

        Assert.Equal("finn", (await client.LogIn("FINN@example.org", Password)).UserName);
        Assert.NotNull((await client.LogIn("finn@example.org", "other horse")).Error);
    }

    [Fact]
    public void The_accounts_are_private_to_the_servers_user_even_in_a_folder_that_was_there()
    {
        Directory.CreateDirectory(DataFolder);
        File.SetUnixFileMode(DataFolder, (UnixFileMode)0b111_101_101);

        using (new ServerProcess(DataFolder))
        {
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute,
                File.GetUnixFileMode(DataFolder));
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite,
                File.GetUnixFileMode(Path.Join(DataFolder, "accounts.db")));
        }
    }

    [Fact]
    public async Task Connections_that_are_held_open_cost_little_and_go_soon()
    {
        const int connections = 3000;
        using var server = new ServerProcess(DataFolder);
        var before = server.Megabytes;
        var request = Encoding.ASCII.GetBytes($"POST {AccountApi.LoginPath} HTTP/1.1\r\nHost: {server.Url.Authority}\r\n"
            + "Content-Type: application/json\r\nContent-Length: 1000\r\n\r\n{\"email\":\"");
        var held = new List<Socket>();
        try
        {
            for (var connection = 0; connection < connections; connection++)
            {
                var socket = new Socket(SocketType.Stream, ProtocolType.Tcp);
                held.Add(socket);
                await socket.ConnectAsync(IPAddress.Loopback, server.Url.Port, TestContext.Current.CancellationToken);
                await socket.SendAsync(request, TestContext.Current.CancellationToken);
            }

            var most = server.Megabytes;
            Assert.True(SpinWait.SpinUntil(() => Open(held) <= 50, TimeSpan.FromSeconds(5)), $"{Open(held)} are still open");
            Assert.True(SpinWait.SpinUntil(() => Open(held) == 0, TimeSpan.FromSeconds(15)), $"{Open(held)} are still open");
            TestContext.Current.SendDiagnosticMessage($"Server memory: {before} MB, {most} MB with {connections} held.");
        }
        finally
        {
            held.ForEach(socket => socket.Dispose());
        }
    }

    /// <summary>How many of the connections the server has not closed. What it answered before it did is read and dropped.</summary>
    private static int Open(List<Socket> sockets) => sockets.Count(socket =>
    {
        try
        {
            while (socket.Poll(0, SelectMode.SelectRead))
            {
                if (socket.Receive(new byte[4096]) == 0)
                    return false;
            }

            return true;
        }
        catch (SocketException)
        {
            return false;
        }
    });

    private void WriteOldAccounts(params (string Name, string Email)[] accounts)
    {
        using var connection = new SqliteConnection($"Data Source={Path.Join(DataFolder, "accounts.db")};Pooling=False");
        connection.Open();
        using var create = connection.CreateCommand();
        create.CommandText = """
            CREATE TABLE accounts (id INTEGER PRIMARY KEY, user_name TEXT NOT NULL UNIQUE COLLATE NOCASE, email TEXT UNIQUE,
                password_hash TEXT, social_identity INTEGER UNIQUE);
            """;
        create.ExecuteNonQuery();
        foreach (var (name, email) in accounts)
        {
            using var insert = connection.CreateCommand();
            insert.CommandText = "INSERT INTO accounts (user_name, email, password_hash) VALUES ($1, $2, $3)";
            insert.Parameters.AddWithValue("$1", name);
            insert.Parameters.AddWithValue("$2", email);
            insert.Parameters.AddWithValue("$3", new PasswordHasher<string>().HashPassword(email, Password));
            insert.ExecuteNonQuery();
        }
    }
}
