using System.Globalization;
using Microsoft.Data.Sqlite;

namespace Skidvale.Server;

/// <summary>
/// The accounts, in an SQLite file that only the server's user may read. It holds hashes only: no password and no device
/// secret. Names and addresses are found by their keys (see <see cref="Identifiers"/>); accounts made before there were keys
/// get theirs when the file is opened, and keep the names and addresses that they were stored with. It also keeps the networks
/// that each account logged in from lately, which a crowd of guessers cannot lock out.
/// </summary>
internal sealed class AccountStore : IDisposable
{
    private const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    /// <summary>The most recent are kept, so that an account that roams does not grow the file without end.</summary>
    private const int KnownPlacesPerAccount = 20;

    private static readonly long KnownForSeconds = (long)TimeSpan.FromDays(30).TotalSeconds;

    private readonly string connectionString;

    public AccountStore(string file)
    {
        MakePrivate(file);
        // Kept open between queries: opening the file each time would cost a login attempt more than all else but the hash.
        connectionString = new SqliteConnectionStringBuilder { DataSource = file, Pooling = true }.ToString();
        Query("""
            CREATE TABLE IF NOT EXISTS accounts (
                id INTEGER PRIMARY KEY,
                user_name TEXT NOT NULL UNIQUE COLLATE NOCASE,
                email TEXT UNIQUE,
                password_hash TEXT,
                social_identity INTEGER UNIQUE,
                name_key TEXT,
                email_key TEXT);
            CREATE TABLE IF NOT EXISTS identities (
                id INTEGER PRIMARY KEY,
                provider TEXT NOT NULL,
                secret_hash TEXT NOT NULL,
                UNIQUE (provider, secret_hash));
            CREATE TABLE IF NOT EXISTS known_places (
                email_key TEXT NOT NULL,
                network TEXT NOT NULL,
                last_login INTEGER NOT NULL,
                PRIMARY KEY (email_key, network));
            """);
        AddKeys();
    }

    /// <summary>
    /// Null when it is added; otherwise whether the name was the one that is taken. When only the address is, the name is
    /// kept all the same, for an account that nobody can log in to, so that asking for the name again tells nothing of the
    /// address.
    /// </summary>
    public bool? TryAdd(string userName, string email, string passwordHash)
    {
        const string sql = """
            INSERT OR IGNORE INTO accounts (user_name, name_key, email, email_key, password_hash)
            SELECT $1, $2, $3, $3, $4
            WHERE NOT EXISTS (SELECT 1 FROM accounts WHERE name_key = $2 OR email_key = $3)
            RETURNING id
            """;
        var nameKey = Identifiers.Key(userName);
        if (Query(sql, userName, nameKey, Identifiers.Key(email), passwordHash) is not null)
            return null;

        const string holdName = """
            INSERT OR IGNORE INTO accounts (user_name, name_key)
            SELECT $1, $2 WHERE NOT EXISTS (SELECT 1 FROM accounts WHERE name_key = $2)
            RETURNING id
            """;
        return Query(holdName, userName, nameKey) is null;
    }

    /// <summary>
    /// Of the accounts whose addresses share a key (only ever ones stored before there were keys), the one stored with the
    /// address as typed, up to the letter case.
    /// </summary>
    public (string UserName, string PasswordHash)? FindByEmail(string email)
    {
        const string sql = """
            SELECT user_name, password_hash FROM accounts WHERE email_key = $1
            ORDER BY email = $2 DESC, id LIMIT 1
            """;
        return Query(sql, Identifiers.Key(email), email.Trim().ToLowerInvariant()) is [var name, var hash]
            ? (name, hash)
            : null;
    }

    /// <summary>Whether the account, by the key of its address, logged in from the network in the last 30 days.</summary>
    public bool IsKnownPlace(string emailKey, string network) => Query(
        "SELECT 1 FROM known_places WHERE email_key = $1 AND network = $2 AND last_login > unixepoch() - $3",
        emailKey, network, KnownForSeconds) is not null;

