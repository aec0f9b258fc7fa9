namespace Skidvale.Game.Scenes;

/// <summary>
/// The sprites that are baked into the tree-shadow texture. Each is a stack of soft discs, one for each slice of the tree;
/// the shader slides every disc away from the sun by its height.
/// </summary>
public static class ShadowSprites
{
    private const int Sides = 6;

    public static NameAndShadowPrefab[] Build(float floor)
    {
        var material = new Material("tree_shadow") { Blend = Blend.Additive, Cull = Cull.None, DepthTest = false };
        material.Set("_Floor", floor);
        NameAndShadowPrefab Sprite(string name, params (float radius, float height)[] discs)
        {
            var mesh = Discs(discs);
            return new(
                name,
                new Template($"shadow_{name}", sprite => sprite.Add(new MeshRenderer { Mesh = mesh, Material = material })));
        }

        return
        [
            Sprite("tree", (1.5f, 0.7f), (3.1f, 3.6f)),
            Sprite("fir", (2.6f, 0.9f), (1.9f, 3), (1.1f, 5)),
            Sprite("cactus", (0.9f, 0.3f), (1, 1.3f), (0.9f, 2.4f)),
            Sprite("juniper", (1.9f, 1.5f)),
            Sprite("deadwood", (0.9f, 0.8f), (1.1f, 2.2f)),
            Sprite("spire", (3.6f, 0.6f), (2.4f, 3.6f)),
        ];
    }

    /// <summary>
    /// The discs lie in x and y, with their height along -z; the texture coordinates hold how dark a vertex is.
    /// </summary>
    private static Mesh Discs((float radius, float height)[] discs)
    {
        List<Vector3> positions = [];
        List<Vector2> weights = [];
        List<int> indices = [];
        foreach (var (radius, height) in discs)
        {
            var centre = positions.Count;
            positions.Add(new Vector3(0, 0, -height));
            weights.Add(Vector2.One);
            for (var side = 0; side < Sides; side++)
            {
                var (sin, cos) = MathF.SinCos(side * MathF.Tau / Sides);
                positions.Add(new Vector3(cos * radius, sin * radius, -height));
                weights.Add(Vector2.Zero);
                indices.AddRange(centre, centre + 1 + side, centre + 1 + (side + 1) % Sides);
            }
        }

        return new Mesh { Positions = [.. positions], Uv = [.. weights], Indices = [.. indices] };
    }
}
