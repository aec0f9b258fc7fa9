using System.Diagnostics;
using System.Net;

namespace Skidvale.Server;

/// <summary>
/// Lets a few password checks run at once, one for every four cores, so that a check whose turn has come runs at about its
/// usual speed however many wait, and a flood of them leaves the server room for the rooms and everything else. The checks
/// that wait are let in network by network in turn, and a network that has had hardly any turns lately goes before those
/// that have had more: a login from a quiet network so waits for about one check, however many networks flood, and a
/// network that sends many waits behind itself.
/// </summary>
internal sealed class PasswordGate(int slots, int mostWaitingPerNetwork)
{
    /// <summary>Turns that a network may have had in the last while and still count as quiet: a login and a retry.</summary>
    private const int QuietTurns = 2;

    private static readonly TimeSpan Lately = TimeSpan.FromSeconds(10);

    private readonly Lock gate = new();
    private readonly Dictionary<IPAddress, Queue<TaskCompletionSource>> waiting = [];
    private readonly Queue<IPAddress> quietTurns = new();
    private readonly Queue<IPAddress> busyTurns = new();
    private readonly Dictionary<IPAddress, int> recentTurns = [];
    private readonly Queue<(long Time, IPAddress Network)> turnOrder = new();
    private int running;

    public PasswordGate()
        : this(Math.Max(1, Environment.ProcessorCount / 4), mostWaitingPerNetwork: 8)
    {
    }

    /// <summary>Runs the check when its turn comes; null, at once, when the network already has its most waiting.</summary>
    public async Task<T?> Run<T>(IPAddress? address, Func<T> check) where T : class
    {
        if (Enter(Origin.KeyOf(address ?? IPAddress.None)) is not { } turn)
            return null;

        await turn;
        try
        {
            return check();
        }
        finally
        {
            Leave();
        }
    }

    private Task? Enter(IPAddress network)
    {
        lock (gate)
        {
            var now = Stopwatch.GetTimestamp();
            ForgetOldTurns(now);
            if (running < slots && waiting.Count == 0)
            {
                running++;
                NoteTurn(network, now);
                return Task.CompletedTask;
            }

            if (!waiting.TryGetValue(network, out var queue))
            {
                waiting[network] = queue = new Queue<TaskCompletionSource>();
                (recentTurns.GetValueOrDefault(network) < QuietTurns ? quietTurns : busyTurns).Enqueue(network);
            }
            else if (queue.Count >= mostWaitingPerNetwork)
            {
                return null;
            }

            var turn = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
            queue.Enqueue(turn);
            return turn.Task;
        }
    }

    /// <summary>Hands the slot on to the next network's oldest check, or frees it.</summary>
    private void Leave()
    {
        TaskCompletionSource? next = null;
        lock (gate)
        {
            if (quietTurns.TryDequeue(out var network) || busyTurns.TryDequeue(out network))
            {
                var queue = waiting[network];
                next = queue.Dequeue();
                if (queue.Count > 0)
                    busyTurns.Enqueue(network);
                else
                    waiting.Remove(network);
                NoteTurn(network, Stopwatch.GetTimestamp());
            }
            else
            {
                running--;
            }
        }

        next?.SetResult();
    }

    private void NoteTurn(IPAddress network, long now)
    {
        recentTurns[network] = recentTurns.GetValueOrDefault(network) + 1;
        turnOrder.Enqueue((now, network));
    }

    /// <summary>Only turns of the last few seconds are kept: as many as the checks that fit in them.</summary>
    private void ForgetOldTurns(long now)
    {
        while (turnOrder.TryPeek(out var oldest) && Stopwatch.GetElapsedTime(oldest.Time, now) > Lately)
        {
            turnOrder.Dequeue();
            if (--recentTurns[oldest.Network] == 0)
                recentTurns.Remove(oldest.Network);
        }
    }
}
