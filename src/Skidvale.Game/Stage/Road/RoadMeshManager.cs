namespace Skidvale.Game.Stage;

/// <summary>
/// Builds the road, and holds the lists that say where it is: three of equal length, a closed loop in race order, with index 0
/// on control point 0. The start line is at the level's <see cref="MyTerrainData.startPointIndex"/>.
/// </summary>
public sealed class RoadMeshManager : Component
{
    public const string OBJECT_NAME = "RoadMeshManager";
    public const string MINIMAP_NAME = "MinimapRoadParent";

    /// <summary>Segments between control points that make one road piece.</summary>
    public const int NB_PORTION_PER_MESH = 2;

    private static readonly string[] GeoTextures =
        ["_Texture1", "_Texture1_Detail", "_Texture2", "_Texture2_Detail", "_Texture3", "_Texture3_Detail"];

    public required TerrainManager terrainManager;
    public readonly List<RoadMesh> roadMeshes = [];

    /// <summary>The samples of each segment; the first segment of a piece also starts with the last sample before it.</summary>
    public List<List<Vector3>> listMiddlePoints = [];

    /// <summary>Every sample in race order. It runs one ahead of <see cref="allMiddlePoints"/>.</summary>
    public List<MyDictionary> listeAllPoints = [];
    public readonly List<Vector3> allMiddlePoints = [];
    public readonly List<Vector3> allLeftPoints = [];
    public readonly List<Vector3> allRightPoints = [];

    /// <summary>The V texture coordinate at the end of each piece.</summary>
    public readonly List<float> UvSteps = [];

    public MyTerrainData terrainData => terrainManager.terrainData;

    public Material roadMaterial => field ??= terrainData.roadData.roadMaterial;

    /// <summary>The road's rows, rotated so that the first one is the start line.</summary>
    public List<RoadRow> RowsFromStart() =>
    [
        .. allMiddlePoints.Select((_, i) => (terrainData.startPointIndex + i) % allMiddlePoints.Count)
            .Select(i => new RoadRow(allLeftPoints[i], allMiddlePoints[i], allRightPoints[i])),
    ];

    public void CreateOrUpdateAll()
    {
        if (terrainData.roadData.roadPoints.Count == 0)
            return;

        DeleteAll();
        GetAllMiddlePoints();
        CreatePieces();
        BorderManager.Build(terrainManager, allLeftPoints, allRightPoints);
        SetUvChangeTextureAndPhysicsMats();
        if (terrainManager.editMode)
            return;

        MeshCombine.CombineMeshInsideGo(Owner, roadMaterial, keepGo: true);
        var minimap = CreateMinimapRoad();
        if (LevelManager.instance.selectedGlobalWorldData.isCross)
            Owner.Add(new RoadStrip(allLeftPoints, allRightPoints));
        Scene.Find<GrassManager>(includeInactive: true)?.minimapGoParent = minimap;
    }

    /// <summary>Gives the road the ground's textures, so that its edges can fade into the verge.</summary>
    public void SetGeoTexturesToRoad(Material geoMat)
    {
        foreach (var name in GeoTextures)
        {
            roadMaterial.Set(name + "_Diviseur", geoMat.Values.GetFloat(name + "_Diviseur") ?? 1);
            roadMaterial.Set(name, geoMat.Values.GetTexture(name));
        }
    }

    /// <summary>The surface that the selected level's own route list gives a road piece.</summary>
    public SurfaceMaterial? GetPhysicMaterial(int index)
    {
        if (LevelManager.instanceOrNull is not { } choice)
            return SurfaceMaterial.Plain;

        var route = choice.selectedLevelData.physicMaterialData.route;
        var percent = 100f * index / roadMeshes.Count;
        var entry = route.LastOrDefault(entry => entry.startPercent <= percent) ?? route.FirstOrDefault();
        return Resources.Load<SurfaceMaterial>("physicMaterials/" + (entry?.name ?? "none"));
    }

    private void DeleteAll()
    {
        roadMeshes.ForEach(piece => piece.Owner.DestroyNow());
        roadMeshes.Clear();
        UvSteps.Clear();
        allMiddlePoints.Clear();
        allLeftPoints.Clear();
        allRightPoints.Clear();
    }

    private void GetAllMiddlePoints()
    {
        listeAllPoints = RoadSampler.Sample(terrainData, terrainManager.getHeightOnMap);
        listMiddlePoints = [.. listeAllPoints.GroupBy(sample => sample.index, sample => sample.value).Select(Enumerable.ToList)];
    }

    /// <summary>Each piece starts on the last row of the one before, and the last piece ends on the first row of all.</summary>
    private void CreatePieces()
    {
        var firstSample = -1;
        foreach (var segments in listMiddlePoints.Chunk(NB_PORTION_PER_MESH))
        {
            var count = segments.Sum(segment => segment.Count);
            var rows = Enumerable.Range(firstSample, count + 1).Select(RowOfSample).ToList();
            segments[0].Insert(0, rows[0].middle);
            rows.ForEach(AddRow);
            AddMesh(new RoadMeshData(rows, UvSteps.LastOrDefault(), terrainData.roadData.uvLengthMultiplier));
            firstSample += count;
        }
    }

    private RoadRow RowOfSample(int index)
    {
        Vector3 Sample(int i) => listeAllPoints[Scalar.Wrap(i, listeAllPoints.Count)].value;
        return RoadRow.Across(Sample(index - 1), Sample(index), Sample(index + 1), terrainData.roadData.roadWidth);
    }

    private void AddRow(RoadRow row)
    {
        if (allMiddlePoints.Count > 0 && (row.middle.Near(allMiddlePoints[^1]) || row.middle.Near(allMiddlePoints[0])))
            return;

        allLeftPoints.Add(row.left);
        allMiddlePoints.Add(row.middle);
        allRightPoints.Add(row.right);
    }

    private void AddMesh(RoadMeshData data)
    {
        var piece = Owner.AddChild($"roadMesh_{roadMeshes.Count}").Add(new RoadMesh { roadMeshData = data });
        piece.CreateMe(roadMaterial);
        roadMeshes.Add(piece);
        UvSteps.Add(data.uvs[^1].Y);
    }

    /// <summary>The first surface runs from the second piece to the level's ratio, and the shader changes with it.</summary>
    private void SetUvChangeTextureAndPhysicsMats()
    {
        var road = terrainData.roadData;
        var lastChanged = (int)(road.changeTextureFirstRatio * roadMeshes.Count);
        foreach (var (index, piece) in roadMeshes.Index())
            piece.meshCollider.Material = index >= 1 && index <= lastChanged ? road.roadPhysicMaterial : road.roadPhysicMaterial2;
        roadMaterial.Set("_ChangeTexturePos0", UvSteps[0]).Set("_ChangeTexturePos1", UvSteps[lastChanged]);
    }

    private SceneObject CreateMinimapRoad()
    {
        var minimap = Scene.FindObject(MINIMAP_NAME) ?? new SceneObject(MINIMAP_NAME);
        foreach (var (index, piece) in roadMeshes.Index())
            piece.DuplicateForMinimap(minimap, index * NB_PORTION_PER_MESH);
        MeshCombine.CombineMeshInsideGo(minimap, Resources.Require<Material>("Materials/UnlitWhite"), keepGo: false);
        minimap.Layer = Layers.RoadForMinimap;
        return minimap;
    }
}
