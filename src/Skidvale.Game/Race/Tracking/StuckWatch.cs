namespace Skidvale.Game.Race;

/// <summary>
/// Counts how often a car is found crawling. After an alarm it looks less eagerly, until the car is up to speed.
/// </summary>
public sealed class StuckWatch(int slowChecksAllowed)
{
    private const float CrawlingSpeed = 10f;
    private const float CruisingSpeed = 30f;
    private const int compteurLimitFast = 5;
    private const int compteurLimitSlow = 15;
    private const float timeAfterResetFast = 1f;
    private const float timeAfterResetSlow = 10f;

    private int compteurStuck;
    private int compteurLimit = compteurLimitFast;
    private float timeAfterReset = timeAfterResetSlow;
    private int timeNoMove;

    public static bool IsCrawling(float speed) => speed < CrawlingSpeed;

    /// <summary>Call every frame. <paramref name="calmSeconds"/> is the time since the race start or the last reset.</summary>
    public bool IsCheckDue(float speed, float calmSeconds)
    {
        if (speed > CruisingSpeed)
            (compteurLimit, timeAfterReset) = (compteurLimitFast, timeAfterResetFast);
        if (++compteurStuck < compteurLimit)
            return false;

        (compteurStuck, compteurLimit) = (0, compteurLimitFast);
        return calmSeconds >= timeAfterReset;
    }

    /// <summary>One check: true when the car has now been found crawling too often. Slow checks add up over the race.</summary>
    public bool FindsStuck(float speed)
    {
        if (!IsCrawling(speed) || ++timeNoMove <= slowChecksAllowed)
            return false;

        timeNoMove = 0;
        return true;
    }

    public void Relax() => (compteurLimit, timeAfterReset) = (compteurLimitSlow, timeAfterResetSlow);
}
