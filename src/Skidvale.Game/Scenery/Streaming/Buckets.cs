namespace Skidvale.Game.Scenery;

/// <summary>Dictionaries of lists.</summary>
public static class Buckets
{
    /// <summary>The list under a key, made on first use.</summary>
    public static List<T> ListAt<TKey, T>(this IDictionary<TKey, List<T>> buckets, TKey key) where TKey : notnull
    {
        if (!buckets.TryGetValue(key, out var list))
            buckets[key] = list = [];

        return list;
    }
}
