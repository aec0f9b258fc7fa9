namespace Skidvale.Game.Data;

/// <summary>Indexes that wrap around a closed list, such as the points of the road.</summary>
public static class LoopingIndex
{
    public static int GetNext<T>(IReadOnlyList<T> list, int currentIndex) => currentIndex + 1 < list.Count ? currentIndex + 1 : 0;

    public static int GetPrevious<T>(IReadOnlyList<T> list, int currentIndex) =>
        currentIndex > 0 ? currentIndex - 1 : list.Count - 1;

    public static int GetNextPlus<T>(IReadOnlyList<T> list, int currentIndex, int amount)
    {
        for (var i = 0; i < amount; i++)
            currentIndex = GetNext(list, currentIndex);

        return currentIndex;
    }

    public static int GetPreviousMinus<T>(IReadOnlyList<T> list, int currentIndex, int amount)
    {
        for (var i = 0; i < amount; i++)
            currentIndex = GetPrevious(list, currentIndex);

        return currentIndex;
    }

    /// <summary>The first index of a value, or -1.</summary>
    public static int GetIndex<T>(List<T> list, T value) => list.IndexOf(value);

    /// <summary>The last index of a value, or -1.</summary>
    public static int GetIndexBack<T>(List<T> list, T value) => list.LastIndexOf(value);
}
