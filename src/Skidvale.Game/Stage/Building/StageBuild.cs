namespace Skidvale.Game.Stage;

/// <summary>Builds a race's stage in sixteen steps, with a frame between them so that the progress bar moves.</summary>
public sealed class StageBuild(TerrainManager terrain, string levelPath)
{
    private const float StepWait = 0.01f;

    /// <summary>More than there are steps: the bar jumps to its end with the last one.</summary>
    private const int ProgressSteps = 20;

    public IEnumerator<Wait> ManageSteps()
    {
        var progressBar = Scene.Find<GameProgressBar>();
        progressBar?.InitMe(ProgressSteps);
        Time.Scale = 1;
        foreach (var (index, (name, work)) in Steps().Index())
        {
            yield return Wait.Seconds(StepWait);
            terrain.currentStep = $"{index}:{name}";
            Log.Debug($"Stage step {terrain.currentStep}");
            if (!Attempt(work))
                yield break;
            progressBar?.UpdateProgressBar(terrain.finished);
        }

        Attempt(HandOverToRace);
    }

    private (string Name, Action Work)[] Steps() =>
    [
        ("MyTerrainData.Load", LoadLevel),
        ("InitAll", Seeded(() => terrain.InitAll(false))),
        ("roadMeshManager", Seeded(() => terrain.roadMeshManager.CreateOrUpdateAll())),
        ("ValidateVerticesHeights", Seeded(SettleGround)),
        ("borderColliderSpawner", Seeded(() => Scene.Require<BorderColliderSpawner>().InitMe(terrain))),
        ("objectSpawner", Seeded(() => Scene.Require<BunchTreeSpawner>().InitMe(terrain))),
        ("signSpawner", Seeded(() => Scene.Require<SignSpawner>().InitMe(terrain))),
        ("checkPointSpawner", Seeded(() => Scene.Require<CheckPointSpawner>().InitMe(terrain))),
        ("none", () => { }),
        ("cross:waypointSpawner", Seeded(SpawnWaypoints)),
        ("geoTextureMaker", Seeded(() => Scene.Require<GeoTextureMaker>().InitMe(terrain))),
        ("meshReductor", Seeded(() => Scene.Require<MeshReductor>().InitMe(terrain))),
        ("CombineChunksStillInside", Seeded(terrain.CombineChunksStillInside)),
        ("spawnManager", Seeded(() => Scene.Require<SpawnManager>().InitMe(terrain))),
        ("CreateHeightMapsForGrassHeight", Seeded(MeasureGrassAndBends)),
        ("last", Seeded(() => terrain.finished = true)),
    ];

    /// <summary>Every step starts from the level's seed, so that what it draws does not depend on the steps before it.</summary>
    private Action Seeded(Action work) => () =>
    {
        Chance.Seed(terrain.terrainData.globalSeed);
        work();
    };

    /// <summary>A step that fails sends the player back to the menus, or the loading screen would stay for ever.</summary>
    private bool Attempt(Action work)
    {
        try
        {
            work();
            return true;
        }
        catch (Exception exception)
        {
            var text = MultiLang.instance.getText("levelDamaged");
            ContentWatch.instance.AbandonScene(exception is ContentException fault ? $"{text}\n{fault.File}" : text);
            Log.Error($"{levelPath} failed in step {terrain.currentStep}.", exception);
            return false;
        }
    }

    private void LoadLevel()
    {
        // The last stage must be gone before this one grows, or memory has to hold both.
        GC.Collect();
        var file = $"{MyTerrainData.FOLDER}/{levelPath}.json";
        var level = MyTerrainData.Load(levelPath) ?? throw ContentException.Missing(file);
        terrain.terrainData = level.FindFault() is { } fault ? throw ContentException.Damaged(file, fault) : level;
        Chance.Seed(level.globalSeed);
    }

    private void SettleGround()
    {
        terrain.ValidateVerticesHeights();
        Scene.Require<Landscape>().InitMe(terrain);
    }

    private void SpawnWaypoints()
    {
        if (LevelManager.instance.selectedGlobalWorldData.isCross || VirageManager.recording is not null)
            Scene.Require<WaypointsSpawner>().InitMe(terrain);
    }

    private void MeasureGrassAndBends()
    {
        terrain.CreateHeightMapsForGrassHeight();

        // The bend recorder wants to see where drivers who have no brake zones leave the road.
        if (VirageManager.instanceOrNull is null)
            Scene.Require<VirageColliderSpawner>().SpawnAll();
    }

    private void HandOverToRace()
    {
        // From here on, what happens should differ from race to race.
        Chance.SeedFromClock();
        ShadowSurface.instanceOrNull?.CreateAllPoints();
        VehicleInGameSpawner.instanceOrNull?.InitMe();
        Scene.Require<PlayModeTerrainLoader>().ShowGame();
        ParametersManager.instance.InitMeFromGame();
        ParametersManager.instance.InitMusicAndSoundControlsDelayed();
        Scene.FindAll<Sky>(includeInactive: true).ForEach(sky => sky.Material = terrain.terrainData.skyboxMaterial);
        terrain.roadMeshManager.SetGeoTexturesToRoad(terrain.mapMaterial);
        terrain.CleanMemory();
        MobileAdsManager.instance.havePlayedGame = true;
    }
}
