namespace Skidvale.Game.Stage;

/// <summary>One bend. Its indexes count middle points from the start line.</summary>
public sealed class VirageGroup(Direction direction, float distance, int startIndex)
{
    /// <summary>The way the bend's first point turns.</summary>
    public readonly Direction direction = direction;

    /// <summary>The level of its sharpest point: 0 is the sharpest, 6 the gentlest.</summary>
    public int level;

    /// <summary>Two to three times its length in metres, because the analysis appends its points on each of its laps.</summary>
    public float length;

    /// <summary>Metres of straight road before it.</summary>
    public readonly float distance = distance;
    public readonly int startIndex = startIndex;
    public int endIndex;
    public readonly List<RoadIndication> roadIndications = [];

    public UiIndicator? uiIndicator;

    /// <summary>Where the trigger that announces it stands.</summary>
    public int spawnIndex;

    public void AddPoint(RoadIndication indication)
    {
        level = roadIndications.Count == 0 ? indication.level : Math.Min(level, indication.level);
        length += indication.distance;
        endIndex = indication.index;
        roadIndications.Add(indication);
    }

    public override string ToString() => FormattableString.Invariant(
        $"distance: {distance} - {direction}{level} - length:{length}") + FormattableString.Invariant(
        $" - startIndex:{startIndex} - endIndex:{endIndex} - spawnIndex:{spawnIndex}");
}
