namespace Skidvale.Game.Data;

/// <summary>The race that the player has chosen. The menus write it, the race reads it, and none of it is saved.</summary>
public sealed class LevelManager : KeptSingleton<LevelManager>
{
    public const string CHAMPIONAT = "Championat";
    public const string CONTRELAMONTRE = "ContreLaMontre";
    public const string CROSS = "Cross";
    public const string MULTIPLAYER = "Multiplayer";
    public const string GARAGE = "Garage";

    public RegionListLoader.EventType eventType;
    public DifficultyLevel difficultyLevel;

    // These three point into the player record, so results written to them are saved. Until the player chooses, they are
    // empty records that belong to nothing.
    public GlobalWorldData selectedGlobalWorldData = new();
    public WorldData selectedWorldData = new();
    public LevelData selectedLevelData = new();

    public int worldDataIndex;
    public int levelDataIndex;

    /// <summary>A level is chosen, so choosing a car starts the race.</summary>
    public bool readyToLaunchGame;

    /// <summary>A car was chosen first, so choosing a level goes on to the race.</summary>
    public bool justSelectedCar;

    /// <summary>The player is going on from a finished race, so choosing a difficulty starts the next at once.</summary>
    public bool isContinuing;

    public enum DifficultyLevel
    {
        EASY,
        NORMAL,
        HARD,
    }

    public void SelectMode(RegionListLoader.EventType mode)
    {
        eventType = mode;
        selectedGlobalWorldData = DataManager.instance.playerData.GetModeData(mode);
    }

    /// <summary>Selects a world of the selected mode.</summary>
    public void SelectWorld(int worldIndex)
    {
        worldDataIndex = worldIndex;
        selectedWorldData = selectedGlobalWorldData.worldDatas[worldIndex];
    }

    /// <summary>Selects a level of the selected world.</summary>
    public void SelectLevel(int levelIndex)
    {
        levelDataIndex = levelIndex;
        selectedLevelData = selectedWorldData.levelDatas[levelIndex];
    }

    /// <summary>Selects the last open level before the selected world's first locked one.</summary>
    public void AutoSelectNextLevel()
    {
        var openLevels = selectedWorldData.levelDatas.TakeWhile(level => !level.locked).Count();
        SelectLevel(Math.Max(openLevels - 1, 0));
    }

    /// <summary>Online races run on the time trial's levels; <see cref="eventType"/> keeps the menus' last choice.</summary>
    /// <returns>False, with nothing changed, when the indexes, which come from another player, name no level.</returns>
    public bool SelectWorldAndLevelForMultiplayer(int worldIndex, int levelIndex)
    {
        var mode = DataManager.instance.playerData.contreLaMontreData;
        var world = mode.worldDatas.Take(DataManager.maxAvailableWorlds).ElementAtOrDefault(worldIndex);
        if (world?.levelDatas.ElementAtOrDefault(levelIndex) is null)
            return false;

        selectedGlobalWorldData = mode;
        SelectWorld(worldIndex);
        SelectLevel(levelIndex);
        return true;
    }

    /// <summary>A time trial of one of the first worlds, for an online room. False when the save has no level to offer.</summary>
    public bool SelectRandomWorldAndLevel()
    {
        var worlds = DataManager.instance.playerData.contreLaMontreData.worldDatas.Take(DataManager.maxAvailableWorlds)
            .Select((world, index) => (world, index)).Where(entry => entry.world?.levelDatas is { Length: > 0 }).ToList();
        if (worlds.Count == 0)
            return false;

        var (chosen, worldIndex) = worlds[Chance.Range(0, worlds.Count)];
        return SelectWorldAndLevelForMultiplayer(worldIndex, Chance.Range(0, chosen.levelDatas.Length));
    }
}
