using System.Diagnostics;

namespace Skidvale.Server;

/// <summary>How much of something a client may still do: a burst, refilled at a steady rate.</summary>
internal sealed class Allowance(int burst, int perSecond)
{
    private double left = burst;
    private long refilledAt = Stopwatch.GetTimestamp();

    public bool TrySpend()
    {
        var now = Stopwatch.GetTimestamp();
        left = Math.Min(burst, left + Stopwatch.GetElapsedTime(refilledAt, now).TotalSeconds * perSecond);
        refilledAt = now;
        if (left < 1)
            return false;

        left--;
        return true;
    }
}
