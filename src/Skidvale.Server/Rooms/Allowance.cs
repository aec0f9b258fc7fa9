using System.Diagnostics;

namespace Skidvale.Server;

/// <summary>How much of something a client may still do: a burst, refilled at a steady rate.</summary>
internal sealed class Allowance(int burst, double perSecond)
{
    private double left = burst;
    private long refilledAt = Stopwatch.GetTimestamp();

    /// <summary>Whether it has all of its burst again, so that a fresh one would be no different.</summary>
    public bool IsFull
    {
        get
        {
            Refill();
            return left >= burst;
        }
    }

    public bool TrySpend()
    {
        Refill();
        if (left < 1)
            return false;

        left--;
        return true;
    }

    private void Refill()
    {
        var now = Stopwatch.GetTimestamp();
        left = Math.Min(burst, left + Stopwatch.GetElapsedTime(refilledAt, now).TotalSeconds * perSecond);
        refilledAt = now;
    }
}
