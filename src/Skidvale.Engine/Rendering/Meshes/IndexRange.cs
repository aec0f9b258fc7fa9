namespace Skidvale.Engine.Rendering;

/// <summary>A run of a mesh's triangle indices.</summary>
public readonly record struct IndexRange(int Start, int Count)
{
    public int End => Start + Count;
}
