namespace Skidvale.Game.Vehicles;

/// <summary>The kinds of ground that tyres know. The first is ordinary road, and stands in for anything unknown.</summary>
public sealed class Torq_GroundMaterials
{
    public const string Path = "Torq Assets/Torq_GroundMaterials";

    private const float Epsilon = 0.00001f;

    private static Torq_GroundMaterials? loaded;

    public required GroundMaterialFrictions[] frictions;

    static Torq_GroundMaterials() => Host.Stopped += () => loaded = null;

    public static Torq_GroundMaterials Instance => loaded ??= Resources.Require<Torq_GroundMaterials>(Path);

    /// <summary>Materials with the same bounce and frictions are the same ground, whatever they are called.</summary>
    public static bool GroundMaterialAreEquals(SurfaceMaterial a, SurfaceMaterial b) =>
        Approximately(a.Bounce, b.Bounce) && Approximately(a.Friction, b.Friction)
            && Approximately(a.StaticFriction, b.StaticFriction);

    public int GetGroundMaterialIndex(SurfaceMaterial? material)
    {
        for (var i = 0; material is not null && i < frictions.Length; i++)
        {
            if (GroundMaterialAreEquals(frictions[i].groundMaterial, material))
                return i;
        }

        return 0;
    }

    private static bool Approximately(float a, float b) => MathF.Abs(a - b) < Epsilon;
}
