namespace Skidvale.Game.Stage;

/// <summary>One square of the terrain. Its vertex index is column + row × side, with rows running towards −z.</summary>
public sealed class TerrainChunk : Component
{
    /// <summary>The <see cref="LodMaxLevel"/> of a chunk that the road comes close to.</summary>
    public const int FULL_DETAIL = 2;

    /// <summary>The size, in metres, that a chunk's detail is chosen by.</summary>
    private const float DetailSize = 175;

    /// <summary>In full until its middle is some 150 m away, and at its coarsest soon after.</summary>
    private static readonly float[] DetailScreenHeights = [1, 0.98f, 0];

    public required TerrainManager terrainManager;
    public required int indexX;
    public required int indexY;
    public readonly MeshRenderer meshRenderer = new();
    public readonly MeshCollider meshCollider = new();
    public Mesh? meshLOD0;
    public Mesh? meshLOD1;
    public Mesh? meshLOD2;

    /// <summary>Working copies of the full-detail mesh, local to the chunk. Vertices under the road are sunk.</summary>
    public Vector3[] vertices = [];
    public Vector3[] normals = [];
    public int nbVertexPerLine;

    /// <summary>Despite its name, the middle of the chunk.</summary>
    public Vector3 bottomLeft;

    /// <summary>0 far from the road, 1 near it, 2 on it.</summary>
    public int LodMaxLevel;
    public bool isFar;

    private Mesh fullMesh => meshLOD0 ?? throw new InvalidOperationException($"{Owner.Name} has no full-detail mesh.");

    private float width => terrainManager.terrainData.meshSettings.meshWorldSize;

    public static SurfaceMaterial? GetPhysicMaterial(MyTerrainData terrainData) =>
        Resources.Load<SurfaceMaterial>("physicMaterials/" + terrainData.groundType);

    public void InitMe(Material material)
    {
        var settings = terrainManager.terrainData.meshSettings;
        nbVertexPerLine = settings.numVertsPerLine - 2;
        Transform.Position = bottomLeft = new Vector3(indexX, 0, indexY) * width;
        Owner.Layer = Layers.Ground;
        Owner.Add(meshRenderer).Material =
            terrainManager.editMode ? Resources.Require<Material>("Materials/SimpleTerrainMat") : material;
        Owner.Add(meshCollider).Material = GetPhysicMaterial(terrainManager.terrainData);
    }

    /// <summary>Gives the chunk its full-detail mesh. Any thread may, with generators of its own.</summary>
    public void GenerateMesh(HeightMapGenerator heightMaps, MeshGenerator meshes)
    {
        var settings = terrainManager.terrainData.meshSettings;
        var heightMap = heightMaps.GenerateHeightMap(
            settings.numVertsPerLine, settings.numVertsPerLine, terrainManager.terrainData.heightMapSettings,
            bottomLeft.Xz / settings.meshScale);
        meshLOD0 = meshes.GenerateTerrainMesh(heightMap.values, settings, terrainManager, this).CreateMesh();
        CopyVerticesAndNormals();
    }

    public void CopyVerticesAndNormals() => (vertices, normals) = ([.. fullMesh.Positions], [.. fullMesh.Normals]);

    /// <summary>Writes the heights to the mesh, where the sunk vertices become a bed just under the road.</summary>
    public void ValidateVerticesHeights()
    {
        for (var i = 0; i < vertices.Length; i++)
        {
            var sunk = vertices[i].Y == Levelling.SUNK_HEIGHT;
            fullMesh.Positions[i].Y = sunk ? terrainManager.groundMap.BedHeight(CellOf(i)) : vertices[i].Y;
        }

        fullMesh.MarkChanged();
    }

    public void UpdateNormals() => fullMesh.Normals = [.. normals];

    public void SetMesh() => meshRenderer.Mesh = meshLOD0;

    public void SetMeshCollider() => meshCollider.Mesh = meshLOD0;

    public void DisableCollider() => meshCollider.Enabled = false;

    /// <summary>A vertex's place in the grid of the whole terrain.</summary>
    public IntVector2 CellOf(int vertexIndex)
    {
        var cells = nbVertexPerLine - 1;
        var (row, column) = Math.DivRem(vertexIndex, nbVertexPerLine);
        return new IntVector2(indexX * cells + column, indexY * cells + cells - row);
    }

    /// <summary>The height of the vertex at the low corner of the cell that holds the position.</summary>
    public float getHeightFromVertex(Vector3 position) => vertices[IndexAt(position, terrainManager.chunkUnitStep)].Y;

