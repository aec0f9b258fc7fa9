namespace Skidvale.Engine.Physics;

/// <summary>The physics of the running game: rays, overlaps and the rules of collision. Main thread only.</summary>
public static class PhysicsWorld
{
    private static Simulation? simulation;

    /// <summary>Metres a second squared.</summary>
    public static Vector3 Gravity => new(0, -9.81f, 0);

    internal static Simulation Simulation => simulation ??= new Simulation();

    internal static ColliderIndex Colliders => Simulation.Colliders;

    /// <summary>Says whether two layers collide and set off each other's triggers. Until told otherwise, all do.</summary>
    public static void SetLayersCollide(Layer a, Layer b, bool collide) => Simulation.Layers.Set(a, b, collide);

    /// <summary>Lets a layer meet those others and no more, now or yet to be named.</summary>
    public static void RestrictLayer(Layer layer, LayerMask others) => Simulation.Layers.Restrict(layer, others);

    /// <summary>
    /// Finds the nearest collider along a ray. Meshes are hit from either side, other shapes only from outside.
    /// </summary>
    public static bool Raycast(
        Vector3 origin, Vector3 direction, out RayHit hit, float distance, LayerMask layers, bool hitTriggers = false) =>
        Simulation.Queries.Cast(new RayQuery(origin, direction, distance, layers, hitTriggers), groundOnly: false, out hit);

    /// <summary>
    /// Casts each ray into the hit of the same index; a miss has no collider. Other threads help with a batch of thousands.
    /// </summary>
    public static void RaycastMany(ReadOnlySpan<RayQuery> rays, Span<RayHit> hits) => Simulation.Queries.CastMany(rays, hits);

    /// <summary>Whether a sphere touches any collider or trigger of the layers.</summary>
    public static bool OverlapsSphere(Vector3 centre, float radius, LayerMask layers) =>
        Simulation.Queries.OverlapsSphere(centre, radius, layers);

    /// <summary>Puts the objects where their bodies really are, for the components that are about to take a step.</summary>
    internal static void BeginStep() => simulation?.ShowAt(1);

    internal static void Step() => simulation?.Step(Time.Step);

    /// <summary>Puts the objects where the frame should show them.</summary>
    internal static void Interpolate() => simulation?.ShowAt(Time.StepFraction);

    internal static void Reset()
    {
        simulation?.Dispose();
        simulation = null;
    }
}
