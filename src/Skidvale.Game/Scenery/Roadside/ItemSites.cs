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

    /// <summary>Whether the item is off the road, not on a cliff and, if a tree or a rock, not through a board.</summary>
    public bool Claim(RoadItem rule, Bounds footprint, ItemPose pose, bool inRow)
    {
        var isBoard = rule.typeElement == SceneryCategory.Board;
        if (!clearance.IsClear(footprint, pose.matrix, RoadMargin))
            return false;
        if (!inRow && SlopeAt(pose.position) > (isBoard ? SteepestSlopeForBoards : SteepestSlope))
            return false;

        var (centre, radius) = (pose.position.Xz, footprint.Extents.Xz.Length() * pose.scale);
        if (isBoard)
            boards.Add((centre, radius));
        return rule.typeElement is not (SceneryCategory.Tree or SceneryCategory.Rock)
            || boards.TrueForAll(board => Vector2.Distance(board.centre, centre) > board.radius + radius);
    }

    private float SlopeAt(Vector3 place) =>
        PhysicsWorld.Raycast(place + Vector3.Up, Vector3.Down, out var hit, 2, ground) ? hit.Normal.AngleTo(Vector3.Up) : 0;
}
