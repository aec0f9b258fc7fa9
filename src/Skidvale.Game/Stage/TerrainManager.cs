namespace Skidvale.Game.Stage;

/// <summary>The race scene's stage: it starts the build, owns the chunks and answers questions about the ground.</summary>
public sealed class TerrainManager : SceneSingleton<TerrainManager>
{
    public const string OBJECT_NAME = "TerrainManager";

    /// <summary>Metres that the ground's textures cover, from the terrain's low corner.</summary>
    public const float TEXTURE_WIDTH = 1500;

    private const float RayHeight = 150;
    private const float RayLength = 160;

    private static readonly LayerMask Drivable = Layers.GroundAndRoad;

    public MyTerrainData terrainData = new();
    public RoadManager roadManager = new();
    public BorderRustineManager? borderRustineManager;

    /// <summary>The terrain's lowest x and z.</summary>
    public Vector3 bottomLeft;

    /// <summary>A chunk's side, in vertex steps.</summary>
    public float chunkWidth;

    /// <summary>Metres between neighbouring vertices.</summary>
    public float chunkUnitStep;

    /// <summary>The terrain's side, in metres.</summary>
    public float totalWidth;

    /// <summary>Built for the level editor rather than for a race.</summary>
    public bool editMode;

    /// <summary>The last step of the build has run.</summary>
    public bool finished;

    /// <summary>The step that is running, for diagnostics.</summary>
    public string currentStep = "";
    public Texture? textureHeight;

    private TerrainChunk[,] chunks = new TerrainChunk[0, 0];

    /// <summary>Indexed [x, z]. Once the stage is built, the chunks far from the road are destroyed.</summary>
    public static TerrainChunk[,] terrainChunks => instance.chunks;

    public RoadMeshManager roadMeshManager { get => field ?? throw NotYet(); private set; }

    public Material mapMaterial { get => field ?? throw NotYet(); private set; }

    /// <summary>Known once the road has been cut into the terrain.</summary>
    public GroundMap groundMap { get => field ?? throw NotYet(); private set; }

    /// <summary>Every chunk, x outer and z inner.</summary>
    public IEnumerable<TerrainChunk> allChunks => chunks.Cast<TerrainChunk>();

    public void InitForPlayMode(string levelPath)
    {
        editMode = false;
        Run(new StageBuild(this, levelPath).ManageSteps());
    }

    public void InitForEditMode(MyTerrainData data)
    {
        terrainData = data;
        Chance.Seed(data.globalSeed);
        InitAll(true);
        roadMeshManager.CreateOrUpdateAll();
    }

    /// <summary>Makes the road's managers and the bare terrain.</summary>
    public void InitAll(bool inEditMode)
    {
        editMode = inEditMode;
        roadManager.InitMe(this);
        ResetRoad();
        mapMaterial = terrainData.mapMaterial;
        CreateChunks();
        borderRustineManager = new BorderRustineManager(bottomLeft, totalWidth, chunkUnitStep);
        if (editMode)
        {
            ForEachChunk(chunk => chunk.SetMeshCollider());
            roadManager.ChangeRoadPointHeights();
        }
    }

    public TerrainChunk? ChunkOrNull(int x, int z) =>
        x >= 0 && z >= 0 && x < chunks.GetLength(0) && z < chunks.GetLength(1) ? chunks[x, z] : null;

    /// <summary>The chunk under a position; the first chunk for one outside the grid.</summary>
    public TerrainChunk GetTerrainChunk(Vector3 position)
    {
        var cell = (position - bottomLeft) / (chunkWidth * chunkUnitStep);
        return ChunkOrNull((int)cell.X, (int)cell.Z) ?? chunks[0, 0];
    }

    /// <summary>The height at the low corner of the position's cell; −200 under the road and over the far mesh.</summary>
    public float getHeightOnMap(Vector3 position) =>
        GetTerrainChunk(position).Live?.getHeightFromVertex(position) ?? Levelling.SUNK_HEIGHT;

    /// <summary>A terrain vertex next to the position; its height is −200 under the road.</summary>
    public Vector3 GetPosAtIndex(Vector3 position) => GetTerrainChunk(position).getRoundedPos(position);

    /// <summary>The height of whatever ground can be driven on at the position's x and z, or 0 where there is none.</summary>
    public static float getHeightWithRaycast(Vector3 position)
    {
        var ray = HeightRay(position);
        PhysicsWorld.Raycast(ray.Origin, ray.Direction, out var hit, ray.Distance, ray.Layers);
        return HeightOf(hit);
    }

    /// <summary>The ray of <see cref="getHeightWithRaycast"/>, for casting many at once.</summary>
    public static RayQuery HeightRay(Vector3 position) => new(position.WithY(RayHeight), Vector3.Down, RayLength, Drivable);

    /// <summary>What <see cref="getHeightWithRaycast"/> makes of its ray's hit.</summary>
    public static float HeightOf(in RayHit hit) => hit.Collider is null ? 0 : hit.Point.Y;

    /// <summary>Names a place in the scene, for the developers' tools.</summary>
    public static SceneObject AddGOPoint(string name, Vector3 position) => new(name) { Transform = { Position = position } };

    public Vector2 GetUvFromPos(Vector3 position) => (position - bottomLeft).Xz / TEXTURE_WIDTH;

