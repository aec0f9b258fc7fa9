namespace Skidvale.Game.Data;

/// <summary>One world (a region) of a race mode.</summary>
public sealed class WorldData
{
    public bool locked;
    public bool doneOnce;
    public string worldName = "";
    public LevelData[] levelDatas = [];
}
