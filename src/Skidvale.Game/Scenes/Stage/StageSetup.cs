namespace Skidvale.Game.Scenes;

/// <summary>The race scene's share of stage building: the sun, the spawners that the build calls, and what starts it.</summary>
public static class StageSetup
{
    /// <summary>The boundaries between levels fall at radii of about 39, 54, 75, 104, 147, 220 and 400 m.</summary>
    private static readonly float[] BendValues = [0.3f, 0.21f, 0.155f, 0.11f, 0.08f, 0.055f, 0.035f, 0.015f];

    /// <summary>Km/h, for a little under 1 g on tarmac.</summary>
    private static readonly float[] BendSpeeds = [62, 72, 84, 98, 116, 138, 168];

    public static void Build(IndcatorGroup[] bendIndicators)
    {
        AddLandscape();
        var spawners = new SceneObject("StageSpawners");
        spawners.Add(new BorderColliderSpawner
        {
            wallTemplate = StageTemplates.Wall(() => new BorderCollider()),
            recordingLines =
            [
                ("viragesLevel0", StageTemplates.StrayLine(maximumSpeed: 130), 0.2f),
                ("viragesLevel1", StageTemplates.StrayLine(maximumSpeed: 100), 0.5f),
                ("viragesLevel2", StageTemplates.StrayLine(maximumSpeed: 70), 0.7f),
                ("backOnRoad", StageTemplates.Wall(() => new BackOnRoad()), -0.5f),
            ],
        });
        spawners.Add(NewSignSpawner());
        spawners.Add(new CheckPointSpawner
        {
            checkPointTemplate = StageTemplates.CheckPoint,
            startMarkers = StageTemplates.Gantry("start"),
            intermediateMarkers = StageTemplates.Gantry("split"),
        });
        spawners.Add(new GeoTextureMaker { paletteImage = Resources.Require<Texture>("stage/slopePalette") });

        // A car is only put back at the edge walls, so the ground must be solid until beyond them.
        spawners.Add(new MeshReductor { roadMargin = 55 });
        spawners.Add(new WaypointsSpawner { waypointContainer = new SceneObject("Waypoints").Add(new Torq_AIWaypointsContainer()) });
        spawners.Add(NewBendAnalyser()).indcatorGroups = bendIndicators;
        spawners.Add(new VirageColliderSpawner());
        new SceneObject("TerrainLoader").Add(new PlayModeTerrainLoader { uiBloqueur = StageLoadingScreen.Build() });
    }

    public static VolantDebug NewBendAnalyser() => new()
    {
        angles = BendValues,
        maximumSpeeds = BendSpeeds,
        virageImageCollider = StageTemplates.Indicator,
        brakeZonePrefab = StageTemplates.BrakeZone,
    };

    public static SignSpawner NewSignSpawner() => new()
    {
        virageGauche = StageTemplates.BendSign(Direction.LEFT),
        virageDroite = StageTemplates.BendSign(Direction.RIGHT),
        virageImageCollider = StageTemplates.Indicator,
    };

    private static void AddLandscape()
    {
        var landscape = new SceneObject("Landscape");
        landscape.Add(new Landscape { sun = landscape.AddChild("Sun").Add(new Light()), atmosphere = landscape.Add(new Atmosphere()) });
    }
}
