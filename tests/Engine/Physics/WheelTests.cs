/*
 * Drives, brakes and crashes a four-wheeled cart to check the wheels together with the body they
 * carry. Tests set torque, steering or brakes on the wheels, or give the cart a speed with Launch,
 * then let time run and look at the position and velocity of the body. Expected values are ranges
 * where friction decides the outcome, and exact where two equal runs are compared.
 */
namespace Skidvale.Tests.Engine.Physics;

public sealed class WheelTests : PhysicsTest
{
    /// <summary>
    /// The heading turns the slope beneath a cart that still faces +z, so the pull runs along the
    /// wheels at 0 and sideways at 90.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(90)]
    public void Wheel_rests_on_a_slope(float heading)
    {
        Ground().Transform.Euler = new Vector3(7, heading, 0);
        var cart = Cart(new Vector3(0, 0.2f, 0));
        cart.GetAllInChildren<Wheel>().ForEach(wheel => wheel.BrakeTorque = 2000);
        Seconds(5);
        // The place is noted after five seconds, once the cart has settled; the next thirty may
        // then move it by no more than 1 cm.
        var parked = cart.Position;
        Seconds(30);

        Approx.Equal(parked, cart.Position, 0.01f);
        Assert.All(cart.GetAllInChildren<Wheel>(), wheel => Assert.True(wheel.IsGrounded));
    }

    [Fact]
    public void Wheel_brakes_without_reversing()
    {
        Ground();
        var cart = Cart();
        Launch(cart, 100 / 3.6f);
        // The torque is far more than is needed to lock the wheels, so any part of it still
        // applied after the stop would push the cart backwards.
        cart.GetAllInChildren<Wheel>().ForEach(wheel => wheel.BrakeTorque = 2_000_000);
        var furthest = 0f;
        for (var frame = 0; frame < 360; frame++)
        {
            Frames(1);
            furthest = MathF.Max(furthest, cart.Position.Z);
        }

        Assert.InRange(furthest, 40, 60);
        // The furthest point must also be the last one, which shows that the cart never rolled
        // back.
        Assert.Equal(furthest, cart.Position.Z, 0.05f);
        Approx.Equal(Vector3.Zero, cart.Velocity);
    }

    [Fact]
    public void Driven_cart_turns_right_on_a_positive_steering_angle()
    {
        Ground();
        var cart = Cart();
        var wheels = cart.GetAllInChildren<Wheel>();
        // The first two wheels are the front pair, which steers; the last two are the rear pair,
        // which drives.
        wheels[0].SteerAngle = wheels[1].SteerAngle = 10;
        wheels[2].MotorTorque = wheels[3].MotorTorque = 400;
        Seconds(4);

        Assert.InRange(cart.Transform.Euler.Y, 35, 65);
        Assert.True(cart.Position is { X: > 3, Z: > 8 });
    }

    [Theory]
    [InlineData(true, 0)]
    [InlineData(true, 60)]
    [InlineData(false, 0)]
    [InlineData(false, 60)]
    public void Cart_does_not_tunnel_at_250_kmh(bool meshWall, float wallAngle)
    {
        Ground();
        var wall =
            new SceneObject("wall") { Transform = { Position = new Vector3(0, 0, 30), Euler = new Vector3(0, wallAngle, 0) } };
        var size = new Vector3(400, 6, 0.1f);
        wall.Add<Collider>(meshWall ? new MeshCollider { Mesh = Primitives.Cube(size) } : new BoxCollider { Size = size });

        // At 250 km/h the cart covers over 1 m in a sixtieth of a second, and the wall is 0.1 m
        // thick. Moving the start by 0.2 m at a time changes where in a step the cart meets it.
        for (var start = 0f; start < 1.4f; start += 0.2f)
        {
            var cart = Cart(new Vector3(0, 0, start));
            Launch(cart, 250 / 3.6f);
            Seconds(1);
            // Behind zero in the wall's own space is the near side, whichever way the wall is
            // turned.
            Assert.True(wall.Transform.PointToLocal(cart.Position).Z < 0, $"From {start} it got to {cart.Position}.");
            cart.Owner.DestroyNow();
        }
    }

    [Fact]
    public void Carts_share_their_momentum_in_a_collision()
    {
        Ground();
        var (behind, ahead) = (Cart(), Cart(new Vector3(0, 0, 8)));
        Launch(behind, 20);
        Seconds(1);

        // Two equal carts that share 20 m/s and move on together would each have 10.
        Assert.InRange(ahead.Velocity.Z, 8, 12);
        Assert.True(ahead.Position.Z - behind.Position.Z > 3.9f);
    }

    [Fact]
    public void Steady_steps_allocate_nothing_and_repeat_exactly()
    {
        Ground();
        Box(new Vector3(0, 0, 10), new Vector3(40, 4, 1));
        Box(new Vector3(0, 0, 8), new Vector3(40, 4, 1), trigger: true);

        // The first run's count is dropped, so one-time allocations do not spoil the second. Each
        // run destroys its cart, which gives the next the same start.
        var first = PushAgainstWall(out _);
        var second = PushAgainstWall(out var allocated);

        Assert.Equal(first, second);
        Assert.Equal(0, allocated);

        Vector3 PushAgainstWall(out long bytes)
        {
            var cart = Cart();
            cart.GetAllInChildren<Wheel>().ForEach(wheel => wheel.MotorTorque = 300);
            Seconds(5);
            // By now the cart pushes against the wall with its nose through the trigger, so both
            // contact and overlap are part of the steps that are measured.
            bytes = Allocations.Steady(() => Seconds(2));
            var end = cart.Position;
            cart.Owner.DestroyNow();
            return end;
        }
    }
}
