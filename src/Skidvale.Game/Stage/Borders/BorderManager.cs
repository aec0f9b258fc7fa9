namespace Skidvale.Game.Stage;

/// <summary>Joins the road to the terrain: hollows the ground under it, levels it beside it and patches the gap.</summary>
public static class BorderManager
{
    /// <summary>How far the levelling reaches outside each edge, in road widths.</summary>
    public const float distanceApplatissement = 5.5f;

    public static void Build(TerrainManager terrain, List<Vector3> leftPoints, List<Vector3> rightPoints)
    {
        var patches = terrain.borderRustineManager ?? throw new InvalidOperationException("The stage is already built.");
        List<SideVertexIndexAndChunk> leftBorderPoints = [], rightBorderPoints = [], middleBorderPoints = [];
        for (var row = 0; row < leftPoints.Count; row++)
        {
            var next = LoopingIndex.GetNext(leftPoints, row);
            var (left, right, leftNext, rightNext) = (leftPoints[row], rightPoints[row], leftPoints[next], rightPoints[next]);
            var (reach, reachNext) = (distanceApplatissement * (left - right), distanceApplatissement * (leftNext - rightNext));
            leftBorderPoints.AddRange(terrain.Niveler(left, [left, leftNext, leftNext + reachNext, left + reach], false, row));
            rightBorderPoints.AddRange(
                terrain.Niveler(right, [right, rightNext, rightNext - reachNext, right - reach], false, row));
            middleBorderPoints.AddRange(
                terrain.Niveler(left.WithY(Levelling.SUNK_HEIGHT), [right, rightNext, leftNext, left], true, row));
            patches.AddLeftPointDeRoute(left, leftNext);
            patches.AddRightPointDeRoute(right, rightNext);
        }

        // The hollow claims its vertices first, so that no band that reached one earlier can hide it from the patches.
        middleBorderPoints.ForEach(patches.AddMiddlePointTerrain);
        leftBorderPoints.ForEach(patches.AddLeftPointTerrain);
        rightBorderPoints.ForEach(patches.AddRightPointTerrain);
        terrain.SurveyGround();
        terrain.ValidateVerticesHeights();
        patches.ComputeAll();
        CreateBorderRustineMeshes(terrain, "BorderLeftMesh_", patches.borderLeftMeshes);
        CreateBorderRustineMeshes(terrain, "BorderRightMesh_", patches.borderRightMeshes);
        terrain.UpdateNormals();
        terrain.SetMeshColliders();
    }

    private static void CreateBorderRustineMeshes(TerrainManager terrain, string name, List<Mesh> meshes)
    {
        foreach (var (index, mesh) in meshes.Index())
            terrain.Owner.AddChild($"{name}{index}").Add(new BorderRustine()).InitMe(mesh, terrain.mapMaterial, terrain);
    }
}
