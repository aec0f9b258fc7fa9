using System.Globalization;
using Microsoft.Data.Sqlite;

namespace Skidvale.Server;

/// <summary>The accounts, in an SQLite file. It holds hashes only: no password and no device secret.</summary>
internal sealed class AccountStore
{
    private readonly string connectionString;

    public AccountStore(string file)
    {
        connectionString = new SqliteConnectionStringBuilder { DataSource = file, Pooling = false }.ToString();
        Query("""
            CREATE TABLE IF NOT EXISTS accounts (
                id INTEGER PRIMARY KEY,
                user_name TEXT NOT NULL UNIQUE COLLATE NOCASE,
                email TEXT UNIQUE,
                password_hash TEXT,
                social_identity INTEGER UNIQUE);
            CREATE TABLE IF NOT EXISTS identities (
                id INTEGER PRIMARY KEY,
                provider TEXT NOT NULL,
                secret_hash TEXT NOT NULL,
                UNIQUE (provider, secret_hash));
            """);
    }

    /// <summary>False when the name or the address is taken.</summary>
    public bool TryAdd(string userName, string email, string passwordHash)
    {
        const string sql = "INSERT OR IGNORE INTO accounts (user_name, email, password_hash) VALUES ($1, $2, $3) RETURNING id";
        return Query(sql, userName, email, passwordHash) is not null;
    }

    public (string UserName, string PasswordHash)? FindByEmail(string email) =>
        Query("SELECT user_name, password_hash FROM accounts WHERE email = $1", email) is [var name, var hash]
            ? (name, hash)
            : null;

    public void AddSocial(string userName, long identity) =>
        Query("INSERT OR IGNORE INTO accounts (user_name, social_identity) VALUES ($1, $2)", userName, identity);

    public string? FindSocialUserName(long identity) =>
        Query("SELECT user_name FROM accounts WHERE social_identity = $1", identity)?[0];

    public long FindOrAddIdentity(IdentityProvider provider, string secretHash)
    {
        const string sql = """
            INSERT OR IGNORE INTO identities (provider, secret_hash) VALUES ($1, $2);
            SELECT id FROM identities WHERE provider = $1 AND secret_hash = $2
            """;
        var row = Query(sql, provider.ToString(), secretHash)
            ?? throw new InvalidOperationException("The identity was not stored.");
        return long.Parse(row[0], CultureInfo.InvariantCulture);
    }

    /// <summary>The first row that the statements give, as texts. Values only ever travel as parameters.</summary>
    private string[]? Query(string sql, params object[] values)
    {
        using var connection = new SqliteConnection(connectionString);
        connection.Open();
        using var command = new SqliteCommand(sql, connection);
        foreach (var (index, value) in values.Index())
            command.Parameters.AddWithValue($"${index + 1}", value);

        using var reader = command.ExecuteReader();
        return reader.Read() ? [.. Enumerable.Range(0, reader.FieldCount).Select(reader.GetString)] : null;
    }
}
