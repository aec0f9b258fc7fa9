namespace Skidvale.Game.Scenes;

/// <summary>The triggers and markers that the stage build copies along the road.</summary>
public static class StageTemplates
{
    /// <summary>Metres between a gantry's legs as it is modelled; its span is stretched to suit the road.</summary>
    public const float GantrySpan = 15.4f;

    /// <summary>A row's edges lie one point behind its middle, where the checkpoint's trigger stands.</summary>
    private const float TimingLineAhead = 4;

    /// <summary>Long enough that only the longest sweepers slow a computer driver below their level's speed.</summary>
    private const float BrakeZoneBaseLength = 800;
    private const float EarlyBrakingMetres = 25;

    /// <summary>It reaches from wall to wall, so that no car can pass it by.</summary>
    public static Template CheckPoint => new("CheckPoint", line =>
    {
        line.Tag = Tags.CheckPoint;
        AddGate(line, 1 + 2 * BorderColliderSpawner.WALL_DISTANCE).Add(new CheckPoint());
    });

    /// <summary>
    /// A fast car needs more road to slow down than the zone's place leaves, so a second gate stands before it.
    /// </summary>
    public static Template BrakeZone => new("BrakeZone", zone =>
    {
        var gate = AddGate(zone, 3).Require<BoxCollider>();
        var earlier = gate.Centre + Vector3.Back * EarlyBrakingMetres;
        zone.Add(new BoxCollider { IsTrigger = true, Size = gate.Size, Centre = earlier });
        zone.Add(new BrakeZone { baseLength = BrakeZoneBaseLength });
    });

    public static Template Indicator => new("DirectionIndicator", indicator =>
    {
        var control = AddGate(indicator.AddChild("Control", Vector3.Back * 8), 4).Add(new DirectionalControl());
        AddGate(indicator.AddChild("Trigger"), 4).Add(new DirectionalTrigger { directionalControl = control });
    });

    private static float RoadWidth => TerrainManager.instance.terrainData.roadData.roadWidth;

    /// <summary>A trigger of unit size, to be stretched along the road.</summary>
    public static Template Wall(Func<Component> listener) => new("wall", wall =>
    {
        wall.Add(new BoxCollider { IsTrigger = true });
        wall.Add(listener());
    });

    public static Template StrayLine(int maximumSpeed) =>
        Wall(() => new VirageCollider { maximumSpeed = maximumSpeed, brakeZoneTemplate = BrakeZone });

    /// <summary>A leg for each side of the road; the left one also carries the span and the line on the road.</summary>
    /// <param name="kind">"start" or "split".</param>
    public static (Template Left, Template Right) Gantry(string kind) =>
    (
        new($"{kind} gantry left", marker =>
        {
            AddLeg(marker, kind);
            var width = RoadWidth * (1 + 2 * CheckPointSpawner.MARKER_OFFSET);
            var middle = marker.AddChild("Span", new Vector3(width / 2, 0, TimingLineAhead));
            middle.Transform.LocalScale = new Vector3(width / GantrySpan, 1, 1);
            Show(middle, $"{kind}Span", StageLooks.Markers);
            Show(middle.AddChild("Line"), $"{kind}Line", StageLooks.RoadPaint);
        }),
        new($"{kind} gantry right", marker => AddLeg(marker, kind))
    );

    public static Template BendSign(Direction direction) => new($"sign {direction}", sign =>
        Show(sign, direction == Direction.LEFT ? "signLeft" : "signRight", StageLooks.Markers));

    private static void AddLeg(SceneObject marker, string kind)
    {
        var leg = marker.AddChild("Leg", Vector3.Forward * TimingLineAhead);
        Show(leg, $"{kind}Leg", StageLooks.Markers);
        leg.Add(new BoxCollider { Size = new Vector3(1, 8, 1), Centre = Vector3.Up * 3 });
    }

    private static void Show(SceneObject target, string mesh, string material) => target.Add(new MeshRenderer
    {
        Mesh = Resources.Require<Model>("stage/markers").MeshOf(mesh),
        Material = Resources.Require<Material>(material),
    });

    /// <summary>A thin, tall trigger across the road.</summary>
    private static SceneObject AddGate(SceneObject gate, float roadWidths)
    {
        gate.Add(new BoxCollider { IsTrigger = true, Size = new Vector3(RoadWidth * roadWidths, 60, 2) });
        return gate;
    }
}
