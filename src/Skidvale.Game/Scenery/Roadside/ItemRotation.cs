/*
 * Holds the rotation texts that rules read from JSON carry in typeRotation, so changing a value
 * here means changing the rule file too.
 */
namespace Skidvale.Game.Scenery;

/// <summary>The orientation rules of a <see cref="RoadItem"/>.</summary>
public static class ItemRotation
{
    public const string AlongRoad = "LOOK_AT_NEXT_POINT";
    public const string AcrossRoad = "LOOK_AT_OTHER_SIDE_Y";
    public const string Random = "RANDOM";
    public const string RandomYaw = "RANDOM_Y";

    public static readonly IReadOnlyList<string> All = [AlongRoad, AcrossRoad, Random, RandomYaw];
}
