namespace Skidvale.Game.Scenery;

/// <summary>When created, merges every mesh below it into one with one material, packing their textures first if asked.</summary>
public sealed class CombineMeshesAndTexures : Component
{
    private const int AtlasSize = 1024;

    /// <summary>Draws the merged mesh, and receives the atlas.</summary>
    public required Material material;

    public bool multiTextures;

    protected override void OnCreate()
    {
        var renderers = GetAllInChildren<MeshRenderer>();

        // Flat, so that switching one source off never switches off another.
        foreach (var renderer in renderers.Where(renderer => renderer.Owner != Owner))
            renderer.Transform.SetParent(Transform);
        if (multiTextures)
            PackTextures(renderers);

        var combined = Owner.AddChild("Combined_mesh").Add(new MeshRenderer { Material = material });
        JoinMesh.GetJoinedMesh(renderers, combined);
    }

    private void PackTextures(List<MeshRenderer> renderers)
    {
        var matAndMeshes = renderers.GroupBy(renderer => renderer.Material).ToList();
        var textures = matAndMeshes.ConvertAll(entry => entry.Key?.MainTexture as Texture ?? Texture.White);
        var atlas = TextureAtlas.Pack(textures, AtlasSize, padding: 0);
        material.MainTexture = atlas.texture;
        foreach (var (textureIndex, meshRenderers) in matAndMeshes.Index())
        {
            foreach (var renderer in meshRenderers)
            {
                renderer.Material = material;
                atlas.MoveUvs(renderer, textureIndex);
            }
        }
    }
}