    /// <summary>Writes only when the place is new or its last login over an hour old, so that most logins write nothing.</summary>
    public void AddKnownPlace(string emailKey, string network)
    {
        const string note = """
            INSERT INTO known_places (email_key, network, last_login) VALUES ($1, $2, unixepoch())
                ON CONFLICT DO UPDATE SET last_login = excluded.last_login WHERE last_login < excluded.last_login - 3600
            RETURNING 1
            """;
        const string forgetTheOldest = """
            DELETE FROM known_places WHERE email_key = $1 AND network NOT IN (
                SELECT network FROM known_places WHERE email_key = $1 AND last_login > unixepoch() - $2
                ORDER BY last_login DESC LIMIT $3)
            """;
        if (Query(note, emailKey, network) is not null)
            Query(forgetTheOldest, emailKey, KnownForSeconds, KnownPlacesPerAccount);
    }

    public void AddSocial(string userName, long identity) => Query(
        "INSERT OR IGNORE INTO accounts (user_name, name_key, social_identity) VALUES ($1, $2, $3)",
        userName, Identifiers.Key(userName), identity);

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

    /// <summary>Closes the file.</summary>
    public void Dispose()
    {
        using var connection = new SqliteConnection(connectionString);
        SqliteConnection.ClearPool(connection);
    }

    private static void MakePrivate(string file)
    {
        if (OperatingSystem.IsWindows())
            return;

        // SQLite makes its journal with the file's own permissions.
        var options = new FileStreamOptions { Mode = FileMode.OpenOrCreate, Access = FileAccess.Write, UnixCreateMode = OwnerOnly };
        new FileStream(file, options).Dispose();
        File.SetUnixFileMode(file, OwnerOnly);
    }

    private void AddKeys()
    {
        if (Query("SELECT 1 FROM pragma_table_info('accounts') WHERE name = 'name_key'") is null)
        {
            Query("""
                ALTER TABLE accounts ADD COLUMN name_key TEXT;
                ALTER TABLE accounts ADD COLUMN email_key TEXT;
                """);
        }

        Query("""
            CREATE INDEX IF NOT EXISTS accounts_by_name_key ON accounts (name_key);
            CREATE INDEX IF NOT EXISTS accounts_by_email_key ON accounts (email_key);
            """);

        // In one transaction, so that a crash halfway leaves the old file as it was.
        using var connection = Open();
        using var transaction = connection.BeginTransaction();
        var missing = new List<(long Id, string UserName, string? Email)>();
        using (var select = connection.CreateCommand())
        {
            select.CommandText = "SELECT id, user_name, email FROM accounts WHERE name_key IS NULL";
            using var reader = select.ExecuteReader();
            while (reader.Read())
                missing.Add((reader.GetInt64(0), reader.GetString(1), reader.IsDBNull(2) ? null : reader.GetString(2)));
        }

        foreach (var (id, userName, email) in missing)
        {
            using var update = connection.CreateCommand();
            update.CommandText = "UPDATE accounts SET name_key = $1, email_key = $2 WHERE id = $3";
            update.Parameters.AddWithValue("$1", Identifiers.Key(userName));
            update.Parameters.AddWithValue("$2", email is null ? DBNull.Value : Identifiers.Key(email));
            update.Parameters.AddWithValue("$3", id);
            update.ExecuteNonQuery();
        }

        transaction.Commit();
    }

    private SqliteConnection Open()
    {
        var connection = new SqliteConnection(connectionString);
        connection.Open();
        return connection;
    }

    /// <summary>The first row that the statements give, as texts. Values only ever travel as parameters.</summary>
    private string[]? Query(string sql, params object[] values)
    {
        using var connection = Open();
        using var command = new SqliteCommand(sql, connection);
        foreach (var (index, value) in values.Index())
            command.Parameters.AddWithValue($"${index + 1}", value);

        using var reader = command.ExecuteReader();
        return reader.Read() ? [.. Enumerable.Range(0, reader.FieldCount).Select(reader.GetString)] : null;
    }
}
