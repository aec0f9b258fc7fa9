namespace Skidvale.Engine.Rendering;

/// <summary>
/// What the draws made of the pixels while it was handed to <see cref="IGraphicsDevice.Tally"/>: how many each covered, and
/// how many of those passed the depth test and so were shaded. For finding overdraw; it makes every draw dear.
/// </summary>
public sealed class PixelTally
{
    private readonly Dictionary<string, Entry> entries = [];

    /// <summary>By the shader and material that drew, in the order in which they first drew.</summary>
    public IReadOnlyDictionary<string, Entry> Entries => entries;

    public long Covered => entries.Values.Sum(entry => entry.Covered);

    public long Shaded => entries.Values.Sum(entry => entry.Shaded);

    public void Add(in DrawCall call, int triangles, long covered, long shaded)
    {
        var key = $"{call.Shader.Name} {call.Material.Name}".Trim();
        var entry = entries.GetValueOrDefault(key);
        entries[key] = new Entry(entry.Draws + 1, entry.Triangles + triangles, entry.Covered + covered, entry.Shaded + shaded);
    }

    public readonly record struct Entry(int Draws, long Triangles, long Covered, long Shaded);
}
