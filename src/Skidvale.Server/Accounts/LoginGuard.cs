using System.Diagnostics;
using System.Net;

namespace Skidvale.Server;

/// <summary>
/// Keeps password guessing slow without letting a guesser lock the owner out. Only wrong passwords count. Each address may
/// get an account's password wrong a few times in a while; together, addresses that have never logged in to the account
/// may get it wrong a number of times an hour, after which only those that have can still try. A stranger's failures so
/// close the door to the stranger, and a crowd of strangers to newcomers, never to where the owner logged in before.
/// </summary>
internal sealed class LoginGuard
{
    private const int FailuresPerAddress = 5;
    private const int FailuresPerAccount = 100;

    /// <summary>How many tallies are kept before the stale ones are swept out.</summary>
    private const int SweepAt = 10_000;

    private static readonly TimeSpan AddressWindow = TimeSpan.FromMinutes(15);
    private static readonly TimeSpan AccountWindow = TimeSpan.FromHours(1);
    private static readonly TimeSpan TrustedFor = TimeSpan.FromDays(30);

    private readonly Lock gate = new();
    private readonly Dictionary<(string Account, IPAddress Network), List<long>> byAddress = [];
    private readonly Dictionary<string, List<long>> byAccount = [];
    private readonly Dictionary<(string Account, IPAddress Network), long> trusted = [];

    /// <summary>
    /// Whether a login for the account may be checked at all. It counts as wrong until it proves right, so that guesses sent
    /// all at once are counted too.
    /// </summary>
    public bool TryBegin(string account, IPAddress? address, out long attempt)
    {
        var pair = (account, Origin.KeyOf(address ?? IPAddress.None));
        lock (gate)
        {
            attempt = Stopwatch.GetTimestamp();
            var trustedHere = IsTrusted(pair, attempt);
            if (Count(byAddress, pair, AddressWindow, attempt) >= FailuresPerAddress
                || (!trustedHere && Count(byAccount, account, AccountWindow, attempt) >= FailuresPerAccount))
                return false;

            Add(byAddress, pair, attempt);
            if (!trustedHere)
                Add(byAccount, account, attempt);
            if (byAddress.Count + byAccount.Count + trusted.Count > SweepAt)
                Sweep(attempt);
            return true;
        }
    }

    /// <summary>Takes back what the attempt counted, clears the address's failures, and trusts it from now on.</summary>
    public void Succeeded(string account, IPAddress? address, long attempt)
    {
        var pair = (account, Origin.KeyOf(address ?? IPAddress.None));
        lock (gate)
        {
            byAddress.Remove(pair);
            if (byAccount.TryGetValue(account, out var times))
                times.Remove(attempt);
            trusted[pair] = Stopwatch.GetTimestamp();
        }
    }

    private static int Count<TKey>(Dictionary<TKey, List<long>> tallies, TKey key, TimeSpan window, long now)
        where TKey : notnull
    {
        if (!tallies.TryGetValue(key, out var times))
            return 0;

        times.RemoveAll(time => Stopwatch.GetElapsedTime(time, now) > window);
        if (times.Count == 0)
            tallies.Remove(key);
        return times.Count;
    }

    private static void Add<TKey>(Dictionary<TKey, List<long>> tallies, TKey key, long now) where TKey : notnull
    {
        if (!tallies.TryGetValue(key, out var times))
            tallies[key] = times = [];
        times.Add(now);
    }

    private bool IsTrusted((string, IPAddress) pair, long now) =>
        trusted.TryGetValue(pair, out var since) && Stopwatch.GetElapsedTime(since, now) < TrustedFor;

    private void Sweep(long now)
    {
        foreach (var pair in byAddress.Keys.ToList())
            Count(byAddress, pair, AddressWindow, now);
        foreach (var account in byAccount.Keys.ToList())
            Count(byAccount, account, AccountWindow, now);
        foreach (var (pair, since) in trusted.ToList())
        {
            if (Stopwatch.GetElapsedTime(since, now) >= TrustedFor)
                trusted.Remove(pair);
        }
    }
}
