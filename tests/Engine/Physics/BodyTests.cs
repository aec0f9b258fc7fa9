/*
 * Steps rigid bodies through simulated seconds and compares where they end with figures worked out
 * by hand. It covers falling, stacking, sliding, collisions, teleports, locks and triggers. Scenes
 * are built with the helpers of PhysicsTest, and an Ears component records the contact and trigger
 * calls that an object receives. Ears must be added before the time in which the event is due,
 * since it holds only what it was told.
 */
namespace Skidvale.Tests.Engine.Physics;

public sealed class BodyTests : PhysicsTest
{
    [Fact]
    public void Crates_land_once_rest_in_a_stack_and_fall_when_the_ground_goes()
    {
        var ground = Ground();
        // The crate's half height is 0.5, so it falls 2 m before it lands, at about 6.3 m/s.
        var lower = Crate(new Vector3(0, 2.5f, 0));
        var ears = lower.Owner.Add(new Ears());
        Seconds(2);
        var landing = Assert.Single(ears.Contacts);
        var upper = Crate(new Vector3(0.1f, 1.6f, 0));
        Seconds(3);

        Assert.Equal(MathF.Sqrt(2 * 9.81f * 2), landing.ImpactSpeed, 0.4f);
        Approx.Equal(Vector3.Up, landing.Normal);
        Approx.Equal(new Vector3(0, 0.5f, 0), lower.Transform.Position, 0.1f);
        Approx.Equal(new Vector3(0.1f, 1.5f, 0), upper.Transform.Position, 0.1f);
        Approx.Equal(Vector3.Zero, upper.Velocity, 0.05f);

        ground.DestroyNow();
        Seconds(1);
        // One second of free fall is about 4.9 m, which takes the crates from 0.5 and 1.5 to about
        // -4.4 and -3.4.
        Assert.True(lower.Position.Y < -3 && upper.Position.Y < -2);
    }

    [Fact]
    public void Cart_scatters_a_light_crate_that_has_long_been_at_rest_and_holds_its_course()
    {
        Ground();
        var (crate, cart) = (Crate(new Vector3(0.7f, 0.5f, 10)), Cart());
        Seconds(3);
        Launch(cart, 30);
        Seconds(1);

        Assert.True(crate.Position.Z > 20);
        Approx.Equal(new Vector3(0, 0, 30), cart.Velocity, 0.5f);
    }

    [Fact]
    public void Sliding_body_does_not_catch_on_the_edges_of_triangles()
    {
        Ground().Require<MeshCollider>().Material = new SurfaceMaterial("ice", 0, 0, 0);
        // In four seconds the crate slides 160 m along z, over some forty rows of 4 m cells and
        // slantwise across them. A single bump at a shared edge would change its velocity, as
        // there is no friction to blame.
        var crate = Crate(new Vector3(0, 0.5f, -100));
        crate.Velocity = new Vector3(7, 0, 40);
        Seconds(4);

        Approx.Equal(new Vector3(7, 0, 40), crate.Velocity, 0.2f);
    }

    [Fact]
    public void Moving_body_is_drawn_evenly_between_steps()
    {
        var crate = Crate(Vector3.Zero);
        crate.UseGravity = false;
        crate.Velocity = new Vector3(6, 0, 0);
        Frames(3);

        for (var frame = 0; frame < 12; frame++)
        {
            var before = crate.Transform.Position.X;
            Frames(1);
            // At 6 m/s a frame of a sixtieth of a second is 0.1 m. The transform is read because
            // that is what gets drawn.
            Assert.Equal(0.1f, crate.Transform.Position.X - before, 0.001f);
        }
    }

    [Fact]
    public void Body_is_teleported_by_its_transform_held_by_locks_and_stopped_by_going_kinematic()
    {
        var crate = Crate(Vector3.Zero);
        crate.Velocity = new Vector3(5, 0, 5);
        Seconds(0.5f);
        crate.Locks = BodyLocks.PositionX | BodyLocks.PositionZ;
        crate.Transform.Position = new Vector3(100, 0, 0);
        // No step has run since the move, so the ray hits only if the collider follows its
        // transform at once.
        Assert.True(PhysicsWorld.Raycast(new Vector3(100, 5, 0), Vector3.Down, out _, 10, LayerMask.All));
        Seconds(0.5f);
        // The teleport keeps the fall speed of about 4.9 m/s gained in the first half second, so
        // the second half adds 2.45 + 1.23 m, or about 3.7 m.
        Approx.Equal(new Vector3(100, -3.7f, 0), crate.Position, 0.2f);

        crate.Kinematic = true;
        var held = crate.Transform.Position;
        Seconds(1);
        crate.Kinematic = false;

        // The body was falling when it went kinematic; that speed must be gone, not kept for when
        // it is let loose again.
        Assert.Equal(held, crate.Transform.Position);
        Assert.Equal(Vector3.Zero, crate.Velocity);
    }

    [Theory]
    [InlineData(true, "entered box, left box", "entered shape, left shape")]
    [InlineData(false, "", "")]
    public void Trigger_tells_both_sides_even_when_disabled_if_their_layers_meet(
        bool layersMeet, string bodyHears, string gateHears)
    {
        var gate = Box(new Vector3(0, 0, 5), new Vector3(10, 10, 0.5f), trigger: true).Owner;
        gate.Layer = Layer.Named("Other");
        PhysicsWorld.SetLayersCollide(gate.Layer, Layer.Default, layersMeet);
        var crate = Crate(Vector3.Zero);
        crate.UseGravity = false;
        crate.Velocity = new Vector3(0, 0, 10);
        // The body's listener is disabled on purpose and must hear the same as an enabled one. The
        // gate hears "shape" because the crate's collider sits on a child of that name.
        var (onBody, onGate) = (crate.Owner.Add(new Ears { Enabled = false }), gate.Add(new Ears()));
        Seconds(1);

        Assert.Equal(bodyHears, string.Join(", ", onBody.Triggers));
        Assert.Equal(gateHears, string.Join(", ", onGate.Triggers));
        Assert.Equal(10, crate.Velocity.Z, 0.001f);
    }

    [Fact]
    public void Kinematic_trigger_meets_what_it_is_put_on_and_stays_inside_while_at_rest()
    {
        Crate(new Vector3(5, 0, 0)).Kinematic = true;
        var sensor = Box(Vector3.Zero, Vector3.One, trigger: true).Owner;
        sensor.Add(new Body { Kinematic = true });
        var ears = sensor.Add(new Ears());
        Seconds(0.1f);
        // The sensor now spans 4 to 5 on x and the crate 4.5 to 5.5. One entry and no leaving is
        // expected, however long both stay at rest.
        sensor.Transform.Position = new Vector3(4.5f, 0, 0);
        Seconds(1);

        Assert.Equal(["entered shape"], ears.Triggers);
    }

    private sealed class Ears : Component, ITriggerListener, IContactListener
    {
        public List<string> Triggers { get; } = [];

        public List<Contact> Contacts { get; } = [];

        public void OnTriggerEntered(Collider other) => Triggers.Add($"entered {other.Owner.Name}");

        public void OnTriggerLeft(Collider other) => Triggers.Add($"left {other.Owner.Name}");

        public void OnContact(in Contact contact) => Contacts.Add(contact);
    }
}
