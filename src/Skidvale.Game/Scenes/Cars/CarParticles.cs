/*
 * Describes the particle effects and skid marks of cars, in two forms. Sparks, skid marks and dust
 * are templates, which CarResources and Grounds store in their settings to be instantiated later.
 * Smoke and flames are bare emitters, which CarTemplates adds straight to each exhaust pipe. Each
 * access or call makes a new object, so nothing here is shared between pipes.
 */
namespace Skidvale.Game.Scenes;

/// <summary>The dust, smoke, flames, sparks and skid marks of cars.</summary>
public static class CarParticles
{
    public static Template Sparks => new("Contact Sparks", sparks => sparks.Add(new ParticleEmitter
    {
        Material = CommonMaterials.Particles(Blend.Additive),
        Capacity = 120,
        Emitting = false,
        Lifetime = new Between(0.2f, 0.5f),
        Speed = new Between(1, 5),
        Size = new Between(0.06f, 0.14f),
        Spread = 180,
        Growth = 0.4f,
        Color = Color.Hex("ffe9a8"),
        EndTint = new Color(1, 0.35f, 0.05f, 0.4f),
        Acceleration = PhysicsWorld.Gravity,
    }));

    /// <summary>
    /// The marks lie flat on the ground: the depth bias keeps them from flickering against it, and
    /// the earlier queue draws them before ordinary transparent things such as smoke.
    /// </summary>
    public static Template Skidmarks => new("Skidmarks", marks =>
    {
        var material = CommonMaterials.Unlit(Color.White, blend: Blend.Alpha);
        material.Cull = Cull.None;
        material.DepthBias = 2;
        material.Queue = RenderQueue.Transparent - 100;
        marks.Add(new Torq_Skidmarks { meshRenderer = marks.Add(new MeshRenderer { Material = material }) });
    });

    /// <summary>
    /// Grounds calls this once for each surface, with that surface's colour. At most 26 × 0.9,
    /// about 23 particles, live at once, so a capacity of 24 suffices; raise it along with the rate
    /// or lifetime.
    /// </summary>
    public static Template Dust(Color color) => new("Dust", dust =>
    {
        dust.Transform.LocalEuler = new Vector3(-35, 180, 0);
        dust.Add(new ParticleEmitter
        {
            Material = CommonMaterials.Particles().SetKeyword("LIT"),
            Capacity = 24,
            Rate = 26,
            Lifetime = new Between(0.5f, 0.9f),
            Speed = new Between(1, 2.5f),
            Size = new Between(0.4f, 0.7f),
            Growth = 3.2f,
            Color = color,
            FadeIn = 0.08f,
            Spread = 35,
            Drag = 0.7f,
            InheritedVelocity = 0.8f,
        });
    });

    public static ParticleEmitter ExhaustSmoke() => new()
    {
        Material = CommonMaterials.Particles().SetKeyword("LIT"),
        Capacity = 12,
        Rate = 12,
        Emitting = false,
        Lifetime = new Between(0.5f, 0.9f),
        Speed = new Between(0.6f, 1.1f),
        Size = 0.1f,
        Growth = 5,
        Color = Color.Hex("d8dce428"),
        Spread = 12,
        Acceleration = Vector3.Up * 0.5f,
        InheritedVelocity = 0.5f,
    };

    public static ParticleEmitter Backfire() => Flame(Color.Hex("ffd24a"), new Color(1, 0.25f, 0, 0), length: 0.4f);

    public static ParticleEmitter NitroFlame() => Flame(Color.Hex("a8ecff"), new Color(0, 0.1f, 1, 0.25f), length: 1.1f);

    /// <summary>
    /// Length works through speed, since a flame reaches as far as its particles fly in their
    /// lifetime. At 1.1 they move at 6.6 to 11 for 0.08 to 0.12 seconds, which is roughly 0.5 to
    /// 1.3 metres.
    /// </summary>
    private static ParticleEmitter Flame(Color color, Color endTint, float length) => new()
    {
        // Not additive: against sand or snow that would only be white.
        Material = CommonMaterials.Particles(),
        Capacity = 32,
        Rate = 240,
        Emitting = false,
        FollowsEmitter = true,
        Lifetime = new Between(0.08f, 0.12f),
        Speed = new Between(6 * length, 10 * length),
        Size = new Between(0.24f, 0.32f),
        Growth = 0.45f,
        Color = color,
        EndTint = endTint,
        Spread = 4,
    };
}
