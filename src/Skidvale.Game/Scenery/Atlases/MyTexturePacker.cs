namespace Skidvale.Game.Scenery;

/// <summary>Packs the main textures of the meshes below some objects into one atlas.</summary>
public static class MyTexturePacker
{
    private const int Padding = 2;

    public static Texture PackTextures(Transform parent, int textureWidth) => PackTextures([parent], textureWidth);

    /// <summary>Moves each mesh's texture coordinates into the atlas, once. The caller gives the atlas to a material.</summary>
    public static Texture PackTextures(IEnumerable<Transform> transforms, int textureWidth)
    {
        var renderers = transforms.SelectMany(transform => transform.Owner.GetAllInChildren<MeshRenderer>()).Distinct().ToList();
        var textures = renderers.SelectMany(TexturesOf).DistinctBy(texture => texture.Name).ToList();
        var atlas = TextureAtlas.Pack(textures, textureWidth, Padding);
        foreach (var renderer in renderers)
        {
            if (TexturesOf(renderer).FirstOrDefault() is { } own)
                atlas.MoveUvs(renderer, textures.FindIndex(texture => texture.Name == own.Name));
        }

        return atlas.texture;
    }

    private static IEnumerable<Texture> TexturesOf(MeshRenderer renderer) =>
        renderer.Materials.Select(material => material.MainTexture).OfType<Texture>();
}
