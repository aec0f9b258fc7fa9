/*
 * Walks a navigation agent round a ring-shaped road by adding its desired velocity once a step,
 * and checks after each step that it is still between the two edges. The ring is centred on the
 * origin, so distance from the origin is all the check needs.
 */
namespace Skidvale.Tests.Game.Vehicles;

public sealed class NavigationTests : EngineTest
{
    private const int Rows = 48;
    private const float Radius = 30f;
    private const float HalfWidth = 3.5f;

    /// <summary>
    /// Covers a quarter turn, a route across the point where the rows begin, and one against their
    /// order. The straight line for a quarter turn would pass 21.2 from the centre, well inside the
    /// inner edge at 26.5.
    /// </summary>
    [Theory]
    [InlineData(0, 12)]
    [InlineData(42, 6)]
    [InlineData(20, 15)]
    public void An_agent_that_follows_its_corners_stays_on_a_tight_ring_road(int startRow, int destinationRow)
    {
        new SceneObject("road").Add(new RoadStrip(Ring(Radius + HalfWidth), Ring(Radius - HalfWidth)));
        var agent = new SceneObject("agent").Add(new NavigationAgent());
        var destination = Ring(Radius)[destinationRow];
        agent.Transform.Position = Ring(Radius)[startRow];
        agent.SetDestination(destination);

        for (var step = 0; Vector3.Distance(agent.Transform.Position, destination) > 8f; step++)
        {
            Assert.True(step < 200, "The agent never arrives.");
            agent.Transform.Position += agent.DesiredVelocity();
            Assert.InRange(agent.Transform.Position.Length(), Radius - HalfWidth, Radius + HalfWidth);
        }
    }

    /// <summary>
    /// Rows are 7.5 degrees apart. Both edges and the route use the same angles, so equal indexes
    /// lie on the same radius.
    /// </summary>
    private static List<Vector3> Ring(float radius) =>
        [.. Enumerable.Range(0, Rows).Select(row => Quaternion.FromEuler(0f, 360f * row / Rows, 0f) * Vector3.Forward * radius)];
}
