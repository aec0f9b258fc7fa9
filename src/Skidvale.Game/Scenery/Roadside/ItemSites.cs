namespace Skidvale.Game.Scenery;

/// <summary>Turns down the places where an item would look wrong or be in the way. It draws no random number.</summary>
public sealed class ItemSites(RoadEdges road, LayerMask ground)
{
    /// <summary>Metres that every item keeps from the road's edge.</summary>
    private const float RoadMargin = 0.5f;

    /// <summary>
    /// Degrees of slope beyond which one side of an item would hang in the air. Boards and buildings are wider.
    /// </summary>
    private const float SteepestSlope = 35, SteepestSlopeForBoards = 18;

    private readonly RoadClearance clearance = new(road);
    private readonly List<(Vector2 centre, float radius)> boards = [];

    /// <summary>Whether a placed item keeps off the road. It only reads the road, so any thread may ask.</summary>
    public bool IsOffRoad(Bounds footprint, ItemPose pose) => clearance.IsClear(footprint, pose.matrix, RoadMargin);

    /// <summary>The ray that finds the slope of the ground that an item stands on.</summary>
    public RayQuery SlopeRay(Vector3 place) => new(place + Vector3.Up, Vector3.Down, 2, ground);

    /// <summary>
    /// Whether an item that keeps off the road is not on a cliff and, if a tree or a rock, not through a board. Items are
    /// claimed in the order of the walk, as the boards claimed so far count.
    /// </summary>
    /// <param name="slope">What <see cref="SlopeRay"/> met; not read for an item of a row.</param>
    public bool Claim(RoadItem rule, Bounds footprint, ItemPose pose, bool inRow, in RayHit slope)
    {
        var isBoard = rule.typeElement == SceneryCategory.Board;
        if (!inRow && SlopeOf(slope) > (isBoard ? SteepestSlopeForBoards : SteepestSlope))
            return false;

        var (centre, radius) = (pose.position.Xz, footprint.Extents.Xz.Length() * pose.scale);
        if (isBoard)
            boards.Add((centre, radius));
        return rule.typeElement is not (SceneryCategory.Tree or SceneryCategory.Rock)
            || boards.TrueForAll(board => Vector2.Distance(board.centre, centre) > board.radius + radius);
    }

    private static float SlopeOf(in RayHit hit) => hit.Collider is null ? 0 : hit.Normal.AngleTo(Vector3.Up);
}
