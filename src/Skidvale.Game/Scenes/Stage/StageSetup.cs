namespace Skidvale.Game.Scenes;

/// <summary>The race scene's share of stage building: the sun, the spawners that the build calls, and what starts it.</summary>
public static class StageSetup
{
    /// <summary>
    /// The boundaries between levels fall at radii of about 24, 33, 45, 62, 85, 117 and 160 m. Every bend adds to the time
    /// targets, so look at the season tool's table after a change.
    /// </summary>
    private static readonly float[] BendValues = [0.483f, 0.352f, 0.257f, 0.187f, 0.136f, 0.099f, 0.072f, 0.053f];

    /// <summary>Km/h, for about 1.25 g at each level's tightest radius.</summary>
    private static readonly float[] BendSpeeds = [62, 68, 74, 85, 99, 116, 137];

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
        var waypoints = new SceneObject("Waypoints").Add(new Torq_AIWaypointsContainer());
        spawners.Add(new WaypointsSpawner { waypointContainer = waypoints });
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
        var sun = landscape.AddChild("Sun").Add(new Light());
        landscape.Add(new Landscape { sun = sun, atmosphere = landscape.Add(new Atmosphere()) });
    }
}
