namespace Skidvale.Game.Stage;

/// <summary>Shows one mesh of the patches between road and terrain, as ground that can be driven on.</summary>
public sealed class BorderRustine : Component
{
    /// <summary>Metres beyond which the coarse terrain, which runs on under the road, does well enough.</summary>
    private const float DrawDistance = 220;

    public void InitMe(Mesh mesh, Material mapMaterial, TerrainManager terrainManager)
    {
        mesh.Uv = [.. mesh.Positions.Select(terrainManager.GetUvFromPos)];
        Owner.Layer = Layers.Ground;
        Owner.Add(new MeshRenderer { Mesh = mesh, Material = mapMaterial, DrawDistance = DrawDistance });
        Owner.Add(new MeshCollider { Mesh = mesh, Material = TerrainChunk.GetPhysicMaterial(terrainManager.terrainData) });
    }
}
