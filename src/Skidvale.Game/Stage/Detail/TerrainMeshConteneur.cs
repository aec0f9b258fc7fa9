namespace Skidvale.Game.Stage;

/// <summary>The detail templates of a stage, each drawn when it is first asked for.</summary>
public sealed class TerrainMeshConteneur(int verticesPerLine)
{
    private readonly Dictionary<string, LODMeshManager> lODMeshManager = [];

    public LODMeshManager GetLodMeshManager(string name) =>
        lODMeshManager.GetValueOrDefault(name)
        ?? (lODMeshManager[name] = LODMeshMaker.CreateLODMeshManager(name, verticesPerLine));
}
