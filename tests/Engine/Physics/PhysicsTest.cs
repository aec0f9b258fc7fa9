/*
 * Builds the objects that the physics tests share, and sets a cart rolling. Ground and Box make
 * colliders without a body, while Crate and Cart return the Body that a test then drives or
 * watches. Launch is called on a finished cart, since it looks for the wheels among the children.
 */
namespace Skidvale.Tests.Engine.Physics;

/// <summary>Ground, crates and a cart for the physics tests.</summary>
public abstract class PhysicsTest : EngineTest
{
    protected static SceneObject Ground(float size = 400, int cells = 100)
    {
        var ground = new SceneObject("ground");
        ground.Add(new MeshCollider { Mesh = Primitives.Plane(size, cells) });
        return ground;
    }

    /// <summary>
    /// The size goes into the transform's scale, so the collider keeps its own default size.
    /// </summary>
    protected static BoxCollider Box(Vector3 position, Vector3 size, bool trigger = false) =>
        new SceneObject("box") { Transform = { Position = position, LocalScale = size } }
            .Add(new BoxCollider { IsTrigger = trigger });

    /// <summary>
    /// The collider is on a child and the body on its parent, so tests reach the collider through
    /// the children.
    /// </summary>
    protected static Body Crate(Vector3 position)
    {
        var crate = new SceneObject("crate") { Transform = { Position = position } };
        crate.AddChild("shape").Add(new BoxCollider());
        return crate.Add(new Body { Mass = 10 });
    }

    protected static Body Cart(Vector3 position = default)
    {
        var cart = new SceneObject("cart") { Transform = { Position = position } };
        var body = cart.Add(new Body { Mass = 1300, CentreOfMass = new Vector3(0, 0.4f, 0) });
        cart.Add(new BoxCollider { Centre = new Vector3(0, 0.7f, 0), Size = new Vector3(1.8f, 1, 4) });
        // Wheel tests index the wheels in this order: front left, front right, rear left, rear
        // right.
        foreach (var (x, z) in new[] { (-0.8f, 1.3f), (0.8f, 1.3f), (-0.8f, -1.3f), (0.8f, -1.3f) })
            cart.AddChild("wheel", new Vector3(x, 0.46f, z)).Add(new Wheel { Mass = 65 });
        return body;
    }

    protected static void Launch(Body cart, float metresASecond)
    {
        cart.Velocity = cart.Transform.Forward * metresASecond;
        // Speed over radius is radians a second, turned here into turns a minute: 30 m/s on a
        // radius of 0.3 m is 100 rad/s, or about 955. Wheels left at rest would drag on the ground
        // from the first step.
        foreach (var wheel in cart.GetAllInChildren<Wheel>())
            wheel.Rpm = metresASecond / wheel.Radius * 60 / MathF.Tau;
    }
}
