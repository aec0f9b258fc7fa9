using System.Diagnostics;
using System.Net;

namespace Skidvale.Server;

/// <summary>
/// Keeps password guessing slow without letting a guesser lock the owner out. Only wrong passwords count. Each address may
/// get an account's password wrong a few times in a while; together, addresses that have never logged in to the account
/// may get it wrong a number of times an hour, after which only those that have can still try. A stranger's failures so
/// close the door to the stranger, and a crowd of strangers to newcomers, never to where the owner logged in before. Those
/// places are kept in the store, so that a restart forgets none.
/// </summary>
internal sealed class LoginGuard(AccountStore store)
{
    private const int FailuresPerAddress = 5;
    private const int FailuresPerAccount = 100;

    /// <summary>
    /// Failures held in each tally. More than an hour of password checks at the speed of a large server, so that only a
    /// flood far beyond what it can check makes it forget early.
    /// </summary>
    private const int MostFailures = 500_000;

    private readonly Lock gate = new();
    private readonly FailureTally<(string Account, IPAddress Network)> byAddress = new(TimeSpan.FromMinutes(15), MostFailures);
    private readonly FailureTally<string> byAccount = new(TimeSpan.FromHours(1), MostFailures);

    /// <summary>How many tallies are held, for the tests.</summary>
    public int Tallies
    {
        get
        {
            lock (gate)
                return byAddress.Keys + byAccount.Keys;
        }
    }

    /// <summary>
    /// Whether a login for the account may be checked at all. It counts as wrong until it proves right, so that guesses sent
    /// all at once are counted too.
    /// </summary>
    public bool TryBegin(string account, IPAddress? address, out long attempt)
    {
        var network = Origin.KeyOf(address ?? IPAddress.None);
        var known = store.IsKnownPlace(account, network.ToString());
        lock (gate)
        {
            attempt = Stopwatch.GetTimestamp();
            if (byAddress.Count((account, network), attempt) >= FailuresPerAddress
                || (!known && byAccount.Count(account, attempt) >= FailuresPerAccount))
                return false;

            byAddress.Add((account, network), attempt);
            if (!known)
                byAccount.Add(account, attempt);
            return true;
        }
    }

    /// <summary>Takes back what the attempt counted, clears the address's failures, and trusts it from now on.</summary>
    public void Succeeded(string account, IPAddress? address, long attempt)
    {
        var network = Origin.KeyOf(address ?? IPAddress.None);
        lock (gate)
        {
            byAddress.Clear((account, network));
            byAccount.Remove(account, attempt);
        }

        store.AddKnownPlace(account, network.ToString());
    }
}
