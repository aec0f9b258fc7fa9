using static Skidvale.Game.Scenery.SpawnManager;

namespace Skidvale.Game.Scenery;

/// <summary>Works out where an item stands and how it is turned. The order of its random draws is part of every level.</summary>
public sealed class ItemPoser(RoadEdges road, LayerMask ground)
{
    /// <summary>Kept from item to item: a rule with no orientation of its own takes the last one.</summary>
    private Quaternion aim = Quaternion.Identity;

    public ItemPose Pose(RoadItem rule, ItemSpot spot)
    {
        var scaleFirst = rule.pooled || rule.mobile;
        var scale = scaleFirst ? DrawScale(rule) : 0;
        var position = Seat(spot.row?[spot.index] ?? road.Beside(spot.index, spot.side, DrawDistance(rule)));
        Aim(rule, spot, position);
        return new ItemPose(position, aim, scaleFirst ? scale : DrawScale(rule));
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

    private void Aim(RoadItem rule, ItemSpot spot, Vector3 position)
    {
        var distance = DrawDistance(rule);
        var step = spot.side == Side.LEFT ? 1 : -1;
        var neighbour = spot.row?[spot.index - step] ?? road.Beside(spot.index + step, spot.side, distance);
        aim = rule.typeRotation switch
        {
            // Seated like the item itself, or a wall on a bank would pitch towards the height of the road.
            ItemRotation.AlongRoad => Quaternion.Looking(Seat(neighbour) - position),

            // Upright, however far above or below the road it stands.
            ItemRotation.AcrossRoad when spot.row is null => Quaternion.Looking((Across(spot) - position).WithY(0)),
            ItemRotation.AcrossRoad => Quaternion.Looking(Vector3.Cross(neighbour - position, Vector3.Up)),
            ItemRotation.Random => DrawRotation(),
            ItemRotation.RandomYaw => Quaternion.Around(Vector3.Up, Chance.Range(0, 360)),
            _ => aim,
        };
    }

    private Vector3 Across(ItemSpot spot) => (spot.side == Side.LEFT ? road.right : road.left)[spot.index];

    private Vector3 Seat(Vector3 point) => Ground.Below(point, ground);
}
