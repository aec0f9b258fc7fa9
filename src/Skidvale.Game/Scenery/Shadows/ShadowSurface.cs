/*
 * Samples the ground beside the road, then slides a mesh of fixed size along it. OnInstanceCreate
 * builds the grid and its triangles, CreateAllPoints fills pointLines with the start line as entry
 * 0, and MoveVertices copies a window of those lines over the mesh's positions. The triangles stay
 * valid because each row keeps its length and its left-to-right order.
 */
namespace Skidvale.Game.Scenery;

/// <summary>An unseen strip that hugs the road and its sides around the player: a few triangles for shadows to fall on.</summary>
public sealed class ShadowSurface : SceneSingleton<ShadowSurface>
{
    private const float RayLift = 10f;
    private const float RayLength = 30f;
    private const float NoGroundHeight = -200f;

    public required LayerMask layerMask;
    /// <summary>
    /// This and nbOfPointEachSide size the mesh at creation, and nbOfPointEachSide also sizes each
    /// measured line, so neither may change afterwards.
    /// </summary>
    public int numberOfRows = 21;
    public int nbOfPointEachSide = 7;

    /// <summary>The spacing of the side points, as a share of the road's width.</summary>
    public float vectorMultiplicator = 0.5f;

    /// <summary>
    /// Height of the initial flat grid only; MoveVertices replaces it with measured heights.
    /// </summary>
    public float yOffset = 0.5f;

    private readonly List<PointLine> pointLines = [];
    private readonly Mesh mesh = new() { Name = "shadow strip", ChangesOften = true };
    private int lastRoadPoint = -1;

    private int RowLength => nbOfPointEachSide * 2 + 2;

    public void CreateAllPoints()
    {
        var road = TerrainManager.instance.roadMeshManager;
        CreateAllPoints(road.allLeftPoints, road.allRightPoints, road.terrainData.startPointIndex);
    }

    /// <summary>Measures the ground beside every pair of road edges, beginning at the start line.</summary>
    public void CreateAllPoints(IReadOnlyList<Vector3> leftEdge, IReadOnlyList<Vector3> rightEdge, int startPointIndex)
    {
        var (edges, feet) = (new List<(Vector3 Left, Vector3 Right)>(), new List<Vector3>());
        for (var i = 0; i < leftEdge.Count; i++)
        {
            var point = (startPointIndex + i) % leftEdge.Count;
            var (left, right) = (leftEdge[point], rightEdge[point]);
            // The step keeps the road's sideways tilt, so the feet continue its slope. At 0.5 with
            // 7 points they reach 3.5 road widths beyond each edge.
            var step = (right - left) * vectorMultiplicator;
            edges.Add((left, right));
            for (var h = 1; h <= nbOfPointEachSide; h++)
                feet.AddRange(left - step * h, right + step * h);
        }

        // The rays go together, so that they can be shared out among threads.
        var rays = feet.Select(foot => new RayQuery(foot + Vector3.Up * RayLift, Vector3.Down, RayLength, layerMask));
        var hits = new RayHit[feet.Count];
        PhysicsWorld.RaycastMany([.. rays], hits);
        var next = 0;
        foreach (var (left, right) in edges)
        {
            var line = new PointLine(new Vector3[nbOfPointEachSide], [left, right], new Vector3[nbOfPointEachSide]);
            for (var h = 1; h <= nbOfPointEachSide; h++, next += 2)
            {
                // Feet were added in left, right pairs from the road outward, so hits are read in
                // twos. The left side fills from its end: of 7 points, h = 1 goes to index 6 and h
                // = 7 to index 0.
                line.leftPoints[^h] = OnGround(feet[next], hits[next]);
                line.rightPoints[h - 1] = OnGround(feet[next + 1], hits[next + 1]);
            }
            pointLines.Add(line);
        }
    }

    /// <summary>Lays the strip around a road point, counted from the start line.</summary>
    public void MoveVertices(int roadPoint)
    {
        // While there are no lines the point is not remembered, so a later call with the same
        // point still lays the strip.
        if (roadPoint == lastRoadPoint || pointLines.Count == 0)
            return;

        lastRoadPoint = roadPoint;
        var index = LoopingIndex.GetPreviousMinus(pointLines, roadPoint, numberOfRows / 2 + 1);
        for (var row = 0; row < numberOfRows; row++)
        {
            var (line, first) = (pointLines[index], row * RowLength);
            line.leftPoints.CopyTo(mesh.Positions, first);
            line.roadPoints.CopyTo(mesh.Positions, first + nbOfPointEachSide);
            line.rightPoints.CopyTo(mesh.Positions, first + nbOfPointEachSide + 2);
            index = LoopingIndex.GetNext(pointLines, index);
        }
        mesh.RecalculateNormals();
    }

    protected override void OnInstanceCreate()
    {
        CreateMesh();
        Owner.GetOrAdd<MeshRenderer>().Mesh = mesh;
    }

    private void CreateMesh()
    {
        mesh.Positions = new Vector3[numberOfRows * RowLength];
        var triangles = new List<int>();
        for (var i = 0; i < (numberOfRows - 1) * RowLength; i++)
        {
            var (row, column) = Math.DivRem(i, RowLength);
            mesh.Positions[i] = new Vector3(column, yOffset, row);
            // The last column has no neighbour on its right: with rows of 16, vertex 15 would be
            // joined to vertex 16, which begins the next row.
            if (column < RowLength - 1)
                triangles.AddRange(i, i + RowLength, i + 1, i + RowLength, i + RowLength + 1, i + 1);
        }
        mesh.Indices = [.. triangles];
        mesh.RecalculateNormals();
    }

    /// <summary>
    /// The ray runs from 10 above the foot to 20 below it; a miss keeps X and Z but drops the point
    /// to -200.
    /// </summary>
    private static Vector3 OnGround(Vector3 foot, in RayHit hit) => foot.WithY(hit.Collider is null ? NoGroundHeight : hit.Point.Y);
}
