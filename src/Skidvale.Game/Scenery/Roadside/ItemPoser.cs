using static Skidvale.Game.Scenery.SpawnManager;

namespace Skidvale.Game.Scenery;

/// <summary>Works out where an item stands and how it is turned. The order of its random draws is part of every level.</summary>
public sealed class ItemPoser(RoadEdges road)
{
    /// <summary>Kept from item to item: a rule with no orientation of its own takes the last one.</summary>
    private Quaternion aim = Quaternion.Identity;

    /// <summary>Draws all that posing an item takes, in the order that is part of every level, and measures nothing.</summary>
    public static ItemDraws Draw(RoadItem rule, ItemSpot spot)
    {
        var scaleFirst = rule.pooled || rule.mobile;
        var scale = scaleFirst ? DrawScale(rule) : 0;
        var distance = spot.row is null ? DrawDistance(rule) : 0;
        var neighbourDistance = DrawDistance(rule);
        var rotation = rule.typeRotation switch
        {
            ItemRotation.Random => DrawRotation(),
            ItemRotation.RandomYaw => Quaternion.Around(Vector3.Up, Chance.Range(0, 360)),
            _ => Quaternion.Identity,
        };
        return new ItemDraws(scaleFirst ? scale : DrawScale(rule), distance, neighbourDistance, rotation);
    }

    /// <summary>The item's point before it is seated on the ground, and the neighbouring point that it may face.</summary>
    public (Vector3 Point, Vector3 Neighbour) Points(ItemSpot spot, ItemDraws draws)
    {
        var step = spot.side == Side.LEFT ? 1 : -1;
        return (spot.row?[spot.index] ?? road.Beside(spot.index, spot.side, draws.distance),
            spot.row?[spot.index - step] ?? road.Beside(spot.index + step, spot.side, draws.neighbourDistance));
    }

    /// <summary>Whether the pose needs the ground under the neighbouring point too.</summary>
    public static bool LooksAlongRoad(RoadItem rule) => rule.typeRotation == ItemRotation.AlongRoad;

    /// <summary>
    /// The pose of an item seated at <paramref name="position"/>. Items must be posed in the order of their draws, for a
    /// rule with no orientation of its own takes the last one.
    /// </summary>
    /// <param name="seatedNeighbour">The ground under the neighbour, for a rule that looks along the road.</param>
    public ItemPose Pose(
        RoadItem rule, ItemSpot spot, ItemDraws draws, Vector3 position, Vector3 neighbour, Vector3 seatedNeighbour)
    {
        aim = rule.typeRotation switch
        {
            // Seated like the item itself, or a wall on a bank would pitch towards the height of the road.
            ItemRotation.AlongRoad => Quaternion.Looking(seatedNeighbour - position),

            // Upright, however far above or below the road it stands.
            ItemRotation.AcrossRoad when spot.row is null => Quaternion.Looking((Across(spot) - position).WithY(0)),
            ItemRotation.AcrossRoad => Quaternion.Looking(Vector3.Cross(neighbour - position, Vector3.Up)),
            ItemRotation.Random or ItemRotation.RandomYaw => draws.rotation,
            _ => aim,
        };
        return new ItemPose(position, aim, draws.scale);
    }

    private static float DrawScale(RoadItem rule) =>
        rule.scaleMin < rule.scaleMax ? Chance.Range(rule.scaleMin, rule.scaleMax) : rule.scaleMin;

    private static float DrawDistance(RoadItem rule) =>
        rule.eloignementMin == rule.eloignementMax ? rule.eloignementMin : Chance.Range(rule.eloignementMin, rule.eloignementMax);

    /// <summary>Uniform over all rotations: a point drawn on the sphere of unit quaternions.</summary>
    private static Quaternion DrawRotation()
    {
        var share = Chance.Value;
        var (sinA, cosA) = MathF.SinCos(Chance.Value * MathF.Tau);
        var (sinB, cosB) = MathF.SinCos(Chance.Value * MathF.Tau);
        var (a, b) = (MathF.Sqrt(1 - share), MathF.Sqrt(share));
        return new Quaternion(a * sinA, a * cosA, b * sinB, b * cosB);
    }

    private Vector3 Across(ItemSpot spot) => (spot.side == Side.LEFT ? road.right : road.left)[spot.index];
}
