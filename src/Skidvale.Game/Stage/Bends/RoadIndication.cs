namespace Skidvale.Game.Stage;

/// <summary>How the road turns at one middle point.</summary>
public sealed class RoadIndication(Direction direction, int level, Vector3 position, int index)
{
    public const int STRAIGHT_LEVEL = 7;

    public readonly Direction direction = direction;

    /// <summary>From 0, the sharpest bend, to 7, straight road.</summary>
    public readonly int level = level;
    public readonly Vector3 position = position;

    /// <summary>Counted in middle points from the start line.</summary>
    public readonly int index = index;

    /// <summary>Metres from the previous middle point.</summary>
    public float distance;
}
