using System.Diagnostics;

namespace Skidvale.Server;

/// <summary>
/// When each key failed within a window. The oldest failures of all keys are forgotten first, a few at each call, so that a
/// call costs about the same however many keys there are, and at most <paramref name="most"/> are held at all.
/// </summary>
/// <remarks>Not thread-safe. Times come from <see cref="Stopwatch.GetTimestamp"/> and must not go back.</remarks>
internal sealed class FailureTally<TKey>(TimeSpan window, int most) where TKey : notnull
{
    private readonly Dictionary<TKey, List<long>> times = [];
    private readonly Queue<(long Time, TKey Key)> order = new();

    /// <summary>How many keys have failures held, for the tests.</summary>
    public int Keys => times.Count;

    public int Count(TKey key, long now)
    {
        Forget(now);
        return times.TryGetValue(key, out var list) ? list.Count : 0;
    }

    public void Add(TKey key, long now)
    {
        if (!times.TryGetValue(key, out var list))
            times[key] = list = [];
        list.Add(now);
        order.Enqueue((now, key));
        Forget(now);
    }

    /// <summary>Takes back one failure that turned out not to be one.</summary>
    public void Remove(TKey key, long time)
    {
        if (times.TryGetValue(key, out var list) && list.Remove(time) && list.Count == 0)
            times.Remove(key);
    }

    public void Clear(TKey key) => times.Remove(key);

    private void Forget(long now)
    {
        while (order.TryPeek(out var oldest) && (order.Count > most || Stopwatch.GetElapsedTime(oldest.Time, now) > window))
        {
            order.Dequeue();
            if (!times.TryGetValue(oldest.Key, out var list))
                continue;

            // A key's times are in order, and the queue holds each of them once.
            var stale = list.FindIndex(time => time > oldest.Time);
            list.RemoveRange(0, stale < 0 ? list.Count : stale);
            if (list.Count == 0)
                times.Remove(oldest.Key);
        }
    }
}
