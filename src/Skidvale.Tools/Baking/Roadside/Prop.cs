namespace Skidvale.Tools.Baking;

/// <summary>A roadside model being put together from parts, each coloured from the atlas. Its foot is at the origin.</summary>
public sealed class Prop(Atlas atlas, int seed = 0)
{
    /// <summary>Faces that look up more than this take a part's cover.</summary>
    private const float CoveredSlope = 0.6f;

    public MeshBuilder Mesh { get; } = new();

    public Dice Dice { get; } = new(seed);

    /// <summary>Adds a built part, lighter towards its top.</summary>
    /// <param name="cover">What lies on its upward faces, such as snow.</param>
    public Prop Part(Shade shade, Func<MeshBuilder, MeshBuilder> shape, Shade? cover = null) =>
        Add(shade, shape(new MeshBuilder()), cover, mottle: 0);

    /// <summary>Adds a grown or weathered part: facets, each a little lighter or darker than its neighbours.</summary>
    public Prop Rough(Shade shade, Func<MeshBuilder, MeshBuilder> shape, Shade? cover = null) =>
        Add(shade, shape(new MeshBuilder()).Smooth(0), cover, mottle: 0.13f);

    /// <summary>Adds an upright picture, seen with <paramref name="left"/> as its bottom left corner.</summary>
    public Prop Picture(Rect panel, Vector3 left, Vector3 right, float height)
    {
        Mesh.Card(left, left + Vector3.Up * height, right + Vector3.Up * height, right, panel.Min, panel.Max);
        return this;
    }

    private Prop Add(Shade shade, MeshBuilder part, Shade? cover, float mottle)
    {
        var foot = MathF.Max(0, part.Corners.Min(corner => corner.Position.Y));
        var top = part.Corners.Max(corner => corner.Position.Y);
        foreach (var face in part.Corners.Chunk(3))
        {
            var faceShade = cover is { } lying && face.Average(corner => corner.Normal.Y) > CoveredSlope ? lying : shade;
            var offset = Dice.Range(-mottle, mottle);
            Mesh.Corners.AddRange(face.Select(corner => corner with
            {
                Uv = atlas.UvOf(faceShade, (top > foot ? Scalar.InverseLerp(foot, top, corner.Position.Y) : 1) + offset),
            }));
        }

        return this;
    }
}
