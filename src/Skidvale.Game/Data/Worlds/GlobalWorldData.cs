namespace Skidvale.Game.Data;

/// <summary>One race mode: its worlds, and the rules that unlock them.</summary>
public sealed class GlobalWorldData
{
    /// <summary>One of the mode names of <see cref="LevelManager"/>.</summary>
    public string eventName = "";

    public WorldProgressionInfos worldProgressionInfos = new();
    public LevelProgressionInfos levelProgressionInfos = new();
    public WorldData[] worldDatas = [];

    public bool isCross => eventName == LevelManager.CROSS;
    public bool isChampionat => eventName == LevelManager.CHAMPIONAT;
    public bool isContreLaMontre => eventName == LevelManager.CONTRELAMONTRE;
}
