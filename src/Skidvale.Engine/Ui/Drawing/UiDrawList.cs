using System.Runtime.InteropServices;

namespace Skidvale.Engine.Ui;

/// <summary>One frame of interface: triangles to blend over the picture in order, as texture times colour.</summary>
public sealed class UiDrawList
{
    // Room for a busy screen from the start, so that a race's display does not grow the lists in play.
    private const int LikelyVertices = 16_384;

    private readonly List<UiVertex> vertices = new(LikelyVertices);
    private readonly List<int> indices = new(LikelyVertices * 3 / 2);
    private readonly List<UiBatch> batches = new(LikelyVertices / 64);

    public ReadOnlySpan<UiVertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    public ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(indices);

    public ReadOnlySpan<UiBatch> Batches => CollectionsMarshal.AsSpan(batches);

    internal void Clear()
    {
        vertices.Clear();
        indices.Clear();
        batches.Clear();
    }

    internal void Use(TextureBase texture, Rect clip)
    {
        if (batches.Count == 0 || batches[^1].Texture != texture || batches[^1].Clip != clip)
            batches.Add(new UiBatch(texture, clip, indices.Count, 0));
    }

    internal int Add(UiVertex vertex)
    {
        vertices.Add(vertex);
        return vertices.Count - 1;
    }

    internal void AddTriangle(int a, int b, int c)
    {
        indices.Add(a);
        indices.Add(b);
        indices.Add(c);
        ref var batch = ref CollectionsMarshal.AsSpan(batches)[^1];
        batch = batch with { IndexCount = batch.IndexCount + 3 };
    }
}
