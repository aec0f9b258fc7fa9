namespace Skidvale.Game.Vehicles;

/// <summary>Keeps an anchor on the road a little ahead of the player's car, and draws the car after it on a spring.</summary>
public sealed class VirageSpringJoint : BendAid
{
    public required Body springRigid;

    /// <summary>How many road points ahead the anchor is.</summary>
    public int dist = 3;

    /// <summary>Newtons per metre.</summary>
    public float spring = 400;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        if (Enabled)
            MoveAnchor();
    }

    protected override void OnPhysicsStep()
    {
        var body = Require<Body>();
        body.AddForce((springRigid.Position - body.Position) * spring);
    }

    protected override void OnLateFrame()
    {
        if (TrackRoadPoint())
            MoveAnchor();
    }

    private void MoveAnchor() => springRigid.Position = points[LoopingIndex.GetNextPlus(points, lastIndex, dist)];
}
