namespace Skidvale.Game.Stage;

/// <summary>Keeps full detail and colliders for the chunks near the road, and merges the others into one coarse mesh.</summary>
public sealed class MeshReductor : Component
{
    /// <summary>Metres by which each coarseness is lowered beside the road, or its long triangles would cut through it.</summary>
    private static readonly float[] RoadClearances = [0.08f, 0.35f];

    /// <summary>The side, in metres, of the cells in which the road's course is noted.</summary>
    public float caseWidth = 31;

    /// <summary>Metres around the road's edges that count as road.</summary>
    public float roadMargin = 10;

    /// <summary>For each cell: 0 on the road, 1 next to such a cell, 2 away from the road.</summary>
    private int[,] pointPositions = new int[0, 0];
    private Vector3 corner;

    /// <summary>A side keeps all its vertices where it meets a full-detail chunk; such a chunk keeps all four.</summary>
    public static string GetLodMeshName(
        int lodLevel, int maxLodLeft, int maxLodRight, int maxLodTop, int maxLodBottom, int LodMaxLevel)
    {
        string Letter(int neighbour, string letter) => Math.Max(neighbour, LodMaxLevel) == TerrainChunk.FULL_DETAIL ? letter : "";
        return $"-{lodLevel}"
            + Letter(maxLodTop, "b") + Letter(maxLodRight, "l") + Letter(maxLodLeft, "r") + Letter(maxLodBottom, "t");
    }

    public void InitMe(TerrainManager terrainManager)
    {
        corner = terrainManager.bottomLeft;
        var totalCols = Scalar.CeilToInt(terrainManager.totalWidth / caseWidth);
        pointPositions = new int[totalCols, totalCols];
        for (var cell = 0; cell < pointPositions.Length; cell++)
            pointPositions[cell / totalCols, cell % totalCols] = 2;

        ReduceAll(terrainManager);
        CreateLodMeshes(terrainManager);
        terrainManager.CombineFarMeshes();
    }

    private static void CreateLodMeshes(TerrainManager terrain)
    {
        var templates = new TerrainMeshConteneur(TerrainManager.terrainChunks[0, 0].nbVertexPerLine);
        foreach (var chunk in terrain.allChunks)
        {
            if (chunk.meshLOD0 is not { } full)
                continue;

            int Beside(int x, int z) => terrain.ChunkOrNull(chunk.indexX + x, chunk.indexY + z)?.LodMaxLevel ?? 0;
            Mesh Reduced(int lodLevel) => templates
                .GetLodMeshManager(
                    GetLodMeshName(lodLevel, Beside(1, 0), Beside(-1, 0), Beside(0, 1), Beside(0, -1), chunk.LodMaxLevel))
                .GetMesh(ClearOfRoad(full.Positions, chunk, terrain.groundMap, RoadClearances[lodLevel]), full.Normals, full.Uv);
            chunk.meshLOD1 = chunk.LodMaxLevel == TerrainChunk.FULL_DETAIL ? Reduced(0) : null;
            chunk.meshLOD2 = Reduced(1);
            chunk.UpdateMeshWithLOD();
        }
    }

    /// <summary>The chunk's border stays as it is, to meet its neighbours.</summary>
    private static Vector3[] ClearOfRoad(Vector3[] positions, TerrainChunk chunk, GroundMap ground, float clearance)
    {
        Vector3[] lowered = [.. positions];
        var side = chunk.nbVertexPerLine;
        for (var i = side; i < lowered.Length - side; i++)
        {
            var cell = chunk.CellOf(i);
            if (i % side > 0 && i % side < side - 1 && ground.RoadDistance(cell) < GroundMap.ROAD_REACH)
                lowered[i].Y = ground.Height(cell.x, cell.y) - clearance;
        }

        return lowered;
    }

    private void ReduceAll(TerrainManager terrain)
    {
        terrain.roadMeshManager.allLeftPoints.ForEach(SetPointInArray);
        terrain.roadMeshManager.allRightPoints.ForEach(SetPointInArray);
        foreach (var chunk in terrain.allChunks)
        {
            SetLodMaxLevel(chunk);
            if (chunk.LodMaxLevel == TerrainChunk.FULL_DETAIL)
                chunk.SetMeshCollider();
            else
                chunk.DisableCollider();
        }
    }

    private void SetPointInArray(Vector3 position)
    {
        foreach (var offset in (ReadOnlySpan<Vector3>)[Vector3.Zero, Vector3.Back, Vector3.Forward, Vector3.Right, Vector3.Left])
        {
            var (column, row) = CellOf(position + offset * roadMargin);
            for (var x = Math.Max(column - 1, 0); x <= Math.Min(column + 1, pointPositions.GetLength(0) - 1); x++)
            {
                for (var z = Math.Max(row - 1, 0); z <= Math.Min(row + 1, pointPositions.GetLength(1) - 1); z++)
                    pointPositions[x, z] = Math.Min(pointPositions[x, z], 1);
            }

            pointPositions[column, row] = 0;
        }
    }

    private void SetLodMaxLevel(TerrainChunk chunk)
    {
        var (first, last) = (CellOf(chunk.bottomLeft + chunk.vertices[0]), CellOf(chunk.bottomLeft + chunk.vertices[^1]));
        chunk.LodMaxLevel = 0;
        for (var column = first.x; column <= last.x; column++)
        {
            for (var row = last.y; row <= first.y; row++)
                chunk.LodMaxLevel = Math.Max(chunk.LodMaxLevel, TerrainChunk.FULL_DETAIL - pointPositions[column, row]);
        }
    }

    /// <summary>A position beyond the grid counts for the nearest cell.</summary>
    private IntVector2 CellOf(Vector3 position)
    {
        int Cell(float metres) => Math.Clamp((int)(metres / caseWidth), 0, pointPositions.GetLength(0) - 1);
        return new IntVector2(Cell(position.X - corner.X), Cell(position.Z - corner.Z));
    }
}
