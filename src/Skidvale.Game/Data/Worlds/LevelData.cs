namespace Skidvale.Game.Data;

/// <summary>One level of a race mode, with the player's results on it. Times are in seconds.</summary>
public sealed class LevelData
{
    public bool locked;

    /// <summary>The player has finished it at least once.</summary>
    public bool doneOnce;

    public int laps;

    /// <summary>Number of opponents.</summary>
    public int concurents;

    public string levelName = "";
    public float targetTime;

    /// <summary>The player's best time; -1 for none.</summary>
    public float record;

    /// <summary>Laps of the race that set the record; -1 for none.</summary>
    public int lapsOnRecord;

    /// <summary>Difficulty of the race that set the record; null or empty for none.</summary>
    public string? difficultyLevel;

    public int stars;
    public TableauTemps tableauTemps = new();

    /// <summary>The ghost of the record run of a time trial.</summary>
    public PhantomTimeData? phantomTimeData;

    public PhysicMaterialData physicMaterialData = new();
}
