namespace Skidvale.Game.Stage;

/// <summary>One piece of the road, with a collider of its own so that it can have its own surface.</summary>
public sealed class RoadMesh : Component
{
    public required RoadMeshData roadMeshData;
    public readonly MeshCollider meshCollider = new();

    public void CreateMe(Material roadMaterial)
    {
        var mesh = roadMeshData.GetMesh();
        Owner.Layer = Layers.Road;
        Owner.Add(new MeshRenderer { Mesh = mesh, Material = roadMaterial });
        Owner.Add(meshCollider).Mesh = mesh;
    }

    public void DuplicateForMinimap(SceneObject minimapParent, int index)
    {
        var copy = minimapParent.AddChild($"minimapRoad_{index}");
        copy.Layer = Layers.RoadForMinimap;
        copy.Add(new MeshRenderer { Mesh = new Mesh { Positions = roadMeshData.vertices, Indices = roadMeshData.triangles } });
    }
}