    public Vector2 GetTerrainDimension() => new(totalWidth);

    public Vector3 CalculateTerrainCenter() => bottomLeft + new Vector3(totalWidth, 0, totalWidth) / 2;

    /// <summary>Levels and lists every terrain vertex inside a polygon. See <see cref="TerrainChunk.NivelerVertex"/>.</summary>
    public List<SideVertexIndexAndChunk> Niveler(Vector3 startPos, Vector3[] polygon, bool isInterior, int indexPointRoute)
    {
        var found = new List<SideVertexIndexAndChunk>();

        // A vertex on a border belongs to both chunks, and both copies must move.
        var box = Bounds.Of(polygon).Grown(chunkUnitStep);
        var width = chunkWidth * chunkUnitStep;
        var (low, high) = ((box.Min - bottomLeft) / width, (box.Max - bottomLeft) / width);
        for (var x = (int)low.X; x <= (int)high.X; x++)
        {
            for (var z = (int)low.Z; z <= (int)high.Z; z++)
                ChunkOrNull(x, z)?.NivelerVertex(startPos, polygon, isInterior, indexPointRoute, found);
        }

        return found;
    }

    /// <summary>After levelling: shades the ground by its new shape, and without a seam between chunks.</summary>
    public void SurveyGround()
    {
        groundMap = new GroundMap(this);
        foreach (var chunk in chunks)
        {
            for (var i = 0; i < chunk.normals.Length; i++)
                chunk.normals[i] = groundMap.Normal(chunk.CellOf(i));
        }
    }

    public void UpdateNormals() => ForEachChunk(chunk => chunk.UpdateNormals());

    public void ValidateVerticesHeights() => ForEachChunk(chunk => chunk.ValidateVerticesHeights());

    /// <summary>Shows every chunk in full detail. Despite its name it touches no collider.</summary>
    public void SetMeshColliders() => ForEachChunk(chunk => chunk.SetMesh());

    /// <summary>Replaces the chunks that the road stays away from by one coarse mesh without a collider.</summary>
    public void CombineFarMeshes()
    {
        var far = new MeshMerger();
        foreach (var chunk in chunks)
        {
            if (chunk is not { LodMaxLevel: < TerrainChunk.FULL_DETAIL, meshLOD2: { } coarse })
                continue;

            far.Add(coarse, chunk.Transform.LocalToWorld);
            chunk.isFar = true;
            chunk.Owner.DestroyNow();
        }

        Owner.Layer = Layers.Ground;
        Owner.Add(new MeshRenderer { Mesh = far.Build("far terrain"), Material = mapMaterial });
    }

    /// <summary>Lets whatever is left below the terrain be drawn in a few calls.</summary>
    public void CombineChunksStillInside() => StaticBatch.Combine(Owner);

    public void CreateHeightMapsForGrassHeight()
    {
        textureHeight = GrassHeightTexture.Make(this);
        Scene.Find<GrassManager>(includeInactive: true)?.material.Set("_GrassVerticalPos", textureHeight);
    }

    /// <summary>Frees what only the build needed, so that no collection has to interrupt the race.</summary>
    public void CleanMemory()
    {
        borderRustineManager = null;

        // The build's copies of the normals: the meshes have their own, and with the patches gone nothing writes them again.
        ForEachChunk(chunk => chunk.normals = []);
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
    }

    public void ClearMeshesForMemory()
    {
        foreach (var child in Transform.Children.ToArray())
            child.Owner.DestroyNow();
        Get<MeshRenderer>()?.Mesh?.Clear();
    }

    private static InvalidOperationException NotYet() => new("The stage has not been built this far yet.");

    private void ResetRoad()
    {
        Scene.FindObject(RoadMeshManager.OBJECT_NAME)?.DestroyNow();
        roadMeshManager = new SceneObject(RoadMeshManager.OBJECT_NAME) { Layer = Layers.Road }
            .Add(new RoadMeshManager { terrainManager = this });
    }

    private void CreateChunks()
    {
        var (settings, count) = (terrainData.meshSettings, terrainData.nbChuncksOnLine);
        chunkWidth = settings.numVertsPerLine - 3;
        chunkUnitStep = settings.meshScale;
        totalWidth = settings.meshWorldSize * count;
        bottomLeft = new Vector3(-0.5f, 0, -0.5f) * settings.meshWorldSize;
        chunks = new TerrainChunk[count, count];
        for (var x = 0; x < count; x++)
        {
            for (var z = 0; z < count; z++)
            {
                chunks[x, z] = new TerrainChunk { terrainManager = this, indexX = x, indexY = z };
                Owner.AddChild($"chunk_x{x}z{z}").Add(chunks[x, z]);
                chunks[x, z].InitMe(mapMaterial);
            }
        }

        // Every chunk's heights come from the same endless noise, so the chunks are shaped side by side.
        Parallel.ForEach(
            chunks.Cast<TerrainChunk>(),
            () => (Heights: new HeightMapGenerator(), Meshes: new MeshGenerator()),
            (chunk, _, generators) =>
            {
                chunk.GenerateMesh(generators.Heights, generators.Meshes);
                return generators;
            },
            _ => { });
    }

    private void ForEachChunk(Action<TerrainChunk> action)
    {
        foreach (var chunk in chunks)
            action(chunk);
    }
}
