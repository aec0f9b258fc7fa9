namespace Skidvale.Game.Stage;

/// <summary>The levelled ground, road included, as one grid across all chunks: what the stage is shaded by.</summary>
public sealed class GroundMap
{
    /// <summary>Metres from the road's edge up to which distances are measured.</summary>
    public const float ROAD_REACH = 18;

    /// <summary>How far the terrain's mesh lies under the road; it shows only through hairline cracks.</summary>
    private const float BedDepth = 0.5f;

    private readonly float[,] heights;
    private readonly float[,] roadDistances;
    private readonly Vector3 corner;

    public GroundMap(TerrainManager terrain)
    {
        (corner, spacing) = (terrain.bottomLeft, terrain.chunkUnitStep);
        side = Scalar.RoundToInt(terrain.totalWidth / spacing) + 1;
        heights = new float[side, side];
        roadDistances = new float[side, side];
        foreach (var chunk in terrain.allChunks)
        {
            for (var i = 0; i < chunk.vertices.Length; i++)
            {
                var (x, z) = chunk.CellOf(i);
                (heights[x, z], roadDistances[x, z]) = (chunk.vertices[i].Y, ROAD_REACH);
            }
        }

        var road = terrain.roadMeshManager;
        var count = road.allLeftPoints.Count;
        Vector3 Middle(int row) => (road.allLeftPoints[row % count] + road.allRightPoints[row % count]) / 2;
        var levelled = (float[,])heights.Clone();
        for (var row = 0; row < count; row++)
            AddRoad(Middle(row), Middle(row + 1), terrain.terrainData.roadData.roadWidth / 2, levelled);
    }

    /// <summary>Vertices along each side.</summary>
    public int side { get; }

    /// <summary>Metres between them.</summary>
    public float spacing { get; }

    /// <summary>Beyond the terrain, the height at its edge.</summary>
    public float Height(int x, int z) => heights[Math.Clamp(x, 0, side - 1), Math.Clamp(z, 0, side - 1)];

    public float BedHeight(IntVector2 cell) => heights[cell.x, cell.y] - BedDepth;

    /// <summary>Metres from the road's edge, negative on the road, and <see cref="ROAD_REACH"/> at most.</summary>
    public float RoadDistance(IntVector2 cell) => roadDistances[cell.x, cell.y];

    public Vector3 Position(int x, int z) => corner + new Vector3(x * spacing, Height(x, z), z * spacing);

    public Vector3 Normal(IntVector2 cell)
    {
        var (x, z) = cell;
        var (fallX, fallZ) = (Height(x - 1, z) - Height(x + 1, z), Height(x, z - 1) - Height(x, z + 1));
        return Vector3.Normalize(new Vector3(fallX, 2 * spacing, fallZ));
    }

    private void AddRoad(Vector3 from, Vector3 to, float halfWidth, float[,] levelled)
    {
        var box = Bounds.Of([from - corner, to - corner]).Grown(halfWidth + ROAD_REACH + spacing);
        int Cell(float metres) => Math.Clamp((int)(metres / spacing), 0, side - 1);
        for (var x = Cell(box.Min.X); x <= Cell(box.Max.X); x++)
        {
            for (var z = Cell(box.Min.Z); z <= Cell(box.Max.Z); z++)
            {
                var vertex = Position(x, z).WithY(0);
                var nearest = from.LerpTo(to, Levelling.ShareAlong(from.WithY(0), to.WithY(0), vertex));
                var distance = Vector2.Distance(vertex.Xz, nearest.Xz) - halfWidth;
                if (distance >= roadDistances[x, z])
                    continue;

                roadDistances[x, z] = distance;
                if (levelled[x, z] == Levelling.SUNK_HEIGHT)
                    heights[x, z] = nearest.Y;
            }
        }
    }
}