    /// <summary>The world position of a vertex at most one spacing from the position.</summary>
    public Vector3 getRoundedPos(Vector3 position) => bottomLeft + vertices[IndexAt(position, width / nbVertexPerLine)];

    /// <summary>Levels the vertices inside a polygon and adds them to <paramref name="found"/>.</summary>
    /// <param name="isInterior">They take the start point's height, rather than blending from the polygon's first side.</param>
    public void NivelerVertex(
        Vector3 startPoint, Vector3[] polygon, bool isInterior, int indexPointRoute, List<SideVertexIndexAndChunk> found)
    {
        var totalDistance = Vector3.Distance(polygon[0], polygon[3]);
        var box = Bounds.Of(polygon).Grown(terrainManager.chunkUnitStep);
        var (lastRow, firstColumn) = Math.DivRem(IndexAt(box.Min, terrainManager.chunkUnitStep), nbVertexPerLine);
        var (firstRow, lastColumn) = Math.DivRem(IndexAt(box.Max, terrainManager.chunkUnitStep), nbVertexPerLine);
        for (var row = firstRow; row <= lastRow; row++)
        {
            for (var k = row * nbVertexPerLine + firstColumn; k <= row * nbVertexPerLine + lastColumn; k++)
            {
                var world = bottomLeft + vertices[k];

                // In a tight bend the band of one row can reach the road of another, whose hollow must stay.
                if (vertices[k].Y == Levelling.SUNK_HEIGHT || !VectorTools.ContainsPoint(polygon, world))
                    continue;

                vertices[k].Y =
                    isInterior ? startPoint.Y : Levelling.GetArrangedHeight(world, polygon[0], polygon[1], totalDistance);
                found.Add(new SideVertexIndexAndChunk(bottomLeft + vertices[k], k, indexPointRoute, indexX, indexY));
            }
        }
    }

    /// <summary>Takes a normal from a border patch, and passes it on where the vertex lies on the chunk's edge.</summary>
    public void UpdateNormalFromBorderRustine(int vertexIndex, Vector3 normal)
    {
        normals[vertexIndex] = normal;
        var (y, x) = Math.DivRem(vertexIndex, nbVertexPerLine);
        for (var dx = -1; dx <= 1; dx++)
        {
            for (var dy = -1; dy <= 1; dy++)
                UpdateNormalOnOtherVertexFromRustine(x + dx, y + dy, normal);
        }
    }

    public void UpdateMeshWithLOD()
    {
        if (terrainManager.editMode)
            SetMeshCollider();
        else if (LodMaxLevel == FULL_DETAIL)
            CreateLodSystem();
        else
            meshCollider.Mesh = meshLOD0 = null;
    }

    private void CreateLodSystem()
    {
        var levels = new[] { meshLOD0, meshLOD1, meshLOD2 }.Select((mesh, level) =>
        {
            var child = Owner.AddChild($"LOD{level}_chunk_{indexX}_{indexY}");
            child.Layer = level == 0 ? Layers.Ground : Layer.Default;
            var renderer = child.Add(new MeshRenderer { Mesh = mesh, Material = meshRenderer.Material });
            return new DetailLevel(DetailScreenHeights[level], renderer);
        });
        Owner.Add(new DetailGroup { Levels = [.. levels], Size = DetailSize });
        meshRenderer.Enabled = false;
    }

    private void UpdateNormalOnOtherVertexFromRustine(int x, int y, Vector3 normal)
    {
        var last = nbVertexPerLine - 1;
        var (chunkX, column) = x < 0 ? (indexX - 1, last) : x > last ? (indexX + 1, 0) : (indexX, x);
        var (chunkY, row) = y < 0 ? (indexY + 1, last) : y > last ? (indexY - 1, 0) : (indexY, y);
        if (terrainManager.ChunkOrNull(chunkX, chunkY) is { } neighbour && neighbour != this)
            neighbour.normals[column + nbVertexPerLine * row] = normal;
    }

    /// <summary>Positions outside the chunk give the nearest vertex of its edge.</summary>
    private int IndexAt(Vector3 position, float step)
    {
        var last = nbVertexPerLine - 1;
        var cell = (position.Xz - (bottomLeft.Xz - new Vector2(width / 2))) / step;
        return Math.Clamp((int)cell.X, 0, last) + nbVertexPerLine * (last - Math.Clamp((int)cell.Y, 0, last));
    }
}
