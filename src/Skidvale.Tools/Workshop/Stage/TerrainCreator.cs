namespace Skidvale.Tools.Workshop;

/// <summary>The level editor's way into a stage: it builds a level's terrain and road, in full detail and with no race.</summary>
public sealed class TerrainCreator : Component
{
    public MyTerrainData terrainData = MyTerrainData.Create();

    private (string Folder, int Region, int Level)? last;

    /// <summary>A level that has no file yet starts as an empty one, which shows nothing.</summary>
    public void CreateOrEditTerrain(string folderName, int regionNum, int levelNum)
    {
        last = (folderName, regionNum, levelNum);
        terrainData = MyTerrainData.Load(folderName, $"Region{regionNum}/level{levelNum}") ?? MyTerrainData.Create();
        Rebuild();
    }

    /// <summary>Reads the level's file again.</summary>
    public void RefreshInEditMode()
    {
        if (last is var (folder, region, level))
            CreateOrEditTerrain(folder, region, level);
    }

    /// <summary>The terrain is made anew as well, or the old road's hollow would stay in it.</summary>
    public void CreateRandomRoad()
    {
        Chance.SeedFromClock();
        RoadManager.CreateRandomRoad(terrainData);
        Rebuild();
    }

    /// <summary>Shows the level as it now is in memory.</summary>
    public void Rebuild()
    {
        Scene.FindObject(TerrainManager.OBJECT_NAME)?.DestroyNow();
        Scene.FindObject(RoadMeshManager.OBJECT_NAME)?.DestroyNow();
        if (terrainData.FindFault() is { } fault)
            Log.Warning($"The level cannot be shown: {fault}.");
        else
            new SceneObject(TerrainManager.OBJECT_NAME).Add(new TerrainManager()).InitForEditMode(terrainData);
    }
}
