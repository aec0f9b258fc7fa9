namespace Skidvale.Game.Data;

/// <summary>Rotation of closed lists.</summary>
public static class ListManager
{
    /// <summary>A copy of the list that starts at <paramref name="newStartIndex"/> and wraps around.</summary>
    public static List<T> MoveFirstElement<T>(int newStartIndex, IReadOnlyList<T> oldList) =>
        [.. oldList.Skip(newStartIndex), .. oldList.Take(newStartIndex)];
}
