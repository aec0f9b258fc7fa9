/*
 * Describes a bottle and a burst of sparks as templates, and hands both to a spawner that Lay
 * creates on the road layer. The spawner is started with the terrain manager, so the stage must
 * exist before Lay is called.
 */
namespace Skidvale.Tools.Workshop;

/// <summary>Bottles of nitro to drive through, which no race has.</summary>
public static class NitroPickups
{
    private static readonly Color Blue = Color.Hex("35c8ff");

    private static Template Bottle => new("Nitro pickup", bottle =>
    {
        // Body, shoulder and neck are merged into one mesh for a single renderer; the shoulder has
        // the body's radius of 0.28.
        var shape = new MeshMerger();
        shape.Add(Primitives.Cylinder(0.28f, 0.8f), Matrix4x4.Identity);
        shape.Add(Primitives.Sphere(0.28f), Matrix4x4.CreateTranslation(0, 0.4f, 0));
        shape.Add(Primitives.Cylinder(0.09f, 0.3f), Matrix4x4.CreateTranslation(0, 0.75f, 0));
        bottle.Add(new MeshRenderer { Mesh = shape.Build(), Material = CommonMaterials.Glossy(Blue, 1) });
        // A trigger lets the car pass through. Its radius of 1 is wider than the bottle, so a near
        // miss also counts.
        bottle.Add(new SphereCollider { Radius = 1, IsTrigger = true });
        bottle.Add(new NosItem());
    });

    private static Template Sparkle => new("Nitro sparkle", sparkle => sparkle.Add(new ParticleEmitter
    {
        Material = CommonMaterials.Particles(),
        Playing = false,
        Rate = 0,
        Burst = 40,
        Lifetime = 0.6f,
        Speed = new Between(2, 6),
        Size = 0.3f,
        Spread = 180,
        Color = Blue,
    }));

    /// <summary>Lays them along the stage, once.</summary>
    public static void Lay()
    {
        // A spawner already in the scene makes a further call do nothing.
        if (Scene.Find<NosSpawner>() is null)
        {
            var spawner = new NosSpawner { nosPrefab = Bottle, particleSystemGO = Sparkle, layerMask = Layers.Road };
            new SceneObject(nameof(NosSpawner)).Add(spawner).InitMe(TerrainManager.instance);
        }
    }
}
