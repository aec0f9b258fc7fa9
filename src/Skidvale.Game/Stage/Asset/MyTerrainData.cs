using System.Text.Json.Serialization;

namespace Skidvale.Game.Stage;

/// <summary>Everything that a level's stage is built from. It is stored as JSON, with materials named by path.</summary>
public sealed class MyTerrainData
{
    public const string FOLDER = "TerrainDatas";

    private const int SeedRange = 77777;

    /// <summary>Far beyond any real level: it keeps a damaged file from asking for a build that would never end.</summary>
    private const float LongestRoad = 50_000;

    /// <summary>The kind of landscape, which chooses the trees and the roadside.</summary>
    public string natureType = "";

    /// <summary>The name of the terrain's surface material.</summary>
    public string groundType = "";
    public int nbChuncksOnLine;

    [JsonPropertyName("mapMaterial")]
    public string mapMaterialPath = "";

    [JsonPropertyName("transparentMaterial")]
    public string transparentMaterialPath = "";

    /// <summary>Also names the level's <see cref="Daylight"/>.</summary>
    [JsonPropertyName("skyboxMaterial")]
    public string skyboxMaterialPath = "";
    public float fakeShadowStrength = 1;
    public MeshSettings meshSettings = new();
    public HeightMapSettings heightMapSettings = new();
    public TextureData textureData = new();
    public RoadData roadData = new();
    public TreeSettings treeSettings = new();
    public SpawnSettings spawnSettings = new();
    public GrassSettings grassSettings = new();

    /// <summary>Seeds the shared generator before every step of the build.</summary>
    public int globalSeed;

    /// <summary>The middle point on which the start line lies.</summary>
    public int startPointIndex;

    /// <summary>The seeds are settled, so the level is the same on every play.</summary>
    public bool seedRandomized;

    [JsonIgnore]
    public Material mapMaterial => Resources.Require<Material>(mapMaterialPath);

    [JsonIgnore]
    public Material transparentMaterial => Resources.Require<Material>(transparentMaterialPath);

    [JsonIgnore]
    public Material skyboxMaterial => Resources.Require<Material>(skyboxMaterialPath);

    /// <param name="levelPath">The world's name, a slash and the level's name.</param>
    public static MyTerrainData? Load(string levelPath) => Load(FOLDER, levelPath);

    /// <summary>Null when there is no such level.</summary>
    public static MyTerrainData? Load(string terrainFolder, string levelPath)
    {
        Log.Debug($"Loading {levelPath} from {terrainFolder}");
        var level = Resources.LoadJson<MyTerrainData>($"{terrainFolder}/{levelPath}");
        if (level is { seedRandomized: false, isComplete: true })
            level.DrawSeeds();
        return level;
    }

    public static MyTerrainData Create() => new();

    /// <summary>A file can hold null where the fields' types promise otherwise.</summary>
    private bool isComplete => this is
    {
        natureType: not null, groundType: not null, mapMaterialPath: not null, transparentMaterialPath: not null,
        skyboxMaterialPath: not null, meshSettings: not null, spawnSettings: not null, grassSettings: not null,
        heightMapSettings: { noiseSettings: not null, heightCurve.Keys: not null },
        textureData.layers: not null, treeSettings.treeConfig: not null,
        roadData: { roadPoints: not null, spawnPoints: not null, roadMaterialPath: not null },
        roadData: { roadPhysicMaterialPath: not null, roadPhysicMaterial2Path: not null },
    }
        && !roadData.roadPoints.Contains(null!) && !roadData.spawnPoints.Contains(null!) && !textureData.layers.Contains(null!);

    /// <summary>Why no stage can be built from it, or null when one can. Its numbers keep to <see cref="LevelBounds"/>.</summary>
    public string? FindFault()
    {
        if (!isComplete)
            return "a record is missing";
        if (LevelBounds.FindFault(this) is { } outside)
            return outside;

        var points = roadData.roadPoints;
        if (points.Where((point, i) => point.index != i).Any())
            return "the road's control points must be numbered in order";
        if (points.Zip([.. points[1..], points[0]], (from, to) => from.GetApproximativeDistance(to)).Sum() is not <= LongestRoad)
            return "the road is too long";

        var onRoad = startPointIndex >= 0 && startPointIndex < points.Sum(point => point.GetPointsToNext(this).Length);
        return onRoad ? null : "the start is not on the road";
    }

    private void DrawSeeds()
    {
        var noise = heightMapSettings.noiseSettings;
        globalSeed = Chance.Range(0, SeedRange);
        noise.seed = Chance.Range(0, SeedRange);
        noise.offset = new Vector2(Chance.Range(0, SeedRange), Chance.Range(0, SeedRange));
        treeSettings.seed = Chance.Range(0, SeedRange);
        seedRandomized = true;
    }
}
