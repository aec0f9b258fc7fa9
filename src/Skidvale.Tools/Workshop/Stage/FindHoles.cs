namespace Skidvale.Tools.Workshop;

/// <summary>Marks the places just outside the road's edges where there is no ground.</summary>
public sealed class FindHoles : Component
{
    /// <summary>How far outside the edge it probes, as a share of half the road's width.</summary>
    private const float Outside = 0.1f;
    private const float RayLift = 50;
    private const float RayLength = 300;

    public required LayerMask layerMask;

    /// <summary>Clear it to search on the next frame.</summary>
    public bool serarchEnded = true;
    public readonly List<SceneObject> indicators = [];

    protected override void OnFrame()
    {
        if (serarchEnded || TerrainManager.instanceOrNull is not { } terrain)
            return;

        Find(terrain);
        serarchEnded = true;
    }

    private void Find(TerrainManager terrain)
    {
        foreach (var chunk in terrain.allChunks)
            chunk.Live?.SetMeshCollider();
        indicators.ForEach(indicator => indicator.DestroyNow());
        indicators.Clear();

        var (post, red) = (Primitives.Cylinder(2, 60, 6), CommonMaterials.Unlit(Color.Red));
        foreach (var row in terrain.roadMeshManager.RowsFromStart())
        {
            foreach (var edge in (Vector3[])[row.left, row.right])
            {
                var probe = edge + (edge - row.middle) * Outside;
                if (!PhysicsWorld.Raycast(probe + Vector3.Up * RayLift, Vector3.Down, out _, RayLength, layerMask))
                    indicators.Add(Outdoors.AddShape("Hole", post, red, probe));
            }
        }
    }
}
