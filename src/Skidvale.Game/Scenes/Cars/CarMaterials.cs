/*
 * Registers a maker for each shared car material under a path, and looks the material up by that
 * path whenever a property is read. Register must therefore run before CarBody.Build or anything
 * else that reads a property.
 */
namespace Skidvale.Game.Scenes;

/// <summary>The materials that all cars share.</summary>
public static class CarMaterials
{
    private static readonly Color Tint = Color.Hex("070b12");

    public static Material Paint => Named(nameof(Paint));

    public static Material Trim => Named(nameof(Trim));

    public static Material Glass => Named(nameof(Glass));

    public static Material BlackGlass => Named(nameof(BlackGlass));

    public static Material HeadLight => Named(nameof(HeadLight));

    public static Material BrakeLight => Named(nameof(BrakeLight));

    public static void Register()
    {
        // The phantom's path belongs to PhantomManager, so this one bypasses the local helper and
        // its prefix.
        Resources.Register(PhantomManager.MaterialPath, () => CommonMaterials.Unlit(Color.Hex("8ff0fff2"), blend: Blend.Alpha));
        Register(nameof(Paint), () => new Material("car_paint"));
        Register(nameof(Trim), () => new Material("car_trim"));
        Register(nameof(Glass), () => new Material("car_glass") { Color = Tint.WithAlpha(0.5f), Blend = Blend.Alpha });
        Register(nameof(BlackGlass), () => new Material("car_glass") { Color = Tint });
        Register(nameof(HeadLight), () => CommonMaterials.Unlit(Color.Hex("f8fcff")));
        Register(nameof(BrakeLight), () => CommonMaterials.Unlit(Color.Hex("ff4a34")));
    }

    private static void Register(string name, Func<Material> make) => Resources.Register(PathOf(name), make);

    private static Material Named(string name) => Resources.Require<Material>(PathOf(name));

    /// <summary>
    /// Registration and lookup both come through here and so cannot drift apart: Paint becomes
    /// "Materials/CarPaint" on either side.
    /// </summary>
    private static string PathOf(string name) => "Materials/Car" + name;
}
