namespace Skidvale.Game.Data;

/// <summary>A place where the player left the road.</summary>
public sealed class DangerZone
{
    private const int InitialPower = 20;
    private const int PowerStep = 15;
    private const int MaxPower = 90;
    private const float SecondsBetweenSteps = 15_000;

    public int outRoadPointIndex;
    public int power;
    public string worldName = "";
    public string levelName = "";

    /// <summary>Game time, in seconds, of the zone's creation or last strengthening.</summary>
    public float lastTimeAddedPower;

    /// <summary>A zone on the selected level.</summary>
    public DangerZone(int outRoadPointIndex)
    {
        this.outRoadPointIndex = outRoadPointIndex;
        power = InitialPower;
        worldName = LevelManager.instance.selectedWorldData.worldName;
        levelName = LevelManager.instance.selectedLevelData.levelName;
        lastTimeAddedPower = Time.Now;
    }

    private DangerZone()
    {
    }

    public void AddPower()
    {
        if (power == MaxPower || Time.Now < lastTimeAddedPower + SecondsBetweenSteps)
            return;

        power = Math.Min(power + PowerStep, MaxPower);
        lastTimeAddedPower = Time.Now;
    }
}
