/*
 * Describes three regions as fixed styles and builds a roadless level from a style, a recipe and a
 * seed. NewLevel uses that one seed for the terrain noise, the trees and the level itself, and
 * sets the 10 chunks and settled seeds that LevelRules demands. Each profile point is stored as
 * height divided by noise, so no point may have a noise value of 0. The profiles top out at 99,
 * 100 and 96 m, below the 102 m that LevelRules allows.
 */
namespace Skidvale.Tools.Levels;

/// <summary>What all the levels of a region have in common.</summary>
public sealed record RegionStyle
{
    /// <summary>Rolling meadows between rounded, craggy hills.</summary>
    public static readonly RegionStyle Alpine = new()
    {
        Nature = "alpine", Ground = "grass", LooseSurface = "gravel", Trees = 30000,
        Noise = (140, 5, 0.42f),
        Profile = [(0.05f, 1), (0.3f, 8), (0.52f, 18), (0.61f, 25), (0.68f, 48), (0.77f, 79), (0.92f, 94), (1.3f, 99)],
        Grass = GrassOf(1, 0.6f, "3f7a30", "86bd47", "b3c454"),
    };

    /// <summary>A dry floor between sheer, stepped mesas.</summary>
    public static readonly RegionStyle Canyon = new()
    {
        Nature = "canyon", Ground = "sand", LooseSurface = "gravel", Trees = 5000,
        Noise = (125, 5, 0.46f),
        Profile =
        [
            (0.05f, 1), (0.3f, 7), (0.56f, 17), (0.61f, 21), (0.64f, 31), (0.66f, 58), (0.68f, 64), (0.73f, 67), (0.76f, 90),
            (0.8f, 95), (1.3f, 100),
        ],
        Grass = GrassOf(0.35f, 0.1f, "a3753f", "d9c27a", "a8a35c"),
    };

    /// <summary>Soft, wooded hills.</summary>
    public static readonly RegionStyle Snow = new()
    {
        Nature = "snow", Ground = "snow", LooseSurface = "packedSnow", Trees = 32000,
        Noise = (125, 4, 0.45f),
        Profile = [(0.05f, 1), (0.3f, 9), (0.55f, 19), (0.64f, 27), (0.76f, 62), (0.9f, 84), (1.3f, 96)],
        Grass = GrassOf(0.15f, 0.05f, "8a7350", "b39e73", "d9c08a"),
    };

    private const string Surfaces = "physicMaterials/";

    /// <summary>
    /// Chooses the ground and road looks and, together with the recipe's light, the sky, so a new
    /// value must be known to StageLooks and Skies too.
    /// </summary>
    public required string Nature { get; init; }

    public required string Ground { get; init; }

    /// <summary>
    /// Appended to Surfaces to give the road's first physics material; tarmac is the second, and
    /// the recipe's Loose sets the share between them.
    /// </summary>
    public required string LooseSurface { get; init; }

    /// <summary>Attempts to plant a tree.</summary>
    public required int Trees { get; init; }

    /// <summary>
    /// Shapes the raw noise, which Profile then maps to metres. In Alpine a noise of 0.3 stands for
    /// 8 m and is stored as 26.7, since 26.7 times 0.3 gives 8 back.
    /// </summary>
    public required (float Scale, int Octaves, float Persistance) Noise { get; init; }

    /// <summary>The height in metres for each noise value; most of the terrain lies between 0.3 and 0.7.</summary>
    public required (float Noise, float Height)[] Profile { get; init; }

    /// <summary>
    /// Goes into the level as it is, so neither recipe nor seed alters it.
    /// </summary>
    public required GrassSettings Grass { get; init; }

    /// <summary>A level with its terrain and looks, but no road yet.</summary>
    public MyTerrainData NewLevel(LevelRecipe recipe, int seed) => new()
    {
        natureType = Nature,
        groundType = Ground,
        nbChuncksOnLine = 10,
        mapMaterialPath = StageLooks.Ground(Nature),
        transparentMaterialPath = "Materials/Foliage",
        skyboxMaterialPath = Skies.PathOf(Nature, recipe.Light),
        heightMapSettings = new HeightMapSettings
        {
            noiseSettings = new() { scale = Noise.Scale, octaves = Noise.Octaves, persistance = Noise.Persistance, seed = seed },
            heightMultiplier = 1,
            heightCurve = Curve.Smooth([.. Profile.Select(point => (point.Noise, point.Height / point.Noise))]),
        },
        roadData = new RoadData
        {
            roadWidth = recipe.RoadWidth,
            roadMaterialPath = StageLooks.Road(Nature),
            roadPhysicMaterialPath = Surfaces + LooseSurface,
            roadPhysicMaterial2Path = Surfaces + "tarmac",
            changeTextureFirstRatio = recipe.Loose,
        },
        treeSettings = new TreeSettings { levelResolution = Trees, seed = seed },
        grassSettings = Grass,
        globalSeed = seed,
        seedRandomized = true,
    };

    /// <summary>
    /// Runs while the static styles are being initialised, so it must not read a static field
    /// declared below them, which would still be unset. Colours are six hex digits without a
    /// leading sign.
    /// </summary>
    private static GrassSettings GrassOf(float onFlat, float onSlopes, string root, string tip, string otherTip) => new()
    {
        _FlatHeightInfluence = onFlat,
        _MediumHeightInfluence = onSlopes,
        _Color1 = Color.Hex(root),
        _Color2 = Color.Hex(tip),
        _Color3 = Color.Hex(otherTip),
    };
}
