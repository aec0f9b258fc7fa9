using System.Collections.Concurrent;
using System.Diagnostics;
using System.Net;
using Skidvale.Server;

namespace Skidvale.Tests.Server;

public sealed class LoginLimitTests
{
    [Fact]
    public async Task Password_checks_take_turns_by_network_a_quiet_network_first_and_a_crowded_one_is_refused()
    {
        var gate = new PasswordGate(slots: 1, mostWaitingPerNetwork: 2);
        var (ran, proceed, running, most) = (new ConcurrentQueue<string>(), new SemaphoreSlim(0), 0, 0);
        Task<string?> Check(string network, string name) => gate.Run(IPAddress.Parse(network), () =>
        {
            most = Math.Max(most, Interlocked.Increment(ref running));
            ran.Enqueue(name);
            proceed.Wait();
            Interlocked.Decrement(ref running);
            return name;
        });
        void Release(int checks)
        {
            var expected = ran.Count + checks;
            proceed.Release(checks);
            Assert.True(SpinWait.SpinUntil(() => ran.Count >= expected, TimeSpan.FromSeconds(30)));
        }

        // The crowd is one IPv6 network, whatever the addresses.
        var first = Task.Run(() => Check("2001:db8:0:1::1", "crowd 1"));
        Assert.True(SpinWait.SpinUntil(() => !ran.IsEmpty, TimeSpan.FromSeconds(30)));
        Task<string?>[] waiting =
        [
            Check("2001:db8:0:1::2", "crowd 2"), Check("2001:db8:0:1::3", "crowd 3"), Check("2001:db8:0:2::1", "other"),
        ];
        Assert.Null(await Check("2001:db8:0:1::4", "crowd 4"));

        // Having had two turns, the crowd waits behind a network that comes after it.
        Release(1);
        waiting = [.. waiting, Check("2001:db8:0:3::1", "late")];
        Release(3);
        proceed.Release();
        await Task.WhenAll([first, .. waiting]);
        Assert.Equal(["crowd 1", "crowd 2", "other", "late", "crowd 3"], ran);
        Assert.Equal(1, most);
    }

    [Fact]
    public void A_success_leaves_no_tally_and_a_tally_forgets_its_oldest_first()
    {
        using var folder = new ScratchFolder();
        var guard = new LoginGuard(new AccountStore(Path.Join(folder.Path, "accounts.db")));
        Assert.True(guard.TryBegin("ada@example.org", IPAddress.Loopback, out var attempt));
        guard.Succeeded("ada@example.org", IPAddress.Loopback, attempt);
        Assert.Equal(0, guard.Tallies);

        // One failure a second for five keys, of which the tally may hold three.
        var window = TimeSpan.FromMinutes(15);
        var tally = new FailureTally<int>(window, most: 3);
        var start = Stopwatch.GetTimestamp();
        long At(double seconds) => start + (long)(seconds * Stopwatch.Frequency);
        for (var key = 0; key < 5; key++)
            tally.Add(key, At(key));
        Assert.Equal((3, 0, 1), (tally.Keys, tally.Count(1, At(5)), tally.Count(4, At(5))));

        tally.Remove(4, At(4));
        var later = At(window.TotalSeconds + 2.5);
        Assert.Equal((0, 1, 1), (tally.Count(2, later), tally.Count(3, later), tally.Keys));
    }
}
