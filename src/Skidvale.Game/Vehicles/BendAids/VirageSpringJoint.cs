namespace Skidvale.Game.Vehicles;

/// <summary>
/// Keeps an anchor on the road a little ahead of the player's car, and draws the car after it on a spring. The spring is slack
/// as far as the anchor can be from anywhere on the road, so it is felt only by a car that has run wide of the road.
/// </summary>
public sealed class VirageSpringJoint : BendAid
{
    /// <summary>The anchor. The player's car is given one at its start when it has none.</summary>
    public Body? springRigid;

    /// <summary>How many road points ahead the anchor is.</summary>
    public int dist = 3;

    /// <summary>Newtons per metre of stretch: enough to turn a car that has run some metres wide back towards the road.</summary>
    public float spring = 2000;

    /// <summary>Metres of slack in the spring; when none is set, its reach from the road's edges.</summary>
    public float? slack;

    /// <summary>How far the anchor can be from a car on the road, in metres.</summary>
    public float roadReach { get; private set; }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        if (!Enabled)
            return;

        springRigid ??= new SceneObject("Spring Anchor").Add(new Body { Kinematic = true });
        roadReach = RoadReach();
        MoveAnchor();
    }

    protected override void OnPhysicsStep()
    {
        if (springRigid is null)
            return;

        var body = Require<Body>();
        var towards = springRigid.Position - body.Position;
        var stretch = towards.Length() - (slack ?? roadReach);
        if (stretch > 0f)
            body.AddForce(towards.Normalized * stretch * spring);
    }

    protected override void OnLateFrame()
    {
        if (TrackRoadPoint())
            MoveAnchor();
    }

    protected override void OnDestroy() => springRigid?.Owner.Destroy();

    private void MoveAnchor() => springRigid?.Position = points[LoopingIndex.GetNextPlus(points, lastIndex, dist)];

    /// <summary>
    /// The car's road point may be half a point behind it, and the car half the road's width to one side of the centre line.
    /// </summary>
    private float RoadReach()
    {
        var halfWidth = (TerrainManager.instanceOrNull?.terrainData.roadData.roadWidth ?? 0f) / 2f;
        var ahead = (dist + 0.5f) * MeanSpacing();
        return MathF.Sqrt(ahead * ahead + halfWidth * halfWidth);
    }

    private float MeanSpacing()
    {
        var length = 0f;
        for (var i = 0; i < points.Count; i++)
            length += Vector3.Distance(points[i], points[LoopingIndex.GetNext(points, i)]);
        return length / points.Count;
    }
}
