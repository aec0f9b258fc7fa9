namespace Skidvale.Game.Race;

/// <summary>The facts of how a race ended, ready for an analytics service. Nothing sends them anywhere.</summary>
public sealed class AnalyticsEventInfo : Component
{
    public bool started;
    public bool finished;
    public int turnCompleted;
    public int totalTurns;

    /// <summary>The race time, or for a race that was abandoned the seconds spent in its scene.</summary>
    public float myTime;
    public readonly string raceType = LevelManager.instance.selectedGlobalWorldData.eventName;
    public readonly string world = LevelManager.instance.selectedWorldData.worldName;
    public readonly string level = LevelManager.instance.selectedLevelData.levelName;

    private readonly float sceneLoadTime = Time.Now;

    protected override void OnDisable()
    {
        if (!finished)
            myTime = Time.Now - sceneLoadTime;
    }
}
