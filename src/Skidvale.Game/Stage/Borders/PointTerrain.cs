namespace Skidvale.Game.Stage;

/// <summary>A terrain vertex under or near the road.</summary>
public sealed class PointTerrain(SideVertexIndexAndChunk record, int caseX, int caseY, bool sousLaRoute)
{
    /// <summary>The six neighbours that share an edge of the terrain's triangles.</summary>
    private static readonly IntVector2[] Neighbours = [new(-1, 0), new(1, 0), new(0, -1), new(0, 1), new(-1, 1), new(1, -1)];

    /// <summary>A notch is one neighbour under the road between two that are not; a triangle to those closes it.</summary>
    private static readonly (IntVector2 Under, IntVector2 First, IntVector2 Second)[] Notches =
    [
        (new(-1, -1), new(-1, 0), new(0, -1)),
        (new(1, -1), new(0, -1), new(1, 0)),
        (new(-1, 1), new(0, 1), new(-1, 0)),
        (new(1, 1), new(1, 0), new(0, 1)),
        (new(0, -1), new(-1, -1), new(1, -1)),
        (new(0, 1), new(1, 1), new(-1, 1)),
        (new(1, 0), new(1, -1), new(1, 1)),
        (new(-1, 0), new(-1, 1), new(-1, -1)),
    ];

    public readonly SideVertexIndexAndChunk vertexIndexAndChunk = record;

    /// <summary>It lies under the road.</summary>
    public readonly bool sousLaRoute = sousLaRoute;

    /// <summary>A patch joins it to the road's edge.</summary>
    public bool isBesideRoad;

    /// <summary>The corners of the triangle with which it closes a notch instead, or none.</summary>
    public Vector3[] fillTriangle = [];

    /// <summary>The nearest point of its row's edge.</summary>
    public Vector3 pointOnLine;

    /// <summary>Where it is now: a later row may have levelled it again since it was recorded.</summary>
    public Vector3 pos =>
        vertexIndexAndChunk.vertex.WithY(vertexIndexAndChunk.GetTerrainChunk().vertices[vertexIndexAndChunk.vertexIndex].Y);

    public void Classify(BorderRustineManager grid)
    {
        foreach (var step in Neighbours)
            isBesideRoad |= Neighbour(grid, step) is { sousLaRoute: true };
        if (!isBesideRoad)
            return;

        foreach (var notch in Notches)
        {
            if (Neighbour(grid, notch.Under) is { sousLaRoute: true }
                && Neighbour(grid, notch.First) is { sousLaRoute: false } first
                && Neighbour(grid, notch.Second) is { sousLaRoute: false } second)
            {
                (fillTriangle, isBesideRoad) = ([second.pos, first.pos, pos], false);
                return;
            }
        }
    }

    private PointTerrain? Neighbour(BorderRustineManager grid, IntVector2 step) => grid.At(caseX + step.x, caseY + step.y);
}
