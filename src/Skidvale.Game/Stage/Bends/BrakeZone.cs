namespace Skidvale.Game.Stage;

/// <summary>A trigger before a bend that tells a computer driver how fast it may enter.</summary>
public sealed class BrakeZone : Component, ITriggerListener
{
    /// <summary>What the bend recorder found, in km/h. Races do not read it.</summary>
    public float maximumSpeed;

    /// <summary>The zone's number and its middle point, as the bend recorder gave them.</summary>
    public int myIndice = -1;
    public int roadPointIndex;
    public VirageGroup? virageGroup;

    /// <summary>A bend whose <see cref="VirageGroup.length"/> exceeds this gets less than its level's speed.</summary>
    public float baseLength = 250;

    public void InitMe(VirageGroup group) => virageGroup = group;

    /// <summary>In km/h.</summary>
    public float LimitFor(VirageGroup group) =>
        MathF.Min(1, baseLength / group.length) * VolantDebug.instance.maximumSpeeds[group.level];

    public void OnTriggerEntered(Collider other)
    {
        if (GlobalTimeManager.instance.finished || virageGroup is null || other.GetInParents<AiController>() is not { } driver)
            return;

        driver.maximumSpeedInBrakeZone = LimitFor(virageGroup);
        driver.inBrakeZone = true;
    }
}
