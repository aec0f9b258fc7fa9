/*
 * Defines the physical surfaces and registers them in two ways: each material under its own name,
 * and one table that adds grip, drag, dust, sounds and skid mark colour to the six that can be
 * driven on. The barrier and the car body are only ever touched by collisions, so they have no row
 * in the table. Register runs from CarResources, before any car is built.
 */
namespace Skidvale.Game.Scenes;

/// <summary>The surfaces of the stages, and how each feels, sounds and looks under a tyre.</summary>
public static class Grounds
{
    private const string Folder = "physicMaterials/";

    // Tyres tell surfaces apart by these numbers, so no two are alike.
    private static readonly SurfaceMaterial Tarmac = new("tarmac", 0.6f, 0.6f, 0);
    private static readonly SurfaceMaterial Gravel = new("gravel", 0.55f, 0.55f, 0);
    private static readonly SurfaceMaterial PackedSnow = new("packedSnow", 0.3f, 0.3f, 0);
    private static readonly SurfaceMaterial Grass = new("grass", 0.5f, 0.5f, 0);
    private static readonly SurfaceMaterial Sand = new("sand", 0.65f, 0.65f, 0);
    private static readonly SurfaceMaterial Snow = new("snow", 0.4f, 0.4f, 0);

    /// <summary>Slippery, so that a car glances off a barrier instead of digging in and spinning.</summary>
    private static readonly SurfaceMaterial Barrier = new("basicPhysicMaterial", 0.06f, 0.06f, 0.1f);

    /// <summary>
    /// Public because CarTemplates puts it on each car's collider.
    /// </summary>
    public static SurfaceMaterial CarBody { get; } = new("TorqVehicleCollider", 0.15f, 0.15f, 0.1f);

    public static void Register()
    {
        // Each maker returns the existing instance and not a copy, so a material loaded by path is
        // the same object as the groundMaterial in the table.
        foreach (var material in new[] { Tarmac, Gravel, PackedSnow, Grass, Sand, Snow, Barrier, CarBody })
            Resources.Register(Folder + material.Name, () => material);

        // The clips and dust templates are fetched only when this maker runs, so the sounds need
        // not be registered before it is. The two paved or packed kinds of going and gravel have a
        // damp of at most 0.4, against 5 or 6 for grass, sand and deep snow, which is what makes
        // leaving the road costly. Tarmac raises dust only at a slip of 0.3, sixty times the 0.005
        // of the rest.
        Resources.Register(Torq_GroundMaterials.Path, () => new Torq_GroundMaterials
        {
            frictions =
            [
                Surface(Tarmac, 1, 1, damp: 0.25f, dustAtSlip: 0.3f, "tarmac", dust: "f2f4f880", mark: "101012b0"),
                Surface(Gravel, 0.9f, 0.78f, damp: 0.4f, dustAtSlip: 0.005f, "gravel", dust: "e3c39ca0", mark: "4a2f1ea0"),
                Surface(PackedSnow, 0.82f, 0.7f, damp: 0.4f, dustAtSlip: 0.005f, "snow", dust: "f2f6ff90", mark: "6f809c90"),
                Surface(Grass, 0.75f, 0.7f, damp: 5, dustAtSlip: 0.005f, "grass", dust: "a09a6070", mark: "3a3018b0"),
                Surface(Sand, 0.75f, 0.7f, damp: 6, dustAtSlip: 0.005f, "gravel", dust: "dba878a0", mark: "6b3a20a0"),
                Surface(Snow, 0.7f, 0.64f, damp: 6, dustAtSlip: 0.005f, "snow", dust: "ffffffa0", mark: "7f92b4b0"),
            ],
        });
    }

    /// <summary>
    /// One sound name yields both clips, so "snow" needs a skid_snow and a roll_snow. Surfaces may
    /// share a name, as sand does with gravel.
    /// </summary>
    private static GroundMaterialFrictions Surface(
        SurfaceMaterial material, float forwardGrip, float sidewaysGrip, float damp, float dustAtSlip, string sound, string dust,
        string mark) => new()
    {
        groundMaterial = material,
        forwardStiffness = forwardGrip,
        sidewaysStiffness = sidewaysGrip,
        slip = dustAtSlip,
        damp = damp,
        groundParticles = CarParticles.Dust(Color.Hex(dust)),
        groundSound = Resources.Require<SoundClip>($"sounds/tyres/skid_{sound}"),
        rollingSound = Resources.Require<SoundClip>($"sounds/tyres/roll_{sound}"),
        skidmarkColor = Color.Hex(mark),
    };
}
