/*
 * Owns the solver and the bodies in it, and takes them through a step in a fixed order: bodies
 * enter the solver, the simulated ones move, then triggers and contacts report. Each step refills
 * one list of moving bodies, which the solver's sub-step callback reads as well. Rays, contacts
 * and triggers share one collider index, refreshed before and after the move.
 */
using Jitter2;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Skidvale.Engine.Physics;

/// <summary>Everything that physics holds for one run of the game, and the order of a step.</summary>
internal sealed class Simulation : IDisposable
{
    private const int SubSteps = 2;

    private readonly World solver;
    private readonly List<Body> bodies = [];
    private readonly List<Body> moving = [];
    private readonly ContactTracker contacts = new();
    private readonly ContactFinder contactFinder;
    private readonly TriggerTracker triggers;
    private float subStep;

    public Simulation()
    {
        // Bodies apply gravity themselves, ahead of their wheels; otherwise a parked car creeps.
        solver = new World
        {
            Gravity = JVector.Zero,
            AllowDeactivation = false,
            SubstepCount = SubSteps,
            SolveMode = SolveMode.Deterministic,
            CcdRelaxationFactor = 1,
        };
        solver.PreSubStep += _ => Accelerate();
        Queries = new ShapeQueries(Colliders);
        contactFinder = new ContactFinder(solver, Colliders, Layers, contacts);
        ContactFinder.Prepare();
        triggers = new TriggerTracker(Colliders, Queries, Layers);
    }

    public ColliderIndex Colliders { get; } = new();

    public LayerMatrix Layers { get; } = new();

    public ShapeQueries Queries { get; }

    public RigidBody Add(Body body)
    {
        bodies.Add(body);
        var solid = solver.CreateRigidBody();
        solid.Damping = (0, 0);
        return solid;
    }

    public void Remove(Body body)
    {
        // A body that is not in the list is ignored, so removing it twice takes its solid out of
        // the solver once.
        if (bodies.Remove(body))
            solver.Remove(body.Solid);
    }

    public void Step(float seconds)
    {
        Colliders.Refresh();
        moving.Clear();
        foreach (var body in bodies)
        {
            body.EnterSolver();
            if (body.IsSimulated)
                moving.Add(body);
        }

        if (moving.Count > 0)
            Move(seconds);

        Colliders.Refresh();
        foreach (var body in bodies)
        {
            // The flag is cleared before the probe, so a stir raised during it lasts until the
            // next step.
            if (body.IsStirred)
            {
                body.IsStirred = false;
                triggers.Probe(body);
            }
        }

        triggers.Report();
        contacts.Report();
    }

    public void ShowAt(float share)
    {
        foreach (var body in bodies)
        {
            if (body.IsSimulated)
                body.ShowAt(share);
        }
    }

    public void Dispose() => solver.Dispose();

    private void Move(float seconds)
    {
        contactFinder.Collect(moving, seconds);
        // Wheels look for ground once, before the solver runs, so both sub-steps roll on the same
        // plane.
        foreach (var body in moving)
        {
            foreach (var wheel in body.Wheels)
                wheel.Solver.FindGround(body, Queries, Layers.Meeting(wheel.Owner.Layer));
        }

        // Accelerate reads this from inside the solver's step, so it must be set first: 0.02 s
        // gives 0.01 s.
        subStep = seconds / SubSteps;
        solver.Step(seconds, multiThread: false);
        foreach (var body in moving)
            body.LeaveSolver();
    }

    private void Accelerate()
    {
        foreach (var body in moving)
            body.Accelerate(subStep);
    }
}
